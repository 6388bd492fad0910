/*
 * Builds the widget tree of one season reward and fills the fields that the rest of the class
 * writes to, so Build has to run before SetInfo. A gold prize and a soldier prize are both laid
 * over one card, and SetInfo later shows one of them. The empty widget at the end is the anchor
 * for the gold effect and for the refusal when no slot is free.
 */
namespace Hoardkeep.Game.Screens.Shop.Season;

public sealed partial class BattleChestRewardInfo
{
    private const float Width = 220;
    private const float Height = 178;

    private static readonly Sprite lockSp = new("icons/lock");
    private static readonly Sprite completeSp = new("icons/tick");

    /// <summary>
    /// A premium reward takes the Gem card for either kind of prize; a free one takes Ember for
    /// gold and Buy for a soldier.
    /// </summary>
    private Sprite barGoldSp => (isVipItem ? Tone.Gem : Tone.Ember).Card;

    private Sprite barSoliderSp => (isVipItem ? Tone.Gem : Tone.Buy).Card;

    protected override Widget Build() =>
        new Button(OnRewardClick).Sized(Width, Height).Holding(
            Kit.Glow(300, Palette.Gold).As(out glowBgGo),
            Kit.LitCard(Tone.Buy, Width, Height).As(out bar).Holding(
                Prize(new Image().As(out goldImg), Kit.Blank(Lettering.Medium).Sized(Width - 24, 42).As(out goldTxt))
                    .As(out goldBar),
                Prize(new Image().As(out soliderImg),
                        Kit.Rank(out starBarGo, starList, out starInfoGo, out levelTxt, Width - 24))
                    .As(out soliderBar)),
            new Plate(Plates.Shade).Fill().As(out coverGo),
            new Plate(Plates.Highlight).Fill(-5).As(out glowFx)
                .Holding(Kit.Sparkles(Height), Kit.Badge().TopRight(-8, -8)),
            new Image().Sized(60).TopRight(-12, -8).As(out spState),
            new Widget().As(out rect));

    private static Widget Prize(Image picture, Widget footer) =>
        new Widget().Fill().Holding(picture.Sized(138).Top(4), footer.Bottom(14));
}
