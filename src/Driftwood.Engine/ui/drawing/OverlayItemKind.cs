namespace Driftwood.Engine.UI.Drawing;

/// <summary>What an <see cref="OverlayItem"/> draws.</summary>
public enum OverlayItemKind
{
    /// <summary>A sprite, from <see cref="Overlay.DrawSprite"/>.</summary>
    Sprite,

    /// <summary>A text, from <see cref="Overlay.DrawText"/>.</summary>
    Text,
}
