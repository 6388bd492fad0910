/*
 * Shows one tier reward and pays it out once its tier is reached. SetInfo takes the reward, its
 * index and its readiness, reads the claim mark from the profile and sets the pictures and the
 * state view. A click passes through OnRewardClick to Pay, which marks the claim in the profile,
 * gives the gold or soldier, raises the claim event and redraws the state. The index picks both
 * the claim record and the size of the gold heap.
 */
namespace Hoardkeep.Game.Screens.Shop.Season;

/// <summary>One reward of a season's tier: locked, ready to be claimed, or claimed.</summary>
public sealed partial class BattleChestRewardInfo(bool isVipItem) : View
{
    private readonly BattleChestRewardClaimEvent claimeEvent = new();
    private readonly List<Image> starList = [];
    private Image bar = null!;
    private Image soliderImg = null!;
    private Image goldImg = null!;
    private Image spState = null!;
    private Label goldTxt = null!;
    private Label levelTxt = null!;
    private Widget goldBar = null!;
    private Widget soliderBar = null!;
    private Widget glowFx = null!;
    private Widget glowBgGo = null!;
    private Widget coverGo = null!;
    private Widget starBarGo = null!;
    private Widget starInfoGo = null!;
    private Widget rect = null!;
    private ChestInfo chestInfo = null!;
    private int chestIndex;
    private int soliderLevel;

    public int ChestIndex => chestIndex;

    public bool IsVipItem => isVipItem;

    public bool IsClaimded { get; private set; }

    /// <summary>Whether its tier is reached and, for a premium reward, the player entitled to it.</summary>
    public bool ReadyClaim { get; private set; }

    public bool CanBeClaimed => ReadyClaim && !IsClaimded;

    private bool IsGold => chestInfo.chestType == BattleChestRewardType.Gold;

    /// <summary>
    /// Returns a reference into the profile's record, so an assignment to this property changes the
    /// stored claim itself. Free and premium rewards of one tier share a record but have separate
    /// marks.
    /// </summary>
    private ref bool ClaimRecord
    {
        get
        {
            var record = Profile.BattleChestProfile.BattleChestClaimInfoList[chestIndex];
            return ref isVipItem ? ref record.IsVipClaim : ref record.IsFreeClaim;
        }
    }

    public void SetInfo(ChestInfo reward, int index, bool ready)
    {
        Log.Info("<color=cyan>=>SetInfo</color>");
        (chestInfo, chestIndex, ReadyClaim) = (reward, index, ready);
        // An unreached tier counts as unclaimed, and its record is then not read at all.
        IsClaimded = ready && ClaimRecord;
        // Fixed here and reused by Pay: a reward of level 3 with an army star level of 2 shows and
        // pays level 5 in the new army view, and level 3 otherwise.
        soliderLevel = reward.SoliderLevel + (CheckUpgradeArmyNewIsShow() ? Profile.ArmyStarLevel : 0);
        (goldBar.Active, soliderBar.Active) = (IsGold, !IsGold);
        bar.Sprite = IsGold ? barGoldSp : barSoliderSp;
        goldTxt.Text = $"{reward.Gold}";
        var asNumber = CheckUpgradeArmyNewIsShow() || soliderLevel > StarRows.Longest;
        StarRows.Show(soliderLevel, asNumber, starBarGo, starList, starInfoGo, levelTxt);
        RefreshPicture();
        SetSateView();
    }

    public void RefreshPicture()
    {
        var heaps = Sprites.goldIcons;
        // The heap grows with the tier and is one size larger for premium, capped at the last
        // picture: with six pictures, index 3 gives picture 4 free and 5 premium, and index 4
        // gives 5 for both.
        if (IsGold)
            goldImg.Sprite = heaps[Math.Min(chestIndex + (isVipItem ? 2 : 1), heaps.Length - 1)];
        else
            soliderImg.Sprite = Sprites.GetSoldierSprite(chestInfo.SoliderType);
    }

    public void OnRewardClick()
    {
        SoundController.Click();
        if (CanBeClaimed)
            Pay();
        else
            Log.Info($"<color=cyan>IsClaimded=>{IsClaimded}</color>");
    }

    /// <summary>Hands the reward over, unless it is a soldier for whom no slot is free.</summary>
    public void Pay()
    {
        // Refusing before anything is marked leaves the reward claimable for a later click.
        // Whether it may be claimed at all is for the caller to check, as OnRewardClick does.
        if (!IsGold && SoldierPlacement.RefusesAt(rect))
            return;

        ClaimRecord = IsClaimded = true;
        claimeEvent.rewardType = chestInfo.chestType;
        // The event carries the amount for gold, and for a soldier the result of the spawn.
        claimeEvent.value = IsGold
            ? PayGold()
            : Panels.CardRewardPanel.SpawnSoliderReturnSlotId(soliderLevel, chestInfo.SoliderType);
        EventManager.Instance.Raise(claimeEvent);
        SetSateView();
    }

    private static bool CheckUpgradeArmyNewIsShow() => IsNewArmyView;

    private int PayGold()
    {
        Profile.AddGoldNoEvent(chestInfo.Gold);
        Panels.PlayGoldEffect(rect);
        HomePanel.SetBtnArmyStatus();
        return chestInfo.Gold;
    }

    private void SetSateView()
    {
        // Three looks result: claimable glows without an icon, claimed is covered and greyed with
        // a tick, and not yet reached shows the lock.
        glowFx.Active = glowBgGo.Active = CanBeClaimed;
        coverGo.Active = bar.Greyed = IsClaimded;
        spState.Active = !CanBeClaimed;
        spState.Sprite = IsClaimded ? completeSp : lockSp;
    }
}
