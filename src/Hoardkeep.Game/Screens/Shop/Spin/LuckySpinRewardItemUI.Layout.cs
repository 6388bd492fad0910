/*
 * Builds a wheel cell from a radial highlight with an upright prize above it, which holds a gold
 * part and a soldier part in the same spot. Sizes and offsets are mostly shares of the wheel's
 * diameter, so the cell fits wheels of different sizes.
 */
namespace Hoardkeep.Game.Screens.Shop.Spin;

public sealed partial class LuckySpinRewardItemUI
{
    private static readonly PlateStyle Light = new(Color.Hex(0xFFF7B8), Palette.Gold) { Radius = Plates.Round };

    private Widget prize = null!;

    public override void TakePlace(int index, int count)
    {
        base.TakePlace(index, count);
        // With 8 cells the wedge fills an eighth, or 45 degrees, and is turned by half of that,
        // 22.5, to lie centred on its cell.
        selectedBg.Turned(180f / count).FillShare = 1f / count;
    }

    protected override Widget Build()
    {
        var (picture, pictureY, captionY) = (diameter * 0.18f, diameter * 0.03f, diameter * -0.08f);
        // Grows with the wheel but never below the small lettering: a diameter of 640 asks for
        // 35.2.
        var lettering = Lettering.Medium with { Size = Math.Max(diameter * 0.055f, Lettering.Small.Size) };
        return new Widget().Fill().Holding(
            new Image(Light) { Fit = ImageFit.Stretch, FillMode = FillMode.Radial }
                .Sized(diameter * 0.88f).As(out selectedBg),
            new Upright().At(0, diameter * 0.285f).As(out prize).Holding(
                Kit.Glow(picture * 1.4f, Color.White.WithAlpha(0.55f)),
                new Widget().As(out goldBar).Holding(
                    new Image().Sized(picture).At(0, pictureY).As(out goldIcon),
                    Kit.Blank(lettering).Sized(diameter * 0.22f, 44).At(0, captionY).As(out goldCountTxt)),
                new Widget().As(out soldierBar).Holding(
                    new Image().Sized(picture * 1.1f).At(0, pictureY).As(out soldierIcon),
                    Kit.StarRow(5, stars, side: 34, width: diameter * 0.19f).At(0, captionY).As(out starGo),
                    Kit.LevelNumber(out starTxt, 36).At(4, captionY).As(out starGo2))));
    }

    private void Swell() => prize.Scaled(1).ScaleTo(1.25f, BlinkSeconds).Yoyo(Blinks - 1);
}
