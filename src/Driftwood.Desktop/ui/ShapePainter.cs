/*
 * Turns a sprite shape and its rectangle into triangles that go to Rlgl in one flat colour. Fill
 * picks the method for the shape: circles and rounded rectangles first write their edge into a
 * shared point list and then fill it as a fan around the centre, while the other shapes send their
 * triangles directly. FillPie builds a partial edge in the same list. Geometry stays in local
 * units, y up, until ScreenFrame.Map turns each point into window pixels just before it is sent.
 * Because the list is shared, an outline must be built and filled before the next one starts.
 */
using System.Numerics;
using Driftwood.Engine.UI.Drawing;
using Driftwood.Engine.UI.Layout;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Driftwood.Desktop.UI;

/// <summary>Draws sprite shapes as triangles in an element's rectangle, so scaled and turned elements keep their shape.</summary>
internal sealed class ShapePainter
{
    private const float TwoPi = MathF.PI * 2f;

    /// <summary>
    /// Edge points in local units, in order around the shape. Each shape's builder clears the list
    /// first, so it is reused without a new allocation per shape.
    /// </summary>
    private readonly List<Vector2> _outline = [];

    /// <summary>A shape filling <paramref name="rect"/> (local units, y up); <paramref name="cornerRadius"/> is for rounded rectangles.</summary>
    public void Fill(SpriteShape shape, Rect rect, float cornerRadius, ScreenFrame frame, RlColor color)
    {
        if (rect.Width <= 0f || rect.Height <= 0f || color.A == 0)
            return;
        switch (shape)
        {
            // A radius of 0 or less falls through to the plain rectangle. The radius is capped at
            // half the shorter side so corners can't overlap: 30 on a 100 by 40 rectangle becomes
            // 20, which gives fully round ends.
            case SpriteShape.RoundedRect when cornerRadius > 0f:
                RoundedOutline(rect, MathF.Min(cornerRadius, MathF.Min(rect.Width, rect.Height) * 0.5f), frame.Scale);
                FillFan(rect.Center, frame, color);
                break;
            case SpriteShape.Circle:
                EllipseOutline(rect, 0f, TwoPi, Segments(rect, frame));
                FillFan(rect.Center, frame, color);
                break;
            case SpriteShape.Ring:
                FillRing(rect, frame, color);
                break;
            case SpriteShape.Triangle:
                Polygon(frame, color, new(rect.X, rect.Y), new(rect.XMax, rect.Y), new(rect.Center.X, rect.YMax));
                break;
            case SpriteShape.Diamond:
                Polygon(frame, color, new(rect.Center.X, rect.Y), new(rect.XMax, rect.Center.Y), new(rect.Center.X, rect.YMax), new(rect.X, rect.Center.Y));
                break;
            case SpriteShape.Cross:
                FillCross(rect, frame, color);
                break;
            case SpriteShape.Check:
                FillCheck(rect, frame, color);
                break;
            default:
                Polygon(frame, color, rect.Min, new(rect.XMax, rect.Y), rect.Max, new(rect.X, rect.YMax));
                break;
        }
    }

