namespace Hoardkeep.Game.Screens.Shop.Chests;

public sealed partial class ChestRewardPanel
{
    private const int SummaryCards = 9;
    private const float ChestY = 130;

    private Widget light = null!;
    private Widget plinth = null!;

    protected override Widget Build() =>
        Kit.Hall(light = Kit.HallBeams(),
            barChest = new Button(TapOpenChest) { Reacts = false }.Fill().Inactive().Holding(
                Chest(),
                tapOpenTxtGo = new Widget().Fill().Holding(
                    Motion.Breathing(Kit.PrizeTitle("T_Chest_Tap"), depth: 0.03f).At(0, 490),
                    Motion.Bobbing(Kit.Icon("tutorial/hand", 150), height: 14).At(140, -50))),
            soliderCanvasGroup = Summary().Inactive());

    // The chest stands above its own point, so that it keeps clear of the banner when it is lowered.
    private Widget Chest()
    {
        chestRect = new Widget().Holding(
            new Widget().At(0, ChestY).Holding(
                plinth = new Image("decor/plinth").Sized(480, 880),
                Make(out chestAnim),
                Kit.Sparkles(520),
                cardGo = Kit.Icon("cards/back-gold", 130).At(250, 70).Turned(-10).With(new Entrance()).Holding(
                    Kit.Tag(Kit.Blank(Lettering.Large).As(out numCardTxt), Tone.Ribbon, 84).Bottom(-22))));
        (chestAnimator, nap_mo) = (new ChestAnimator(chestAnim), chestAnim.nap_mo);
        return chestRect;
    }

    private Widget Summary() =>
        new Widget().Fill(0, 0, 0, Kit.BannerHeight).Holding(
            new ConfettiShower { Active = true },
            new Column(spacing: 16).At(0, 60).Holding(
                Kit.PrizeTitle("T_Shop_YouGot"),
                new Grid(3, 204, 276, spacing: 14)
                    .Holding(Enumerable.Range(0, SummaryCards).Select(_ => Make(cardList)))),
            Kit.Button("T_Claim", Tone.Go, Claim).Bottom(22));

    private void LightChest() => light.At(0, ChestY);

    private void RaisePlinth() => plinth.At(0, -1100).SlideYTo(-490, 0.22f).Eased(Ease.OutCubic);

    private void FadeInPrompt() => tapOpenTxtGo.Faded(0).AlphaTo(1, StepSeconds);

    private void LightCards() => light.SlideYTo(RewardCardUnitItem.RevealPosition.Y, 2 * StepSeconds);

    private void CelebrateSummary()
    {
        light.SlideYTo(ChestY, SummaryFadeSeconds);
        SoundController.Instance.PlayOneShot(SoundType.DailyReward, 1);
        for (var i = 0; i < numberCardCount; i++)
            cardList[i].Widget.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack).Delayed(i * 0.05f);
    }
}
