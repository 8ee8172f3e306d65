namespace Driftwood.Engine.UI.Drawing;

public enum OverlayItemKind
{
    Sprite,
    Text,
}
