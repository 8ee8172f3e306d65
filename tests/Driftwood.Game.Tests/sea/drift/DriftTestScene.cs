using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Drift;
using Driftwood.Game.Sea.Player;

// Not "...Sea.World": a namespace of that name would hide the engine's World type from every test under Sea.
namespace Driftwood.Game.Tests.Sea.Drift;

/// <summary>Small drifting scenes: drifting templates, raft boxes and the border.</summary>
internal static class DriftTestScene
{
    /// <summary>Spawn band of the templates here: x is always 0, z in [35, 45].</summary>
    public const float BandFar = 45f;

    /// <summary>A plain drifting item tagged "Resource" with the record of <paramref name="itemID"/>.</summary>
    public static SceneObject PlainTemplate(string name = "Plank", float bodyHeight = 0.4f, int itemID = 0)
    {
        var root = Drifting<ItemMove>(name, bodyHeight);
        root.Tag = UI_Inventory.ResourceTag;
        root.AddComponent<UI_Item>().itemID = itemID;
        return root;
    }

    public static SceneObject BarrelTemplate(params Barrel.Items[] rows)
    {
        var root = Drifting<Barrel>("Barrel", 0.6f);
        root.GetComponent<Barrel>()!.possibleItems = rows;
        return root;
    }

    public static Barrel.Items Row(int chance, int quantity, SceneObject[] items, params SceneObject[] otherItems) =>
        new() { chance = chance, quantity = quantity, items = items, otherItems = otherItems };

    // The body is the first renderer (its height is the sink depth); the collider sits on the root, as in the game.
    private static SceneObject Drifting<T>(string name, float bodyHeight) where T : ItemMove, new()
    {
        var root = SceneObject.CreateTemplate(name);
        root.Layer = GameLayers.Item;
        root.AddComponent<BoxCollider>().Size = new Vector3(1f, bodyHeight, 1f);
        var body = SceneObject.CreateTemplate("Body");
        body.Transform.SetParent(root.Transform, false);
        body.Transform.LocalScale = new Vector3(1f, bodyHeight, 1f);
        body.AddComponent<MeshView>().Mesh = Mesh.Primitive(PrimitiveType.Cube);
        var probe = SceneObject.CreateTemplate("FloatProbe");
        probe.Transform.SetParent(root.Transform, false);
        var check = probe.AddComponent<OverlapCheck>();
        check.radius = 0.75f;
        check.layer = GameLayers.FloatProbeMask;
        var drift = root.AddComponent<T>();
        drift.x = 0f;
        drift.z = BandFar;
        return root;
    }

    /// <summary>A copy of <paramref name="template"/>, one frame on: its first-frame set-up has placed it in the band.</summary>
    public static T SpawnDrifting<T>(this World world, SceneObject template) where T : ItemMove
    {
        world.MakeCurrent();
        var obj = SceneObject.Instantiate(template);
        world.Step(1f / 60f);
        return obj.GetComponent<T>()!;
    }

    /// <summary>A static raft box on the raft layer.</summary>
    public static SceneObject AddRaft(this World world, Vector3 center, Vector3 size)
    {
        var raft = world.Spawn("Foundation");
        raft.Layer = GameLayers.Raft;
        raft.Transform.Position = center;
        raft.AddComponent<BoxCollider>().Size = size;
        return raft;
    }

    /// <summary>A "Border" trigger slab across the sea at <paramref name="z"/>.</summary>
    public static SceneObject AddBorder(this World world, float z)
    {
        var border = world.Spawn("Sea Border");
        border.Tag = ItemMove.BorderTag;
        border.Layer = GameLayers.Border;
        border.Transform.Position = new Vector3(0f, 0f, z);
        var trigger = border.AddComponent<BoxCollider>();
        trigger.Size = new Vector3(200f, 20f, 2f);
        trigger.IsTrigger = true;
        return border;
    }
}
