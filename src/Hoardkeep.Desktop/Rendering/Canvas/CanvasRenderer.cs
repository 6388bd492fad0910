using Hoardkeep.Engine.Widgets;
using Hoardkeep.Engine.Widgets.Drawing;
using Raylib_cs;
using Widgets = Hoardkeep.Engine.Widgets;

namespace Hoardkeep.Desktop.Rendering.Canvas;

/// <summary>Draws the canvas's draw list over whatever is in the window.</summary>
public sealed class CanvasRenderer : IDisposable
{
    private readonly List<CanvasItem> items = [];
    private readonly TileCache tiles = new();
    private readonly Stamp stamp = new();
    private readonly SpritePainter sprites;
    private readonly PlatePainter plates;
    private readonly TextPainter texts;
    private Vector2 lastSize;

    public CanvasRenderer()
    {
        sprites = new SpritePainter(tiles, stamp);
        plates = new PlatePainter(tiles, stamp);
        texts = new TextPainter(tiles, stamp);
    }

    /// <summary>Whether what was prepared hides the whole window, so that the field need not be drawn.</summary>
    public bool CoversWindow { get; private set; }

    /// <param name="isWhole">Whether to wait for every picture, which otherwise may come a few frames late.</param>
    public void Prepare(bool isWhole)
    {
        // A new size changes every picture at once.
        tiles.BeginFrame(isWhole || lastSize != Device.ScreenSize);
        lastSize = Device.ScreenSize;
        CoversWindow = CanvasDrawList.Fill(items);
    }

    /// <summary>Draws what was last prepared.</summary>
    public void Draw()
    {
        var scale = Widgets.Canvas.PixelsPerUnit;
        stamp.CanvasToWindow =
            Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(Device.ScreenSize / 2);
        Begin();
        texts.BeginFrame();
        Area? clip = null;
        foreach (var item in items)
        {
            if (item.Clip != clip)
                ClipTo((clip = item.Clip).Value);
            Draw(item);
        }

        End();
    }

    public void Dispose() => tiles.Dispose();

    private void Draw(in CanvasItem item)
    {
        if (item.Color.A <= 0)
            return;
        if (item.Sprite is PlateStyle style)
            plates.Draw(item, style);
        else if (item.Sprite is { } sprite)
            sprites.Draw(item, sprite);
        else if (item is { Text: { } text, TextStyle: { } textStyle })
            texts.Draw(item, text, textStyle);
    }

    // The projection is in the framebuffer's own pixels, which on a dense screen are not the window's.
    private static void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, Device.ScreenSize.X, Device.ScreenSize.Y, 0, 0, 1));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
    }

    private static void End()
    {
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
    }

    private static void ClipTo(Area area)
    {
        var corner = Vector2.Round(Widgets.Canvas.ToScreen(area.Min));
        var size = Vector2.Max(Vector2.Round(Widgets.Canvas.ToScreen(area.Max)) - corner, Vector2.Zero);
        Rlgl.DrawRenderBatchActive();
        Rlgl.Scissor((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }
}
