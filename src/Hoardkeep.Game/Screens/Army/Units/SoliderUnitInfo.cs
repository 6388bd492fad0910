namespace Hoardkeep.Game.Screens.Army.Units;

/// <summary>One row of the army screen: the four unit cards of a soldier type.</summary>
public sealed partial class SoliderUnitInfo(SoldierType soldierType) : View
{
    private Label soldierNameTxt = null!;
    private Widget parent = null!;

    public List<SoliderCardUnitInfo> SoliderCardUnitInfos { get; } = [];

    public void SetInfo()
    {
        soldierNameTxt.Key = GameManager.Instance.TextCollection.soliderUnit2Title[soldierType];
        foreach (var (unit, card) in SoliderCardUnitInfos.Index())
        {
            card.SetInfo();
            card.SetSoliderUnitType(unit);
        }
    }

    public void SetSoliderType()
    {
        foreach (var (unit, card) in SoliderCardUnitInfos.Index())
        {
            card.SetSoliderType(soldierType);
            card.SetSoliderUnitType(unit);
        }
    }

    /// <summary>Collects the cards from the layout, where the row's title follows them.</summary>
    public void AddCard()
    {
        SoliderCardUnitInfos.Clear();
        SoliderCardUnitInfos.AddRange(parent.Children.SkipLast(1).Select(card => card.Get<SoliderCardUnitInfo>()!));
    }

    protected override void OnBuilt()
    {
        AddCard();
        SetSoliderType();
    }
}
