using System.Numerics;
using Driftwood.Engine.App;

namespace Driftwood.Engine.Devices;

/// <summary>Keyboard and mouse onto the named buttons and axes the touch controls also feed.</summary>
/// <remarks>
/// <list type="bullet">
/// <item>W A S D and the arrow keys: axes "Horizontal" and "Vertical", -1..1 (the joystick's).</item>
/// <item>Mouse movement while the cursor is locked: axes "Touchpad X" and "Touchpad Y" (read as <c>Axis2("Touchpad")</c>),
/// pixels times <see cref="LookScale"/>; moving the mouse up gives a positive y, which looks up.</item>
/// <item>Space: "Jump". Left mouse button while the cursor is locked: "Action" (unlocked, the click belongs to the UI).</item>
/// <item>R: "Take". Q: "Use". T: "Get". C: "Fishing". E: "Tap", the look-at tap (<see cref="LookTap"/>).</item>
/// <item>Mouse movement while the cursor is locked: also the axes "Mouse X" and "Mouse Y" (y up), as the look axes;
/// the wheel: the axis "Mouse ScrollWheel", <see cref="WheelScale"/> per notch, positive away from the user.</item>
/// </list>
/// I, K, F, G and 1 to 9 are left free, and E is also read as a key: the game reads those keys itself. Mouse movement is fed in window pixels
/// with y down, as the pointer position is.
/// </remarks>
/// <param name="cursor">The world's cursor: its lock decides whether the mouse looks around or works the UI.</param>
public sealed class DesktopInputMap(CursorState cursor) : IDeviceInputMap
{
    /// <summary>Look axis units per pixel of mouse movement; 0.05 by default.</summary>
    public float LookScale { get; set; } = 0.05f;

    /// <summary>"Mouse ScrollWheel" units per wheel notch; 0.1 by default.</summary>
    public float WheelScale { get; set; } = 0.1f;

    /// <summary>Sets the named buttons and axes from the fed keys and mouse; runs at the start of each frame, before the sample.</summary>
    public void Apply(InputState input)
    {
        input.SetAxis("Horizontal", Axis(input, Key.D, Key.Right, Key.A, Key.Left));
        input.SetAxis("Vertical", Axis(input, Key.W, Key.Up, Key.S, Key.Down));

        var look = cursor.Locked ? input.PendingMouseDelta * LookScale : Vector2.Zero;
        input.SetAxis("Touchpad X", look.X);
        input.SetAxis("Touchpad Y", -look.Y);
        input.SetAxis("Mouse X", look.X);
        input.SetAxis("Mouse Y", -look.Y);
        input.SetAxis("Mouse ScrollWheel", input.PendingWheel * WheelScale);

        input.SetButton("Jump", input.IsKeyFed(Key.Space));
        input.SetButton("Action", cursor.Locked && input.IsMouseButtonFed((int)MouseButton.Left));
        input.SetButton("Take", input.IsKeyFed(Key.R));
        input.SetButton("Use", input.IsKeyFed(Key.Q));
        input.SetButton("Get", input.IsKeyFed(Key.T));
        input.SetButton("Fishing", input.IsKeyFed(Key.C));
        input.SetButton("Tap", input.IsKeyFed(Key.E));
    }

    private static float Axis(InputState input, Key positive, Key positiveAlt, Key negative, Key negativeAlt) =>
        (input.IsKeyFed(positive) || input.IsKeyFed(positiveAlt) ? 1f : 0f)
        - (input.IsKeyFed(negative) || input.IsKeyFed(negativeAlt) ? 1f : 0f);
}
