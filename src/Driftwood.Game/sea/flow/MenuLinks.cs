namespace Driftwood.Game.Sea.Flow;

/// <summary>The outside links of the menu; settings, not code.</summary>
[Serializable]
public sealed class MenuLinks
{
    public string storeLinkPrefix = "https://play.google.com/store/apps/details?id=";
    public string ownStoreIdentifier = "com.driftwood.raft";
    public string ownTrackingLink = "https://driftwood.example.org/get";
    public string[] videoLinks =
    [
        "https://www.youtube.com/watch?v=driftwood1",
        "https://www.youtube.com/watch?v=driftwood2",
        "https://www.youtube.com/watch?v=driftwood3",
    ];
    public string socialPage = "https://vk.com/driftwood";

    /// <summary>The store page of a package; the identifier is escaped so it cannot change the link.</summary>
    public string StorePage(string packageId) => storeLinkPrefix + Uri.EscapeDataString(packageId);
}
