namespace Hoardkeep.Game.Data.Assets.Shop;

/// <summary>A store pack of gold alone. Its name is a text key.</summary>
public sealed record GoldIapPackageInfo : ICheckedData
{
    public required string packageId;
    public required string name;
    public required string defaultPrice;
    public int gold;
    public required Sprite goldImage;
    public int summonCardNumber;

    public void Check(DataCheck check) => check.Text(name);
}
