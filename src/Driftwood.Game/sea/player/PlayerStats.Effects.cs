/*
 * Animates the stat displays and the hit tint through routines started when damage, drain or
 * healing changes a stat. The bar lerp and the screen tint each have one routine, replaced on
 * restart, while bar flashes sit in a list and may overlap. A flash tints its bar, then reads the
 * current stat to decide whether the bar returns to white and whether the frame around it changes
 * colour. FindBloodyScreen has to run first, since without its image the screen flash does
 * nothing.
 */
using System.Collections;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;

namespace Driftwood.Game.Sea.Player;

// The bars, their flashes and frame warnings, and the bloody screen: looks only, no effect on the stats.
public sealed partial class PlayerStats
{
    /// <summary>
    /// Each rate is multiplied by the frame time to give the share of the remaining gap closed in
    /// one step: at 0.02 s a rate of 5 covers 0.1 of it.
    /// </summary>
    private const float BarRate = 5f;
    private const float FlashRate = 10f;
    private const float FlashTintTime = 0.2f;
    private const float FlashReturnTime = 0.3f;
    private const float FrameFadeRate = 5f;
    /// <summary>
    /// In stat points, not a share of the maximum.
    /// </summary>
    private const float LowStat = 30f;
    private const float BloodyFadeInRate = 10f;
    private const float BloodyHoldSeconds = 3f;
    private const float BloodyFadeOutRate = 2f;

    private static readonly Color DecreaseFlashColor = Color.HsvToRgb(0f, 0.35f, 1f);
    private static readonly Color IncreaseFlashColor = Color.HsvToRgb(0.45f, 0.35f, 1f);

    public Color bloodyScreenClearColor = new(1f, 1f, 1f, 0f);
    public Color bloodyScreenHitColor = new(1f, 1f, 1f, 0.4f);

    private readonly List<(Image Bar, bool Rising, Routine Routine)> _barFlashes = [];
    private readonly Dictionary<Image, Routine> _frameFades = [];
    private Image? bloodyScreenImage;
    private Routine? barsRoutine;
    private Routine? bloodyScreenRoutine;

    private void FindBloodyScreen()
    {
        bloodyScreenImage = SceneObject.Find("BloodyScreen")?.GetComponent<Image>();
        if (bloodyScreenImage is null)
            Log.Warning("PlayerStats: no active 'BloodyScreen' image in the scene; hits will not tint the view.");
        else
            bloodyScreenImage.Color = bloodyScreenClearColor;
    }

    private void RestartBarsUpdate()
    {
        StopRoutine(barsRoutine);
        barsRoutine = StartRoutine(UpdateBars());
    }

    private void RestartBloodyScreenFlash()
    {
        if (bloodyScreenImage is null)
            return;
        StopRoutine(bloodyScreenRoutine);
        bloodyScreenRoutine = StartRoutine(BloodyScreenFlash(bloodyScreenImage));
    }

    private IEnumerator UpdateBars()
    {
        while (!StepBars(BarRate * Time.Delta))
            yield return null;
    }

    /// <summary>One lerp step of every display; true once all of them show their stat.</summary>
    private bool StepBars(float t)
    {
        var health = currentHealth / maxHealth;
        var done = StepFill(barHealth, health, t);
        // The &= does not short-circuit, so the later displays still step when an earlier one has
        // not arrived.
        done &= StepSlider(sliderHealth, health, t);
        done &= StepFill(barHunger, currentHunger / maxHunger, t);
        done &= StepFill(barThirst, currentThirst / maxThirst, t);
        return done;
    }

    private static bool StepFill(Image? bar, float target, float t)
    {
        // A missing bar counts as arrived; otherwise UpdateBars would never end.
        if (bar is null)
            return true;
        bar.FillAmount = Mathx.Lerp(bar.FillAmount, target, t);
        return Mathx.Approximately(bar.FillAmount, target);
    }

    private static bool StepSlider(Slider? slider, float target, float t)
    {
        if (slider is null)
            return true;
        slider.Value = Mathx.Lerp(slider.Value, target, t);
        return Mathx.Approximately(slider.Value, target);
    }

    private void FlashBarDecrease(Image? bar) => StartBarFlash(bar, rising: false);

    private void FlashBarIncrease(Image? bar) => StartBarFlash(bar, rising: true);

