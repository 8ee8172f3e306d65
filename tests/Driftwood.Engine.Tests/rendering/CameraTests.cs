/*
 * Checks the camera's conversions between world, viewport and pixel coordinates, and which camera
 * counts as the main one. Each test spawns its camera in a fresh world and compares rays or points
 * with values worked out from the pose, field of view and screen size. Vectors are compared by
 * distance, since rotations bring rounding.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;

namespace Driftwood.Engine.Tests.Rendering;

public sealed class CameraTests
{
    private static Camera Spawn(World world, Vector3 position, Vector3 euler, float fov = 70f)
    {
        var camera = world.Spawn("Main Camera").AddComponent<Camera>();
        camera.Transform.Position = position;
        camera.Transform.EulerAngles = euler;
        camera.FieldOfView = fov;
        return camera;
    }

    private static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, got {actual}.");

    [Fact]
    public void ViewportCentreRay_RunsAlongForward_FromTheNearPlane()
    {
        using var world = TestWorld.Create();
        var camera = Spawn(world, new Vector3(1f, 2f, 3f), new Vector3(20f, 130f, 0f));

        var ray = camera.RayThroughViewport(new Vector3(0.5f, 0.5f, 0f));

        AssertClose(camera.Transform.Forward, ray.Direction);
        // The ray starts on the near plane, not at the camera's own position.
        AssertClose(camera.Transform.Position + camera.Transform.Forward * camera.NearClip, ray.Origin);
    }

    /// <summary>
    /// Pixel (0, 0) is the lower left corner. A vertical field of view of 90 degrees reaches tan
    /// 45° = 1 up at depth 1, and the 200 by 100 screen doubles that to 2 sideways.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -2f, -1f)]
    [InlineData(200f, 0f, 2f, -1f)]
    [InlineData(0f, 100f, -2f, 1f)]
    [InlineData(200f, 100f, 2f, 1f)]
    public void ScreenCornerRays_SpanTheFieldOfViewAndAspect(float x, float y, float right, float up)
    {
        using var world = TestWorld.Create();
        world.Input.ScreenSize = new Vector2(200f, 100f);
        var camera = Spawn(world, Vector3.Zero, Vector3.Zero, fov: 90f);

        var ray = camera.RayThroughPixel(new Vector2(x, y));

        AssertClose(Vector3.Normalize(new Vector3(right, up, 1f)), ray.Direction);
    }

    [Theory]
    [InlineData(0f, 0f, 10f)]
    [InlineData(3f, -2f, 25f)]
    [InlineData(-7f, 4f, 2f)]
    public void WorldToScreenPoint_RoundTripsThroughScreenToWorldPoint(float x, float y, float z)
    {
        using var world = TestWorld.Create();
        var camera = Spawn(world, new Vector3(0f, 1.5f, -4f), new Vector3(10f, -30f, 0f));
        // Given in camera space, so z is the depth that must come back as screen.Z. The case (-7,
        // 4, 2) lies outside the view and still has to survive the round trip.
        var point = camera.Transform.TransformPoint(new Vector3(x, y, z));

        var screen = camera.WorldToPixel(point);

        Assert.Equal(z, screen.Z, 3);
        AssertClose(point, camera.PixelToWorld(screen), 1e-3f);
    }

    [Fact]
    public void WorldPointAhead_ProjectsToTheScreenCentre()
    {
        using var world = TestWorld.Create();
        // A yaw of 90 degrees turns forward from +z to +x, so the point (5, 0, 0) is straight
        // ahead at depth 5.
        var camera = Spawn(world, Vector3.Zero, new Vector3(0f, 90f, 0f));

        var screen = camera.WorldToPixel(new Vector3(5f, 0f, 0f));

        // The centre of the test world's default screen, 1280 by 720; the wider tolerance is in
        // pixels.
        AssertClose(new Vector3(640f, 360f, 5f), screen, 1e-2f);
    }

    [Fact]
    public void Main_PrefersTheTaggedCamera_AndFallsBackWhenItIsOff()
    {
        using var world = TestWorld.Create();
        // Spawned first and left untagged, so the tag and not the spawn order must decide.
        var other = Spawn(world, Vector3.Zero, Vector3.Zero);
        var main = Spawn(world, Vector3.Zero, Vector3.Zero);
        main.SceneObject.Tag = "MainCamera";
        Assert.Same(main, Driftwood.Engine.Rendering.Camera.Main);

        main.Enabled = false;

        Assert.Same(other, Driftwood.Engine.Rendering.Camera.Main);
    }
}
