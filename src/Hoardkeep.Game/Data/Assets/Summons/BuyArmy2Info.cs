namespace Hoardkeep.Game.Data.Assets.Summons;

/// <summary>One type on the level cards, with its weight on each card. The first row's prices hold for all.</summary>
public sealed class BuyArmy2Info : ICheckedData
{
    public required int SoliderType;
    public List<int> Level = [];
    public List<int> Gold = [];
    public required List<int> Rate;

    public void Check(DataCheck check)
    {
        check.Ally((SoldierType)SoliderType, nameof(SoliderType));
        check.Count(BuyArmy2InfoData.CardCount, Rate);
    }
}
