namespace Driftwood.Engine.Core;

/// <summary>The current world's scenes: registered builders by index, loads at the end of a frame or in the background.</summary>
public static class Scenes
{
    /// <summary>The scene the world is running now (not the one kept across loads).</summary>
    public static Scene Active => World.Current.ActiveScene;

    /// <summary>Registers the builder of scene <paramref name="buildIndex"/>; a load runs it to build the scene's objects.</summary>
    public static void Register(int buildIndex, string name, Action build) =>
        World.Current.Scenes.Register(buildIndex, name, build);

    /// <summary>Replaces the active scene with scene <paramref name="buildIndex"/> at the end of this frame; a later request wins.</summary>
    public static void Load(int buildIndex) => World.Current.Scenes.Load(buildIndex);

    /// <summary>Starts loading scene <paramref name="buildIndex"/> over the next frames; the returned load reports progress and can hold activation.</summary>
    public static SceneLoad LoadInBackground(int buildIndex) => World.Current.Scenes.LoadInBackground(buildIndex);

    /// <summary>Raised after the old scene's objects are destroyed and before the new scene's first <c>OnCreate</c>.</summary>
    public static event Action<Scene>? Loaded
    {
        add => World.Current.Scenes.Loaded += value;
        remove => World.Current.Scenes.Loaded -= value;
    }
}
