using Driftwood.Engine.Core;

namespace Driftwood.Game.Sea.Creatures;

/// <summary>One row of a creature's loot table: the item template and how many units it pays.</summary>
public readonly record struct Loot(SceneObject item, int quantity);
