namespace Hoardkeep.Game.UI;

/// <summary>A translucent shade over the whole window, with one hole that it leaves to its subclass.</summary>
public abstract class HoledShade : Graphic
{
    private static readonly Sprite Solid = new PlateStyle(Color.White);

    // Translucent pieces that met inside a pixel would leave a seam.
    protected static Area OnPixels(Area area) => new(OnPixel(area.Min), OnPixel(area.Max));

    /// <summary>Draws everything but the hole, and returns the piece that would fill it.</summary>
    protected CanvasItem DrawAround(Area hole, CanvasItem item, List<CanvasItem> list)
    {
        var all = OnPixels(item.Box);
        var shade = item with { Sprite = Solid, Fit = ImageFit.Stretch, Color = Tint(item) };
        list.Add(shade with { Box = all with { Max = all.Max with { Y = hole.Min.Y } } });
        list.Add(shade with { Box = all with { Min = all.Min with { Y = hole.Max.Y } } });
        if (!hole.IsEmpty)
        {
            list.Add(shade with { Box = new Area(hole.Min with { X = all.Min.X }, hole.Max with { X = hole.Min.X }) });
            list.Add(shade with { Box = new Area(hole.Min with { X = hole.Max.X }, hole.Max with { X = all.Max.X }) });
        }

        return shade with { Box = hole };
    }

    private static Vector2 OnPixel(Vector2 point) => Canvas.FromScreen(Vector2.Round(Canvas.ToScreen(point)));
}
