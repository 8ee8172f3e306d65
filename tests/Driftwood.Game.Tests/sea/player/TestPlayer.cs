using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Mover;
using Driftwood.Game.Builders.Prefabs;

namespace Driftwood.Game.Tests.Sea.Player;

/// <summary>The player prefab standing in a test world.</summary>
internal static class TestPlayer
{
    public const float Frame = 1f / 60f;

    /// <summary>Where the vital stats put the player on its first frame.</summary>
    public static readonly Vector3 RevivePoint = new(1f, 1f, 1f);

    /// <summary>Builds the player and runs its first frame, which revives it: stats restored, first drain tick taken.</summary>
    public static SceneObject Start(World world)
    {
        var player = PlayerPrefab.Create(RevivePoint);
        world.Step(Frame);
        return player;
    }

    /// <summary>Starts the player, moves it to <paramref name="at"/> and lets it land.</summary>
    public static SceneObject Spawn(World world, Vector3? at = null)
    {
        var player = Start(world);
        if (at is { } position)
            player.Transform.Position = position;
        Land(world, player);
        return player;
    }

    /// <summary>Steps until the player stands on something (a few frames), then one more so the landing is behind it.</summary>
    public static void Land(World world, SceneObject player)
    {
        var controller = player.GetComponent<CharacterMover>()!;
        for (var i = 0; i < 120 && !controller.IsGrounded; i++)
            world.Step(Frame);
        Assert.True(controller.IsGrounded, "the player never landed");
        world.Step(Frame);
    }

    public static Transform Camera(SceneObject player) => player.Transform.GetChild(0);

    public static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
