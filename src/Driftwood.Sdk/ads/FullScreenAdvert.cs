namespace Driftwood.Sdk.Ads;

/// <summary>A display network advert that covers the window: loaded once, shown once.</summary>
/// <remarks>
/// Every notice comes on a later frame than its cause. A show of an advert that is not loaded, or while another
/// advert is on screen, fails with <see cref="ShowFailed"/>. After a show the advert is used up: load a new one.
/// </remarks>
public abstract class FullScreenAdvert
{
    private AdSlot? _slot;
    private bool _loading;

    private protected FullScreenAdvert(string unitId, AdFormat format)
    {
        UnitId = unitId;
        Format = format;
    }

    public string UnitId { get; }

    public AdFormat Format { get; }

    public bool IsLoaded { get; private set; }

    public event EventHandler? Filled;

    public event EventHandler<AdFailure>? FillFailed;

    public event EventHandler? Opening;

    public event EventHandler? Closed;

    public event EventHandler<AdFailure>? ShowFailed;

    /// <summary>Asks for an advert; a second load while one is loading or loaded does nothing.</summary>
    public void Load(AdLoadOptions options)
    {
        if (_loading || IsLoaded)
            return;
        _loading = true;
        var stage = AdStage.Current;
        var slot = new AdSlot(AdNetworkKind.Display, Format, UnitId, options.NonPersonalised);
        var outcome = stage.Supply.Load(slot);
        stage.Post(outcome.Seconds, () =>
        {
            _loading = false;
            if (!outcome.Succeeds)
            {
                FillFailed?.Invoke(this, new AdFailure(outcome.Error));
                return;
            }
            _slot = slot;
            IsLoaded = true;
            Filled?.Invoke(this, EventArgs.Empty);
        });
    }

    public void Show()
    {
        var stage = AdStage.Current;
        if (!IsLoaded || _slot is null)
        {
            FailShow(stage, "The advert is not loaded.");
            return;
        }
        var outcome = stage.Supply.Show(_slot);
        if (!outcome.Succeeds)
        {
            FailShow(stage, outcome.Error);
            return;
        }
        if (!stage.Screen.TryOpen(_slot, outcome.Seconds, watched => Finish(stage, watched), null))
        {
            FailShow(stage, "Another advert is on screen.");
            return;
        }
        IsLoaded = false;
        stage.Post(0f, () => Opening?.Invoke(this, EventArgs.Empty));
    }

    /// <summary>Notices of an advert watched to its end, given before it closes.</summary>
    private protected virtual void OnWatched(AdStage stage)
    {
    }

    private void Finish(AdStage stage, bool watched)
    {
        if (watched)
            OnWatched(stage);
        stage.Post(0f, () => Closed?.Invoke(this, EventArgs.Empty));
    }

    private void FailShow(AdStage stage, string error) =>
        stage.Post(0f, () => ShowFailed?.Invoke(this, new AdFailure(error)));
}
