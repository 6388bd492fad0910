/*
 * Builds the home tile of the single-soldier shop, with the pictures, stars and video badge that
 * StartCountDown switches by phase.
 */
namespace Hoardkeep.Game.Screens.Shop.Secret;

public sealed partial class SecretShopPanel
{
    protected override Widget Build()
    {
        var picture = new Widget().Holding(
            new Image().Sized(44).TopLeft(-8, 4).As(out dragonImg),
            new Image().Fill(2).As(out soliderImg),
            Kit.Icon("icons/merchant", 80).As(out hoiChamGo)
                .Holding(Kit.Icon("icons/question", 38).BottomRight(-8, 2)));
        var tile = Kit.HomeTile(picture, Kit.Blank(Lettering.Tiny).As(out countDownTxt1), Tone.Gem, Click).Holding(
            Kit.StarRow(StarRows.Longest, starList, side: 26, width: 150).Bottom(26),
            Motion.Wiggling(Kit.Icon("icons/video", 42).As(out videoImg)).TopRight(-6, -4).As(out videoButtonGo),
            new Widget().At(130, -40).As(out rect));
        // The label gets its parent when HomeTile places it, so this has to follow the tile's
        // creation.
        countDownBar = (Widget)countDownTxt1.Parent!;
        return Frame(tile);
    }
}
