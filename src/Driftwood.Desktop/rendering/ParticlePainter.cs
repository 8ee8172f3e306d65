using System.Numerics;
using Driftwood.Engine.Rendering;
using Raylib_cs;

namespace Driftwood.Desktop.Rendering;

/// <summary>Particles as soft round dots facing the camera, fading out over their life.</summary>
internal sealed class ParticlePainter : IDisposable
{
    private readonly Texture2D _dot;

    public ParticlePainter()
    {
        var image = Raylib.GenImageGradientRadial(32, 32, 0.2f, Raylib_cs.Color.White, Raylib_cs.Color.Blank);
        _dot = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(_dot, TextureFilter.Bilinear);
    }

    /// <summary>Inside a 3D pass; <paramref name="right"/> and <paramref name="up"/> are the camera's axes in drawing space.</summary>
    public void Draw(IReadOnlyList<ParticleSystem> systems, Vector3 right, Vector3 up)
    {
        Rlgl.DrawRenderBatchActive();
        // Dots blend over each other and over the scene without hiding what lies behind them.
        Rlgl.DisableDepthMask();
        foreach (var system in systems)
        {
            if (system.IsRunning && system.ParticleCount > 0)
                DrawSystem(system.ParticleSpan, right, up);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    public void Dispose() => Raylib.UnloadTexture(_dot);

    private void DrawSystem(ReadOnlySpan<Particle> particles, Vector3 right, Vector3 up)
    {
        Rlgl.CheckRenderBatchLimit(particles.Length * 4);
        Rlgl.SetTexture(_dot.Id);
        Rlgl.Begin(DrawMode.Quads);
        foreach (var p in particles)
        {
            var color = ColorConvert.ToRl(p.Color, 1f - p.NormalizedAge);
            Rlgl.Color4ub(color.R, color.G, color.B, color.A);
            var centre = DrawSpace.Point(p.Position);
            // The dot fades toward its rim, so the quad is a little wider than the particle.
            var r = right * (p.Size * 0.75f);
            var u = up * (p.Size * 0.75f);
            Corner(centre - r + u, 0f, 0f);
            Corner(centre - r - u, 0f, 1f);
            Corner(centre + r - u, 1f, 1f);
            Corner(centre + r + u, 1f, 0f);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Corner(Vector3 v, float s, float t)
    {
        Rlgl.TexCoord2f(s, t);
        Rlgl.Vertex3f(v.X, v.Y, v.Z);
    }
}
