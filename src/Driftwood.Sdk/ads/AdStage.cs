using Driftwood.Engine.Core;

namespace Driftwood.Sdk.Ads;

/// <summary>The world's side of both ad networks: what their servers answer, the notices on their way, and the screen adverts play on.</summary>
/// <remarks>
/// A notice arrives on a later frame than the call that caused it, once its outcome's seconds of real time have
/// passed; notices due in the same frame arrive in the order they were posted. The screen that delivers them is
/// made on first use and kept across scene loads, so a notice reaches its listener whichever scene is loaded.
/// </remarks>
public sealed class AdStage
{
    private readonly List<Notice> _notices = [];
    private readonly List<Notice> _due = [];
    private AdPlaceholder? _screen;

    /// <summary>This world's stage.</summary>
    public static AdStage Current => World.Current.Service<AdStage>();

    /// <summary>Whether an advert covers the window: play stops under it.</summary>
    public static bool IsShowingAdvert => World.CurrentOrNull?.Service<AdStage>()._screen is { IsOpen: true };

    /// <summary>Decides starts, fills and advert lengths; replace it before the networks are first used.</summary>
    public IAdSupply Supply { get; set; } = new PlaceholderSupply();

    /// <summary>The placeholder adverts play on; made when first needed.</summary>
    public AdPlaceholder Screen => _screen.IsAlive() ? _screen : _screen = AdPlaceholder.Create();

    internal bool DisplayStarted { get; set; }

    internal void Post(float seconds, Action notice)
    {
        // The screen's frame call delivers notices, so it must exist before the first one waits.
        _ = Screen;
        var time = World.Current.Time;
        _notices.Add(new Notice(time.RealElapsed + Math.Max(0f, seconds), time.Frame + 1, notice));
    }

    internal void DeliverDue()
    {
        var time = World.Current.Time;
        // A notice may post others: the due ones are taken out first, so new ones wait for a later frame.
        _due.Clear();
        var waiting = 0;
        for (var i = 0; i < _notices.Count; i++)
        {
            var notice = _notices[i];
            if (notice.At <= time.RealElapsed && notice.NotBeforeFrame <= time.Frame)
                _due.Add(notice);
            else
                _notices[waiting++] = notice;
        }
        _notices.RemoveRange(waiting, _notices.Count - waiting);
        foreach (var notice in _due)
            notice.Deliver();
    }

    private sealed record Notice(float At, int NotBeforeFrame, Action Deliver);
}
