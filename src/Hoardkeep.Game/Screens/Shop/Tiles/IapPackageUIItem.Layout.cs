namespace Hoardkeep.Game.Screens.Shop.Tiles;

public partial class IapPackageUIItem
{
    protected virtual float Height => 340;

    protected override Widget Build() =>
        ShopLooks.Backing(null, ShopLooks.Width, Height).As(out bgImg).Holding(
            glowEffGo = new Widget().Fill(10).Clipping().Holding(Kit.Rays(620).Left(-170, 40)),
            Motion.Bobbing(new Image().Sized(Height - 104).As(out emblemImg), height: 5).Top(8, x: -198),
            Kit.Sparkles(230).Top(14, x: -198),
            Kit.Blank(Lettering.Large).Sized(370, 52).TopRight(26, 12).As(out nameTxt),
            new Row(spacing: 8).Sized(380, 140).TopRight(22, (Height - 210) / 2).As(out cardLayoutGroup)
                .Holding(Make(NewCard(), cardList)),
            new Row(spacing: 22) { Align = Alignment.Start }.Sized(420, 80).BottomLeft(30, 26).Holding(Amounts()),
            ShopLooks.StoreButton(out priceTxt, BuyPackage, 204).BottomRight(26, 46).Holding(ShopLooks.Gleam()),
            specialLabelGo = Kit.Tag(Kit.Blank(Lettering.Small).As(out specialLabelTxt), Tone.Ribbon, 176)
                .TopLeft(-6, 4).Turned(8));

    protected virtual ShopCardUIItem NewCard() => new();

    protected virtual Widget[] Amounts() => [Amount(out goldImg, out goldTxt, Palette.Gold, 226)];

    protected static Widget Amount(out Image heap, out Label number, Color color, float width) =>
        new Plate(Plates.Pill).Sized(width, 52).Holding(
            new Image().Sized(84).Left(-18, 8).As(out heap),
            Kit.Blank(Lettering.Medium.In(color)).Fill(64, 2, 12, 2).As(out number));
}
