using Driftwood.Engine.Core;

namespace Driftwood.Sdk.Ads;

/// <summary>The video network: started with a game identifier, it loads and shows named placements and tells listeners.</summary>
/// <remarks>
/// Every notice comes on a later frame than its call. A placement stays loaded until it is shown once. Adverts
/// are personalised only once <see cref="SetConsent"/> has said yes; until then they are not.
/// </remarks>
public static class VideoNetwork
{
    private static VideoState State => World.Current.Service<VideoState>();

    public static bool IsStarted => State.Started;

    /// <summary>Whether the player's consent allows adverts chosen from their data.</summary>
    public static bool Personalised => State.Personalised;

    /// <summary>The placement of the banner asked for, or null.</summary>
    public static string? BannerPlacement => State.BannerPlacement;

    public static AdPlace BannerPlace => State.BannerPlace;

    /// <summary>Starts the network once; a call while it starts or after it started does nothing.</summary>
    /// <remarks>With <paramref name="testMode"/> a real network serves test adverts only; the stand-in serves the same placeholder either way.</remarks>
    public static void Start(string gameId, bool testMode, IVideoStartListener listener)
    {
        var state = State;
        if (state.Started || state.Starting)
            return;
        var stage = AdStage.Current;
        if (string.IsNullOrEmpty(gameId))
        {
            stage.Post(0f, () => listener.OnStartFailed(VideoStartError.InvalidArgument, "No game identifier was given."));
            return;
        }
        state.Starting = true;
        var outcome = stage.Supply.Start(AdNetworkKind.Video);
        stage.Post(outcome.Seconds, () =>
        {
            state.Starting = false;
            state.Started = outcome.Succeeds;
            if (outcome.Succeeds)
                listener.OnStartComplete();
            else
                listener.OnStartFailed(VideoStartError.Internal, outcome.Error);
        });
    }

    public static void SetConsent(bool personalised) => State.Personalised = personalised;

    public static void Load(string placement, IVideoLoadListener listener)
    {
        var state = State;
        var stage = AdStage.Current;
        if (!state.Started)
        {
            stage.Post(0f, () => listener.OnPlacementLoadFailed(placement, VideoLoadError.NotStarted, "The video network has not started."));
            return;
        }
        var outcome = stage.Supply.Load(Slot(state, placement));
        stage.Post(outcome.Seconds, () =>
        {
            if (!outcome.Succeeds)
            {
                listener.OnPlacementLoadFailed(placement, VideoLoadError.NoFill, outcome.Error);
                return;
            }
            state.Loaded.Add(placement);
            listener.OnPlacementLoaded(placement);
        });
    }

    public static void Show(string placement, IVideoShowListener listener)
    {
        var state = State;
        var stage = AdStage.Current;
        if (!state.Started)
        {
            FailShow(stage, listener, placement, VideoShowError.NotStarted, "The video network has not started.");
            return;
        }
        if (!state.Loaded.Contains(placement))
        {
            FailShow(stage, listener, placement, VideoShowError.NotReady, "The placement has no advert loaded.");
            return;
        }
        var slot = Slot(state, placement);
        var outcome = stage.Supply.Show(slot);
        if (!outcome.Succeeds)
        {
            FailShow(stage, listener, placement, VideoShowError.Internal, outcome.Error);
            return;
        }
        void Finished(bool watched) =>
            stage.Post(0f, () => listener.OnShowComplete(placement, watched ? VideoCompletion.Completed : VideoCompletion.Skipped));
        void Clicked() => stage.Post(0f, () => listener.OnShowClicked(placement));
        if (!stage.Screen.TryOpen(slot, outcome.Seconds, Finished, Clicked))
        {
            FailShow(stage, listener, placement, VideoShowError.AlreadyShowing, "Another advert is on screen.");
            return;
        }
        state.Loaded.Remove(placement);
        stage.Post(0f, () => listener.OnShowStarted(placement));
    }

    /// <summary>Asks for the banner of a placement; on desktop it is not drawn.</summary>
    public static void ShowBanner(string placement) => State.BannerPlacement = placement;

    public static void PlaceBanner(AdPlace place) => State.BannerPlace = place;

    private static AdSlot Slot(VideoState state, string placement) =>
        new(AdNetworkKind.Video, AdFormat.VideoPlacement, placement, !state.Personalised);

    private static void FailShow(AdStage stage, IVideoShowListener listener, string placement, VideoShowError error, string message) =>
        stage.Post(0f, () => listener.OnShowFailed(placement, error, message));
}
