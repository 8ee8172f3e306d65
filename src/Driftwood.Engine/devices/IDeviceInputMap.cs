namespace Driftwood.Engine.Devices;

/// <summary>Turns the fed keys and mouse into named buttons and axes, once a frame before the sample.</summary>
public interface IDeviceInputMap
{
    void Apply(InputState input);
}
