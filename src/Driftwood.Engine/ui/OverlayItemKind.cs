/*
 * Tells sprite overlay items from text ones; a default value means Sprite.
 */
namespace Driftwood.Engine.UI;

public enum OverlayItemKind
{
    Sprite,
    Text,
}
