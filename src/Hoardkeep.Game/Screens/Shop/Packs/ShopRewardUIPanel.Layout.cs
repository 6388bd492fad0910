namespace Hoardkeep.Game.Screens.Shop.Packs;

public sealed partial class ShopRewardUIPanel
{
    private const float HeapAlone = 460;
    private const float HeapUnderCards = 220;

    // Makes up for the outer cards' shrinking, so that they can still be read.
    private const float CardRowScale = 1.12f;

    private Confetti confetti = null!;

    protected override Widget Build() =>
        Kit.Hall(effectFxTrans = effectFxTransRect = Kit.HallBeams(),
            new Confetti().At(0, 60).As(out confetti),
            Kit.Sparkles(600).At(0, 60),
            Make(new Purse(showsGems: true), out Purse _),
            Kit.PrizeTitle("T_Shop_YouGot").At(0, 470),
            new Row().Scaled(CardRowScale).At(0, 206).As(out cardLayout).Holding(Make(cardUIList)),
            goldGemTrans = new Row(spacing: 50).Holding(
                goldIcon = Prize(out goldImg, out goldTxt, Palette.Gold),
                gemIcon = Prize(out gemImg, out gemTxt, Color.White)),
            claimButGo = Kit.Button("T_Claim", Tone.Go, OnClaimClick).At(0, -430).Inactive().With(new Entrance())
                .As(out claimBut));

    private static Widget Prize(out Image heap, out Label amount, Color color) =>
        new Column(spacing: -10).Holding(new Image().As(out heap), Kit.Blank(Lettering.Huge.In(color)).As(out amount));

    private void Celebrate()
    {
        var isAlone = packType != IapPackageType.ComboPack;
        goldImg.Size = gemImg.Size = new Vector2(isAlone ? HeapAlone : HeapUnderCards);
        goldTxt.Size = gemTxt.Size = isAlone ? new Vector2(660, 100) : new Vector2(HeapUnderCards, 66);
        cardLayout.Spacing = cardUIList.Count(card => card.Owner.Active) > 2 ? -18 : 12;
        goldGemTrans.Scaled(0.3f).ScaleTo(1, 0.45f).Eased(Ease.OutBack);
        confetti.Play();
    }
}
