using System.Numerics;
using Driftwood.Engine.Input;

namespace Driftwood.Desktop.Smoke;

/// <summary>The scripted session: what a first-time player does, step by step, against the scenes' object names.</summary>
internal static class SmokeScript
{
    /// <summary>Whether a missing scene object fails the run (true) or only skips its step with a warning.</summary>
    public static bool Strict => false;

    public static IReadOnlyList<SmokeStep> Steps { get; } =
    [
        SmokeSteps.Wait("let the menu come up", 1f),
        SmokeSteps.Click("answer the consent panel", "ButtonYes"),
        SmokeSteps.Wait("let the menu settle", 1.5f),
        SmokeSteps.Screenshot("menu.png"),
        SmokeSteps.Click("press new game", "ButtonNewGame", context => context.World.Scenes.LoadScene(1)),
        SmokeSteps.WaitForScene("wait for the sea", 1, 30f),
        SmokeSteps.Wait("let the sea scene settle", 2f),
        SmokeSteps.HoldKey("walk forward", Key.W, 1.5f),
        SmokeSteps.Look("look right", new Vector2(6f, 0f), 1f),
        SmokeSteps.Look("look left", new Vector2(-8f, 0f), 1f),
        SmokeSteps.Look("look down", new Vector2(0f, 3f), 0.5f),
        SmokeSteps.Look("look up again", new Vector2(0f, -3f), 0.5f),
        SmokeSteps.HoldKey("step sideways", Key.D, 0.5f),
        SmokeSteps.Screenshot("sea.png"),
        SmokeSteps.MeasureFrames("time the sea scene", 300),
        SmokeSteps.TogglePanel("open the inventory", Key.I, "Inventory", open: true),
        SmokeSteps.Screenshot("inventory.png"),
        SmokeSteps.TogglePanel("close the inventory", Key.I, "Inventory", open: false),
        SmokeSteps.Wait("play on a moment", 0.5f),
    ];
}
