/*
 * Builds one table when the class is first used; WindowInput uses a pair's position in it as the
 * index of that key's press queue and press count.
 */
using Driftwood.Engine.Devices;
using Raylib_cs;

namespace Driftwood.Desktop.Devices;

/// <summary>The window's keys that the engine knows, paired with the engine's names for them.</summary>
internal static class KeyTable
{
    /// <summary>
    /// A device key may appear only once, because WindowInput keys a dictionary by it and a
    /// duplicate throws; engine keys may repeat.
    /// </summary>
    public static readonly (KeyboardKey Device, Key Engine)[] Pairs = Build();

    private static (KeyboardKey, Key)[] Build()
    {
        var pairs = new List<(KeyboardKey, Key)>();
        // Needs both enums to number the letters consecutively: i = 2 pairs C with A + 2.
        for (var i = 0; i < 26; i++)
            pairs.Add((KeyboardKey.A + i, Key.A + i));
        for (var i = 0; i < 10; i++)
            pairs.Add((KeyboardKey.Zero + i, Key.Alpha0 + i));
        for (var i = 0; i < 12; i++)
            pairs.Add((KeyboardKey.F1 + i, Key.F1 + i));
        // These follow no shared numeric run, so each is paired by hand.
        pairs.AddRange(
        [
            (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
            (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Tab, Key.Tab),
            (KeyboardKey.Delete, Key.Delete),
            (KeyboardKey.LeftShift, Key.LeftShift), (KeyboardKey.RightShift, Key.RightShift),
            (KeyboardKey.LeftControl, Key.LeftControl), (KeyboardKey.RightControl, Key.RightControl),
            (KeyboardKey.LeftAlt, Key.LeftAlt), (KeyboardKey.RightAlt, Key.RightAlt),
            (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        ]);
        return [.. pairs];
    }
}
