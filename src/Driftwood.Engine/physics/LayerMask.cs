using Driftwood.Engine.Core;

namespace Driftwood.Engine.Physics;

/// <summary>Layer names of the current world and the bit masks made of them.</summary>
/// <remarks>
/// A mask is a plain int with bit n set for layer n. Built-in names: 0 "Default", 1 "TransparentFX",
/// 2 "Ignore Raycast", 4 "Water", 5 "UI"; the others start unnamed.
/// </remarks>
public static class LayerMask
{
    /// <summary>The layer of that name, or -1 when no layer has it.</summary>
    public static int NameToLayer(string layerName) => Settings.NameToLayer(layerName);

    /// <summary>The layer's name; empty for an unnamed layer.</summary>
    public static string LayerToName(int layer) => Settings.LayerName(layer);

    /// <summary>The mask of the named layers; unknown names add nothing.</summary>
    public static int GetMask(params string[] layerNames)
    {
        var settings = Settings;
        var mask = 0;
        foreach (var name in layerNames)
        {
            var layer = settings.NameToLayer(name);
            if (layer >= 0)
                mask |= 1 << layer;
        }
        return mask;
    }

    public static void SetLayerName(int layer, string name) => Settings.SetLayerName(layer, name);

    private static PhysicsSettings Settings => World.Current.Service<PhysicsSettings>();
}
