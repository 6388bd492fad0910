namespace Hoardkeep.Game.Screens.Shop.Spin;

public sealed partial class LuckySpinRewardItemUI
{
    private static readonly PlateStyle Light =
        new(Color.White.WithAlpha(0.85f), Palette.Gold.WithAlpha(0)) { Radius = 999 };

    public override void TakePlace(int index, int count)
    {
        base.TakePlace(index, count);
        selectedBg.Turned(180f / count).FillAmount = 1f / count;
    }

    protected override Widget Build()
    {
        var (picture, pictureY, captionY) = (diameter * 0.21f, diameter * 0.305f, diameter * 0.19f);
        return new Widget().Fill().Holding(
            new Image(Light) { Fit = ImageFit.Stretch, FillMode = FillMode.Radial }
                .Sized(diameter * 0.88f).As(out selectedBg),
            Kit.Glow(picture * 1.3f, Color.White.WithAlpha(0.55f)).At(0, pictureY),
            new Widget().As(out goldBar).Holding(
                new Image().Sized(picture).At(0, pictureY).As(out goldIcon),
                Kit.Blank(Lettering.Medium).Sized(diameter * 0.23f, 40).At(0, captionY).As(out goldCountTxt)),
            new Widget().As(out soldierBar).Holding(
                new Image().Sized(picture * 1.1f).At(0, pictureY).As(out soldierIcon),
                Kit.StarRow(5, stars, side: 34, width: diameter * 0.2f).At(0, captionY).As(out starGo),
                Kit.LevelNumber(out starTxt, 36).At(0, captionY - 6).As(out starGo2)));
    }
}
