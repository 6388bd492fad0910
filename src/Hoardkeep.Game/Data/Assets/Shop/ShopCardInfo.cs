namespace Hoardkeep.Game.Data.Assets.Shop;

/// <summary>A soldier inside a pack; its level is <see cref="star"/>.</summary>
public sealed class ShopCardInfo() : ICheckedData
{
    public SoldierType soldierType;
    public int star;

    public ShopCardInfo(ShopCardInfo other)
        : this()
    {
        soldierType = other.soldierType;
        star = other.star;
    }

    public void Check(DataCheck check)
    {
        check.Ally(soldierType);
        check.AtLeast(1, star);
    }
}
