/*
 * Gives the shared list shop its second variant: the profile, the draw of soldiers and the popup
 * section to fill, while the base class runs countdown and restock.
 */
namespace Hoardkeep.Game.Screens.Shop.Secret;

/// <summary>The home widget of the second secret shop: three soldiers.</summary>
public sealed class SecretShop2() : SecretListShop<SoliderSecretShop>(2, "<color=cyan>=>Not secret shop event!</color>")
{
    protected override SercretShop2Profile State => Profile.SecretShop2Profile;

    protected override Widget? TileBar => Tile?.BarSecret2;

    protected override void DrawList() => State.RandomListSolider();

    protected override void FillPopup() => Popup.SetInfoSecretShop2();

    /// <summary>
    /// One tick feeds the home widget, the popup and the tile.
    /// </summary>
    protected override void ShowTime(string time)
    {
        base.ShowTime(time);
        Popup.SetCountdown2Txt(time);
        Tile?.SetCountdown2(time);
    }
}
