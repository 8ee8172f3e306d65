using Driftwood.Engine.Core;

namespace Driftwood.Engine.Physics.Casts;

/// <summary>Layer names of the current world, the bit masks made of them, and which layers collide.</summary>
/// <remarks>
/// There are 32 layers, 0 to 31; an object's layer is <c>SceneObject.Layer</c>. A mask is a plain int with bit n set
/// for layer n. Built-in names: 0 "Default", 1 "TransparentFX", 2 "Ignore Raycast", 4 "Water", 5 "UI"; the others
/// start unnamed. Names and the collision settings belong to the world, so test worlds never share them.
/// </remarks>
public static class Layers
{
    /// <summary>The mask bit of layer 2, "Ignore Raycast".</summary>
    public const int IgnoreRaycast = 1 << 2;

    /// <summary>Every layer but "Ignore Raycast": the default mask of casts and any-in-sphere.</summary>
    public const int Default = ~IgnoreRaycast;

    /// <summary>Every layer: the default mask of overlap queries.</summary>
    public const int All = ~0;

    /// <summary>The layer of that name, or -1 when no layer has it.</summary>
    public static int NameToLayer(string layerName) => Settings.NameToLayer(layerName);

    /// <summary>The layer's name; empty for an unnamed layer. A layer outside 0 to 31 is refused.</summary>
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

    /// <summary>Names a layer (0 to 31) in the current world; an empty name leaves it unnamed, so no name finds it.</summary>
    /// <remarks>Built-in names may be replaced. Masks made earlier by <see cref="GetMask"/> keep the bits they had.</remarks>
    public static void SetLayerName(int layer, string name) => Settings.SetLayerName(layer, name);

    /// <summary>Makes colliders of the two layers pass through each other (or collide again); triggers between them stop too.</summary>
    /// <remarks>
    /// Symmetric, and a layer may ignore itself. Contacts follow it from the next physics step, character movers from
    /// their next move; queries go by their layer mask alone.
    /// </remarks>
    public static void IgnoreCollisions(int layer1, int layer2, bool ignore = true) =>
        Settings.IgnoreLayerCollision(layer1, layer2, ignore);

    /// <summary>Whether colliders of the two layers pass through each other (see <see cref="IgnoreCollisions"/>); false
    /// by default.</summary>
    public static bool CollisionsIgnored(int layer1, int layer2)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer1);
        ArgumentOutOfRangeException.ThrowIfNegative(layer2);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layer1, PhysicsSettings.LayerCount);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layer2, PhysicsSettings.LayerCount);
        return !Settings.LayersCollide(layer1, layer2);
    }

    private static PhysicsSettings Settings => World.Current.Service<PhysicsSettings>();
}
