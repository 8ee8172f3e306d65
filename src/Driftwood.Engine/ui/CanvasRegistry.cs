using Driftwood.Engine.Core;

namespace Driftwood.Engine.UI;

/// <summary>A world's enabled canvases, in the order they were enabled, and the version of what their visuals look like to the pointer.</summary>
internal sealed class CanvasRegistry
{
    private readonly List<Canvas> _enabled = [];
    private readonly List<Canvas> _ordered = [];

    /// <summary>Bumped by every change that can add, remove, move or re-flag a visual the pointer may hit.</summary>
    /// <remarks>
    /// The UI components note it themselves: a canvas, visual, group or layout starting or stopping, and every
    /// setting that places a rectangle or decides whether the pointer is caught. Moves made through a transform show
    /// in <see cref="Transform.Version"/> instead.
    /// </remarks>
    public int Version { get; private set; }

    /// <summary>Notes a change on a UI component of a live scene; templates belong to no world and note nothing.</summary>
    public static void NoteChange(Component component)
    {
        if (component.SceneObject.World is { } world)
            world.Service<CanvasRegistry>().Version++;
    }

    /// <summary>Sets a UI setting that places or flags visuals, noting the change when the value is new.</summary>
    public static void Change<T>(Component owner, ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        NoteChange(owner);
    }

    public void Add(Canvas canvas)
    {
        if (!_enabled.Contains(canvas))
            _enabled.Add(canvas);
        Version++;
    }

    public void Remove(Canvas canvas)
    {
        _enabled.Remove(canvas);
        Version++;
    }

    /// <summary>Root canvases that are active, lowest sort order first; equal orders keep their enable order.</summary>
    public IReadOnlyList<Canvas> InDrawOrder()
    {
        _ordered.Clear();
        foreach (var canvas in _enabled)
        {
            if (!canvas.IsRunning || !canvas.IsRootCanvas)
                continue;
            // Insertion keeps equal sort orders stable and allocates nothing; there are only a few canvases.
            var at = _ordered.Count;
            while (at > 0 && _ordered[at - 1].SortOrder > canvas.SortOrder)
                at--;
            _ordered.Insert(at, canvas);
        }
        return _ordered;
    }
}
