using System.Collections;
using System.Numerics;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Physics.Contacts;
using Driftwood.Engine.Rendering;

namespace Driftwood.Game.Sea.Breakables;

/// <summary>A solid object that breaks into flying fragments on a hit harder than its durability, or on a tap when allowed.</summary>
/// <remarks>
/// The intact object has a child "object" (its model) and a collider and rigid body of its own. The fragments
/// template holds a child "fragments" whose children each carry a rigid body and a collider. With the defaults the
/// fragments fly for a second, lose their colliders, and go with the object after two.
/// </remarks>
public sealed class BreakableObject : Script
{
    public const string ModelName = "object";
    public const string FragmentsName = "fragments";

    public Transform? fragments;
    public float waitForRemoveCollider = 1f;
    public float waitForRemoveRigid = 10f;
    public float waitForDestroy = 2f;
    public float explosiveForce = 350f;
    public float durability = 5f;
    public ParticleSystem? breakParticles;
    public bool mouseClickDestroy;

    [NonSerialized] public Transform? fragmentsInstance;
    [NonSerialized] public bool broken;
    [NonSerialized] public Transform? fragmentsContainer;

    protected override void OnContactBegin(Contact collision)
    {
        if (collision.RelativeVelocity.Length() > durability)
            triggerBreak();
    }

    protected override void OnTap()
    {
        if (mouseClickDestroy)
            triggerBreak();
    }

    public void triggerBreak()
    {
        if (broken)
            return;
        if (Transform.Find(ModelName) is { } model)
            Destroy(model.SceneObject);
        if (GetComponent<Collider>() is { } collider)
            Destroy(collider);
        if (GetComponent<RigidBody>() is { } body)
            Destroy(body);
        StartRoutine(breakObject());
    }

    public IEnumerator breakObject()
    {
        if (broken)
            yield break;
        GetComponent<AudioSource>()?.Play();
        broken = true;
        if (breakParticles is not null)
        {
            var effect = Instantiate(breakParticles.SceneObject, Transform.Position, Transform.Rotation);
            Destroy(effect, breakParticles.Duration);
        }
        if (fragments is not null)
            ThrowFragments(fragments);
        StartRoutine(removeColliders());
        StartRoutine(removeRigids());
        DeactivateChildren();
        if (waitForDestroy > 0f)
        {
            yield return new WaitSeconds(waitForDestroy);
            if (fragmentsInstance.IsAlive())
                Destroy(fragmentsInstance.SceneObject);
        }
        else
        {
            yield return new WaitSeconds(1f);
        }
        Destroy(SceneObject);
    }

    public IEnumerator removeColliders()
    {
        if (waitForRemoveCollider <= 0f)
            yield break;
        yield return new WaitSeconds(waitForRemoveCollider);
        foreach (var piece in Pieces())
        {
            if (piece.GetComponent<Collider>() is { } collider)
                collider.Enabled = false;
            // A piece at rest sleeps; woken, it falls through what it lay on.
            piece.GetComponent<RigidBody>()?.WakeUp();
        }
    }

    public IEnumerator removeRigids()
    {
        if (waitForRemoveRigid <= 0f || waitForRemoveRigid == waitForDestroy)
            yield break;
        yield return new WaitSeconds(waitForRemoveRigid);
        foreach (var piece in Pieces())
        {
            if (piece.GetComponent<RigidBody>() is { } body)
                body.IsKinematic = true;
        }
    }

    private void ThrowFragments(Transform template)
    {
        fragmentsInstance = Instantiate(template.SceneObject, Transform.Position, Transform.Rotation).Transform;
        fragmentsInstance.LocalScale = Transform.LocalScale;
        fragmentsContainer = fragmentsInstance.Find(FragmentsName);
        foreach (var piece in Pieces())
        {
            if (piece.GetComponent<RigidBody>() is not { } body)
                continue;
            body.AddForce(RandomPush());
            body.AddTorque(RandomPush());
        }
    }

    private Vector3 RandomPush() => new(
        Random.Range(-explosiveForce, explosiveForce),
        Random.Range(-explosiveForce, explosiveForce),
        Random.Range(-explosiveForce, explosiveForce));

    private void DeactivateChildren()
    {
        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.SetActive(false);
    }

    private IEnumerable<SceneObject> Pieces() =>
        fragmentsContainer.IsAlive() ? fragmentsContainer.Children.Select(c => c.SceneObject).ToArray() : [];
}
