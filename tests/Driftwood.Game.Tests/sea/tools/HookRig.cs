using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.UI;
using Driftwood.Game.Builders;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Sea.Drift;
using Driftwood.Game.Sea.Player;
using Driftwood.Game.Sea.Tools;
using Driftwood.Game.Tests.Inventory;
using Driftwood.Game.Tests.Sea.Drift;
using Driftwood.Game.Tests.Sea.Player;

namespace Driftwood.Game.Tests.Sea.Tools;

/// <summary>The player standing on a flat sea with the real arms and tools in hand, an inventory and the hook equipped from it.</summary>
/// <remarks>The player's controller is off, so the view stays where a test points it; the player faces +z from the origin.</remarks>
internal sealed record HookRig(InventoryRig Inventory, SceneObject Player, HookFly Hook, PlayerArms Arms)
{
    public const float Frame = 1f / 60f;

    public World World => Inventory.World;

    public Transform Hand => Arms.Hand;

    public Transform View => TestPlayer.Camera(Player);

    public static HookRig Create(World world, string slots = "-,-,-")
    {
        GameLayers.Register();
        var sea = world.AddBox("Sea", new Vector3(0f, -5f, 0f), new Vector3(400f, 10f, 400f));
        sea.Tag = SeaScene.WaterTag;
        sea.Layer = GameLayers.Water;
        var player = TestPlayer.Spawn(world, new Vector3(0f, 1f, 0f));
        player.GetComponent<PlayerController>()!.Enabled = false;
        var inventory = InventoryRig.Create(world, slots, player);
        var arms = ArmsPrefab.Build(TestPlayer.Camera(player));
        var slider = ForceSliderPrefab.Build(UiFactory.CreateCanvas("Hud").Transform);
        var held = HandToolsPrefab.Build(arms, inventory.Items, slider, SeaScene.SeaFloorHeight);
        var hook = held[0].weaponObject!.GetComponent<HookFly>()!;
        inventory.Inventory.hotBarEquip(inventory.Items[ItemIds.Hook]);
        world.Step(Frame);
        return new HookRig(inventory, player, hook, arms);
    }

    /// <summary>Tilts the view <paramref name="degrees"/> up (negative: down) from the horizon.</summary>
    public void Look(float degrees) => View.LocalEulerAngles = new Vector3(-degrees, 0f, 0f);

    public void Hold(bool held)
    {
        World.Input.SetButton(ActionInput.ButtonName, held);
        World.Step(Frame);
    }

    /// <summary>Holds "Action" for <paramref name="seconds"/> of frames, then lets go.</summary>
    public void Throw(float seconds)
    {
        World.Input.SetButton(ActionInput.ButtonName, true);
        World.RunSeconds(seconds);
        Hold(false);
    }

    /// <summary>Steps until <paramref name="done"/> holds, for at most <paramref name="seconds"/>; false when it never did.</summary>
    public bool StepUntil(Func<bool> done, float seconds = 10f)
    {
        for (var t = 0f; t < seconds && !done(); t += Frame)
            World.Step(Frame);
        return done();
    }

    public bool InHand => !Hook.thrown && Hook.Transform.Parent == Hand;

    /// <summary>A still plank, resource-tagged, placed at <paramref name="at"/> after its first frame has put it in the band.</summary>
    public ItemMove Plank(Vector3 at) => Still(World.SpawnDrifting<ItemMove>(DriftTestScene.PlainTemplate()), at);

    public Barrel Barrel(Vector3 at, int planks) =>
        Still(World.SpawnDrifting<Barrel>(DriftTestScene.BarrelTemplate(DriftTestScene.Row(100, planks, [Inventory.Items[ItemIds.Plank]]))), at);

    /// <summary>Throws the hook onto the sea well ahead, then lays <paramref name="catches"/> across its way back.</summary>
    public void LandAmong(params ItemMove[] catches)
    {
        Look(10f);
        Throw(0.6f);
        Assert.True(StepUntil(() => Hook.landed), "the hook never landed");
        var at = Hook.Transform.Position;
        var back = Vector3.Normalize((Hand.Position - at) with { Y = 0f });
        var across = Vector3.Cross(Vector3.UnitY, back);
        for (var i = 0; i < catches.Length; i++)
            catches[i].Transform.Position = at + back * 4f + across * (0.3f * (i - catches.Length / 2));
    }

    private static T Still<T>(T item, Vector3 at) where T : ItemMove
    {
        item.driftVelocity = Vector3.Zero;
        item.Transform.Position = at;
        return item;
    }

    public static bool CollidersOn(ItemMove item) => item.GetComponents<Collider>().All(c => c.Enabled);
}
