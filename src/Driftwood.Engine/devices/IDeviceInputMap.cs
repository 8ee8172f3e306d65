namespace Driftwood.Engine.Devices;

/// <summary>Turns the fed keys and mouse into named buttons and axes, once a frame before the sample.</summary>
public interface IDeviceInputMap
{
    /// <summary>Sets named buttons and axes on <paramref name="input"/> from what is fed to it (<see cref="InputState.IsKeyFed"/>, <see cref="InputState.PendingMouseDelta"/>).</summary>
    /// <remarks>Runs at the start of each frame, before the sample, so its buttons change state in the same frame as the keys.</remarks>
    void Apply(InputState input);
}
