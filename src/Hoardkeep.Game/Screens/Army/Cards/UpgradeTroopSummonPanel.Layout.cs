/*
 * Lays out two large cards for one soldier, a plain one at his present level and a dealt one at
 * the level a video would give, and binds their images, labels and star lists to the fields that
 * SetInfo fills.
 */
namespace Hoardkeep.Game.Screens.Army.Cards;

public sealed partial class UpgradeTroopSummonPanel
{
    private DealtCard raisedCard = null!;

    /// <summary>
    /// The raised card is face down from the moment this runs; only the turn to its front waits the
    /// 0.1 seconds.
    /// </summary>
    public override void OnInAnimationStart() => raisedCard.TurnOver(delay: 0.1f);

    protected override Widget Build() =>
        Kit.Limelight(Tone.Gem,
            Kit.Heading("T_Card_Promote", Ribbons.Gold),
            SoldierCards.Face(SoldierCards.BlueFrame, SoldierCards.Large, out solider1, out txtSolider1, out txtDes1)
                .At(-182, 50)
                .Holding(SoldierCards.Level(
                    MostStars, starNormalList, out starBarNormalGo, out starInfoNormalGo, out levelNormalCardTxt)),
            new DealtCard(
                SoldierCards.Face(
                    SoldierCards.GoldFrame, SoldierCards.Large, out solider2, out txtSolider2, out txtDes2),
                SoldierCards.GoldBack,
                SoldierCards.Level(
                    MostStars, starVideoList, out starBarvideoGo, out starInfovideoGo, out levelVideoCardTxt),
                Kit.Sparkles(400).At(0, 40)).At(182, 80).As(out raisedCard),
            Motion.Bobbing(Kit.Icon("icons/arrow-up", 120)).Turned(-70).At(0, 90),
            Kit.VideoButton("T_Upgrade", WatchVideo, width: 400).At(0, -285),
            Kit.Refusal(Nothank).At(0, -400));
}
