namespace Driftwood.Engine.UI;

/// <summary>A world's enabled canvases, in the order they were enabled.</summary>
internal sealed class CanvasRegistry
{
    private readonly List<Canvas> _enabled = [];
    private readonly List<Canvas> _ordered = [];

    public void Add(Canvas canvas)
    {
        if (!_enabled.Contains(canvas))
            _enabled.Add(canvas);
    }

    public void Remove(Canvas canvas) => _enabled.Remove(canvas);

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
