/*
 * Opens the window through raylib and draws each frame in two layers, the world and then the
 * canvas over it. The constructor goes in a fixed order: display check, flags, window, size and
 * place, and last the renderers. Both ways of drawing share Render, which opens a frame and leaves
 * its caller to end it.
 */
using Hoardkeep.Desktop.Launch;
using Hoardkeep.Desktop.Rendering.Canvas;
using Hoardkeep.Desktop.Rendering.World;
using Raylib_cs;

namespace Hoardkeep.Desktop.Windowing;

/// <summary>The native window, and the drawing of the running game into it.</summary>
public sealed class GameWindow : IDisposable
{
    private const float Upright = 9f / 16;
    private const float ShareOfScreen = 0.88f;

    private readonly WorldRenderer world;
    private readonly CanvasRenderer canvas;

    public GameWindow(Vector2? size)
    {
        if (!Display.IsAvailable())
            throw new LaunchException("there is no display to open the window on (is DISPLAY set?)");

        NativeHeap.KeepFreedMemory();
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        // raylib reads these when the window is made, so they must come before InitWindow. The
        // window stays hidden until it has its final size and place.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HighDpiWindow
            | ConfigFlags.HiddenWindow | (OpenGl.IsAvailable ? 0 : ConfigFlags.Msaa4xHint));
        var (width, height) = size is { } asked ? ((int)asked.X, (int)asked.Y) : (540, 960);
        Raylib.InitWindow(width, height, "Hoardkeep");
        if (!Raylib.IsWindowReady())
            throw new LaunchException("the window could not be opened; OpenGL 3.3 is needed");

        // Only an open window has a current monitor to measure, so the size above is provisional
        // when none was asked for.
        if (size is null)
            FitToScreen();
        // raylib would otherwise close the window on Escape.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(120, 120);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        world = new WorldRenderer();
        canvas = new CanvasRenderer();
    }

    /// <summary>The size of what is drawn, which on a dense screen is more than the window's own.</summary>
    public static Vector2 Pixels => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public void Draw()
    {
        Render(isWhole: false);
        Raylib.EndDrawing();
    }

    /// <summary>Draws, and waits until the graphics driver has done all that it was given.</summary>
    public void DrawToTheEnd()
    {
        Draw();
        OpenGl.Finish();
    }

    /// <summary>Draws a frame and writes it as a PNG; false when the file can't be written.</summary>
    public bool SaveShot(string file)
    {
        Render(isWhole: true);
        // raylib gathers draw calls in a batch; what is still waiting must be drawn before the
        // pixels are read. Reading also comes before EndDrawing, which swaps the buffers.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        bool isWritten = Raylib.ExportImage(image, file);
        Raylib.UnloadImage(image);
        Raylib.EndDrawing();
        return isWritten;
    }

    public void Dispose()
    {
        // The renderers go first, while the window's graphics context still exists.
        world.Dispose();
        canvas.Dispose();
        Raylib.CloseWindow();
    }

    private static void FitToScreen()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        // The tighter of the screen's two sides decides. On 1920 by 1080, the smaller of 1080 and
        // 3413 gives a height of 950.4 and a width of 534.6, cut to 534 by 950.
        var height = Math.Min(screen.Y, screen.X / Upright) * ShareOfScreen;
        // A monitor that reports no size leaves the window as it was opened.
        if (height <= 0)
            return;

        var size = new Vector2(height * Upright, height);
        // The monitor's own position is added so that the window is centred on that monitor, not
        // on the first of several.
        var corner = Raylib.GetMonitorPosition(monitor) + (screen - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private void Render(bool isWhole)
    {
        Raylib.BeginDrawing();
        // Prepared before CoversWindow is asked. When the canvas covers the window, the world is
        // rehearsed instead of drawn.
        canvas.Prepare(isWhole);
        if (canvas.CoversWindow)
            world.Rehearse();
        else
            world.Draw(isShot: isWhole);
        canvas.Draw();
    }
}
