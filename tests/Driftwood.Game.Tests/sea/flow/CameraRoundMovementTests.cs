/*
 * Runs the camera sway for one second at 30 and at 144 frames a second and compares the end
 * positions, which would drift apart if movement depended on the number of frames.
 */
using System.Numerics;
using Driftwood.Game.Sea.Flow;

namespace Driftwood.Game.Tests.Sea.Flow;

public sealed class CameraRoundMovementTests
{
    private static Vector3 AfterOneSecond(float frameTime)
    {
        using var world = GameTestWorld.Create();
        var camera = world.Spawn("Main Camera");
        camera.Transform.Position = new Vector3(0f, 3f, -7f);
        camera.AddComponent<CameraRoundMovement>();
        world.RunSeconds(1f, frameTime);
        return camera.Transform.Position;
    }

    [Fact]
    public void Sway_IsTheSameAtAnyFrameRate()
    {
        var slow = AfterOneSecond(1f / 30f);
        var fast = AfterOneSecond(1f / 144f);

        // Different step sizes add up slightly differently, so X and Y get a tolerance; Z must
        // keep its starting value exactly.
        Assert.Equal(slow.Y, fast.Y, 0.01f);
        Assert.Equal(slow.X, fast.X, 0.02f);
        Assert.Equal(-7f, fast.Z);
    }
}
