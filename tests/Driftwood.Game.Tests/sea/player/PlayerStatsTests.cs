/*
 * Tests how health, hunger and thirst drain, kill, heal, revive, load from saved values and show
 * on the bars. A test that needs certain starting values calls Save before the player exists,
 * because the stats are read from the preferences when the player starts. Helpers then create the
 * player, attach a die panel or bars where needed, and run the first frame. That frame already
 * holds a drain tick, so many expected numbers are 0.5 hunger and 1 thirst lower than the saved
 * ones.
 */
using System.Numerics;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Sea.Player;
using static Driftwood.Game.Tests.Sea.Player.TestPlayer;

namespace Driftwood.Game.Tests.Sea.Player;

public sealed class PlayerStatsTests
{
    // The first drain tick comes with the first frame, then one every 2 s.
    [Theory]
    [InlineData(0.5f, 99.5f, 99f)]
    [InlineData(2.5f, 99f, 98f)]
    [InlineData(10.5f, 97f, 94f)]
    public void Drain_OverTime_TakesHalfAHungerAndOneThirstEveryTwoSeconds(float seconds, float hunger, float thirst)
    {
        using var world = GameTestWorld.CreateWithFloor();
        var stats = Start(world).GetComponent<PlayerStats>()!;

        // At 10.5 s six ticks have passed, at 0, 2, 4, 6, 8 and 10 s: hunger is 100 - 6 x 0.5 = 97
        // and thirst 100 - 6 = 94.
        world.RunSeconds(seconds);

        Assert.Equal(hunger, stats.CurrentHunger);
        Assert.Equal(thirst, stats.CurrentThrist);
        Assert.Equal(100f, stats.CurrentHealth);
        Assert.Empty(world.Errors());
    }

    /// <summary>
    /// A stat above zero is drained in full and may end below it: 0.25 becomes -0.25 at no cost in
    /// health. The next tick finds it empty, leaves it alone and takes the 0.5 from health. With
    /// both stats empty, a tick costs 1.5 health, so two ticks leave 97.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 100f, 0.5f, 100f, -0.25f, 99f)]
    [InlineData(0.25f, 100f, 2.5f, 99.5f, -0.25f, 98f)]
    [InlineData(100f, 0f, 2.5f, 98f, 99f, 0f)]
    [InlineData(0f, 0f, 2.5f, 97f, 0f, 0f)]
    public void Drain_OfAnEmptyStat_TakesHealthInstead(
        float hunger, float thirst, float seconds, float health, float hungerAfter, float thirstAfter)
    {
        using var world = GameTestWorld.CreateWithFloor();
        Save(world, health: 100f, hunger: hunger, thirst: thirst);
        var stats = Start(world).GetComponent<PlayerStats>()!;

        world.RunSeconds(seconds);

        Assert.Equal(health, stats.CurrentHealth);
        Assert.Equal(hungerAfter, stats.CurrentHunger);
        Assert.Equal(thirstAfter, stats.CurrentThrist);
    }

    [Fact]
    public void Drain_DownToZeroHealth_KillsThePlayerAndStopsEverything()
    {
        using var world = GameTestWorld.CreateWithFloor();
        // The first tick's thirst part takes the single point of health, so the player is dead
        // within the first frame.
        Save(world, health: 1f, hunger: 50f, thirst: 0f);
        var (player, stats, panel) = StartWithDiePanel(world);

        world.RunSeconds(0.5f);
        // Read after the death and compared ten seconds later. A drain still running would have
        // taken several more ticks by then.
        var hunger = stats.CurrentHunger;
        world.RunSeconds(10f);

        Assert.True(stats.playerDead);
        Assert.True(panel.ActiveFlag);
        Assert.False(player.GetComponent<PlayerController>()!.Enabled);
        Assert.Equal(0f, stats.CurrentHealth);
        Assert.Equal(hunger, stats.CurrentHunger);
    }

    [Fact]
    public void Drain_KillingWithTheHungerPart_EndsTheTickBeforeTheThirstPart()
    {
        using var world = GameTestWorld.CreateWithFloor();
        // The hunger part takes the last 0.5 health. Thirst staying at exactly 50 instead of 49
        // shows that the tick stopped there.
        Save(world, health: 0.5f, hunger: 0f, thirst: 50f);

        var (_, stats, panel) = StartWithDiePanel(world);

        Assert.True(stats.playerDead);
        Assert.True(panel.ActiveFlag);
        Assert.Equal(0f, stats.CurrentHealth);
        Assert.Equal(50f, stats.CurrentThrist);
    }

