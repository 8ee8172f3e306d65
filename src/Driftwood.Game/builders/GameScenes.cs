using Driftwood.Engine.Core;

namespace Driftwood.Game.Builders;

/// <summary>The game's two scenes, registered with a world by the host and the tests.</summary>
public static class GameScenes
{
    public const int Menu = 0;
    public const int Sea = 1;

    public static void Register(SceneLoader scenes)
    {
        scenes.Register(Menu, "Menu", MenuScene.Build);
        scenes.Register(Sea, "Sea", SeaScene.Build);
    }
}
