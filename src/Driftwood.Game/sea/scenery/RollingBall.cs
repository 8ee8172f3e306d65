using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.Physics.Bodies;
using Driftwood.Engine.Rendering;

namespace Driftwood.Game.Sea.Scenery;

/// <summary>A ball rolled with the arrow keys or W A S D along the main camera's view: forward 450, back 250, and turned about the camera's up.</summary>
/// <remarks>Its keys are the player's walking keys: it belongs only in a scene where nobody walks with them.</remarks>
public sealed class RollingBall : Script
{
    private const float ForwardForce = 450f;
    private const float BackForce = 250f;

    protected override void OnPhysicsStep()
    {
        if (GetComponent<RigidBody>() is not { } body || Camera.Main is not { } camera)
            return;
        var view = camera.Transform;
        if (Input.Held(Key.Up) || Input.Held(Key.W))
            body.AddForce(view.Forward * ForwardForce);
        if (Input.Held(Key.Down) || Input.Held(Key.S))
            body.AddForce(view.Forward * -BackForce);
        // The camera's up read as Euler degrees: about a degree a step, right one way and left the other.
        if (Input.Held(Key.Right) || Input.Held(Key.D))
            Transform.Rotate(view.Up, Space.World);
        if (Input.Held(Key.Left) || Input.Held(Key.A))
            Transform.Rotate(-view.Up, Space.World);
    }
}
