/*
 * Shows one gold pack: SetInfo stores the record and fills the tile, and SetGoldTextInPack, which
 * needs that record, later recounts its gold by summons.
 */
namespace Hoardkeep.Game.Screens.Shop.Tiles;

/// <summary>The tile of a store pack of gold alone.</summary>
public sealed partial class GoldIapUIItem : View
{
    private Image goldIcon = null!;
    private Label goldTxt = null!;
    private Label priceTxt = null!;
    private GoldIapPackageInfo packageInfo = null!;

    public void SetInfo(GoldIapPackageInfo packageInfo)
    {
        this.packageInfo = packageInfo;
        goldIcon.Sprite = packageInfo.goldImage;
        goldTxt.Text = $"{packageInfo.gold}";
        priceTxt.Text = StorePacks.PriceText(packageInfo.defaultPrice);
    }

    /// <summary>
    /// Writes the new amount into the record that was passed in, too. At 3,000,000,000 the label
    /// shows it all, while the record holds int's limit, 2,147,483,647.
    /// </summary>
    public void SetGoldTextInPack()
    {
        (var shown, packageInfo.gold) = StorePacks.GoldForSummons(packageInfo.summonCardNumber);
        goldTxt.Text = $"{shown}";
    }

    /// <summary>Buys nothing: no store is connected.</summary>
    public void BuyPackage() => SoundController.Click();

    public void SetLocalPrice() { }
}
