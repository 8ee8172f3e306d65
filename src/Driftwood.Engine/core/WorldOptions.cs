namespace Driftwood.Engine.Core;

/// <summary>How a world starts.</summary>
public sealed class WorldOptions
{
    /// <summary>Seed of the world's random source, so runs repeat; 1 by default.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Folder of the preference file; null keeps preferences in memory (every test and tool).</summary>
    public string? PrefsFolder { get; init; }

    /// <summary>Folder for files the game writes besides preferences (analytics, logs); null writes none.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Rethrow exceptions from components instead of logging them; false by default, tests set it.</summary>
    public bool PropagateExceptions { get; init; }

    /// <summary>Disposing the world throws if an error line was logged and not expected; false by default, tests set it.</summary>
    public bool FailOnUnexpectedErrors { get; init; }
}
