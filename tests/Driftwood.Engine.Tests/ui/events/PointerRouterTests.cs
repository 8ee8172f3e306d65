/*
 * Checks which object receives pointer events, in which order, and how hover, click, drag, drop
 * and selection are told apart. Tests build boxes on a canvas, attach a PointerJournal or
 * listeners, and feed in pointer positions frame by frame. The topmost visual that catches the
 * pointer is the target, and the nearest receiver from there up through its parents gets the
 * events. A left press with a small move ends in a click, one with a longer move in a drag. Where
 * a whole journal is compared, an extra, missing or reordered event fails the test.
 */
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
        // Same rectangle as the back box and added later, so as the later sibling it lies on top.
        var front = UiTestKit.Box("Front", canvas.Transform, 100, 100, 200, 200);
        back.With<PointerJournal>().Journal = journal;
        front.With<PointerJournal>().Journal = journal;
        return (journal, back, front);
    }

    [Theory]
    [InlineData("as built", "Front")]
    [InlineData("front not catching the pointer", "Back")]
    [InlineData("front under a group that lets the pointer through", "Back")]
    [InlineData("front image disabled", "Back")]
    [InlineData("front inactive", "Back")]
    [InlineData("back moved last in child order", "Back")]
    public void Click_OnStackedBoxes_GoesToTopMostHitVisual(string setup, string expected)
    {
        using var world = TestWorld.Create();
        var (journal, back, front) = TwoStackedBoxes(world);
        switch (setup)
        {
            case "front not catching the pointer":
                front.SceneObject.GetComponent<Image>()!.CatchesPointer = false;
                break;
            case "front under a group that lets the pointer through":
                front.With<UiGroup>().BlocksPointer = false;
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

        // The list is shared, so an exact match also proves that the other box got no event.
        Assert.Equal([$"HoverBegin {expected}", $"PressBegin {expected}", $"PressEnd {expected}", $"Clicked {expected}"], journal);
    }

    [Fact]
    public void Click_OnCanvasWithHigherSortOrder_WinsOverCanvasEnabledLater()
    {
        using var world = TestWorld.Create();
        var journal = new List<string>();
        // Created first, so only the higher sort order can put it above the canvas that follows.
        var top = UiFactory.CreateCanvas("Top", sortOrder: 1);
        UiTestKit.Box("OnTop", top.Transform, 0, 0, 400, 400).With<PointerJournal>().Journal = journal;
        var bottom = UiFactory.CreateCanvas("Bottom");
        UiTestKit.Box("Below", bottom.Transform, 0, 0, 400, 400).With<PointerJournal>().Journal = journal;

        world.Click(50, 50);

        Assert.Contains("Clicked OnTop", journal);
        Assert.DoesNotContain("Clicked Below", journal);
    }

    [Fact]
    public void Click_OnChildWithoutReceiver_GoesToNearestParentWithOne()
    {
        using var world = TestWorld.Create();
        var journal = new List<string>();
        var canvas = UiFactory.CreateCanvas();
        var slot = UiTestKit.Box("Slot", canvas.Transform, 0, 0, 100, 100);
        slot.With<PointerJournal>().Journal = journal;
        // The icon covers x and y 10 to 60 and is what the click at (20, 20) hits; it has no
        // receiver, so the events go up to the slot.
        var icon = UiTestKit.Box("Icon", slot.Transform, 10, 10, 50, 50);

        world.Click(20, 20);

        Assert.Equal(["HoverBegin Slot", "PressBegin Slot", "PressEnd Slot", "Clicked Slot"], journal);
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

        // Frame by frame: the press starts on A; a move of 10 passes the threshold and begins the
        // drag; over B the hover changes hands first, but the drag moves still go to A; on release
        // A gets its press end, B the drop, and A the drag end last, with no click.
        world.Pointer(50, 50, held: true);
        world.Pointer(60, 50, held: true);
        world.Pointer(250, 50, held: true);
        world.Pointer(250, 50, held: false);

        Assert.Equal(
            ["HoverBegin A", "PressBegin A", "DragBegin A", "DragMove A", "HoverEnd A", "HoverBegin B", "DragMove A", "PressEnd A", "DropReceived B", "DragEnd A"],
            journal);
    }

    /// <summary>
    /// Moving 20 from x 40 ends at 60, still inside the box, so distance alone turns the click into
    /// a drag.
    /// </summary>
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

        Assert.Equal(clicks, journal.Contains("Clicked A"));
        Assert.Equal(!clicks, journal.Contains("DragBegin A"));
    }

    [Fact]
    public void Release_OverAnotherBox_WithoutDragReceivers_ClicksNeither()
    {
        using var world = TestWorld.Create();
        var canvas = UiFactory.CreateCanvas();
        var a = UiTestKit.Box("A", canvas.Transform, 0, 0, 100, 100).With<Button>();
        var b = UiTestKit.Box("B", canvas.Transform, 200, 0, 100, 100).With<Button>();
        var clicks = 0;
        a.OnClick.AddListener(() => clicks++);
        b.OnClick.AddListener(() => clicks++);

        world.Pointer(50, 50, held: true);
        // The pointer jumps and releases in one frame. A click needs press and release on the same
        // button, so neither counts, even with no drag receiver involved.
        world.Pointer(250, 50, held: false);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void IsPointerOverCanvas_IsTrueOverACatchingVisualOnly_AndNeverWhileCursorLocked()
    {
        using var world = TestWorld.Create();
        var canvas = UiFactory.CreateCanvas();
        UiTestKit.Box("Panel", canvas.Transform, 0, 0, 100, 100);
        UiTestKit.Box("Label", canvas.Transform, 500, 0, 100, 100).With<Text>();
        world.Step(1f / 60f);

        // Moves the pointer first, because the query takes no position and answers for the
        // pointer's current one.
        bool OverAt(float x)
        {
            world.Pointer(x, 50, held: false);
            return PointerRouter.IsPointerOverCanvas();
        }

        Assert.True(OverAt(50));
        // 300 lies between the panel, which ends at 100, and the label, which starts at 500.
        Assert.False(OverAt(300));
        // The same point answered true before, so the lock alone makes the difference.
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
        trigger.PressBegin.AddListener(e => seen.Add($"Down {e.Button}"));
        trigger.Clicked.AddListener(e => seen.Add($"Click {e.Button}"));
        trigger.DragBegin.AddListener(e => seen.Add($"BeginDrag {e.Button}"));

        // SetPointer counts y from the opposite edge to the box coordinates: 700 here has to land
        // in a box that spans 0 to 100.
        world.Input.SetPointer(new Vector2(20, 700));
        world.Input.SetMouseButton(1, true);
        world.Step(1f / 60f);
        // A move of 60 stays in the box but is well past the drag threshold; the right button
        // still ends in a click.
        world.Input.SetPointer(new Vector2(80, 700));
        world.Step(1f / 60f);
        world.Input.SetMouseButton(1, false);
        world.Step(1f / 60f);

        Assert.Equal(["Down Right", "Click Right"], seen);
    }

    /// <summary>
    /// A popup that is destroyed or closed gets no HoverEnd, so only the box below reports.
    /// </summary>
    [Theory]
    [InlineData("popup opened", "HoverEnd Back,HoverBegin Popup")]
    [InlineData("popup slid under the pointer", "HoverEnd Back,HoverBegin Popup")]
    [InlineData("popup grown under the pointer", "HoverEnd Back,HoverBegin Popup")]
    [InlineData("popup destroyed", "HoverBegin Back")]
    [InlineData("popup closed", "HoverBegin Back")]
    [InlineData("popup brought to the front", "HoverEnd Back,HoverBegin Popup")]
    public void Hover_CanvasChangingUnderAStillPointer_FollowsInThatFrame(string change, string expected)
    {
        using var world = TestWorld.Create();
        var journal = new List<string>();
        var canvas = UiFactory.CreateCanvas();
        UiTestKit.Box("Back", canvas.Transform, 0, 0, 400, 400).With<PointerJournal>().Journal = journal;
        var popup = UiTestKit.Box("Popup", canvas.Transform, 100, 100, 200, 200);
        popup.With<PointerJournal>().Journal = journal;
        var startsOver = change is "popup destroyed" or "popup closed";
        // Puts the popup in its state before the change. Slid away, it starts at x 600; shrunk to
        // a tenth, it spans only 100 to 120; as first sibling, it lies behind Back. Each of these
        // leaves Back on top at (150, 150).
        switch (change)
        {
            case "popup opened":
                popup.SceneObject.SetActive(false);
                break;
            case "popup slid under the pointer":
                popup.AnchoredPosition = new Vector2(600, 100);
                break;
            case "popup grown under the pointer":
                popup.Transform.LocalScale = new Vector3(0.1f, 0.1f, 1f);
                break;
            case "popup brought to the front":
                popup.Transform.SetAsFirstSibling();
                break;
        }
        for (var i = 0; i < 3; i++)
            world.Pointer(150, 150, held: false);
        // The last journal entry names the box now hovered. Checking it here makes sure the change
        // starts from the intended state.
        Assert.Equal(startsOver ? "Popup" : "Back", journal[^1].Split(' ')[1]);
        journal.Clear();

        switch (change)
        {
            case "popup opened":
                popup.SceneObject.SetActive(true);
                break;
            case "popup slid under the pointer":
                popup.AnchoredPosition = new Vector2(100, 100);
                break;
            case "popup grown under the pointer":
                popup.Transform.LocalScale = Vector3.One;
                break;
            case "popup destroyed":
                SceneObject.Destroy(popup.SceneObject);
                break;
            case "popup closed":
                popup.SceneObject.SetActive(false);
                break;
            case "popup brought to the front":
                popup.Transform.SetAsLastSibling();
                break;
        }
        // One frame at the unchanged position: hover has to follow the canvas, not wait for the
        // pointer to move or for a later frame.
        world.Pointer(150, 150, held: false);

        Assert.Equal(expected.Split(','), journal);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Drag_MoveShorterThanTheThreshold_BeginsOnlyForAReceiverThatDragsAtOnce(bool atOnce, bool begins)
    {
        using var world = TestWorld.Create();
        var journal = new List<string>();
        var canvas = UiFactory.CreateCanvas();
        var box = UiTestKit.Box("A", canvas.Transform, 0, 0, 100, 100).With<PointerJournal>();
        box.Journal = journal;
        box.AtOnce = atOnce;

        // Two units in one step stay below the threshold, which a receiver with DragsAtOnce skips;
        // once a drag has begun, the release no longer clicks.
        world.DragPointer(new Vector2(40, 40), new Vector2(42, 40), steps: 1);

        Assert.Equal(begins, journal.Contains("DragBegin A"));
        Assert.Equal(begins, journal.Contains("DragMove A"));
        Assert.Equal(!begins, journal.Contains("Clicked A"));
    }

    [Fact]
    public void Select_MovingOn_RunsEachNoticeOnce_AndAPressInsideTheSelectionKeepsIt()
    {
        using var world = TestWorld.Create();
        var canvas = UiFactory.CreateCanvas();
        var a = UiTestKit.Box("A", canvas.Transform, 0, 0, 100, 100);
        UiTestKit.Box("Icon", a.Transform, 10, 10, 20, 20);
        var b = UiTestKit.Box("B", canvas.Transform, 200, 0, 100, 100);
        var notices = new List<string>();

        // The callback is the notice run when the selection leaves this object, not when it is
        // made.
        PointerRouter.Select(a.SceneObject, () => notices.Add("A"));
        // Hits the icon, a child of A, which counts as inside the selection.
        world.Click(20, 20);
        Assert.Equal(a.SceneObject, PointerRouter.Selected);
        Assert.Empty(notices);

        PointerRouter.Select(b.SceneObject, () => notices.Add("B"));
        // Selecting the same object again runs no notice and keeps the first callback: the last
        // assert sees "B", not "B again".
        PointerRouter.Select(b.SceneObject, () => notices.Add("B again"));
        Assert.Equal(["A"], notices);

        world.Click(600, 600);
        Assert.Null(PointerRouter.Selected);
        Assert.Equal(["A", "B"], notices);
    }
}
