using System.Numerics;
using Raylib_cs;

namespace Driftwood.Desktop.Rendering;

/// <summary>Blurs the 3D view behind an open panel: drawn off screen, shrunk through a blur, and stretched back.</summary>
/// <remarks>Working at a quarter of the size keeps the pass cheap on a software renderer and widens the blur for free.</remarks>
internal sealed class BlurPass : IDisposable
{
    private const int Shrink = 4;

    private readonly ShaderProgram _program = new("blur", ShaderSources.ScreenVertex, ShaderSources.BlurFragment);
    private RenderTexture2D _full;
    private RenderTexture2D _small;
    private int _width;
    private int _height;

    /// <summary>Sends the following drawing off screen, at the window's size.</summary>
    public void Begin(int width, int height)
    {
        if (width != _width || height != _height)
            Resize(width, height);
        Raylib.BeginTextureMode(_full);
    }

    /// <summary>Ends the off-screen drawing and puts it on screen blurred by about <paramref name="radius"/> pixels at 720 lines.</summary>
    public void End(float radius)
    {
        Raylib.EndTextureMode();
        var pixels = MathF.Max(radius, 0f) * _height / 720f;
        Raylib.BeginTextureMode(_small);
        Pass(_full.Texture, new Rectangle(0, 0, _small.Texture.Width, _small.Texture.Height), pixels * 0.5f / _width, pixels * 0.5f / _height);
        Raylib.EndTextureMode();
        Pass(_small.Texture, new Rectangle(0, 0, _width, _height), 1f / _small.Texture.Width, 1f / _small.Texture.Height);
    }

    public void Dispose()
    {
        Release();
        _program.Dispose();
    }

    private void Pass(Texture2D source, Rectangle target, float spreadX, float spreadY)
    {
        _program.Set("spread", new Vector2(spreadX, spreadY));
        Raylib.BeginShaderMode(_program.Shader);
        // Render targets are stored upside down; a negative source height turns them up again.
        Raylib.DrawTexturePro(source, new Rectangle(0, 0, source.Width, -source.Height), target, Vector2.Zero, 0f, Raylib_cs.Color.White);
        Raylib.EndShaderMode();
    }

    private void Resize(int width, int height)
    {
        Release();
        _width = width;
        _height = height;
        _full = Raylib.LoadRenderTexture(width, height);
        _small = Raylib.LoadRenderTexture(Math.Max(1, width / Shrink), Math.Max(1, height / Shrink));
        Raylib.SetTextureFilter(_full.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureFilter(_small.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_full.Texture, TextureWrap.Clamp);
        Raylib.SetTextureWrap(_small.Texture, TextureWrap.Clamp);
    }

    private void Release()
    {
        if (_width == 0)
            return;
        Raylib.UnloadRenderTexture(_full);
        Raylib.UnloadRenderTexture(_small);
        _width = _height = 0;
    }
}