    [Fact]
    public void ReceiveDamage_PastZero_DiesOnceAndAgainOnTheNextHitWithoutSubtracting()
    {
        using var world = GameTestWorld.CreateWithFloor();
        Save(world, health: 10f, hunger: 100f, thirst: 100f);
        var (player, stats, panel) = StartWithDiePanel(world);

        stats.ReceiveDamage(25f);
        // Health is not held at zero: 10 - 25 gives -15.
        Assert.Equal(-15f, stats.CurrentHealth);
        Assert.True(stats.playerDead);

        // Hiding the panel by hand makes its return proof that the second hit ran the death again,
        // although health stays at -15.
        panel.SetActive(false);
        stats.ReceiveDamage(5f);

        Assert.Equal(-15f, stats.CurrentHealth);
        Assert.True(panel.ActiveFlag);
        Assert.False(player.GetComponent<PlayerController>()!.Enabled);
    }

    /// <summary>
    /// A negative heal acts as damage: 10 - 20 = -10 kills, while 10 - 5 = 5 does not.
    /// </summary>
    [Theory]
    [InlineData(-20f, true)]
    [InlineData(-5f, false)]
    public void Heal_WithNegativeHealth_RunsTheDeathTest(float health, bool dies)
    {
        using var world = GameTestWorld.CreateWithFloor();
        Save(world, health: 10f, hunger: 100f, thirst: 100f);
        var (_, stats, panel) = StartWithDiePanel(world);

        stats.Heal(health, 0f, 0f);

        Assert.Equal(dies, stats.playerDead);
        Assert.Equal(dies, panel.ActiveFlag);
    }

    [Fact]
    public void Heal_PastTheMaximum_CapsAndLowersANegativeStatWithoutDying()
    {
        using var world = GameTestWorld.CreateWithFloor();
        Save(world, health: 90f, hunger: 5f, thirst: 100f);
        var stats = Start(world).GetComponent<PlayerStats>()!;

        stats.Heal(20f, -10f, 0f);

        Assert.Equal(100f, stats.CurrentHealth);
        // The saved 5 has lost 0.5 to the first tick and now loses 10 more. Hunger is not stopped
        // at zero, and being below it does not kill by itself.
        Assert.Equal(-5.5f, stats.CurrentHunger);
        Assert.False(stats.playerDead);
    }

    [Fact]
    public void Revive_AfterDeath_ComesBackAtTheRaftWithTheDrainRunning()
    {
        using var world = GameTestWorld.CreateWithFloor();
        var (player, stats, panel) = StartWithDiePanel(world);
        stats.ReceiveDamage(500f);
        // Moves the body away from the raft, so the position checks below can pass only if Revive
        // brings it back.
        player.Transform.Position = new Vector3(5f, 3f, 5f);

        stats.Revive();
        world.RunSeconds(2.5f);

        Assert.False(stats.playerDead);
        Assert.False(panel.ActiveFlag);
        Assert.True(player.GetComponent<PlayerController>()!.Enabled);
        Assert.Equal(RevivePoint.X, player.Transform.Position.X, 2);
        Assert.Equal(RevivePoint.Z, player.Transform.Position.Z, 2);
        Assert.Equal(100f, stats.CurrentHealth);
        // Death had ended the drain, so Revive starts it anew with a tick at once and another
        // after 2 s: 100 - 2 x 0.5 = 99.
        Assert.Equal(99f, stats.CurrentHunger);
    }

    [Fact]
    public void Revive_TwiceWhileAlive_KeepsOneDrainChain()
    {
        using var world = GameTestWorld.CreateWithFloor();
        var stats = Start(world).GetComponent<PlayerStats>()!;
        world.RunSeconds(1f);

        // The player is alive, so the drain that is already running must carry on alone and keep
        // its rhythm. Five ticks leave hunger at 97.5 and thirst at 95; a second chain would take
        // more.
        stats.Revive();
        stats.Revive();
        world.RunSeconds(9.5f);

        // Full again at 1 s, then ticks at 2, 4, 6, 8 and 10 s.
        Assert.Equal(97.5f, stats.CurrentHunger);
        Assert.Equal(95f, stats.CurrentThrist);
    }

