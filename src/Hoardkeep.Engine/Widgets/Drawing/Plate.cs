namespace Hoardkeep.Engine.Widgets.Drawing;

/// <summary>An image of a drawn box, of which buttons, panels and pills are made. It catches touches.</summary>
public sealed class Plate : Image
{
    private static readonly PlateStyle Plain = new(Color.White);

    public Plate(Sprite face)
        : base(face)
    {
        Fit = ImageFit.Stretch;
        CatchesTouches = true;
    }

    public static Plate Solid(Color color) => new(Plain) { Color = color };
}
