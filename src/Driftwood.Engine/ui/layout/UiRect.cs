using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.UI.Layout;

/// <summary>The rectangle of a canvas object, placed in its parent's rectangle by anchors, pivot, position and size.</summary>
/// <remarks>
/// It sits beside the object's <see cref="Transform"/> and uses its hierarchy. Sizes and positions are canvas units
/// (reference pixels); the root <see cref="Canvas"/> turns them into screen pixels. The Transform's local scale and
/// rotation apply about the pivot (tweens punch and shake UI through them); its local position is not used.
/// Children of an enabled <see cref="UiLayout"/> are placed by it instead of their anchors. Screen points are pixels
/// from the bottom-left corner, y up. Values are worked out on every query, so they are never stale.
/// </remarks>
public sealed class UiRect : Component
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    /// <summary>Fractions (0..1, y up) of the parent's rectangle where the lower-left corner is anchored; the centre by default.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => CanvasRegistry.Change(this, ref field, value);
    } = Half;

    /// <summary>Fractions (0..1, y up) of the parent's rectangle where the upper-right corner is anchored; the centre by default.</summary>
    public Vector2 AnchorMax
    {
        get;
        set => CanvasRegistry.Change(this, ref field, value);
    } = Half;

    /// <summary>Fractions (0..1, y up) of this rectangle about which it is placed, scaled and rotated; the centre by default.</summary>
    public Vector2 Pivot
    {
        get;
        set => CanvasRegistry.Change(this, ref field, value);
    } = Half;

    /// <summary>The pivot's offset, in canvas units, from its point in the anchors' rectangle; zero by default.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => CanvasRegistry.Change(this, ref field, value);
    }

    /// <summary>Size beyond the span of the anchors, in canvas units; with both anchors equal it is the size itself. 100 × 100 by default.</summary>
    public Vector2 SizeBeyondAnchors
    {
        get;
        set => CanvasRegistry.Change(this, ref field, value);
    } = new(100f, 100f);

    /// <summary>The rectangle in its own canvas units (before its scale), y up, with the pivot at the origin.</summary>
    public Rect Rect => Resolve().Rect;

    /// <summary>Maps points of <see cref="Rect"/> to screen pixels (y up).</summary>
    public Matrix3x2 LocalToScreen => Resolve().ToScreen;

    /// <summary>The pivot's screen point, pixels, y up; setting it moves <see cref="AnchoredPosition"/> so the pivot lands there.</summary>
    /// <remarks>Setting it on a root canvas does nothing: a root canvas always covers the window.</remarks>
    public Vector2 Position
    {
        get => LocalToScreen.Translation;
        set => MovePivotTo(value);
    }

    /// <summary>Screen pixels per canvas unit here (the canvas scale times every scale above).</summary>
    public float PixelsPerUnit => ScaleOf(LocalToScreen);

    /// <summary>The screen-aligned bounds of the corners, in pixels, y up.</summary>
    public Rect ScreenRect
    {
        get
        {
            var (toScreen, rect) = Resolve();
            return ScreenBounds(toScreen, rect);
        }
    }

    /// <summary>Fills the four corners in screen pixels (y up): bottom-left, top-left, top-right, bottom-right.</summary>
    /// <remarks>Throws when <paramref name="corners"/> has room for fewer than four.</remarks>
    public void GetScreenCorners(Span<Vector2> corners)
    {
        if (corners.Length < 4)
            throw new ArgumentException("GetScreenCorners needs room for four corners.", nameof(corners));
        var (toScreen, rect) = Resolve();
        MapCorners(toScreen, rect, corners);
    }

    /// <summary>Whether the screen point (pixels, y up) lies inside this rectangle, rotation and scale included.</summary>
    /// <remarks>Left and bottom edges count as inside, right and top edges do not, so touching slots never share a point.</remarks>
    public bool Contains(Vector2 screenPointYUp) => ScreenToLocal(screenPointYUp, out var local) && Rect.Contains(local);

    /// <summary>The screen point (pixels, y up) in this rectangle's units; false when the rectangle is squashed flat.</summary>
    public bool ScreenToLocal(Vector2 screenPointYUp, out Vector2 local)
    {
        if (!Matrix3x2.Invert(LocalToScreen, out var toLocal))
        {
            local = default;
            return false;
        }
        local = Vector2.Transform(screenPointYUp, toLocal);
        return true;
    }

    /// <summary>Sets <see cref="SizeBeyondAnchors"/> so the rectangle gets this size (canvas units) with its current anchors, about its pivot.</summary>
    /// <remarks>A layout that sets its children's sizes still wins.</remarks>
    public void SetSize(Vector2 size) => SizeBeyondAnchors = size - ParentFrame().Rect.Size * (AnchorMax - AnchorMin);

    /// <summary>A new canvas object with anchors, position and size; a child of a template is part of the template.</summary>
    /// <remarks>
    /// <paramref name="position"/> is <see cref="AnchoredPosition"/> and <paramref name="size"/> is
    /// <see cref="SizeBeyondAnchors"/>, both canvas units; the pivot is the centre unless given. Under a template the
    /// object is made as a template, otherwise in the scene being built, else the active one.
    /// </remarks>
    public static UiRect Create(
        string name, Transform? parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var obj = parent is { SceneObject.IsTemplate: true } ? SceneObject.CreateTemplate(name) : new SceneObject(name);
        if (parent is not null)
            obj.Transform.SetParent(parent, false);
        var rect = obj.AddComponent<UiRect>();
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.Pivot = pivot ?? Half;
        rect.AnchoredPosition = position;
        rect.SizeBeyondAnchors = size;
        return rect;
    }

    /// <summary>A new canvas object that fills its parent's rectangle.</summary>
    public static UiRect CreateStretched(string name, Transform? parent) =>
        Create(name, parent, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);

    /// <summary>A template root (in no scene, never stepped) of that size in canvas units, centred on its anchors; build its children under it.</summary>
    public static UiRect CreateTemplate(string name, Vector2 size)
    {
        var rect = SceneObject.CreateTemplate(name).AddComponent<UiRect>();
        rect.SizeBeyondAnchors = size;
        return rect;
    }

    /// <summary>The object's rectangle, added when it has none (UI components need one).</summary>
    public static UiRect Of(SceneObject obj) => obj.GetComponent<UiRect>() ?? obj.AddComponent<UiRect>();

    internal static float ScaleOf(Matrix3x2 m) => new Vector2(m.M11, m.M12).Length();

    /// <summary>A local rectangle's corners mapped: bottom-left, top-left, top-right, bottom-right.</summary>
    internal static void MapCorners(Matrix3x2 toScreen, Rect local, Span<Vector2> corners)
    {
        corners[0] = Vector2.Transform(local.Min, toScreen);
        corners[1] = Vector2.Transform(new Vector2(local.X, local.YMax), toScreen);
        corners[2] = Vector2.Transform(local.Max, toScreen);
        corners[3] = Vector2.Transform(new Vector2(local.XMax, local.Y), toScreen);
    }

    /// <summary>The screen-aligned bounds of a local rectangle's mapped corners.</summary>
    internal static Rect ScreenBounds(Matrix3x2 toScreen, Rect local)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        MapCorners(toScreen, local, c);
        var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
        var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
        return Rect.FromMinMax(min, max);
    }

    internal Placement PlaceByAnchors(Rect parent)
    {
        var min = parent.PointAt(AnchorMin);
        var span = parent.PointAt(AnchorMax) - min;
        return new Placement(min + span * Pivot + AnchoredPosition, span + SizeBeyondAnchors);
    }

    /// <summary>From this rectangle's units to its parent's: scale and rotation about the pivot, then the pivot's place.</summary>
    internal Matrix3x2 LocalMatrix(Placement placement)
    {
        var scale = Transform.LocalScale;
        var rotation = Transform.LocalRotation;
        Matrix3x2 m;
        if (rotation == Quaternion.Identity)
            m = Matrix3x2.CreateScale(scale.X, scale.Y);
        else
        {
            // Seen straight on, a tilt about x or y foreshortens the rectangle; the rotation's x and y rows say how.
            var r = Matrix4x4.CreateFromQuaternion(rotation);
            m = new Matrix3x2(r.M11 * scale.X, r.M12 * scale.X, r.M21 * scale.Y, r.M22 * scale.Y, 0f, 0f);
        }
        m.Translation = placement.PivotPosition;
        return m;
    }

    internal Rect LocalRect(Placement placement) =>
        new(-Pivot.X * placement.Size.X, -Pivot.Y * placement.Size.Y, placement.Size.X, placement.Size.Y);

    /// <summary>This rectangle's map to the screen and its local rectangle, worked out from the root down.</summary>
    internal (Matrix3x2 ToScreen, Rect Rect) Resolve()
    {
        if (GetComponent<Canvas>() is { IsRootCanvas: true } canvas)
            return canvas.RootFrame();
        var (parentToScreen, parentRect) = ParentFrame();
        var placement = Place(parentRect);
        return (LocalMatrix(placement) * parentToScreen, LocalRect(placement));
    }

    private Placement Place(Rect parentRect) =>
        ParentRect is { } parent && UiLayout.Of(parent.SceneObject) is { } layout
            ? layout.PlacementOf(this, parentRect)
            : PlaceByAnchors(parentRect);

    private UiRect? ParentRect => Transform.Parent?.SceneObject.GetComponent<UiRect>();

    /// <summary>The parent's frame; outside any canvas, the screen itself in pixels.</summary>
    private (Matrix3x2 ToScreen, Rect Rect) ParentFrame()
    {
        if (ParentRect is { } parent)
            return parent.Resolve();
        var screen = (SceneObject.World ?? World.CurrentOrNull)?.Input.ScreenSize ?? Canvas.DefaultReferenceResolution;
        return (Matrix3x2.Identity, new Rect(0f, 0f, screen.X, screen.Y));
    }

    private void MovePivotTo(Vector2 screenPoint)
    {
        if (GetComponent<Canvas>() is { IsRootCanvas: true })
            return;
        var (parentToScreen, parentRect) = ParentFrame();
        if (!Matrix3x2.Invert(parentToScreen, out var toParent))
            return;
        var target = Vector2.Transform(screenPoint, toParent);
        AnchoredPosition += target - Place(parentRect).PivotPosition;
    }
}
