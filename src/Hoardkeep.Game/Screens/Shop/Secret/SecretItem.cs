/*
 * Fills an offer cell and keeps the soldier type and level that its purchase later pays. The
 * setter for the cell's shop stores the entry, shows the soldier or gold and then the bought
 * state; a click on the video button reads those same fields. Army upgrade events change the level
 * in place, so what is shown and what is paid move together.
 */
namespace Hoardkeep.Game.Screens.Shop.Secret;

/// <summary>One offer of the secret shop's popup: a soldier or gold, for a video.</summary>
public sealed partial class SecretItem(int shop, int index) : View
{
    private readonly List<Image> starList = [];
    private SoldierType soldierType;
    private int soliderLevel;
    private Widget SoliderBar = null!;
    private Widget GoldBar = null!;
    private Widget closedGo = null!;
    private Widget videoGo = null!;
    private Widget videoGoldGo = null!;
    private Widget BarStarGo = null!;
    private Widget fadeGo = null!;
    private Widget rect = null!;
    private Image soliderImg = null!;
    private Widget starShieldGo = null!;
    private Widget starInfoGo = null!;
    private Label goldTxt = null!;
    private Label levelTxt = null!;
    private SoliderSecretShop SoliderInfo = null!;
    private SecretShop3Item secretShop3Item = null!;

    public int ItemIndex => index;

    /// <summary>The slot on which this cell last placed a soldier; 0 stands for none.</summary>
    public int SlotInfoIndex { get; set; }

    private static UpgradeBuyArmyProfile UpgradeEvent => Profile.UpgradeBuyArmyProfile;

    public void SetSoliderInfo(SoliderSecretShop entry)
    {
        SoliderInfo = entry;
        // Matters in the new army view alone: with an army star level of 4, a Lancer or Archer is
        // offered at 5 and other soldiers at 4. The old view takes the entry's own level.
        var bonus = entry.SoldierType is SoldierType.Lancer or SoldierType.Archer ? 1 : 0;
        var level = CheckUpgradeArmyNewIsShow() ? Profile.ArmyStarLevel + bonus : entry.SoliderLevel;
        ShowSoldier(entry.SoldierType, level, asNumber: CheckUpgradeArmyNewIsShow() || level > StarRows.Longest);
        ShowBought(entry.IsBought);
    }

    public void SetItemInfoSecretShop3(SecretShop3Item entry)
    {
        secretShop3Item = entry;
        // Whatever is not gold falls to the soldier view, so exactly one of the two is active.
        GoldBar.Active = entry.ItemRewardType == BattleChestRewardType.Gold;
        SoliderBar.Active = !GoldBar.Active;
        goldTxt.Text = $"{entry.Gold}";
        // Runs for a gold entry too; its soldier fields are then set but stay behind the inactive
        // bar.
        ShowSoldier(entry.SoldierType, entry.SoliderLevel, asNumber: CheckUpgradeArmyNewIsShow());
        ShowBought(entry.IsBought);
    }

    /// <summary>
    /// Keeps no entry and shows no bought state, because the home widget of the first shop holds
    /// the offer and handles its purchase.
    /// </summary>
    public void SetSoliderInfoSecretShop1(SoliderSecretShop entry) =>
        ShowSoldier(entry.SoldierType, entry.SoliderLevel, asNumber: false);

    public void SetClosed(bool isClosed) => (closedGo.Active, SoliderBar.Active) = (isClosed, !isClosed);

    /// <summary>
    /// Until the first frame has run, the cell does not follow upgrade events.
    /// </summary>
    protected override void OnFirstFrame()
    {
        EventManager.Instance.AddListener<UpgradeArmyEndEvent>(UpgradeArmyEndEventCallback);
        EventManager.Instance.AddListener<UpgradeArmyStartEvent>(UpgradeArmyStartEventCallback);
    }

    private static bool CheckUpgradeArmyNewIsShow() => IsNewArmyView;

    private void ShowSoldier(SoldierType type, int level, bool asNumber)
    {
        soldierType = type;
        soliderImg.Sprite = Sprites.GetSoldierSprite(type);
        soliderLevel = level;
        StarRows.Show(level, asNumber, BarStarGo, starList, starInfoGo, levelTxt);
    }

    /// <summary>
    /// Both views are changed together, so it does not matter which of them is showing.
    /// </summary>
    private void ShowBought(bool isBought)
    {
        fadeGo.Active = starShieldGo.Active = SoliderBar.Greyed = GoldBar.Greyed = isBought;
        videoGo.Active = videoGoldGo.Active = !isBought;
    }

    private void UpgradeArmyStartEventCallback(UpgradeArmyStartEvent e)
    {
        // Class two raises by a flat 1, otherwise the segment's bonus applies, and a bonus of 0
        // leaves the level alone. In the old view level 3 with a bonus of 2 becomes 5; in the new
        // view the sum starts from the army star level.
        var bonus = UpgradeEvent.IsClassTwo ? 1 : UpgradeEvent.SegmentBonus;
        if (bonus > 0)
            ChangeLevel((CheckUpgradeArmyNewIsShow() ? Profile.ArmyStarLevel : soliderLevel) + bonus);
    }

    private void UpgradeArmyEndEventCallback(UpgradeArmyEndEvent e)
    {
        if (UpgradeEvent.SegmentBonus > 0)
            ChangeLevel(CheckUpgradeArmyNewIsShow() ? Profile.ArmyStarLevel : soliderLevel - UpgradeEvent.SegmentBonus);
    }

    private void ChangeLevel(int level)
    {
        // The floor of 1 keeps a bonus taken back from leaving a soldier without a level: 2 - 3
        // gives 1, not -1.
        soliderLevel = Math.Max(1, level);
        levelTxt.Text = $"{soliderLevel}";
        // The new army view shows the level as a number, so the stars need no update there.
        if (!CheckUpgradeArmyNewIsShow())
            SetActiveStar();
    }

    private void SetActiveStar() => starList.Light(soliderLevel);
}
