/*
 * Builds the season's home tile, hidden and with an empty label until SetInfo shows it.
 */
namespace Hoardkeep.Game.Screens.Shop.Season;

public sealed partial class BattleChest
{
    protected override Widget Build() =>
        Kit.HomeTilePlace(
            Kit.HomeTile(new Image("chests/season"), Kit.Blank(Lettering.Tiny).As(out battleWinTxt), Tone.Buy, Click)
                .Inactive().As(out bar));
}
