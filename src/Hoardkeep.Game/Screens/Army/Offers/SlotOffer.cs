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
        RewardedVideo.Ask(OnRewardCompleted, OnRewardSkipped);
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
