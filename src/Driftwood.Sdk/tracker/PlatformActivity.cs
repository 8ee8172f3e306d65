using Driftwood.Engine.App;

namespace Driftwood.Sdk.Tracker;

/// <summary>Stands for the phone platform's current activity, which the tracker wants as its argument.</summary>
public sealed class PlatformActivity : IDisposable
{
    private PlatformActivity(string identifier) => Identifier = identifier;

    public string Identifier { get; }

    public bool IsDisposed { get; private set; }

    /// <summary>A handle to the application's current activity; dispose it after the call.</summary>
    public static PlatformActivity Current() => new(Platform.PackageId);

    public void Dispose() => IsDisposed = true;
}
