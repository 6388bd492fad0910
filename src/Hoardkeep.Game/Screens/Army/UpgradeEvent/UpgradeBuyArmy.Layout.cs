namespace Hoardkeep.Game.Screens.Army.UpgradeEvent;

public sealed partial class UpgradeBuyArmy
{
    // The timer hangs below the tile, in the room that the lucky spin's button leaves while the offer shows.
    protected override Widget Build() =>
        Kit.HomeTilePlace(
            Kit.HomeTile(
                    Motion.Breathing(new Image("icons/army-up-1").As(out iconArmyImg)),
                    Kit.Blank(Lettering.Tiny).As(out videoTxt), Tone.Ember, WatchVideo)
                .Inactive().As(out bar)
                .Holding(
                    Kit.Icon("icons/video", 38).BottomLeft(-8, -2),
                    Kit.Tag(Kit.Blank(Lettering.Tiny).As(out countdownTxt), Tone.Ribbon, width: 104)
                        .Bottom(-42).As(out countDownBar)));
}
