namespace Driftwood.Engine.Devices;

/// <summary>Mouse buttons by the index that <see cref="Input.Held(int)"/> and its siblings take; cast to int.</summary>
public enum MouseButton
{
    /// <summary>The primary button, index 0.</summary>
    Left = 0,

    /// <summary>The secondary button, index 1.</summary>
    Right = 1,

    /// <summary>The wheel button, index 2.</summary>
    Middle = 2,
}
