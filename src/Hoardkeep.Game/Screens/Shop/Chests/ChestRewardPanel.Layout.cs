/*
 * Builds the chest screen and holds its small effects. The hall has two stages, a tap area with
 * the chest and a summary of the cards won, and both start inactive until the panel turns one on.
 * The light is shared: the effects slide it between the chest and the cards.
 */
namespace Hoardkeep.Game.Screens.Shop.Chests;

public sealed partial class ChestRewardPanel
{
    /// <summary>
    /// Fills the grid of three columns with three rows. CelebrateSummary indexes these cards, so
    /// numberCardCount must not exceed this.
    /// </summary>
    private const int SummaryCards = 9;
    private const float ChestY = 130;

    private static readonly Vector2 LoweredChest = new(0, -400);
    private static readonly Vector2 CardOverChest = new(0, 20);

    private Widget light = null!;
    private Widget plinth = null!;

    protected override Widget Build() =>
        Kit.Hall(Kit.HallBeams().As(out light),
            new Button(TapOpenChest) { Reacts = false }.Fill().Inactive().As(out barChest).Holding(
                Chest(),
                new Widget().Fill().As(out tapOpenTxtGo).Holding(
                    Motion.Breathing(Kit.PrizeTitle("T_Chest_Tap"), depth: 0.03f).At(0, 490),
                    Motion.Bobbing(Kit.Icon("tutorial/hand", 150), height: 14).At(140, -50))),
            Summary().Inactive().As(out soliderCanvasGroup));

    // The chest stands above its own point, so that it keeps clear of the banner when it is lowered.
    private Widget Chest()
    {
        // The inner widget carries the offset, so moving chestRect to LoweredChest puts the chest
        // at -400 + 130 = -270. The animator is made only after the chest, whose resting height it
        // reads.
        new Widget().As(out chestRect).Holding(
            new Widget().At(0, ChestY).Holding(
                new Image("decor/plinth").Sized(480, 880).As(out plinth),
                Make(out chestAnim),
                Kit.Sparkles(520),
                Kit.Icon("cards/back-gold", 130).At(250, 70).Turned(-10).With(new Entrance()).As(out cardGo)
                    .Holding(Kit.Tag(Kit.Blank(Lettering.Large).As(out numCardTxt), Tone.Ribbon, 84).Bottom(-22))));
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

    /// <summary>
    /// Matches the chest's own height while chestRect is at zero.
    /// </summary>
    private void LightChest() => light.At(0, ChestY);

    /// <summary>
    /// Set to the low start first, so that each call rises the whole way.
    /// </summary>
    private void RaisePlinth() => plinth.At(0, -1100).SlideYTo(-490, 0.22f).Eased(Ease.OutCubic);

    /// <summary>
    /// Made invisible before the fade, whatever an earlier run left behind.
    /// </summary>
    private void FadeInPrompt() => tapOpenTxtGo.Faded(0).AlphaTo(1, StepSeconds);

    private void LightCards() => light.SlideYTo(RewardCardUnitItem.RevealPosition.Y, 2 * StepSeconds);

    /// <summary>
    /// Brings the light back from the cards and springs in just the cards won, each 0.05 seconds
    /// after the one before, so a ninth card starts at 0.4 seconds.
    /// </summary>
    private void CelebrateSummary()
    {
        light.SlideYTo(ChestY, SummaryFadeSeconds);
        SoundController.Instance.PlayOneShot(SoundType.DailyReward, 1);
        for (var i = 0; i < numberCardCount; i++)
            Kit.SpringIn(cardList[i].Widget, 0.3f, from: 0).Delayed(i * 0.05f);
    }
}
