using Driftwood.Engine.Core;

namespace Driftwood.Engine.UI.Drawing;

/// <summary>Fades, blocks or unblocks the pointer for, and switches interaction off for, its whole subtree.</summary>
/// <remarks>
/// Nested groups multiply their alphas and combine their switches, up to a group that ignores its parents. Only
/// enabled groups count. An alpha of 0 still catches the pointer: set <see cref="BlocksPointer"/> false as well to
/// let it through.
/// </remarks>
public sealed class UiGroup : Script
{
    [SceneData] private float _alpha = 1f;

    /// <summary>0..1, multiplied into every colour drawn on its object and below; 1 by default, set values clamped.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>False makes every button, slider, toggle and field below not interactable; true by default.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer pass through everything below, to what lies behind; true by default.</summary>
    public bool BlocksPointer
    {
        get;
        set => CanvasRegistry.Change(this, ref field, value);
    } = true;

    /// <summary>The groups above stop at this one: their alpha, interaction and pointer switches do not reach below it. False by default.</summary>
    public bool IgnoreParentGroups
    {
        get;
        set => CanvasRegistry.Change(this, ref field, value);
    }

    /// <summary>Whether the enabled groups on an object and above it let its controls be used; walks up at each call.</summary>
    public static bool AllowsInteraction(SceneObject obj) => GroupState.Of(obj).Interactable;

    /// <summary>Notes the change for the pointer: a group switched on may let it through to what lies behind.</summary>
    protected internal override void OnActivate() => CanvasRegistry.NoteChange(this);

    /// <summary>Notes the change for the pointer: a group switched off may stop letting it through.</summary>
    protected internal override void OnDeactivate() => CanvasRegistry.NoteChange(this);
}
