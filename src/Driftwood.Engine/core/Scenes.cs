namespace Driftwood.Engine.Core;

/// <summary>The current world's scenes: 0 is the menu, 1 the sea.</summary>
public static class Scenes
{
    public static Scene ActiveScene => World.Current.ActiveScene;

    public static void Register(int buildIndex, string name, Action build) =>
        World.Current.Scenes.Register(buildIndex, name, build);

    /// <summary>Loads at the end of this frame.</summary>
    public static void Load(int buildIndex) => World.Current.Scenes.Load(buildIndex);

    public static SceneLoad LoadInBackground(int buildIndex) => World.Current.Scenes.LoadInBackground(buildIndex);

    public static event Action<Scene>? Loaded
    {
        add => World.Current.Scenes.Loaded += value;
        remove => World.Current.Scenes.Loaded -= value;
    }
}
