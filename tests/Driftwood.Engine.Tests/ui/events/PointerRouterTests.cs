using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Events;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Engine.Tests.UI.Events;

public sealed class PointerRouterTests
{
    private static (List<string> Journal, UiRect Back, UiRect Front) TwoStackedBoxes(World world)
    {
        var journal = new List<string>();
        var canvas = UiFactory.CreateCanvas();
        var back = UiTestKit.Box("Back", canvas.Transform, 100, 100, 200, 200);
        var front = UiTestKit.Box("Front", canvas.Transform, 100, 100, 200, 200);
        back.With<PointerJournal>().Journal = journal;
        front.With<PointerJournal>().Journal = journal;
        return (journal, back, front);
    }

    [Theory]
    [InlineData("as built", "Front")]
    [InlineData("front not a raycast target", "Back")]
    [InlineData("front under a group that lets raycasts through", "Back")]
    [InlineData("front image disabled", "Back")]
    [InlineData("front inactive", "Back")]
    [InlineData("back moved last in child order", "Back")]
    public void Click_OnStackedBoxes_GoesToTopMostHitVisual(string setup, string expected)
    {
        using var world = TestWorld.Create();
        var (journal, back, front) = TwoStackedBoxes(world);
        switch (setup)
        {
            case "front not a raycast target":
                front.SceneObject.GetComponent<Image>()!.RaycastTarget = false;
                break;
            case "front under a group that lets raycasts through":
                front.With<UiGroup>().BlocksRaycasts = false;
                break;
            case "front image disabled":
                front.SceneObject.GetComponent<Image>()!.Enabled = false;
                break;
            case "front inactive":
                front.SceneObject.SetActive(false);
                break;
            case "back moved last in child order":
                back.Transform.SetAsLastSibling();
                break;
        }

        world.Click(150, 150);

        Assert.Equal([$"Enter {expected}", $"Down {expected}", $"Up {expected}", $"Click {expected}"], journal);
    }

    [Fact]
    public void Click_OnCanvasWithHigherSortOrder_WinsOverCanvasEnabledLater()
    {
        using var world = TestWorld.Create();
        var journal = new List<string>();
        var top = UiFactory.CreateCanvas("Top", sortOrder: 1);
        UiTestKit.Box("OnTop", top.Transform, 0, 0, 400, 400).With<PointerJournal>().Journal = journal;
        var bottom = UiFactory.CreateCanvas("Bottom");
        UiTestKit.Box("Below", bottom.Transform, 0, 0, 400, 400).With<PointerJournal>().Journal = journal;

        world.Click(50, 50);

        Assert.Contains("Click OnTop", journal);
        Assert.DoesNotContain("Click Below", journal);
    }

    [Fact]
    public void Click_OnChildWithoutHandler_GoesToNearestParentWithOne()
    {
        using var world = TestWorld.Create();
        var journal = new List<string>();
        var canvas = UiFactory.CreateCanvas();
        var slot = UiTestKit.Box("Slot", canvas.Transform, 0, 0, 100, 100);
        slot.With<PointerJournal>().Journal = journal;
        var icon = UiTestKit.Box("Icon", slot.Transform, 10, 10, 50, 50);

        world.Click(20, 20);

        Assert.Equal(["Enter Slot", "Down Slot", "Up Slot", "Click Slot"], journal);
        Assert.NotNull(icon);
    }

    [Fact]
    public void Drag_OverAnotherBox_EntersItWhileDraggingAndDropsThereWithoutClick()
    {
        using var world = TestWorld.Create();
        var journal = new List<string>();
        var canvas = UiFactory.CreateCanvas();
        UiTestKit.Box("A", canvas.Transform, 0, 0, 100, 100).With<PointerJournal>().Journal = journal;
        UiTestKit.Box("B", canvas.Transform, 200, 0, 100, 100).With<PointerJournal>().Journal = journal;

        world.Pointer(50, 50, held: true);
        world.Pointer(60, 50, held: true);
        world.Pointer(250, 50, held: true);
        world.Pointer(250, 50, held: false);

        Assert.Equal(
            ["Enter A", "Down A", "BeginDrag A", "Drag A", "Exit A", "Enter B", "Drag A", "Up A", "Drop B", "EndDrag A"],
            journal);
    }

    [Theory]
    [InlineData(3f, true)]
    [InlineData(20f, false)]
    public void Release_AfterMovingOnSameBox_ClicksOnlyWithinDragThreshold(float moved, bool clicks)
    {
        using var world = TestWorld.Create();
        var journal = new List<string>();
        var canvas = UiFactory.CreateCanvas();
        UiTestKit.Box("A", canvas.Transform, 0, 0, 100, 100).With<PointerJournal>().Journal = journal;

        world.DragPointer(new Vector2(40, 40), new Vector2(40 + moved, 40));

        Assert.Equal(clicks, journal.Contains("Click A"));
        Assert.Equal(!clicks, journal.Contains("BeginDrag A"));
    }

    [Fact]
    public void Release_OverAnotherBox_WithoutDragHandlers_ClicksNeither()
    {
        using var world = TestWorld.Create();
        var canvas = UiFactory.CreateCanvas();
        var a = UiTestKit.Box("A", canvas.Transform, 0, 0, 100, 100).With<Button>();
        var b = UiTestKit.Box("B", canvas.Transform, 200, 0, 100, 100).With<Button>();
        var clicks = 0;
        a.OnClick.AddListener(() => clicks++);
        b.OnClick.AddListener(() => clicks++);

        world.Pointer(50, 50, held: true);
        world.Pointer(250, 50, held: false);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void IsPointerOverUI_IsTrueOverACatchingVisualOnly_AndNeverWhileCursorLocked()
    {
        using var world = TestWorld.Create();
        var canvas = UiFactory.CreateCanvas();
        UiTestKit.Box("Panel", canvas.Transform, 0, 0, 100, 100);
        UiTestKit.Box("Label", canvas.Transform, 500, 0, 100, 100).With<Text>();
        world.Step(1f / 60f);

        bool OverAt(float x)
        {
            world.Pointer(x, 50, held: false);
            return PointerRouter.IsPointerOverUI();
        }

        Assert.True(OverAt(50));
        Assert.False(OverAt(300));
        world.Cursor.Locked = true;
        Assert.False(OverAt(50));
    }

    [Fact]
    public void RightButton_GetsDownUpAndClickWithItsButton_ButNoDrag()
    {
        using var world = TestWorld.Create();
        var canvas = UiFactory.CreateCanvas();
        var seen = new List<string>();
        var trigger = UiTestKit.Box("Slot", canvas.Transform, 0, 0, 100, 100).With<PointerHooks>();
        trigger.PointerDown.AddListener(e => seen.Add($"Down {e.Button}"));
        trigger.PointerClick.AddListener(e => seen.Add($"Click {e.Button}"));
        trigger.BeginDrag.AddListener(e => seen.Add($"BeginDrag {e.Button}"));

        world.Input.SetPointer(new Vector2(20, 700));
        world.Input.SetMouseButton(1, true);
        world.Step(1f / 60f);
        world.Input.SetPointer(new Vector2(80, 700));
        world.Step(1f / 60f);
        world.Input.SetMouseButton(1, false);
        world.Step(1f / 60f);

        Assert.Equal(["Down Right", "Click Right"], seen);
    }
}
