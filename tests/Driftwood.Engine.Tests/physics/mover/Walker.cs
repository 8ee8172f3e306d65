using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Mover;

namespace Driftwood.Engine.Tests.Physics.Mover;

/// <summary>Moves its controller each fixed step at <see cref="Walk"/>, under gravity, pressed to the ground while on it.</summary>
internal sealed class Walker : Script
{
    public Vector3 Walk;
    public float JumpSpeed;
    public float Fall;
    public MoverSides Seen;

    protected internal override void OnPhysicsStep()
    {
        var controller = GetComponent<CharacterMover>()!;
        var step = Time.StepDelta;
        if (controller.IsGrounded)
        {
            Fall = JumpSpeed > 0f ? JumpSpeed : -2f;
            JumpSpeed = 0f;
        }
        else
        {
            Fall -= 9.81f * step;
        }
        Seen |= controller.Move(new Vector3(Walk.X, Fall, Walk.Z) * step);
    }
}
