using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Engine.UI.Drawing;

/// <summary>Immediate drawing over every canvas, called from <c>OnOverlay</c> (a dragged item's icon at the pointer).</summary>
/// <remarks>Rectangles are screen pixels from the top-left corner, y down, as GUI code computes them.</remarks>
public static class Overlay
{
    public static void DrawSprite(Rect screenRectTopDown, Sprite? sprite, Color tint) =>
        Add(new OverlayItem(OverlayItemKind.Sprite, screenRectTopDown, sprite, "", 0, tint, Alignment.Center));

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
