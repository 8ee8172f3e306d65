/*
 * Pins down the conventions of transforms: Euler angles in degrees read back between 0 and 360, a
 * left-handed space with y up and z forward, and what parenting does to positions and sibling
 * order. Tests that need objects spawn them in a fresh world, which the using declaration disposes
 * when the test ends. The rotation round trip needs no world and calls the conversion functions
 * directly.
 */
using System.Numerics;
using Driftwood.Engine.Core;

namespace Driftwood.Engine.Tests.Core;

public sealed class TransformTests
{
    [Theory]
    [InlineData(-90f, 270f)]
    [InlineData(450f, 90f)]
    [InlineData(-0f, 0f)]
    [InlineData(89f, 89f)]
    public void EulerY_ReadBack_IsWholeDegreesInZeroTo360(float set, float expected)
    {
        using var world = TestWorld.Create();
        var t = world.Spawn("probe").Transform;
        t.EulerAngles = new Vector3(0f, set, 0f);
        // Compared without a tolerance, so wrapping must give exact degrees: -90 + 360 = 270 and
        // 450 - 360 = 90.
        Assert.Equal(expected, t.EulerAngles.Y);
    }

    [Theory]
    [InlineData(30f, 45f, 10f)]
    [InlineData(80f, 200f, 350f)]
    [InlineData(300f, 10f, 0f)]
    public void EulerFromRotation_RoundTrips(float x, float y, float z)
    {
        var back = Rotations.ToEuler(Rotations.Euler(x, y, z));
        Assert.Equal(new Vector3(x, y, z), back);
    }

    [Fact]
    public void Axes_AreLeftHandedYUpZForward()
    {
        using var world = TestWorld.Create();
        var t = world.Spawn("probe").Transform;

        t.EulerAngles = new Vector3(0, 90, 0);
        Assert.True(Vector3.Distance(Vector3.UnitX, t.Forward) < 1e-5f);

        t.EulerAngles = new Vector3(90, 0, 0);
        Assert.True(Vector3.Distance(-Vector3.UnitY, t.Forward) < 1e-5f);
    }

    [Fact]
    public void LookRotation_PointsForwardAtTheTarget()
    {
        using var world = TestWorld.Create();
        var t = world.Spawn("probe").Transform;
        t.LookAt(new Vector3(3, 4, 0));
        // The target is 5 units from the origin, so the expected forward is (0.6, 0.8, 0).
        Assert.True(Vector3.Distance(Vector3.Normalize(new Vector3(3, 4, 0)), t.Forward) < 1e-5f);
    }

    [Fact]
    public void ChildWorldPose_FollowsParent_AndReparentingKeepsIt()
    {
        using var world = TestWorld.Create();
        var parent = world.Spawn("parent").Transform;
        var child = world.Spawn("child").Transform;
        parent.Position = new Vector3(5, 0, 0);
        parent.EulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        child.SetParent(parent, worldPositionStays: false);
        // Scale, turn and offset apply in that order: (0, 0, 1) doubles to (0, 0, 2), the 90
        // degree yaw makes it (2, 0, 0), and the parent's x of 5 gives 7.
        child.LocalPosition = new Vector3(0, 0, 1);

        Assert.True(Vector3.Distance(new Vector3(7, 0, 0), child.Position) < 1e-5f);

        // Without the flag, SetParent keeps the world pose, so the child must stay at x = 7.
        child.SetParent(null);
        Assert.True(Vector3.Distance(new Vector3(7, 0, 0), child.Position) < 1e-5f);
    }

    [Fact]
    public void Parenting_UnderOwnChild_IsRefusedWithTheNames()
    {
        using var world = TestWorld.Create();
        var hook = world.Spawn("Hook").Transform;
        var rope = world.Spawn("Rope").Transform;
        rope.SetParent(hook);

        // Rope already hangs under Hook, so this call would close a loop in the hierarchy.
        var error = Assert.Throws<InvalidOperationException>(() => hook.SetParent(rope));
        Assert.Equal("Cannot parent 'Hook' under its own child 'Rope'.", error.Message);
    }

    [Fact]
    public void SiblingOrder_AndFind_SeeInactiveChildren()
    {
        using var world = TestWorld.Create();
        var root = world.Spawn("root").Transform;
        var a = world.Spawn("a").Transform;
        var b = world.Spawn("b").Transform;
        a.SetParent(root);
        b.SetParent(root);
        b.SceneObject.SetActive(false);

        b.SetAsFirstSibling();

        Assert.Same(b, root.GetChild(0));
        Assert.Equal(1, a.GetSiblingIndex());
        // A search through the parent finds the inactive child, while the static search skips it.
        Assert.Same(b, root.Find("b"));
        Assert.Null(SceneObject.Find("b"));
    }
}
