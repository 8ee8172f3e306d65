/*
 * Checks how scenes replace one another through direct, immediate and background loads, and which
 * request counts when several overlap. Most tests register the same two small scenes, open the
 * menu with LoadNow and then ask for a change. Load and LoadInBackground take effect as the world
 * steps, whereas LoadNow acts before it returns. The results are read from journals, the Loaded
 * event, the active scene's index and object lookups.
 */
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Tests.Core;

public sealed class SceneLoadingTests
{
    /// <summary>
    /// Registers without loading, so a test must still call LoadNow before there is a scene to
    /// step.
    /// </summary>
    private static void RegisterTwoScenes(World world, List<string> journal)
    {
        world.Scenes.Register(0, "menu", () => new SceneObject("menu object").AddComponent<Recorder>().Journal = journal);
        world.Scenes.Register(1, "sea", () => new SceneObject("sea object").AddComponent<Recorder>().Journal = journal);
    }

    [Fact]
    public void Load_HappensAtTheEndOfTheFrame_AfterTheOldSceneIsGone()
    {
        using var world = TestWorld.Create();
        var journal = new List<string>();
        RegisterTwoScenes(world, journal);
        world.Scenes.LoadNow(0);
        world.Step(1f / 60f);
        // Subscribed after the menu has loaded, so the journal shows the sea scene's event alone.
        world.Scenes.Loaded += scene => journal.Add($"loaded {scene.Name}");
        journal.Clear();

        Scenes.Load(1);
        // Load merely files the request; the menu scene stays untouched until the step.
        Assert.Empty(journal);
        world.Step(1f / 60f);

        // The old scene still gets its frame and is then destroyed. Loaded is raised before the
        // new objects get OnCreate, and their first frame waits for the next step.
        Assert.Equal(
            ["OnFrame menu object", "OnDeactivate menu object", "OnDestroyed menu object", "loaded sea",
             "OnCreate sea object", "OnActivate sea object"],
            journal);
        Assert.Equal(1, world.ActiveScene.Index);
    }

    [Fact]
    public void AsyncLoad_RisesOverSeveralFrames_ThenIsDone()
    {
        using var world = TestWorld.Create();
        RegisterTwoScenes(world, []);
        world.Scenes.LoadNow(0);

        var load = Scenes.LoadInBackground(1);
        var seen = new List<float>();
        // The bound of 30 frames keeps a load that never finishes from hanging the test.
        for (var i = 0; i < 30 && !load.IsDone; i++)
        {
            world.Step(1f / 60f);
            seen.Add(load.Progress);
        }

        Assert.True(load.IsDone);
        Assert.True(seen.Count >= 5);
        // Sorting changes nothing if progress never falls; equal neighbours are allowed.
        Assert.Equal(seen.OrderBy(p => p), seen);
        Assert.Equal(1f, load.Progress);
        Assert.NotNull(SceneObject.Find("sea object"));
    }

    [Fact]
    public void DirectLoad_AfterABackgroundLoad_Wins_AndTheBackgroundOneNeverCompletes()
    {
        using var world = TestWorld.Create();
        RegisterTwoScenes(world, []);
        world.Scenes.LoadNow(0);
        var background = Scenes.LoadInBackground(1);
        // One frame leaves the background load under way, so the direct load has something to
        // displace.
        world.Step(1f / 60f);

        Scenes.Load(0);
        world.RunFrames(30);

        Assert.Equal(0, world.ActiveScene.Index);
        // A displaced load stays unfinished for good, so code waiting on IsDone would wait
        // forever.
        Assert.False(background.IsDone);
        Assert.Null(SceneObject.Find("sea object"));
    }

    [Fact]
    public void BackgroundLoad_AfterADirectLoadInTheSameFrame_Wins()
    {
        using var world = TestWorld.Create();
        RegisterTwoScenes(world, []);
        world.Scenes.LoadNow(0);
        var seen = new List<int>();
        world.Scenes.Loaded += scene => seen.Add(scene.Index);

        Scenes.Load(1);
        var background = Scenes.LoadInBackground(0);
        world.RunFrames(30);

        Assert.True(background.IsDone);
        // The later request replaced the direct one: scene 1 was never loaded, not even for a
        // moment.
        Assert.Equal([0], seen);
    }

    [Fact]
    public void LoadNow_DropsALoadStillPending()
    {
        using var world = TestWorld.Create();
        RegisterTwoScenes(world, []);
        world.Scenes.LoadNow(0);

        Scenes.LoadInBackground(1);
        // Reloads the scene that is already active; this must also drop the pending request, or
        // the sea scene would appear within the 30 frames.
        world.Scenes.LoadNow(0);
        world.RunFrames(30);

        Assert.Equal(0, world.ActiveScene.Index);
        Assert.Null(SceneObject.Find("sea object"));
    }

    [Fact]
    public void KeptObject_SurvivesLoads_AndLoadResetsScale()
    {
        using var world = TestWorld.Create();
        RegisterTwoScenes(world, []);
        world.Scenes.LoadNow(0);
        var service = new SceneObject("Analytics");
        service.KeepAcrossLoads();
        // Pauses the game before the load, which must put the scale back to 1 so that the new
        // scene doesn't start frozen.
        world.Time.Scale = 0f;

        Scenes.Load(1);
        world.Step(1f / 60f);

        Assert.True(service.IsAlive());
        Assert.Same(service, SceneObject.Find("Analytics"));
        Assert.Null(SceneObject.Find("menu object"));
        Assert.Equal(1f, world.Time.Scale);
    }

    [Fact]
    public void OnDestroyed_CanTellASceneUnloadFromADestroy()
    {
        using var world = TestWorld.Create();
        var seen = new List<bool>();
        world.Scenes.Register(0, "menu", () => new SceneObject("a").AddComponent<UnloadWatcher>().Seen = seen);
        world.Scenes.Register(1, "sea", () => { });
        world.Scenes.LoadNow(0);
        // Created outside a scene builder, so it joins the menu scene that is already active.
        var extra = new SceneObject("b");
        extra.AddComponent<UnloadWatcher>().Seen = seen;

        SceneObject.Destroy(extra);
        // Carries out the destroy while the scene stays loaded, which gives the first entry,
        // false.
        world.Step(1f / 60f);
        // Unloads the menu scene, and with it object "a", before returning. This gives the second
        // entry, true.
        world.Scenes.LoadNow(1);

        Assert.Equal([false, true], seen);
    }

    private sealed class UnloadWatcher : Script
    {
        public List<bool> Seen = [];

        /// <summary>
        /// Reads the scene from the object being destroyed, so that link must still be there when
        /// OnDestroyed runs.
        /// </summary>
        protected internal override void OnDestroyed() => Seen.Add(SceneObject.Scene!.IsUnloading);
    }
}
