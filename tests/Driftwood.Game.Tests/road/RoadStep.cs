namespace Driftwood.Game.Tests.Road;

/// <summary>One line of the main road: what the player does, in words, and the doing of it.</summary>
internal sealed record RoadStep(string Name, Action<RoadPlayer> Play);
