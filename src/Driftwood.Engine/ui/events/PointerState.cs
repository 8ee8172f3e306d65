using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;

namespace Driftwood.Engine.UI.Events;

/// <summary>A world's pointer over the canvases between frames: the records per button, the hover, the selection, the last hit.</summary>
/// <remarks>
/// Kept per world, not per scene, so the <see cref="PointerRouter"/> of the kept scene and that of the active scene
/// share one pass a frame, and a press or a selection survives a scene load.
/// </remarks>
internal sealed class PointerState
{
    /// <summary>Left, right and middle, indexed as the input's mouse buttons.</summary>
    public PointerEvent[] Buttons { get; } = [new(MouseButton.Left), new(MouseButton.Right), new(MouseButton.Middle)];

    /// <summary>The hit and its parents, leaf first, as of the last pass; swapped with <see cref="Chain"/> each pass.</summary>
    public List<SceneObject> Hovered { get; set; } = [];

    /// <summary>Scratch for the new hover chain; holds nothing between passes.</summary>
    public List<SceneObject> Chain { get; set; } = [];

    public HitCache LastHit { get; } = new();

    /// <summary>The frame (<c>Time.Frame</c>) of the last pass, so the second scene's router does not run it again.</summary>
    public int ProcessedFrame { get; set; } = -1;

    public Vector2? LastPosition { get; set; }

    public SceneObject? Selected { get; set; }

    /// <summary>What the selecting code asked to hear when the selection moves on.</summary>
    public Action? WhenDeselected { get; set; }
}
