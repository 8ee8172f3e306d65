using System.Collections;
using System.Globalization;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Game.Inventory;
using Driftwood.Game.Sea.Flow;

namespace Driftwood.Game.Sea.Tools;

// The mini-game: the fish marker wanders on one slider, the player keeps the catch zone on it with "Action".
public sealed partial class fishingRodAction
{
    /// <summary>Slider range of both sliders: 0 to this.</summary>
    public const float SliderTop = 100f;

    /// <summary>Seconds in the zone, in total, that land the fish.</summary>
    public const float CatchSeconds = 4f;

    /// <summary>Seconds outside the zone, in total, that lose it.</summary>
    public const float EscapeSeconds = 0.5f;

    private const float MinTurnSeconds = 0.5f;
    private const float MaxTurnSeconds = 2f;

    /// <summary>Starts the mini-game for the fish on the line; called when "Fishing" is pressed during a bite.</summary>
    public void MiniGame()
    {
        if (!miniGamePanel.IsAlive())
            Init();
        if (inMiniGame)
            return;
        if (fishSlider is null || playerSlider is null)
        {
            Log.Warning($"The rod finds no sliders on '{MiniGamePanelName}': the fish gets away.");
            ReelIn();
            return;
        }
        SetMiniGameButtonActive(true);
        fishingButton?.SetActive(false);
        fishSlider.Value = SliderTop / 2f;
        playerSlider.Value = SliderTop / 2f;
        catchTime = 0f;
        escapeTime = 0f;
        if (!PickFish())
        {
            ReelIn();
            return;
        }
        inMiniGame = true;
        _miniGameRoutine = StartRoutine(MiniGameRoutine());
    }

    /// <summary>Fills <see cref="fishPool"/> with the fish of the levels up to <see cref="currentLevel"/> and gives their weights.</summary>
    /// <remarks>A level beyond the rod's levels counts as its last one; level 0 or less has no fish.</remarks>
    public float[] BuildFishChances()
    {
        fishPool.Clear();
        var levels = Math.Clamp(currentLevel, 0, rodLevels.Length);
        for (var i = 0; i < levels; i++)
            fishPool.AddRange(rodLevels[i].fishList ?? []);
        return FishChances.Weights(fishPool.Count);
    }

    /// <summary>Draws the fish on the line from the pool's table; false when the pool is empty.</summary>
    public bool PickFish()
    {
        var weights = BuildFishChances();
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Fish that can bite: {weights.Length}"));
        var fish = FishChances.Cells(weights)[Random.Range(0, FishChances.CellCount)];
        if (fish < 0)
            return false;
        var stats = fishPool[fish];
        caughtFish = stats.fishTemplate;
        if (fishIcon is not null)
            fishIcon.Sprite = caughtFish?.GetComponent<UI_Item>()?.itemPreview;
        fishingSpeed = stats.speed;
        return true;
    }

    /// <summary>One step a frame until the totals decide: <see cref="CatchSeconds"/> in the zone lands, <see cref="EscapeSeconds"/> out of it loses.</summary>
    private IEnumerator MiniGameRoutine()
    {
        while (fishSlider is not null && playerSlider is not null)
        {
            playerSlider.Value = Math.Clamp(playerSlider.Value, catchZoneHalfWidth, SliderTop - catchZoneHalfWidth);
            if (!fishSlider.SceneObject.ActiveFlag)
                fishSlider.SceneObject.SetActive(true);
            MoveFish();
            var player = playerSlider.Value;
            var fish = fishSlider.Value;
            if (player > fish - catchZoneHalfWidth && player < fish + catchZoneHalfWidth)
            {
                catchTime += Time.Delta;
                if (catchTime >= CatchSeconds)
                {
                    if (inMiniGame)
                        LandFish();
                    ReelIn();
                    yield break;
                }
            }
            else
            {
                escapeTime += Time.Delta;
                if (escapeTime >= EscapeSeconds)
                {
                    if (inMiniGame && caughtFish is not null)
                        notificationHost?.GetComponent<NotificationManager>()?.DecreaseItem(caughtFish, 0);
                    ReelIn();
                    yield break;
                }
            }
            yield return null;
        }
    }

    // Both branches may run in one frame: a turn upwards is followed by the first step down, so the fish holds still then.
    private void MoveFish()
    {
        fishMoveTimer += Time.Delta;
        if (!fishMovingDown)
        {
            fishSlider!.Value += fishingSpeed * Time.Delta;
            if (fishMoveTimer >= Random.Range(MinTurnSeconds, MaxTurnSeconds))
            {
                fishMoveTimer = 0f;
                fishMovingDown = true;
            }
        }
        if (fishMovingDown)
        {
            fishSlider!.Value -= fishingSpeed * Time.Delta;
            if (fishMoveTimer >= Random.Range(MinTurnSeconds, MaxTurnSeconds))
            {
                fishMoveTimer = 0f;
                fishMovingDown = false;
            }
        }
    }

    /// <summary>The fish goes into the inventory, or, when nothing fits, into the world at the inventory's drop point.</summary>
    private void LandFish()
    {
        if (caughtFish is null || inventoryRoot?.GetComponent<UI_Inventory>() is not { } inventory || inventory.PickupItem(caughtFish))
            return;
        if (inventory.dropPos is not { } drop)
            return;
        Instantiate(caughtFish, drop.Position, caughtFish.Transform.Rotation);
        Log.Info($"No room for '{caughtFish.Name}': it was dropped.");
    }
}
