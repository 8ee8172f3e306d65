using System.Collections;
using System.Globalization;
using System.Numerics;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.Storage;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;

namespace Driftwood.Game.Sea.Player;

/// <summary>Health, hunger and thirst: a periodic drain, damage, healing, their bars and the player's death.</summary>
/// <remarks>The stats have no lower clamp; only the raising operations cap them at their maxima.</remarks>
public sealed partial class PlayerStats : Script
{
    /// <summary>Where the player comes back to life, over the starting raft.</summary>
    public static readonly Vector3 RevivePoint = new(1f, 1f, 1f);

    public float maxHealth = 100f;
    public float maxHunger = 100f;
    public float maxThirst = 100f;
    public Image? barHealth;
    public Image? barHunger;
    public Image? barThirst;
    public Slider? sliderHealth;
    public float autoHunger = 0.5f;
    public float autoThirst = 1f;
    public float autoDelay = 2f;
    public SceneObject? panelDie;
    public bool playerDead;

    private Routine? _drainRoutine;
    private PlayerController? _controller;
    private float currentHealth;
    private float currentHunger;
    private float currentThirst;

    public float CurrentHealth => currentHealth;

    public float CurrentHunger => currentHunger;

    public float CurrentThrist => currentThirst;

    private PlayerController Controller =>
        _controller ??= GetComponent<PlayerController>()
            ?? throw new InvalidOperationException($"PlayerStats on '{Name}' needs a PlayerController on the same object.");

    protected override void OnFirstFrame()
    {
        playerDead = false;
        FindBloodyScreen();
        Revive();
    }

    /// <summary>Back to life at the raft: stats from the save (a new game starts full) and the drain running.</summary>
    public void Revive()
    {
        panelDie?.SetActive(false);
        Controller.Enabled = true;
        Transform.Position = RevivePoint;
        RestoreStats();
        playerDead = false;
        // One drain chain only, however often the player is revived.
        if (_drainRoutine is null || _drainRoutine.IsDone)
            _drainRoutine = StartRoutine(AutoStatsTick());
    }

    public void ReceiveDamage(float amount)
    {
        if (currentHealth > 0f)
            currentHealth -= amount;
        RestartBarsUpdate();
        RestartBloodyScreenFlash();
        FlashBarDecrease(barHealth);
        if (currentHealth <= 0f)
            Die();
    }

    public void Heal(float health, float food, float water)
    {
        // Each stat restarts the bar lerp in turn, so the bars take one step per stat in this frame.
        AddHealth(health);
        AddFood(food);
        AddWater(water);
        if (health > 0f)
            FlashBarIncrease(barHealth);
        if (food > 0f)
            FlashBarIncrease(barHunger);
        if (water > 0f)
            FlashBarIncrease(barThirst);
        // A negative amount is damage by another name and must be able to kill.
        if (health < 0f && currentHealth <= 0f)
            Die();
    }

    public void AddHealth(float amount)
    {
        currentHealth = MathF.Min(currentHealth + amount, maxHealth);
        RestartBarsUpdate();
    }

    public void AddFood(float amount)
    {
        currentHunger = MathF.Min(currentHunger + amount, maxHunger);
        RestartBarsUpdate();
    }

    public void AddWater(float amount)
    {
        currentThirst = MathF.Min(currentThirst + amount, maxThirst);
        RestartBarsUpdate();
    }

    public void ReceiveHunger(float amount) => DrainStat(ref currentHunger, barHunger, amount);

    public void ReceiveThrist(float amount) => DrainStat(ref currentThirst, barThirst, amount);

    /// <summary>An empty stat takes the drain out of health instead.</summary>
    private void DrainStat(ref float stat, Image? bar, float amount)
    {
        if (stat > 0f)
        {
            stat -= amount;
            FlashBarDecrease(bar);
        }
        else
        {
            ReceiveDamage(amount);
            // Dying stops every routine; a bar lerp started after it would run on a dead player.
            if (playerDead)
                return;
        }
        RestartBarsUpdate();
    }

    private IEnumerator AutoStatsTick()
    {
        ReceiveHunger(autoHunger);
        // Dying stops every routine, but not the rest of the step that is running: this one. A dead player takes no more.
        if (playerDead)
            yield break;
        ReceiveThrist(autoThirst);
        yield return new WaitSeconds(autoDelay);
        _drainRoutine = StartRoutine(AutoStatsTick());
    }

    private void Die()
    {
        playerDead = true;
        panelDie?.SetActive(true);
        Controller.Enabled = false;
        StopAllRoutines();
    }

    private void RestoreStats()
    {
        // Only a continued game takes the saved stats; a new game over an old save starts full.
        var loading = Prefs.Get("LoadGame", 0) == 1;
        currentHealth = loading ? Stored("PlayerHealth", maxHealth) : maxHealth;
        currentHunger = loading ? Stored("PlayerHunger", maxHunger) : maxHunger;
        currentThirst = loading ? Stored("PlayerThrist", maxThirst) : maxThirst;
    }

    private static float Stored(string key, float fallback)
    {
        if (!Prefs.HasKey(key))
            return fallback;
        // A text under the key reads as NaN, so it is reported like any other value that is no number.
        var value = Prefs.Get(key, float.NaN);
        if (float.IsFinite(value))
            return value;
        Log.Warning(string.Create(CultureInfo.InvariantCulture,
            $"Saved '{key}' is not a finite number; the player starts with {fallback} instead."));
        return fallback;
    }
}
