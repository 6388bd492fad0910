namespace Hoardkeep.Game.Data.Assets.Summons;

/// <summary>What the screen of five level cards sells.</summary>
public sealed class BuyArmy2InfoData : ICheckedData
{
    public const int CardCount = 5;

    public List<BuyArmy2Info> buyArmy2Infos = [];

    public void Check(DataCheck check)
    {
        check.NotEmpty(buyArmy2Infos);
        check.Each(buyArmy2Infos);
        check.Count(CardCount, buyArmy2Infos[0].Gold);
    }
}
