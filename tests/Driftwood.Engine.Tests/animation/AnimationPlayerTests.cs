/*
 * Checks playing clips by name on a world whose time is moved by hand. Lid builds an object with
 * an opening and a closing clip; the tests start one with Play, run the world past its length and
 * look at the rotation left on the transform.
 */
using System.Numerics;
using Driftwood.Engine.Animation;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Tests.Animation;

public sealed class AnimationPlayerTests
{
    /// <summary>
    /// The two clips mirror each other: opening turns from zero to -100 degrees about X, and
    /// closing starts from that pose, so playing them in turn makes no jump.
    /// </summary>
    private static AnimationPlayer Lid(World world)
    {
        var lid = world.Spawn("Lid").AddComponent<AnimationPlayer>();
        lid.AddClip(new AnimationClip("containerOpen", 0.5f, Motion.Turn(Vector3.Zero, new Vector3(-100f, 0f, 0f))));
        lid.AddClip(new AnimationClip("containerClose", 0.5f, Motion.Turn(new Vector3(-100f, 0f, 0f), Vector3.Zero)));
        return lid;
    }

    [Fact]
    public void Play_RunsTheNamedClipToItsEnd_AndHoldsTheLastPose()
    {
        using var world = TestWorld.Create();
        var lid = Lid(world);

        Assert.True(lid.Play("containerOpen"));
        world.RunSeconds(0.25f);
        Assert.True(lid.IsPlayingClip("containerOpen"));
        // Brings the total to 0.75 seconds, past the clip's 0.5, so it has stopped but must keep
        // its last pose.
        world.RunSeconds(0.5f);

        Assert.False(lid.IsPlaying);
        // Compares the angle between the rotations and not their components, since a quaternion
        // and its negative are the same rotation.
        Assert.True(Rotations.Angle(Rotations.Euler(-100f, 0f, 0f), lid.Transform.LocalRotation) < 0.01f);
    }

    [Fact]
    public void CloseAfterOpen_ComesBackToTheRestPose()
    {
        using var world = TestWorld.Create();
        var lid = Lid(world);
        lid.Play("containerOpen");
        // A little more than the clip's 0.5 seconds, so closing starts from the finished open
        // pose.
        world.RunSeconds(0.6f);
        lid.Play("containerClose");
        world.RunSeconds(0.6f);

        Assert.True(Rotations.Angle(Quaternion.Identity, lid.Transform.LocalRotation) < 0.01f);
    }

    [Fact]
    public void UnknownClip_ReturnsFalse_WithAWarning()
    {
        using var world = TestWorld.Create();
        var lid = Lid(world);

        Assert.False(lid.Play("containerExplode"));
        Assert.False(lid.IsPlaying);
        // Exactly one line in the log, and the next check shows it is not an error.
        Assert.Single(world.Log.Lines);
        Assert.Empty(world.Errors());
    }
}
