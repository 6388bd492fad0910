/*
 * Turns a world list into batches of projected triangles and sends each with the shader it needs.
 * Aim must come first, since it sets the atmosphere, the projector and the shade matrix that the
 * passes use. PaintScenery clears the target and draws the still solids and the sky. PaintMovers
 * draws the moving solids, then lays streaks and see-through meshes over them. The passes share
 * one batch, so Send has to empty it before the shader or the depth state changes.
 */
using Hoardkeep.Engine.Graphics;
using Raylib_cs;
using Mesh = Hoardkeep.Engine.Graphics.Meshes.Mesh;

namespace Hoardkeep.Desktop.Rendering.World;

/// <summary>Paints the passes of a world list, and leaves the state as flat drawing expects it.</summary>
internal sealed class WorldPainter : IDisposable
{
    // Rims double the cost of a figure, so in a crowd the latecomers go without, and in a throng all but the first.
    private const int CrowdFaces = 36_000;
    private const int ThrongFaces = 72_000;
    private const int ArmyFaces = 14_000;

    // A software driver fills pixels on other cores, and can be at it while the next handful is projected.
    private const int Handful = 8000;

    private readonly MeshProjector projector = new();
    private readonly ShadeMap shadeMap = new();
    private readonly TriangleBatch batch = new();
    private readonly TriangleBatch ground = new();
    private readonly WorldShader plain = new(foggy: false, shaded: false);
    private readonly WorldShader foggy = new(foggy: true, shaded: false);
    private readonly WorldShader shaded = new(foggy: true, shaded: true);
    private readonly List<(int Order, int Index)> layers = [];
    private Atmosphere air = new();
    private Mesh? sky;
    private Matrix4x4 clipToShadeMap;

    /// <param name="scenery">Changes whenever the still scenery does.</param>
    public void Aim(Camera camera, WorldDrawList world, int scenery)
    {
        // The sky's colours come from the atmosphere, so a new one drops the mesh and PaintScenery
        // builds it afresh.
        if (air != camera.Atmosphere)
            (air, sky) = (camera.Atmosphere, null);

        shadeMap.Refresh(world.Meshes, scenery, air.SunDirection);
        projector.Aim(camera);
        Matrix4x4.Invert(camera.WorldToClip, out var clipToWorld);
        // Batches hold clip positions, so the shader has to go back to the world before it can
        // find a place on the map.
        clipToShadeMap = clipToWorld * ShadeMap.FromWorld;
    }

    /// <summary>The sky and all that stands still, over whatever the target held.</summary>
    public void PaintScenery(WorldDrawList world)
    {
        batch.Pixels = null;
        Raylib.ClearBackground(Raylib.ColorFromNormalized(air.Horizon.ToVector4()));
        PaintSolids(world, still: true);
        sky ??= SkyDome.Of(air);
        // Comes after the solids with the depth test still on, so the sky fills only what they
        // left bare.
        projector.Project(new MeshDraw(sky, Matrix4x4.CreateTranslation(world.Eye)), outlined: false, batch);
        Send(plain, batch);
    }

    public void PaintMovers(WorldDrawList world, bool isMultisampled)
    {
        // A triangle that misses the pixel centres can still cover a sample, so none are dropped
        // when multisampled.
        batch.Pixels = isMultisampled ? null : Device.ScreenSize;
        PaintSolids(world, still: false);

        Rlgl.EnableColorBlend();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        // See-through triangles are tested against the solids' depths but write none, so they
        // cannot hide one another.
        Rlgl.DisableDepthMask();
        foreach (ref readonly var streak in world.Streaks)
            projector.Project(streak, batch);
        PaintLayers(world, onTop: false);
        Rlgl.DisableDepthTest();
        PaintLayers(world, onTop: true);
        Rlgl.EnableDepthMask();
        Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[shadeMap, batch, ground, plain, foggy, shaded])
            part.Dispose();
    }

    private static bool IsSolid(in MeshDraw draw) => draw is { Blend: Blend.Solid, Opacity: >= 1, Paint.A: >= 1 };

    private static int OutlineAllowance(WorldDrawList world)
    {
        var wanted = 0;
        foreach (ref readonly var draw in world.Meshes)
            wanted += draw.Outlined ? draw.Mesh.Faces.Length : 0;
        // Wanting 30,000 faces gives 36,000, enough for all; 50,000 gives 22,000; 60,000 gives the
        // least, 14,000.
        return Math.Clamp(ThrongFaces - wanted, ArmyFaces, CrowdFaces);
    }

    private void PaintSolids(WorldDrawList world, bool still)
    {
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        var allowance = OutlineAllowance(world);
        foreach (ref readonly var draw in world.Meshes)
        {
            if (draw.CastsShade != still || !IsSolid(draw))
                continue;

            // This only falls, so once one figure goes without a rim, the outlined ones after it
            // in the pass do too, however small.
            allowance -= draw.Outlined ? draw.Mesh.Faces.Length : 0;
            var mayBeGround = draw is { Joints: null, Outlined: false };
            projector.Project(draw, draw.Outlined && allowance >= 0, batch, mayBeGround ? ground : null);
            if (batch.Triangles > Handful)
            {
                Send(foggy, batch);
                OpenGl.Flush();
            }
        }

        Send(foggy, batch);
        // The shader's sampler is not assigned a slot, so it reads the default, 0.
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(shadeMap.TextureId);
        Send(shaded, ground);
        Rlgl.DisableTexture();
        OpenGl.Flush();
    }

    private void PaintLayers(WorldDrawList world, bool onTop)
    {
        var draws = world.Meshes;
        layers.Clear();
        for (var i = 0; i < draws.Length; i++)
        {
            if (!IsSolid(draws[i]) && draws[i].Blend == Blend.OnTop == onTop)
                layers.Add((draws[i].Order, i));
        }

        // Equal orders are settled by index, which keeps them in list order although the sort
        // itself is not stable.
        layers.Sort();
        foreach (var (_, index) in layers)
            projector.Project(draws[index], outlined: false, batch);
        Send(plain, batch);
    }

    private void Send(WorldShader shader, TriangleBatch triangles) => shader.Draw(triangles, air, clipToShadeMap);
}
