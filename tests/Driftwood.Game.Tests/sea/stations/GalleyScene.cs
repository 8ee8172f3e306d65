using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Stations;
using Driftwood.Game.Tests.Builders;

namespace Driftwood.Game.Tests.Sea.Stations;

/// <summary>The real sea scene with its galley, the station panel and an emptied inventory.</summary>
internal sealed record GalleyScene(SeaTestScene Sea)
{
    /// <summary>A quarter of a second, exact in binary and under the longest frame: waits of whole seconds end exactly on a frame.</summary>
    public const float Frame = 0.25f;

    public World World => Sea.World;

    public ProcessManager Manager => SceneObject.FindFirst<ProcessManager>()!;

    public ConsumableStationSctipt Galley => SceneObject.FindFirst<ConsumableStationSctipt>()!;

    public UI_Inventory Inventory => Sea.Inventory;

    public static GalleyScene Load(World world)
    {
        var scene = new GalleyScene(SeaTestScene.Load(world));
        var inventory = scene.Inventory;
        for (var i = 0; i < inventory.allSlots.Count; i++)
        {
            inventory.allSlots[i] = null;
            inventory.allSlotsStack[i] = 0;
        }
        return scene;
    }

    public UI_Item Record(int itemID) => Inventory.itemsList!.RecordOf(itemID)!;

    /// <summary>Puts units of an item into the first empty slot.</summary>
    public void Hold(int itemID, int count)
    {
        var slot = Inventory.allSlots.IndexOf(null);
        Inventory.allSlots[slot] = Record(itemID).SceneObject;
        Inventory.allSlotsStack[slot] = count;
    }

    public int Count(int itemID) => Inventory.CountItem(itemID);

    /// <summary>A second galley from the item table's template, as the hammer would place it.</summary>
    public ConsumableStationSctipt PlaceGalley()
    {
        World.MakeCurrent();
        var copy = SceneObject.Instantiate(Record(ItemIds.Galley).SceneObject, new System.Numerics.Vector3(0f, 0.15f, 6f), System.Numerics.Quaternion.Identity);
        return copy.GetComponent<ConsumableStationSctipt>()!;
    }

    /// <summary>Opens the galley's panel on its first product and presses the main button.</summary>
    public void Craft(ConsumableStationSctipt galley, int product = 0)
    {
        galley.Activate();
        Manager.SelectItem(product);
        Manager.ButtonCraft();
    }

    public string Countdown(int slot) => ReadyChild(slot, 3).Content;

    public bool CountdownShown(int slot) => ReadyChild(slot, 3).SceneObject.ActiveFlag;

    public string TakeLabel(int slot) => ReadyChild(slot, 2).Content;

    public bool Takeable(int slot) => Manager.readySlots[slot].GetComponent<Button>()!.Interactable;

    /// <summary>The ready slots shown, by index, and whether the extra slot is: "0,1,2" or "2,3+".</summary>
    public string ShownSlots() =>
        string.Join(",", Manager.readySlots.Select((s, j) => (s, j)).Where(p => p.s.ActiveFlag).Select(p => p.j))
        + (Manager.extraSlotObject!.ActiveFlag ? "+" : "");

    public void Run(float seconds) => World.RunSeconds(seconds, Frame);

    private Text ReadyChild(int slot, int child) => Manager.readySlots[slot].Transform.GetChild(child).GetComponent<Text>()!;
}
