/*
 * Drives the event's tile on the home screen, from the offer and its videos to the start of the
 * event. Class One works against the clock and hands over to the countdowns, while Class Two shows
 * its offer without a timer and picks an icon by segment. Init restores the state from the
 * profile, and two events move it on afterwards.
 */
namespace Hoardkeep.Game.Screens.Army.UpgradeEvent;

/// <summary>The home widget of the upgrade-army event, which counts the videos that buy it.</summary>
public sealed partial class UpgradeBuyArmy : View
{
    private Label videoTxt = null!;
    private Widget bar = null!;
    private Widget countDownBar = null!;
    private Image iconArmyImg = null!;

    public UpgradeBuyArmy()
    {
        // Each countdown gets a callback for its ticks and one for its end. They are instance
        // methods, which a field initializer could not refer to, hence the constructor.
        countDownShowUpgradeEvent = new PlayCountdown(ShowOfferTime, EndOffer);
        countDownUpgradeEvent = new PlayCountdown(ShowEventTime, EndEvent);
    }

    public Widget Bar => bar;

    private static UpgradeBuyArmyProfile UpgradeEvent => Profile.UpgradeBuyArmyProfile;

    /// <summary>Shows the offer, unless the army screen has taken its place.</summary>
    public void CheckShowBar() => bar.Active = !Profile.UpgradeArmyNewProfile.IsUnlock;

    public void SetInfo() => SetVideoInfo();

    // The videos of a timed event that runs are all watched, though its offer no longer counts them.
    public void SetVideoInfo() => videoTxt.Text =
        $"{(UpgradeEvent.IsUpgradeArmyEvent() ? Config.VideoMaximum : UpgradeEvent.VideoCount)}/{Config.VideoMaximum}";

    public void WatchVideo()
    {
        SoundController.Click();
        if (UpgradeEvent.CheckFirstClick())
        {
            // The click is recorded as the explanation opens, so that a later press can go on to
            // the video.
            UpgradeEvent.AddClick(1);
            Panels.UpgradeArmyPanel.SetInfo();
        }
        else
        {
            RewardedVideo.Ask(CountVideo, lend: UpgradeEvent.LendVideo);
        }
    }

    /// <summary>
    /// Also called by UpgradeArmyPanel when a video was watched from there.
    /// </summary>
    public void CountVideo()
    {
        UpgradeEvent.AddVideo(1);
        SetVideoInfo();
    }

    protected override void OnFirstFrame()
    {
        EventManager.Instance.AddListener<ShowUpgradeArmyStartEvent>(ShowUpgradeArmyStartEventCallback);
        EventManager.Instance.AddListener<UpgradeArmyStartEvent>(UpgradeArmyStartEventCallback);
        Init();
    }

    private void Init()
    {
        // Hidden first, because not every branch below sets it: the last one changes only the icon
        // and leaves the tile hidden.
        bar.Active = false;
        SetVideoInfo();
        if (!UpgradeEvent.IsClassTwo)
            ResumeCountdowns();
        else if (UpgradeEvent.IsShowUpgradeVideoIcon)
            ShowUntimedOffer();
        else
            SetIconBySegment();
        // Comes last, since the lucky spin's place depends on whether the branches above have
        // shown the tile.
        HomePanel.LuckySpin.SetPosition(bar.Active);
    }

    private void ShowUpgradeArmyStartEventCallback(ShowUpgradeArmyStartEvent e)
    {
        if (UpgradeEvent.IsClassTwo)
        {
            ShowUntimedOffer();
        }
        else
        {
            StartCountdownShowUpgradeEvent(Config.ShowUpgradeArmyDuration);
            // ShowUntimedOffer may have hidden the timer, so a timed offer turns it on again.
            countDownBar.Active = true;
        }

        SetVideoInfo();
    }

    private void UpgradeArmyStartEventCallback(UpgradeArmyStartEvent e)
    {
        if (!UpgradeEvent.IsClassTwo)
        {
            // The offer is over at once, and its count with it, though its countdown hides it only at its next tick.
            UpgradeEvent.ShowEventTimeRemaining = 0;
            UpgradeEvent.ResetVideoCount();
            // The count is reset before this call, which writes the video text at once.
            StartCountDownUpgradeEvent(UpgradeEvent.UpgradeArmyDurationConfig);
            return;
        }

        Log.Info($"<color=cyan>{UpgradeEvent.UpgradeArmyClass}</color>");
        // Class Two has no countdown whose end would hide the tile, so it is hidden here.
        bar.Active = false;
        HomePanel.SetActiveUpgradeArmy(true);
        SetIconBySegment();
    }

    private void ShowUntimedOffer()
    {
        countDownBar.Active = false;
        CheckShowBar();
        SetIconBySegment();
    }

    /// <summary>
    /// A segment other than 1 or 2 assigns the icon to itself, which keeps the picture it has.
    /// </summary>
    private void SetIconBySegment() => iconArmyImg.Sprite = UpgradeEvent.SegmentBonus switch
    {
        1 => Sprites.SpriteArmyIconSegment1,
        2 => Sprites.SpriteArmyIconSegment2Stroke,
        _ => iconArmyImg.Sprite,
    };
}
