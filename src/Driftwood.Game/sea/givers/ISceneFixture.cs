namespace Driftwood.Game.Sea.Givers;

/// <summary>An item in the world that the scene places, not the player: the game save neither stores nor clears it.</summary>
/// <remarks>A saved palm would come back beside the scene's own, and clearing it before a load would pay its loot.</remarks>
public interface ISceneFixture;
