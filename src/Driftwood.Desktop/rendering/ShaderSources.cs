/*
 * Holds the GLSL text that ShaderProgram compiles, as constants joined at compile time. The lit
 * vertex stage serves both surfaces and sky, while the sea has its own pair of stages. Fog and
 * wave functions are spliced in after the uniforms, so surfaces and sea fade alike and the sea's
 * shape and shading follow the same waves. Uniform names are a contract with SceneLighting.ApplyTo
 * and the other Set callers: a name changed on one side only is silently ignored. Positions and
 * directions are in drawing space with y up.
 */
namespace Driftwood.Desktop.Rendering;

/// <summary>The host's GLSL 330 programs: lit surfaces, sky, sea and blur (all run on the software renderer too).</summary>
internal static class ShaderSources
{
    /// <summary>
    /// Passes position and normal on in world terms, so the fragment stage can compare them with
    /// the lights and the eye. The normal is given w = 0, which keeps any translation out of it,
    /// and it is not unit length after interpolation, so the fragment stage normalises it. The
    /// attribute and matrix names are those raylib binds by default; renaming them would leave them
    /// unfilled.
    /// </summary>
    public const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragPosition;
        out vec3 fragNormal;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            fragNormal = vec3(matNormal * vec4(vertexNormal, 0.0));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Unlit surfaces return their plain colour before light, emissive and fog are applied.
    /// Otherwise back faces get a flipped normal, so both sides of a sheet are lit properly.
    /// Ambient runs from 0.6 on faces pointing down to 1.0 on those pointing up. The tiny y added
    /// to away keeps normalize off a zero vector when the sun is vertical. A point light fades with
    /// the square of its remaining range: at distance 5 with range 10, fall is 0.5 and the light
    /// counts a quarter. Alpha passes through for blending.
    /// </summary>
    public const string LitFragment = """
        #version 330
        in vec3 fragPosition;
        in vec3 fragNormal;
        uniform vec4 colDiffuse;
        uniform vec3 emissive;
        uniform int unlit;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 ambientColor;
        uniform vec3 viewPosition;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        uniform int pointCount;
        uniform vec3 pointPositions[4];
        uniform vec3 pointColors[4];
        uniform float pointRanges[4];
        out vec4 finalColor;
        """ + FogFunction + """
        void main()
        {
            if (unlit == 1)
            {
                finalColor = colDiffuse;
                return;
            }
            vec3 n = normalize(fragNormal);
            if (!gl_FrontFacing)
                n = -n;
            float diffuse = max(dot(n, -sunDirection), 0.0);
            // The sea throws some sunlight back at faces turned away from the sun, so they never go black.
            vec3 away = normalize(vec3(sunDirection.x, 0.0, sunDirection.z) + vec3(0.0, 0.0001, 0.0));
            float bounce = max(dot(n, away), 0.0) * 0.22;
            // Light from the sky above is brighter than light from the sea below.
            vec3 light = ambientColor * (0.8 + 0.2 * n.y) + sunColor * (diffuse * 0.85 + bounce);
            for (int i = 0; i < pointCount; i++)
            {
                vec3 d = pointPositions[i] - fragPosition;
                float dist = length(d);
                float fall = clamp(1.0 - dist / pointRanges[i], 0.0, 1.0);
                light += pointColors[i] * fall * fall * max(dot(n, d / max(dist, 0.0001)), 0.0);
            }
            vec3 color = colDiffuse.rgb * light + emissive;
            finalColor = vec4(applyFog(color, fragPosition), colDiffuse.a);
        }
        """;

    /// <summary>Uses <see cref="LitVertex"/> on a dome around the camera; colour by view direction.</summary>
    public const string SkyFragment = """
        #version 330
        in vec3 fragPosition;
        in vec3 fragNormal;
        uniform vec3 viewPosition;
        uniform vec3 skyHorizon;
        uniform vec3 skyZenith;
        uniform vec3 fogColor;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        out vec4 finalColor;
        void main()
        {
            vec3 d = normalize(fragPosition - viewPosition);
            vec3 color = mix(skyHorizon, skyZenith, pow(max(d.y, 0.0), 0.6));
            float toSun = max(dot(d, -sunDirection), 0.0);
            color += sunColor * (pow(toSun, 900.0) * 1.5 + pow(toSun, 24.0) * 0.18);
            if (d.y < 0.0)
                color = mix(skyHorizon, fogColor, clamp(-d.y * 10.0, 0.0, 1.0));
            finalColor = vec4(color, 1.0);
        }
        """;

