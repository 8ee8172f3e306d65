using Driftwood.Engine.Core;

namespace Driftwood.Engine.UI.Drawing;

/// <summary>What the <see cref="UiGroup"/>s over an object add up to.</summary>
internal readonly record struct GroupState(float Alpha, bool Interactable, bool BlocksPointer)
{
    public static GroupState None { get; } = new(1f, true, true);

    /// <summary>This state with the object's own enabled group, if any, applied below it (walking down the tree).</summary>
    public GroupState UnderGroupOf(SceneObject obj)
    {
        if (obj.GetComponent<UiGroup>() is not { Enabled: true } group)
            return this;
        var above = group.IgnoreParentGroups ? None : this;
        return new GroupState(above.Alpha * group.Alpha, above.Interactable && group.Interactable, above.BlocksPointer && group.BlocksPointer);
    }

    /// <summary>Walks up from the object to the first group that ignores its parents; the same as walking down.</summary>
    public static GroupState Of(SceneObject obj)
    {
        var alpha = 1f;
        var interactable = true;
        var blocks = true;
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<UiGroup>() is not { Enabled: true } group)
                continue;
            alpha *= group.Alpha;
            interactable &= group.Interactable;
            blocks &= group.BlocksPointer;
            if (group.IgnoreParentGroups)
                break;
        }
        return new GroupState(alpha, interactable, blocks);
    }
}
