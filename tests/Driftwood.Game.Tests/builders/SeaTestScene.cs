using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Builders;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Sea.Player;

namespace Driftwood.Game.Tests.Builders;

/// <summary>The real sea scene, loaded headless and past its first frame, and the parts tests reach for.</summary>
internal sealed record SeaTestScene(World World)
{
    public const float Frame = 1f / 60f;

    public GameCanvas Canvas => SceneObject.FindFirst<GameCanvas>()!;

    public UI_Inventory Inventory => Canvas.uiInventory!;

    public SceneObject Player => SceneObject.FindTagged("Player")!;

    public PlayerStats Stats => Player.GetComponent<PlayerStats>()!;

    public PlayerController Controller => Player.GetComponent<PlayerController>()!;

    public BlurEffect Blur => Player.GetComponentInChildren<BlurEffect>(includeInactive: true)!;

    /// <summary>Loads scene 1 into <paramref name="world"/> (the menu registered too) and runs its first frame.</summary>
    /// <remarks>A new game starts with the tutorial, which pauses it; unless asked for, it is taken out before its first message.</remarks>
    public static SeaTestScene Load(World world, bool withTutorial = false)
    {
        GameScenes.Register(world.Scenes);
        world.Scenes.LoadNow(GameScene.Sea);
        if (!withTutorial)
            SkipTutorial();
        world.Step(Frame);
        return new SeaTestScene(world);
    }

    /// <summary>Removes the tutorial of a new game before it shows anything.</summary>
    public static void SkipTutorial()
    {
        if (SceneObject.FindFirst<TutorialManager>() is { } tutorial)
            SceneObject.Destroy(tutorial.SceneObject);
    }

    /// <summary>Health to zero, as a creature's bite would, and the frame in which the canvas sees it.</summary>
    public void Kill()
    {
        Stats.ReceiveDamage(Stats.maxHealth * 10f);
        World.Step(Frame);
    }

    /// <summary>Whether the player moves, the view is sharp and the cursor locked: all three, or none.</summary>
    public bool Playing()
    {
        var cursor = World.Cursor;
        var playing = Controller.Enabled;
        Assert.Equal(playing, !Blur.Enabled);
        Assert.Equal(playing, cursor.Locked);
        Assert.Equal(playing, !cursor.Visible);
        return playing;
    }
}
