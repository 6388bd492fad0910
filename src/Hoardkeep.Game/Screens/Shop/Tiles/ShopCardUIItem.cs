/*
 * Fills the card that Build has made: SetInfo picks the star display for the platform, then sets
 * both pictures and lights the row.
 */
namespace Hoardkeep.Game.Screens.Shop.Tiles;

/// <summary>A soldier inside a pack, with its level in stars.</summary>
public partial class ShopCardUIItem : View
{
    protected Image solider = null!;

    private readonly List<Image> StarList = [];
    private Image starImg = null!;
    private Widget iosBar = null!;
    private Widget androidBar = null!;

    /// <summary>
    /// Needs the fields that this class's own Build assigns. ShopCardUiItem2 replaces Build and
    /// leaves the star fields null, so its override must not call this one.
    /// </summary>
    public virtual void SetInfo(int star, SoldierType type)
    {
        if (Device.Platform != PlatformKind.Desktop)
        {
            androidBar.Active = Device.Platform == PlatformKind.Android;
            iosBar.Active = !androidBar.Active;
        }

        starImg.Sprite = Sprites.GetShopCardStar(star);
        solider.Sprite = Sprites.GetSoldierSprite(type);
        ActiveStart(star);
    }

    private void ActiveStart(int start) => StarList.Light(start);
}
