/*
 * Assembles a palm as a template, with its record, looks, collider and loot, and then places a
 * copy of it in the world. The template's origin is the foot of the trunk, so the point given to
 * Build is where the palm meets the ground. Build returns the loot component of the placed copy,
 * not the template's.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Givers;
using static Driftwood.Game.Builders.Prefabs.LookParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>A palm: a placed thing the axe can fell (its record has no recipe, so the axe pays nothing back), whose loot the fall pays.</summary>
public static class PalmPrefab
{
    public const string PalmName = "Palm";

    private const float TrunkHeight = 4f;

    private static readonly Color Bark = new(0.5f, 0.36f, 0.22f);
    private static readonly Color Leaves = new(0.25f, 0.58f, 0.22f);

    public static DropOnDestroy Build(Vector3 foot, IReadOnlyList<SceneObject> allItems)
    {
        var palm = SceneObject.CreateTemplate(PalmName);
        var record = palm.AddComponent<UI_Item>();
        // Item ids serve as positions in allItems, and -1 can't be one, so the palm's record
        // matches no entry there.
        record.itemID = -1;
        record.name = PalmName;
        record.desc = "Fell it with the axe for leaves, a coconut and wood.";
        record.isMovable = false;
        // The cylinder is 2 high at scale 1, so half the trunk's height as scale gives 4, and
        // raising it by 2 puts its base at the origin.
        Part(palm.Transform, "Trunk", PrimitiveType.Cylinder, new Vector3(0f, TrunkHeight / 2f, 0f), new Vector3(0.35f, TrunkHeight / 2f, 0.35f), Bark);
        for (var k = 0; k < 5; k++)
            Frond(palm.Transform, k * 72f);
        var collider = palm.AddComponent<BoxCollider>();
        collider.Center = new Vector3(0f, TrunkHeight / 2f, 0f);
        collider.Size = new Vector3(0.5f, TrunkHeight, 0.5f);
        var drop = palm.AddComponent<DropOnDestroy>();
        // The list must be ordered by ItemIds and reach the highest id used here, or the lookup
        // throws. The record's description names this loot, so change them together.
        drop._loot =
        [
            new Loot { item = allItems[ItemIds.PalmLeaf], quantity = 4 },
            new Loot { item = allItems[ItemIds.Coconut], quantity = 2 },
            new Loot { item = allItems[ItemIds.Plank], quantity = 3 },
        ];
        return SceneObject.Instantiate(palm, foot, Quaternion.Identity).GetComponent<DropOnDestroy>()!;
    }

    private static void Frond(Transform palm, float turn)
    {
        var frond = SceneObject.CreateTemplate("Frond");
        frond.Transform.SetParent(palm, false);
        frond.Transform.LocalPosition = new Vector3(0f, TrunkHeight, 0f);
        frond.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, turn, 0f));
        // The leaf is pushed out by half its length, so it starts near the trunk and the frond's
        // turn swings it around. The shade grows with the turn, from 0.9 at 0 degrees to 0.98 at
        // 288, which tells neighbouring leaves apart.
        Part(frond.Transform, "Leaf", PrimitiveType.Cube, new Vector3(0f, -0.2f, 0.9f), new Vector3(0.5f, 0.05f, 1.8f), Shade(Leaves, 0.9f + turn / 3600f), new Vector3(20f, 0f, 0f));
    }
}
