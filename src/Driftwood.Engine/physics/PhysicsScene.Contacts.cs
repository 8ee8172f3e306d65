using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Physics.Contacts;
using Jitter2.Collision;
using Jitter2.Dynamics;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Driftwood.Engine.Physics;

internal sealed partial class PhysicsScene
{
    // A contact that pushed nothing still counts as touching while its shapes are this close.
    private const float TouchSlop = 0.01f;

    // A collision lasts while its shapes stay this close, even in a step the solver had no contact for them.
    private const float ContactOffset = 0.02f;

    private readonly Dictionary<PairKey, ContactPair> _pairs = [];

    // Found first, called after: handlers may deactivate, move or destroy either side without upsetting the search.
    private readonly List<ContactEvent> _events = [];
    private readonly List<ContactPoint> _points = [];
    private int _step;

    private void FindContacts()
    {
        _step++;
        _events.Clear();
        _points.Clear();
        FindTriggerOverlaps();
        FindCollisions();
        EndLostPairs();
    }

    /// <summary>Any trigger against anything it overlaps, rigid body or not, so objects moved by code get them too.</summary>
    private void FindTriggerOverlaps()
    {
        for (var i = 0; i < _triggers.Count; i++)
        {
            var trigger = _triggers[i];
            if (trigger.Shape is not { } shape)
                continue;
            var box = shape.WorldBoundingBox;
            _candidates.Clear();
            _world.DynamicTree.Query(_candidates, in box);
            foreach (var candidate in _candidates)
            {
                if (candidate is not ColliderShape other || other == shape)
                    continue;
                // Two triggers find each other; the lower id speaks for the pair.
                if (other.Collider.IsTrigger && other.Collider.Id < trigger.Id)
                    continue;
                if (CanTouch(trigger, other.Collider) && Overlap(shape, other))
                    Touch(trigger, other.Collider, trigger: true, _points.Count, 0);
            }
        }
    }

