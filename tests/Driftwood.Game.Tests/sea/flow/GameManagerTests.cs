/*
 * Drives the menu's GameManager in a small world where scene 0 is a menu built by hand and scene 1
 * holds just a marker object. The nested Menu class stores the save flag and the consent answer
 * first, then loads scene 0 and steps one frame, so start-up runs with those values in place. The
 * menu tests then call the manager's button methods, step frames, and read the outcome from the
 * active scene's index, the preferences, the panels' active flags and the opened links. The
 * PlayerName tests need no world and call the cleaning function directly.
 */
using Driftwood.Engine.Core;
using Driftwood.Engine.UI;
using Driftwood.Engine.UI.Layout;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Services;

namespace Driftwood.Game.Tests.Sea.Flow;

public sealed class GameManagerTests
{
    private sealed class Menu : IDisposable
    {
        /// <summary>
        /// Null leaves the key out of the preferences altogether, which is a different start from a
        /// stored 0. The default consent of 1 counts as an answer given, so tests that are not
        /// about consent start without that question open.
        /// </summary>
        public Menu(int? loadGame = null, int? consent = 1)
        {
            World = GameTestWorld.Create(seed: 3);
            // Both preferences must be stored before LoadNow below, because the menu is built and
            // started from there on.
            if (loadGame is { } saved)
                World.Prefs.Set("LoadGame", saved);
            if (consent is { } answer)
                World.Prefs.Set(GDPR.ConsentKey, answer);
            World.Scenes.Register(0, "menu", Build);
            World.Scenes.Register(1, "sea", () => new SceneObject("sea marker"));
            World.Scenes.LoadNow(0);
            // Can be read only after the load, since Build creates the manager during it.
            Manager = GameManager.instance!;
            World.Step(1f / 60f);
        }

        public World World { get; }

        public GameManager Manager { get; }

        public void Dispose() => World.Dispose();

        private static void Build()
        {
            var canvas = UiFactory.CreateCanvas();
            var root = UiRect.Of(canvas.SceneObject);
            var manager = new SceneObject("GameManager").AddComponent<GameManager>();
            // The fields are filled after AddComponent has returned, so code that runs while the
            // component is being added can't count on them.
            manager.panelMenu = new SceneObject("Menu");
            manager.panelLoad = new SceneObject("Load");
            manager.panelLoad.SetActive(false);
            manager.panelOverrideConfirm = new SceneObject("Override");
            manager.panelOverrideConfirm.SetActive(false);
            var gdpr = new SceneObject("GDPR");
            // The consent panel gets the same menu object as the manager, so both act on one
            // panel.
            gdpr.AddComponent<GDPR>().mainMenu = manager.panelMenu;
            gdpr.SetActive(false);
            manager.panelGDPR = gdpr;
            manager.loadingText = UiFactory.AddLabel(UiRect.Create("Loading", root.Transform, default, default, default, new(200, 40)), "");
            manager.buttonLoadGame = UiFactory.AddButton(UiRect.Create("Continue", root.Transform, default, default, default, new(200, 40)), "Continue");
            manager.inputName = UiFactory.AddInputField(UiRect.Create("Name", root.Transform, default, default, default, new(200, 40)));
            manager.CoinText = UiFactory.AddLabel(UiRect.Create("Coins", root.Transform, default, default, default, new(200, 40)), "");
        }
    }

    /// <summary>
    /// A missing key and a stored 0 both mean there is no save; the button is enabled for 1.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void ContinueButton_IsInteractableOnlyWithASave(int? loadGame, bool interactable)
    {
        using var menu = new Menu(loadGame);
        Assert.Equal(interactable, menu.Manager.buttonLoadGame!.Interactable);
    }

    [Fact]
    public void NewGame_WithoutASave_LoadsTheSeaAtOnce()
    {
        using var menu = new Menu();

        menu.Manager.ButtonPush(0);
        menu.World.RunFrames(20);

        Assert.Equal(1, menu.World.ActiveScene.Index);
        // The default of 0 also covers a missing key, so this proves that no continue flag is set,
        // not that one was written.
        Assert.Equal(0, menu.World.Prefs.Get("LoadGame", 0));
    }

