using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Engine.Tests.UI;

/// <summary>Builds boxes on a canvas and scripts the pointer, one frame per call.</summary>
internal static class UiTestKit
{
    /// <summary>An image whose screen rectangle at 1280 by 720 is (x, y, w, h), y up from the bottom-left.</summary>
    public static UiRect Box(string name, Transform parent, float x, float y, float w, float h)
    {
        var rect = UiRect.Create(name, parent, Vector2.Zero, Vector2.Zero, new Vector2(x, y), new Vector2(w, h), Vector2.Zero);
        rect.SceneObject.AddComponent<Image>();
        return rect;
    }

    public static T With<T>(this UiRect rect) where T : Component, new() => rect.SceneObject.AddComponent<T>();

    /// <summary>Puts the pointer at (x, y), y up, with the left button held or not, and runs a frame.</summary>
    public static void Pointer(this World world, float x, float y, bool held)
    {
        world.Input.SetPointer(new Vector2(x, world.Input.ScreenSize.Y - y));
        world.Input.SetMouseButton(0, held);
        world.Step(1f / 60f);
    }

    /// <summary>Presses at the start point, moves in steps to the end point while held, and releases there.</summary>
    public static void DragPointer(this World world, Vector2 from, Vector2 to, int steps = 4)
    {
        world.Pointer(from.X, from.Y, held: true);
        for (var i = 1; i <= steps; i++)
        {
            var p = Vector2.Lerp(from, to, (float)i / steps);
            world.Pointer(p.X, p.Y, held: true);
        }
        world.Pointer(to.X, to.Y, held: false);
    }

    public static void Click(this World world, float x, float y)
    {
        world.Pointer(x, y, held: true);
        world.Pointer(x, y, held: false);
    }
}
