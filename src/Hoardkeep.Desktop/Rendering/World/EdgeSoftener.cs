using Raylib_cs;

namespace Hoardkeep.Desktop.Rendering.World;

/// <summary>
/// Stands in for multisampling: puts a plain picture in the window with each pixel blended along the edge that it
/// lies on, which takes the steps out of the edge and leaves it sharp. Where alpha is zero nothing is blended.
/// </summary>
internal sealed class EdgeSoftener : IDisposable
{
    // One triangle that covers the window.
    private const string VertexSource = """
        #version 330
        void main()
        {
            gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 0.0, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330
        uniform sampler2D picture;
        out vec4 pixel;
        vec4 beside(int x, int y)
        {
            ivec2 spot = ivec2(gl_FragCoord.xy) + ivec2(x, y);
            return texelFetch(picture, clamp(spot, ivec2(0), textureSize(picture, 0) - 1), 0);
        }
        void main()
        {
            vec4 here = beside(0, 0);
            vec4 row = (beside(-1, 0) + beside(1, 0)) * 0.5;
            vec4 column = (beside(0, -1) + beside(0, 1)) * 0.5;
            float rowStep = dot(abs(row.rgb - here.rgb), vec3(1.0));
            float columnStep = dot(abs(column.rgb - here.rgb), vec3(1.0));
            vec3 along = mix(row.rgb, column.rgb, rowStep / (rowStep + columnStep + 0.001));
            pixel = vec4(mix(here.rgb, along, min(here.a + row.a + column.a, 0.4)), 1.0);
        }
        """;

    private readonly Shader shader = Raylib.LoadShaderFromMemory(VertexSource, FragmentSource);
    private readonly uint layout = Rlgl.LoadVertexArray();

    /// <summary>Puts the picture in the window, and goes on drawing there.</summary>
    public void Show(DrawTarget picture)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.DisableColorBlend();
        Rlgl.EnableShader(shader.Id);
        Rlgl.EnableTexture(picture.TextureId);
        Rlgl.EnableVertexArray(layout);
        Rlgl.DrawVertexArray(0, 3);
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.EnableColorBlend();
        OpenGl.Flush();
    }

    public void Dispose()
    {
        Raylib.UnloadShader(shader);
        Rlgl.UnloadVertexArray(layout);
    }
}
