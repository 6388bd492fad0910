/*
 * Builds the home tile that runs Click, and fills the fields for the tile and its hidden badge.
 */
namespace Hoardkeep.Game.Screens.Army.Talents;

public sealed partial class Talent
{
    protected override Widget Build() =>
        Kit.HomeTile(Kit.Icon("icons/talent", 84), Kit.Text("T_Talents", Lettering.Tiny), Tone.Gem, Click)
            .As(out talentBar)
            .Holding(Kit.Icon("icons/alert", 38).TopRight(-6, -4).Pivoted(0.5f, 0.5f).Inactive().As(out notiBar));
}
