/*
 * Shows the season's tiers and pays out their rewards. The rows are made on the first frame and
 * refilled in place when the wins, premium status or season change; SetInfo then recounts what can
 * be claimed and updates the title, claim button and home tile. While the screen is open, claim
 * events trigger the same recount and note the slots of new soldiers, which flash after it has
 * closed.
 */
namespace Hoardkeep.Game.Screens.Shop.Season;

/// <summary>The season screen: tiers that are reached by wins, each with a free and a premium reward.</summary>
public sealed partial class BattleChestPanel : BaseUI
{
    private const string seasisonLocalTxt = "T_BattlePass_Name";
    private const string txtLocalInfo = "T_Info";
    private const string countDownLocalTxt = "T_BattlePass_Name_Text_2";

    private readonly List<BattleChestItem> battleChestItemList = [];
    private readonly List<int> claimSoldierSlots = new(BattleChestProfile.TierCount);
    private Widget premiumInfo = null!;
    private Widget premiumCard = null!;
    private Widget parentBattleChestItem = null!;
    private Widget rect = null!;
    private ScrollView content = null!;
    private Label seasisonTxt = null!;
    private Label txtInfo = null!;
    private Image bgClaimButton = null!;
    private Tween? tweenPemiumScale;

    /// <summary>The tiers of the first season, which also say how many every season has.</summary>
    public BattleChestData BattleChestData => GameManager.Instance.RewardTables.battChestSesion1;

    /// <summary>The rewards that could be claimed at the last <see cref="SetInfo"/>.</summary>
    public int ClaimCount { get; private set; }

    private static BattleChestProfile Season => Profile.BattleChestProfile;

    private static BattleChest HomeButton => HomePanel.BattleChest;

    private static BattleChestData LaterSeasons => GameManager.Instance.RewardTables.battChestSesionN;

    private static IapPackageInfo iapPackageInfo => GameManager.Instance.ShopData.specialOfferPackInfo;

    /// <summary>
    /// Seasons count from 0, and the title adds 1. The first has a table of its own; the later ones
    /// share another.
    /// </summary>
    private BattleChestData CurrentSeason => Season.Seasison == 0 ? BattleChestData : LaterSeasons;

    /// <summary>
    /// The first season's count is used for every season, so the later table needs at least as many
    /// tiers, or filling the rows would run past its end.
    /// </summary>
    private int battleChestItemCount => BattleChestData.battleChestInfoList.Count;

    /// <summary>
    /// Goes row by row, the free reward before the premium one, which is also the order in which
    /// ClaimAll pays.
    /// </summary>
    private IEnumerable<BattleChestRewardInfo> Cells =>
        battleChestItemList.SelectMany(row => new[] { row.BattleChestRewardInfoNormal, row.BattleChestRewardInfoVip });

    public void SetInfo()
    {
        seasisonTxt.Text = $"{Texts.Get(seasisonLocalTxt)} {Season.Seasison + 1}";
        // Counts the cells as they were last filled, so the rows have to be up to date before this
        // is called.
        ClaimCount = Cells.Count(cell => cell.CanBeClaimed);
        SetClaimButState();
        HomeButton.SetBattleWinInfoText();
    }

    public void Claim()
    {
        SoundController.Click();
        ClaimAll();
    }

    /// <summary>Pays a reward outside the track, at its plain level.</summary>
    public void ClaimReward(ChestInfo reward)
    {
        if (reward.chestType == BattleChestRewardType.Gold)
        {
            Profile.AddGoldNoEvent(reward.Gold);
            HomePanel.SetBtnArmyStatus();
        }
        else if (!SoldierPlacement.RefusesAt(rect))
        {
            Run(Panels.CardRewardPanel.IeSpawSolider(reward.SoliderLevel, reward.SoliderType));
        }
        else
        {
            // A refused soldier leaves RewardIndex where it was, so the reward does not count as
            // given.
            return;
        }

        // The index may stop one past the last tier: with 10 tiers it goes from 9 to 10 and stays
        // there.
        Season.RewardIndex = Math.Clamp(Season.RewardIndex + 1, 0, battleChestItemCount);
    }

