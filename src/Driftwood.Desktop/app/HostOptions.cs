namespace Driftwood.Desktop.App;

/// <summary>What the command line asked for.</summary>
public sealed record HostOptions
{
    /// <summary>Folder for preferences, the log and the game's files; null picks the player's data folder.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Seed of the world's random source; null takes one from the clock.</summary>
    public int? Seed { get; init; }

    /// <summary>Run the scripted smoke session and write its screenshots here.</summary>
    public string? SmokeFolder { get; init; }

    /// <summary>The prototype scene to start in place of the menu ("fishing-line"); null starts the game.</summary>
    public string? Prototype { get; init; }

    public bool ShowHelp { get; init; }

    /// <summary>Print the frame count and frame, step and drawing times at exit.</summary>
    public bool FrameStats { get; init; }

    public bool IsSmoke => SmokeFolder is not null;
}
