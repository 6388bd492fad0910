namespace Hoardkeep.Game.Data.Profiles.SecretShop;

/// <summary>A secret shop of three items, each sold once, that is stocked anew when its countdown ends.</summary>
public abstract class SecretListProfile<TItem> : SecretShopState
    where TItem : SoliderSecretShop, new()
{
    protected const int ItemCount = 3;

    protected List<TItem> soliderList = [];

    private readonly int variant;

    protected SecretListProfile(PlayerProfile profile, int variant, string timeKey, string runningKey, string openedKey)
        : base(profile, timeKey, runningKey, openedKey)
    {
        this.variant = variant;
        EventManager.Instance.AddListener<BuySecretItemEvent>(BuySecretItemCallback);
        EventManager.Instance.AddListener<UpgradeArmyEndEvent>(UpgradeArmyEndEventCallback);
        EventManager.Instance.AddListener<UpgradeArmyStartEvent>(UpgradeArmyStartEventCallback);
    }

    public List<TItem> SoliderList => soliderList;

    private static UpgradeBuyArmyProfile Upgrade => Profile.UpgradeBuyArmyProfile;

    /// <summary>Starts the shop when it is due; true only that once.</summary>
    public bool StartSecretShop()
    {
        if (!IsDue || SecretShopRunning)
            return false;

        SecretShopRunning = true;
        SetTimeDuration();
        return true;
    }

    public void SetTimeDuration() => RemainTimeInSecs = Config.durationSecretShop2;

    public bool IsRunning() => RemainTimeInSecs > 0;

    public abstract void AddSoliderList();

    protected void Restock()
    {
        SoliderList.Clear();
        AddSoliderList();
    }

    /// <summary>A new stock, drawn now, for the shelf to take later.</summary>
    public List<TItem> DrawStock()
    {
        var shelf = soliderList;
        soliderList = [];
        try
        {
            AddSoliderList();
            return soliderList;
        }
        finally
        {
            soliderList = shelf;
        }
    }

    /// <summary>Puts a stock drawn before on the shelf in place of the one there.</summary>
    public void Stock(IEnumerable<TItem> items)
    {
        var stock = items.ToList();
        SoliderList.Clear();
        SoliderList.AddRange(stock);
    }

    protected TItem DrawSoldier()
    {
        var stock = GameManager.Instance.SecretShopData;
        var type = stock.GetRandomSolider();
        return new TItem { SoldierType = type, SoliderLevel = stock.soliderLevelDict[type] + Upgrade.LevelBonus };
    }

    private void BuySecretItemCallback(BuySecretItemEvent e)
    {
        if (Flags.SecretType == variant)
            SoliderList[e.Index].IsBought = true;
    }

    /// <summary>
    /// The levels that the start of the upgrade event adds to the items, for one save while the ad of the video that
    /// starts it closes; answers how to take them back.
    /// </summary>
    public Action LendEventStart()
    {
        var levels = SoliderList.Select(item => item.SoliderLevel).ToList();
        ShiftLevels(StartShift);
        return () =>
        {
            foreach (var (item, level) in SoliderList.Zip(levels))
                item.SoliderLevel = level;
        };
    }

    private static int StartShift => Upgrade.IsClassTwo ? 1 : Upgrade.SegmentBonus;

    private void UpgradeArmyStartEventCallback(UpgradeArmyStartEvent e) => ShiftLevels(StartShift);

    private void UpgradeArmyEndEventCallback(UpgradeArmyEndEvent e) => ShiftLevels(-Upgrade.SegmentBonus);

    // An event that ends in a later segment than it began takes back more than it gave.
    private void ShiftLevels(int levels)
    {
        foreach (var item in SoliderList)
            item.SoliderLevel = Math.Max(1, item.SoliderLevel + levels);
    }
}
