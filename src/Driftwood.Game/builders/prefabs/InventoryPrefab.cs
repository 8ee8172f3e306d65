using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The inventory root "Stockpile Suite" with its components, filling the slots of an inventory window.</summary>
public static class InventoryPrefab
{
    /// <summary>Builds the root over <paramref name="window"/> (see <see cref="InventoryWindowPrefab"/>); the inventory's creation runs last.</summary>
    /// <remarks>Works while a scene is being built and in a running one: the root stays inactive until every field is set.</remarks>
    public static UI_Inventory Build(SceneObject window, SceneObject[] allItems, SceneObject? player = null, Camera? camera = null)
    {
        var root = new SceneObject(UI_Inventory.RootName);
        root.SetActive(false);
        root.AddComponent<UI_ItemsList>().allItems = allItems;
        var events = root.AddComponent<UI_EventManager>();
        root.AddComponent<AudioSource>().AutoPlay = false;
        var inventory = root.AddComponent<UI_Inventory>();
        inventory.player = player;
        inventory.cam = camera;
        inventory.components = [player, camera?.SceneObject];
        inventory.inventory = window;
        inventory.slotGOHolder = window.Transform.Find(InventoryWindowPrefab.SlotsName)!.SceneObject;
        inventory.eventManager = events;
        inventory.defaultEmpty = UiParts.Blank;
        inventory.pickupItemSound = AudioClip.Synthesize("Pick up", SoundRecipes.Blip);
        inventory.fullSound = AudioClip.Synthesize("Inventory full", SoundRecipes.Thump);
        root.SetActive(true);
        return inventory;
    }
}
