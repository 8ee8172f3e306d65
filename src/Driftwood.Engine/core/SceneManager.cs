namespace Driftwood.Engine.Core;

/// <summary>The current world's scenes: 0 is the menu, 1 the sea.</summary>
public static class SceneManager
{
    public static Scene ActiveScene => World.Current.ActiveScene;

    public static void Register(int buildIndex, string name, Action build) =>
        World.Current.Scenes.Register(buildIndex, name, build);

    /// <summary>Loads at the end of this frame.</summary>
    public static void LoadScene(int buildIndex) => World.Current.Scenes.LoadScene(buildIndex);

    public static SceneLoadOperation LoadSceneAsync(int buildIndex) => World.Current.Scenes.LoadSceneAsync(buildIndex);

    public static event Action<Scene>? SceneLoaded
    {
        add => World.Current.Scenes.SceneLoaded += value;
        remove => World.Current.Scenes.SceneLoaded -= value;
    }
}