    [Fact]
    public void NewGame_OverASave_AsksFirst_AndCancelOnlyHidesTheQuestion()
    {
        using var menu = new Menu(loadGame: 1);

        menu.Manager.ButtonPush(0);
        // Checked before any frame is stepped: the question has to open within the button call
        // itself.
        Assert.True(menu.Manager.panelOverrideConfirm!.ActiveFlag);
        menu.Manager.ButtonCancelOverride();
        // As many frames as the tests that do load a scene, so a load started by mistake would
        // show here.
        menu.World.RunFrames(20);

        Assert.False(menu.Manager.panelOverrideConfirm.ActiveFlag);
        Assert.Equal(0, menu.World.ActiveScene.Index);
        Assert.Equal(1, menu.World.Prefs.Get("LoadGame", 0));
    }

    [Fact]
    public void ConfirmOverride_StartsANewGame()
    {
        using var menu = new Menu(loadGame: 1);

        menu.Manager.ButtonPush(0);
        menu.Manager.ButtonConfirmOverride();
        menu.World.RunFrames(20);

        Assert.Equal(1, menu.World.ActiveScene.Index);
        // The flag was 1 at the start, so confirming must have cleared it.
        Assert.Equal(0, menu.World.Prefs.Get("LoadGame", 0));
    }

    [Fact]
    public void LoadingText_CountsInRandomSteps_NeverPast100_ThenStarting()
    {
        using var menu = new Menu();
        var shown = new List<string>();

        // The count does not follow the real load, so it is watched on its own, over enough time to finish.
        menu.Manager.StartRoutine("AnimateLoadingText");
        // 2400 steps of 1/60 second, which is 40 seconds of game time.
        for (var i = 0; i < 60 * 40; i++)
        {
            var text = menu.Manager.loadingText!.Content;
            // Keeps a text only when it differs from the last one, so each entry is one step of
            // the count.
            if (shown.Count == 0 || shown[^1] != text)
                shown.Add(text);
            menu.World.Step(1f / 60f);
        }

        // Cuts off the prefix and the one closing character, leaving the digits to parse.
        var percents = shown.TakeWhile(t => t.StartsWith("Loading... ", StringComparison.Ordinal))
            .Select(t => int.Parse(t["Loading... ".Length..^1], System.Globalization.CultureInfo.InvariantCulture))
            .ToArray();
        // The first text already includes one step from zero.
        Assert.InRange(percents[0], 7, 11);
        // A step is 7 to 11, but the last one can be cut short by the cap: 96 goes to 100, a step
        // of 4. Hence the lower bound of 1.
        Assert.All(percents.Zip(percents.Skip(1)), p => Assert.InRange(p.Second - p.First, 1, 11));
        // The count may end at any value from 91 to 100, as it goes on only while it is at 90 or
        // less.
        Assert.True(percents[^1] is > 90 and <= 100);
        Assert.Equal("Starting...!", shown[^1]);
    }

    [Fact]
    public void LoadingText_AfterNinety_StopsAtAHundred()
    {
        using var menu = new Menu();
        var shown = new List<int>();

        // From 90 a step of 7 to 11 could reach 101; enough steps that every size comes up.
        for (var i = 0; i < 100; i++)
        {
            menu.Manager.loadingPercent = 90;
            // Starting the routine runs it up to its first wait, which sets the text at once.
            // Stopping it straight after keeps a second step from changing the count.
            menu.Manager.StartRoutine("AnimateLoadingText");
            menu.Manager.StopRoutine("AnimateLoadingText");
            var text = menu.Manager.loadingText!.Content;
            shown.Add(int.Parse(text["Loading... ".Length..^1], System.Globalization.CultureInfo.InvariantCulture));
        }

        // 90 + 7 is 97, and 90 + 11 would be 101 but is held at 100.
        Assert.All(shown, p => Assert.InRange(p, 97, 100));
        Assert.Contains(100, shown);
    }

