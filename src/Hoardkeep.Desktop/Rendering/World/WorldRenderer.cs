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

    // Multisampling adds half to a software driver's frame, so there more than a few figures are drawn without it
    // over the smooth scenery, and softened. The two limits lie apart so that the look does not flicker between them.
    private const int BusyFaces = 10_000;
    private const int CalmFaces = 7_500;

    private readonly WorldDrawList world = new();
    private readonly WorldPainter painter = new();
    private readonly EdgeSoftener softener = new();
    private readonly Targets? smooth = OpenGl.IsAvailable ? new(Samples) : null;
    private readonly Targets? plain = OpenGl.IsSoftware ? new(samples: 0) : null;
    private bool isBusy;
    private long hiddenFrames;
    private Sight lastSight;

    /// <param name="isShot">A shot is multisampled however long that takes.</param>
    public void Draw(bool isShot)
    {
        if (Camera.Showing is not { } camera)
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            return;
        }

        world.Gather(camera);
        isBusy = MovingFaces() > (isBusy ? CalmFaces : BusyFaces);
        Paint(camera, mayBePlain: isBusy && !isShot);
    }

    /// <summary>
    /// For frames in which the world is hidden. The first two pictures ever drawn are slow, since they set the driver
    /// up, and so is the first plain one. They are drawn under the splash, after the frame that brought the camera.
    /// </summary>
    public void Rehearse()
    {
        if (Camera.Showing is not { } camera || ++hiddenFrames is < 2 or > 4)
            return;

        world.Gather(camera);
        Paint(camera, mayBePlain: hiddenFrames == 4);
    }

    public void Dispose()
    {
        painter.Dispose();
        softener.Dispose();
        smooth?.Dispose();
        plain?.Dispose();
    }

    private void Paint(Camera camera, bool mayBePlain)
    {
        Rlgl.DrawRenderBatchActive();
        var sight = new Sight(camera.WorldToClip, Device.ScreenSize, camera.Atmosphere, SceneryKey());
        var targets = mayBePlain ? plain ?? smooth : smooth;
        painter.Aim(camera, world, sight.Scenery);
        LayScenery(sight, targets);
        painter.PaintMovers(world, isMultisampled: targets == smooth);
        if (targets == smooth)
            targets?.Live.Show();
        else
            softener.Show(targets!.Live);
        lastSight = sight;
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
        targets.Kept.ClearAlpha();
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
