/*
 * Checks what UiFactory builds: that controls take colours and font sizes from the UiLook of the
 * world they are made in, and that its placement helpers set the anchors, position and size of a
 * rectangle as expected.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI;
using Driftwood.Engine.UI.Drawing;

namespace Driftwood.Engine.Tests.UI;

public sealed class UiFactoryTests
{
    private static readonly Color Accent = new(0.9f, 0.1f, 0.5f);

    [Fact]
    public void Controls_AreDressedInTheLookOfTheirOwnWorld()
    {
        using var plain = TestWorld.Create();
        // CreateCanvas takes no world, so the plain button is finished before the second world is
        // created.
        var plainButton = UiFactory.AddButton(UiFactory.At("Plain", UiFactory.CreateCanvas().Transform, Vector2.Zero, Vector2.Zero, Vector2.One), "Go");
        using var world = TestWorld.Create();
        var look = world.Service<UiLook>();
        // The look is changed before any control of this world is added, so the test makes no
        // claim about controls that already exist.
        look.AccentColor = Accent;
        look.TextColor = Color.Black;
        look.FontSize = 30;
        look.SmallFontSize = 12;
        var canvas = UiFactory.CreateCanvas().Transform;

        var button = UiFactory.AddButton(UiFactory.At("Button", canvas, Vector2.Zero, Vector2.Zero, Vector2.One), "Go");
        var label = button.GetComponentInChildren<Text>()!;
        var touch = UiFactory.AddTouchButton(UiFactory.At("Touch", canvas, Vector2.Zero, Vector2.Zero, Vector2.One), "Jump", "Jump");

        Assert.Equal(Accent, button.GetComponent<Image>()!.Color);
        Assert.Equal((Color.Black, 30), (label.Color, label.FontSize));
        // Touch buttons use the small font size, ordinary ones the normal size checked above.
        Assert.Equal(12, touch.GetComponentInChildren<Text>()!.FontSize);
        // A fresh UiLook supplies the defaults, which the changes made in the other world must not
        // have touched.
        Assert.Equal(new UiLook().AccentColor, plainButton.GetComponent<Image>()!.Color);
    }

    [Fact]
    public void AtAndInset_PlaceTheRectangleFromOneAnchor_AndInsideItsParent()
    {
        using var world = TestWorld.Create();
        var canvas = UiFactory.CreateCanvas().Transform;

        var at = UiFactory.At("At", canvas, new Vector2(1f, 0f), new Vector2(-20f, 30f), new Vector2(100f, 40f));
        var inset = UiFactory.Inset("Inset", at.Transform, new Vector2(10f, 5f));

        // Both anchors share one point, so the size beyond them is the full 100 by 40.
        Assert.Equal((new Vector2(1f, 0f), new Vector2(1f, 0f), new Vector2(-20f, 30f), new Vector2(100f, 40f), new Vector2(0.5f)),
            (at.AnchorMin, at.AnchorMax, at.AnchoredPosition, at.SizeBeyondAnchors, at.Pivot));
        // The margin applies to each side: 10 and 5 shrink the stretched rectangle by 20 and 10.
        Assert.Equal((Vector2.Zero, Vector2.One, new Vector2(-20f, -10f)), (inset.AnchorMin, inset.AnchorMax, inset.SizeBeyondAnchors));
    }
}
