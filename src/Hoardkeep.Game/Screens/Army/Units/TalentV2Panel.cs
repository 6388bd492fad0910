namespace Hoardkeep.Game.Screens.Army.Units;

/// <summary>The army screen: the star-up block and a row of unit cards for each type. It holds no talents.</summary>
public sealed partial class TalentV2Panel : BaseUI
{
    private readonly List<SoliderUnitInfo> soliderUnitInfos = [];
    private UpgradeArmyStarUp upgradeArmyStarUp = null!;
    private Widget rows = null!;
    private Widget content = null!;
    private Widget starupBut = null!;
    private Widget gotoShop = null!;
    private Purse purse = null!;

    public ScrollView Scroller { get; private set; } = null!;

    public Widget StarupBut => starupBut;

    public Widget GotoShop => gotoShop;

    public void SetInfo()
    {
        foreach (var row in soliderUnitInfos)
            row.SetInfo();
        upgradeArmyStarUp.SetInfo();
    }

    /// <summary>Opens the shop over this screen, which then catches up with the gold and cards won there.</summary>
    public void ShowShopAbove()
    {
        var shop = Panels.ShopPanel.UiElement;
        shop.OutStarted += CatchUp;
        shop.Show();

        void CatchUp()
        {
            shop.OutStarted -= CatchUp;
            SetInfo();
        }
    }

    public void Close() => ClickAndHide();

    public void AddList()
    {
        ClearList();
        soliderUnitInfos.AddRange(rows.Children.Select(row => row.Get<SoliderUnitInfo>()!));
    }

    public void ClearList() => soliderUnitInfos.Clear();

    public void SetSoliderType()
    {
        foreach (var row in soliderUnitInfos)
            row.SetSoliderType();
    }

    /// <summary>Does nothing: the layout makes the rows.</summary>
    public void SpawnSoliderInfo() { }

    public override void OnInAnimationStart()
    {
        purse.Refresh();
        SetInfo();
        content.AnchoredPosition = Vector2.Zero;
        content.Size = content.Size with { Y = OpeningHeight };
    }

    public override void OnInAnimationFinish() => content.Size = content.Size with { Y = OpenHeight };

    public override void OnOutAnimationFinish() => upgradeArmyStarUp.StopFadeAnim();
}