    /// <summary>
    /// Lifts the flat grid by the wave height at each vertex's world position, so the waves stay in
    /// place while the grid moves with the camera. The five heights add up to 0.337, so after the
    /// 0.38 factor no vertex rises or sinks by more than about 0.13. Distance is measured on the x
    /// and z axes only, as in the fragment stage, so both fade each wave equally. Adding to object
    /// y is right only while the model matrix neither scales nor turns the grid.
    /// </summary>
    public const string SeaVertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform float time;
        uniform vec3 viewPosition;
        out vec3 fragPosition;
        """ + WaveFunction + """
        void main()
        {
            // The sea's model matrix only moves it, so object y is world y.
            vec3 p = vertexPosition;
            vec3 world = vec3(matModel * vec4(p, 1.0));
            float dist = length(world.xz - viewPosition.xz);
            // Low crests: a raft floats only a hand's breadth above the water line. The shading keeps the full
            // swell's slopes, so the sea still looks like it rolls.
            p.y += seaWave(world.xz, time, dist).x * 0.38;
            fragPosition = vec3(matModel * vec4(p, 1.0));
            gl_Position = mvp * vec4(p, 1.0);
        }
        """;

    /// <summary>
    /// Evaluates the waves again per pixel and builds the normal from their slopes, so ripples
    /// finer than the grid still show. The share of reflected sky is 0.08 looking straight down
    /// onto flat water and rises to 0.83 at a grazing view. The height factor spans about 0.62 in
    /// the deepest trough to 1.22 on the highest crest. The power of 320 narrows the sun's
    /// reflection to a small glint. Alpha is 1, so the sea covers what lies behind it.
    /// </summary>
    public const string SeaFragment = """
        #version 330
        in vec3 fragPosition;
        uniform float time;
        uniform vec3 seaColor;
        uniform vec3 skyHorizon;
        uniform vec3 skyZenith;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 ambientColor;
        uniform vec3 viewPosition;
        uniform vec3 fogColor;
        uniform vec2 fogRange;
        out vec4 finalColor;
        """ + WaveFunction + FogFunction + """
        void main()
        {
            float dist = length(fragPosition.xz - viewPosition.xz);
            vec3 w = seaWave(fragPosition.xz, time, dist);
            vec3 n = normalize(vec3(-w.y, 1.0, -w.z));
            vec3 v = normalize(viewPosition - fragPosition);
            vec3 r = reflect(-v, n);
            float fresnel = pow(1.0 - max(dot(n, v), 0.0), 5.0);
            vec3 sky = mix(skyHorizon, skyZenith, pow(max(r.y, 0.0), 0.6));
            float diffuse = max(dot(n, -sunDirection), 0.0);
            // Crests catch a little more light than troughs.
            vec3 water = seaColor * (ambientColor * 1.1 + sunColor * diffuse * 0.55) * (0.92 + 0.9 * w.x);
            vec3 color = mix(water, sky, clamp(0.08 + 0.75 * fresnel, 0.0, 0.85));
            color += sunColor * pow(max(dot(r, -sunDirection), 0.0), 320.0) * 0.7;
            finalColor = vec4(applyFog(color, fragPosition), 1.0);
        }
        """;

    /// <summary>A 2D pass (the drawing library's default vertex layout).</summary>
    public const string ScreenVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>A 3 × 3 tent of taps <c>spread</c> texture coordinates apart; run twice on a small target it blurs widely.</summary>
    public const string BlurFragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec2 spread;
        out vec4 finalColor;
        void main()
        {
            vec4 sum = vec4(0.0);
            for (int y = -1; y <= 1; y++)
            {
                for (int x = -1; x <= 1; x++)
                {
                    float weight = (2.0 - abs(float(x))) * (2.0 - abs(float(y)));
                    sum += texture(texture0, fragTexCoord + vec2(x, y) * spread) * weight;
                }
            }
            finalColor = sum / 16.0 * colDiffuse * fragColor;
        }
        """;

    /// <summary>
    /// Reads viewPosition, fogColor and fogRange as globals, so it must be spliced in after a
    /// shader has declared them. The early return also prevents a division by zero when both ends
    /// are equal. The last line eases the blend in and out: with a range of 100 to 300, a point 150
    /// away has fog 0.25 and takes about 16 percent of the fog colour, one at 200 takes half, and
    /// one at 300 or beyond takes it fully.
    /// </summary>
    private const string FogFunction = """

        vec3 applyFog(vec3 color, vec3 position)
        {
            if (fogRange.y <= fogRange.x)
                return color;
            float fog = clamp((length(position - viewPosition) - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
            return mix(color, fogColor, fog * fog * (3.0 - 2.0 * fog));
        }

        """;

    /// <summary>Height and slope (x: height, y: d/dx, z: d/dz) of a few travelling swells; short ones fade with distance.</summary>
    private const string WaveFunction = """

        const vec2 waveDirections[5] = vec2[](vec2(0.8, 0.6), vec2(-0.45, 0.89), vec2(0.95, -0.31), vec2(-0.71, -0.71), vec2(0.2, 0.98));
        const float waveLengths[5] = float[](13.0, 7.3, 4.1, 2.3, 1.3);
        const float waveHeights[5] = float[](0.16, 0.09, 0.05, 0.025, 0.012);
        vec3 seaWave(vec2 p, float t, float dist)
        {
            vec3 sum = vec3(0.0);
            for (int i = 0; i < 5; i++)
            {
                float k = 6.2831853 / waveLengths[i];
                float phase = dot(waveDirections[i], p) * k + t * sqrt(9.81 * k);
                float a = waveHeights[i] * clamp(1.0 - dist / (waveLengths[i] * 22.0), 0.0, 1.0);
                sum.x += a * sin(phase);
                sum.yz += a * k * cos(phase) * waveDirections[i];
            }
            return sum;
        }

        """;
}
