using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Engine.Physics.Casts;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Creatures;
using Driftwood.Game.Sea.Drift;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Sea.Player;
using Driftwood.Game.Sea.Stations;
using Driftwood.Game.Sea.Tools;
using Driftwood.Game.Tests.Inventory;
using Driftwood.Game.Tests.Sea.Stations;
using Driftwood.Sdk.Ads;

namespace Driftwood.Game.Tests.Road;

// What the road does at each stage, in the player's moves, and what it checks on screen and in the slots.
internal sealed partial class RoadPlayer
{
    /// <summary>The hooked pieces lie this far apart on the hook's way back, the first this far from where it landed.</summary>
    private const float CatchSpacing = 0.9f;
    private const float FirstCatch = 1.5f;

    /// <summary>Caught pieces are laid no nearer the hand than this, clear of the raft and of the player's reach.</summary>
    private const float ClearOfTheRaft = 4.5f;

    private string? _saved;
    private (float Health, float Hunger, float Thirst) _savedVitals;
    private int _seaLoadedFrame;
    private SharkAI? _deadShark;

    public UI_Inventory Inventory => Sea.Inventory;

    /// <summary>The raw fish the rod landed, which the galley cooks.</summary>
    public int LandedFish { get; set; } = -1;

    public int Count(int itemID) => Inventory.CountItem(itemID);

    private static ActivateStation Scanner => SceneObject.FindFirst<ActivateStation>()!;

    private static BuildManager Builder => SceneObject.FindFirst<BuildManager>()!;

    private static ProcessManager Station => SceneObject.FindFirst<ProcessManager>()!;

    public void AnswerConsent()
    {
        Wait(1.1f);
        Assert.True(GameManager.instance!.panelGDPR!.ActiveFlag, "the consent panel is not up");
        Click("ButtonConsentYes");
        Assert.True(GameManager.instance.panelMenu!.ActiveFlag, "the menu did not come up after Yes");
    }

    public void StartTheSea(string menuButton)
    {
        Click(menuButton);
        WaitUntil(() => World.ActiveScene.Index == GameScene.Sea, 10f, "the sea loading");
        _seaLoadedFrame = World.Time.Frame;
    }

    public void BackInTheMenu() => WaitUntil(() => World.ActiveScene.Index == GameScene.Menu, 10f, "the menu loading");

    /// <summary>Waits for the advert the game plays here and closes it with its button.</summary>
    public void CloseTheAdvert()
    {
        var screen = AdStage.Current.Screen;
        WaitUntil(() => screen.IsOpen, 5f, "the advert");
        Click(AdPlaceholder.CloseButtonName);
        Assert.False(screen.IsOpen, "the advert is still up");
    }

    /// <summary>Nothing is open: the player walks, the view is sharp and the cursor locked.</summary>
    public void SeePlay()
    {
        Step(2);
        Assert.True(Sea.Playing(), "play did not start");
    }

    /// <summary>Waits for the tutorial's next message, which pauses the game under it, and answers OK: its button, or a key.</summary>
    public void AnswerTheTutorial(int message, Key? key = null)
    {
        var tutorial = SceneObject.FindFirst<TutorialManager>()!;
        var panel = Sea.Canvas.panelTutorial!;
        WaitUntil(() => panel.ActiveFlag, tutorial.tutorialDelay + 1f, $"the tutorial's message {message + 1}");
        Assert.Equal(tutorial.tutorialMessages[message], tutorial.tutorialMessage!.Content);
        Assert.Equal(0f, World.Time.Scale);
        Assert.False(World.Cursor.Locked, "the cursor stays locked over the tutorial's message");
        if (key is { } answer)
            Tap(answer);
        else
            Click(TutorialPrefab.OkButtonName);
        Assert.False(panel.ActiveFlag, "the tutorial's message is still up");
        Assert.Equal(1f, World.Time.Scale);
    }

    /// <summary>The tutorial's harmless shark, shown from its shark message on, as the player sees it in the water.</summary>
    public static void SeeTheTutorialShark(bool swimming) =>
        Assert.Equal(swimming, SceneObject.FindFirst<TutorialManager>() is { tutorialShark.SceneObject.ActiveFlag: true });

