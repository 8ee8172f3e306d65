/*
 * Checks how a crate breaks, by a fall, by the player's tap or by a direct triggerBreak, and how
 * the crate and its fragments are cleared away afterwards. The tests place the game's own crate
 * over a floor, run the world, and read the crate's fields and the number of splinters. Those that
 * break it by tap or call step one frame first, so the crate has had its first frame by then.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Sea.Breakables;

namespace Driftwood.Game.Tests.Sea.Breakables;

public sealed class BreakableObjectTests
{
    private const float Frame = 1f / 60f;

    /// <summary>The game's crate, its bottom <paramref name="height"/> over the floor.</summary>
    private static BreakableObject Crate(float height)
    {
        var template = CratePrefab.Template(CratePrefab.Fragments());
        return CratePrefab.Place(template, new Vector3(0f, height, 0f));
    }

    /// <summary>
    /// Searches the whole scene by collider name, so a second set of fragments from a repeated
    /// break would show as more than 9.
    /// </summary>
    private static int Splinters() => SceneObject.FindAll<BoxCollider>().Count(c => c.Name == "Splinter");

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(2.5f, true)]
    public void Fall_BreaksOnlyWhenTheHitIsHarderThanItsDurability(float height, bool breaks)
    {
        using var world = GameTestWorld.CreateWithFloor();
        var crate = Crate(height);

        // If gravity is 9.81, the falls last about 0.32 s and 0.71 s and end at about 3.1 and 7
        // units a second, so both crates have landed by now.
        world.RunSeconds(0.9f);

        Assert.Equal(breaks, crate.broken);
        Assert.Equal(breaks, crate.Transform.Find(BreakableObject.ModelName) is null);
        Assert.Equal(breaks ? 9 : 0, Splinters());
    }

    [Fact]
    public void LookAtTap_BreaksIt_AndASecondTapChangesNothing()
    {
        using var world = GameTestWorld.CreateWithFloor();
        var eye = world.Spawn("Eye");
        eye.Tag = Camera.MainCameraTag;
        eye.Transform.Position = new Vector3(0f, 0.35f, -2f);
        eye.AddComponent<Camera>();
        world.Cursor.Locked = true;
        var crate = Crate(0f);
        world.Step(Frame);

        world.Input.SetButton("Tap", true);
        world.Step(Frame);
        var fragments = crate.fragmentsInstance;
        // The button has to be let go for a frame, or the second press would only be the first one
        // still held.
        world.Input.SetButton("Tap", false);
        world.Step(Frame);
        world.Input.SetButton("Tap", true);
        world.Step(Frame);

        Assert.True(crate.broken);
        Assert.Same(fragments, crate.fragmentsInstance);
        Assert.Equal(9, Splinters());
    }

    [Fact]
    public void Defaults_FragmentsLoseCollidersAfterASecond_AndAllIsGoneAfterTwo()
    {
        using var world = GameTestWorld.CreateWithFloor();
        var crate = Crate(0f);
        world.Step(Frame);

        crate.triggerBreak();
        // Runs 0.1 s past the moment the colliders go off; the next second ends 0.1 s past the
        // removal of everything.
        world.RunSeconds(1.1f);
        Assert.All(crate.fragmentsContainer!.Children, p => Assert.False(p.SceneObject.GetComponent<BoxCollider>()!.Enabled));

        world.RunSeconds(1f);
        Assert.False(crate.IsAlive());
        Assert.Equal(0, Splinters());
    }

    [Fact]
    public void NoDestroyWait_TheObjectGoesAfterASecond_AndItsFragmentsStayForTheirLifetime()
    {
        using var world = GameTestWorld.CreateWithFloor();
        var crate = Crate(0f);
        crate.waitForDestroy = 0f;
        world.Step(Frame);

        crate.triggerBreak();
        world.RunSeconds(1.1f);
        Assert.False(crate.IsAlive());
        Assert.True(crate.fragmentsInstance.IsAlive());

        // The lifetime comes from a fresh component, so the wait follows its default, and the 1.1
        // s already run take it past the end.
        world.RunSeconds(new BreakableFragments().lifetime);
        Assert.False(crate.fragmentsInstance.IsAlive());
    }

    [Fact]
    public void Fragments_BelowTheKillHeight_AreRemoved()
    {
        using var world = GameTestWorld.CreateWithFloor();
        var crate = Crate(0f);
        crate.waitForDestroy = 0f;
        world.Step(Frame);
        crate.triggerBreak();
        // Copied out because removing a piece would shift the live list of children, and index 0
        // would then be another piece.
        var pieces = crate.fragmentsContainer!.Children.ToArray();

        pieces[0].Position = new Vector3(0f, -25f, 0f);
        world.RunFrames(2);

        Assert.False(pieces[0].SceneObject.IsAlive());
        Assert.True(pieces[1].SceneObject.IsAlive());
    }

    [Fact]
    public void Fragments_TakeTheBrokenObjectsScale()
    {
        using var world = GameTestWorld.CreateWithFloor();
        var crate = Crate(0f);
        // Set before the break, since the fragments take the scale the crate has when it breaks.
        crate.Transform.LocalScale = new Vector3(2f);
        world.Step(Frame);

        crate.triggerBreak();

        Assert.Equal(new Vector3(2f), crate.fragmentsInstance!.LocalScale);
    }
}
