/*
 * Builds the wheel with its face and prize cells inside the disc, and the rim, bulbs, hub and
 * pointer outside it. Only one cell is made here; SetInfo adds others through NewCell as items
 * need them.
 */
namespace Hoardkeep.Game.Screens.Shop.Spin;

public sealed partial class LuckySpinWheel
{
    private const int Bulbs = 24;

    private Image face = null!;

    protected override Widget Build() =>
        new Widget().Sized(diameter).Holding(
            Kit.Glow(diameter * 1.3f, Palette.Ink.WithAlpha(0.8f)).At(0, -diameter * 0.04f),
            new Widget().Fill().As(out disc).Holding(
                new Image().Fill().As(out face),
                new Widget().Fill().As(out rewardTrans).Holding(NewCell())),
            new Image("wheel/rim").Fill(),
            new Widget().Holding(Enumerable.Range(0, Bulbs).Select(BulbLight)),
            Kit.Icon("wheel/hub", diameter * 0.2f),
            Kit.Icon("wheel/pointer", diameter * 0.17f).Top(-diameter * 0.06f).Pivoted(0.5f, 0.72f).As(out pointer));

    /// <summary>
    /// Seven cells, for example, have no face of their own and get the plain one.
    /// </summary>
    private static Sprite FaceFor(int cells) => new(cells is 6 or 8 or 10 or 12 ? $"wheel/face-{cells}" : "wheel/face");

    private Widget NewCell() => Make(new LuckySpinRewardItemUI(diameter), Cells);

    private Widget BulbLight(int index)
    {
        // SinCosPi counts in half turns: bulb 0 sits at the top, and bulb 6 of 24 gives 0.5, a
        // quarter turn.
        var (sin, cos) = float.SinCosPi(2f * index / Bulbs);
        return Motion.Twinkling(Kit.Glow(diameter * 0.13f, Color.White), phase: index / 3f)
            .At(sin * diameter * 0.46f, cos * diameter * 0.46f);
    }
}
