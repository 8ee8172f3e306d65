/*
 * Checks that a MeshView's bounds follow its transform into world space, and that the world's
 * render registry lists it only while its object is active.
 */
using System.Numerics;
using Driftwood.Engine.Rendering;

namespace Driftwood.Engine.Tests.Rendering;

public sealed class MeshViewTests
{
    [Fact]
    public void Bounds_FollowsTheTransform()
    {
        using var world = TestWorld.Create();
        var renderer = world.Spawn("Plank").AddComponent<MeshView>();
        renderer.Mesh = Mesh.Primitive(PrimitiveType.Cube);
        renderer.Transform.Position = new Vector3(1f, 2f, 3f);
        renderer.Transform.LocalScale = new Vector3(2f, 1f, 0.5f);
        renderer.Transform.EulerAngles = new Vector3(0f, 90f, 0f);

        var bounds = renderer.Bounds;

        Assert.True(Vector3.Distance(new Vector3(1f, 2f, 3f), bounds.Center) < 1e-4f);
        // The unit cube is scaled to (2, 1, 0.5), then the yaw of 90 degrees swaps its x and z
        // extents, giving (0.5, 1, 2).
        Assert.True(Vector3.Distance(new Vector3(0.5f, 1f, 2f), bounds.Size) < 1e-4f, bounds.Size.ToString());
    }

    [Fact]
    public void Registry_ListsRenderersOnlyWhileTheirObjectIsActive()
    {
        using var world = TestWorld.Create();
        var renderer = world.Spawn("Barrel").AddComponent<MeshView>();
        var registry = world.Service<RenderRegistry>();
        Assert.Same(renderer, Assert.Single(registry.Renderers));

        // Only the object is switched off, not the component, and that alone must take the view
        // off the list.
        renderer.SceneObject.SetActive(false);

        Assert.Empty(registry.Renderers);
    }
}
