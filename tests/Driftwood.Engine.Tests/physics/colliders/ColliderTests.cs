/*
 * Checks what colliders report about their own shape, through bounds and closest points, and that
 * their settings survive copying. Each test creates a world, builds one collider in it, changes
 * its transform or shape and reads the result at once, with no step in between. Where the reported
 * shape alone would not prove enough, a ray cast confirms that the physics side uses the same one.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Physics.Casts;
using Driftwood.Engine.Physics.Colliders;
using Driftwood.Engine.Tests.Physics.Casts;

namespace Driftwood.Engine.Tests.Physics.Colliders;

public sealed class ColliderTests
{
    /// <summary>
    /// Bounds are aligned to the world axes, so a quarter turn swaps the x and z lengths instead of
    /// turning the box reported.
    /// </summary>
    [Fact]
    public void Bounds_OfATurnedScaledBox_EncloseItsCorners()
    {
        using var world = TestWorld.Create();
        var box = world.Box("Box", new Vector3(1f, 2f, 3f), new Vector3(2f, 1f, 1f));
        box.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        box.Transform.Rotation = Rotations.Euler(0f, 90f, 0f);
        var collider = box.GetComponent<BoxCollider>()!;
        collider.Center = new Vector3(0.5f, 0f, 0f);

        var bounds = collider.Bounds;

        // Centre (0.5, 0, 0) scaled to (1, 0, 0) and turned a quarter about y lies at -z; the 4-long side now runs along z.
        QueriesTests.AssertClose(new Vector3(1f, 2f, 2f), bounds.Center);
        QueriesTests.AssertClose(new Vector3(1f, 1f, 4f), bounds.Size);
    }

    /// <summary>
    /// A point outside is clamped on each axis to the half size of 0.5: (3, 3, 0) lands on the edge
    /// at (0.5, 0.5, 0). A point inside comes back unchanged and is not pushed out to a face.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 5f, 0f, 0f, 0.5f)]
    [InlineData(0f, 0.2f, 0.1f, 0f, 0.2f, 0.1f)]
    [InlineData(3f, 3f, 0f, 0.5f, 0.5f, 0f)]
    public void ClosestPoint_OfABox_ClampsToItsSurfaceOrKeepsAPointInside(float x, float y, float z, float ex, float ey, float ez)
    {
        using var world = TestWorld.Create();
        var collider = world.Box("Box", Vector3.Zero, Vector3.One).GetComponent<BoxCollider>()!;

        QueriesTests.AssertClose(new Vector3(ex, ey, ez), collider.ClosestPoint(new Vector3(x, y, z)));
    }

    [Fact]
    public void SphereCollider_ScaledUnevenly_TakesTheLargestScale()
    {
        using var world = TestWorld.Create();
        var ball = world.Sphere("Ball", Vector3.Zero, 0.5f);
        ball.Transform.LocalScale = new Vector3(1f, 3f, 2f);
        var collider = ball.GetComponent<SphereCollider>()!;

        // A sphere stays round under uneven scale: 0.5 × 3 = 1.5 is its radius on every axis. The
        // check along z below tells this from scaling per axis, which would give 0.5 × 2 = 1
        // there.
        Assert.Equal(new Vector3(3f), collider.Bounds.Size);
        QueriesTests.AssertClose(new Vector3(0f, 0f, 1.5f), collider.ClosestPoint(new Vector3(0f, 0f, 9f)));
    }

    /// <summary>
    /// Directions 0, 1 and 2 stand for x, y and z. Height is the full length with both caps, and
    /// the width of 1 comes from the default radius, which is not set here.
    /// </summary>
    [Theory]
    [InlineData(0, 4f, 1f, 1f)]
    [InlineData(1, 1f, 4f, 1f)]
    [InlineData(2, 1f, 1f, 4f)]
    public void CapsuleCollider_Direction_LaysItAlongThatAxis(int direction, float sx, float sy, float sz)
    {
        using var world = TestWorld.Create();
        var obj = world.Spawn("Capsule");
        var capsule = obj.AddComponent<CapsuleCollider>();
        capsule.Height = 4f;
        capsule.Direction = direction;

        var size = new Vector3(sx, sy, sz);
        QueriesTests.AssertClose(size, capsule.Bounds.Size);
        // Taking 1 from each side leaves only the long axis non-zero, for example (3, 0, 0), which
        // normalises to the unit axis.
        var axis = Vector3.Normalize(size - Vector3.One);
        Assert.True(Queries.RayCast(axis * 10f, -axis, out var hit));
        // The ray starts 10 out and meets the cap's tip at half the height, 2, so it travels 8.
        Assert.Equal(8f, hit.Distance, 2);
    }

    [Fact]
    public void CapsuleCollider_DirectionOutOfRange_IsRefused()
    {
        using var world = TestWorld.Create();
        var capsule = world.Spawn("Capsule").AddComponent<CapsuleCollider>();

        // The setter itself throws for 3, the first value past the z axis.
        Assert.Throws<ArgumentOutOfRangeException>(() => capsule.Direction = 3);
    }

    [Fact]
    public void Instantiate_CopiesTheShapeSettings_AndTheCopyCollidesOnItsOwn()
    {
        using var world = TestWorld.Create();
        var template = SceneObject.CreateTemplate("Plank");
        var collider = template.AddComponent<BoxCollider>();
        collider.Size = new Vector3(4f, 0.2f, 1f);
        collider.Center = new Vector3(0f, 1f, 0f);
        collider.IsTrigger = true;

        var copy = SceneObject.Instantiate(template, new Vector3(0f, 0f, 5f), Quaternion.Identity).GetComponent<BoxCollider>()!;

        Assert.Equal(new Vector3(4f, 0.2f, 1f), copy.Size);
        Assert.Equal(new Vector3(0f, 1f, 0f), copy.Center);
        Assert.True(copy.IsTrigger);
        // This ray needs both copied settings: y = 1 is within the 0.2 thick plank only because of
        // Center, and x = 1.5 is within its half width of 2. The copy is a trigger, so the hit
        // also relies on default queries accepting triggers.
        Assert.True(Queries.RayCast(new Vector3(1.5f, 1f, 0f), Vector3.UnitZ, out var hit));
        Assert.Same(copy, hit.Collider);
    }
}
