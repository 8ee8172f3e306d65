using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Engine.UI.Drawing;

/// <summary>Something the host draws in its object's rectangle: an <see cref="Image"/> or a <see cref="Text"/>.</summary>
/// <remarks>
/// The drawn colour is <see cref="Color"/> times the state tint of the control it belongs to (hover, press,
/// disabled) times the alpha of the canvas groups above. Only active, enabled graphics are drawn and hit.
/// </remarks>
public abstract class UiVisual : Script
{
    [NonSerialized] internal UiControl? TintSource;
    [SceneData] private bool _catchesPointer;

    private protected UiVisual(bool catchesPointer) => _catchesPointer = catchesPointer;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at this graphic; false lets it pass to what lies below.</summary>
    /// <remarks>True for images and false for texts by default, so a label never hides the button under it.</remarks>
    public bool CatchesPointer
    {
        get => _catchesPointer;
        set => CanvasRegistry.Change(this, ref _catchesPointer, value);
    }

    public UiRect UiRect => UiRect.Of(SceneObject);

    /// <summary>The colour of this frame, before canvas group alpha: <see cref="Color"/> times the control's state tint.</summary>
    public Color TintedColor => TintSource is { } source && source.IsAlive() ? Color * source.StateTint : Color;

    protected internal override void OnCreate() => _ = UiRect;

    // Starting or stopping adds the graphic to what the pointer can hit, or takes it away.
    protected internal override void OnActivate() => CanvasRegistry.NoteChange(this);

    protected internal override void OnDeactivate() => CanvasRegistry.NoteChange(this);
}
