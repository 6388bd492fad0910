using Hoardkeep.Engine.Graphics;
using Raylib_cs;
using Mesh = Hoardkeep.Engine.Graphics.Mesh;

namespace Hoardkeep.Desktop.Rendering.World;

/// <summary>Draws the world over the whole target, and leaves the state as flat drawing expects it.</summary>
internal sealed class WorldRenderer : IDisposable
{
    // Rims double the cost of a figure, so in a crowd the latecomers go without.
    private const int OutlinedFaces = 36_000;

    private readonly WorldDrawList world = new();
    private readonly MeshProjector projector = new();
    private readonly ShadeMap shadeMap = new();
    private readonly TriangleBatch batch = new();
    private readonly TriangleBatch ground = new();
    private readonly WorldShader plain = new(foggy: false, shaded: false);
    private readonly WorldShader foggy = new(foggy: true, shaded: false);
    private readonly WorldShader shaded = new(foggy: true, shaded: true);
    private readonly SmoothTarget? smoothing = SmoothTarget.IsAvailable ? new() : null;
    private readonly List<(int Order, int Index)> layers = [];
    private Atmosphere air = new();
    private Mesh? sky;
    private Matrix4x4 clipToShadeMap;

    public void Draw()
    {
        if (Camera.Showing is not { } camera)
            return;

        world.Gather(camera);
        Aim(camera);
        shadeMap.Refresh(world.Meshes, air.SunDirection);
        Rlgl.DrawRenderBatchActive();
        smoothing?.Begin();
        Raylib.ClearBackground(Raylib.ColorFromNormalized(air.Horizon.ToVector4()));
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
        DrawSolids();
        DrawSky(camera);

        Rlgl.EnableColorBlend();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableDepthMask();
        DrawSeeThrough();
        Rlgl.DisableDepthTest();
        DrawLayers(onTop: true);
        Rlgl.EnableDepthMask();
        Raylib.EndBlendMode();
        smoothing?.End();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[shadeMap, batch, ground, plain, foggy, shaded])
            part.Dispose();
        smoothing?.Dispose();
    }

    private static bool IsSolid(in MeshDraw draw) => draw is { Blend: Blend.Solid, Opacity: >= 1, Paint.A: >= 1 };

    private void Aim(Camera camera)
    {
        if (!ReferenceEquals(air, camera.Atmosphere))
            (air, sky) = (camera.Atmosphere, null);

        var worldToClip = camera.WorldToClip;
        projector.Aim(camera, worldToClip);
        Matrix4x4.Invert(worldToClip, out var clipToWorld);
        clipToShadeMap = clipToWorld * ShadeMap.FromWorld;
    }

    private void DrawSolids()
    {
        var outlined = 0;
        foreach (ref readonly var draw in world.Meshes)
        {
            if (!IsSolid(draw))
                continue;

            outlined += draw.Outlined ? draw.Mesh.Faces.Length : 0;
            var mayBeGround = draw is { Joints: null, Outlined: false };
            projector.Project(draw, draw.Outlined && outlined < OutlinedFaces, batch, mayBeGround ? ground : null);
        }

        foggy.Draw(batch, air, clipToShadeMap);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(shadeMap.TextureId);
        shaded.Draw(ground, air, clipToShadeMap);
        Rlgl.DisableTexture();
    }

    private void DrawSky(Camera camera)
    {
        sky ??= SkyDome.Of(air);
        projector.Project(new MeshDraw(sky, Matrix4x4.CreateTranslation(camera.Owner.Position)), false, batch);
        plain.Draw(batch, air, clipToShadeMap);
    }

    private void DrawSeeThrough()
    {
        foreach (ref readonly var streak in world.Streaks)
            projector.Project(streak, batch);
        DrawLayers(onTop: false);
    }

    private void DrawLayers(bool onTop)
    {
        var draws = world.Meshes;
        layers.Clear();
        for (var i = 0; i < draws.Length; i++)
        {
            if (!IsSolid(draws[i]) && (draws[i].Blend == Blend.OnTop) == onTop)
                layers.Add((draws[i].Order, i));
        }

        layers.Sort();
        foreach (var (_, index) in layers)
            projector.Project(draws[index], outlined: false, batch);
        plain.Draw(batch, air, clipToShadeMap);
    }
}
