namespace Hoardkeep.Game.Screens.Shop.Tiles;

/// <summary>A soldier inside a pack, with its level as a number.</summary>
public sealed partial class ShopCardUiItem2 : ShopCardUIItem
{
    private Label levelTxt = null!;

    public override void SetInfo(int star, SoldierType type)
    {
        levelTxt.Text = $"{star}";
        solider.Sprite = Sprites.GetSoldierSprite(type);
    }
}
