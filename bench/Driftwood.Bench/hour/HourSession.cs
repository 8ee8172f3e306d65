using Driftwood.Engine.Core;
using Driftwood.Engine.Devices;
using Driftwood.Game.Builders;
using Driftwood.Game.Builders.Prefabs;
using Driftwood.Game.Sea.Flow;
using Driftwood.Sdk.Ads;

namespace Driftwood.Bench.Hour;

/// <summary>One hour of game time played through the keyboard, mouse and the canvas's buttons, read every quarter hour.</summary>
/// <remarks>
/// The player answers the consent panel, starts a new game and passes the tutorial's messages, then keeps throwing the hook at what drifts upstream,
/// fishes with the rod now and then, tends the grill and the water filter, eats and drinks from the inventory, crafts
/// with the hammer (a floor beside the raft once, a rope now and then), saves and continues from the menu every ten
/// minutes, and once stops eating and drinking until the sea takes them, to revive on the raft.
/// </remarks>
internal sealed partial class HourSession(ScriptedPlayer player, Action<Checkpoint> read)
{
    private const int Minutes = 60;
    private const int ReadEvery = 15;
    private const int SaveEvery = 10;
    private const int FastFrom = 21;
    private const float TendEverySeconds = 45f;
    private const int BuildFrom = 3;
    private const int CraftEvery = 5;
    private const int FishEvery = 4;
    private const float TutorialSeconds = 120f;

    private readonly Dictionary<string, (double FirstMinute, int Times)> _notes = [];
    private int _nextRead;
    private int _nextSave = SaveEvery;
    private double _nextTend;
    private bool _revived;
    private bool _built;
    private bool _chestFull;
    private double _nextCraft = CraftEvery;
    private double _nextFish = FishEvery;

    private World World => player.World;

    private static GameCanvas Canvas => SceneObject.FindFirst<GameCanvas>() ?? throw new SessionFailed("play: there is no game canvas");

    public SessionTally Tally { get; } = new();

    /// <summary>What the session saw that a player would call wrong, without stopping it: a line each, from its first time.</summary>
    public IEnumerable<string> Notes =>
        _notes.OrderBy(n => n.Value.FirstMinute).Select(n => n.Value.Times == 1
            ? $"minute {n.Value.FirstMinute:0}: {n.Key}"
            : $"from minute {n.Value.FirstMinute:0}, {n.Value.Times} times: {n.Key}");

    public void Play()
    {
        StartNewGame();
        while (true)
        {
            if (player.GameMinutes >= _nextRead)
            {
                read(Read(_nextRead));
                _nextRead += ReadEvery;
                if (_nextRead > Minutes)
                    return;
            }
            try
            {
                PlayABit();
            }
            catch (SessionFailed) when (Fasting && Canvas.IsPlayerDead)
            {
                // Death while fasting cuts the chore short; the next round revives.
                LetGo();
            }
            catch (SessionFailed failed)
            {
                throw new SessionFailed($"minute {player.GameMinutes:0.0}: {failed.Message}; {State()}");
            }
        }
    }

    private void Note(string what) =>
        _notes[what] = _notes.TryGetValue(what, out var seen) ? seen with { Times = seen.Times + 1 } : (player.GameMinutes, 1);

    private void LetGo()
    {
        World.Input.SetKey(Key.W, false);
        World.Input.SetMouseButton((int)MouseButton.Left, false);
    }

    /// <summary>What stands between the player and play, for a failure's message.</summary>
    private string State()
    {
        var open = World.ActiveScene.Objects.Where(o => o.IsActive && o.Name.StartsWith("Panel", StringComparison.Ordinal)).Select(o => o.Name);
        return $"dead: {Canvas.IsPlayerDead}, advert: {AdStage.IsShowingAdvert}, panels shown: {string.Join(" ", open)}";
    }

    private void StartNewGame()
    {
        World.Input.DeviceMap = new DesktopInputMap(World.Cursor);
        GameScenes.Register(World.Scenes);
        World.Scenes.LoadNow(GameScene.Menu);
        var menu = World.ActiveScene;
        player.Wait(1.2f);
        player.Click("ButtonConsentYes");
        player.Wait(1.5f);
        player.Click("ButtonNewGame");
        player.WaitForSceneAfter(menu, GameScene.Sea);
        BackToPlay("the new game");
    }

    private void PlayABit()
    {
        if (Canvas.IsPlayerDead)
        {
            Revive();
            return;
        }
        if (player.GameMinutes >= _nextSave)
        {
            SaveAndContinue();
            _nextSave += SaveEvery;
            return;
        }
        if (!_built && player.GameMinutes >= BuildFrom)
        {
            _built = BuildFloor();
            if (_built)
                return;
        }
        if (player.GameMinutes >= _nextFish)
        {
            Fish();
            _nextFish += FishEvery;
            return;
        }
        if (player.GameMinutes >= _nextCraft)
        {
            CraftRope();
            _nextCraft += CraftEvery;
            return;
        }
        var seconds = player.GameMinutes * 60.0;
        if (seconds >= _nextTend)
        {
            TendStations();
            _nextTend = seconds + TendEverySeconds;
            return;
        }
        if (NearlyFull && !_chestFull)
            StoreInChest();
        if (!Fasting)
            EatAndDrink();
        ThrowHook();
    }

    private bool Fasting => !_revived && player.GameMinutes >= FastFrom;

    /// <summary>The advert that may come up over a freshly loaded sea is closed, the tutorial passed, and play resumes.</summary>
    private void BackToPlay(string what)
    {
        player.CloseAdvert("over " + what);
        PassTutorial();
        player.WaitUntil($"play starts in {what}", () => Canvas.IsPlaying, 5f);
    }

    /// <summary>Answers each of the tutorial's messages with OK as it comes, until the tutorial is over.</summary>
    private void PassTutorial()
    {
        var frames = 0;
        while (SceneObject.FindFirst<TutorialManager>() is not null)
        {
            if (++frames > TutorialSeconds / ScriptedPlayer.Step)
                throw new SessionFailed($"pass the tutorial: it is not over after {TutorialSeconds} s");
            if (SceneObject.Find(TutorialPrefab.OkButtonName) is not null)
                player.Click(TutorialPrefab.OkButtonName);
            else
                player.Frame();
        }
    }

    private Checkpoint Read(int minute)
    {
        var frames = player.Meter.TakeWindow();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var objects = World.ActiveScene.Objects.Count + World.PersistentScene.Objects.Count;
        return new Checkpoint(minute, GC.GetTotalMemory(forceFullCollection: true), objects, frames);
    }
}
