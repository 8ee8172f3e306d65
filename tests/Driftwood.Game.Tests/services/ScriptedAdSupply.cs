using Driftwood.Engine.Core;
using Driftwood.Sdk.Ads;

namespace Driftwood.Game.Tests.Services;

/// <summary>The networks' servers as a test wants them: which loads fill, whether the video network starts, whether shows fail, how long adverts run.</summary>
/// <remarks>Every start, load and show is recorded with the real time it was asked at; answers come on the next frame unless <see cref="LoadSeconds"/> says later.</remarks>
internal sealed class ScriptedAdSupply : IAdSupply
{
    public const float DefaultAdvertSeconds = 3f;

    public List<AdCall> Calls { get; } = [];

    /// <summary>Formats whose loads fail, on both networks (<see cref="AdFormat.VideoPlacement"/> for the video network).</summary>
    public HashSet<AdFormat> Failing { get; } = [];

    public bool VideoStarts { get; set; } = true;

    /// <summary>Real seconds until a network's start is answered.</summary>
    public float StartSeconds { get; set; }

    public bool ShowsFail { get; set; }

    public float LoadSeconds { get; set; }

    public float AdvertSeconds { get; set; } = DefaultAdvertSeconds;

    public IEnumerable<AdCall> Loads(AdNetworkKind network, AdFormat format) =>
        Calls.Where(c => c.Kind == AdCallKind.Load && c.Slot!.Network == network && c.Slot.Format == format);

    public IEnumerable<AdCall> Shows => Calls.Where(c => c.Kind == AdCallKind.Show);

    public int Starts(AdNetworkKind network) => Calls.Count(c => c.Kind == AdCallKind.Start && c.Network == network);

    public AdOutcome Start(AdNetworkKind network)
    {
        Record(AdCallKind.Start, network, null);
        return network == AdNetworkKind.Video && !VideoStarts ? AdOutcome.Fails("scripted: no start", StartSeconds) : AdOutcome.After(StartSeconds);
    }

    public AdOutcome Load(AdSlot slot)
    {
        Record(AdCallKind.Load, slot.Network, slot);
        return Failing.Contains(slot.Format) ? AdOutcome.Fails("scripted: no fill", LoadSeconds) : AdOutcome.After(LoadSeconds);
    }

    public AdOutcome Show(AdSlot slot)
    {
        Record(AdCallKind.Show, slot.Network, slot);
        return ShowsFail ? AdOutcome.Fails("scripted: show refused") : AdOutcome.After(AdvertSeconds);
    }

    private void Record(AdCallKind kind, AdNetworkKind network, AdSlot? slot) =>
        Calls.Add(new AdCall(kind, network, slot, World.Current.Time.RealElapsed));
}
