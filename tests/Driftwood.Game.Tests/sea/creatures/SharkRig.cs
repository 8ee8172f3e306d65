using System.Numerics;
using Driftwood.Engine.Animation;
using Driftwood.Engine.Audio;
using Driftwood.Engine.Core;
using Driftwood.Game.Builders.Content;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Sea.Creatures;
using Driftwood.Game.Sea.Player;
using Driftwood.Game.Tests.Inventory;
using Driftwood.Game.Tests.Sea.Player;

namespace Driftwood.Game.Tests.Sea.Creatures;

/// <summary>A solid sea with its top at y = 0, the player standing in it, an inventory, the real sharks and their respawner.</summary>
/// <remarks>The player stands at <see cref="PlayerSpot"/>, in the water (below height 1); no raft is about.</remarks>
internal sealed record SharkRig(World World, SharkAI[] Sharks, SceneObject Player, GeneratorEnemies Respawner, InventoryRig Inventory)
{
    public const float Frame = 1f / 60f;

    public static readonly Vector3 PlayerSpot = new(20f, 1f, 20f);

    /// <summary>The top of a box standing out of the sea, where the player is out of the water.</summary>
    public static readonly Vector3 PlatformSpot = new(-40f, 2f, 40f);

    public SharkAI Shark => Sharks[0];

    public PlayerStats Stats => Player.GetComponent<PlayerStats>()!;

    public Animator Animator => Shark.GetComponent<Animator>()!;

    public static SharkRig Create(World world, int sharks = 1, string slots = "-,-,-,-")
    {
        var sea = world.AddBox("Sea", new Vector3(0f, -5f, 0f), new Vector3(200f, 10f, 200f));
        sea.Tag = SharkAI.WaterTag;
        sea.Layer = GameLayers.Water;
        world.AddBox("Platform", PlatformSpot - new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 4f));
        var inventory = InventoryRig.Create(world, slots);
        var player = TestPlayer.Spawn(world, PlayerSpot);
        var starts = Enumerable.Range(0, sharks).Select(i => new Vector3(-10f * i, -2.5f, -30f)).ToArray();
        var school = SharkPrefab.School(starts, inventory.Items);
        var respawner = EnemyRespawnerPrefab.Build(school);
        world.Step(Frame);
        return new SharkRig(world, school, player, respawner, inventory);
    }

    /// <summary>Puts the shark at <paramref name="at"/> facing along <paramref name="yaw"/> degrees (0 along +z).</summary>
    public static void Place(SharkAI shark, Vector3 at, float yaw = 0f)
    {
        shark.Transform.Position = at;
        shark.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
    }

    /// <summary>The shark at its swimming height, <paramref name="distance"/> from the player in x and z, heading straight at it.</summary>
    public void AimAtPlayer(SharkAI shark, float distance)
    {
        var player = Player.Transform.Position;
        Place(shark, new Vector3(player.X, shark.swimHeight, player.Z - distance), 0f);
    }

    /// <summary>Lifts the player out of the water for the next decision (no frame runs, so it does not fall).</summary>
    public void LiftPlayer(float height) =>
        Player.Transform.Position = new Vector3(PlayerSpot.X, height, PlayerSpot.Z);

    /// <summary>Puts the player on the platform, out of the water, and lets it land.</summary>
    public void StandOnPlatform()
    {
        Player.Transform.Position = PlatformSpot + new Vector3(0f, 1f, 0f);
        TestPlayer.Land(World, Player);
    }

    public void Kill(SharkAI shark) => shark.TakeDamage(shark.hp);

    public bool RunUntil(Func<bool> done, float seconds) => World.RunUntil(done, seconds, Frame);

    public int Plays(string clipName) => World.Service<AudioLog>().Plays.Count(p => p.ClipName == clipName);

    public int LogLines(string text) => World.Log.Lines.Count(l => l.Text == text);
}
