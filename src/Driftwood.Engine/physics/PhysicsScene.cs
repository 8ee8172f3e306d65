using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Physics.Contacts;
using Driftwood.Engine.Physics.Mover;
using Jitter2.Collision;
using JitterWorld = Jitter2.World;

namespace Driftwood.Engine.Physics;

/// <summary>The physics world of one scene: its bodies, the step, the contact calls and the queries.</summary>
/// <remarks>
/// Made on first use, when a collider or rigid body of the scene is enabled, and disposed with the scene. Each fixed
/// step syncs moved transforms in, steps the simulation (two substeps, single-threaded, so headless runs repeat
/// exactly), writes dynamic bodies back to their transforms, then makes the contact calls. Queries between steps sync
/// first when anything of the scene moved.
/// </remarks>
internal sealed partial class PhysicsScene : ISceneSystem
{
    private const int Substeps = 2;

    private readonly JitterWorld _world;
    private readonly List<PhysicsBody> _bodies = [];
    private readonly List<Collider> _colliders = [];
    // The triggers among them, in the same (id) order, so the step's overlap search looks at nothing else.
    private readonly List<Collider> _triggers = [];
    private readonly List<IDynamicTreeProxy> _candidates = [];
    private Scene? _scene;
    // Until For binds the scene: a scene system is made by a bare constructor.
    private PhysicsSettings _settings = new();
    private bool _disposed;

    public PhysicsScene()
    {
        JitterLog.Install();
        _world = new JitterWorld { SubstepCount = Substeps };
        _rayAccepts = proxy => proxy is ColliderShape shape && Accepts(shape.Collider);
        _rayFromOutside = static result => StartsOutside(result.Normal, result.Lambda);
        _sweepAccepts = proxy => proxy is ColliderShape shape && Accepts(shape.Collider);
        _sweepFromClear = static result => result.Lambda > 0f;
        _blocksSweeper = proxy => proxy is ColliderShape shape && Blocks(_sweeper!, shape.Collider);
        Mover = new MoverSolver(this);
    }

    public MoverSolver Mover { get; }

    /// <summary>The scene's physics world, made and bound to the scene on first use.</summary>
    public static PhysicsScene For(Scene scene)
    {
        var physics = scene.GetSystem<PhysicsScene>();
        if (physics._scene is null)
        {
            physics._scene = scene;
            physics._settings = scene.World.Service<PhysicsSettings>();
            physics._world.NarrowPhaseFilter = new ContactFilter(physics._settings);
        }
        return physics;
    }

    public void PhysicsStep(float deltaTime)
    {
        if (_scene is null || _disposed || (_bodies.Count == 0 && _pairs.Count == 0))
            return;
        if ((Vector3)_world.Gravity != _settings.Gravity)
            _world.Gravity = _settings.Gravity;
        DropLeavers();
        if (NeedsSync)
            SyncBodies();
        for (var i = 0; i < _bodies.Count; i++)
            _bodies[i].PrepareStep(deltaTime);
        _world.Step(deltaTime, multiThread: false);
        for (var i = 0; i < _bodies.Count; i++)
            _bodies[i].WriteBack();
        _syncedPoseVersion = _scene.PoseVersion;
        FindContacts();
        DispatchContacts();
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        // What was kept across the load lives on in the other scene's physics.
        DropLeavers();
        _disposed = true;
        foreach (var collider in _colliders)
        {
            collider.InPhysics = null;
            collider.Body = null;
            collider.Shape = null;
        }
        foreach (var body in _bodies)
        {
            if (body.RigidBody is { } rigidbody)
            {
                rigidbody.InPhysics = null;
                rigidbody.Body = null;
            }
        }
        _colliders.Clear();
        _triggers.Clear();
        _bodies.Clear();
        _pairs.Clear();
        _world.Dispose();
    }
}
