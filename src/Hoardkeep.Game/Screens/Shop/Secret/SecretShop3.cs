namespace Hoardkeep.Game.Screens.Shop.Secret;

/// <summary>The home widget of the third secret shop: two soldiers and a heap of gold.</summary>
public sealed class SecretShop3() : SecretListShop<SecretShop3Item>(3, "<color=cyan>=>Not secret shop3 event!</color>")
{
    protected override SecretShop3Profile State => Profile.SecretShop3Profile;

    protected override Widget? TileBar => Tile?.BarSecret3;

    protected override void DrawList() => State.RandomItemList();

    protected override void FillPopup() => Popup.SetInfoSecretShop3();

    protected override void ShowTime(string time)
    {
        base.ShowTime(time);
        Popup.SetCountdown3Txt(time);
        Tile?.SetCountdown3(time);
    }
}
