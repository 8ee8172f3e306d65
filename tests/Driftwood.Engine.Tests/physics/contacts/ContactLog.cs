/*
 * Records the callbacks of the scene object it is added to, so that a test can step the world and
 * then read what arrived. Trigger and contact hooks append to one shared list in call order, so a
 * test can compare a whole sequence at once. Mover hits go to their own list and leave no line in
 * the journal.
 */
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Physics.Contacts;
using Driftwood.Engine.Physics.Mover;

namespace Driftwood.Engine.Tests.Physics.Contacts;

/// <summary>Writes every contact call it gets as "Hook other", and keeps the collisions.</summary>
internal sealed class ContactLog : Script
{
    public List<string> Journal = [];
    public List<Contact> Collisions = [];
    public List<MoverHit> ControllerHits = [];

    protected internal override void OnTriggerBegin(Collider other) => Journal.Add($"TriggerBegin {other.Name}");

    protected internal override void OnTriggerStay(Collider other) => Journal.Add($"TriggerStay {other.Name}");

    protected internal override void OnTriggerEnd(Collider other) => Journal.Add($"TriggerEnd {other.Name}");

    protected internal override void OnContactBegin(Contact collision)
    {
        Journal.Add($"ContactBegin {collision.Collider.Name}");
        // Kept only here: the end hook writes its line but stores no Contact.
        Collisions.Add(collision);
    }

    protected internal override void OnContactEnd(Contact collision) => Journal.Add($"ContactEnd {collision.Collider.Name}");

    protected internal override void OnMoverHit(MoverHit hit) => ControllerHits.Add(hit);

    /// <summary>The journal without Stay lines, which come every step.</summary>
    public List<string> Changes => Journal.Where(line => !line.Contains("Stay", StringComparison.Ordinal)).ToList();
}
