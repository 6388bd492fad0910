namespace Hoardkeep.Engine.Platform;

/// <summary>The machine and the window, as far as the game may know them.</summary>
public static class Device
{
    private static readonly PerRun<Vector2> Screen = new(() => new(540, 960));
    private static readonly PerRun<float> Density = new(() => 96);
    private static readonly PerRun<int> FrameRate = new(() => 60);

    public static PlatformKind Platform => Runtime.Setup.Platform;

    public static bool IsEditor => Platform == PlatformKind.Editor;

    public static bool IsOnline => Runtime.Setup.IsOnline;

    public static bool HasWindow => Runtime.Setup.HasWindow;

    /// <summary>The window's size in pixels; the host keeps it up to date.</summary>
    public static ref Vector2 ScreenSize => ref Screen.Value;

    /// <summary>Pixels to the inch; the host sets it where it knows better than a desk monitor's.</summary>
    public static ref float Dpi => ref Density.Value;

    public static ref int TargetFrameRate => ref FrameRate.Value;
}
