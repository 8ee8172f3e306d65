using Driftwood.Engine.Core;

namespace Driftwood.Engine.UI.Drawing;

/// <summary>Fades, blocks or unblocks the pointer for, and switches interaction off for, its whole subtree.</summary>
/// <remarks>Nested groups multiply their alphas and combine their switches, up to a group that ignores its parents.</remarks>
public sealed class UiGroup : Script
{
    [SceneData] private float _alpha = 1f;

    /// <summary>0..1, multiplied into every colour drawn below.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>False makes every button, slider, toggle and field below not interactable.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer pass through everything below, to what lies behind.</summary>
    public bool BlocksPointer
    {
        get;
        set => CanvasRegistry.Change(this, ref field, value);
    } = true;

    /// <summary>The groups above stop at this one: their alpha, interaction and pointer switches do not reach below it.</summary>
    public bool IgnoreParentGroups
    {
        get;
        set => CanvasRegistry.Change(this, ref field, value);
    }

    /// <summary>Whether the groups over an object let its controls be used.</summary>
    public static bool AllowsInteraction(SceneObject obj) => GroupState.Of(obj).Interactable;

    // A group switched on or off may let the pointer through to what lies behind.
    protected internal override void OnActivate() => CanvasRegistry.NoteChange(this);

    protected internal override void OnDeactivate() => CanvasRegistry.NoteChange(this);
}