    /// <summary>Plays on past the last message: the tutorial ends and its shark goes with it.</summary>
    public void SeeTheTutorialEnd()
    {
        var shark = SceneObject.FindFirst<TutorialManager>()!.tutorialShark!;
        WaitUntil(() => SceneObject.FindFirst<TutorialManager>() is null, 12f, "the end of the tutorial");
        Assert.False(shark.SceneObject.ActiveFlag, "the tutorial shark stays after the tutorial");
        Assert.True(Sea.Playing(), "play does not go on after the tutorial");
    }

    /// <summary>A hotbar key, and the item's tools in hand.</summary>
    public void TakeInHand(Key key, int itemID)
    {
        Tap(key);
        var tools = Inventory.itemsList!.RecordOf(itemID)!.objectsToEquip;
        Assert.True(tools.Length > 0 && tools.All(t => t.ActiveFlag), $"item {itemID} is not in hand after {key}");
    }

    /// <summary>
    /// Charges and throws the hook ahead, and when it lands lays free drifting pieces of the kinds asked on its way back
    /// (the one thing the script does for the player: steering the drift into reach). The inventory must gain exactly
    /// what came back on the hook, and every piece must be drifting again upstream, none lost and none doubled.
    /// </summary>
    public void HookIn(params (int ItemID, int Count)[] catches)
    {
        var hook = SceneObject.FindFirst<HookFly>()!;
        var drifting = DriftingResources();
        var before = Enumerable.Range(0, ItemIds.Count).Select(Count).ToArray();
        Assert.True(Sea.Canvas.actionButton!.IsActive, "the action button is away: something drifts within reach");
        LookAtElevation(10f);

        World.Input.SetMouseButton((int)MouseButton.Left, true);
        Wait(0.4f);
        Assert.True(hook.ForceSlider!.IsActive, "the force bar does not show while the throw charges");
        Wait(0.4f);
        World.Input.SetMouseButton((int)MouseButton.Left, false);
        WaitUntil(() => hook.thrown, 1f, "the throw");
        Assert.True(hook.ropeObject!.ActiveFlag, "no rope follows the hook");
        WaitUntil(() => hook.landed, 8f, "the hook landing");

        var laid = LayOnTheWayBack(hook, catches);
        var delivered = new HashSet<SceneObject>();
        WaitUntil(() =>
        {
            delivered.UnionWith(hook.hookedItems);
            return !hook.thrown;
        }, 10f, "the hook coming back to the hand");

        // Whatever else drifted into the hook's way comes along too: the count is of what came back on it.
        Assert.All(laid, piece => Assert.Contains(piece, delivered));
        for (var id = 0; id < ItemIds.Count; id++)
            Assert.Equal((id, before[id] + delivered.Count(d => d.GetComponent<UI_Item>()!.itemID == id)), (id, Count(id)));
        Assert.True(drifting.SetEquals(DriftingResources()), "a drifting resource was lost or doubled");
        Assert.All(delivered, d => Assert.True(d.ActiveFlag && d.Transform.Parent is null && d.Transform.Position.Z > DriftBand.FarEdge - 15f,
            $"'{d.Name}' is not drifting again upstream"));
    }

    private List<SceneObject> LayOnTheWayBack(HookFly hook, (int ItemID, int Count)[] catches)
    {
        var at = hook.Transform.Position;
        var hand = hook.startPoint!.Position;
        var back = Vector3.Normalize(Flat(hand - at));
        var room = Flat(hand - at).Length() - ClearOfTheRaft - FirstCatch;
        var wanted = catches.Sum(c => c.Count);
        Assert.True(room >= CatchSpacing * (wanted - 1), $"the hook landed {Flat(hand - at).Length()} away: too near for {wanted} pieces");
        var laid = new List<SceneObject>();
        foreach (var (itemID, count) in catches)
        {
            var free = DriftingResources().Select(r => r.GetComponent<ItemMove>()!)
                .Where(i => !i.isHooked && i.GetComponent<UI_Item>()!.itemID == itemID)
                .Take(count).ToList();
            Assert.True(free.Count == count, $"only {free.Count} pieces of item {itemID} drift free");
            foreach (var piece in free)
            {
                var spot = at + back * (FirstCatch + CatchSpacing * laid.Count);
                piece.Transform.Position = spot with { Y = piece.Transform.Position.Y };
                laid.Add(piece.SceneObject);
            }
        }
        return laid;
    }

