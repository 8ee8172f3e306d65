/*
 * Collects once per frame what the shaders need to know about light, then hands it to any number
 * of shader programs. Gather reads the world's render settings and registered lights, converts
 * positions and directions to drawing space, and overwrites the previous frame's values. ApplyTo
 * only copies the stored values into a program's uniforms, so Gather has to run first in each
 * frame. The point lights sit in fixed parallel arrays of which only the first _pointCount slots
 * are valid.
 */
using System.Numerics;
using Driftwood.Engine.Core;
using Driftwood.Engine.Rendering;

namespace Driftwood.Desktop.Rendering;

/// <summary>A frame's sun, ambient light, fog, sky and nearby point lights, in drawing space, ready for the shaders.</summary>
internal sealed class SceneLighting
{
    /// <summary>
    /// Must equal the length of the pointPositions, pointColors and pointRanges arrays in the lit
    /// fragment shader, which are written there as a literal 4.
    /// </summary>
    public const int MaxPointLights = 4;

    /// <summary>
    /// Index i describes the same light in all three arrays; slots at _pointCount and above hold
    /// leftovers from earlier frames.
    /// </summary>
    private readonly Vector3[] _pointPositions = new Vector3[MaxPointLights];
    private readonly Vector3[] _pointColors = new Vector3[MaxPointLights];
    private readonly float[] _pointRanges = new float[MaxPointLights];
    private int _pointCount;

    /// <summary>
    /// The way the light travels, not the way to the sun; the shaders negate it before taking dot
    /// products.
    /// </summary>
    public Vector3 SunDirection { get; private set; }

    public Vector3 SunColor { get; private set; }

    public Vector3 Ambient { get; private set; }

    public Vector3 FogColor { get; private set; }

    /// <summary>Start and end distance; an end at or before the start means no fog.</summary>
    public Vector2 FogRange { get; private set; }

    public Vector3 SkyHorizon { get; private set; }

    public Vector3 SkyZenith { get; private set; }

    public Vector3 SeaColor { get; private set; }

    public Vector3 ViewPosition { get; private set; }

    public float Time { get; private set; }

    /// <summary>The first directional light is the sun; without one the settings' sun shines.</summary>
    public void Gather(World world, Vector3 cameraPosition)
    {
        var settings = world.Service<RenderSettings>();
        var registry = world.Service<RenderRegistry>();
        var sun = FirstDirectional(registry);
        SunDirection = DrawSpace.Direction(sun is null ? settings.SunDirection : sun.Transform.Forward);
        // Intensity scales only a light found in the scene; the settings' colour is used as it is.
        SunColor = sun is null ? ColorConvert.Rgb(settings.SunColor) : ColorConvert.Rgb(sun.Color) * sun.Intensity;
        Ambient = ColorConvert.Rgb(settings.AmbientColor);
        FogColor = ColorConvert.Rgb(settings.FogColor);
        // A zero range has its end at its start, which the shaders' fog function reads as no fog.
        FogRange = settings.FogEnabled ? new Vector2(settings.FogStart, settings.FogEnd) : Vector2.Zero;
        SkyHorizon = ColorConvert.Rgb(settings.SkyHorizonColor);
        SkyZenith = ColorConvert.Rgb(settings.SkyZenithColor);
        SeaColor = ColorConvert.Rgb(settings.SeaColor);
        ViewPosition = DrawSpace.Point(cameraPosition);
        Time = world.Time.Elapsed;
        GatherPointLights(registry, cameraPosition);
    }

    /// <summary>Sets the uniforms a program declares; the others are skipped by the driver.</summary>
    public void ApplyTo(ShaderProgram program)
    {
        program.Set("sunDirection", SunDirection);
        program.Set("sunColor", SunColor);
        program.Set("ambientColor", Ambient);
        program.Set("fogColor", FogColor);
        program.Set("fogRange", FogRange);
        program.Set("skyHorizon", SkyHorizon);
        program.Set("skyZenith", SkyZenith);
        program.Set("seaColor", SeaColor);
        program.Set("viewPosition", ViewPosition);
        program.Set("time", Time);
        program.Set("pointCount", _pointCount);
        // Only the filled slots are sent; with no lights the spans are empty, Set returns at once,
        // and pointCount 0 keeps the shader from reading old elements.
        program.Set("pointPositions", _pointPositions.AsSpan(0, _pointCount));
        program.Set("pointColors", _pointColors.AsSpan(0, _pointCount));
        program.Set("pointRanges", _pointRanges.AsSpan(0, _pointCount));
    }

    /// <summary>
    /// Registry order decides between several running directional lights; null sends Gather to the
    /// settings' sun.
    /// </summary>
    private static Light? FirstDirectional(RenderRegistry registry)
    {
        foreach (var light in registry.Lights)
        {
            if (light.Type == LightType.Directional && light.IsRunning)
                return light;
        }
        return null;
    }

    /// <summary>The point lights nearest the camera, at most <see cref="MaxPointLights"/>.</summary>
    private void GatherPointLights(RenderRegistry registry, Vector3 cameraPosition)
    {
        var camera = DrawSpace.Point(cameraPosition);
        _pointCount = 0;
        foreach (var light in registry.Lights)
        {
            // The shader divides distance by range, so a light without a positive range must not
            // reach it.
            if (light.Type != LightType.Point || !light.IsRunning || light.Range <= 0f)
                continue;
            var position = DrawSpace.Point(light.Transform.Position);
            int slot;
            if (_pointCount < MaxPointLights)
            {
                slot = _pointCount++;
            }
            else
            {
                // With all slots taken, a light gets in only by being nearer than the farthest one
                // kept. With lights kept at distances 2, 4, 8 and 9, one at 6 replaces the 9
                // because 36 is less than 81; at equal distance the earlier light stays.
                slot = FarthestSlot(camera);
                if (Vector3.DistanceSquared(camera, position) >= Vector3.DistanceSquared(camera, _pointPositions[slot]))
                    continue;
            }
            _pointPositions[slot] = position;
            _pointColors[slot] = ColorConvert.Rgb(light.Color) * light.Intensity;
            _pointRanges[slot] = light.Range;
        }
    }

    /// <summary>
    /// Scans the filled slots, which are in no order of distance. Needs at least one filled slot,
    /// as 0 is returned even when there is none.
    /// </summary>
    private int FarthestSlot(Vector3 camera)
    {
        var farthest = 0;
        for (var i = 1; i < _pointCount; i++)
        {
            if (Vector3.DistanceSquared(camera, _pointPositions[i]) > Vector3.DistanceSquared(camera, _pointPositions[farthest]))
                farthest = i;
        }
        return farthest;
    }
}
