using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Engine.UI.Drawing;

/// <summary>Immediate drawing over every canvas, called from <c>OnOverlay</c> (a dragged item's icon at the pointer).</summary>
/// <remarks>
/// Rectangles are window pixels from the top-left corner, y down, as GUI code computes them, and are drawn at that
/// size (no canvas scaling). A call lasts for the current world's frame only, later calls on top; a call at any
/// other point of the frame than <c>OnOverlay</c> still lands in that frame.
/// </remarks>
public static class Overlay
{
    /// <summary>Draws <paramref name="sprite"/> times <paramref name="tint"/> in the rectangle this frame; null draws a plain rectangle in the tint.</summary>
    public static void DrawSprite(Rect screenRectTopDown, Sprite? sprite, Color tint) =>
        Add(new OverlayItem(OverlayItemKind.Sprite, screenRectTopDown, sprite, "", 0, tint, Alignment.Center));

    /// <summary>Draws <paramref name="text"/> in the rectangle this frame, <paramref name="fontSize"/> pixels high, wrapped at its width.</summary>
    public static void DrawText(
        Rect screenRectTopDown, string text, int fontSize, Color color, Alignment alignment = Alignment.TopLeft) =>
        Add(new OverlayItem(OverlayItemKind.Text, screenRectTopDown, null, text, fontSize, color, alignment));

    /// <summary>What to draw after the frame the world just ran; empty when that frame drew nothing.</summary>
    public static IReadOnlyList<OverlayItem> ItemsThisFrame(World world)
    {
        var frame = world.Service<OverlayFrame>();
        return frame.Frame == world.Time.Frame ? frame.Items : [];
    }

    private static void Add(OverlayItem item)
    {
        var world = World.Current;
        world.Service<OverlayFrame>().Add(world.Time.Frame, item);
    }
}