    /// <summary>The drifting copies of the starting set's resources; boxes and barrels come on timers of their own.</summary>
    private static HashSet<SceneObject> DriftingResources() =>
        [.. SceneObject.FindAll<ItemMove>()
            .Where(i => i is not Barrel && i.HasTag(UI_Inventory.ResourceTag) && !i.Name.StartsWith(DriftingPrefabs.BoxName, StringComparison.Ordinal))
            .Select(i => i.SceneObject)];

    /// <summary>The left button with the hammer in hand: the craft window opens and frees the cursor.</summary>
    public void OpenTheCraftWindow()
    {
        ClickAction();
        Assert.True(Sea.Canvas.Ui_CraftPanel!.ActiveFlag, "the craft window did not open");
        Assert.False(World.Cursor.Locked, "the cursor stays locked over the craft window");
    }

    /// <summary>Picks the tab and the recipe, sees it in the detail, and clicks Craft.</summary>
    public void Craft(string tab, int itemID)
    {
        var name = ItemCatalog.All[itemID].Name;
        Click("Tab" + tab);
        Click("Recipe " + name);
        Assert.Equal(name, SceneObject.FindFirst<CraftingInteractiveWindow>()!.name!.Content);
        Click(CraftWindowPrefab.CraftButtonName);
    }

    /// <summary>Picks the recipe and clicks the queue's button <paramref name="count"/> times: the units come one after another, each in its crafting time.</summary>
    public void QueueIntoTheInventory(string tab, int itemID, int count)
    {
        var name = ItemCatalog.All[itemID].Name;
        var before = Count(itemID);
        Click("Tab" + tab);
        Click("Recipe " + name);
        for (var i = 0; i < count; i++)
            Click(CraftQueuePrefab.QueueButtonName);
        var crafting = Inventory.GetComponent<UI_Crafting>()!;
        Assert.Equal(count, crafting.queue.Count);
        Assert.Equal(before, Count(itemID));
        WaitUntil(() => Count(itemID) == before + count, count * ItemCatalog.All[itemID].CraftingTime + 3f, $"{count} queued {name} in the inventory");
        Assert.Empty(crafting.queue);
    }

    /// <summary>A crafted resource or tool: one more of it in the inventory.</summary>
    public void CraftIntoTheInventory(string tab, int itemID)
    {
        var before = Count(itemID);
        Craft(tab, itemID);
        WaitUntil(() => Count(itemID) == before + 1, 30f, $"a crafted {ItemCatalog.All[itemID].Name} in the inventory");
    }

    public void CloseTheCraftWindow()
    {
        Click(CraftWindowPrefab.CloseButtonName);
        Assert.False(Sea.Canvas.Ui_CraftPanel!.ActiveFlag, "the craft window is still open");
    }

    /// <summary>The crafted piece's preview on the grid where the view meets <paramref name="spot"/>: green, then placed by a click in its own colours.</summary>
    public void Place(Vector3 spot)
    {
        Assert.True(Builder.isPlacing, "no piece is being placed");
        Assert.False(Sea.Canvas.Ui_CraftPanel!.ActiveFlag, "the craft window stays open while placing");
        var piece = Builder.preview!;
        AimAt(spot);
        Step();
        Assert.Same(BuildingPrefab.ValidTint, BuildRig.FirstMaterial(piece));
        ClickAction();
        Wait(BuildManager.PlaceDelay);
        Assert.False(Builder.isPlacing, "the piece was not placed");
        Assert.True(piece.IsAlive() && BuildRig.CollidersOn(piece), "the placed piece is gone or has no colliders");
        Assert.NotSame(BuildingPrefab.ValidTint, BuildRig.FirstMaterial(piece));
    }

