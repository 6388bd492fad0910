/*
 * Builds the reward popup and sizes its contents for what was bought. Build makes one set of
 * widgets that serves every kind of pack, and Celebrate adapts it at each opening, since the same
 * popup may show a single prize after a combo pack.
 */
namespace Hoardkeep.Game.Screens.Shop.Packs;

public sealed partial class ShopRewardUIPanel
{
    private const float HeapAlone = 460;
    private const float HeapUnderCards = 220;
    private const float AmountsUnderCards = -158;
    private const float OuterCardScale = 0.9f;

    // Makes up for the outer cards' shrinking, so that they can still be read.
    private const float CardRowScale = 1.12f;

    private Confetti confetti = null!;

    protected override Widget Build() =>
        Kit.Hall(Kit.HallBeams().As(out effectFxTrans).As(out effectFxTransRect),
            new Confetti().At(0, 60).As(out confetti),
            Kit.Sparkles(600).At(0, 60),
            Make(new Purse(showsGems: true)),
            Kit.PrizeTitle("T_Shop_YouGot").At(0, 470),
            new Row().Scaled(CardRowScale).At(0, 206).As(out cardLayout).Holding(Make(cardUIList)),
            new Row(spacing: 50).As(out goldGemTrans).Holding(
                Prize(out goldImg, out goldTxt, Palette.Gold).As(out goldIcon),
                Prize(out gemImg, out gemTxt, Color.White).As(out gemIcon)),
            Kit.Button("T_Claim", Tone.Go, OnClaimClick).At(0, -430).Inactive().With(new Entrance())
                .As(out claimBut).As(out claimButGo));

    /// <summary>
    /// The heap and its amount start empty; ShowSingle or SetInfo fills them before the popup is
    /// shown.
    /// </summary>
    private static Widget Prize(out Image heap, out Label amount, Color color) =>
        new Column(spacing: -10).Holding(new Image().As(out heap), Kit.Blank(Lettering.Huge.In(color)).As(out amount));

    private void Celebrate()
    {
        var isAlone = packType != IapPackageType.ComboPack;
        // Without cards the heap has the popup to itself, at 460 instead of 220, and its label is
        // wider to match, which leaves room for a sentence instead of a number.
        goldImg.Size = gemImg.Size = new Vector2(isAlone ? HeapAlone : HeapUnderCards);
        goldTxt.Size = gemTxt.Size = isAlone ? new Vector2(660, 100) : new Vector2(HeapUnderCards, 66);
        // Only active cards count: three or more move closer together, with a spacing of -18,
        // while one or two stand 12 apart.
        cardLayout.Spacing = cardUIList.Count(card => card.Owner.Active) > 2 ? -18 : 12;
        Kit.SpringIn(goldGemTrans, 0.45f, from: 0.3f);
        confetti.Play();
    }
}
