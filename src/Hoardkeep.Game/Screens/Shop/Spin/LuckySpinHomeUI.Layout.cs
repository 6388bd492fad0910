/*
 * Builds the home button from a wiggling wheel and a countdown label, with an inactive hint of
 * sparkles and a hand that CheckShow turns on.
 */
namespace Hoardkeep.Game.Screens.Shop.Spin;

public sealed partial class LuckySpinHomeUI
{
    private const float RoomForUpgradeArmy = 190;

    protected override Widget Build() =>
        Kit.HomeTile(
                Motion.Wiggling(new Image("icons/wheel")),
                Kit.Blank(Lettering.Tiny).As(out countDownTxt),
                Tone.Gem,
                OnClicked)
            .As(out rectTrans)
            .Holding(new Widget().Fill().Inactive().As(out tutObject).Holding(
                Kit.Sparkles(120),
                Motion.Bobbing(Kit.Icon("tutorial/hand", 58), height: 4).At(32, -4)));
}
