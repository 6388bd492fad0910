/*
 * Builds the two offers side by side, each a card with its button below, and deals them as the
 * popup opens. The out parameters fill the fields that the drawing code writes to, so nothing can
 * be drawn before Build has run. Deal reads HasVideoCard, so the cards must be drawn before it is
 * called.
 */
namespace Hoardkeep.Game.Screens.Army.Cards;

public sealed partial class CardRewarPanel
{
    private const int RowLength = 4;
    private const float LoneCardScale = 1.3f;

    private DealtCard normalDeal = null!;
    private DealtCard videoDeal = null!;
    private Widget choice = null!;
    private Widget claimButton = null!;
    private Label heading = null!;

    protected override Widget Build() =>
        Kit.Limelight(Tone.Gem,
            Kit.Heading(Kit.Blank(Lettering.Title).As(out heading), Ribbons.Red),
            new Row(spacing: 30).At(0, -50).As(out choice).Holding(NormalOffer(), VideoOffer()));

    /// <summary>
    /// The button is pivoted at its middle, so that Deal can scale it without moving its centre.
    /// </summary>
    private static Widget Offer(DealtCard card, Widget button) =>
        new Widget().Sized(SoldierCards.Large.X, 590).Holding(card.Top(), button.Bottom().Pivoted(0.5f, 0.5f));

    private Widget NormalOffer() =>
        Offer(
            new DealtCard(
                SoldierCards.Face(SoldierCards.BlueFrame, SoldierCards.Large, out normalCard, out armyNameNormalTxt,
                    out normalArmyDesTxt),
                SoldierCards.BlueBack,
                SoldierCards.Level(
                    RowLength, starNormalList, out starBarNormalCard, out starInfoNormalCard, out txtLevelNormalCard))
                .As(out normalDeal),
            Kit.Button("T_Claim", Tone.Go, ClaimNormalCard, width: 290).As(out claimButton)).As(out normalCardBar);

    /// <summary>
    /// The effect is handed to the card itself, and DrawCards and ShowLevelRules decide whether it
    /// shows.
    /// </summary>
    private Widget VideoOffer() =>
        Offer(
            new DealtCard(
                SoldierCards.Face(SoldierCards.GoldFrame, SoldierCards.Large, out videoCard, out armyNameVideoTxt,
                    out videoArmyDesTxt),
                SoldierCards.GoldBack,
                SoldierCards.Level(
                    RowLength, starVideoList, out startBarVideoCard, out starInfovideoCard, out txtLevelvideoCard),
                new Widget().Fill().As(out openCardFx).Holding(
                    Kit.Sparkles(400).At(0, 40),
                    Motion.Bobbing(Kit.Icon("icons/arrow-up", 92)).TopRight(-22, 22)))
                .As(out videoDeal),
            Kit.VideoButton("T_Claim", WatchVideoRewardCard, width: 290)
                .WithFace(out cardVideoImg).Holding(new Shine().As(out videoButShiny)).As(out watchVideoGo))
            .As(out videoCardBar);

    private void Deal()
    {
        heading.Key = HasVideoCard ? "T_Card_Choose" : "T_Card_Recruit";
        choice.Scaled(HasVideoCard ? 1 : LoneCardScale);
        // The button sits inside the enlarged row, so it is scaled back: 290 wide, times 1.3 and
        // 1/1.3, is 290 again.
        claimButton.Scaled(HasVideoCard ? 1 : 1 / LoneCardScale);
        normalDeal.TurnOver(delay: 0.05f);
        // The video card turns 0.15 seconds after the free one.
        if (HasVideoCard)
            videoDeal.TurnOver(delay: 0.2f);
    }
}
