/*
 * Gives tests a set of images and a slider without loading a real canvas. Create spawns everything
 * into the given world, using Bar for each frame and bar pair, and keeps only the hunger frame
 * because the record has no place for the others.
 */
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;

namespace Driftwood.Game.Tests.Sea.Player;

/// <summary>The three stat bars, each inside its frame image, and the health slider, as a canvas would hold them.</summary>
internal sealed record TestBars(Image Health, Image Hunger, Image Thirst, Image HungerFrame, Slider Slider)
{
    public static TestBars Create(World world)
    {
        var health = Bar(world, "Health", out _);
        var hunger = Bar(world, "Hunger", out var hungerFrame);
        var thirst = Bar(world, "Thirst", out _);
        var slider = world.Spawn("Health slider").AddComponent<Slider>();
        return new TestBars(health, hunger, thirst, hungerFrame, slider);
    }

    /// <summary>
    /// Returns the bar and hands its parent frame out separately, so a caller can discard it.
    /// </summary>
    private static Image Bar(World world, string name, out Image frame)
    {
        var frameObject = world.Spawn(name + " frame");
        frame = frameObject.AddComponent<Image>();
        var bar = world.Spawn(name + " bar");
        bar.Transform.SetParent(frameObject.Transform, false);
        return bar.AddComponent<Image>();
    }
}
