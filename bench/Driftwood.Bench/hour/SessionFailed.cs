namespace Driftwood.Bench.Hour;

/// <summary>A step of the scripted hour could not be done as a player would do it; the message names the step.</summary>
internal sealed class SessionFailed(string message) : Exception(message);
