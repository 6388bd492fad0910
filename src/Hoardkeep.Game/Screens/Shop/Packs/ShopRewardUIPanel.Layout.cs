namespace Hoardkeep.Game.Screens.Shop.Packs;

public sealed partial class ShopRewardUIPanel
{
    private const float HeapAlone = 400;
    private const float HeapUnderCards = 220;

    private Confetti confetti = null!;

    protected override Widget Build() =>
        Kit.Overlay(
            Kit.Glow(1500, Palette.Ink),
            Kit.Glow(1100, Palette.Ink),
            effectFxTrans = effectFxTransRect = new Widget().Holding(
                Kit.Glow(1000, Palette.Gem), Kit.Rays(900, Palette.Gold), Kit.Sparkles(560)),
            Kit.Ribbon(Kit.Text("T_Shop_YouGot", Lettering.Title), Ribbons.Gold, 600).At(0, 450),
            new Row(spacing: 4).At(0, 180).As(out cardLayout).Holding(Make(cardUIList)),
            goldGemTrans = new Row(spacing: 50).Holding(
                goldIcon = Prize(out goldImg, out goldTxt, Palette.Gold),
                gemIcon = Prize(out gemImg, out gemTxt, Color.White)),
            claimButGo = Kit.Button("T_Claim", Tone.Go, OnClaimClick).At(0, -410).Inactive().As(out claimBut),
            new Confetti().As(out confetti));

    private static Widget Prize(out Image heap, out Label amount, Color color) =>
        new Column(spacing: -10).Holding(new Image().As(out heap), Kit.Blank(Lettering.Huge.In(color)).As(out amount));

    private void Celebrate()
    {
        var isAlone = packType != IapPackageType.ComboPack;
        goldImg.Size = gemImg.Size = new Vector2(isAlone ? HeapAlone : HeapUnderCards);
        goldTxt.Size = gemTxt.Size = isAlone ? new Vector2(660, 100) : new Vector2(HeapUnderCards, 66);
        confetti.Play();
    }
}
