namespace Hoardkeep.Game.UI;

/// <summary>Keeps its content moving for as long as it is seen, at no cost while it is not.</summary>
public sealed class Motion : Widget
{
    private readonly Widget carrier = new Widget().Fill();
    private readonly Action<Widget, float> pose;
    private float elapsed;

    private Motion(Widget content, Action<Widget, float> pose)
    {
        this.pose = pose;
        Size = content.Size;
        this.Holding(carrier.Holding(content.Fill()));
    }

    public static Motion Spinning(Widget content, float degreesPerSecond) =>
        new(content, (widget, time) => widget.Turned(time * degreesPerSecond % 360));

    public static Motion Bobbing(Widget content, float height = 8) =>
        new(content, (widget, time) => widget.At(0, height * float.SinPi(time * 1.1f)));

    public static Motion Breathing(Widget content, float depth = 0.05f) =>
        new(content, (widget, time) => widget.Scaled(1 + depth * float.SinPi(time * 2)));

    /// <summary>A short shake every two seconds, to ask for a tap.</summary>
    public static Motion Wiggling(Widget content) =>
        new(content, (widget, time) => widget.Turned(14 * float.SinPi(time * 10) * Math.Max(0, 1 - time % 2 / 0.7f)));

    /// <summary>Swells and shrinks away; those of different phases take turns.</summary>
    public static Motion Twinkling(Widget content, float phase) =>
        new(content, (widget, time) =>
            widget.Scaled(Math.Max(0, float.SinPi(time * 1.2f + phase * 2) * 0.65f + 0.35f)));

    protected override void Advance(float seconds) => pose(carrier, elapsed += seconds);
}
