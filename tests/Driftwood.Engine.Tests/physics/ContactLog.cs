/*
 * Records the physics callbacks that reach one object, so that tests can compare them in order.
 * Handlers for triggers and collisions add a line with the other collider's name to the journal,
 * and controller hits go to a list of their own.
 */
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics;

namespace Driftwood.Engine.Tests.Physics;

/// <summary>Writes every contact call it gets as "Hook other", and keeps the collisions.</summary>
internal sealed class ContactLog : Behaviour
{
    /// <summary>
    /// Lines stand in the order of the calls. Changes drops lines by searching for "Stay", so test
    /// objects must not have that word in their names.
    /// </summary>
    public List<string> Journal = [];
    public List<Collision> Collisions = [];
    public List<ControllerColliderHit> ControllerHits = [];

    protected internal override void OnTriggerEnter(Collider other) => Journal.Add($"TriggerEnter {other.Name}");

    protected internal override void OnTriggerStay(Collider other) => Journal.Add($"TriggerStay {other.Name}");

    protected internal override void OnTriggerExit(Collider other) => Journal.Add($"TriggerExit {other.Name}");

    protected internal override void OnCollisionEnter(Collision collision)
    {
        Journal.Add($"CollisionEnter {collision.Collider.Name}");
        // Kept at the start of a contact, so the first entry describes the first impact.
        Collisions.Add(collision);
    }

    protected internal override void OnCollisionExit(Collision collision) => Journal.Add($"CollisionExit {collision.Collider.Name}");

    protected internal override void OnControllerColliderHit(ControllerColliderHit hit) => ControllerHits.Add(hit);

    /// <summary>The journal without Stay lines, which come every step.</summary>
    public List<string> Changes => Journal.Where(line => !line.Contains("Stay", StringComparison.Ordinal)).ToList();
}
