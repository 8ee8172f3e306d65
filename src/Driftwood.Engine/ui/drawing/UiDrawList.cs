using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Engine.UI.Drawing;

/// <summary>A world's visuals in draw order, walked from the root canvases down; the pointer's hit test reads it backwards.</summary>
/// <remarks>
/// Canvases by sort order; in each, depth first in child order, so later entries draw on top. Only active objects
/// and enabled visuals are listed. Each rectangle is placed by the same rules as <see cref="UiRect"/>
/// queries, worked out once per walk.
/// </remarks>
public sealed class UiDrawList
{
    private readonly List<UiDrawItem> _items = [];

    /// <summary>Walks the world's canvases now and lists what to draw, in draw order; the list is reused by the next call.</summary>
    /// <remarks>The host calls it after each frame; the pointer router calls it when its last hit no longer holds.</remarks>
    public static IReadOnlyList<UiDrawItem> Collect(World world) => world.Service<UiDrawList>().Build(world);

    /// <summary>Walks the world's canvases now for the object of the top-most visual that catches the pointer at the screen point (pixels, y up).</summary>
    public static SceneObject? HitAt(World world, Vector2 screenPointYUp) => TopHit(Collect(world), screenPointYUp);

    /// <summary>The object of the last-drawn item of the list that catches the pointer at the screen point, or null.</summary>
    internal static SceneObject? TopHit(IReadOnlyList<UiDrawItem> items, Vector2 screenPointYUp)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (item.CatchesPointer && item.Contains(screenPointYUp))
                return item.UiVisual.SceneObject;
        }
        return null;
    }

    private IReadOnlyList<UiDrawItem> Build(World world)
    {
        _items.Clear();
        var canvases = world.Service<CanvasRegistry>().InDrawOrder();
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            var (toScreen, rect) = canvas.RootFrame();
            Visit(canvas, canvas.SceneObject, toScreen, rect, GroupState.None);
        }
        return _items;
    }

    private void Visit(Canvas canvas, SceneObject obj, Matrix3x2 toScreen, Rect rect, GroupState groups)
    {
        groups = groups.UnderGroupOf(obj);
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiVisual { IsRunning: true } graphic)
                _items.Add(Item(graphic, canvas, toScreen, rect, groups));
        }

        var placements = UiLayout.Of(obj)?.Arrange(rect);
        var next = 0;
        var t = obj.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).SceneObject;
            if (!UiLayout.TakesPart(child, out var childRect))
                continue;
            var placement = placements is null ? childRect.PlaceByAnchors(rect) : placements[next++];
            Visit(canvas, child, childRect.LocalMatrix(placement) * toScreen, childRect.LocalRect(placement), groups);
        }
    }

    private static UiDrawItem Item(UiVisual graphic, Canvas canvas, Matrix3x2 toScreen, Rect rect, GroupState groups)
    {
        var color = graphic.TintedColor;
        color = color with { A = color.A * groups.Alpha };
        return new UiDrawItem(graphic, canvas, toScreen, rect, color, graphic.CatchesPointer && groups.BlocksPointer);
    }
}
