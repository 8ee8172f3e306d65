using System.Numerics;
using Raylib_cs;

namespace Driftwood.Desktop.Smoke;

/// <summary>The scripted session: what a first-time player does, step by step, against the scenes' object names.</summary>
/// <remarks>A renamed or missing object fails the run; adjust the names here when the scenes change.</remarks>
internal static class SmokeScript
{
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
        SmokeSteps.MeasureFrames("time the sea scene", 300),
        SmokeSteps.TogglePanel("open the inventory", KeyboardKey.I, "Inventory", open: true),
        SmokeSteps.Screenshot("inventory.png"),
        SmokeSteps.TogglePanel("close the inventory", KeyboardKey.I, "Inventory", open: false),
        SmokeSteps.Wait("play on a moment", 0.5f),
    ];
}
