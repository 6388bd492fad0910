namespace Hoardkeep.Game.Screens.Army.Talents;

public sealed partial class TalentPanel
{
    private const int Columns = 3;

    private readonly Sprite blueSprite = Tone.Buy.Face;
    private readonly Sprite yellowSprite = Tone.Gold.Face;
    private readonly Sprite greySprite = Tone.Off.Face;
    private Widget buttonRow = null!;
    private Widget closeBut = null!;

    protected override Widget Build() =>
        Kit.Page("T_Talents", Kit.CloseButton(Close).As(out closeBut),
                Kit.Rays(1300, Palette.Gem.WithAlpha(0.5f)),
                Heading().Top(14),
                Board().Top(172),
                new Row(spacing: 20).Bottom(18).As(out buttonRow).Holding(GoldButton(), VideoButton()))
            .Holding(Make(new Purse(showsGems: false), out purse));

    private Widget Heading() =>
        new Plate(Plates.DarkWell).Sized(680, 144).Holding(
            Kit.Showpiece(new Image("icons/talent"), 116).Left(22),
            Kit.Text("T_Talents_Info", Lettering.Small).Wrapped().Aligned(TextAlign.Left).Fill(170, 12, 16, 56),
            Kit.Blank(Lettering.Tiny.In(Palette.Sunlight)).Aligned(TextAlign.Left).Fill(170, 90, 16, 18)
                .As(out keeperLevelTxt));

    private Widget Board() =>
        new Plate(Plates.Tray).Sized(680, 716).Holding(
            new Grid(Columns, 202, 208, 12).Top(20).Holding(
            [
                .. Enum.GetValues<TalentType>()
                    .Select(type => Make(new TalentItem(type, side: (int)type % Columns - 1), talentItemList)),
            ]),
            Kit.Text("T_Talents_Tap", Lettering.Tiny.In(Palette.Sky)).Sized(600, 30).Bottom(17));

    private ToneButton GoldButton() =>
        new ToneButton(Tone.Buy, UpdateTalentByGold,
                Kit.Text("T_Talents_Spin", Lettering.Large),
                Kit.Amount("icons/coin", out goldUpgradeTxt, Lettering.Medium))
            .WithFace(out imgUpgradeGold).Sized(330, 116);

    private ToneButton VideoButton() =>
        new ToneButton(Tone.Gold, UpgradeTalentByVideo,
                Kit.Icon("icons/video", 64),
                Kit.Text("T_Free", Lettering.Large).As(out videoBar),
                new Widget().Sized(216, 80).As(out countdownBar)
                    .Holding(Kit.Blank(Lettering.Small).Wrapped().Fill().As(out videoCountDownTxt)))
            .WithFace(out imgUpgradeVideo).Sized(330, 116);
}
