namespace Driftwood.Engine.Storage;

/// <summary>What reading a preference file found.</summary>
internal enum PrefsFileOutcome
{
    Loaded,

    /// <summary>Not JSON, or not the shape this engine writes.</summary>
    Corrupt,

    /// <summary>Written by a newer game; kept untouched rather than moved aside.</summary>
    NewerVersion,
}
