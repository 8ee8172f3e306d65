/*
 * Checks that pressing a tap button calls OnTap on the object the main camera looks at.
 * LookingAtBox builds the shared setup, and a test then changes the button, distance, cursor lock
 * or enabled flag before stepping the world. The counter on the box tells how many taps arrived.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Rendering;

namespace Driftwood.Engine.Tests.Devices;

public sealed class LookTapTests
{
    private sealed class TapCounter : Script
    {
        public int Taps;

        protected internal override void OnTap() => Taps++;
    }

    /// <summary>A main camera at the origin looking along +z and a box with a tap counter <paramref name="distance"/> ahead.</summary>
    private static (World World, TapCounter Counter) LookingAtBox(float distance)
    {
        var world = TestWorld.Create();
        // The tag marks this camera as the main one, whose view decides what is looked at.
        world.Spawn("Eye").AddComponent<Camera>().SceneObject.Tag = Camera.MainCameraTag;
        var box = world.Spawn("Box");
        box.Transform.Position = new Vector3(0f, 0f, distance);
        // A unit box has its near face half a unit closer than its centre: 1.5 away for a distance
        // of 2, and 4.5 for a distance of 5, which is out of reach.
        box.AddComponent<BoxCollider>().Size = Vector3.One;
        world.Cursor.Locked = true;
        return (world, box.AddComponent<TapCounter>());
    }

    [Theory]
    [InlineData("Tap", 2f, true, 1)]
    [InlineData("Action", 2f, true, 1)]
    [InlineData("Jump", 2f, true, 0)]
    [InlineData("Tap", 5f, true, 0)]
    [InlineData("Tap", 2f, false, 0)]
    public void Press_TapsTheLookedAtObjectWithinReachWhileLooking(string button, float distance, bool locked, int expected)
    {
        var (world, counter) = LookingAtBox(distance);
        using var _ = world;
        world.Cursor.Locked = locked;
        world.Input.SetButton(button, true);
        // The button stays down for three frames, so an expected count of 1 also shows that
        // holding it does not repeat the tap.
        world.RunFrames(3);

        Assert.Equal(expected, counter.Taps);
    }

    [Fact]
    public void TwoButtonsInOneFrame_TapOnce()
    {
        var (world, counter) = LookingAtBox(2f);
        using var _ = world;
        world.Input.SetButton("Tap", true);
        world.Input.SetButton("Action", true);
        world.Step(1f / 60f);

        // Both buttons tap on their own, yet together in one frame they count once.
        Assert.Equal(1, counter.Taps);
    }

    [Fact]
    public void Disabled_TapsNothing()
    {
        var (world, counter) = LookingAtBox(2f);
        using var _ = world;
        world.Input.LookTap.Enabled = false;
        world.Input.SetButton("Tap", true);
        world.Step(1f / 60f);

        Assert.Equal(0, counter.Taps);
    }
}
