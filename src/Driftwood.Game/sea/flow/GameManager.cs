/*
 * Starts the menu's repeating routines on the first frame, then reacts to button calls. ButtonPush
 * stores the chosen mode under "LoadGame", starts the sea loading in the background and sets the
 * loading text going. From then on _loading is set and further pushes are ignored. Each repeating
 * routine makes one pass, waits, and starts a fresh copy of itself, so starting one twice would
 * leave two loops running side by side.
 */
using System.Collections;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.Storage;
using Driftwood.Engine.Tween;
using Driftwood.Engine.UI.Controls;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Game.Services;

namespace Driftwood.Game.Sea.Flow;

/// <summary>Runs the menu scene: consent, new game or continue, the loading text, the links and the button loops.</summary>
public sealed class GameManager : Script
{
    /// <summary>
    /// Counted in text elements, not chars, because PlayerName.Clean does the cutting; dropped
    /// control characters do not use up the limit.
    /// </summary>
    private const int NameLimit = 32;

    public static GameManager? instance;

    public SceneObject? panelMenu;
    public SceneObject? panelLoad;
    public SceneObject? panelOverrideConfirm;
    public SceneObject? panelGDPR;
    public SceneObject? buttonRate;
    public SceneObject? buttonVK;
    public SceneObject? buttonHelp;
    public SceneObject? buttomYoutube;
    public SceneObject? buttonPresent;
    public SceneObject? moreGamesButtonA;
    public SceneObject? moreGamesButtonB;
    public Text? loadingText;
    public Button? buttonLoadGame;
    public InputField? inputName;
    public Text? CoinText;
    /// <summary>
    /// Made-up progress: AnimateLoadingText raises it by random steps and does not read _loading.
    /// </summary>
    public int loadingPercent;

    public MenuLinks links = new();

    /// <summary>
    /// Non-null once a load has begun. This class does not reset it, so it also serves as the lock
    /// in ButtonPush.
    /// </summary>
    [NonSerialized] private SceneLoad? _loading;

    protected override void OnCreate() => instance = this;

