namespace Hoardkeep.Engine.Widgets.Controls;

/// <summary>Shows a value from 0 to 1 as the length of a bar.</summary>
public sealed class Slider : Widget
{
    private readonly Widget bar;

    /// <param name="bar">Placed as it is when full, say with <c>Fill(4)</c>; drawn over the track.</param>
    public Slider(Widget bar, params ReadOnlySpan<Widget?> track)
    {
        this.bar = new Widget().Fill().Holding(bar);
        this.Holding(track).Holding(this.bar);
        Value = 0;
    }

    public float Value
    {
        get;
        set
        {
            field = value > 0 ? MathF.Min(value, 1) : 0;
            bar.Active = field > 0;
        }
    }

    // A bar shorter than it is high would lose its round ends.
    protected override void Arrange() =>
        bar.AnchorMax = new Vector2(Extent.X > Extent.Y ? MathF.Max(Value, Extent.Y / Extent.X) : Value, 1);
}
