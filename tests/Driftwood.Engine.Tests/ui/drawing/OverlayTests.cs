/*
 * Checks that overlay drawing lasts for one frame: a script draws in OnOverlay, and ItemsThisFrame
 * returns what the latest step recorded.
 */
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Engine.Tests.UI.Drawing;

public sealed class OverlayTests
{
    private sealed class DragIcon : Script
    {
        public bool Dragging = true;

        protected internal override void OnOverlay()
        {
            if (Dragging)
                Overlay.DrawSprite(new Rect(10, 20, 64, 64), Sprites.Circle, Color.White);
        }
    }

    [Fact]
    public void DrawCalls_InOnOverlay_AreTheFramesItems_AndGoneAfterAFrameWithoutThem()
    {
        using var world = TestWorld.Create();
        var icon = world.Spawn("Inventory").AddComponent<DragIcon>();

        // Two steps with a single expected item show that the list starts afresh each frame
        // instead of growing.
        world.Step(1f / 60f);
        world.Step(1f / 60f);
        var items = Overlay.ItemsThisFrame(world);
        Assert.Equal([new OverlayItem(OverlayItemKind.Sprite, new Rect(10, 20, 64, 64), Sprites.Circle, "", 0, Color.White, Alignment.Center)], items);

        icon.Dragging = false;
        world.Step(1f / 60f);
        Assert.Empty(Overlay.ItemsThisFrame(world));
    }
}
