namespace Driftwood.Engine.Devices;

/// <summary>Keyboard keys the engine knows; the host maps its device keys onto these.</summary>
/// <remarks>
/// Letters, F-keys and arrows are named as on the key caps. <c>Alpha0</c> to <c>Alpha9</c> are the digit keys above
/// the letters (the keypad's digits are not keys here); <c>Enter</c> is either enter key. Left and right modifier keys are told apart.
/// </remarks>
public enum Key
{
    /// <summary>No key: the value of an unset key field, never held.</summary>
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    Space, Enter, Escape, Backspace, Tab, Delete,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    Up, Down, Left, Right,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
}
