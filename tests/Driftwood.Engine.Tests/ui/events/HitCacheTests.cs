/*
 * Checks when a remembered pointer hit may be reused in place of a new walk over the canvas tree.
 * Walk finds the object under a point and remembers it; Holds then tells whether that answer still
 * stands for a world and point. The cache is cautious: a change to geometry, order, visibility or
 * pointer catching ends it even where the same panel would be hit again, while a new text or
 * colour does not. Walk has to come before Holds, which compares against it.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Events;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Engine.Tests.UI.Events;

public sealed class HitCacheTests
{
    /// <summary>
    /// Inside the panel and the popup, which both span 100 to 300 on each axis.
    /// </summary>
    private static readonly Vector2 At = new(150, 150);

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("label text changed", true)]
    [InlineData("panel colour changed", true)]
    [InlineData("pointer moved", false)]
    [InlineData("screen resized", false)]
    [InlineData("popup opened", false)]
    [InlineData("panel image disabled", false)]
    [InlineData("panel destroyed", false)]
    [InlineData("panel moved by its rectangle", false)]
    [InlineData("panel scaled by its transform", false)]
    [InlineData("parent of the panel rotated", false)]
    [InlineData("panel stops catching the pointer", false)]
    [InlineData("group lets the pointer through", false)]
    [InlineData("layout elsewhere respaced", false)]
    [InlineData("canvas sort order changed", false)]
    public void Holds_AfterAChange_OnlyWhileNothingThePointerSeesChanged(string change, bool holds)
    {
        using var world = TestWorld.Create();
        var canvas = UiFactory.CreateCanvas();
        var holder = UiRect.CreateStretched("Holder", canvas.Transform);
        var panel = UiTestKit.Box("Panel", holder.Transform, 100, 100, 200, 200);
        var group = panel.With<UiGroup>();
        var label = UiTestKit.Box("Label", panel.Transform, 0, 0, 50, 20).With<Text>();
        var popup = UiTestKit.Box("Popup", canvas.Transform, 100, 100, 200, 200);
        // Hidden before the walk, so the panel is hit first; once shown, the popup covers it as
        // the later sibling.
        popup.SceneObject.SetActive(false);
        var column = UiTestKit.Box("Column", canvas.Transform, 600, 0, 100, 400).With<ColumnLayout>();
        UiTestKit.Box("Row", column.Transform, 0, 0, 100, 40);
        world.Step(1f / 60f);
        var cache = new HitCache();
        Assert.Equal(panel.SceneObject, cache.Walk(world, At));

        var image = panel.SceneObject.GetComponent<Image>()!;
        var point = At;
        // "nothing" matches no case and leaves the scene as it was walked.
        switch (change)
        {
            case "label text changed":
                label.Content = "Raft";
                break;
            case "panel colour changed":
                image.Color = Color.Black;
                break;
            case "pointer moved":
                // (151, 150) is still over the panel, but the remembered answer is for the old
                // point only.
                point += Vector2.UnitX;
                break;
            case "screen resized":
                world.Input.ScreenSize = new Vector2(1920, 1080);
                break;
            case "popup opened":
                popup.SceneObject.SetActive(true);
                break;
            case "panel image disabled":
                image.Enabled = false;
                break;
            case "panel destroyed":
                SceneObject.Destroy(panel.SceneObject);
                break;
            case "panel moved by its rectangle":
                // The panel now starts at x 110 and still covers the point; the moved rectangle
                // alone is enough to end the cache.
                panel.AnchoredPosition += new Vector2(10, 0);
                break;
            case "panel scaled by its transform":
                panel.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
                break;
            case "parent of the panel rotated":
                holder.Transform.LocalEulerAngles = new Vector3(0f, 0f, 10f);
                break;
            case "panel stops catching the pointer":
                image.CatchesPointer = false;
                break;
            case "group lets the pointer through":
                group.BlocksPointer = false;
                break;
            case "layout elsewhere respaced":
                // The column starts at x 600, far from the pointer, so this change counts although
                // it cannot alter the hit.
                column.Spacing = 8f;
                break;
            case "canvas sort order changed":
                canvas.SortOrder = 3;
                break;
        }

        Assert.Equal(holds, cache.Holds(world, point));
    }

    [Fact]
    public void Holds_SettingAValueItAlreadyHas_StillHolds()
    {
        using var world = TestWorld.Create();
        var canvas = UiFactory.CreateCanvas();
        var panel = UiTestKit.Box("Panel", canvas.Transform, 100, 100, 200, 200);
        world.Step(1f / 60f);
        var cache = new HitCache();
        cache.Walk(world, At);

        // Assigning the current value runs the setter without a change, which must not cost a new
        // walk.
        panel.AnchoredPosition = panel.AnchoredPosition;
        panel.SceneObject.GetComponent<Image>()!.CatchesPointer = true;

        Assert.True(cache.Holds(world, At));
    }
}
