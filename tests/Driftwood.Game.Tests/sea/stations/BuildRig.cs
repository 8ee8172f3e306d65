using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Stations;
using Driftwood.Game.Tests.Inventory;

namespace Driftwood.Game.Tests.Sea.Stations;

/// <summary>Open sea (a box tagged "Water" whose top is y = 0), an inventory, a camera to aim and a build manager high above.</summary>
/// <remarks>The build manager stands out of reach of everything, so its ray down decides nothing unless a test moves it.</remarks>
internal sealed record BuildRig(World World, InventoryRig Stock, BuildManager Builder, Camera Camera, UI_CraftButton CraftButton)
{
    public const float Frame = 0.05f;

    public static readonly Vector3 DropPoint = new(0f, 30f, -20f);

    public UI_Inventory Inventory => Stock.Inventory;

    public SceneObject? Preview => Builder.preview;

    public static BuildRig Create(World world, string layout = "-,-,-,-")
    {
        var stock = InventoryRig.Create(world, layout);
        world.AddBox("Sea", new Vector3(0f, -5f, 0f), new Vector3(200f, 10f, 200f)).Tag = BuildManager.WaterTag;
        var eye = world.Spawn("Eye");
        eye.Tag = Camera.MainCameraTag;
        var camera = eye.AddComponent<Camera>();
        var drop = world.Spawn("Drop point");
        drop.Transform.Position = DropPoint;
        stock.Inventory.dropPos = drop.Transform;
        var holder = world.Spawn("Builder");
        holder.Transform.Position = new Vector3(0f, 50f, 0f);
        var builder = holder.AddComponent<BuildManager>();
        builder.materials = [BuildingPrefab.ValidTint, BuildingPrefab.InvalidTint];
        var craftButton = stock.Inventory.SceneObject.AddComponent<UI_CraftButton>();
        var rig = new BuildRig(world, stock, builder, camera, craftButton);
        rig.Step();
        return rig;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step(Frame);
    }

    /// <summary>Steps whole frames until at least <paramref name="seconds"/> of game time have passed.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / Frame - 1e-3f));

    public UI_Item Record(int itemID) => Inventory.itemsList!.RecordOf(itemID)!;

    /// <summary>A copy of a piece's template standing on the grid, as if placed earlier.</summary>
    public SceneObject Piece(int itemID, float x, float z, Transform? parent = null)
    {
        World.MakeCurrent();
        var record = Record(itemID);
        return SceneObject.Instantiate(record.SceneObject, new Vector3(x, record.buildHeight, z), Quaternion.Identity, parent);
    }

    /// <summary>Points the view at <paramref name="point"/> from two units up and two back, well within reach.</summary>
    public void Aim(Vector3 point)
    {
        Camera.Transform.Position = point + new Vector3(0f, 2f, -2f);
        Camera.Transform.LookAt(point);
    }

    /// <summary>Looks at the sky: the view finds no spot, so only the ray down could.</summary>
    public void AimAway()
    {
        Camera.Transform.Position = new Vector3(0f, 40f, 0f);
        Camera.Transform.LookAt(new Vector3(0f, 80f, 1f));
    }

    public bool PreviewTintedValid => FirstMaterial(Preview!) == BuildingPrefab.ValidTint;

    public bool PreviewTintedInvalid => FirstMaterial(Preview!) == BuildingPrefab.InvalidTint;

    public static Material? FirstMaterial(SceneObject piece) => piece.GetComponentsInChildren<MeshView>(includeInactive: true)[0].Material;

    public static bool CollidersOn(SceneObject piece) => piece.GetComponentsInChildren<Collider>(includeInactive: true).All(c => c.Enabled);

    /// <summary>The scene's copies of an item (templates and the slots' references are not scene objects).</summary>
    public static List<SceneObject> CopiesOf(int itemID) =>
        [.. SceneObject.FindAll<UI_Item>().Where(r => r.itemID == itemID).Select(r => r.SceneObject)];
}