    /// <summary>
    /// With LoadGame at 1 the saved value is used as it is, even 150, which is above the maximum.
    /// With 0 or 2 it is ignored. NaN and infinity are refused in favour of full health.
    /// </summary>
    [Theory]
    [InlineData(1, 40f, 40f)]
    [InlineData(1, 150f, 150f)]
    [InlineData(0, 40f, 100f)]
    [InlineData(2, 40f, 100f)]
    [InlineData(1, float.NaN, 100f)]
    [InlineData(1, float.PositiveInfinity, 100f)]
    public void Start_RestoresSavedHealthOnlyWhenLoadingAFiniteValue(int loadGame, float saved, float expected)
    {
        using var world = GameTestWorld.CreateWithFloor();
        world.Prefs.Set("LoadGame", loadGame);
        world.Prefs.Set("PlayerHealth", saved);

        var stats = Start(world).GetComponent<PlayerStats>()!;

        Assert.Equal(expected, stats.CurrentHealth);
        // A warning naming the key is expected for the non-finite values, and none may appear for
        // the others.
        Assert.Equal(!float.IsFinite(saved), world.Log.Lines.Any(l => l.Level == LogLevel.Warning && l.Text.Contains("PlayerHealth", StringComparison.Ordinal)));
    }

    [Fact]
    public void Start_LoadingATextUnderASavedStat_SaysSoAndStartsThatStatFull()
    {
        using var world = GameTestWorld.CreateWithFloor();
        world.Prefs.Set("LoadGame", 1);
        world.Prefs.Set("PlayerHealth", "lots");

        var stats = Start(world).GetComponent<PlayerStats>()!;

        Assert.Equal(100f, stats.CurrentHealth);
        Assert.Single(world.Log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("PlayerHealth", StringComparison.Ordinal));
    }

    [Fact]
    public void Start_LoadingWithAStatMissing_StartsThatStatFull()
    {
        using var world = GameTestWorld.CreateWithFloor();
        world.Prefs.Set("LoadGame", 1);
        // Stats are loaded one by one: the saved hunger is used and reads 29.5 after the first
        // tick, while the missing health and thirst begin at 100, with thirst already down to 99.
        world.Prefs.Set("PlayerHunger", 30f);

        var stats = Start(world).GetComponent<PlayerStats>()!;

        Assert.Equal(100f, stats.CurrentHealth);
        Assert.Equal(29.5f, stats.CurrentHunger);
        Assert.Equal(99f, stats.CurrentThrist);
    }

    [Fact]
    public void Bars_AfterADrainTick_SettleOnTheStats()
    {
        using var world = GameTestWorld.CreateWithFloor();
        Save(world, health: 50f, hunger: 100f, thirst: 100f);
        var player = PlayerPrefabWithBars(world, out var bars);

        // This falls between the ticks at 0 and 2 s, which gives the bars time to settle. A fill
        // is the stat divided by its maximum, so 99.5 hunger shows as 0.995, and the bar's colour
        // is back to white.
        world.RunSeconds(1.5f);

        Assert.Equal(0.5f, bars.Health.FillAmount, 3);
        Assert.Equal(0.995f, bars.Hunger.FillAmount, 3);
        Assert.Equal(0.99f, bars.Thirst.FillAmount, 3);
        Assert.Equal(0.5f, bars.Slider.Value, 3);
        Assert.Equal(Color.White, bars.Hunger.Color);
        Assert.NotNull(player);
    }

    [Fact]
    public void Bars_HealOfHealthOnly_FlashesOnlyTheHealthBarGreen()
    {
        using var world = GameTestWorld.CreateWithFloor();
        Save(world, health: 90f, hunger: 100f, thirst: 100f);
        var player = PlayerPrefabWithBars(world, out var bars);
        // Waits out the colour flash of the first tick. The next tick is not due until 2 s, so the
        // heal is the only change when the colours are read.
        world.RunSeconds(1f);

        player.GetComponent<PlayerStats>()!.Heal(20f, 0f, 0f);
        // Short enough to catch the flash half way: red has dropped while green is still full. The
        // amounts of zero for hunger and thirst must not start a flash.
        world.RunSeconds(0.1f);

        Assert.True(bars.Health.Color.R < 0.95f && bars.Health.Color.G == 1f, $"health bar {bars.Health.Color}");
        Assert.Equal(Color.White, bars.Hunger.Color);
        Assert.Equal(Color.White, bars.Thirst.Color);
    }