    /// <summary>Contacts of dynamic bodies, from the solver's own contact list.</summary>
    /// <remarks>
    /// A body that sleeps, with its resting contacts confirmed since anything near it changed, is passed over: those
    /// contacts stand as they were (see <see cref="StillResting"/>). At rest this is most of the scene.
    /// </remarks>
    private void FindCollisions()
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            var awake = body.IsAwake;
            if (!body.IsDynamic || (!awake && body.Rested))
                continue;
            var settled = !awake;
            foreach (var arbiter in body.Jitter.Contacts)
            {
                var otherJitter = arbiter.Body1 == body.Jitter ? arbiter.Body2 : arbiter.Body1;
                if (otherJitter.Tag is not PhysicsBody other)
                    continue;
                // Between two dynamic bodies the contact is listed on both; the lower id speaks for it, if it was looked at
                // (bodies are in id order, so it already was this step).
                if (other.IsDynamic && other.Id < body.Id && other.VisitedStep == _step)
                    continue;
                var resting = !awake && !(other.IsDynamic && other.IsAwake);
                settled &= Collide(arbiter, resting);
            }
            body.VisitedStep = _step;
            body.Rested = settled;
        }
    }

    /// <summary>Records the arbiter's contact; false for a resting one that was not known yet, so not confirmed at rest.</summary>
    private bool Collide(Arbiter arbiter, bool resting)
    {
        ref var data = ref arbiter.Handle.Data;
        if (ShapeOf(arbiter.Body1, data.Key) is not { } first || ShapeOf(arbiter.Body2, data.Key) is not { } second)
            return true;
        if (!CanTouch(first.Collider, second.Collider) || (resting && KeepResting(first.Collider, second.Collider)))
            return true;
        var start = _points.Count;
        if (!GatherPoints(ref data, arbiter.Body1, arbiter.Body2))
            _points.RemoveRange(start, _points.Count - start);
        else
            Touch(first.Collider, second.Collider, trigger: false, start, _points.Count - start);
        return !resting;
    }

    /// <summary>A sleeping body's known contact stands as it was, without a look at its points or a Stay call.</summary>
    private bool KeepResting(Collider a, Collider b)
    {
        var key = a.Id < b.Id ? new PairKey(a.Id, b.Id, false) : new PairKey(b.Id, a.Id, false);
        ref var pair = ref CollectionsMarshal.GetValueRefOrNullRef(_pairs, key);
        if (Unsafe.IsNullRef(ref pair))
            return false;
        pair = pair with { LastSeen = _step, Resting = true };
        return true;
    }

    /// <summary>Adds the contact's points, normals facing the first body; false when none of them touches.</summary>
    /// <remarks>
    /// A slot is valid now (bits 0-3 of the usage mask) or was used by the last solve (bits 4-7): a fast body's swept
    /// contact stops it short of the surface and then breaks within the same step, so only its impulse tells of the hit.
    /// </remarks>
    private bool GatherPoints(ref ContactData data, JitterBody first, JitterBody second)
    {
        var touching = false;
        for (var i = 0; i < 4; i++)
        {
            var valid = (data.UsageMask & (ContactData.MaskContact0 << i)) != 0;
            var solved = (data.UsageMask & (ContactData.MaskContact0 << (i + 4))) != 0;
            if (!valid && !solved)
                continue;
            ref var contact = ref ContactAt(ref data, i);
            Vector3 onFirst = first.Position + contact.RelativePosition1;
            Vector3 onSecond = second.Position + contact.RelativePosition2;
            Vector3 normal = contact.Normal;
            var penetration = Vector3.Dot(onFirst - onSecond, normal);
            touching |= (valid && penetration >= -TouchSlop) || (solved && contact.Impulse > 0f);
            _points.Add(new ContactPoint((onFirst + onSecond) * 0.5f, -normal, -penetration));
        }
        return touching;
    }

    private static ref ContactData.Contact ContactAt(ref ContactData data, int index)
    {
        if (index == 0)
            return ref data.Contact0;
        if (index == 1)
            return ref data.Contact1;
        if (index == 2)
            return ref data.Contact2;
        return ref data.Contact3;
    }

    private static ColliderShape? ShapeOf(JitterBody body, ArbiterKey key)
    {
        foreach (var shape in body.Shapes)
        {
            if (shape.ShapeId == key.Key1 || shape.ShapeId == key.Key2)
                return shape as ColliderShape;
        }
        return null;
    }

    private bool CanTouch(Collider a, Collider b) =>
        !a.IsDestroyed && !b.IsDestroyed && a.Body != b.Body
        && _settings.LayersCollide(a.SceneObject.Layer, b.SceneObject.Layer);

    private static bool Overlap(ColliderShape a, ColliderShape b) =>
        NarrowPhase.Overlap(a, b, a.RigidBody.Orientation, b.RigidBody.Orientation, a.RigidBody.Position, b.RigidBody.Position);

    private void Touch(Collider a, Collider b, bool trigger, int firstPoint, int pointCount)
    {
        if (a.Id > b.Id)
        {
            (a, b) = (b, a);
            for (var i = firstPoint; i < firstPoint + pointCount; i++)
                _points[i] = _points[i] with { Normal = -_points[i].Normal };
        }
        ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(_pairs, new PairKey(a.Id, b.Id, trigger), out var existed);
        pair = new ContactPair(a, b, _step);
        var relative = existed
            ? b.Body!.Velocity - a.Body!.Velocity
            : b.Body!.VelocityBeforeStep - a.Body!.VelocityBeforeStep;
        _events.Add(new ContactEvent(existed ? ContactKind.Stay : ContactKind.Enter, trigger, a, b, relative, firstPoint, pointCount));
    }

    private void EndLostPairs()
    {
        foreach (var (key, pair) in _pairs)
        {
            if (pair.LastSeen == _step || (pair.Resting && StillResting(pair)))
                continue;
            if (!key.Trigger && StillClose(pair))
            {
                // The solver may drop a contact for a step while a body settles a hair above a surface.
                _pairs[key] = pair with { LastSeen = _step, Resting = false };
                _events.Add(new ContactEvent(ContactKind.Stay, false, pair.A, pair.B, Relative(pair), _points.Count, 0));
                continue;
            }
            _events.Add(new ContactEvent(ContactKind.Exit, key.Trigger, pair.A, pair.B, Relative(pair), _points.Count, 0));
            _pairs.Remove(key);
        }
    }

    /// <summary>A resting contact whose dynamic bodies were all passed over this step: nothing has come near to change it.</summary>
    private bool StillResting(in ContactPair pair) =>
        pair.A.Body is { } a && pair.B.Body is { } b && PassedOver(a) && PassedOver(b) && (a.IsDynamic || b.IsDynamic)
        && CanTouch(pair.A, pair.B);

    private bool PassedOver(PhysicsBody body) => !body.IsDynamic || body.VisitedStep != _step;

    private static Vector3 Relative(in ContactPair pair) =>
        (pair.B.Body?.Velocity ?? Vector3.Zero) - (pair.A.Body?.Velocity ?? Vector3.Zero);

    private static bool StillClose(in ContactPair pair)
    {
        if (pair.A.Shape is not { } a || pair.B.Shape is not { } b || pair.A.IsDestroyed || pair.B.IsDestroyed)
            return false;
        return !NarrowPhase.Distance(a, b, a.RigidBody.Orientation, b.RigidBody.Orientation, a.RigidBody.Position,
            b.RigidBody.Position, out _, out _, out _, out var distance) || distance < ContactOffset;
    }

    private void DispatchContacts()
    {
        for (var i = 0; i < _events.Count; i++)
        {
            var contact = _events[i];
            Deliver(contact, towardsA: true);
            Deliver(contact, towardsA: false);
        }
        _events.Clear();
        _points.Clear();
    }

    /// <summary>One side's call: to the collider's object and, for a collider below its rigid body, the body's object.</summary>
    private void Deliver(in ContactEvent contact, bool towardsA)
    {
        var self = towardsA ? contact.A : contact.B;
        var other = towardsA ? contact.B : contact.A;
        // An Exit still reaches a side whose partner just went away; the others need both sides still there.
        if (!Reachable(self) || (contact.Kind != ContactKind.Exit && !Reachable(other)))
            return;
        var target = self.SceneObject;
        var bodyObject = self.AttachedBody?.SceneObject;
        var alsoBody = bodyObject is not null && bodyObject != target && bodyObject.IsActive;
        if (contact.Trigger)
        {
            ContactDelivery.SendTrigger(target, contact.Kind, other);
            if (alsoBody)
                ContactDelivery.SendTrigger(bodyObject!, contact.Kind, other);
            return;
        }
        var hook = ContactDelivery.HookOf(contact.Kind, trigger: false);
        var wantsTarget = ContactDelivery.Wants(target, hook);
        var wantsBody = alsoBody && ContactDelivery.Wants(bodyObject!, hook);
        if (!wantsTarget && !wantsBody)
            return;
        var collision = MakeCollision(contact, towardsA, other);
        if (wantsTarget)
            ContactDelivery.SendCollision(target, contact.Kind, collision);
        if (wantsBody)
            ContactDelivery.SendCollision(bodyObject!, contact.Kind, collision);
    }

    private Contact MakeCollision(in ContactEvent contact, bool towardsA, Collider other)
    {
        var points = new ContactPoint[contact.PointCount];
        for (var i = 0; i < points.Length; i++)
        {
            var point = _points[contact.FirstPoint + i];
            points[i] = towardsA ? point : point with { Normal = -point.Normal };
        }
        return new Contact
        {
            Collider = other,
            RelativeVelocity = towardsA ? contact.RelativeVelocity : -contact.RelativeVelocity,
            Contacts = points,
        };
    }

    private static bool Reachable(Collider collider) => !collider.IsDestroyed && collider.SceneObject.IsActive;
}
