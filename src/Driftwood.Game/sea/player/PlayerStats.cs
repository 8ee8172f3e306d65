using System.Collections;
using System.Globalization;
using System.Numerics;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.Prefs;
using Driftwood.Engine.UI;

namespace Driftwood.Game.Sea.Player;

/// <summary>Health, hunger and thirst: a periodic drain, damage, healing, their bars and the player's death.</summary>
/// <remarks>The stats have no lower clamp; only the raising operations cap them at their maxima.</remarks>
public sealed partial class PlayerStats : Behaviour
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

    protected override void Start()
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
        currentHealth = MathF.Min(currentHealth + health, maxHealth);
        currentHunger = MathF.Min(currentHunger + food, maxHunger);
        currentThirst = MathF.Min(currentThirst + water, maxThirst);
        RestartBarsUpdate();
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
            RestartBarsUpdate();
        }
        else
        {
            ReceiveDamage(amount);
        }
    }

    private IEnumerator AutoStatsTick()
    {
        ReceiveHunger(autoHunger);
        if (!playerDead)
            ReceiveThrist(autoThirst);
        // A dead player runs no routines, and stopping them all misses one still in its first step: this one.
        if (playerDead)
            yield break;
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
        var loading = Prefs.GetInt("LoadGame") == 1;
        currentHealth = loading ? Stored("PlayerHealth", maxHealth) : maxHealth;
        currentHunger = loading ? Stored("PlayerHunger", maxHunger) : maxHunger;
        currentThirst = loading ? Stored("PlayerThrist", maxThirst) : maxThirst;
    }

    private static float Stored(string key, float fallback)
    {
        var value = Prefs.GetFloat(key, fallback);
        if (float.IsFinite(value))
            return value;
        Log.Warning(string.Create(CultureInfo.InvariantCulture,
            $"Saved '{key}' is not a number ({value}); the player starts with {fallback} instead."));
        return fallback;
    }
}
