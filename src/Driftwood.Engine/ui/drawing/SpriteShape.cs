namespace Driftwood.Engine.UI.Drawing;

/// <summary>What the host draws for a sprite; the game ships no art, so every picture is one of these.</summary>
public enum SpriteShape
{
    Rect,
    RoundedRect,
    Circle,
    Ring,
    Triangle,
    Diamond,
    Cross,
    Check,
}
