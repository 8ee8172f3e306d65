/*
 * Pins down the order and timing of the calls scripts receive as objects are loaded, switched on
 * and off, destroyed or kept as templates. Recorder components write their calls into a journal
 * list, which the test clears after setup and then compares as a whole, so an extra or misplaced
 * call fails as well. Several tests share the tree from BuildTree. The remaining ones cover
 * scripts that throw and worlds that fail on unexpected errors.
 */
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Tests.Core;

public sealed class LifecycleTests
{
    /// <summary>
    /// Loads a scene with A, its child B, and C beside them, all writing to the returned journal.
    /// On return the journal already holds the OnCreate and OnActivate calls, but no frame has run.
    /// </summary>
    private static List<string> BuildTree(World world, bool childActive = true)
    {
        var journal = new List<string>();
        world.Scenes.Register(0, "tree", () =>
        {
            var a = new SceneObject("A");
            // The journal can be assigned after AddComponent because objects built inside a scene
            // builder get their calls only when the builder has finished.
            a.AddComponent<Recorder>().Journal = journal;
            var b = new SceneObject("B");
            b.Transform.SetParent(a.Transform);
            b.AddComponent<Recorder>().Journal = journal;
            // With childActive false, B gets no calls during the load; they come when a test
            // switches it on.
            b.SetActive(childActive);
            var c = new SceneObject("C");
            c.AddComponent<Recorder>().Journal = journal;
        });
        world.Scenes.LoadNow(0);
        return journal;
    }

    [Fact]
    public void SceneLoad_RunsEveryOnCreateThenEveryOnActivateThenFirstFramesBeforeFirstOnFrame()
    {
        using var world = TestWorld.Create();
        var journal = BuildTree(world);
        world.Step(1f / 60f);

        Assert.Equal(
            ["OnCreate A", "OnCreate B", "OnCreate C", "OnActivate A", "OnActivate B", "OnActivate C",
             "OnFirstFrame A", "OnFirstFrame B", "OnFirstFrame C", "OnFrame A", "OnFrame B", "OnFrame C"],
            journal);
    }

    [Fact]
    public void InactiveChild_GetsOnCreateAndOnActivateInsideSetActive()
    {
        using var world = TestWorld.Create();
        var journal = BuildTree(world, childActive: false);
        world.Step(1f / 60f);
        journal.Clear();

        SceneObject.Find("A")!.Transform.Find("B")!.SceneObject.SetActive(true);
        // Both calls ran inside SetActive, before any step.
        Assert.Equal(["OnCreate B", "OnActivate B"], journal);

        // Updates run in start order, so the late starter comes last.
        world.Step(1f / 60f);
        Assert.Equal(["OnCreate B", "OnActivate B", "OnFirstFrame B", "OnFrame A", "OnFrame C", "OnFrame B"], journal);
    }

    [Fact]
    public void Deactivate_RunsOnDeactivateParentFirst_AndActivatingAgainSkipsOnCreate()
    {
        using var world = TestWorld.Create();
        var journal = BuildTree(world);
        world.Step(1f / 60f);
        journal.Clear();
        var a = SceneObject.Find("A")!;

        a.SetActive(false);
        // Repeated on purpose: the object is already inactive, so this must add no second
        // OnDeactivate.
        a.SetActive(false);
        a.SetActive(true);

        // Activating again brings no OnCreate, which an object gets once.
        Assert.Equal(["OnDeactivate A", "OnDeactivate B", "OnActivate A", "OnActivate B"], journal);
    }

    [Fact]
    public void OnDeactivateHandler_MayReparentAChildOutOfTheSubtree()
    {
        using var world = TestWorld.Create();
        var parent = world.Spawn("parent");
        var child = world.Spawn("child");
        child.Transform.SetParent(parent.Transform);
        var journal = new List<string>();
        child.AddComponent<Recorder>().Journal = journal;
        // The parent's OnDeactivate runs before the child is reached and moves the child out. Code
        // walking the subtree must therefore cope with children that leave during the walk.
        parent.AddComponent<ReleaseChildOnDeactivate>();

        parent.SetActive(false);

        // The child's own active flag was never cleared, so without the inactive parent it counts
        // as active and gets no OnDeactivate.
        Assert.True(child.IsActive);
        Assert.Null(child.Transform.Parent);
        Assert.DoesNotContain("OnDeactivate child", journal);
    }