    // Each restart of the bar lerp takes its first step at once: a heal restarts it once per stat, the drain of an
    // empty stat once for the damage and once for the drain itself.
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void Bars_InTheFrameOfAChange_StepOncePerRestart(bool drainEmptyHunger, int steps)
    {
        using var world = GameTestWorld.CreateWithFloor();
        Save(world, health: 50f, hunger: drainEmptyHunger ? 0f : 100f, thirst: 100f);
        var stats = PlayerPrefabWithBars(world, out var bars).GetComponent<PlayerStats>()!;
        world.RunSeconds(1f);
        var before = bars.Health.FillAmount;

        if (drainEmptyHunger)
            stats.ReceiveHunger(10f);
        else
            stats.Heal(20f, 0f, 0f);

        var target = stats.CurrentHealth / stats.maxHealth;
        // Each step closes a share of 5 x delta of the gap that is left. With a delta of 1/60 s,
        // three steps leave about 0.77 of it, so a heal from 50 to 70 shows about 0.7 - 0.2 x 0.77
        // = 0.546 in the same frame.
        var left = MathF.Pow(1f - 5f * world.Time.Delta, steps);
        Assert.Equal(target + (before - target) * left, bars.Health.FillAmount, 5);
    }

    [Fact]
    public void Bars_LowStatRaisedAgain_FrameEndsWhiteInsteadOfFightingTheRedFade()
    {
        using var world = GameTestWorld.CreateWithFloor();
        Save(world, health: 100f, hunger: 20f, thirst: 100f);
        var player = PlayerPrefabWithBars(world, out var bars);
        world.RunSeconds(0.5f);
        // Makes sure the red fade is under way before the heal; otherwise a white frame at the end
        // would prove nothing.
        Assert.True(bars.HungerFrame.Color.G < 0.9f, $"a low stat should redden its frame: {bars.HungerFrame.Color}");

        player.GetComponent<PlayerStats>()!.Heal(0f, 60f, 0f);
        world.RunSeconds(4f);

        Assert.True(bars.HungerFrame.Color.G > 0.99f && bars.HungerFrame.Color.B > 0.99f, $"frame {bars.HungerFrame.Color}");
    }

    [Fact]
    public void BloodyScreen_OnAHit_FadesInHoldsAndClears()
    {
        using var world = GameTestWorld.CreateWithFloor();
        // The screen is not handed to the stats, so it has to exist before the player starts for
        // them to find it.
        var screen = world.Spawn("BloodyScreen").AddComponent<Image>();
        var stats = Start(world).GetComponent<PlayerStats>()!;
        Assert.Equal(0f, screen.Color.A);

        stats.ReceiveDamage(5f);
        // The readings fall 1, 3 and 8 s after the hit: the alpha has reached 0.4, is still held
        // there, and has then faded to almost nothing.
        world.RunSeconds(1f);
        var held = screen.Color.A;
        world.RunSeconds(2f);
        var stillHeld = screen.Color.A;
        world.RunSeconds(5f);

        Assert.Equal(0.4f, held, 4);
        Assert.Equal(0.4f, stillHeld, 4);
        Assert.True(screen.Color.A < 0.01f, $"alpha {screen.Color.A}");
    }

    /// <summary>
    /// Has to run before the player is created. LoadGame must be 1 for the three values to be used,
    /// and the keys must match the ones the stats read, including the spelling "PlayerThrist".
    /// </summary>
    private static void Save(World world, float health, float hunger, float thirst)
    {
        world.Prefs.Set("LoadGame", 1);
        world.Prefs.Set("PlayerHealth", health);
        world.Prefs.Set("PlayerHunger", hunger);
        world.Prefs.Set("PlayerThrist", thirst);
    }

    private static (SceneObject Player, PlayerStats Stats, SceneObject Panel) StartWithDiePanel(World world)
    {
        var panel = world.Spawn("Die panel");
        var player = PlayerPrefab.Create(RevivePoint);
        var stats = player.GetComponent<PlayerStats>()!;
        // The panel is attached before the first frame because that frame's drain tick can already
        // kill the player, and the panel has to be there to be shown.
        stats.panelDie = panel;
        world.Step(Frame);
        return (player, stats, panel);
    }

    private static SceneObject PlayerPrefabWithBars(World world, out TestBars bars)
    {
        bars = TestBars.Create(world);
        var player = PlayerPrefab.Create(RevivePoint);
        var stats = player.GetComponent<PlayerStats>()!;
        // The bars are attached before the first frame, so the tick in that frame already shows on
        // them. Tests that want steady bars let some time pass after this call.
        stats.barHealth = bars.Health;
        stats.barHunger = bars.Hunger;
        stats.barThirst = bars.Thirst;
        stats.sliderHealth = bars.Slider;
        world.Step(Frame);
        return player;
    }
}
