using Hoardkeep.Engine.Graphics;
using Raylib_cs;

namespace Hoardkeep.Desktop.Rendering.World;

/// <summary>
/// Draws the world over the whole window. The scenery is kept as a picture with its depths, and painted again only
/// when it or the view changes, so an ordinary frame pays for what moves and no more.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    private readonly WorldDrawList world = new();
    private readonly WorldPainter painter = new();
    private readonly SmoothTarget? live = OpenGl.IsAvailable ? new() : null;
    private readonly SmoothTarget? kept = OpenGl.IsAvailable ? new() : null;
    private Sight lastSight;
    private Sight keptSight;

    public void Draw()
    {
        if (Camera.Showing is not { } camera)
            return;

        world.Gather(camera);
        Rlgl.DrawRenderBatchActive();
        var sight = new Sight(camera.WorldToClip, Device.ScreenSize, camera.Atmosphere, SceneryKey());
        painter.Aim(camera, world, sight.Scenery);
        LayScenery(sight);
        painter.PaintMovers(world);
        live?.Show();
        lastSight = sight;
    }

    public void Dispose()
    {
        painter.Dispose();
        live?.Dispose();
        kept?.Dispose();
    }

    private void LayScenery(in Sight sight)
    {
        // While the camera moves, a kept picture would be of no use to the next frame.
        if (kept is null || live is null || sight != lastSight)
        {
            live?.Begin();
            painter.PaintScenery(world);
            return;
        }

        if (sight != keptSight)
        {
            keptSight = sight;
            kept.Begin();
            painter.PaintScenery(world);
        }

        kept.CopyTo(live);
    }

    private int SceneryKey()
    {
        var key = 0;
        foreach (ref readonly var draw in world.Meshes)
        {
            if (draw.CastsShade)
                key = HashCode.Combine(key, draw.Mesh, draw.Transform, draw.Paint, draw.Wash);
        }

        return key;
    }

    /// <summary>All that the picture of the scenery depends on.</summary>
    private readonly record struct Sight(Matrix4x4 WorldToClip, Vector2 Window, Atmosphere Air, int Scenery);
}
