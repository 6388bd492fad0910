namespace Hoardkeep.Game.Screens.Shop.Secret;

public abstract partial class SecretShopWidget
{
    /// <summary>The home tile, with the hint that points to it until the shop has been opened.</summary>
    protected Widget Frame(Button tile) =>
        Kit.HomeTilePlace(
            tile.As(out bar).Inactive().Holding(
                new Widget().Fill().Untouchable().Inactive().As(out showSecretShopFirstFx).Holding(
                    Kit.Sparkles(110),
                    Motion.Breathing(Kit.Speech(Kit.Text("T_Secret", Lettering.Note), 190, 68)).Left(130, 0),
                    Kit.Badge().TopRight(-8, -6)))).Inactive();
}
