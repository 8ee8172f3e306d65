using System.Numerics;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The inventory root "Stockpile Suite" with its components, filling the slots of an inventory window.</summary>
/// <remarks>The window also gets the item preview and the context menu, whose buttons act on this inventory.</remarks>
public static class InventoryPrefab
{
    public const string DropPosName = "DropPos";

    /// <summary>Where dropped items appear: about a step ahead of the eyes and a little below them.</summary>
    private static readonly Vector3 DropOffset = new(0f, -0.3f, 1f);

    /// <summary>Builds the root over <paramref name="window"/> (see <see cref="InventoryWindowPrefab"/>); the inventory's creation runs last.</summary>
    /// <remarks>
    /// Works while a scene is being built and in a running one: the root stays inactive until every field is set.
    /// The hotbar's entries are the children of <paramref name="hotbarRow"/> (see <see cref="HotbarPrefab"/>).
    /// </remarks>
    public static UI_Inventory Build(
        SceneObject window, SceneObject[] allItems, SceneObject? player = null, Camera? camera = null, SceneObject? hotbarRow = null)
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
        inventory.dropPos = camera is null ? null : DropPos(camera.Transform);
        ItemPreviewPrefab.Build(UiRect.Of(window), inventory);
        ContextMenuPrefab.Build(window.Transform, inventory);
        root.AddComponent<UI_ItemActivate>();
        var hotbar = root.AddComponent<UI_Hotbar>();
        hotbar.defaultEmpty = UiParts.Blank;
        hotbar.slotsHolder = hotbarRow;
        root.AddComponent<UI_SaveSystem>();
        root.SetActive(true);
        return inventory;
    }

    private static Transform DropPos(Transform camera)
    {
        var point = new SceneObject(DropPosName);
        point.Transform.SetParent(camera, false);
        point.Transform.LocalPosition = DropOffset;
        return point.Transform;
    }
}
