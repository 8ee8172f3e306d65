namespace Driftwood.Sdk.Ads;

/// <summary>A display network banner of one ad unit, shape and place; shown once it fills, until hidden.</summary>
/// <remarks>On desktop a banner is not drawn: it keeps its state and gives its notices.</remarks>
public sealed class Banner(string unitId, BannerShape shape, AdPlace place)
{
    public string UnitId { get; } = unitId;

    public BannerShape Shape { get; } = shape;

    public AdPlace Place { get; } = place;

    public bool IsFilled { get; private set; }

    public bool IsHidden { get; private set; }

    public bool IsShown => IsFilled && !IsHidden;

    public event EventHandler? Filled;

    public event EventHandler<AdFailure>? FillFailed;

    public void Load(AdLoadOptions options)
    {
        var stage = AdStage.Current;
        var outcome = stage.Supply.Load(new AdSlot(AdNetworkKind.Display, AdFormat.Banner, UnitId, options.NonPersonalised));
        stage.Post(outcome.Seconds, () =>
        {
            if (outcome.Succeeds)
            {
                IsFilled = true;
                Filled?.Invoke(this, EventArgs.Empty);
            }
            else
            {
                FillFailed?.Invoke(this, new AdFailure(outcome.Error));
            }
        });
    }

    public void Hide() => IsHidden = true;
}
