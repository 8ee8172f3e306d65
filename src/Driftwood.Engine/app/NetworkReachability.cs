namespace Driftwood.Engine.App;

/// <summary>How the device reaches the network, as the host reports it.</summary>
public enum NetworkReachability
{
    /// <summary>No network connection; the default, since no host here reports one.</summary>
    NotReachable,

    /// <summary>Through a mobile carrier's data network.</summary>
    ReachableViaCarrier,

    /// <summary>Through a local network (Wi-Fi or cable).</summary>
    ReachableViaLocalArea,
}
