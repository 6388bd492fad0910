/*
 * Runs the secret shop on the home screen. StartSecretShop decides once, from Init, whether the
 * player is far enough to have it, and CheckSecretShopEvent brings a running one back whenever the
 * home widgets are shown. Both go through ChosenSecretShop, so they act on the same widget as long
 * as the flag stays the same.
 */
namespace Hoardkeep.Game.UI.Home;

// Of the three secret shops a flag picks one; it has a widget here and a bar on the shop's secret troop tile.
public sealed partial class MainUIPanel
{
    private SecretShopPanel secretShopPanel = null!;
    private SecretShop2 secretShop2 = null!;
    private SecretShop3 secretShop3 = null!;

    public SecretShopPanel SecretShopPanel => secretShopPanel;

    public Widget SecretShopGo => secretShopPanel.Widget;

    public SecretShop2 SecretShop2 => secretShop2;

    public SecretShop3 SecretShop3 => secretShop3;

    private static ShopSecretTroop? SecretTroop => Panels.ShopPanel.ShopSecretTroop;

    private SecretShopWidget ChosenSecretShop => Flags.SecretType switch
    {
        1 => secretShopPanel,
        2 => secretShop2,
        _ => secretShop3,
    };

    private static void HideSecretTroop()
    {
        // Without a tile there is nothing to hide, and the call does nothing.
        if (SecretTroop is { } tile)
            tile.BarSecret1.Active = tile.BarSecret2.Active = tile.BarSecret3.Active = false;
    }

    private void HideSecretShops()
    {
        secretShopPanel.SetActiveBar(false);
        secretShop2.SetActiveBar(false);
        secretShop3.SetActiveBar(false);
    }

    private void StartSecretShop()
    {
        HideSecretShops();
        HideSecretTroop();
        // Checked after the hiding, so a player below the required wave is left with no secret
        // shop showing.
        if (Profile.WaveCount < Config.activeSecretShopWave)
            return;

        ChosenSecretShop.Owner.Active = true;
        ChosenSecretShop.CheckTimeSecretShop();
    }

    private void CheckSecretShopEvent() => ChosenSecretShop.ShowIfRunning();
}
