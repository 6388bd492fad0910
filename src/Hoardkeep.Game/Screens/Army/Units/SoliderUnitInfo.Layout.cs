/*
 * Lays out the row of one soldier type: a tray, the rarity captions and, below them, a unit card
 * for each class. AddCard later reads the cards back from parent by position.
 */
namespace Hoardkeep.Game.Screens.Army.Units;

public sealed partial class SoliderUnitInfo
{
    // The three finer classes of a type share one name, so each column says how rare it is.
    private static readonly (string Key, Tone Tone)[] Rarities =
    [
        ("T_Rarity_Common", Tone.Go), ("T_Rarity_Rare", Tone.Buy),
        ("T_Rarity_Epic", Tone.Gem), ("T_Rarity_Legend", Tone.Gold),
    ];

    /// <summary>
    /// Four captions of 164 with three gaps of 8 make 680, the width of the card row. The ribbon
    /// must stay the last child of that row, because AddCard skips exactly one child at the end.
    /// </summary>
    protected override Widget Build() =>
        new Widget().Sized(708, 564).Holding(
            new Plate(Plates.Tray).Fill(0, 34, 0, 0),
            new Row(spacing: 8).Bottom(450).Holding(
                Rarities.Select(rarity => Kit.Text(rarity.Key, Lettering.Small.In(rarity.Tone.Top)).Sized(164, 32))),
            new Row(spacing: 8).Sized(680, 414).Bottom(28).As(out parent)
                .Holding(Enumerable.Range(0, SoliderProfile.CardCount).Select(_ => Make<SoliderCardUnitInfo>()))
                .Holding(
                    Kit.Ribbon(Kit.Blank(Lettering.Title).As(out soldierNameTxt), Ribbons.Blue, width: 560)
                        .Top(-142).Pivoted(0.5f, 0.5f).Scaled(0.7f).Loose()));
}
