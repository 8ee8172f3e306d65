using System.Numerics;
using Raylib_cs;

namespace Driftwood.Desktop.Rendering;

/// <summary>The one place where the engine's world meets the drawing library's.</summary>
/// <remarks>
/// The engine is left-handed (x right, y up, z forward); the drawing library is right-handed. Mirroring z maps one
/// onto the other. The picture is the same, so front faces still wind clockwise on screen: the mesh cache turns
/// triangles around for the drawing library, which wants them counter-clockwise.
/// </remarks>
internal static class DrawSpace
{
    private static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 Point(Vector3 engine) => new(engine.X, engine.Y, -engine.Z);

    public static Vector3 Direction(Vector3 engine) => new(engine.X, engine.Y, -engine.Z);

    /// <summary>An object's local-to-world matrix (row vectors) as the drawing library's model matrix.</summary>
    /// <remarks>The library keeps matrices column-vector style in memory, the transpose of System.Numerics'.</remarks>
    public static Matrix4x4 Model(in Matrix4x4 localToWorld) => Matrix4x4.Transpose(localToWorld * MirrorZ);

    /// <summary>A translation and uniform scale in drawing space, for shapes the host places itself.</summary>
    public static Matrix4x4 Placement(Vector3 drawPosition, float scale) =>
        Matrix4x4.Transpose(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(drawPosition));

    public static Camera3D Camera(Vector3 position, Quaternion rotation, float fieldOfView)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        return new Camera3D(Point(position), Point(position + forward), Direction(up), fieldOfView, CameraProjection.Perspective);
    }
}
