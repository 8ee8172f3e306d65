using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.UI.Layout;

/// <summary>Places the active children of its object in child order, instead of their anchors.</summary>
/// <remarks>
/// A child's size is its own (what its anchors and size beyond them give) unless the layout sets it; its pivot
/// places it in its cell. Reordering children (<see cref="Transform.SetAsFirstSibling"/>) reorders the layout;
/// inactive children and children without a <see cref="UiRect"/> take no room. Only an enabled layout places
/// anything. Placement is worked out on every query, so there is nothing to rebuild.
/// </remarks>
public abstract class UiLayout : Script
{
    [NonSerialized] private readonly List<UiRect> _children = [];
    [NonSerialized] private readonly List<Placement> _placements = [];

    /// <summary>Space kept free inside the object's rectangle; none by default.</summary>
    public Insets Padding
    {
        get;
        set => CanvasRegistry.Change(this, ref field, value);
    }

    /// <summary>Where the block of children sits in the padded rectangle when it does not fill it; top left by default.</summary>
    public Alignment ChildAlignment
    {
        get;
        set => CanvasRegistry.Change(this, ref field, value);
    } = Alignment.TopLeft;

    /// <summary>Notes the change for the pointer: switching a layout on moves its children.</summary>
    protected internal override void OnActivate() => CanvasRegistry.NoteChange(this);

    /// <summary>Notes the change for the pointer: switching a layout off hands its children back to their anchors.</summary>
    protected internal override void OnDeactivate() => CanvasRegistry.NoteChange(this);

    /// <summary>The enabled layout of an object, if any.</summary>
    internal static UiLayout? Of(SceneObject obj) => obj.GetComponent<UiLayout>() is { Enabled: true } group ? group : null;

    /// <summary>Whether the layout places this child: active itself, alive and a canvas object.</summary>
    internal static bool TakesPart(SceneObject child, out UiRect rect)
    {
        rect = child.GetComponent<UiRect>()!;
        return child.ActiveFlag && !child.IsDestroyed && rect is not null;
    }

    /// <summary>The placements of the children that take part, in child order; the list is reused by the next call.</summary>
    internal IReadOnlyList<Placement> Arrange(Rect rect)
    {
        _children.Clear();
        _placements.Clear();
        var t = Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            if (TakesPart(t.GetChild(i).SceneObject, out var child))
                _children.Add(child);
        }
        if (_children.Count > 0)
            ArrangeChildren(rect, Padding.Shrink(rect), _children, _placements);
        return _placements;
    }

    internal Placement PlacementOf(UiRect child, Rect rect)
    {
        var placements = Arrange(rect);
        var index = _children.IndexOf(child);
        return index < 0 ? child.PlaceByAnchors(rect) : placements[index];
    }

    private protected abstract void ArrangeChildren(Rect rect, Rect content, IReadOnlyList<UiRect> children, List<Placement> into);

    /// <summary>A child in a cell whose lower-left corner and size are given, placed by the child's pivot.</summary>
    private protected static Placement InCell(UiRect child, Vector2 cellMin, Vector2 size) =>
        new(cellMin + child.Pivot * size, size);
}
