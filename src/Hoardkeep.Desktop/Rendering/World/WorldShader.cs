/*
 * Compiles a small shader in the variant asked for and draws batches with it. The constructor's
 * flags become defines ahead of both sources, so that the two stages are built alike. Draw turns
 * the atmosphere into uniforms, then enables the shader before TriangleBatch.Flush, which draws
 * with the shader in use and empties the batch.
 */
using Hoardkeep.Engine.Graphics;
using Raylib_cs;

namespace Hoardkeep.Desktop.Rendering.World;

/// <summary>The little that is left for the graphics card to do: fog, and the shade that lies on the ground.</summary>
internal sealed class WorldShader : IDisposable
{
    /// <summary>
    /// Locations 0 and 1 must match the attributes that TriangleBatch.GrowBuffer sets. The position
    /// stands left of the matrix because System.Numerics matrices are built for row vectors.
    /// </summary>
    private const string VertexSource = """
        layout(location = 0) in vec4 position;
        layout(location = 1) in vec4 color;
        uniform vec2 fogLine;
        uniform mat4 toShadeMap;
        out vec4 tone;
        out float fog;
        out vec2 spot;
        void main()
        {
            gl_Position = position;
            tone = color;
            fog = position.w * fogLine.x + fogLine.y;
        #ifdef SHADED
            spot = (position * toShadeMap).xz;
        #endif
        }
        """;

    /// <summary>
    /// Shade is applied before fog, so that shadows fade into the distance with the ground they lie
    /// on.
    /// </summary>
    private const string FragmentSource = """
        uniform vec3 fogColor;
        uniform vec3 shadeColor;
        uniform sampler2D shadeMap;
        in vec4 tone;
        in float fog;
        in vec2 spot;
        out vec4 pixel;
        void main()
        {
            pixel = tone;
        #ifdef SHADED
            pixel.rgb *= mix(vec3(1.0), shadeColor, texture(shadeMap, spot).r);
        #endif
        #ifdef FOGGY
            pixel = vec4(mix(pixel.rgb, fogColor, clamp(fog, 0.0, 1.0)), 1.0);
        #endif
        }
        """;

    private readonly Shader shader;
    private readonly int fogLine;
    private readonly int fogColor;
    private readonly int shadeColor;
    private readonly int toShadeMap;

    public WorldShader(bool foggy, bool shaded)
    {
        var header = $"#version 330\n{(foggy ? "#define FOGGY" : "")}\n{(shaded ? "#define SHADED" : "")}\n";
        shader = Raylib.LoadShaderFromMemory(header + VertexSource, header + FragmentSource);
        // The field names double as uniform names, so renaming one alone breaks its lookup. A
        // uniform that the variant does not use is found at -1, and setting it has no effect.
        fogLine = Raylib.GetShaderLocation(shader, nameof(fogLine));
        fogColor = Raylib.GetShaderLocation(shader, nameof(fogColor));
        shadeColor = Raylib.GetShaderLocation(shader, nameof(shadeColor));
        toShadeMap = Raylib.GetShaderLocation(shader, nameof(toShadeMap));
    }

    public void Draw(TriangleBatch batch, Atmosphere air, in Matrix4x4 clipToShadeMap)
    {
        if (batch.Triangles == 0)
            return;

        var depth = air.FogEnd - air.FogStart;
        var shade = air.Shade.ToVector4() / air.Sun.ToVector4();
        // Makes the fog (w - start) / (end - start). From 20 to 60 the pair is (0.025, -0.5), so a
        // w of 40 gives 0.5. The two distances must differ.
        Raylib.SetShaderValue(shader, fogLine, new Vector2(1, -air.FogStart) / depth, ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, fogColor, air.Horizon.ToVector4().AsVector3(), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, shadeColor, shade.AsVector3(), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValueMatrix(shader, toShadeMap, clipToShadeMap);
        Rlgl.EnableShader(shader.Id);
        batch.Flush();
        Rlgl.DisableShader();
    }

    public void Dispose() => Raylib.UnloadShader(shader);
}
