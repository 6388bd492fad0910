namespace Hoardkeep.Game.Screens.Army.Offers;

/// <summary>
/// An offer, paid by a video, about the soldier on one slot. It waits in the popup queue, and lapses if he is moved,
/// merged or sold before it is answered.
/// </summary>
public abstract partial class SlotOffer : BaseUI
{
    private Widget watchVideoGo = null!;
    private Shine videoButShiny = null!;
    private Tween? videoButTween;
    private bool isOpen;

    protected int slotIndex { get; private set; } = -1;

    protected SlotEntry slotInfo { get; private set; }

    protected MapSlot Slot => MapController.Instance.ArmySlots[slotIndex];

    /// <summary>Asked as the popup closes, when the next one has been shown.</summary>
    protected virtual bool KeepsLuckyBarHidden => false;

    private bool HasItsSoldier =>
        SoldierPlacement.SlotOnMap(slotIndex) is { } slot && !slot.IsEmpty()
            && Profile.SlotInfoArr[slotIndex] == slotInfo;

    public bool CheckUpgradeArmyNewIsShow() => IsNewArmyView;

    public void OnRewardCompleted()
    {
        if (!isOpen)
            return;

        isOpen = false;
        Accept();
    }

    public void OnRewardSkipped() { }

    public void Close()
    {
        SoundController.Click();
        Dismiss();
    }

    public override void OnInAnimationStart()
    {
        if (!HasItsSoldier)
        {
            Dismiss(instant: true);
            return;
        }

        isOpen = true;
        Emphasize(true);
        HomePanel.LuckyBar.Owner.Active = false;
        ShowVideoButtonEffect(Flags.isVideoButEffect);
        Enter();
    }

    public override void OnOutAnimationFinish()
    {
        var luckyBar = HomePanel.LuckyBar.Owner;
        luckyBar.Active = true;
        ShowVideoButtonEffect(false);
        Panels.GetQueue();
        if (KeepsLuckyBarHidden)
            luckyBar.Active = false;
    }

    /// <summary>The video has been watched: does what was offered, and dismisses the popup.</summary>
    protected abstract void Accept();

    /// <summary>What <see cref="Accept"/> leaves on the slot, none for a sale, and the gold that it pays.</summary>
    protected abstract (SlotEntry Left, int Gold) Outcome { get; }

    /// <summary>Turns the offer to the soldier on a slot, also while it waits in the queue for another.</summary>
    protected void Choose(int slot)
    {
        Emphasize(false);
        (slotIndex, slotInfo) = (slot, Profile.SlotInfoArr[slot]);
    }

    protected void Enqueue(bool highlightsAtOnce)
    {
        Emphasize(highlightsAtOnce || isOpen);
        Panels.AddQueuePopup(UiElement);
    }

    protected void AskForVideo()
    {
        SoundController.Click();
        RewardedVideo.Ask(OnRewardCompleted, OnRewardSkipped, lend: () => isOpen && HasItsSoldier ? LendOutcome() : null);
    }

    // The slot and the balance as the offer leaves them, for one save while the ad that pays for it closes.
    private Action LendOutcome()
    {
        var (left, gold) = Outcome;
        var (slot, entry, count, balance) = (slotIndex, Profile.SlotInfoArr[slotIndex], Profile.SoldierCount, LentGold.Lend(gold));
        Profile.SlotInfoArr[slot] = left;
        Profile.SoldierCount = left.IsEmpty ? count - 1 : count;
        return () =>
        {
            (Profile.SlotInfoArr[slot], Profile.SoldierCount) = (entry, count);
            balance.PutBack();
        };
    }

    protected void Dismiss(bool instant = false)
    {
        isOpen = false;
        Emphasize(false);
        UiElement.Hide(instant);
    }

    // A drag that began before the popup came can still end under it.
    protected override void OnFrame()
    {
        if (!isOpen)
            return;

        if (HasItsSoldier)
            FollowSlot();
        else
            Dismiss();
    }

    private void Emphasize(bool isOn) => MapController.Existing?.EmphasizeSlot(slotIndex, isOn);

    private void ShowVideoButtonEffect(bool isShown) =>
        Panels.ShowButtonEffect(watchVideoGo, ref videoButTween, videoButShiny, isShown, durationScale: 0.5f);
}
