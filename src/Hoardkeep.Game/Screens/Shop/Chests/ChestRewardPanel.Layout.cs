namespace Hoardkeep.Game.Screens.Shop.Chests;

public sealed partial class ChestRewardPanel
{
    private const int SummaryCards = 9;

    private static readonly PlateStyle Vault = new(Color.Hex(0x4B2391), Color.Hex(0x17123A));

    protected override Widget Build() =>
        new ScreenElement(Transition.Fade).Holding(
            new Plate(Vault).FillWindow(),
            Kit.Glow(1300, Palette.Gem.WithAlpha(0.55f)).At(0, 120),
            barChest = new Button(TapOpenChest) { Reacts = false }.Fill().Inactive().Holding(
                Chest(),
                tapOpenTxtGo = new Widget().Fill().Holding(
                    Motion.Breathing(Kit.Text("T_Chest_Tap", Lettering.Title).Sized(600, 70)).At(0, -330))),
            soliderCanvasGroup = Summary().Inactive());

    // The chest stands above its own point, so that it keeps clear of the banner when it is lowered.
    private Widget Chest()
    {
        chestRect = new Widget().Holding(
            new Widget().At(0, 130).Holding(
                Kit.Rays(980, Palette.Sunlight.WithAlpha(0.7f)),
                Kit.Glow(620, Palette.Gold.WithAlpha(0.7f)),
                new Image("decor/pedestal").Sized(480, 200).At(0, -150),
                Make(out chestAnim),
                Kit.Sparkles(520),
                cardGo = Kit.Icon("cards/back-gold", 130).At(250, 70).Turned(-10).Holding(
                    Kit.Tag(Kit.Blank(Lettering.Large).As(out numCardTxt), Tone.Ribbon, 84).Bottom(-22))));
        (chestAnimator, nap_mo) = (new ChestAnimator(chestAnim), chestAnim.nap_mo);
        return chestRect;
    }

    private Widget Summary() =>
        new Widget().Fill(0, 0, 0, Kit.BannerHeight).Holding(
            Kit.Rays(1400, Palette.Sunlight.WithAlpha(0.35f)),
            new Column(spacing: 16).Holding(
                Kit.Ribbon(Kit.Text("T_Shop_YouGot", Lettering.Title), Ribbons.Gold, 600),
                new Grid(3, 204, 276, spacing: 14)
                    .Holding(Enumerable.Range(0, SummaryCards).Select(_ => Make(cardList))),
                Kit.Button("T_Claim", Tone.Go, Claim)),
            new ConfettiShower { Active = true });

    private void CelebrateSummary()
    {
        SoundController.Instance.PlayOneShot(SoundType.DailyReward, 1);
        for (var i = 0; i < numberCardCount; i++)
            cardList[i].Widget.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack).Delayed(i * 0.05f);
    }
}