    /// <summary>A pie of the shape (a radial fill): from <paramref name="startDegrees"/> (counter-clockwise from the right) by a signed sweep.</summary>
    public void FillPie(SpriteShape shape, Rect rect, float startDegrees, float sweepDegrees, ScreenFrame frame, RlColor color)
    {
        if (MathF.Abs(sweepDegrees) < 0.01f || rect.Width <= 0f || rect.Height <= 0f)
            return;
        var round = shape is SpriteShape.Circle or SpriteShape.Ring;
        var start = startDegrees * MathF.PI / 180f;
        var sweep = sweepDegrees * MathF.PI / 180f;
        // One step per 4 degrees, at least 2: a 90 degree sweep gives 22 steps and so 23 points.
        var steps = Math.Max(2, (int)(MathF.Abs(sweepDegrees) / 4f));
        var centre = rect.Center;
        var half = rect.Size * 0.5f;
        _outline.Clear();
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(start + sweep * i / steps);
            // For shapes that aren't round, stretches the unit direction until it meets the
            // rectangle's edge. At 45 degrees both parts are about 0.707, reach is 1.414 and the
            // point lands on the corner. The 1e-4 floor avoids dividing by zero along the axes.
            var reach = round ? 1f : MathF.Min(1f / MathF.Max(MathF.Abs(cos), 1e-4f), 1f / MathF.Max(MathF.Abs(sin), 1e-4f));
            _outline.Add(centre + new Vector2(cos, sin) * half * reach);
        }
        // Left open, since joining the last point to the first would add a triangle outside the
        // swept angle.
        FillFan(centre, frame, color, closed: false);
    }

    /// <summary>
    /// About one segment per 3 window pixels of the longer side, kept within 12 to 64: 96 pixels
    /// give 32, 30 pixels give 12.
    /// </summary>
    private static int Segments(Rect rect, ScreenFrame frame) =>
        Math.Clamp((int)(MathF.Max(rect.Width, rect.Height) * frame.Scale / 3f), 12, 64);

    private void RoundedOutline(Rect rect, float radius, float scale)
    {
        _outline.Clear();
        var perCorner = Math.Clamp((int)(radius * scale / 2.5f), 2, 10);
        // Corners run counter-clockwise from the bottom right. The straight sides need no points
        // of their own, because the fan joins the end of one arc to the start of the next.
        Corner(new(rect.XMax - radius, rect.Y + radius), radius, -MathF.PI / 2f, perCorner);
        Corner(new(rect.XMax - radius, rect.YMax - radius), radius, 0f, perCorner);
        Corner(new(rect.X + radius, rect.YMax - radius), radius, MathF.PI / 2f, perCorner);
        Corner(new(rect.X + radius, rect.Y + radius), radius, MathF.PI, perCorner);
    }

    private void Corner(Vector2 centre, float radius, float from, int steps)
    {
        // Includes both ends of the quarter turn, so steps + 1 points are added.
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(from + MathF.PI / 2f * i / steps);
            _outline.Add(centre + new Vector2(cos, sin) * radius);
        }
    }

    private void EllipseOutline(Rect rect, float from, float to, int steps)
    {
        _outline.Clear();
        var half = rect.Size * 0.5f;
        // Stops short of the end angle, which on a full turn would repeat the first point; the
        // closed fan supplies that last edge.
        for (var i = 0; i < steps; i++)
        {
            var (sin, cos) = MathF.SinCos(from + (to - from) * i / steps);
            _outline.Add(rect.Center + new Vector2(cos, sin) * half);
        }
    }

    private void FillFan(Vector2 centre, ScreenFrame frame, RlColor color, bool closed = true)
    {
        var count = _outline.Count;
        if (count < 2)
            return;
        // Room for the whole fan is secured before Begin, at three vertices per edge.
        Rlgl.CheckRenderBatchLimit(count * 3 + 3);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        var c = frame.Map(centre);
        var edges = closed ? count : count - 1;
        for (var i = 0; i < edges; i++)
        {
            Vertex(c);
            Vertex(frame.Map(_outline[i]));
            Vertex(frame.Map(_outline[(i + 1) % count]));
        }
        Rlgl.End();
    }

    private void FillRing(Rect rect, ScreenFrame frame, RlColor color)
    {
        var steps = Segments(rect, frame);
        var half = rect.Size * 0.5f;
        // Takes the same width off both half axes: a 100 by 50 rectangle has a band of 8, so the
        // inner half axes are 42 and 17.
        var inner = half - new Vector2(MathF.Min(rect.Width, rect.Height) * 0.16f);
        Rlgl.CheckRenderBatchLimit(steps * 6);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 0; i < steps; i++)
        {
            var (s0, c0) = MathF.SinCos(TwoPi * i / steps);
            var (s1, c1) = MathF.SinCos(TwoPi * (i + 1) / steps);
            var a = frame.Map(rect.Center + new Vector2(c0, s0) * half);
            var b = frame.Map(rect.Center + new Vector2(c1, s1) * half);
            var ai = frame.Map(rect.Center + new Vector2(c0, s0) * inner);
            var bi = frame.Map(rect.Center + new Vector2(c1, s1) * inner);
            Quad(a, b, bi, ai);
        }
        Rlgl.End();
    }

    private static void FillCross(Rect rect, ScreenFrame frame, RlColor color)
    {
        var t = MathF.Min(rect.Width, rect.Height) * 0.2f;
        Bar(rect.PointAt(new(0.18f, 0.18f)), rect.PointAt(new(0.82f, 0.82f)), t, frame, color);
        Bar(rect.PointAt(new(0.18f, 0.82f)), rect.PointAt(new(0.82f, 0.18f)), t, frame, color);
    }

    private static void FillCheck(Rect rect, ScreenFrame frame, RlColor color)
    {
        var t = MathF.Min(rect.Width, rect.Height) * 0.16f;
        // Both strokes use this point, and their ends run past it, so they overlap and leave no
        // gap at the joint.
        var bend = rect.PointAt(new(0.4f, 0.22f));
        Bar(rect.PointAt(new(0.14f, 0.5f)), bend, t, frame, color);
        Bar(bend, rect.PointAt(new(0.86f, 0.8f)), t, frame, color);
    }

    /// <summary>A straight stroke of thickness <paramref name="thickness"/>, its ends squared off half a thickness past the points.</summary>
    private static void Bar(Vector2 from, Vector2 to, float thickness, ScreenFrame frame, RlColor color)
    {
        var along = to - from;
        // A stroke of almost no length has no direction, and normalizing it could yield NaN
        // corners.
        if (along.LengthSquared() < 1e-8f)
            return;
        along = Vector2.Normalize(along) * (thickness * 0.5f);
        // A quarter turn of the half-thickness vector. From (0, 0) to (10, 0) at thickness 4, the
        // corners run from (-2, -2) to (12, 2).
        var across = new Vector2(-along.Y, along.X);
        from -= along;
        to += along;
        Polygon(frame, color, from - across, to - across, to + across, from + across);
    }

    /// <summary>
    /// Fans out from the first corner, so the corners must form a convex shape in order; four
    /// corners give two triangles.
    /// </summary>
    private static void Polygon(ScreenFrame frame, RlColor color, params ReadOnlySpan<Vector2> corners)
    {
        Rlgl.CheckRenderBatchLimit(corners.Length * 3);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        var first = frame.Map(corners[0]);
        for (var i = 1; i + 1 < corners.Length; i++)
        {
            Vertex(first);
            Vertex(frame.Map(corners[i]));
            Vertex(frame.Map(corners[i + 1]));
        }
        Rlgl.End();
    }

    /// <summary>
    /// Splits the quad along a to c. Takes mapped points in order around the edge, between Begin
    /// and End.
    /// </summary>
    private static void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        Vertex(a);
        Vertex(b);
        Vertex(c);
        Vertex(a);
        Vertex(c);
        Vertex(d);
    }

    private static void Vertex(Vector2 v) => Rlgl.Vertex2f(v.X, v.Y);
}
