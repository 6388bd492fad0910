namespace Hoardkeep.Game.Data;

/// <summary>
/// One short line about the saving, over every screen, on a canvas of its own. It goes to the first of a few places that
/// no button, text or panel of the screens below covers, so that it hides nothing the player reads or taps, and looks
/// again as the screens change beneath it.
/// </summary>
public sealed class SavingLine : View
{
    // Over every screen and the ad strip along the foot, and under an ad that fills the window.
    private const int OverScreensAndStrip = 6000;

    // The screens and their popups are drawn in orders below this, and the ads above it.
    private const int ScreensUnder = 1000;

    private const float Widest = 640;
    private const float Height = 40;
    private const float Gap = 10;

    // The foot of the level's progress bar on the home screen and in a fight, from the window's top.
    private const float BelowProgress = 166;

    private static readonly TextStyle Style = Lettering.Tiny;

    private Widget pill = null!;
    private Label text = null!;

    /// <summary>Shows the line with this text, or hides it where the key is null.</summary>
    public void Show(string? key)
    {
        Widget.Active = key is not null;
        if (key is null || text.Key == key)
            return;
        text.Key = key;
        Widget.LayOut();
    }

    /// <summary>Whether the line covers nothing of the game's that the player reads or taps where it is now.</summary>
    public bool IsClear => CanvasCover.IsClear(pill, ScreensUnder);

    /// <summary>
    /// Moves the line to the first clear place: one of the usual few, or else any height where it covers nothing, or
    /// else the window's foot, over the banner's ad, as on a screen whose buttons run down to the banner. Where none is
    /// clear, as on a page whose list runs down to the banner, it stays at the foot, over what the player can scroll
    /// out from under it.
    /// </summary>
    public void Place()
    {
        foreach (var y in Places().Concat(Heights()).Append(Foot))
        {
            MoveTo(y);
            if (IsClear)
                return;
        }
    }

    private static float Foot => -Canvas.WindowSize.Y / 2 + Gap + Height / 2;

    private void MoveTo(float y)
    {
        pill.AnchoredPosition = new Vector2(0, y);
        Widget.LayOut();
    }

    protected override Widget Build() =>
        new Canvas(OverScreensAndStrip).Untouchable().Holding(
            new Row(0) { Padding = new Insets(20, 6, 20, 6) }.Sized(0, Height).As(out pill).Holding(
                new Plate(Plates.Pill).Fill(),
                new Label("", Style).AtMost(Widest).As(out text)));

    // Every height from the banner up, half a line apart.
    private static IEnumerable<float> Heights()
    {
        var half = Canvas.WindowSize.Y / 2;
        for (var y = -half + Kit.BannerHeight + Gap + Height / 2; y <= half - Gap - Height / 2; y += Height / 2)
            yield return y;
    }

    // Above the banner first, where the screens that fill the window leave room; then the window's top edge, above the
    // pictures of a won or lost wave; then under the progress bar, which the home screen and a fight leave free.
    private static IEnumerable<float> Places()
    {
        var half = Canvas.WindowSize.Y / 2;
        yield return -half + Kit.BannerHeight + Gap + Height / 2;
        yield return half - Gap - Height / 2;
        yield return half - BelowProgress - Gap - Height / 2;
    }
}
