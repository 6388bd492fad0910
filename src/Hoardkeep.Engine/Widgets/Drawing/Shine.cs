/*
 * Draws a moving gleam by adding the image's own sprite again as light, cut down to two slanted
 * strips. Play starts a clock that Advance runs and Draw turns into the strips' position; a
 * negative clock means idle. With Loops set the sweep starts again after the delay, otherwise the
 * clock goes back to idle.
 */
namespace Hoardkeep.Engine.Widgets.Drawing;

/// <summary>A gleam that sweeps over an image: its parent, or else the first image beside it.</summary>
public sealed class Shine : Widget
{
    private const float BandWidth = 0.2f;

    private float elapsed = -1;

    public Shine() => this.Fill();

    public bool Enabled { get; set; } = true;

    public bool Loops { get; set; }

    public float Duration { get; set; } = 0.8f;

    public float LoopDelay { get; set; } = 1;

    /// <summary>How far the band leans from upright, in degrees.</summary>
    public float Angle { get; set; } = 30;

    public float Brightness { get; set; } = 0.5f;

    public bool IsPlaying => elapsed >= 0;

    public void Play() => elapsed = 0;

    public void Stop() => elapsed = -1;

    protected override void Advance(float seconds)
    {
        if (!Enabled || !IsPlaying)
            return;

        elapsed += seconds;
        if (elapsed > Duration + LoopDelay)
            elapsed = Loops ? 0 : -1;
    }

    protected internal override void Draw(CanvasItem item, List<CanvasItem> list)
    {
        if (!Enabled || !IsPlaying || elapsed > Duration || Face() is not { Sprite: not null } face)
            return;

        item = item with { Sprite = face.Sprite, Fit = face.Fit, Slices = face.Slices };
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Angle));
        var direction = new Vector2(cos, -sin);
        var span = Vector2.Dot(Extent, Vector2.Abs(direction));
        var width = span * BandWidth;
        // At angle 0 on a box 100 wide, the main strip is 20 wide and its front runs from -50 to
        // 80 about the centre. The rear of the narrow trailing strip is 30 behind, so it reaches
        // the right edge, at 50, just as the time is up.
        var front = Vector2.Dot(Box.Centre, direction) - span / 2 + (span + 1.5f * width) * elapsed / Duration;
        list.Add(Band(item, direction, front - width, front));
        list.Add(Band(item, direction, front - 1.5f * width, front - 1.25f * width));
    }

    /// <summary>
    /// The second cut points the other way, so only what lies between the two limits remains.
    /// </summary>
    private CanvasItem Band(in CanvasItem item, Vector2 direction, float from, float to) =>
        item.Glow(Brightness) with { FirstCut = new Cut(direction, to), SecondCut = new Cut(-direction, -from) };

    private Image? Face()
    {
        if (Parent is null or Image)
            return Parent as Image;
        for (var i = 0; i < Parent.Children.Count; i++)
        {
            if (Parent.Children[i] is Image image)
                return image;
        }

        return null;
    }
}
