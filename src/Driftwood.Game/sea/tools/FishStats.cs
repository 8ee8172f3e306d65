using Driftwood.Engine.Core;

namespace Driftwood.Game.Sea.Tools;

/// <summary>A fish that can bite: the item template it lands as and how fast its marker moves, in slider units per second.</summary>
public readonly record struct FishStats(SceneObject? fishTemplate, float speed);
