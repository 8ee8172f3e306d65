namespace Driftwood.Game.Sea.Flow;

/// <summary>The scene indices the game loads by: the menu starts the sea, the canvas reloads it or goes back to the menu.</summary>
public static class GameScene
{
    public const int Menu = 0;
    public const int Sea = 1;
}
