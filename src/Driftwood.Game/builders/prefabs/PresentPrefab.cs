/*
 * Creates a spawner in the scene and gives it a present template to place. The template is split
 * in two: the root holds the collider and the pickup component, while a child named "Look" holds
 * the visible parts and the components that turn and scale them. That keeps the animation off the
 * collider, which holds still while the box moves.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Sea.Givers;
using Driftwood.Game.Sea.Scenery;
using static Driftwood.Game.Builders.Prefabs.LookParts;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>The present spawner on a spot of its own, and the present it places: a slowly turning gift box taken by a look and a tap.</summary>
public static class PresentPrefab
{
    public const string SpawnerName = "Present Spawner";
    public const string PresentName = "Present Box";

    private static readonly Color Paper = new(0.8f, 0.15f, 0.2f);
    private static readonly Color Ribbon = new(0.95f, 0.85f, 0.3f);

    public static ChristmassPresentSpawner Build(Vector3 spot, IReadOnlyList<SceneObject> allItems)
    {
        var spawner = new SceneObject(SpawnerName);
        spawner.Transform.Position = spot;
        var component = spawner.AddComponent<ChristmassPresentSpawner>();
        // The spawner's own transform is the spawn point, so moving the spawner moves the spot as
        // well.
        component.spawnPos = spawner.Transform;
        component.present = Present(allItems);
        return component;
    }

    private static SceneObject Present(IReadOnlyList<SceneObject> allItems)
    {
        var box = SceneObject.CreateTemplate(PresentName);
        var look = SceneObject.CreateTemplate("Look");
        look.Transform.SetParent(box.Transform, false);
        // A cube is centred on its position, so raising it by half its 0.5 size rests it on the
        // root's origin.
        Part(look.Transform, "Paper", PrimitiveType.Cube, new Vector3(0f, 0.25f, 0f), new Vector3(0.5f), Paper);
        // At 0.52 the ribbon stands 0.01 proud of the paper on each side; at equal size the faces
        // would coincide and flicker.
        Part(look.Transform, "RibbonX", PrimitiveType.Cube, new Vector3(0f, 0.25f, 0f), new Vector3(0.52f, 0.52f, 0.1f), Ribbon);
        Part(look.Transform, "RibbonZ", PrimitiveType.Cube, new Vector3(0f, 0.25f, 0f), new Vector3(0.1f, 0.52f, 0.52f), Ribbon);
        var spin = look.AddComponent<Rotator>();
        spin.rightSpeed = 0f;
        spin.upSpeed = 30f;
        look.AddComponent<ScaleAnimator>().maxScale = new Vector3(1.1f);
        var collider = box.AddComponent<BoxCollider>();
        collider.Center = new Vector3(0f, 0.25f, 0f);
        // Slightly larger than the 0.5 box, and still taller than the paper when that is scaled by
        // 1.1 to 0.55.
        collider.Size = new Vector3(0.6f);
        var present = box.AddComponent<ChristmassPresent>();
        present.minQuantity = 1;
        present.maxQuantity = 3;
        // The ids index allItems directly, so the list has to follow the order of ItemIds.
        present.itemsList = [allItems[ItemIds.Plank], allItems[ItemIds.Plastic], allItems[ItemIds.Rope], allItems[ItemIds.Nail], allItems[ItemIds.Coconut]];
        return box;
    }
}
