using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Physics.Bodies;

/// <summary>Makes its object, and the colliders at or below it, move under physics.</summary>
/// <remarks>
/// The body's pose is written to the transform after each physics step; setting the transform (or
/// <see cref="Position"/>) teleports it. Forces and impulses gather until the next step. A kinematic body is moved only
/// by code (its transform, or <see cref="MovePosition"/> for a swept move) and pushes dynamic bodies. Disabling the
/// component takes the body out of the simulation; its colliders then stand still as static ones. Contact calls need a
/// non-kinematic rigid body on one side of the pair.
/// </remarks>
public sealed class RigidBody : Script
{
    [NonSerialized] internal PhysicsScene? InPhysics;
    [NonSerialized] internal PhysicsBody? Body;
    [NonSerialized] private Vector3 _velocity;
    [NonSerialized] private Vector3 _angularVelocity;
    [NonSerialized] private PendingMotion _pending;
    [NonSerialized] private Vector3? _movePosition;
    [NonSerialized] private Quaternion? _moveRotation;

    /// <summary>Acceleration of every body of the current world that uses gravity, in m/s²; default (0, -9.81, 0).</summary>
    /// <remarks>One setting per world, read at each physics step.</remarks>
    public static Vector3 Gravity
    {
        get => World.Current.Service<PhysicsSettings>().Gravity;
        set => World.Current.Service<PhysicsSettings>().Gravity = value;
    }

