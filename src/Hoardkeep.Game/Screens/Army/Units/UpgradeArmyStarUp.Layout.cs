/*
 * Lays out the star-up block: the army's parade and star level on one side, its rank text and card
 * bar on the other, and the two buttons below. UnitUnlockPanel shows the same Parade, so a change
 * to that drawing appears in both places.
 */
namespace Hoardkeep.Game.Screens.Army.Units;

public sealed partial class UpgradeArmyStarUp
{
    /// <summary>Soldiers drawn up behind a great star, in a space of 300 by 250.</summary>
    internal static Widget Parade() =>
        new Widget().Sized(300, 250).Holding(
            Kit.Icon("portraits/archer-2", 140).At(-88, 24),
            Kit.Icon("portraits/mage-2", 140).At(88, 24),
            Motion.Bobbing(Kit.Icon("portraits/lancer-4", 180), height: 4).At(0, 38),
            Kit.Icon("icons/star", 140).At(0, -66));

    protected override Widget Build()
    {
        // SetInfo swaps the face taken here to show whether the star can be bought, and writes the
        // price into goldTxt.
        StarUpButton = new ToneButton(Tone.Go, UpgradeArmyStar,
                Kit.Text("T_Army_StarUp", Lettering.Medium), Kit.Amount("icons/coin", out goldTxt, Lettering.Medium))
            .WithFace(out imgUpgradeBut).Sized(356, 92);
        ShopButton = new ToneButton(Tone.Buy, GotoShop,
                Kit.Icon("icons/shop", 52), Kit.Text("T_Shop", Lettering.Medium))
            .Sized(270, 92);
        // The level label sits at -70 to lie on Parade's star at -66, so the two must move
        // together. Along the bottom, 28 + 270 + 356 + 26 makes 680 of the 704, which leaves 24
        // between the buttons.
        return new Plate(Tone.Gem.Card).Sized(704, 400).Holding(
            Kit.InsideCard(Kit.Rays(640, Color.White.WithAlpha(0.7f)).At(-170, 30)),
            Parade().At(-180, 56).Holding(
                Kit.Blank(Lettering.Title).Sized(76, 56).At(0, -70).As(out levelTxt), Kit.Sparkles(310)),
            Kit.Text("T_Army_Rank", Lettering.Title.In(Palette.Sunlight)).Sized(330, 62).TopRight(26, 24),
            new Plate(Plates.DarkWell).Sized(330, 96).TopRight(26, 94)
                .Holding(Kit.Text("T_Army_Rank_Info", Lettering.Small).Wrapped().Fill(10, 6, 10, 8)),
            CardCount.Bar(out currentCardTxt, out cardProgress, Lettering.Medium, 330).TopRight(26, 212),
            ShopButton.BottomLeft(28, 28),
            StarUpButton.BottomRight(26, 28));
    }
}
