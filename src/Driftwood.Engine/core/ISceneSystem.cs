namespace Driftwood.Engine.Core;

/// <summary>An engine module that lives with one scene (the physics world, the canvas event system).</summary>
/// <remarks>Created on first use through <see cref="Scene.GetSystem{T}"/> and disposed with its scene.</remarks>
public interface ISceneSystem : IDisposable
{
    /// <summary>Runs after every OnPhysicsStep pass of a fixed step (the physics simulation and its contact calls).</summary>
    void PhysicsStep(float deltaTime) { }

    /// <summary>Runs once a frame after OnAfterFrame (canvas events).</summary>
    void AfterFrame() { }
}
