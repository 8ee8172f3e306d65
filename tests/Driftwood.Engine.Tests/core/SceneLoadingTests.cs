using Driftwood.Engine.Core;

namespace Driftwood.Engine.Tests.Core;

public sealed class SceneLoadingTests
{
    private static void RegisterTwoScenes(World world, List<string> journal)
    {
        world.Scenes.Register(0, "menu", () => new SceneObject("menu object").AddComponent<Recorder>().Journal = journal);
        world.Scenes.Register(1, "sea", () => new SceneObject("sea object").AddComponent<Recorder>().Journal = journal);
    }

    [Fact]
    public void LoadScene_HappensAtTheEndOfTheFrame_AfterTheOldSceneIsGone()
    {
        using var world = TestWorld.Create();
        var journal = new List<string>();
        RegisterTwoScenes(world, journal);
        world.Scenes.LoadSceneNow(0);
        world.Step(1f / 60f);
        world.Scenes.SceneLoaded += scene => journal.Add($"loaded {scene.Name}");
        journal.Clear();

        SceneManager.LoadScene(1);
        Assert.Empty(journal);
        world.Step(1f / 60f);

        Assert.Equal(
            ["Update menu object", "OnDisable menu object", "OnDestroy menu object", "loaded sea",
             "Awake sea object", "OnEnable sea object"],
            journal);
        Assert.Equal(1, world.ActiveScene.BuildIndex);
    }

    [Fact]
    public void AsyncLoad_RisesOverSeveralFrames_ThenIsDone()
    {
        using var world = TestWorld.Create();
        RegisterTwoScenes(world, []);
        world.Scenes.LoadSceneNow(0);

        var load = SceneManager.LoadSceneAsync(1);
        var seen = new List<float>();
        for (var i = 0; i < 30 && !load.IsDone; i++)
        {
            world.Step(1f / 60f);
            seen.Add(load.Progress);
        }

        Assert.True(load.IsDone);
        Assert.True(seen.Count >= 5);
        Assert.Equal(seen.OrderBy(p => p), seen);
        Assert.Equal(1f, load.Progress);
        Assert.NotNull(SceneObject.Find("sea object"));
    }

    [Fact]
    public void KeptObject_SurvivesLoads_AndLoadResetsTimeScale()
    {
        using var world = TestWorld.Create();
        RegisterTwoScenes(world, []);
        world.Scenes.LoadSceneNow(0);
        var service = new SceneObject("Analytics");
        service.KeepAcrossLoads();
        world.Time.TimeScale = 0f;

        SceneManager.LoadScene(1);
        world.Step(1f / 60f);

        Assert.True(service.IsAlive());
        Assert.Same(service, SceneObject.Find("Analytics"));
        Assert.Null(SceneObject.Find("menu object"));
        Assert.Equal(1f, world.Time.TimeScale);
    }

    [Fact]
    public void OnDestroy_CanTellASceneUnloadFromADestroy()
    {
        using var world = TestWorld.Create();
        var seen = new List<bool>();
        world.Scenes.Register(0, "menu", () => new SceneObject("a").AddComponent<UnloadWatcher>().Seen = seen);
        world.Scenes.Register(1, "sea", () => { });
        world.Scenes.LoadSceneNow(0);
        var extra = new SceneObject("b");
        extra.AddComponent<UnloadWatcher>().Seen = seen;

        SceneObject.Destroy(extra);
        world.Step(1f / 60f);
        world.Scenes.LoadSceneNow(1);

        Assert.Equal([false, true], seen);
    }

    private sealed class UnloadWatcher : Behaviour
    {
        public List<bool> Seen = [];

        protected internal override void OnDestroy() => Seen.Add(SceneObject.Scene!.IsUnloading);
    }
}
