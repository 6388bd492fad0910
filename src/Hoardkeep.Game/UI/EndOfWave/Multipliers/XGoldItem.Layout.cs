/*
 * Lays out one cell as a plate, a heap of gold and a text, and keeps the references that its
 * setters change.
 */
namespace Hoardkeep.Game.UI.EndOfWave.Multipliers;

public sealed partial class XGoldItem
{
    /// <summary>
    /// Indexed by XGoldType, so it needs one heap for each type, in that order.
    /// </summary>
    private static readonly Sprite[] Heaps = ["heaps/gold-1", "heaps/gold-2", "heaps/gold-4"];

    private Image heap = null!;

    protected override Widget Build() =>
        new Widget().Sized(178, 108).As(out rectTrans).Holding(
            new Plate(Plates.Blank with { Radius = 18 }).Fill().As(out imgBar),
            new Image().Sized(80).At(-40, 4).As(out heap),
            Kit.Blank(Lettering.Title with { Size = 58 }).Sized(86, 76).At(36, 4).As(out xgoldTxt));
}
