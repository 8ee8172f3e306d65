namespace Driftwood.Desktop.Smoke;

/// <summary>One named step of the smoke script; <see cref="Run"/> yields once per frame it needs.</summary>
internal sealed record SmokeStep(string Name, Func<SmokeContext, IEnumerable<object?>> Run);
