namespace Driftwood.Engine.Core;

/// <summary>An asynchronous scene load: its progress rises over several frames, then the scene replaces the old one.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(int buildIndex) => Index = buildIndex;

    /// <summary>The registered index of the scene being loaded.</summary>
    public int Index { get; }

    /// <summary>0..1; stays at 0.9 while <see cref="HoldActivation"/> is true.</summary>
    public float Progress { get; internal set; }

    /// <summary>True once the new scene has replaced the old one.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>Keeps the loaded scene waiting instead of replacing the old one (default false); clear it to let the scene in.</summary>
    public bool HoldActivation { get; set; }
}
