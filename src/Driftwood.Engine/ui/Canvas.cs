using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Events;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Engine.UI;

/// <summary>The root of a screen overlay UI: its rectangle covers the screen, in canvas units scaled to the screen size.</summary>
/// <remarks>
/// Everything under it is drawn in hierarchy order, depth first and in child order, later on top; canvases are drawn
/// by <see cref="SortOrder"/>, and among equal orders the one enabled later is on top. A canvas under another canvas
/// is an ordinary element of the outer one. Enabling a canvas gives its scene the <see cref="PointerRouter"/>.
/// </remarks>
public sealed class Canvas : Script
{
    internal static readonly Vector2 DefaultReferenceResolution = new(1280f, 720f);

    /// <summary>The screen size, in canvas units, at which one unit is one pixel; 1280 by 720 by default.</summary>
    public Vector2 ReferenceResolution
    {
        get;
        set => CanvasRegistry.Change(this, ref field, value);
    } = DefaultReferenceResolution;

    /// <summary>How canvas units turn into pixels; by default they follow the screen size.</summary>
    public CanvasScaleMode ScaleMode
    {
        get;
        set => CanvasRegistry.Change(this, ref field, value);
    } = CanvasScaleMode.WithScreen;

    /// <summary>
    /// With <see cref="CanvasScaleMode.WithScreen"/>, 0 scales with the window's width, 1 (the default) with its height;
    /// between them a blend in log space.
    /// </summary>
    public float HeightWeight
    {
        get;
        set => CanvasRegistry.Change(this, ref field, value);
    } = 1f;

    /// <summary>Pixels per unit in <see cref="CanvasScaleMode.Fixed"/>; 1 by default.</summary>
    public float FixedScale
    {
        get;
        set => CanvasRegistry.Change(this, ref field, value);
    } = 1f;

    /// <summary>Canvases draw lowest order first, so a higher order is on top and takes the pointer first; 0 by default.</summary>
    public int SortOrder
    {
        get;
        set => CanvasRegistry.Change(this, ref field, value);
    }

    /// <summary>Window pixels per canvas unit at the current window size, worked out at each read.</summary>
    /// <remarks>
    /// <see cref="FixedScale"/> in <see cref="CanvasScaleMode.Fixed"/>; otherwise the window's size over
    /// <see cref="ReferenceResolution"/>, by width or height as <see cref="HeightWeight"/> says.
    /// </remarks>
    public float ScaleFactor
    {
        get
        {
            if (ScaleMode == CanvasScaleMode.Fixed)
                return FixedScale;
            var screen = Vector2.Max(ScreenSize, Vector2.One);
            var reference = Vector2.Max(ReferenceResolution, Vector2.One);
            var logWidth = MathF.Log2(screen.X / reference.X);
            var logHeight = MathF.Log2(screen.Y / reference.Y);
            return MathF.Pow(2f, Mathx.Lerp(logWidth, logHeight, HeightWeight));
        }
    }

    /// <summary>The window size in pixels, as the host feeds it to the world's input; 1280 by 720 without a world.</summary>
    public Vector2 ScreenSize => (SceneObject.World ?? World.CurrentOrNull)?.Input.ScreenSize ?? DefaultReferenceResolution;

    /// <summary>The canvas object's rectangle, added if missing; a root canvas uses only its pivot and covers the window.</summary>
    public UiRect UiRect => UiRect.Of(SceneObject);

    /// <summary>No canvas above it: it covers the screen and draws on its own.</summary>
    public bool IsRootCanvas
    {
        get
        {
            for (var t = Transform.Parent; t is not null; t = t.Parent)
            {
                if (t.SceneObject.GetComponent<Canvas>() is not null)
                    return false;
            }
            return true;
        }
    }

    /// <summary>Gives the canvas object a <see cref="Layout.UiRect"/> if it has none.</summary>
    protected internal override void OnCreate() => _ = UiRect;

    /// <summary>Joins the world's drawn canvases, on top of those of its sort order, and gives its scene a <see cref="PointerRouter"/>.</summary>
    protected internal override void OnActivate()
    {
        SceneObject.World?.Service<CanvasRegistry>().Add(this);
        EnsurePointerRouter();
    }

    /// <summary>Leaves the drawn canvases: nothing under it is drawn or hit until it is enabled again.</summary>
    protected internal override void OnDeactivate() => SceneObject.World?.Service<CanvasRegistry>().Remove(this);

    /// <summary>Gives its current scene a <see cref="PointerRouter"/> if it has none.</summary>
    /// <remarks>A canvas kept across loads moves to another scene; that scene must still run the events.</remarks>
    protected internal override void OnAfterFrame() => EnsurePointerRouter();

    /// <summary>The root frame: the whole screen, canvas units about the pivot, scaled to pixels.</summary>
    internal (Matrix3x2 ToScreen, Rect Rect) RootFrame()
    {
        var screen = ScreenSize;
        var scale = ScaleFactor;
        var size = screen / scale;
        var pivot = UiRect.Pivot;
        var toScreen = Matrix3x2.CreateScale(scale);
        toScreen.Translation = pivot * screen;
        return (toScreen, new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y));
    }

    private void EnsurePointerRouter() => SceneObject.Scene?.GetSystem<PointerRouter>();
}
