/*
 * Checks how a slider turns a set value or a pointer position into its stored value, and what
 * follows from a change. The setter clamps to the range, rounds if whole numbers are asked for,
 * raises OnValueChanged when the result differs, and moves the fill and handle anchors. The
 * pointer tests give the slider a known screen rectangle, so an x position can be worked out as a
 * value.
 */
using System.Numerics;
using Driftwood.Engine.UI;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Engine.Tests.UI.Controls;

public sealed class SliderTests
{
    /// <summary>
    /// Halves go to the even neighbour, so 2.5 becomes 2 while 3.6 becomes 4. Input out of range is
    /// clamped, not refused: 95 in 20 to 80 gives 80.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, false, 12f, 10f)]
    [InlineData(0f, 10f, false, -3f, 0f)]
    [InlineData(0f, 10f, false, 3.25f, 3.25f)]
    [InlineData(0f, 10f, true, 3.6f, 4f)]
    [InlineData(0f, 10f, true, 2.5f, 2f)]
    [InlineData(20f, 80f, false, 95f, 80f)]
    public void Value_IsClampedToRangeAndRoundedForWholeNumbers(float min, float max, bool whole, float set, float expected)
    {
        using var world = TestWorld.Create();
        var slider = UiFactory.AddSlider(UiRect.CreateStretched("Slider", null), min, max, whole);

        slider.Value = set;

        Assert.Equal(expected, slider.Value);
    }

    [Fact]
    public void OnValueChanged_FiresOncePerChange_NotForTheSameValueNorWithoutNotify()
    {
        using var world = TestWorld.Create();
        var slider = UiFactory.AddSlider(UiRect.CreateStretched("Slider", null), 0f, 100f);
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);

        slider.Value = 40f;
        slider.Value = 40f;
        slider.SetValueWithoutNotify(10f);
        // 150 is clamped to 100 before it is reported. Lowering the maximum to 50 then pulls the
        // value down and reports that too.
        slider.Value = 150f;
        slider.MaxValue = 50f;

        Assert.Equal([40f, 100f, 50f], seen);
        Assert.Equal(50f, slider.Value);
    }

    [Fact]
    public void Value_DrivesFillAndHandleAnchors()
    {
        using var world = TestWorld.Create();
        var slider = UiFactory.AddSlider(UiRect.CreateStretched("Slider", null), 0f, 4f);

        slider.Value = 1f;

        // 1 in a range of 0 to 4 is a quarter of the way. Both handle anchors share that x, so the
        // handle moves without stretching.
        Assert.Equal(new Vector2(0.25f, 1f), slider.FillRect!.AnchorMax);
        Assert.Equal(new Vector2(0.25f, 0f), slider.HandleRect!.AnchorMin);
        Assert.Equal(new Vector2(0.25f, 1f), slider.HandleRect.AnchorMax);
    }

    [Fact]
    public void PointerOnTrack_JumpsThere_AndDraggingFollowsToTheEnd()
    {
        using var world = TestWorld.Create();
        var canvas = UiFactory.CreateCanvas();
        // Track 224 wide: the slide area is inset by half a 24-unit handle at each end, so it runs from x 112 to 312.
        var rect = UiRect.Create("Slider", canvas.Transform, Vector2.Zero, Vector2.Zero, new Vector2(100, 100), new Vector2(224, 30), Vector2.Zero);
        var slider = UiFactory.AddSlider(rect, 0f, 100f, wholeNumbers: true);

        // (162 - 112) / 200 is 0.25, which gives 25 on the 0 to 100 range.
        world.Pointer(162, 115, held: true);
        Assert.Equal(25f, slider.Value);

        world.Pointer(250, 115, held: true);
        // 400 is past the slide area's end at 312, yet the held drag still counts and the value
        // stops at the maximum.
        world.Pointer(400, 115, held: true);
        Assert.Equal(100f, slider.Value);
        world.Pointer(400, 115, held: false);
    }

    [Fact]
    public void Pointer_OnNotInteractableSlider_LeavesValue()
    {
        using var world = TestWorld.Create();
        var canvas = UiFactory.CreateCanvas();
        var rect = UiRect.Create("Slider", canvas.Transform, Vector2.Zero, Vector2.Zero, new Vector2(100, 100), new Vector2(224, 30), Vector2.Zero);
        var slider = UiFactory.AddSlider(rect, 0f, 100f);
        slider.Interactable = false;

        world.DragPointer(new Vector2(150, 115), new Vector2(300, 115));

        Assert.Equal(0f, slider.Value);
    }
}
