using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Engine.UI.Drawing;

/// <summary>Something the host draws in its object's rectangle: an <see cref="Image"/> or a <see cref="Text"/>.</summary>
/// <remarks>
/// The drawn colour is <see cref="Color"/> times the state tint of the control it belongs to (hover, press,
/// disabled) times the alpha of the <see cref="UiGroup"/>s above. Only active, enabled visuals are drawn and hit.
/// </remarks>
public abstract class UiVisual : Script
{
    [NonSerialized] internal UiControl? TintSource;
    [SceneData] private bool _catchesPointer;

    private protected UiVisual(bool catchesPointer) => _catchesPointer = catchesPointer;

    /// <summary>The visual's own colour (with alpha); white by default. Control tints multiply it when drawn, leaving it as set.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at this visual; false lets it pass to what lies below.</summary>
    /// <remarks>True for images and false for texts by default, so a label never hides the button under it.</remarks>
    public bool CatchesPointer
    {
        get => _catchesPointer;
        set => CanvasRegistry.Change(this, ref _catchesPointer, value);
    }

    /// <summary>The rectangle the visual fills, added to the object if missing.</summary>
    public UiRect UiRect => UiRect.Of(SceneObject);

    /// <summary>The colour of this frame, before group alpha: <see cref="Color"/> times the control's state tint.</summary>
    public Color TintedColor => TintSource is { } source && source.IsAlive() ? Color * source.StateTint : Color;

    /// <summary>Gives the object a <see cref="Layout.UiRect"/> if it has none.</summary>
    protected internal override void OnCreate() => _ = UiRect;

    /// <summary>Notes the change for the pointer: the visual is now drawn and can be hit.</summary>
    protected internal override void OnActivate() => CanvasRegistry.NoteChange(this);

    /// <summary>Notes the change for the pointer: the visual is no longer drawn or hit.</summary>
    protected internal override void OnDeactivate() => CanvasRegistry.NoteChange(this);
}
