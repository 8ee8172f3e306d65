namespace Driftwood.Engine.Core;

/// <summary>An asynchronous scene load: its progress rises over several frames, then the scene replaces the old one.</summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(int buildIndex) => BuildIndex = buildIndex;

    public int BuildIndex { get; }

    /// <summary>0..1; stays at 0.9 while <see cref="AllowSceneActivation"/> is false.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>Whether the scene may replace the old one once loaded (default true).</summary>
    public bool AllowSceneActivation { get; set; } = true;
}
