using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Sea.Flow;
using Driftwood.Game.Sea.Stations;

namespace Driftwood.Game.Builders.Prefabs;

/// <summary>Building mode: the build manager on the player, who is always there, and its panel in the canvas.</summary>
/// <remarks>On the player, the ray down from the build manager is the ray down from the player's feet.</remarks>
public static class BuildingPrefab
{
    /// <summary>See-through and unlit, so the tint reads the same in sun and shade.</summary>
    public static Material ValidTint { get; } = new(new Color(0.3f, 0.9f, 0.4f, 0.55f), "Valid placement") { Unlit = true };

    public static Material InvalidTint { get; } = new(new Color(0.95f, 0.25f, 0.2f, 0.55f), "Invalid placement") { Unlit = true };

    public static BuildManager Build(SceneObject player, GameCanvas canvas)
    {
        var builder = player.AddComponent<BuildManager>();
        builder.materials = [ValidTint, InvalidTint];
        if (canvas.panelCraft is { } panel)
            BuildingPanelPrefab.Build(panel, builder);
        return builder;
    }
}
