namespace Driftwood.Engine.UI.Drawing;

/// <summary>A world's overlay calls of one frame, in call order; the host reads them after the frame.</summary>
/// <remarks>
/// The first call of a new frame drops the previous frame's calls, so nothing needs clearing; a frame without
/// calls leaves the old ones in place with their old <see cref="Frame"/>, which is why hosts read
/// <see cref="Overlay.ItemsThisFrame"/>.
/// </remarks>
public sealed class OverlayFrame
{
    private readonly List<OverlayItem> _items = [];

    /// <summary>The frame number (<c>Time.Frame</c>) the items belong to.</summary>
    public int Frame { get; private set; } = -1;

    /// <summary>The calls of <see cref="Frame"/>, in call order (later on top); stale once the world steps a frame without calls.</summary>
    public IReadOnlyList<OverlayItem> Items => _items;

    internal void Add(int frame, OverlayItem item)
    {
        if (frame != Frame)
        {
            _items.Clear();
            Frame = frame;
        }
        _items.Add(item);
    }
}
