namespace Hoardkeep.Game.Screens.Army.Units;

public sealed partial class SoliderUnitInfo
{
    protected override Widget Build() =>
        new Widget().Sized(708, 530).Holding(
            new Plate(Plates.Tray).Fill(0, 34, 0, 0),
            new Row(spacing: 8).Sized(680, 414).Bottom(28).As(out parent)
                .Holding([.. Enumerable.Range(0, SoliderProfile.CardCount).Select(_ => Make<SoliderCardUnitInfo>())])
                .Holding(
                    Kit.Ribbon(Kit.Blank(Lettering.Title).As(out soldierNameTxt), Ribbons.Blue, width: 560)
                        .Top(-108).Pivoted(0.5f, 0.5f).Scaled(0.7f).Loose()));
}