    /// <summary>A flash ends the opposite flashes of its bar; flashes of the same kind may overlap.</summary>
    private void StartBarFlash(Image? bar, bool rising)
    {
        if (bar is null)
            return;
        // Finished flashes do not remove themselves, so they are pruned here. Stopping one below
        // leaves its entry in place, as the list must not change while it is enumerated.
        _barFlashes.RemoveAll(f => f.Routine.IsDone);
        foreach (var flash in _barFlashes)
        {
            if (flash.Bar == bar && flash.Rising != rising)
                flash.Routine.Stop();
        }
        var routine = StartRoutine(FlashBar(bar, rising));
        _barFlashes.Add((bar, rising, routine));
    }

    private IEnumerator FlashBar(Image bar, bool rising)
    {
        var tint = rising ? IncreaseFlashColor : DecreaseFlashColor;
        for (var timer = 0f; ;)
        {
            bar.Color = Color.Lerp(bar.Color, tint, FlashRate * Time.Delta);
            timer += Time.Delta;
            if (timer >= FlashTintTime)
                break;
            yield return null;
        }

        // Read after the tint, so it includes changes made meanwhile. A fall from 35 to 28 reddens
        // the frame; a rise to 29 whitens only the bar, and a rise to 31 the frame too.
        var stat = StatShownBy(bar);
        if (!rising && stat <= LowStat)
        {
            // Low: the frame turns red and the bar keeps its tint until the stat rises again.
            FadeFrameColor(bar, Color.Red);
            yield break;
        }
        // Negated rather than written with > because comparing null gives false: a bar that shows
        // no stat still gets its white frame.
        if (rising && !(stat <= LowStat))
            FadeFrameColor(bar, Color.White);

        for (var timer = 0f; bar.Color != Color.White;)
        {
            bar.Color = Color.Lerp(bar.Color, Color.White, FlashRate * Time.Delta);
            timer += Time.Delta;
            // The lerp only nears white, so the time limit ends the loop and sets the exact
            // colour.
            if (timer >= FlashReturnTime)
            {
                bar.Color = Color.White;
                yield break;
            }
            yield return null;
        }
    }

    private float? StatShownBy(Image bar) =>
        bar == barHealth ? currentHealth
        : bar == barHunger ? currentHunger
        : bar == barThirst ? currentThirst
        : null;

    /// <summary>Fades the frame image around a bar; one fade per frame, so a red and a white fade never fight.</summary>
    private void FadeFrameColor(Image bar, Color colour)
    {
        // The frame is the image on the bar's parent object; without one, only the bar itself
        // flashes.
        var frame = bar.Transform.Parent?.SceneObject.GetComponent<Image>();
        if (frame is null)
            return;
        if (_frameFades.TryGetValue(frame, out var running))
            running.Stop();
        // Taking the frame's present alpha into the target leaves its transparency unchanged.
        _frameFades[frame] = StartRoutine(FadeFrame(frame, colour.WithAlpha(frame.Color.A)));
    }

    private static IEnumerator FadeFrame(Image frame, Color target)
    {
        while (true)
        {
            frame.Color = Color.Lerp(frame.Color, target, FrameFadeRate * Time.Delta);
            if (frame.Color.ApproximatelyEquals(target))
                yield break;
            yield return null;
        }
    }

    /// <summary>Tints the view on a hit, holds, then clears; a new hit restarts it from the fade-in.</summary>
    private IEnumerator BloodyScreenFlash(Image screen)
    {
        // Starts from the present colour, so a hit during the fade-out deepens the tint without a
        // jump.
        while (!Mathx.Approximately(screen.Color.A, bloodyScreenHitColor.A))
        {
            screen.Color = Color.Lerp(screen.Color, bloodyScreenHitColor, BloodyFadeInRate * Time.Delta);
            yield return null;
        }
        yield return new WaitSeconds(BloodyHoldSeconds);
        while (!Mathx.Approximately(screen.Color.A, bloodyScreenClearColor.A))
        {
            screen.Color = Color.Lerp(screen.Color, bloodyScreenClearColor, BloodyFadeOutRate * Time.Delta);
            yield return null;
        }
        // The loop tests alpha alone and stops near it, so the exact clear colour is set here.
        screen.Color = bloodyScreenClearColor;
    }
}
