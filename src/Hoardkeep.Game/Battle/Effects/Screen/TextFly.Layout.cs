/*
 * Builds the message bubble and places it each time a text is shown. Present sizes the text,
 * shifts the bubble sideways to keep it within the widest allowed span, picks its height and
 * starts its pop and fade. The rise itself belongs to rect, the outer widget, so the bubble's
 * offsets are relative to that.
 */
namespace Hoardkeep.Game.Battle.Effects.Screen;

public sealed partial class TextFly
{
    private const int OverScreens = 950;
    private const float Widest = 660;
    private const float AboveFinger = 64;
    private const float AbovePlace = 8;
    private const float FadeShare = 0.2f;

    private Widget bubble = null!;

    protected override Widget Build() =>
        new Widget().As(out rect).Ordered(OverScreens).Untouchable().Loose().Holding(
            new Row(0) { Padding = new Insets(22, 10, 22, 16) }.As(out bubble).Holding(
                new Plate(Plates.Bubble).Fill(),
                Kit.Blank(Lettering.Body).Wrapped().As(out flyTxt)));

    // A button near the edge would otherwise push its message off the screen.
    private void Present(string text, int fontSize, float duration, Widget[]? under)
    {
        (flyTxt.Text, flyTxt.Style, flyTxt.Size) = (text, Lettering.Body with { Size = fontSize }, Vector2.Zero);
        // The extent read below must be that of the new text, so the layout is brought up to date
        // first.
        rect.LayOut();
        if (flyTxt.Extent.X > Widest)
            flyTxt.Size = new Vector2(Widest, 0);

        // Half of the width left over. A text 400 wide leaves 130 on each side, so a bubble placed
        // at x = 200 is drawn at 130, an offset of -70.
        var room = (Widest - MathF.Min(Widest, flyTxt.Extent.X)) / 2;
        var x = Math.Clamp(rect.Position.X, -room, room);
        // With widgets to clear, the bubble is anchored by its foot, which FootOver computes;
        // otherwise by its middle.
        bubble.Pivot = new Vector2(0.5f, under is null ? 0.5f : 0);
        bubble.AnchoredPosition = new Vector2(
            x - rect.Position.X, under is null ? AboveFinger : FootOver(under, x) - rect.Position.Y);
        // A reused bubble may still have tweens from its last flight, which would fight the values
        // set here.
        Tween.StopAll(bubble, finish: false);
        (bubble.Alpha, bubble.LocalScale) = (1, new Vector3(0.6f));
        bubble.ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        // Over 1.5 seconds the bubble stays opaque for 1.2 and fades during the last 0.3.
        bubble.AlphaTo(0, duration * FadeShare).Delayed(duration * (1 - FadeShare));
    }

    // Just above the highest of the widgets that the bubble would cross where it stands, or else just above its place.
    private float FootOver(Widget[] under, float x)
    {
        // Text, size and pivot have changed since the last layout, and the bubble's width is
        // needed now.
        rect.LayOut();
        var half = bubble.Extent.X / 2;
        // Starting from its own place means that lower widgets never pull the bubble down.
        var foot = rect.Position.Y;
        foreach (var widget in under)
        {
            var bounds = widget.Bounds;
            // Only live widgets whose horizontal span overlaps the bubble count; merely touching
            // edges do not.
            if (widget.IsLive && bounds.Min.X < x + half && bounds.Max.X > x - half)
                foot = MathF.Max(foot, bounds.Max.Y);
        }

        return foot + AbovePlace;
    }
}
