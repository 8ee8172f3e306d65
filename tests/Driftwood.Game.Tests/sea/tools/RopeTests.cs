/*
 * Checks the rope's two products against worked numbers: the points of its sagging curve, and the
 * mesh that puts one primitive along each segment between them. NewRope sets up two end points and
 * a rope with a mesh view; a test then changes settings and calls Regenerate directly, or steps
 * frames to see the rope rebuild itself. The default spacing of 0.1 and catenary of 10 lie behind
 * many of the expected values.
 */
using System.Numerics;
using Driftwood.Engine.App;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;
using Driftwood.Game.Sea.Tools;

namespace Driftwood.Game.Tests.Sea.Tools;

public sealed class RopeTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// The count is the whole spacings in the span plus one: 2.05 / 0.1 gives 20, so 21 points. The
    /// middle drop is catenary * (cosh(span / 2 / catenary) - 1): for span 10 and catenary 10 that
    /// is 10 * (cosh 0.5 - 1) = 1.27626.
    /// </summary>
    [Theory]
    [InlineData(10f, 10f, 0.1f, 101, 1.27626f)]
    [InlineData(4f, 2f, 0.5f, 9, 1.08616f)]
    [InlineData(1f, 10f, 0.1f, 11, 0.0125f)]
    [InlineData(2.05f, 10f, 0.1f, 21, 0.05255f)]
    public void Points_LieOnTheCatenary_FromEndToEnd(float span, float catenary, float resolution, int count, float middleDrop)
    {
        using var world = GameTestWorld.Create();
        var rope = NewRope(world, new Vector3(1f, 2f, 3f), new Vector3(1f, 2f, 3f + span));
        rope.wireCatenary = catenary;
        rope.wireResolution = resolution;

        rope.Regenerate();

        var points = rope.Points;
        Assert.Equal(count, points.Count);
        Assert.Equal(rope.p1!.Position, points[0]);
        Assert.Equal(rope.p2!.Position, points[^1]);
        // Height of the curve at the ends, measured from its middle; subtracting the height at a
        // point gives that point's drop, which is zero at both ends.
        var top = Rope.calculateCatenary(catenary, -span / 2f);
        // The end points are left out, as they are pinned to p1 and p2. With span 2.05 the last
        // one is 0.15 from its neighbour, not 0.1.
        for (var i = 1; i < count - 1; i++)
        {
            var along = resolution * i;
            var drop = top - Rope.calculateCatenary(catenary, along - span / 2f);
            Assert.Equal(3f + along, points[i].Z, 4);
            Assert.Equal(2f - drop, points[i].Y, 4);
        }
        Assert.Equal(2f - middleDrop, points.Min(p => p.Y), 3);
    }

    [Fact]
    public void Points_OfAVerticalRope_SagBelowTheStraightLineByTheSameRule()
    {
        using var world = GameTestWorld.Create();
        var rope = NewRope(world, new Vector3(0f, 2f, 0f), Vector3.Zero);

        rope.Regenerate();

        Assert.Equal(21, rope.Points.Count);
        // The straight midpoint is at height 1. Half the length of 2 over the catenary of 10 gives
        // cosh 0.1, so the point lies about 0.05 lower.
        Assert.Equal(1f - 10f * (MathF.Cosh(0.1f) - 1f), rope.Points[10].Y, 4);
    }

    [Fact]
    public void Points_OfAVeryLongRope_StopAtTheCap_EvenlySpread_AndStillEndAtTheFarEnd()
    {
        using var world = GameTestWorld.Create();
        // At the default spacing a span of 100 would ask for 1000 segments; the cap widens the
        // spacing instead of cutting the rope short.
        var rope = NewRope(world, Vector3.Zero, new Vector3(100f, 0f, 0f));

        rope.Regenerate();
        world.Step(Frame);

        var points = rope.Points;
        Assert.Equal(Rope.MaxSegments + 1, points.Count);
        Assert.Equal(rope.p2!.Position, points[^1]);
        var spacing = 100f / Rope.MaxSegments;
        for (var i = 1; i < points.Count; i++)
            Assert.Equal(spacing, points[i].X - points[i - 1].X, 3);
        Assert.Equal(Rope.MaxSegments * CubeVertices, rope.Mesh.VertexCount);
    }

    [Fact]
    public void Mesh_OfEndsCloserThanTheSpacing_IsOnePointAndEmpty()
    {
        using var world = GameTestWorld.Create();
        var rope = NewRope(world, Vector3.Zero, new Vector3(0.05f, 0f, 0f));

        rope.Regenerate();

        // 0.05 holds no whole spacing of 0.1, so there is one point and no segment; being also the
        // last point, it takes the position of p2.
        Assert.Equal([rope.p2!.Position], rope.Points);
        Assert.Equal(0, rope.Mesh.VertexCount);
        Assert.Equal(0, rope.Mesh.TriangleCount);
    }

    [Theory]
    [InlineData(PrimitiveType.Cube, PrimitiveType.Cube)]
    [InlineData(PrimitiveType.Capsule, PrimitiveType.Capsule)]
    [InlineData(PrimitiveType.Cylinder, PrimitiveType.Cylinder)]
    [InlineData(PrimitiveType.Sphere, PrimitiveType.Sphere)]
    [InlineData(PrimitiveType.Plane, PrimitiveType.Cube)]
    [InlineData(PrimitiveType.Quad, PrimitiveType.Cube)]
    public void Mesh_OfTwoPoints_IsOneStraightPieceFromEndToEnd_WhateverTheShape(PrimitiveType shape, PrimitiveType built)
    {
        using var world = GameTestWorld.Create();
        var start = new Vector3(2f, 1f, -1f);
        // 0.15 holds one whole spacing, which gives two points and a single piece covering the
        // full length.
        var rope = NewRope(world, start, start + new Vector3(0.15f, 0f, 0f));
        rope.primitive = shape;

        rope.Regenerate();

        // Plane and quad are replaced by a cube, and the replacement is written back to the field.
        Assert.Equal(built, rope.primitive);
        Assert.Equal(2, rope.Points.Count);
        var unit = Mesh.Primitive(built);
        Assert.Equal(unit.VertexCount, rope.Mesh.VertexCount);
        // The vertices are stored relative to the rope's own transform, so they are turned into
        // world positions before being measured.
        var world0 = rope.Mesh.Vertices.Select(v => rope.Transform.TransformPoint(v)).ToArray();
        Assert.Equal(start.X, world0.Min(v => v.X), 4);
        Assert.Equal(start.X + 0.15f, world0.Max(v => v.X), 4);
        Assert.Equal(2f * rope.wireRadius, world0.Max(v => v.Y) - world0.Min(v => v.Y), 4);
        // The rope's object moves to the middle between its ends: half of 0.15 is 0.075.
        Assert.Equal(start, rope.Transform.Position + new Vector3(-0.075f, 0f, 0f));
    }

    [Fact]
    public void Mesh_UnderATurnedParent_HasItsNormalsInTheRopesOwnSpace()
    {
        using var world = GameTestWorld.Create();
        var parent = world.Spawn("Hand");
        parent.Transform.Rotation = Rotations.Euler(30f, 70f, 10f);
        var rope = NewRope(world, new Vector3(0f, 1f, 0f), new Vector3(0f, 1f, 0.3f));
        rope.Transform.SetParent(parent.Transform, false);
        // Spacing equal to the span gives one piece, so its normals pair up by index with those of
        // the unit cube.
        rope.wireResolution = 0.3f;

        rope.Regenerate();

        var unit = Mesh.Primitive(PrimitiveType.Cube);
        // A piece is built along the primitive's Y axis, which is turned here onto the rope's
        // direction, +z.
        var turn = Rotations.FromToRotation(Vector3.UnitY, Vector3.UnitZ);
        for (var j = 0; j < unit.Normals.Count; j++)
        {
            var inWorld = rope.Transform.TransformDirection(rope.Mesh.Normals[j]);
            var expected = Vector3.Transform(unit.Normals[j], turn);
            Assert.True(Vector3.Distance(expected, inWorld) < 1e-4f, $"normal {j}: {inWorld}, expected {expected}");
        }
    }

    [Fact]
    public void Mesh_IsRebuiltEveryFrameWhileActive_IntoTheSameMeshTheViewShows()
    {
        using var world = GameTestWorld.Create();
        var rope = NewRope(world, Vector3.Zero, new Vector3(0f, 0f, 3f));
        world.Step(Frame);
        var view = rope.GetComponent<MeshView>()!;
        var mesh = view.Mesh;
        var version = rope.Mesh.Version;

        rope.p2!.Position = new Vector3(0f, 0f, 4f);
        world.Step(Frame);

        Assert.Same(rope.Mesh, mesh);
        Assert.Same(mesh, view.Mesh);
        Assert.True(rope.Mesh.Version > version);
        // Four units at a spacing of 0.1 make 40 pieces, against 30 before the end was moved.
        Assert.Equal(40 * CubeVertices, rope.Mesh.VertexCount);

        rope.SceneObject.SetActive(false);
        // Taken after switching off, so any rebuild in the next three frames would show as a
        // higher version.
        version = rope.Mesh.Version;
        world.RunFrames(3);
        Assert.Equal(version, rope.Mesh.Version);
    }

    [Theory]
    [InlineData(0f, 10f)]
    [InlineData(-1f, 10f)]
    [InlineData(0.1f, 0f)]
    public void Settings_OfZeroOrLess_FallBackToTheDefaults_SaidOnce(float resolution, float catenary)
    {
        using var world = GameTestWorld.Create();
        var rope = NewRope(world, Vector3.Zero, new Vector3(0f, 0f, 10f));
        rope.wireResolution = resolution;
        rope.wireCatenary = catenary;

        world.RunFrames(3);

        Assert.Equal(101, rope.Points.Count);
        Assert.Equal(-1.27626f, rope.Points[50].Y, 3);
        // The three frames must log a single warning between them, and it names wireResolution
        // even when the catenary is the bad value.
        Assert.Single(world.Log.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("wireResolution"));
    }

    private static int CubeVertices => Mesh.Primitive(PrimitiveType.Cube).VertexCount;

    private static Rope NewRope(World world, Vector3 from, Vector3 to)
    {
        var p1 = world.Spawn("P1");
        p1.Transform.Position = from;
        var p2 = world.Spawn("P2");
        p2.Transform.Position = to;
        var line = world.Spawn("Rope");
        // The view is added ahead of the rope, so it is already on the object when the rope
        // arrives.
        line.AddComponent<MeshView>();
        var rope = line.AddComponent<Rope>();
        rope.p1 = p1.Transform;
        rope.p2 = p2.Transform;
        return rope;
    }
}
