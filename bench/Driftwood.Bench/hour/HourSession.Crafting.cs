using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Stations;

namespace Driftwood.Bench.Hour;

// Crafting with the hammer: the window opened by its swing, a tab, a recipe and Craft; a raft piece is then placed.
internal sealed partial class HourSession
{
    /// <summary>On the downstream edge of the starting raft, looking at the water where a new floor goes.</summary>
    private static readonly Vector3 BuildSpot = new(0f, 0f, -0.6f);

    private static readonly Vector3 NewFloorAt = new(0f, 0f, -3.2f);

    private void CraftRope()
    {
        if (Count(ItemIds.PalmLeaf) < 2)
            return;
        var ropes = Count(ItemIds.Rope);
        Craft("Resources", ItemIds.Rope);
        if (Count(ItemIds.Rope) != ropes + 1)
            throw new SessionFailed("craft a rope: none came into the inventory");
        Tally.Crafted++;
        player.WaitUntil("play resumes after crafting", () => Canvas.IsPlaying, 1f);
    }

    /// <summary>Crafts a foundation and places it on the water beside the raft, once the hook has brought what it takes.</summary>
    private bool BuildFloor()
    {
        if (Count(ItemIds.Plank) < 2 || Count(ItemIds.Plastic) < 2)
            return false;
        GoTo(BuildSpot);
        // Counted before the craft: the preview is a foundation too.
        var floors = FloorsNear(NewFloorAt);
        Craft("Raft", ItemIds.Foundation);
        var builder = SceneObject.FindFirst<BuildManager>() ?? throw new SessionFailed("build: there is no build manager");
        if (!builder.isPlacing)
            throw new SessionFailed("craft a foundation: placing did not start");
        player.Aim(NewFloorAt);
        player.Frame();
        if (!builder.IsPlacementValid())
            throw new SessionFailed($"place the foundation at {NewFloorAt}: the preview says it may not go there");
        PressAction();
        player.WaitUntil("the foundation is placed", () => !builder.isPlacing, BuildManager.PlaceDelay + 1f);
        if (FloorsNear(NewFloorAt) != floors + 1)
            throw new SessionFailed($"place the foundation: no new floor stands at {NewFloorAt}");
        Tally.Crafted++;
        Tally.FloorsPlaced++;
        return true;
    }

    /// <summary>Swings the hammer to open the craft window, picks the tab and the recipe and clicks Craft.</summary>
    private void Craft(string tab, int itemId)
    {
        InHand<HammerCraft>(ItemIds.Hammer, Key.Alpha5, 4);
        PressAction();
        player.WaitUntil("the craft window opens", () => Canvas.Ui_CraftPanel?.ActiveFlag == true, 1f);
        player.Click("Tab" + tab);
        player.Click("Recipe " + ItemCatalog.All[itemId].Name);
        player.Click(CraftWindowPrefab.CraftButtonName);
        if (Canvas.Ui_CraftPanel?.ActiveFlag == true)
            player.Click(CraftWindowPrefab.CloseButtonName);
    }

    private void PressAction()
    {
        World.Input.SetMouseButton((int)MouseButton.Left, true);
        player.Frame();
        World.Input.SetMouseButton((int)MouseButton.Left, false);
        player.Frame();
    }

    private static int FloorsNear(Vector3 point) =>
        SceneObject.FindAll<UI_Item>().Count(r => r.itemID == ItemIds.Foundation && Vector3.Distance(r.Transform.Position with { Y = 0f }, point) < 0.5f);

    private static int Count(int itemId)
    {
        var inventory = Inventory;
        var total = 0;
        for (var i = 0; i < inventory.allSlots.Count; i++)
        {
            if (inventory.allSlots[i]?.GetComponent<UI_Item>()?.itemID == itemId)
                total += inventory.allSlotsStack[i];
        }
        return total;
    }
}