    /// <summary>A ray from high above <paramref name="spot"/> meets a standing floor piece there, all its colliders on.</summary>
    public void SeeAFloorAt(Vector3 spot)
    {
        Assert.True(Queries.RayCast(new Ray(spot + new Vector3(0f, 10f, 0f), -Vector3.UnitY), out var hit, 20f), $"nothing stands at {spot}");
        var piece = hit.Collider.SceneObject;
        Assert.Equal(ItemIds.Foundation, piece.GetComponent<UI_Item>()?.itemID);
        Assert.True(BuildRig.CollidersOn(piece), "the placed floor's colliders are off");
    }

    /// <summary>Casts, strikes on a bite with C and plays the mini-game, holding the button while the zone is below the fish.</summary>
    /// <returns>The raw fish that came into the inventory.</returns>
    public int Fish()
    {
        var rod = SceneObject.FindFirst<fishingRodAction>()!;
        int[] raw = [ItemIds.RawSardine, ItemIds.RawMackerel, ItemIds.RawSalmon, ItemIds.RawTuna];
        var before = raw.Select(Count).ToArray();
        LookAtElevation(-15f);
        ClickAction();
        WaitUntil(() => rod.isCast, 2f, "the line going out");
        WaitUntil(() => rod.IsBiting, 10f, "a bite");
        Assert.True(rod.fishingButton!.GetComponent<Button>()!.Interactable, "the Fishing button is not lit during the bite");
        Tap(Key.C);
        Assert.True(rod.inMiniGame, "C during the bite did not start the mini-game");
        Assert.True(rod.miniGameImage!.Enabled, "the mini-game panel is not shown");
        Assert.True(World.Cursor.Locked, "the mini-game freed the cursor");
        WaitUntil(() =>
        {
            World.Input.SetMouseButton((int)MouseButton.Left, rod.playerSlider!.Value < rod.fishSlider!.Value);
            return !rod.inMiniGame;
        }, 30f, "the end of the mini-game");
        World.Input.SetMouseButton((int)MouseButton.Left, false);
        Step();
        var gained = raw.Where((id, i) => Count(id) == before[i] + 1).ToArray();
        Assert.True(gained.Length == 1 && raw.Sum(Count) == before.Sum() + 1, "the mini-game did not land exactly one raw fish");
        return gained[0];
    }

    /// <summary>
    /// Aims the spear at a roaming shark and thrusts until it dies. Before each thrust the script lays the shark in the
    /// water at <paramref name="spot"/>: a wounded shark swims off, and a player on the raft has no way to call it back.
    /// </summary>
    public void SpearAShark(Vector3 spot)
    {
        var shark = SceneObject.FindAll<SharkAI>().First(s => !s.IsDead && !s.isSinking);
        var thrusts = 0;
        while (!shark.IsDead)
        {
            Assert.True(++thrusts <= 10, "ten thrusts did not kill the shark");
            shark.Transform.Position = spot;
            Thrust(shark);
        }
        Assert.Equal((int)MathF.Ceiling(shark.maxHp / SceneObject.FindFirst<SpearAttack>()!.Damage), thrusts);
        Assert.True(shark.animator!.GetBool(SharkAI.DeadBool), "the dead shark does not show dead");
        _deadShark = shark;
    }

    /// <summary>Thrusts into the body where it floats until it has given up all its loot, one piece a thrust.</summary>
    public void SpearTheBodyForItsLoot()
    {
        var shark = _deadShark!;
        var loot = shark.LootLeft.Select(l => l.GetComponent<UI_Item>()!.itemID).ToList();
        Assert.NotEmpty(loot);
        var before = loot.Distinct().ToDictionary(id => id, Count);
        foreach (var _ in loot)
            Thrust(shark);
        Assert.Empty(shark.LootLeft);
        Assert.All(before, b => Assert.Equal(b.Value + loot.Count(id => id == b.Key), Count(b.Key)));
    }

    private void Thrust(SharkAI shark)
    {
        AimAt(shark.Transform.Position);
        ClickAction();
        Wait(SpearAttack.ThrustInterval);
    }

    /// <summary>Looks at the station on the deck from <paramref name="standAt"/>, reads its Use label and presses Q.</summary>
    public void UseStation(Vector2 standAt, int itemID, string label)
    {
        WalkTo(standAt);
        LookAtStation(itemID);
        Assert.Equal(label, Scanner._textUse!.Content);
        Tap(Key.Q);
    }

