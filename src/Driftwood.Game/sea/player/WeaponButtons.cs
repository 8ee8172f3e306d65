using Driftwood.Engine.Core;
using Driftwood.Engine.UI.Drawing;

namespace Driftwood.Game.Sea.Player;

/// <summary>One weapon of the weapon panel: the object held in the hands and the action button's picture while it is.</summary>
[Serializable]
public sealed class WeaponButtons
{
    public SceneObject? weaponObject;
    public Sprite? spriteButton;
}
