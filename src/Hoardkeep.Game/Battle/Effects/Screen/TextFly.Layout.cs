namespace Hoardkeep.Game.Battle.Effects.Screen;

public sealed partial class TextFly
{
    private const int OverScreens = 950;
    private const float Widest = 660;
    private const float AboveFinger = 64;
    private const float FadeShare = 0.2f;

    private Widget bubble = null!;

    protected override Widget Build() =>
        new Widget().As(out rect).Ordered(OverScreens).Untouchable().Loose().Holding(
            new Row(0) { Padding = new Insets(22, 10, 22, 16) }.As(out bubble).Holding(
                new Plate(Plates.Bubble).Fill(),
                Kit.Blank(Lettering.Body).Wrapped().As(out flyTxt)));

    // A button near the edge would otherwise push its message off the screen.
    private void Present(string text, int fontSize, float duration)
    {
        (flyTxt.Text, flyTxt.Style, flyTxt.Size) = (text, Lettering.Body with { Size = fontSize }, Vector2.Zero);
        rect.LayOut();
        if (flyTxt.Extent.X > Widest)
            flyTxt.Size = new Vector2(Widest, 0);

        var room = (Widest - MathF.Min(Widest, flyTxt.Extent.X)) / 2;
        bubble.AnchoredPosition = new Vector2(Math.Clamp(rect.Position.X, -room, room) - rect.Position.X, AboveFinger);
        Tween.StopAll(bubble, finish: false);
        (bubble.Alpha, bubble.LocalScale) = (1, new Vector3(0.6f));
        bubble.ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        bubble.AlphaTo(0, duration * FadeShare).Delayed(duration * (1 - FadeShare));
    }
}
