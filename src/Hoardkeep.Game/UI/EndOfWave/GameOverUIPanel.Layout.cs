/*
 * Builds the end-of-wave screen once for all outcomes and dresses it for the one at hand. Build
 * makes the parts for victory and defeat, for strip and wheels, and for both kinds of button bar,
 * and keeps them in fields through As(out ...). DressStage then picks backdrop, sizes and pictures
 * from IsWin and HasWheels, so it needs a finished Build. PlayEntrance, ShowButtons and
 * SwellCounter only animate what is already there.
 */
namespace Hoardkeep.Game.UI.EndOfWave;

public sealed partial class GameOverUIPanel
{
    /// <summary>The height at the top that is left to the native ad of a lost wave.</summary>
    private const float NativeAdHeight = 160;

    /// <summary>
    /// The gem card with two of its colours replaced, used behind the loot after a win.
    /// </summary>
    private static readonly PlateStyle Velvet = Tone.Gem.Card with { Top = Tone.Gem.Lip, Bottom = Tone.Gem.Bottom };

    /// <summary>
    /// These fields are null until Build has run, since the widget calls there fill them.
    /// </summary>
    private Label nextTxt2 = null!;
    private Widget crest = null!;
    private Widget glory = null!;
    private Widget gloom = null!;
    private Image defeatImg = null!;
    private Widget banner = null!;
    private Image stageBack = null!;
    private Image loot = null!;
    private Image leftFigure = null!;
    private Image rightFigure = null!;
    private Widget counter = null!;

    /// <summary>
    /// The column keeps the ad's height free at the top on a win too, as DressStage does not move
    /// it. Both button bars share one 720 by 156 slot, so choosing between them does not change the
    /// height of the column.
    /// </summary>
    protected override Widget Build() =>
        Kit.Limelight(
            new Widget().Fill().Holding(
                Kit.Courtyard(Tone.Tray).As(out gloom),
                Kit.Courtyard(Tone.Buy).As(out glory).Holding(Kit.Bunting())),
            new ConfettiShower().At(0, 380).As(out winFx),
            new Column(spacing: 4).Fill(0, NativeAdHeight, 0, 0).Holding(
                Crest(),
                Board(),
                new Widget().Sized(720, 156).Holding(ButtonBar(), TextBar())));

    /// <summary>
    /// The outer widget holds a fixed place in the column, while the inner one gets its size from
    /// DressStage. Both pictures fill that inner widget.
    /// </summary>
    private Widget Crest() =>
        new Widget().Sized(720, 156).Holding(
            new Widget().Bottom(-50).As(out crest).Holding(
                new Image("decor/crest-victory").Fill().As(out crownImg),
                new Image("decor/crest-defeat").Fill().As(out defeatImg)));

    /// <summary>
    /// The banner is held as a loose child with its pivot in the middle, apart from the rows that
    /// make up the board.
    /// </summary>
    private Column Board() =>
        new Column(spacing: 0).Padded(new Insets(0, 86, 0, 26)).Sized(Kit.PanelWidth, 0).Holding(
            new Plate(Plates.Paper).Fill(0, 40, 0, 0),
            Stage(),
            Counter(),
            Kit.Blank(Lettering.Note).Sized(Kit.ContentWidth + 16, 40).As(out tipTxt),
            Banner().Top(-6).Pivoted(0.5f, 0.5f).Loose().As(out banner));

    /// <summary>
    /// Both titles take the same rectangle, so only one of them should be active at a time.
    /// </summary>
    private Widget Banner() =>
        new Widget().Sized(700, 130).Holding(
            new Image("decor/banner-tails").Fill().As(out bannerBottom),
            new Image("decor/banner-cloth").Fill().As(out bannerTop),
            new Image("decor/banner-trim").Fill(),
            Kit.Text("T_Victory", Lettering.Huge with { Size = 66 }).Fill(120, 8, 120, 34).As(out txtWin),
            Kit.Text("T_Defeat", Lettering.Huge with { Size = 66 }).Fill(120, 8, 120, 34).As(out txtLose));

    /// <summary>
    /// Strip and wheel are both built here, each with a handle of its own to switch it by. The
    /// figures and the loot have no picture yet; DressStage sets it. The two figures bob by 3 and
    /// -3, and so move against each other. The empty widget at the end marks where the coins start
    /// their flight.
    /// </summary>
    private Column Stage() =>
        new Column(spacing: 0).Padded(new Insets(0, 34, 0, 26)).Sized(Kit.ContentWidth + 16, 0).Holding(
            new Plate(Tone.Buy.Card).Fill().As(out stageBack)
                .Holding(Kit.InsideCard(Kit.Rays(860, Color.White.WithAlpha(0.3f)).At(0, 60))),
            new Column(spacing: 6).As(out xgoldBarGo).Holding(
                new Widget().Sized(206).Holding(
                    Kit.Glow(320, Palette.Sunlight.WithAlpha(0.8f)),
                    Motion.Bobbing(new Image().Sized(176).As(out leftFigure), height: 3).At(-178, -18),
                    Motion.Bobbing(new Image().Sized(176).As(out rightFigure), height: -3).At(178, -18),
                    Motion.Bobbing(new Image().Sized(220).As(out loot), height: 5).At(0, 12),
                    Kit.Sparkles(300)),
                Make(out xgoldBar),
                new Widget().Sized(12)),
            Make(out xgoldWheel).As(out xgoldWheelGo),
            new Widget().At(0, 40).Loose().As(out goldEffStartPoint));

