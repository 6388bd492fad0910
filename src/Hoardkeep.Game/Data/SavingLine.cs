namespace Hoardkeep.Game.Data;

/// <summary>
/// One short line about the saving, over every screen, on a canvas of its own. It goes to the first of a few places that
/// no button, text or panel covers, of the screens below or of the banner, dimmed or not, so that it hides nothing the
/// player reads or taps, and looks again as the screens change beneath it. For as long as it shows, the screens leave it
/// room: pages end a band above the banner, and popups start a band below the home screen's progress bar.
/// </summary>
public sealed class SavingLine : View
{
    /// <summary>The band above the banner that a page leaves the line.</summary>
    public const float FootRoom = 2 * Gap + Height;

    /// <summary>How far from the window's top a popup begins, to leave the line its band under the progress bar.</summary>
    public const float TopRoom = BelowProgress + 2 * Gap + Height;

    // Over every screen and the ad strip along the foot, and under an ad that fills the window.
    private const int OverScreensAndStrip = 6000;

    private const float Widest = 640;
    private const float Height = 40;
    private const float Gap = 10;

    // How far apart the places that it tries lie, across the window and up it.
    private const float Step = 20;

    // The foot of the level's progress bar on the home screen and in a fight, from the window's top.
    private const float BelowProgress = 166;

    private static readonly TextStyle Style = Lettering.Tiny;
    private static readonly PerRun<bool> isTakingRoom = new();

    private readonly List<Area> taken = [];
    private Widget pill = null!;
    private Label text = null!;

    /// <summary>Whether the screens leave the line its room, which they make in the frame that it is taken.</summary>
    public static bool IsTakingRoom
    {
        get => isTakingRoom.Value;
        set => isTakingRoom.Value = value;
    }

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
    public bool IsClear => CanvasCover.IsClear(pill, OverScreensAndStrip);

    /// <summary>Whether what shows now has come over the line where it stands, as a button that springs in.</summary>
    public bool IsCovering()
    {
        CanvasCover.Survey(pill, OverScreensAndStrip, taken);
        return !CanvasCover.IsClear(pill.Bounds, taken);
    }

    /// <summary>
    /// Moves the line to the first clear place: the middle of one of the usual few, or else a side of one, or else any
    /// place where it covers nothing. Where none is clear, as where a popup too tall for its room hides the window, it
    /// goes to the window's foot, over the banner's ad.
    /// </summary>
    public void Place()
    {
        CanvasCover.Survey(pill, OverScreensAndStrip, taken);
        var size = pill.Extent;
        var usual = Places().SelectMany(y => Across(size.X).Select(x => new Vector2(x, y))).OrderBy(at => at.X != 0);
        var any = Heights().SelectMany(y => Across(size.X).Select(x => new Vector2(x, y)));
        foreach (var at in usual.Concat(any))
        {
            if (CanvasCover.IsClear(Area.Centred(size, at), taken))
            {
                MoveTo(at);
                return;
            }
        }

        MoveTo(new Vector2(0, Foot));
    }

    private static float Foot => -Canvas.WindowSize.Y / 2 + Gap + Height / 2;

    private void MoveTo(Vector2 place)
    {
        pill.AnchoredPosition = place;
        Widget.LayOut();
    }

    protected override Widget Build() =>
        new Canvas(OverScreensAndStrip).Untouchable().Holding(
            new Row(0) { Padding = new Insets(20, 6, 20, 6) }.Sized(0, Height).As(out pill).Holding(
                new Plate(Plates.Pill).Fill(),
                new Label("", Style).AtMost(Widest).As(out text)));

    // The middle first, then out to either side by turns, as far as the window is wide.
    private static IEnumerable<float> Across(float width)
    {
        yield return 0;
        var farthest = (Canvas.WindowSize.X - width) / 2 - Gap;
        for (var x = Step; x <= farthest; x += Step)
        {
            yield return x;
            yield return -x;
        }
    }

    // Every height from the banner up.
    private static IEnumerable<float> Heights()
    {
        var half = Canvas.WindowSize.Y / 2;
        for (var y = -half + Kit.BannerHeight + Gap + Height / 2; y <= half - Gap - Height / 2; y += Step)
            yield return y;
    }

    // The band above the banner first, which pages leave free; then the window's top edge, above the pictures of a
    // won or lost wave; then under the progress bar, which the home screen and a fight leave free, and popups too.
    private static IEnumerable<float> Places()
    {
        var half = Canvas.WindowSize.Y / 2;
        yield return -half + Kit.BannerHeight + Gap + Height / 2;
        yield return half - Gap - Height / 2;
        yield return half - BelowProgress - Gap - Height / 2;
    }
}
