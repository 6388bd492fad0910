using Hoardkeep.Engine.Graphics;
using Raylib_cs;

namespace Hoardkeep.Desktop.Rendering.World;

/// <summary>
/// Draws the world over the whole window. The scenery is kept as a picture with its depths, and painted again only
/// when it or the view changes, so an ordinary frame pays for what moves and no more.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    private const int Samples = 4;

    // A software driver is several times slower with multisampling, so there a throng is drawn without it over the
    // smooth scenery. The two limits lie apart so that the look does not flicker between them.
    private const int ThrongFaces = 60_000;
    private const int ThinnedFaces = 45_000;

    private readonly WorldDrawList world = new();
    private readonly WorldPainter painter = new();
    private readonly Targets? smooth = OpenGl.IsAvailable ? new(Samples) : null;
    private readonly Targets? plain = OpenGl.IsSoftware ? new(samples: 0) : null;
    private bool isThrong;
    private long hiddenFrames;
    private Sight lastSight;

    public void Draw()
    {
        if (Camera.Showing is not { } camera)
            return;

        world.Gather(camera);
        Rlgl.DrawRenderBatchActive();
        var sight = new Sight(camera.WorldToClip, Device.ScreenSize, camera.Atmosphere, SceneryKey());
        isThrong = plain is not null && MovingFaces() > (isThrong ? ThinnedFaces : ThrongFaces);
        var targets = isThrong ? plain : smooth;
        painter.Aim(camera, world, sight.Scenery);
        LayScenery(sight, targets);
        painter.PaintMovers(world, isMultisampled: !isThrong);
        targets?.Live.Show();
        lastSight = sight;
    }

    /// <summary>
    /// For frames in which the world is hidden. The first two pictures ever drawn are slow, since they set the driver
    /// up, so they are drawn under the splash, once the frame that brought the camera is over.
    /// </summary>
    public void Rehearse()
    {
        if (Camera.Showing is not null && ++hiddenFrames is 2 or 3)
            Draw();
    }

    public void Dispose()
    {
        painter.Dispose();
        smooth?.Dispose();
        plain?.Dispose();
    }

    private void LayScenery(in Sight sight, Targets? targets)
    {
        // While the camera moves, a kept picture would be of no use to the next frame.
        if (targets is null || sight != lastSight)
        {
            targets?.Live.Begin();
            painter.PaintScenery(world);
            return;
        }

        Keep(sight, targets);
        targets.Kept.CopyTo(targets.Live);
    }

    private void Keep(in Sight sight, Targets targets)
    {
        if (targets.KeptSight == sight)
            return;

        targets.KeptSight = sight;
        if (targets == smooth)
        {
            targets.Kept.Begin();
            painter.PaintScenery(world);
            return;
        }

        Keep(sight, smooth!);
        smooth!.Kept.CopyTo(targets.Kept);
    }

    private int MovingFaces()
    {
        var faces = 0;
        foreach (ref readonly var draw in world.Meshes)
            faces += draw.CastsShade ? 0 : draw.Mesh.Faces.Length;
        return faces;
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

    /// <summary>Where the frame is drawn, and where its scenery is kept.</summary>
    private sealed class Targets(int samples) : IDisposable
    {
        public DrawTarget Live { get; } = new(samples);

        public DrawTarget Kept { get; } = new(samples);

        public Sight KeptSight { get; set; }

        public void Dispose()
        {
            Live.Dispose();
            Kept.Dispose();
        }
    }
}
