namespace Driftwood.Game.Inventory;

/// <summary>A save text that does not read: what is wrong with it, in words for the log line.</summary>
/// <remarks>Thrown while a text is parsed and caught by whoever loads it, before any list has changed.</remarks>
public sealed class SaveTextException(string problem) : Exception(problem);
