/*
 * Wraps one GPU shader so that callers can set uniforms by name without caring whether the program
 * has them. The constructor compiles the sources, each Set overload finds its location through the
 * Location cache and passes the value on with the matching type, and Dispose unloads the shader.
 * Values persist in the program until they are set again.
 */
using System.Numerics;
using Driftwood.Engine.App;
using Raylib_cs;

namespace Driftwood.Desktop.Rendering;

/// <summary>A compiled shader with its uniform locations looked up once by name.</summary>
internal sealed class ShaderProgram : IDisposable
{
    /// <summary>
    /// Also remembers the -1 returned for names the program lacks, so those are looked up only once
    /// too.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(string name, string vertex, string fragment)
    {
        Shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        // A program the driver refuses comes back as the library's default one, which draws everything flat white.
        if (Shader.Id == Rlgl.GetShaderIdDefault())
            Log.Error($"The {name} shader did not compile; that part of the picture is drawn unshaded.");
    }

    public Shader Shader { get; }

    public void Set(string name, float value) => Raylib.SetShaderValue(Shader, Location(name), value, ShaderUniformDataType.Float);

    public void Set(string name, int value) => Raylib.SetShaderValue(Shader, Location(name), value, ShaderUniformDataType.Int);

    public void Set(string name, Vector2 value) => Raylib.SetShaderValue(Shader, Location(name), value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Raylib.SetShaderValue(Shader, Location(name), value, ShaderUniformDataType.Vec3);

    /// <summary>
    /// An empty span leaves the uniform array untouched, so the shader needs a separate count to
    /// know how many elements are current.
    /// </summary>
    public void Set(string name, ReadOnlySpan<Vector3> values)
    {
        if (values.IsEmpty)
            return;
        unsafe
        {
            // The span is pinned because the native call reads values.Length vectors straight from
            // its memory.
            fixed (Vector3* p = values)
                Raylib.SetShaderValueV(Shader, Location(name), p, ShaderUniformDataType.Vec3, values.Length);
        }
    }

    public void Set(string name, ReadOnlySpan<float> values)
    {
        if (values.IsEmpty)
            return;
        unsafe
        {
            fixed (float* p = values)
                Raylib.SetShaderValueV(Shader, Location(name), p, ShaderUniformDataType.Float, values.Length);
        }
    }

    public void Dispose() => Raylib.UnloadShader(Shader);

    /// <summary>
    /// Asks the driver on the first use of a name and answers from the dictionary afterwards.
    /// </summary>
    private int Location(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
        {
            location = Raylib.GetShaderLocation(Shader, name);
            _locations.Add(name, location);
        }
        return location;
    }
}
