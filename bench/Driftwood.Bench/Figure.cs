namespace Driftwood.Bench;

/// <summary>One batch's time and allocation per run.</summary>
internal readonly record struct Figure(double Microseconds, double Bytes);
