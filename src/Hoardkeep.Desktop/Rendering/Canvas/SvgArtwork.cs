/*
 * Loads SVG files by name through a shared cache and replays the recorded picture at whatever
 * pixel size a caller asks for.
 */
using SkiaSharp;
using Svg.Skia;

namespace Hoardkeep.Desktop.Rendering.Canvas;

/// <summary>A drawing from assets/sprites.</summary>
internal sealed class SvgArtwork(SKPicture picture) : IArtwork
{
    private const string Folder = "sprites";

    private static readonly ContentCache<string, SvgArtwork?> Loaded = new(Load);

    public Vector2 Size { get; } = new(picture.CullRect.Width, picture.CullRect.Height);

    public static SvgArtwork? Find(string name) => Loaded[name];

    /// <summary>The splash's logos first, then the icons that the home screen is made of.</summary>
    public static void LoadAhead()
    {
        // Union keeps first occurrences in order, so logos and icons lead and are not visited
        // again when the folder listing repeats them.
        foreach (var folder in ((string[])["logos", "icons"]).Union(AssetFiles.FoldersIn(Folder)))
        {
            foreach (var name in AssetFiles.NamesIn($"{Folder}/{folder}"))
                Find($"{folder}/{name}");
        }
    }

    public void Paint(SKCanvas canvas, int width, int height)
    {
        // The axes scale separately: a 100 by 50 drawing painted at 200 by 200 stretches 2 across
        // and 4 down.
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(picture);
    }

    private static SvgArtwork? Load(string name)
    {
        var file = $"{Folder}/{name}.svg";
        if (AssetFiles.Exists(file) && new SKSvg().Load(AssetFiles.PathOf(file)) is { } picture)
            return new SvgArtwork(picture);
        // A file that exists but yields no picture also ends here.
        Log.Warning($"There is no sprite {name}.");
        return null;
    }
}