    [Fact]
    public void Destroy_MarksDeadAtOnce_AndRemovesWithOnDestroyedAtEndOfFrame()
    {
        using var world = TestWorld.Create();
        var obj = world.Spawn("doomed");
        var journal = new List<string>();
        obj.AddComponent<Recorder>().Journal = journal;
        world.Step(1f / 60f);
        journal.Clear();

        SceneObject.Destroy(obj);

        // Dead to IsAlive and Find at once, while the calls and the removal from the scene wait
        // for the step below.
        Assert.False(obj.IsAlive());
        Assert.Null(SceneObject.Find("doomed"));
        Assert.Empty(journal);
        world.Step(1f / 60f);
        Assert.Equal(["OnDeactivate doomed", "OnDestroyed doomed"], journal);
        Assert.DoesNotContain(obj, world.ActiveScene.Objects);
    }

    [Fact]
    public void DelayedDestroy_WaitsForGameTime()
    {
        using var world = TestWorld.Create();
        var obj = world.Spawn("later");
        SceneObject.Destroy(obj, 0.5f);

        // The delay is 0.5 seconds: alive at 0.4, gone at 0.6.
        world.RunSeconds(0.4f);
        Assert.True(obj.IsAlive());
        world.RunSeconds(0.2f);
        Assert.False(obj.IsAlive());
    }

    [Fact]
    public void ThrowingComponent_IsLoggedWithItsNames_AndTheFrameGoesOn()
    {
        using var world = new World();
        world.Spawn("bad").AddComponent<ThrowsInFrame>();
        var journal = new List<string>();
        world.Spawn("good").AddComponent<Recorder>().Journal = journal;

        world.Step(1f / 60f);

        // The log line names the script, the hook and the object, so the failing component can be
        // found.
        Assert.Contains(world.Errors(), e => e.Contains("ThrowsInFrame.OnFrame on 'bad'", StringComparison.Ordinal));
        Assert.Contains("OnFrame good", journal);
    }

    [Fact]
    public void TestWorld_FailsOnAnUnexpectedErrorLine_AndAcceptsExpectedOnes()
    {
        // No using here, because Dispose is the call under test and is expected to throw.
        var world = new World(new WorldOptions { FailOnUnexpectedErrors = true });
        Driftwood.Engine.App.Log.Error("expected");
        // Accepts the errors logged before this call, not those that come later.
        world.Log.ExpectErrors();
        Driftwood.Engine.App.Log.Error("surprise");

        var failure = Assert.Throws<InvalidOperationException>(world.Dispose);

        Assert.Contains("surprise", failure.Message, StringComparison.Ordinal);
        // The failure text may contain the word "unexpected", which itself contains "expected". It
        // is removed first, so that the check finds just the accepted line.
        Assert.DoesNotContain("expected", failure.Message.Replace("unexpected", "", StringComparison.Ordinal), StringComparison.Ordinal);
    }

    [Fact]
    public void Template_GetsNoCalls_AndIsNotFound()
    {
        using var world = TestWorld.Create();
        var template = SceneObject.CreateTemplate("template");
        var journal = new List<string>();
        template.AddComponent<Recorder>().Journal = journal;
        // Two frames would give a live object its OnFirstFrame and OnFrame calls.
        world.RunFrames(2);

        Assert.True(template.IsTemplate);
        Assert.Empty(journal);
        Assert.Null(SceneObject.Find("template"));
    }

    private sealed class ReleaseChildOnDeactivate : Script
    {
        /// <summary>
        /// Needs at least one child when it runs, since it takes the first one and makes it a root.
        /// </summary>
        protected internal override void OnDeactivate() => Transform.GetChild(0).SetParent(null);
    }

    private sealed class ThrowsInFrame : Script
    {
        protected internal override void OnFrame() => throw new InvalidOperationException("boom");
    }
}