    /// <summary>Mass in kilograms (default 1); must be positive.</summary>
    /// <remarks>The inertia follows from it and the colliders' shapes. Forces are divided by the mass when added, not at
    /// the step.</remarks>
    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
            Body?.ApplyMass();
        }
    } = 1f;

    /// <summary>Linear drag, per second: each physics step multiplies the velocity by 1 / (1 + drag × step).</summary>
    /// <remarks>Default 0 (no drag); must not be negative.</remarks>
    public float Drag
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            field = value;
        }
    }

    /// <summary>Angular drag, as <see cref="Drag"/> for turning. Default 0.05; must not be negative.</summary>
    public float AngularDrag
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            field = value;
        }
    } = 0.05f;

    /// <summary>Whether <see cref="Gravity"/> pulls the body; default true. A kinematic body ignores gravity either way.</summary>
    public bool UseGravity
    {
        get;
        set
        {
            field = value;
            Body?.ApplySettings();
        }
    } = true;

    /// <summary>Moved only by code; forces, impulses and velocity changes are ignored while set. Default false.</summary>
    /// <remarks>
    /// A kinematic body pushes dynamic bodies and is not pushed back. Switching either way stops a body in the simulation:
    /// its velocities are set to zero, so set <see cref="Velocity"/> after making it dynamic.
    /// </remarks>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Body?.ApplySettings();
        }
    }

    /// <summary>World axes the body may not move along or turn about; default <see cref="BodyLocks.None"/>.</summary>
    public BodyLocks Constraints
    {
        get;
        set
        {
            field = value;
            Body?.ApplySettings();
        }
    }

    /// <summary>Linear velocity in m/s, world space; setting it replaces the velocity at once.</summary>
    /// <remarks>
    /// Setting it is ignored while the body is kinematic: the engine itself sets a kinematic body's velocity to carry out
    /// <see cref="MovePosition"/>. While the component is disabled the value is kept, and the body starts with it when
    /// enabled again.
    /// </remarks>
    public Vector3 Velocity
    {
        get => Body?.Velocity ?? _velocity;
        set
        {
            _velocity = value;
            Body?.SetVelocity(value);
        }
    }

    /// <summary>Angular velocity in radians per second about world axes; kept, ignored and set as <see cref="Velocity"/> is.</summary>
    public Vector3 AngularVelocity
    {
        get => Body?.AngularVelocity ?? _angularVelocity;
        set
        {
            _angularVelocity = value;
            Body?.SetAngularVelocity(value);
        }
    }

    /// <summary>The simulated position in world metres (the object's origin); setting it teleports the body and its
    /// transform, keeping its velocity.</summary>
    public Vector3 Position
    {
        get => Body?.Position ?? Transform.Position;
        set
        {
            Transform.Position = value;
            Body?.MoveToOwner();
        }
    }

    /// <summary>The simulated world rotation; setting it teleports the body and its transform, keeping its velocity.</summary>
    public Quaternion Rotation
    {
        get => Body?.Rotation ?? Transform.Rotation;
        set
        {
            Transform.Rotation = value;
            Body?.MoveToOwner();
        }
    }

    /// <summary>The world point the body turns about: its <see cref="Position"/>, which is its centre of mass.</summary>
    public Vector3 WorldCenterOfMass => Position;

    /// <summary>True while the simulation has put the body to rest; it wakes when touched or pushed.</summary>
    /// <remarks>False while the body is out of the simulation. A sleeping body's contacts stand without Stay calls.</remarks>
    public bool IsSleeping => Body is { IsAwake: false };

    /// <summary>Puts the body to rest at the next physics step; does nothing while it is out of the simulation.</summary>
    public void Sleep() => Body?.SetAwake(false);

    /// <summary>Wakes the body at the next physics step; does nothing while it is out of the simulation.</summary>
    public void WakeUp() => Body?.SetAwake(true);

    /// <summary>Pushes the body through its centre, in world axes, without turning it; <paramref name="mode"/> says how
    /// the vector is read (by default a force in newtons over one fixed step).</summary>
    /// <remarks>
    /// What is added gathers until the next physics step and is applied there once: a steady force is added in every
    /// <c>OnPhysicsStep</c>, not in <c>OnFrame</c>. Ignored while the body is kinematic.
    /// </remarks>
    public void AddForce(Vector3 force, ForceKind mode = ForceKind.Force) =>
        _pending = _pending with { Velocity = _pending.Velocity + ToImpulse(force, mode) / Mass };

    /// <summary>Pushes at a world point (metres), which also turns the body unless the force's line passes through its
    /// centre; applied at the next physics step, as <see cref="AddForce"/>.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceKind mode = ForceKind.Force)
    {
        var impulse = ToImpulse(force, mode);
        _pending = _pending with
        {
            Velocity = _pending.Velocity + impulse / Mass,
            AngularImpulse = _pending.AngularImpulse + Vector3.Cross(position - WorldCenterOfMass, impulse),
        };
    }

    /// <summary>Turns the body about the torque's direction in world axes, harder the longer it is; by default a torque in
    /// newton-metres over one fixed step, through the body's inertia.</summary>
    /// <remarks>Applied at the next physics step, as <see cref="AddForce"/>; ignored while the body is kinematic.</remarks>
    public void AddTorque(Vector3 torque, ForceKind mode = ForceKind.Force)
    {
        var step = PhysicsStep;
        _pending = mode switch
        {
            ForceKind.Force => _pending with { AngularImpulse = _pending.AngularImpulse + torque * step },
            ForceKind.Impulse => _pending with { AngularImpulse = _pending.AngularImpulse + torque },
            ForceKind.Acceleration => _pending with { AngularVelocity = _pending.AngularVelocity + torque * step },
            _ => _pending with { AngularVelocity = _pending.AngularVelocity + torque },
        };
    }

    /// <summary>Moves a kinematic body there (world metres) over the next physics step, pushing what is in the way;
    /// teleports a dynamic one, or one out of the simulation.</summary>
    /// <remarks>The last target given before the step counts; a kinematic body given none for the following step stops
    /// there.</remarks>
    public void MovePosition(Vector3 position)
    {
        if (Body is { IsDynamic: false })
            _movePosition = position;
        else
            Position = position;
    }

    /// <summary>Turns a kinematic body to that world rotation over the next physics step; teleports a dynamic one, or one
    /// out of the simulation.</summary>
    public void MoveRotation(Quaternion rotation)
    {
        if (Body is { IsDynamic: false })
            _moveRotation = rotation;
        else
            Rotation = rotation;
    }

    /// <summary>Puts the body into its scene's simulation and takes over the colliders at or below it, starting with the
    /// velocities kept while it was out.</summary>
    protected internal sealed override void OnActivate() => PhysicsScene.For(SceneObject.Scene!).Add(this);

    /// <summary>Takes the body out of the simulation, keeping its velocities; its colliders go to the next rigid body up,
    /// or stand as static ones.</summary>
    protected internal sealed override void OnDeactivate() => InPhysics?.Remove(this);

    internal PendingMotion TakePending()
    {
        var pending = _pending;
        _pending = default;
        return pending;
    }

    internal bool TakeMoveTarget(out Vector3? position, out Quaternion? rotation)
    {
        position = _movePosition;
        rotation = _moveRotation;
        _movePosition = null;
        _moveRotation = null;
        return position is not null || rotation is not null;
    }

    /// <summary>The velocities to keep while the body is out of the simulation, and to start with when it comes back.</summary>
    internal void KeepVelocities(Vector3 velocity, Vector3 angularVelocity)
    {
        _velocity = velocity;
        _angularVelocity = angularVelocity;
    }

    internal (Vector3 Velocity, Vector3 AngularVelocity) KeptVelocities => (_velocity, _angularVelocity);

    private Vector3 ToImpulse(Vector3 force, ForceKind mode) => mode switch
    {
        ForceKind.Force => force * PhysicsStep,
        ForceKind.Acceleration => force * (Mass * PhysicsStep),
        ForceKind.Impulse => force,
        _ => force * Mass,
    };

    private float PhysicsStep => SceneObject.World?.Time.StepDelta ?? 0.02f;
}
