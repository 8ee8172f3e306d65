using System.Numerics;

namespace Driftwood.Engine.Physics;

/// <summary>One world's physics settings: gravity, whether queries hit triggers, layer names and which layers collide.</summary>
/// <remarks>A world service, so parallel test worlds never share layer names or the collision matrix.</remarks>
internal sealed class PhysicsSettings
{
    public const int LayerCount = 32;

    private readonly string[] _layerNames = new string[LayerCount];
    private readonly int[] _ignoredLayers = new int[LayerCount];

    public PhysicsSettings()
    {
        Array.Fill(_layerNames, "");
        _layerNames[0] = "Default";
        _layerNames[1] = "TransparentFX";
        _layerNames[2] = "Ignore Raycast";
        _layerNames[4] = "Water";
        _layerNames[5] = "UI";
    }

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    public bool HitsTriggers { get; set; } = true;

    public string LayerName(int layer) => _layerNames[CheckLayer(layer)];

    public void SetLayerName(int layer, string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        _layerNames[CheckLayer(layer)] = name;
    }

    /// <summary>The layer of that name, or -1.</summary>
    public int NameToLayer(string name)
    {
        if (name.Length == 0)
            return -1;
        return Array.IndexOf(_layerNames, name);
    }

    public bool LayersCollide(int a, int b) => (_ignoredLayers[a] & (1 << b)) == 0;

    public void IgnoreLayerCollision(int a, int b, bool ignore)
    {
        CheckLayer(a);
        CheckLayer(b);
        if (ignore)
        {
            _ignoredLayers[a] |= 1 << b;
            _ignoredLayers[b] |= 1 << a;
        }
        else
        {
            _ignoredLayers[a] &= ~(1 << b);
            _ignoredLayers[b] &= ~(1 << a);
        }
    }

    private static int CheckLayer(int layer)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layer, LayerCount);
        return layer;
    }
}
