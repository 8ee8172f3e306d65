using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JitterBody = Jitter2.Dynamics.RigidBody;

namespace Driftwood.Engine.Physics.Bodies;

/// <summary>One body of the simulation and the transform it follows or drives.</summary>
/// <remarks>
/// A static collider and a character mover each get a body of their own; a rigid body gets one that carries the
/// shapes of every collider at or below it. The body's origin is its owner transform's position.
/// </remarks>
internal sealed class PhysicsBody
{
    // Units per second above which a body gets swept tests: 0.2 per fixed step, twice a thin board.
    private const float SweptSpeed = 10f;

    private bool _wasAwake;
    private bool _driven;
    private float _dampedDrag = -1f;
    private float _dampedAngularDrag = -1f;
    private float _dampedStep = -1f;

    public PhysicsBody(int id, JitterBody jitter, Transform owner, RigidBody? rigidbody, bool followsRotation)
    {
        Id = id;
        Jitter = jitter;
        Owner = owner;
        RigidBody = rigidbody;
        FollowsRotation = followsRotation;
        IsDynamic = jitter.MotionType == MotionType.Dynamic;
        jitter.Tag = this;
    }

    public int Id { get; }

    public JitterBody Jitter { get; }

    public Transform Owner { get; }

    public RigidBody? RigidBody { get; }

    /// <summary>False for a character mover, whose capsule stays upright however its object turns.</summary>
    public bool FollowsRotation { get; }

    public List<Collider> Colliders { get; } = [];

    /// <summary>The owner's <see cref="Transform.Version"/> the body last matched.</summary>
    public int SyncedVersion { get; private set; }

    /// <summary>Linear velocity as the step began: what a Begin call reports, before the solver changed it.</summary>
    public Vector3 VelocityBeforeStep { get; private set; }

    /// <summary>Kept beside the library's motion type, which every step's passes over the bodies read many times.</summary>
    public bool IsDynamic { get; private set; }

    public Quaternion OwnerRotation => FollowsRotation ? Owner.Rotation : Quaternion.Identity;

    public Vector3 Velocity => Jitter.Velocity;

    public Vector3 AngularVelocity => Jitter.AngularVelocity;

    public Vector3 Position => Jitter.Position;

    public Quaternion Rotation => Jitter.Orientation;

    public bool IsAwake => Jitter.IsActive;

    /// <summary>Wakes or rests the body; the simulation applies it at the next step.</summary>
    public void SetAwake(bool awake)
    {
        Jitter.SetActivationState(awake);
        Unsettle();
    }

    /// <summary>True while the body sleeps and its resting contacts were confirmed since anything near it last changed.</summary>
    /// <remarks>The contact search passes over such a body: what it rests on still stands as it was.</remarks>
    public bool Rested { get; set; }

    /// <summary>The last physics step whose contact search looked at this body's contacts.</summary>
    public int VisitedStep { get; set; } = -1;

    /// <summary>Puts the body where its owner transform is, keeping its velocity.</summary>
    /// <remarks>Each pose setter of the library moves the body's shapes in the broad phase again, so only what changed is set.</remarks>
    public void MoveToOwner()
    {
        Vector3 position = Owner.Position;
        if ((Vector3)Jitter.Position != position)
            Jitter.Position = position;
        if (FollowsRotation)
        {
            var rotation = Owner.Rotation;
            if ((Quaternion)Jitter.Orientation != rotation)
                Jitter.Orientation = rotation;
        }
        if (IsDynamic)
            Jitter.SetActivationState(true);
        SyncedVersion = Owner.Version;
        Unsettle();
    }

    /// <summary>Something about the body changed: its resting contacts, and those of what touches it, are looked at again.</summary>
    public void Unsettle()
    {
        Rested = false;
        foreach (var arbiter in Jitter.Contacts)
        {
            var other = arbiter.Body1 == Jitter ? arbiter.Body2 : arbiter.Body1;
            if (other.Tag is PhysicsBody body)
                body.Rested = false;
        }
    }

    /// <summary>Motion type, gravity and locked axes from the rigid body's settings.</summary>
    public void ApplySettings()
    {
        var rigidbody = RigidBody!;
        var motion = rigidbody.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Unsettle();
        if (Jitter.MotionType != motion)
        {
            Jitter.MotionType = motion;
            IsDynamic = motion == MotionType.Dynamic;
            Jitter.Velocity = JVector.Zero;
            Jitter.AngularVelocity = JVector.Zero;
            Jitter.SetActivationState(true);
        }
        Jitter.AffectedByGravity = rigidbody.UseGravity;
        var axes = AllowedAxes(rigidbody.Constraints);
        if (Jitter.AllowedMotion != axes)
            Jitter.AllowedMotion = axes;
    }

    public void ApplyMass() => Jitter.SetMassInertia(RigidBody!.Mass);

    public void SetVelocity(Vector3 velocity)
    {
        if (IsDynamic)
            Jitter.Velocity = velocity;
    }

    public void SetAngularVelocity(Vector3 angularVelocity)
    {
        if (IsDynamic)
            Jitter.AngularVelocity = angularVelocity;
    }

