/*
 * Builds the army home tile, with a bobbing arrow that stays hidden until DoAnimation shows it.
 */
namespace Hoardkeep.Game.Screens.Army.Units;

public sealed partial class ArmyStarUpHome
{
    protected override Widget Build() =>
        Kit.HomeTile(new Image("icons/star-up"), Kit.Text("T_Army", Lettering.Tiny), Tone.Buy, OnClick)
            .Holding(Motion.Bobbing(Kit.Icon("icons/arrow-down", 72)).At(-98, 0).Turned(90).Inactive().As(out tutGo));
}