    public void NextSeasison() => CreateItem(LaterSeasons);

    public void GoToShop()
    {
        Close();
        Panels.ShopPanel.Show();
    }

    public void ShowInfoPremium()
    {
        SoundController.Click();
        // The tween also serves as the mark that the popup is open. It is kept after it has
        // finished, until CloseInfoBAr clears it, so a second tap does not restart the scaling.
        if (tweenPemiumScale is not null)
            return;

        premiumInfo.Active = true;
        premiumCard.LocalScale = Vector3Utils.Zero;
        tweenPemiumScale = premiumCard.ScaleTo(Vector3Utils.OneP2, 0.3f)
            .OnComplete(() => premiumCard.ScaleTo(Vector3Utils.One, 0.15f));
    }

    public void CloseInfoBAr()
    {
        SoundController.Click();
        tweenPemiumScale = null;
        premiumInfo.Active = false;
    }

    public void Close() => ClickAndHide();

    public override void OnInAnimationStart()
    {
        foreach (var cell in Cells)
            cell.RefreshPicture();
        // The list is still full after the last closing, and without this those slots would flash
        // again.
        claimSoldierSlots.Clear();
        SetLocalTextInfo();
        EventManager.Instance.AddListener<BattleChestRewardClaimEvent>(OnRewardClaimed);
    }

    public override void OnInAnimationFinish() => content.Offset = 0;

    /// <summary>
    /// Pairs with the listener added in OnInAnimationStart; without it, each opening would add
    /// another.
    /// </summary>
    public override void OnOutAnimationStart() =>
        EventManager.Instance.RemoveListener<BattleChestRewardClaimEvent>(OnRewardClaimed);

    public override void OnOutAnimationFinish()
    {
        CloseInfoBAr();
        claimSoldierSlots.ForEach(SoldierPlacement.Flash);
    }

    protected override void OnFirstFrame()
    {
        // The rows come before the check, because a season that ends there refills the existing
        // rows and makes no new ones.
        CreateItem(CurrentSeason);
        CheckBattleChest();
        EventManager.Instance.AddListener<WinBattleEvent>(OnWinBattle);
        EventManager.Instance.AddListener<VipUserEvent>(OnVipUser);
    }

    private void CreateItem(BattleChestData season)
    {
        // The list has to be empty first, so that each new row's place in it equals its tier.
        DestroyWaveItem();
        for (var tier = 0; tier < battleChestItemCount; tier++)
            AddRow(tier).SetInfo(tier, season);
    }

    private void DestroyWaveItem()
    {
        foreach (var row in battleChestItemList)
            row.Owner.Destroy();
        battleChestItemList.Clear();
    }

    private void SetInfoBattleChestItem()
    {
        foreach (var (tier, row) in battleChestItemList.Index())
            row.SetInfo(tier, CurrentSeason);
        SetInfo();
    }

    private void SetClaimButState() => bgClaimButton.Sprite = ClaimCount > 0 ? bgYellow : bgGrey;

    /// <summary>
    /// The invariant culture writes the amounts with a decimal point in every language.
    /// </summary>
    private void SetLocalTextInfo() =>
        txtInfo.Text = FormattableString.Invariant(
            $"{Texts.Get(txtLocalInfo)} <color=red>{Season.MoneySpend}$/{iapPackageInfo.defaultPrice}$</color>");

    private void ClaimAll()
    {
        // The filter is lazy: each cell is tested when its turn comes, after the earlier ones have
        // been paid. OnRewardClaimed may run in between, and must not add or remove rows, since
        // that would break the enumeration.
        foreach (var cell in Cells.Where(cell => cell.CanBeClaimed))
            cell.Pay();
    }

    private void OnRewardClaimed(BattleChestRewardClaimEvent e)
    {
        if (e.rewardType == BattleChestRewardType.Solider)
            claimSoldierSlots.Add(e.value);
        SetInfo();
    }

    private void OnWinBattle(WinBattleEvent e) => SetInfoBattleChestItem();

    private void OnVipUser(VipUserEvent e)
    {
        Log.Info("<color=cyan>=>is Vip user</color>");
        SetInfoBattleChestItem();
    }
}
