/*
 * Builds the widgets of the full-screen ad and moves them from frame to frame. Build puts the
 * controls for a running video and those for a finished ad into the same tree, and hands the
 * widgets that change later to the fields of the class through As. Pose works out the motion from
 * the elapsed time alone, so it keeps no state of its own.
 */
namespace Hoardkeep.HouseAds.Cards;

internal sealed partial class Ad
{
    private const float PictureHeight = 230;

    private static readonly PlateStyle Green =
        Looks.Glossy(Color.Hex(0x7BE34A), Color.Hex(0x3DB82B)) with { Lip = Color.Hex(0x23861C), LipHeight = 10 };

    /// <summary>
    /// Playing and Finished are both built whatever isVideo says; OnCreated then leaves just one
    /// active, so the fields filled here must be set before it runs. The five skylines of 720
    /// units, with a spacing of -1, make a row 3596 units wide.
    /// </summary>
    protected override Widget Build() =>
        new ScreenElement(Transition.Fade) { RunsWhilePaused = true, InSeconds = 0.15f }.As(out screen).Holding(
            new Plate(new PlateStyle(tip.Light, tip.Dark)).FillWindow(),
            new Image("decor/rays").Sized(1800).At(0, PictureHeight).Faded(0.4f).As(out rays),
            new Image("decor/glow").Sized(720).At(0, PictureHeight).Faded(0.6f),
            new Row(spacing: -1).Bottom(-2).Holding(
                [.. Enumerable.Range(0, 5).Select(_ => new Image("decor/skyline").Sized(720, 400).Tinted(tip.Dark))]),
            new Widget().As(out picture).Holding(
                new Image(tip.Left).Sized(170).At(-240, -110).Turned(14),
                new Image(tip.Right).Sized(170).At(240, -110).Turned(-14),
                new Image(tip.Picture).Sized(420),
                new Image("decor/sparkle").Sized(84).At(-240, 150),
                new Image("decor/sparkle").Sized(56).At(235, 190)),
            Label.Localized(tip.TitleKey, Looks.Heavy(68)).Sized(660, 100).At(0, -70),
            new Plate(Looks.Glass).Sized(640, 190).At(0, -230).Holding(
                Label.Localized(tip.AdviceKey, new TextStyle(34, Color.White)).Wrapped().Fill(32, 16, 32, 16)),
            Looks.Mark(46).TopLeft(28, 40),
            Playing().As(out playing),
            Finished().As(out finished),
            Label.Localized("T_Ad_Offline", new TextStyle(22, Color.White.WithAlpha(0.75f))).Sized(680, 36).Bottom(28));

    private Widget Playing() =>
        new Widget().Fill().Holding(
            new Button(Skip).Sized(160, 70).TopRight(28, 28).Holding(
                new Plate(Looks.Glass).Fill(),
                Label.Localized("T_Ad_Skip", new TextStyle(30, Color.White)).Fill(12)),
            Label.Localized("T_Ad_Watching", Looks.Heavy(30)).Sized(600, 50).At(0, -400),
            new Slider(new Plate(Looks.Glossy(Looks.Gold, Color.Hex(0xFFA800))).Fill(), new Plate(Looks.Glass).Fill())
                .Sized(540, 44).At(24, -470).As(out progress),
            new Image("icons/video").Sized(88).At(-262, -470));

    /// <summary>
    /// A video gets here only after it has run, and Watched has been raised by then, so the button
    /// that says collect merely closes the ad.
    /// </summary>
    private Widget Finished() =>
        new Widget().Fill().Holding(
            new Button(Close).Sized(460, 120).At(0, -450).Holding(
                new Plate(Green).Fill(),
                Label.Localized(isVideo ? "T_Ad_Collect" : "T_Ad_Close", Looks.Heavy(44)).Fill(24, 8, 24, 18)));

    private void Pose()
    {
        rays.Turned(elapsed * -16);
        // The picture swings 10 units either way around its height every two seconds: 240 at 0.5
        // s, 220 at 1.5 s. It grows in over the first 0.4 s, and the cap at 1 holds it at its
        // final size afterwards.
        picture.At(0, PictureHeight + 10 * float.SinPi(elapsed)).Scaled(Ease.OutBack.At(Math.Min(elapsed / 0.4f, 1)));
    }
}
