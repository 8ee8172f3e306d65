using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Colliders;

namespace Driftwood.Engine.Tests.Physics;

/// <summary>Objects with colliders for physics tests, placed in the world's active scene.</summary>
internal static class TestBodies
{
    public static SceneObject Box(this World world, string name, Vector3 center, Vector3 size, int layer = 0)
    {
        var box = world.Spawn(name);
        box.Layer = layer;
        box.Transform.Position = center;
        box.AddComponent<BoxCollider>().Size = size;
        return box;
    }

    public static SceneObject Sphere(this World world, string name, Vector3 center, float radius)
    {
        var sphere = world.Spawn(name);
        sphere.Transform.Position = center;
        sphere.AddComponent<SphereCollider>().Radius = radius;
        return sphere;
    }

    /// <summary>A trigger box.</summary>
    public static SceneObject Trigger(this World world, string name, Vector3 center, Vector3 size)
    {
        var zone = world.Box(name, center, size);
        zone.GetComponent<BoxCollider>()!.IsTrigger = true;
        return zone;
    }

    /// <summary>A floor box 40 wide whose top face is at y = 0.</summary>
    public static SceneObject Floor(this World world) =>
        world.Box("Floor", new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
}
