using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;
using Driftwood.Engine.UI.Controls;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Sea.Player;
using Driftwood.Game.Sea.Tools;
using Driftwood.Game.Tests.Inventory;

namespace Driftwood.Game.Tests.Sea.Tools;

/// <summary>
/// A rod in the hand of a camera over a floor, with the mini-game panel, the fishing button, the notifications and an
/// inventory of a few slots; the rod is switched on. By default one sardine whose marker stands still is the pool.
/// </summary>
internal sealed record FishingRig(World World, InventoryRig Items, fishingRodAction Rod)
{
    public const float Frame = 1f / 60f;

    public static FishingRig Create(World world, string slots = "-,-,-", float fishSpeed = 0f)
    {
        world.AddBox("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(GameTestWorld.FloorSize, 1f, GameTestWorld.FloorSize));
        var items = InventoryRig.Create(world, slots);
        var canvas = SceneObject.Find("Canvas")!.Transform;
        FishingMiniGamePrefab.Build(canvas);
        TouchControlsPrefab.Buttons(canvas);
        var button = canvas.Find(TouchControlsPrefab.ButtonName(fishingRodAction.FishingButton))!.SceneObject;

        var eye = world.Spawn("Main Camera");
        eye.Tag = Camera.MainCameraTag;
        eye.AddComponent<Camera>();
        eye.Transform.Position = new Vector3(0f, 1.6f, 0f);
        var hand = world.Spawn("Hand").Transform;
        hand.SetParent(eye.Transform, false);
        hand.LocalPosition = new Vector3(0.3f, -0.3f, 0.4f);
        items.Inventory.dropPos = eye.Transform;

        var rod = FishingRodPrefab.Dress(Held(hand), button, items.Items);
        rod.rodLevels = [new fishingRodAction.RodLevel(0f, [new FishStats(items.Items[ItemIds.RawSardine], fishSpeed)])];
        rod.currentLevel = 1;
        rod.SceneObject.SetActive(true);
        return new FishingRig(world, items, rod);
    }

    /// <summary>A switched-off rod object in <paramref name="hand"/>, as the hand tools make it, and its entry.</summary>
    public static WeaponButtons Held(Transform hand)
    {
        var held = new SceneObject("Fishing Rod");
        held.Transform.SetParent(hand, false);
        held.SetActive(false);
        return new WeaponButtons { weaponObject = held };
    }

    public Button FishingControl => Rod.fishingButton!.GetComponent<Button>()!;

    /// <summary>What the rod is doing: "Idle", "Casting", "LineOut" or "MiniGame".</summary>
    public string State() =>
        Rod.inMiniGame ? "MiniGame" : Rod.isCast ? "LineOut" : Rod.castPending ? "Casting" : "Idle";

    public void Step(float seconds) => World.RunSeconds(seconds, Frame);

    /// <summary>Presses the named button for one frame and lets it go in the next.</summary>
    public void Tap(string button)
    {
        World.Input.SetButton(button, true);
        World.Step(Frame);
        World.Input.SetButton(button, false);
        World.Step(Frame);
    }

    public void Hold(string button, bool held) => World.Input.SetButton(button, held);

    /// <summary>Steps until a fish bites (at most 3 s, a pass's longest wait) and tells how long that took.</summary>
    public float WaitForBite()
    {
        var start = World.Time.Elapsed;
        while (!Rod.IsBiting && World.Time.Elapsed - start < 3f)
            World.Step(Frame);
        Assert.True(Rod.IsBiting, "No fish bit within 3 s.");
        return World.Time.Elapsed - start;
    }

    /// <summary>Casts, waits for the first bite and presses "Fishing": the mini-game runs.</summary>
    public void StartMiniGame()
    {
        Tap(ActionInput.ButtonName);
        WaitForBite();
        Tap(fishingRodAction.FishingButton);
        Assert.True(Rod.inMiniGame);
    }

    /// <summary>Runs the given script of steps: "A" taps Action, "F" taps Fishing, "bite" waits for one, "off"/"on" switch the rod, a number waits that many seconds.</summary>
    public void Run(string script)
    {
        foreach (var step in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (step)
            {
                case "A":
                    Tap(ActionInput.ButtonName);
                    break;
                case "F":
                    Tap(fishingRodAction.FishingButton);
                    break;
                case "bite":
                    WaitForBite();
                    break;
                case "off":
                    Rod.SceneObject.SetActive(false);
                    break;
                case "on":
                    Rod.SceneObject.SetActive(true);
                    break;
                default:
                    Step(float.Parse(step, System.Globalization.CultureInfo.InvariantCulture));
                    break;
            }
        }
    }
}
