/*
 * Builds the home tile with its countdown label; a click runs ShowSecretBar.
 */
namespace Hoardkeep.Game.Screens.Shop.Secret;

public abstract partial class SecretListShop<TItem>
{
    protected override Widget Build() =>
        Frame(Kit.HomeTile(
            new Image("icons/merchant"), Kit.Blank(Lettering.Tiny).As(out countDownTxt), Tone.Gem, ShowSecretBar));
}
