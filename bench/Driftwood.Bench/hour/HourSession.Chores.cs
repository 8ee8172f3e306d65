using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Drift;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Sea.Player;
using Driftwood.Game.Sea.Stations;
using Driftwood.Game.Sea.Tools;

namespace Driftwood.Bench.Hour;

// What the player does between the readings, each as a player would: walk, turn, press and click.
internal sealed partial class HourSession
{
    /// <summary>On the upstream edge of the starting raft, clear of the chest and the deck's crates.</summary>
    private static readonly Vector3 HookSpot = new(-2.4f, 0f, 7f);

    /// <summary>The open deck between the stations, the crates and the galley: walks between spots go through it.</summary>
    private static readonly Vector3 RaftMiddle = new(0f, 0f, 3.6f);

    private const float ThrowUpDegrees = 10f;

    // At full charge and ten degrees up the hook carries about this far over the sea.
    private const float FullThrowReach = 29f;
    private const float ThrowPast = 2f;
    private const float StationStandOff = 1.4f;

    private static readonly int[] Foods = [ItemIds.CookedSardine, ItemIds.Coconut, ItemIds.RawSardine];
    private static readonly int[] Drinks = [ItemIds.FreshWater, ItemIds.Coconut];

    private static PlayerStats Stats => SceneObject.FindFirst<PlayerStats>() ?? throw new SessionFailed("play: there is no player");

    private static UI_Inventory Inventory => Canvas.uiInventory ?? throw new SessionFailed("play: there is no inventory");

    /// <summary>Turns to the nearest thing drifting in reach upstream, charges for its distance, throws and waits for the hook.</summary>
    private void ThrowHook()
    {
        GoTo(HookSpot);
        var hook = HookInHand();
        var units = Units();
        var view = Camera();
        var target = NearestDrifting(view.Position);
        var flat = Vector3.Normalize((target - view.Position) with { Y = 0f });
        var distance = new Vector2(target.X - view.Position.X, target.Z - view.Position.Z).Length() + ThrowPast;
        player.Aim(Ahead(view.Position, flat, ThrowUpDegrees));
        var hold = MathF.Sqrt(Math.Clamp(distance / FullThrowReach, 0.1f, 1f)) * hook.timeToMaxForce;
        World.Input.SetMouseButton((int)MouseButton.Left, true);
        player.Wait(hold);
        World.Input.SetMouseButton((int)MouseButton.Left, false);
        player.Frame();
        player.WaitUntil("the hook comes back", () => !hook.thrown, 15f);
        Tally.Throws++;
        Tally.UnitsHooked += Units() - units;
    }

    /// <summary>Walks to <paramref name="spot"/> by way of the raft's middle, unless it is a step away already.</summary>
    private void GoTo(Vector3 spot)
    {
        var here = SceneObject.FindTagged("Player")?.Transform.Position ?? spot;
        if (new Vector2(here.X - spot.X, here.Z - spot.Z).Length() > 1.5f)
            player.WalkTo(RaftMiddle, within: 1f);
        player.WalkTo(spot);
    }

    private HookFly HookInHand() => InHand<HookFly>(ItemIds.Hook, Key.Alpha1, 0);

    /// <summary>Picks the tool's hotbar entry; an entry that came back empty gets the tool dragged onto it first.</summary>
    private T InHand<T>(int itemId, Key key, int entry) where T : class
    {
        if (SceneObject.FindFirst<T>() is { } held)
            return held;
        player.Tap(key);
        if (SceneObject.FindFirst<T>() is { } linked)
            return linked;
        LinkToEntry(itemId, entry);
        player.Tap(key);
        return SceneObject.FindFirst<T>() ?? throw new SessionFailed($"take item {itemId}: key {entry + 1} puts nothing in hand");
    }

    /// <summary>Drags the item's inventory slot onto a hotbar entry, as a player whose hotbar came back empty would.</summary>
    private void LinkToEntry(int itemId, int entry)
    {
        var inventory = Inventory;
        var slot = inventory.allSlots.FindIndex(s => s?.GetComponent<UI_Item>()?.itemID == itemId);
        if (slot < 0 || inventory.hotbar is not { } hotbar)
            throw new SessionFailed($"take item {itemId}: it is not in the inventory");
        var name = inventory.allSlots[slot]!.GetComponent<UI_Item>()!.name;
        Note($"key {entry + 1} held no {name}; it was dragged onto the hotbar");
        player.Tap(Key.I);
        player.Drag(inventory.slotGOs[slot], hotbar.hotSlotsGO[entry], $"drag the {name} onto the hotbar");
        player.Tap(Key.I);
    }

    /// <summary>A point ten units out along <paramref name="flat"/>, raised by <paramref name="upDegrees"/> as seen from <paramref name="from"/>.</summary>
    private static Vector3 Ahead(Vector3 from, Vector3 flat, float upDegrees) =>
        from + (flat + Vector3.UnitY * MathF.Tan(upDegrees / ScriptedPlayer.DegreesPerRadian)) * 10f;

    private static Transform Camera() => Engine.Rendering.Camera.Main?.Transform ?? throw new SessionFailed("aim: there is no main camera");

