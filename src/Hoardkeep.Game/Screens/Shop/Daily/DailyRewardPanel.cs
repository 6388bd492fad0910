namespace Hoardkeep.Game.Screens.Shop.Daily;

/// <summary>The login reward: a row of days, of which one can be claimed each day.</summary>
public sealed partial class DailyRewardPanel : BaseUI
{
    private const float BlinkSeconds = 0.4f;
    private const int Blinks = 3;

    private readonly List<DailyItem> dailyItemList = [];
    private Widget rect = null!;
    private Label notSlotSpaceTxt = null!;
    private Image claimBg = null!;
    private Label claimTxt = null!;
    private Tween? tween;
    private int dayReward;
    private bool isOnOffer;

    /// <summary>Whether the reward of the day is known to have been taken.</summary>
    public bool IsClaim { get; set; }

    public Label NotSlotSpaceTxt => notSlotSpaceTxt;

    private static List<DailyItemData> dailyDataList => GameManager.Instance.RewardTables.dailyDataList;

    private static DailyRewardProfile Daily => Profile.DailyRewardProfile;

    private static bool IsClaimedToday => !StoredTime.IsDayOver(Daily.TimeDayReward);

    /// <summary>Offers a day's reward: at once on a new day, otherwise through the popup queue.</summary>
    public void SetInfo(int dayReward, bool isNewDay)
    {
        SoundController.Instance.PlayOneShot(SoundType.DailyReward, 1);
        IsClaim = IsClaimedToday;
        ShowDays(dayReward, offered: !IsClaim);
        if (isNewDay)
            Show();
        else
            Panels.AddQueuePopup(UiElement);
    }

    /// <summary>Shows the days claimed so far, with nothing to claim.</summary>
    public void SetDailyClaimed(int dayReward)
    {
        ShowDays(dayReward, offered: false);
        Show();
    }

    public void CheckShowDailyReward()
    {
        if (!IsClaim && Daily.IsFinishTut && !IsClaimedToday)
            SetInfo(Daily.DailyDayReward, false);
    }

    public void ClaimDailyClick()
    {
        SoundController.Click();
        var reward = dailyDataList[dayReward];
        if (!Claim(reward, reward.Star))
            InstantiateTextFx(rect);
    }

    /// <summary>
    /// Pays the reward, if today's is still to be had, and closes the popup. False, and nothing done, when it is a
    /// soldier for whom no slot is free.
    /// </summary>
    public bool Claim(DailyItemData reward, int level)
    {
        if (isOnOffer)
        {
            var isGold = reward.DailyItemType == DailyRewardType.Gold;
            if (!isGold && Profile.CheckFillFullSlot())
                return false;

            IsClaim = true;
            Daily.SaveTimeDayReward();
            Daily.DailyDayReward++;
            dailyItemList[dayReward].SetState(DailyItemState.Claimed);
            SetOnOffer(false);
            if (isGold)
                Profile.AddGold(reward.Gold);
            else
                SoldierPlacement.Place(reward.SoliderType, level, PlacementSteps.Flash);
            HomePanel.SetBtnArmyStatus();

            // Neither the gold nor the soldier's slot asks for a save, which would wait for the next second: the
            // claim goes to the disk in the frame that ticks its day.
            Profile.Save();
        }

        Hide();
        return true;
    }

    public void Close() => ClickAndHide();

    /// <summary>Blinks the message that no slot is free.</summary>
    public void DoFade()
    {
        if (tween is not null)
            return;

        notSlotSpaceTxt.Active = true;
        tween = notSlotSpaceTxt.FadeTo(0, BlinkSeconds).Repeated(Blinks).OnComplete(() =>
        {
            tween = null;
            notSlotSpaceTxt.Color = ColorUtils.Slot;
        });
    }

    // The army's star level and the soldiers' pictures change during a run.
    public override void OnInAnimationStart() => FillDays();

    public override void OnOutAnimationFinish()
    {
        HomePanel.Setting.SetActiveNoti(!IsClaim);
        Panels.SettingUiPanel.SetActiveNoti(!IsClaim);
        Panels.GetQueue();
    }

    protected override void OnFirstFrame() =>
        EventManager.Instance.AddListener<RewardDailyEvent>(RewardDailyEventCallback);

    private static void InstantiateTextFx(Widget anchor) => SoldierPlacement.RefusesAt(anchor);

    private void RewardDailyEventCallback(RewardDailyEvent e) => IsClaim = e.IsClaim;

    private void FillDays()
    {
        foreach (var (i, cell) in dailyItemList.Index())
            cell.SetInfo(i + 1);
    }

    private void ShowDays(int day, bool offered)
    {
        dayReward = day;
        notSlotSpaceTxt.Active = false;
        SetOnOffer(offered);
        foreach (var (i, cell) in dailyItemList.Index())
            cell.SetState(i < day ? DailyItemState.Claimed : DailyItemState.Later);
        if (offered)
            dailyItemList[day].SetState(DailyItemState.Today);
    }

    private void SetOnOffer(bool offered)
    {
        isOnOffer = offered;
        claimBg.Sprite = Tone.Go.FaceIf(offered);
        claimTxt.Key = offered ? "T_Claim" : "T_Daily_Tomorrow";
    }
}
