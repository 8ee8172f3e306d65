/*
 * Holds the list that SmokeRun plays from top to bottom, from the menu through the advert and the
 * tutorial to the main road: hook, craft window, foundation, station panel, fishing and a shark.
 * Input steps act through the scripted device, while SmokeRoad supplies conditions, aim points and
 * arrangements for the main road. A step that reports a failure ends the run, so the next one can
 * count on what came before: the scene loaded, a panel closed, a tool in hand, the player at a
 * spot. Moving or dropping an entry therefore changes the state in which the later ones start.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Game.Builders.Prefabs;
using Raylib_cs;
using static Driftwood.Game.Builders.Content.ItemIds;

namespace Driftwood.Desktop.Smoke;

/// <summary>The scripted session: what a first-time player does, step by step, against the scenes' object names.</summary>
/// <remarks>A renamed or missing object fails the run; adjust the names here when the scenes change.</remarks>
internal static class SmokeScript
{
    /// <summary>Deck spots (x, z): the starting raft covers x -4.8 to 4.8 and z -1.6 to 8; the front edge lies between the chest and the crates.</summary>
    private static readonly Vector2 FrontEdge = new(1.6f, 7.3f);
    /// <summary>
    /// WalkTo reads a spot's Y as world z. It holds W and steers straight at the spot, so the line
    /// from FrontEdge (1.6, 7.3) to here must be free to walk: 2.6 across and 3.3 back, about 4.2
    /// long. The walk counts as done within 0.25 of the spot and fails after 15 seconds. The next
    /// step aims at the galley's centre from wherever the player came to rest, so the galley must
    /// be within reach of Q from there.
    /// </summary>
    private static readonly Vector2 BesideTheGalley = new(-1f, 4f);

    /// <summary>Open water on the grid square in front of the raft's middle row.</summary>
    private static readonly Vector3 OffTheFront = new(0.6f, 0f, 9.8f);

    /// <summary>Ahead and to the left, far enough from the raft that the shark swims with its fin up.</summary>
    private static readonly Vector3 SharkSpot = new(-6f, 0f, 15f);

    /// <summary>
    /// The Q step and the Esc step both look this name up: the panel must be found half a second
    /// (30 frames) after the first key and be gone half a second after the second. As it is the
    /// prefab's own constant, a rename there carries over.
    /// </summary>
    private const string StationPanel = GameCanvasPrefab.StationPanelName;

    /// <summary>A tutorial message comes ten seconds of play after the last one's OK.</summary>
    private const float TutorialWait = 12f;

    /// <summary>
    /// Until tests this before each frame, for up to 12 seconds (720 frames), and goes on at once
    /// if the panel is already there. Each OK must therefore have hidden the old message within the
    /// three frames that Click plays after the button is released; otherwise the next wait would
    /// take the old message for the new one.
    /// </summary>
    private static bool TutorialMessageUp() => SceneObject.Find(TutorialPrefab.PanelName) is not null;

    /// <summary>
    /// Static initialisers run in the order they are written, and WalkTo takes FrontEdge and
    /// BesideTheGalley by value while this list is built, so both must stay above it; below it they
    /// would still be (0, 0). OffTheFront and SharkSpot are read inside lambdas, when their step
    /// runs. Times are rounded to frames of 1/60 second: the 0.8 second charge holds the button for
    /// 48 frames, and HoldLeft with FrameTime for one. On the road, the hook must have landed
    /// before the planks and plastic are laid, since LayOnTheHooksWayBack answers false until then.
    /// </summary>
    public static IReadOnlyList<SmokeStep> Steps { get; } =
    [
        SmokeSteps.Wait("let the menu come up", 1f),
        SmokeSteps.Click("answer the consent panel", "ButtonConsentYes"),
        SmokeSteps.Wait("let the menu settle", 1.5f),
        SmokeSteps.Screenshot("menu.png"),
        SmokeSteps.Tap("tap new game with a zero-length click", "ButtonNewGame"),
        SmokeSteps.WaitForScene("wait for the sea", 1, 30f),
        SmokeSteps.Screenshot("advert.png"),
        SmokeSteps.Click("close the advert that plays while the sea loads", "AdvertClose"),
        SmokeSteps.Wait("let the sea scene settle", 2f),
        SmokeSteps.Screenshot("tutorial.png"),
        SmokeSteps.Click("answer the tutorial's first message", "ButtonTutorialOK"),
        SmokeSteps.Walk("walk forward", KeyboardKey.W, 0.6f),
        SmokeSteps.Look("look right", new Vector2(6f, 0f), 1f),
        SmokeSteps.Look("look left", new Vector2(-6f, 0f), 1f),
        SmokeSteps.Walk("walk back", KeyboardKey.S, 0.6f),
        SmokeSteps.Walk("step left", KeyboardKey.A, 0.3f),
        SmokeSteps.Walk("step right", KeyboardKey.D, 0.3f),
        SmokeSteps.Look("look a little down", new Vector2(1.5f, 2f), 0.5f),
        SmokeSteps.Wait("stand still", 0.5f),
        SmokeSteps.Screenshot("sea.png"),
        SmokeSteps.Until("the tutorial's second message", TutorialMessageUp, TutorialWait),
        SmokeSteps.Click("answer it", TutorialPrefab.OkButtonName),
        SmokeSteps.MeasureFrames("time the sea scene", 300),
        SmokeSteps.TogglePanel("open the inventory", KeyboardKey.I, "Inventory", open: true),
        SmokeSteps.Screenshot("inventory.png"),
        SmokeSteps.TogglePanel("close the inventory", KeyboardKey.I, "Inventory", open: false),
        SmokeSteps.Until("the tutorial's third message", TutorialMessageUp, TutorialWait),
        SmokeSteps.Click("answer it", TutorialPrefab.OkButtonName),
        SmokeSteps.Until("the fourth", TutorialMessageUp, TutorialWait),
        SmokeSteps.Click("answer it", TutorialPrefab.OkButtonName),
        SmokeSteps.Until("the fifth", TutorialMessageUp, TutorialWait),
        SmokeSteps.Click("answer it", TutorialPrefab.OkButtonName),
        SmokeSteps.Until("the end of the tutorial", () => SceneObject.Find(TutorialPrefab.TutorialName) is null, TutorialWait),

        // The main road: a hook in flight and its catch, the craft window, a placed foundation, the station panel,
        // the fishing game and a shark, each on screen.
        SmokeSteps.WalkTo("walk to the raft's front edge", FrontEdge),
        SmokeSteps.Press("take the hook in hand", KeyboardKey.One),
        SmokeSteps.Tilt("look a little up", 10f),
        SmokeSteps.HoldLeft("charge the throw and let go", 0.8f),
        SmokeSteps.Wait("let the hook fly a moment", 0.2f),
        SmokeSteps.Until("the hook is in flight", () => SmokeRoad.Hook is { thrown: true }, 0.5f),
        SmokeSteps.Screenshot("hook-flight.png"),
        SmokeSteps.Until("the hook lands", () => SmokeRoad.Hook is { landed: true }, 8f),
        SmokeSteps.Arrange("lay two planks and two plastic on the hook's way back", () => SmokeRoad.LayOnTheHooksWayBack(Plank, Plank, Plastic, Plastic)),
        SmokeSteps.Tilt("look down along the hook's way back", -12f),
        SmokeSteps.Until("the hook comes near with its catch", () => SmokeRoad.CatchWithin(8f), 3f),
        SmokeSteps.Screenshot("hook-catch.png"),
        SmokeSteps.Until("the catch reaches the inventory", () => SmokeRoad.Held(Plank) >= 2 && SmokeRoad.Held(Plastic) >= 2, 6f),
        SmokeSteps.Press("take the hammer in hand", KeyboardKey.Five),
        SmokeSteps.HoldLeft("click for the craft window", SmokeSteps.FrameTime),
        SmokeSteps.Click("pick the Raft tab", "TabRaft"),
        SmokeSteps.Click("pick the foundation", "Recipe Foundation"),
        SmokeSteps.Screenshot("craft-window.png"),
        SmokeSteps.Click("craft it", "ButtonCraft"),
        SmokeSteps.Until("placing starts", () => SmokeRoad.IsPlacing, 1f),
        SmokeSteps.AimAt("aim at the water off the front edge", () => OffTheFront),
        SmokeSteps.HoldLeft("click to place it", SmokeSteps.FrameTime),
        SmokeSteps.Until("the foundation is placed", () => !SmokeRoad.IsPlacing, 2f),
        SmokeSteps.Tilt("look down at it", -35f),
        SmokeSteps.Screenshot("foundation.png"),
        SmokeSteps.WalkTo("walk to the galley", BesideTheGalley),
        SmokeSteps.AimAt("look at the galley", () => SmokeRoad.StationCentre(Galley)),
        SmokeSteps.TogglePanel("open the galley's panel with Q", KeyboardKey.Q, StationPanel, open: true),
        SmokeSteps.Screenshot("station.png"),
        SmokeSteps.TogglePanel("close it with Esc", KeyboardKey.Escape, StationPanel, open: false),
        SmokeSteps.WalkTo("walk back to the front edge", FrontEdge),
        SmokeSteps.Press("take the rod in hand", KeyboardKey.Two),
        SmokeSteps.Tilt("look out over the sea", -15f),
        SmokeSteps.HoldLeft("cast", SmokeSteps.FrameTime),
        SmokeSteps.Until("a fish bites", () => SmokeRoad.Rod is { IsBiting: true }, 10f),
        SmokeSteps.Press("strike with C", KeyboardKey.C),
        SmokeSteps.Until("the fishing game is on", () => SmokeRoad.Rod is { inMiniGame: true }, 1f),
        SmokeSteps.Screenshot("fishing.png"),
        SmokeSteps.Until("the fish gets away, the button never held", () => SmokeRoad.Rod is { inMiniGame: false }, 10f),
        SmokeSteps.Arrange("lay a shark in the water ahead", () => SmokeRoad.LayASharkAt(SharkSpot)),
        SmokeSteps.AimAt("look at the shark as it swims", () => SmokeRoad.SharkPosition, 2f),
        SmokeSteps.Screenshot("shark.png"),
        SmokeSteps.Wait("play on a moment", 0.5f),
    ];
}
