namespace Driftwood.Engine.UI.Drawing;

/// <summary>What the host draws for a sprite; the game ships no art, so every picture is one of these.</summary>
public enum SpriteShape
{
    /// <summary>The whole rectangle, filled.</summary>
    Rect,

    /// <summary>The rectangle with round corners (<see cref="Sprite.CornerRadius"/>).</summary>
    RoundedRect,

    /// <summary>A filled circle, an ellipse in a rectangle that is not square.</summary>
    Circle,

    /// <summary>The outline of a circle.</summary>
    Ring,

    /// <summary>A triangle pointing up, its base along the bottom edge.</summary>
    Triangle,

    /// <summary>A square on its corner, touching the middle of each edge.</summary>
    Diamond,

    /// <summary>An X of two diagonal bars.</summary>
    Cross,

    /// <summary>A check mark.</summary>
    Check,
}
