using Driftwood.Engine.Core;

namespace Driftwood.Game.Sea.Givers;

/// <summary>One entry of a drop: an item template and the most units of it the drop gives (at least one).</summary>
public sealed class Loot
{
    public SceneObject? item;
    public int quantity;
}
