using Raylib_cs;

namespace Hoardkeep.Desktop.Rendering.World;

/// <summary>
/// A frame buffer as large as the window; with no samples it is a plain one. With the world drawn in a multisampled
/// one, the controls cost no extra samples and screenshots are smooth too.
/// </summary>
internal sealed class DrawTarget(int samples) : IDisposable
{
    private const uint ColorAttachment = 0x8CE0;
    private const uint DepthAttachment = 0x8D00;
    private const uint Rgba8 = 0x8058;
    private const uint Depth24 = 0x81A6;
    private const uint ColorPlane = 0x4000;
    private const uint DepthPlane = 0x100;

    private readonly uint frame = Rlgl.LoadFramebuffer();
    private readonly uint color = samples > 0 ? OpenGl.NewRenderBuffer() : 0;
    private readonly uint depth = OpenGl.NewRenderBuffer();
    private (int Width, int Height) size;

    /// <summary>The picture of a plain target, for a shader to read.</summary>
    public uint TextureId { get; private set; }

    /// <summary>Has everything drawn here from now on.</summary>
    public void Begin()
    {
        Rlgl.BindFramebuffer(OpenGl.FrameBuffer, frame);
        var window = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (window == size)
            return;

        size = window;
        if (samples > 0)
            OpenGl.Attach(color, ColorAttachment, Rgba8, samples, size.Width, size.Height);
        else
            AttachTexture();
        OpenGl.Attach(depth, DepthAttachment, Depth24, samples, size.Width, size.Height);
    }

    /// <summary>Gives another target this one's picture and depths, and goes on drawing there.</summary>
    public void CopyTo(DrawTarget other)
    {
        other.Begin();
        Copy(other.frame, ColorPlane | DepthPlane);
    }

    /// <summary>Puts the picture in the window, and goes on drawing there.</summary>
    public void Show() => Copy(destination: 0, ColorPlane);

    /// <summary>Zeroes the picture's alpha, which from then on tells where something was drawn over it.</summary>
    public void ClearAlpha()
    {
        Begin();
        Rlgl.ColorMask(false, false, false, true);
        Rlgl.DisableDepthMask();
        Raylib.ClearBackground(Color.Blank);
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(true, true, true, true);
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(frame);
        Rlgl.UnloadTexture(TextureId);
    }

    private unsafe void AttachTexture()
    {
        Rlgl.UnloadTexture(TextureId);
        TextureId = Rlgl.LoadTexture(null, size.Width, size.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(
            frame, TextureId, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.BindFramebuffer(OpenGl.FrameBuffer, frame);
    }

    private void Copy(uint destination, uint planes)
    {
        Rlgl.BindFramebuffer(OpenGl.FrameBuffer, destination);
        Rlgl.BindFramebuffer(OpenGl.ReadFrameBuffer, frame);
        OpenGl.Blit(size.Width, size.Height, planes);
        Rlgl.BindFramebuffer(OpenGl.FrameBuffer, destination);
    }
}
