using System.Numerics;

namespace Driftwood.Game.Sea.Flow;

/// <summary>One saved construction: what it is, where it stands, and a station's level.</summary>
public readonly record struct ConstructionEntry(int ItemId, Vector3 Position, Vector3 EulerAngles, int? Level);