    private void LookAtStation(int itemID)
    {
        var station = SceneObject.FindAll<UI_Item>().Single(i => i.itemID == itemID && !i.SceneObject.IsTemplate);
        AimAt(station.Transform.TransformPoint(station.GetComponent<BoxCollider>()!.Center));
        Step();
    }

    /// <summary>The station panel is up, with the station's name, and the cursor is free for it.</summary>
    public void SeeTheStationPanel(string title)
    {
        Assert.True(Sea.Canvas.consumableStation!.ActiveFlag, "the station panel did not open");
        Assert.Equal(title, Station.stationNameText!.Content);
        Assert.False(World.Cursor.Locked, "the cursor stays locked over the station panel");
    }

    /// <summary>The level page's main button, Upgrade, spends the level's costs and raises the station.</summary>
    public void Upgrade()
    {
        var galley = Station.consumableStation!;
        var level = galley.currentLevel;
        Assert.Equal(ProcessManager.UpgradeLabel, Station.mainButtonText!.Content);
        Click(ProcessManager.MainButtonName);
        Assert.Equal(level + 1, galley.currentLevel);
    }

    /// <summary>Clicks the product's slot and Craft, waits for its ready slot's TAKE and clicks it.</summary>
    public void Cook(int productID)
    {
        var index = Station.itemsinSlot.FindIndex(p => p.itemID == productID);
        Assert.True(index >= 0, $"the station does not make item {productID}");
        var before = Count(productID);
        Click("Product " + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(ProcessManager.CraftLabel, Station.mainButtonText!.Content);
        Click(ProcessManager.MainButtonName);
        var ready = Station.readySlots.Single(s => s.ActiveFlag && Station.readyItems[Station.readySlots.IndexOf(s)] is not null);
        WaitUntil(() => ready.Transform.Find("Text")!.GetComponent<Text>()!.Content == ProcessManager.TakeCaption, 120f, "the TAKE on the ready slot");
        Click(ready);
        Assert.Equal(before + 1, Count(productID));
    }

    /// <summary>The run timer shows in the Use button's place until the Get button comes; T takes the product.</summary>
    public void WaitAndGet(int productID)
    {
        Assert.True(Scanner._timerUse!.SceneObject.ActiveFlag, "no run timer shows");
        var before = Count(productID);
        WaitUntil(() => Scanner._buttonGet!.ActiveFlag, 70f, "the Get button");
        Tap(Key.T);
        Assert.Equal(before + 1, Count(productID));
    }

    /// <summary>In the inventory: a click on the item's slot shows it in the preview, whose Consume button eats or drinks it.</summary>
    /// <remarks>The stat must rise by what the item gives, up to its maximum, less at most one tick of the drain meanwhile.</remarks>
    public void Consume(int itemID, Func<PlayerStats, float> stat, Func<ConsumeStats, float> gives, float max)
    {
        Assert.True(ConsumeStats.TryParse(ItemCatalog.All[itemID].Stats, out var effect));
        var before = stat(Sea.Stats);
        var count = Count(itemID);
        Tap(Key.I);
        Click(Inventory.slotGOs[SlotOf(itemID)]);
        Wait(0.3f);
        Assert.Equal(ItemCatalog.All[itemID].Name, Inventory.itemName!.Content);
        Assert.Equal(UI_Inventory.ConsumeLabel, Inventory.ecButton!.Transform.GetChild(0).GetComponent<Text>()!.Content);
        Click(ItemPreviewPrefab.ConsumeButtonName);
        Assert.Equal(count - 1, Count(itemID));
        var expected = MathF.Min(before + gives(effect), max);
        Assert.InRange(stat(Sea.Stats), expected - 1f, expected);
        Assert.True(stat(Sea.Stats) > before, "the stat did not rise");
        Tap(Key.I);
    }

    /// <summary>In the inventory: a right click on the item's slot opens its menu, whose Use wears it.</summary>
    public void Wear(int itemID)
    {
        Tap(Key.I);
        Click(Inventory.slotGOs[SlotOf(itemID)], MouseButton.Right);
        Click("ButtonMenuUse");
        var equipment = Inventory.playerEquipmentGO!.GetComponent<UI_PlayerEquipment>()!;
        Assert.Equal(itemID, equipment.equipmentSlots[0]?.GetComponent<UI_Item>()?.itemID);
        Assert.Equal(0, Count(itemID));
        Tap(Key.I);
    }

    /// <summary>In the inventory: the item's slot dragged onto hotbar entry <paramref name="entry"/> links the entry to it.</summary>
    public void LinkToTheHotbar(int itemID, int entry)
    {
        Tap(Key.I);
        var slot = SlotOf(itemID);
        var hotbar = Inventory.hotbar!;
        Drag(Inventory.slotGOs[slot], hotbar.hotSlotsGO[entry]);
        Assert.Equal(slot, hotbar.Link(entry));
        Assert.Single(Enumerable.Range(0, hotbar.EntryCount), e => hotbar.Link(e) == slot);
        Tap(Key.I);
    }

    /// <summary>Looks at the chest, opens it with E beside the inventory and drags the item's stack into chest slot 0.</summary>
    public void StoreInTheChest(Vector2 standAt, int itemID)
    {
        WalkTo(standAt);
        LookAtStation(ItemIds.Chest);
        Tap(Key.E);
        var chest = UI_Container.Opened!;
        Assert.True(chest.isOpen && Sea.Canvas.inventory!.ActiveFlag, "E did not open the chest beside the inventory");
        var count = Count(itemID);
        Drag(Inventory.slotGOs[SlotOf(itemID)], chest.slotsGO[0]);
        Assert.Equal((itemID, count), (chest.Cell(0)!.Value.Record?.itemID ?? -1, chest.Cell(0)!.Value.Count));
        Assert.Equal(0, Count(itemID));
        Tap(Key.Escape);
        Assert.False(chest.isOpen, "Esc did not close the chest");
    }

    /// <summary>Esc for the options, Save, and the notice's OK; the notice says the game was saved.</summary>
    public void Save()
    {
        Tap(Key.Escape);
        Click("ButtonSave");
        Assert.Equal(GameCanvas.SavedMessage, Sea.Canvas.textSaveNotification!.Content);
        Click("ButtonCloseSaveNotification");
        _saved = WhatIsKept();
        _savedVitals = Vitals();
    }

    /// <summary>Everything the save keeps as it was saved; the stats less what they drained since the load, a tick every two seconds.</summary>
    public void SeeEverythingAsSaved()
    {
        var secondsSinceTheLoad = (World.Time.Frame - _seaLoadedFrame) * Frame;
        Assert.NotNull(_saved);
        Assert.Equal(_saved, WhatIsKept());
        var stats = Sea.Stats;
        var ticks = MathF.Floor(secondsSinceTheLoad / stats.autoDelay) + 1f;
        var (health, hunger, thirst) = Vitals();
        Assert.Equal(_savedVitals.Health, health);
        Assert.InRange(hunger, _savedVitals.Hunger - ticks * stats.autoHunger, _savedVitals.Hunger);
        Assert.InRange(thirst, _savedVitals.Thirst - ticks * stats.autoThirst, _savedVitals.Thirst);
    }

    private (float Health, float Hunger, float Thirst) Vitals() => (Sea.Stats.CurrentHealth, Sea.Stats.CurrentHunger, Sea.Stats.CurrentThrist);

    private string WhatIsKept()
    {
        var scene = new ChestScene(Sea);
        var floors = BuildRig.CopiesOf(ItemIds.Foundation).Select(f => f.Transform.Position).Select(p => $"({p.X:0.0},{p.Z:0.0})").Order();
        var levels = SceneObject.FindAll<ConsumableStationSctipt>().Select(s => s.currentLevel);
        return string.Join(" | ", scene.Snapshot(), string.Join(' ', floors), string.Join(' ', levels));
    }

    private int SlotOf(int itemID)
    {
        var slot = Enumerable.Range(0, Inventory.allSlots.Count).FirstOrDefault(i => Inventory.RecordIn(i)?.itemID == itemID, -1);
        Assert.True(slot >= 0, $"the inventory holds no item {itemID}");
        return slot;
    }
}
