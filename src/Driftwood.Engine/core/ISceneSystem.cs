namespace Driftwood.Engine.Core;

/// <summary>An engine module that lives with one scene (the physics world, the pointer router, tweens).</summary>
/// <remarks>
/// Created on first use through <see cref="Scene.GetSystem{T}"/> and disposed with its scene. Each frame the systems
/// of the kept-across-loads scene run first, then those of the active scene, each in the order they were made.
/// </remarks>
public interface ISceneSystem : IDisposable
{
    /// <summary>
    /// Once per fixed step, after that step's <c>OnPhysicsStep</c> calls, with the step's length in seconds of game time
    /// (<see cref="TimeState.StepDelta"/>): the physics simulation and its contact calls run here. Nothing by default.
    /// </summary>
    void PhysicsStep(float deltaTime) { }

    /// <summary>Once a frame, after every <c>OnAfterFrame</c> and before <c>OnOverlay</c>: canvas events and tweens run here. Nothing by default.</summary>
    void AfterFrame() { }
}