    /// <summary>Applies what the rigid body gathered since the last step: forces, impulses, drag, kinematic moves.</summary>
    public void PrepareStep(float deltaTime)
    {
        if (RigidBody is not { } rigidbody)
            return;
        var pending = rigidbody.TakePending();
        if (!IsDynamic)
        {
            DriveTowards(rigidbody, deltaTime);
        }
        else
        {
            ApplyDrag(rigidbody, deltaTime);
            if (!pending.IsEmpty)
                Push(pending);
        }
        VelocityBeforeStep = Jitter.Velocity;
        SweepIfFast();
    }

    /// <summary>Copies the simulated pose onto the owner transform, for bodies the simulation moved this step.</summary>
    public void WriteBack()
    {
        var awake = Jitter.IsActive;
        var moved = IsDynamic ? awake || _wasAwake : _driven;
        _wasAwake = awake;
        if (!moved)
            return;
        Owner.SetPositionAndRotation(Jitter.Position, Jitter.Orientation);
        SyncedVersion = Owner.Version;
        foreach (var collider in Colliders)
            collider.SyncedVersion = collider.Transform.Version;
    }

    private void Push(PendingMotion pending)
    {
        Jitter.Velocity = (Vector3)Jitter.Velocity + pending.Velocity;
        Jitter.AngularVelocity = (Vector3)Jitter.AngularVelocity + pending.AngularVelocity + WorldInverseInertia(pending.AngularImpulse);
    }

    /// <summary>Swept tests for bodies fast enough to pass through a thin board in one step (a thrown hook), by the
    /// velocity the step starts with.</summary>
    /// <remarks>They cost several times a plain contact, so slow and resting bodies go without.</remarks>
    private void SweepIfFast()
    {
        var sweep = IsDynamic && VelocityBeforeStep.LengthSquared() > SweptSpeed * SweptSpeed;
        if (Jitter.EnableCcd != sweep)
            Jitter.EnableCcd = sweep;
    }

    /// <summary>Gives a kinematic body the velocity that takes it to its move target over the step.</summary>
    /// <remarks>The library then moves it, unseen by the sync, so what rests on it is looked at again.</remarks>
    private void DriveTowards(RigidBody rigidbody, float deltaTime)
    {
        if (rigidbody.TakeMoveTarget(out var position, out var rotation))
        {
            Jitter.Velocity = position is { } p ? (p - (Vector3)Jitter.Position) / deltaTime : Vector3.Zero;
            Jitter.AngularVelocity = rotation is { } r ? TurnRate(Jitter.Orientation, r, deltaTime) : Vector3.Zero;
            _driven = true;
            Unsettle();
        }
        else if (_driven)
        {
            Jitter.Velocity = JVector.Zero;
            Jitter.AngularVelocity = JVector.Zero;
            _driven = false;
            Unsettle();
        }
    }

    private void ApplyDrag(RigidBody rigidbody, float deltaTime)
    {
        if (rigidbody.Drag == _dampedDrag && rigidbody.AngularDrag == _dampedAngularDrag && deltaTime == _dampedStep)
            return;
        _dampedDrag = rigidbody.Drag;
        _dampedAngularDrag = rigidbody.AngularDrag;
        _dampedStep = deltaTime;
        // Drag slows by 1 / (1 + drag dt) each step; the solver takes the lost share.
        Jitter.Damping = (LostShare(_dampedDrag, deltaTime), LostShare(_dampedAngularDrag, deltaTime));
    }

    private static float LostShare(float drag, float deltaTime) => Math.Clamp(1f - 1f / (1f + drag * deltaTime), 0f, 1f);

    private Vector3 WorldInverseInertia(Vector3 angularImpulse)
    {
        if (angularImpulse == Vector3.Zero)
            return Vector3.Zero;
        Quaternion orientation = Jitter.Orientation;
        JVector local = Vector3.Transform(angularImpulse, Quaternion.Conjugate(orientation));
        var inverse = Jitter.InverseInertia;
        return Vector3.Transform(JVector.Transform(local, inverse), orientation);
    }

    private static Vector3 TurnRate(Quaternion from, Quaternion to, float deltaTime)
    {
        var delta = Quaternion.Normalize(to * Quaternion.Conjugate(from));
        if (delta.W < 0f)
            delta = Quaternion.Negate(delta);
        var sinHalf = new Vector3(delta.X, delta.Y, delta.Z).Length();
        if (sinHalf < 1e-6f)
            return Vector3.Zero;
        var angle = 2f * MathF.Atan2(sinHalf, delta.W);
        return new Vector3(delta.X, delta.Y, delta.Z) / sinHalf * (angle / deltaTime);
    }

    private static MotionAxes AllowedAxes(BodyLocks constraints)
    {
        var axes = MotionAxes.All;
        if ((constraints & BodyLocks.FreezePositionX) != 0)
            axes &= ~MotionAxes.LinearX;
        if ((constraints & BodyLocks.FreezePositionY) != 0)
            axes &= ~MotionAxes.LinearY;
        if ((constraints & BodyLocks.FreezePositionZ) != 0)
            axes &= ~MotionAxes.LinearZ;
        if ((constraints & BodyLocks.FreezeRotationX) != 0)
            axes &= ~MotionAxes.AngularX;
        if ((constraints & BodyLocks.FreezeRotationY) != 0)
            axes &= ~MotionAxes.AngularY;
        if ((constraints & BodyLocks.FreezeRotationZ) != 0)
            axes &= ~MotionAxes.AngularZ;
        return axes;
    }
}
