using Driftwood.Engine.Core;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Player;
using Driftwood.Game.Sea.Stations;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The hammer in hand, the held object of item 33: its craft window toggle, its action picture, and the arms that swing it.</summary>
public static class HammerPrefab
{
    /// <summary>Dresses the hammer that <see cref="HandToolsPrefab"/> put in the hand; the build manager swings the same arms.</summary>
    public static HammerCraft Build(IReadOnlyList<SceneObject> allItems, WeaponButtons[] inHand, PlayerArms arms, BuildManager builder)
    {
        var held = allItems[ItemIds.Hammer].GetComponent<UI_Item>()!.objectsToEquip.Single();
        var hammer = held.AddComponent<HammerCraft>();
        hammer.actionSprite = inHand.Single(w => w.weaponObject == held).spriteButton;
        builder.anim = arms.Animator;
        return hammer;
    }
}
