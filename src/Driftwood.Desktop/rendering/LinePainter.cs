using System.Numerics;
using Driftwood.Engine.Rendering;
using Raylib_cs;

namespace Driftwood.Desktop.Rendering;

/// <summary>Line renderers as flat strips turned to face the camera, tapering from start to end width.</summary>
internal static class LinePainter
{
    /// <summary>Inside a 3D pass; <paramref name="eye"/> is the camera in drawing space.</summary>
    public static void Draw(IReadOnlyList<LineView> lines, Vector3 eye)
    {
        Rlgl.DrawRenderBatchActive();
        // A strip is seen from either side as it turns with the camera.
        Rlgl.DisableBackfaceCulling();
        foreach (var line in lines)
        {
            if (line.IsRunning && line.PositionCount >= 2)
                DrawStrip(line, eye);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    private static void DrawStrip(LineView line, Vector3 eye)
    {
        var color = ColorConvert.ToRl(line.Color);
        var last = line.PositionCount - 1;
        Rlgl.CheckRenderBatchLimit(last * 6);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        var a = DrawSpace.Point(line.GetWorldPosition(0));
        for (var i = 1; i <= last; i++)
        {
            var b = DrawSpace.Point(line.GetWorldPosition(i));
            var side = Vector3.Cross(b - a, eye - a);
            if (side.LengthSquared() > 1e-12f)
            {
                side = Vector3.Normalize(side) * 0.5f;
                var sideA = side * float.Lerp(line.StartWidth, line.EndWidth, (i - 1f) / last);
                var sideB = side * float.Lerp(line.StartWidth, line.EndWidth, (float)i / last);
                Vertex(a - sideA);
                Vertex(b - sideB);
                Vertex(b + sideB);
                Vertex(a - sideA);
                Vertex(b + sideB);
                Vertex(a + sideA);
            }
            a = b;
        }
        Rlgl.End();
    }

    private static void Vertex(Vector3 v) => Rlgl.Vertex3f(v.X, v.Y, v.Z);
}
