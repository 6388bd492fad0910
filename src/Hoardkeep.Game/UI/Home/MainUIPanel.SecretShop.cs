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

    private static ShopSecretTroop? SecretTroop => Screens.ShopPanel.ShopSecretTroop;

    private static void HideSecretTroop()
    {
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
        if (Profile.WaveCount < Config.activeSecretShopWave)
            return;

        var (widget, resume) = Flags.SecretType switch
        {
            1 => (secretShopPanel.Widget, (Action)secretShopPanel.CheckTimeSecretShop),
            2 => (secretShop2.Widget, secretShop2.CheckTimeSecretShop),
            _ => (secretShop3.Widget, secretShop3.CheckTimeSecretShop),
        };
        widget.Active = true;
        resume();
    }

    private void CheckSecretShopEvent()
    {
        var (runs, wasOpened, bar, highlight, tileBar) = Flags.SecretType switch
        {
            1 => (Profile.SecretShopProfile.RemainTimeInSecs > 0, Profile.SecretShopProfile.IsOpenFirst,
                secretShopPanel.Bar, secretShopPanel.ShowSecretShopFirstFx, SecretTroop?.BarSecret1),
            2 => (Profile.SecretShop2Profile.IsRunning(), Profile.SecretShop2Profile.IsOpenFirst,
                secretShop2.Bar, secretShop2.ShowSecretShopFirstFx, SecretTroop?.BarSecret2),
            _ => (Profile.SecretShop3Profile.IsRunning(), Profile.SecretShop3Profile.IsOpenFirst,
                secretShop3.Bar, secretShop3.ShowSecretShopFirstFx, SecretTroop?.BarSecret3),
        };
        if (!runs)
            return;

        highlight.Active = !wasOpened;
        bar.Active = true;
        tileBar?.Active = true;
    }
}
