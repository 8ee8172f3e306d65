using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Game.Tests.Inventory;

/// <summary>The mouse over the real canvas: moves to objects' centres, presses, drags and releases a frame at a time.</summary>
internal sealed record PointerScript(World World)
{
    public const float Frame = 1f / 60f;

    public void MoveTo(SceneObject target)
    {
        var centre = UiRect.Of(target).ScreenRect.Center;
        World.Input.SetPointer(new Vector2(centre.X, World.Input.ScreenSize.Y - centre.Y));
        World.Step(Frame);
    }

    /// <summary>A point over no canvas element at all.</summary>
    public void MoveOffEverything()
    {
        World.Input.SetPointer(new Vector2(2f, 2f));
        World.Step(Frame);
    }

    public void Press(MouseButton button = MouseButton.Left)
    {
        World.Input.SetMouseButton((int)button, true);
        World.Step(Frame);
    }

    public void Release(MouseButton button = MouseButton.Left)
    {
        World.Input.SetMouseButton((int)button, false);
        World.Step(Frame);
    }

    public void Click(SceneObject target, MouseButton button = MouseButton.Left)
    {
        MoveTo(target);
        Press(button);
        Release(button);
    }

    /// <summary>Presses on <paramref name="from"/>, passes over <paramref name="over"/> in turn and releases over the last.</summary>
    public void Drag(SceneObject from, params SceneObject[] over)
    {
        MoveTo(from);
        Press();
        foreach (var target in over)
            MoveTo(target);
        Release();
    }
}
