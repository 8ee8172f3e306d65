using Driftwood.Engine.Core;
using Driftwood.Game.Sea.Flow;

namespace Driftwood.Game.Builders;

/// <summary>The game's two scenes, registered with a world by the host and the tests.</summary>
public static class GameScenes
{
    public static void Register(SceneLoader scenes)
    {
        scenes.Register(GameScene.Menu, "Menu", MenuScene.Build);
        scenes.Register(GameScene.Sea, "Sea", SeaScene.Build);
    }
}