    /// <summary>
    /// Returns the slot of height 64 that the board lays out, while the field counter keeps the
    /// larger plate inside it, which SwellCounter scales. The coin icon is where the flying coins
    /// land.
    /// </summary>
    private Widget Counter()
    {
        var shown = new Widget().Sized(Kit.ContentWidth, 64).Holding(
            new Plate(Plates.Counter).Sized(400, 88).At(0, 18).As(out counter).Holding(
                Kit.Icon("icons/coin", 112).Left(-30).As(out goldEffEndPoint),
                Kit.Blank(Lettering.Huge.In(Palette.Gold) with { Size = 66 }).Fill(84, 6, 34, 4).As(out var goldTxt)));
        // Needs the label that the statement above has just handed out, so it cannot come earlier.
        goldTally = new Tally(goldTxt, gold => $"{gold}");
        return shown;
    }

    /// <summary>
    /// Offers the same two actions as TextBar, with Next as a full button here. Each bar has its
    /// own captions and shine, so a change to the offer has to reach both sets.
    /// </summary>
    private Widget ButtonBar() =>
        new Row(spacing: 16).At(0, 8).As(out barBtn1).Holding(
            VideoOffer(WatchVideo, out videoButShiny1,
                VideoCaption("T_Gold_Triple").As(out bar1VideoTxtSpin1),
                WheelCaptions(out bar1Spin2FreeTxtGo, out bar1Spin2VideoTxtGo).As(out bar1VideoTxtSpin2))
                .As(out watchVideoGo),
            new ToneButton(Tone.Go, Next, Kit.Text("T_Next", Lettering.Large).Sized(190, 56).As(out nextTxt))
                .Sized(236, Kit.ButtonHeight));

    /// <summary>
    /// Here Next is bare text below the video offer, with a touch area of 300 by 52.
    /// </summary>
    private Widget TextBar() =>
        new Widget().Fill().As(out barBtn2).Holding(
            VideoOffer(WatchVideo, out videoButShiny2,
                VideoCaption("T_Gold_Triple").As(out bar2VideoTxtSpin1),
                WheelCaptions(out bar2Spin2FreeTxtGo, out bar2Spin2VideoTxtGo).As(out bar2VideoTxtSpin2))
                .Sized(348, 92).At(0, 30).As(out watchVideoGo2),
            new Button(Next).Sized(300, 52).Bottom(8).Holding(
                Kit.Text("T_Next", Lettering.Medium).Fill().As(out nextTxt2)));

    /// <summary>
    /// The shine is handed back so that the caller can control each bar's effect separately.
    /// </summary>
    private static ToneButton VideoOffer(Action action, out Shine shine, params ReadOnlySpan<Widget> captions) =>
        new ToneButton(Tone.Gold, action, captions).Sized(348, Kit.ButtonHeight).Holding(new Shine().As(out shine));

    /// <summary>
    /// The assignments inside the call fill both out parameters while the row is built. The two
    /// captions are alternatives, for the free spin and for the one paid by a video.
    /// </summary>
    private static Row WheelCaptions(out Widget free, out Widget video) =>
        new Row(spacing: 0).Holding(free = Caption("icons/wheel", "T_Spin_Free"), video = VideoCaption("T_Spin_Again"));

    private static Row VideoCaption(string key) => Caption("icons/video", key);

    private static Row Caption(string icon, string key) =>
        new Row(spacing: 10).Holding(Kit.Icon(icon, 64), Kit.Text(key, Lettering.Large));

    /// <summary>
    /// Sets each property for both outcomes, so a screen last dressed for a win turns fully into a
    /// defeat and back.
    /// </summary>
    private void DressStage()
    {
        (glory.Active, gloom.Active, defeatImg.Enabled) = (IsWin, !IsWin, !IsWin);
        // Both sizes keep the same shape, the height being 0.7 of the width: 430 by 301 and 310 by
        // 217.
        crest.Sized(IsWin ? 430 : 310, IsWin ? 301 : 217);
        stageBack.Sprite = IsWin ? Velvet : Tone.Tray.Card;
        // Without wheels the backdrop ends 110 above the bottom of the stage; with them it covers
        // the full height.
        stageBack.Fill(0, 0, 0, HasWheels ? 0 : 110);
        leftFigure.Sprite = IsWin ? "portraits/archer-1" : "portraits/dog";
        rightFigure.Sprite = IsWin ? "portraits/lancer-1" : "portraits/walkman";
        loot.Sprite = IsWin ? "heaps/gold-5" : "heaps/gold-3";
    }

    private void PlayEntrance()
    {
        // The banner shrinks into place from 1.4 while the crest grows from nothing. The crest
        // starts 0.15 seconds later and ends at 0.65, after the banner's 0.45.
        Kit.SpringIn(banner, 0.45f, from: 1.4f);
        Kit.SpringIn(crest, 0.5f, from: 0).Delayed(0.15f);
    }

    /// <summary>
    /// Serves the spin handlers that hid the bar as well as OfferSpin. The bar is switched on
    /// before its entrance is played.
    /// </summary>
    private void ShowButtons()
    {
        usingBar.Active = true;
        Kit.SpringIn(usingBar);
    }

    /// <summary>
    /// Jumps to 1.18 and eases back to 1, so the plate of 400 starts 472 wide. CoGoldEffect calls
    /// it just before the tally starts counting.
    /// </summary>
    private void SwellCounter() => counter.Scaled(1.18f).ScaleTo(1, Kit.CountUpSeconds).Eased(Ease.InOutSine);
}
