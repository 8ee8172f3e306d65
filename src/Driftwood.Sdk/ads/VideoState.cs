namespace Driftwood.Sdk.Ads;

/// <summary>One world's video network: started or not, its loaded placements, the consent it was given, its banner.</summary>
internal sealed class VideoState
{
    public bool Started { get; set; }

    public bool Starting { get; set; }

    public HashSet<string> Loaded { get; } = [];

    public bool Personalised { get; set; }

    public string? BannerPlacement { get; set; }

    public AdPlace BannerPlace { get; set; } = AdPlace.BottomCentre;
}
