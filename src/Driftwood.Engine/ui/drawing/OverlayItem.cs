using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Engine.UI.Drawing;

/// <summary>One overlay drawing call: a sprite or a text in a top-down screen rectangle, drawn over every canvas.</summary>
/// <param name="Kind">Whether the host draws <paramref name="Sprite"/> or <paramref name="Text"/>.</param>
/// <param name="ScreenRectTopDown">Where to draw: window pixels from the top-left corner, y down.</param>
/// <param name="Sprite">The sprite of a sprite call (null for a plain rectangle); null for a text call.</param>
/// <param name="Text">The text of a text call; empty for a sprite call.</param>
/// <param name="FontSize">The text's height in pixels; 0 for a sprite call.</param>
/// <param name="Color">The text colour, or the tint multiplied into the sprite's own colour.</param>
/// <param name="Alignment">Where the text sits in the rectangle; centred for a sprite call.</param>
public readonly record struct OverlayItem(
    OverlayItemKind Kind, Rect ScreenRectTopDown, Sprite? Sprite, string Text, int FontSize, Color Color, Alignment Alignment);