    protected override void OnActivate()
    {
        if (CoinText is not null)
            CoinText.Content = Prefs.Get("Coins", 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnFirstFrame()
    {
        Analytics.instance?.LogEvent("StarApp", "App is started");
        loadingPercent = 0;
        StartMenuAnimations();
        StartRoutine(CheckConsent());
        // SaveSystem.SaveScene writes 1 here; a missing key reads as 0, so continue stays disabled
        // until a game has been saved.
        if (Prefs.Get("LoadGame", 0) != 1 && buttonLoadGame is not null)
            buttonLoadGame.Interactable = false;
    }

    public void ButtonPush(int mode)
    {
        // A second push would start another load and a second text loop, making the percentage
        // climb twice as fast.
        if (_loading is not null)
            return;
        // Mode 0 over an existing save only opens the confirm panel; nothing is stored or loaded
        // until ButtonConfirmOverride.
        if (mode == 0 && Prefs.Get("LoadGame", 0) == 1)
        {
            panelOverrideConfirm?.SetActive(true);
            return;
        }
        panelMenu?.SetActive(false);
        panelLoad?.SetActive(true);
        // Stored before the load starts, so the choice is already in the preferences when the sea
        // scene comes up.
        Prefs.Set("LoadGame", mode);
        LoadGameScene();
        StartRoutine(AnimateLoadingText());
    }

    public void ButtonConfirmOverride()
    {
        ButtonCancelOverride();
        // Must come before ButtonPush(0), which would otherwise still read 1 and reopen the panel.
        // Only the flag changes here; the old slots and constructions stay stored until the next
        // SaveScene deletes them.
        Prefs.Set("LoadGame", 0);
        ButtonPush(0);
    }

    public void ButtonCancelOverride() => panelOverrideConfirm?.SetActive(false);

    public void ButtonRate()
    {
        Analytics.instance?.LogEvent("Rate", "FromMenu");
        Platform.OpenLink(links.StorePage(Platform.PackageId));
    }

    public void ButtonGameOnPlay(string packageId)
    {
        Analytics.instance?.LogEvent("MoreGames", packageId);
        Platform.OpenLink(packageId == links.ownStoreIdentifier ? links.ownTrackingLink : links.StorePage(packageId));
    }

    public void ButtonYoutube(string unused)
    {
        // Picked once, so the logged link is the one opened. videoLinks needs at least one entry.
        var link = links.videoLinks[Random.Range(0, links.videoLinks.Length)];
        Analytics.instance?.LogEvent("YouTube", link);
        Platform.OpenLink(link);
    }

    public void ButtonVK()
    {
        Analytics.instance?.LogEvent("Social", "VK");
        Platform.OpenLink(links.socialPage);
    }

    public void ButtonPrivacy(string link)
    {
        Analytics.instance?.LogEvent("Privacy", link);
        Platform.OpenLink(link);
    }

    public void VisitUrl(string link) => Platform.OpenLink(link);

    public void ButtonInputOK()
    {
        var name = PlayerName.Clean(inputName?.Content ?? "", NameLimit);
        Analytics.instance?.LogEvent("PlayerName", name);
        Log.Info(name);
    }

    public void ButtonHelp()
    {
    }

    public void ButtonQuit() => Platform.Quit();

    /// <summary>The sea loads while a generic video plays; nothing waits for the advert, which plays on over the sea.</summary>
    public void LoadGameScene()
    {
        _loading = Scenes.LoadInBackground(GameScene.Sea);
        admanager.instance?.ShowGenericVideoAd();
    }

    private void StartMenuAnimations()
    {
        StartRoutine(PunchMenuButtons());
        StartRoutine(ShakePresentButton());
        StartRoutine(PulseAdButtons());
    }

    private IEnumerator CheckConsent()
    {
        // Checked again every second, so a panel closed without an answer comes back until the
        // consent key exists.
        if (!Prefs.HasKey(GDPR.ConsentKey))
            panelGDPR?.SetActive(true);
        yield return new WaitSeconds(1f);
        StartRoutine(CheckConsent());
    }

    private IEnumerator PunchMenuButtons()
    {
        TweenHelper.PunchScaleObject(buttonRate, new(0.3f, 0.3f, 0f), 1f, 0f);
        TweenHelper.PunchScaleObject(buttonHelp, new(0.3f, 0.3f, 0f), 1f, 1f);
        TweenHelper.PunchScaleObject(buttonVK, new(0.3f, 0.3f, 0f), 1f, 2f);
        TweenHelper.PunchScaleObject(buttomYoutube, new(0.3f, 0.3f, 0.3f), 1f, 3f);
        yield return new WaitSeconds(1f);
        StartRoutine(PunchMenuButtons());
    }

    private IEnumerator ShakePresentButton()
    {
        // Tested on each pass, so the loop keeps running without a button and shakes one assigned
        // later.
        if (buttonPresent is not null)
            Tweens.ShakeRotation(buttonPresent, new(30f, 30f, 0f), 2f);
        yield return new WaitSeconds(4f);
        StartRoutine(ShakePresentButton());
    }

    private IEnumerator PulseAdButtons()
    {
        foreach (var button in (SceneObject?[])[moreGamesButtonA, moreGamesButtonB])
        {
            if (button is not null)
                Tweens.RotateBySpeed(button, System.Numerics.Vector3.Zero, EaseType.EaseInOutBack, 50f);
        }
        yield return new WaitSeconds(1f);
        StartRoutine(PulseAdButtons());
    }

    private IEnumerator AnimateLoadingText()
    {
        // From 90, a step of 11 would give 101 and is held at 100. Any value above 90 makes later
        // passes show the closing text; with steps of 7 that takes 13 passes (91).
        if (loadingPercent <= 90)
        {
            // Capped so the text never claims more than it can have done.
            loadingPercent = Math.Min(100, loadingPercent + Random.Range(7, 12));
            SetLoadingText($"Loading... {loadingPercent.ToString(System.Globalization.CultureInfo.InvariantCulture)}%");
        }
        else
        {
            SetLoadingText("Starting...!");
        }
        yield return new WaitSeconds(Random.Range(1, 3));
        StartRoutine(AnimateLoadingText());
    }

    private void SetLoadingText(string text)
    {
        if (loadingText is not null)
            loadingText.Content = text;
    }
}
