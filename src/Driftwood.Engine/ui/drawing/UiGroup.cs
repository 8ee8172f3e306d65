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
    public bool BlocksRaycasts { get; set; } = true;

    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether the groups over an object let its controls be used.</summary>
    public static bool AllowsInteraction(SceneObject obj) => GroupState.Of(obj).Interactable;
}