    /// <summary>
    /// Button 1 continues and button 0 starts a new game. In the first case the late new-game press
    /// must neither ask about overriding nor put the flag back to 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(0, 1, 0)]
    public void SecondPress_WhileLoading_IsIgnored(int first, int second, int loadGame)
    {
        using var menu = new Menu();
        var loads = 0;
        // Subscribed after the menu has loaded, so only loads caused by the presses are counted.
        menu.World.Scenes.Loaded += _ => loads++;

        menu.Manager.ButtonPush(first);
        menu.Manager.ButtonPush(second);
        Assert.False(menu.Manager.panelOverrideConfirm!.ActiveFlag);
        menu.World.RunFrames(20);

        Assert.Equal(loadGame, menu.World.Prefs.Get("LoadGame", 0));
        Assert.Equal(1, loads);
    }

    /// <summary>
    /// A stored 0 is an answer too, so only the missing key brings the panel back.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(0, false)]
    [InlineData(1, false)]
    public void ConsentPanel_ComesBackOnlyWhileNoAnswerIsStored(int? answer, bool shown)
    {
        using var menu = new Menu(consent: answer);
        var gdpr = menu.Manager.panelGDPR!;

        // Closes the panel without answering; the wait of 1.1 seconds leaves time for it to
        // reopen.
        if (gdpr.ActiveFlag)
            gdpr.GetComponent<GDPR>()!.onCloseClick();
        menu.World.RunSeconds(1.1f);

        Assert.Equal(shown, gdpr.ActiveFlag);
    }

    [Fact]
    public void Links_AreHttpsWithTheIdentifierEscaped()
    {
        using var menu = new Menu();

        menu.Manager.ButtonGameOnPlay("com.other&x=1");
        menu.Manager.ButtonRate();

        Assert.All(menu.World.Platform.OpenedLinks, url => Assert.StartsWith("https://", url, StringComparison.Ordinal));
        // The first link belongs to ButtonGameOnPlay, which was called first. Escaping turns "&"
        // into %26 and "=" into %3D, so the identifier can't add a query parameter of its own.
        Assert.EndsWith("com.other%26x%3D1", menu.World.Platform.OpenedLinks[0], StringComparison.Ordinal);
    }

    [Fact]
    public void Youtube_OpensEachOfTheThreeLinks()
    {
        using var menu = new Menu();

        // The argument stays the same, so the link has to vary from call to call; sixty calls must
        // reach exactly three different ones.
        for (var i = 0; i < 60; i++)
            menu.Manager.ButtonYoutube("");

        Assert.Equal(3, menu.World.Platform.OpenedLinks.Distinct().Count());
    }

    /// <summary>
    /// Outer spaces go, and control characters are removed without leaving a gap, so "Bo", newline,
    /// "b", bell becomes "Bob". The last name has 36 characters and loses its final four.
    /// </summary>
    [Theory]
    [InlineData("  Ann  ", "Ann")]
    [InlineData("Bo\nb\u0007", "Bob")]
    [InlineData("abcdefghijklmnopqrstuvwxyz0123456789", "abcdefghijklmnopqrstuvwxyz012345")]
    public void PlayerName_IsTrimmedAndCleaned(string typed, string logged) =>
        Assert.Equal(logged, PlayerName.Clean(typed, 32));

    // What the player sees as one character, however many UTF-16 units it takes: a whale, a family, an accented e.
    [Theory]
    [InlineData("\U0001F40B")]
    [InlineData("\U0001F468\u200D\U0001F469\u200D\U0001F467")]
    [InlineData("e\u0301")]
    public void PlayerName_IsCutByWhatThePlayerSeesAsCharacters(string character)
    {
        // The family is 8 UTF-16 units long, so 32 of them take 256 units; a cut at 32 units would
        // leave just four.
        var typed = string.Concat(Enumerable.Repeat(character, 40));

        Assert.Equal(string.Concat(Enumerable.Repeat(character, 32)), PlayerName.Clean(typed, 32));
    }

    [Fact]
    public void CoinText_ShowsStoredCoins()
    {
        using var menu = new Menu();
        menu.World.Prefs.Set("Coins", 250);

        // The coins were stored after the menu had started, so the text can be right only if
        // switching the object on reads them again.
        menu.Manager.SceneObject.SetActive(false);
        menu.Manager.SceneObject.SetActive(true);

        Assert.Equal("250", menu.Manager.CoinText!.Content);
    }
}