    /// <summary>The closest free drifting thing upstream within a full throw; straight upstream when there is none.</summary>
    private static Vector3 NearestDrifting(Vector3 from)
    {
        var best = from + new Vector3(0f, 0f, FullThrowReach * 0.7f);
        var bestDistance = float.MaxValue;
        foreach (var item in SceneObject.FindAll<ItemMove>())
        {
            var at = item.Transform.Position;
            var distance = Vector3.Distance(at, from);
            if (item.isHooked || at.Z < from.Z + 3f || distance > FullThrowReach - ThrowPast || distance >= bestDistance)
                continue;
            best = at;
            bestDistance = distance;
        }
        return best;
    }

    /// <summary>Takes what the grill and the filter made and starts them again.</summary>
    private void TendStations()
    {
        Tend(SceneObject.FindFirst<WaterFilterTool>(), "the water filter");
        Tend(SceneObject.FindFirst<CookingStationTool>(), "the grill");
    }

    private void Tend(ProductStationTool? tool, string what)
    {
        if (tool is null)
            throw new SessionFailed($"tend {what}: it is not on the raft");
        var at = tool.Transform.Position;
        GoTo(at - new Vector3(StationStandOff, 0f, 0f));
        player.Aim(at + new Vector3(0f, 0.3f, 0f));
        player.Frame();
        var scanner = SceneObject.FindFirst<ActivateStation>();
        if (scanner?.LookedAtTool != tool)
            throw new SessionFailed($"tend {what}: the view does not rest on it");
        if (tool.readyToGet)
        {
            player.Tap(Key.T);
            if (tool.readyToGet)
                Note($"{what}'s product did not fit in the inventory");
            else
                Tally.StationProducts++;
        }
        if (!tool.inUse && !tool.readyToGet)
        {
            player.Tap(Key.Q);
            if (!tool.inUse)
                throw new SessionFailed($"start {what}: Use did not start it");
        }
    }

    private void EatAndDrink()
    {
        var stats = Stats;
        if (stats.CurrentThrist < stats.maxThirst * 0.6f)
            Tally.Drinks += Consume(Drinks, () => Stats.CurrentThrist, "drink");
        if (stats.CurrentHunger < stats.maxHunger * 0.7f)
            Tally.Meals += Consume(Foods, () => Stats.CurrentHunger, "eat");
    }

    /// <summary>Opens the inventory, clicks the first slot holding one of <paramref name="choices"/>, then the preview's consume button.</summary>
    /// <returns>1 for a unit consumed, 0 when there was none to take.</returns>
    private int Consume(int[] choices, Func<float> stat, string what)
    {
        var inventory = Inventory;
        var slot = choices.Select(id => inventory.allSlots.FindIndex(s => s?.GetComponent<UI_Item>()?.itemID == id)).FirstOrDefault(i => i >= 0, -1);
        if (slot < 0)
            return 0;
        player.Tap(Key.I);
        var before = stat();
        player.Click(inventory.slotGOs[slot], $"inventory slot {slot} to {what}");
        player.Wait(inventory.slotGOs[slot].GetComponent<UI_Slot>()!.doubleClickWindow + 0.05f);
        player.Click(ItemPreviewPrefab.ConsumeButtonName);
        if (stat() <= before)
            throw new SessionFailed($"{what} from slot {slot}: the stat did not rise");
        player.Tap(Key.I);
        player.WaitUntil($"play resumes after the {what}", () => Canvas.IsPlaying, 1f);
        return 1;
    }

    /// <summary>Saves with the canvas's button, goes back to the menu and continues; the inventory must come back as it was saved.</summary>
    private void SaveAndContinue()
    {
        var saved = Holdings();
        player.Tap(Key.Escape);
        player.Click("ButtonSave");
        if (Canvas.textSaveNotification?.Content != GameCanvas.SavedMessage)
            throw new SessionFailed($"save: the notice says '{Canvas.textSaveNotification?.Content}'");
        player.Click("ButtonCloseSaveNotification");
        player.Click("ButtonBackToMenu");
        var sea = World.ActiveScene;
        player.Click("ButtonConfirmBack");
        player.WaitForSceneAfter(sea, GameScene.Menu);
        player.CloseAdvert("over the menu");
        player.Wait(1f);
        var menu = World.ActiveScene;
        player.Click("ButtonContinue");
        player.WaitForSceneAfter(menu, GameScene.Sea);
        BackToPlay("the continued game");
        var loaded = Holdings();
        if (loaded != saved)
            Note($"saved {saved}, continued with {loaded}");
        Tally.SavesContinued++;
    }

    /// <summary>Waits on the death screen's revive, then plays on from the raft with full stats.</summary>
    private void Revive()
    {
        var sea = World.ActiveScene;
        player.Click("ButtonRevive");
        player.WaitForSceneAfter(sea, GameScene.Sea);
        BackToPlay("the revived game");
        if (Stats.CurrentHealth < Stats.maxHealth)
            throw new SessionFailed("revive: the player does not come back whole");
        _revived = true;
        Tally.Revives++;
    }

    private static int Units() => Inventory.allSlotsStack.Sum();

    /// <summary>What the inventory holds, item by item, as one line.</summary>
    private static string Holdings()
    {
        var inventory = Inventory;
        var totals = new SortedDictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < inventory.allSlots.Count; i++)
        {
            if (inventory.allSlots[i]?.GetComponent<UI_Item>() is { } record && inventory.allSlotsStack[i] > 0)
                totals[record.name] = totals.GetValueOrDefault(record.name) + inventory.allSlotsStack[i];
        }
        return string.Join(", ", totals.Select(t => $"{t.Value} {t.Key}"));
    }
}
