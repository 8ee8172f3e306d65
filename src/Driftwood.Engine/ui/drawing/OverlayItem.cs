using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Layout;

namespace Driftwood.Engine.UI.Drawing;

/// <summary>One overlay drawing call: a sprite or a text in a top-down screen rectangle, drawn over every canvas.</summary>
public readonly record struct OverlayItem(
    OverlayItemKind Kind, Rect ScreenRectTopDown, Sprite? Sprite, string Text, int FontSize, Color Color, Alignment Alignment);
