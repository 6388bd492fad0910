namespace Hoardkeep.Game.Data.Profiles.UpgradeArmy;

/// <summary>The event, bought with videos, that makes new soldiers come at a higher level.</summary>
public sealed partial class UpgradeBuyArmyProfile(PlayerProfile baseProfile)
{
    private const int WavesBetweenOffers = 10;
    private const int MostCountedClicks = 2;

    private readonly ShowUpgradeArmyStartEvent showUpgradeArmyStartEvent = new();
    private readonly UpgradeArmyStartEvent upgradeArmyStartEvent = new();

    public int UpgradeArmyDurationConfig { get; set; } = 300;

    public UpgradeArmyType UpgradeArmytype { get; set; } = UpgradeArmyType.Hide;

    public UpgradeArmyClass UpgradeArmyClass { get; set; } = UpgradeArmyClass.Two;

    public bool IsUpgradeTypeTwoSegment1 { get; set; }

    public bool IsUpgradeTypeTwoSegment2 { get; set; }

    public bool IsShowUpgradeVideoIcon { get; set; }

    public int VideoCount { get; set; }

    /// <summary>The seconds left of a running class One event.</summary>
    public int UpgradeTimeRemaining { get; set; }

    /// <summary>The seconds left in which to watch the videos for a class One event.</summary>
    public int ShowEventTimeRemaining { get; set; }

    /// <summary>While it is 0, the video button explains the event instead of playing an ad.</summary>
    public int FirstClick { get; set; }

    /// <summary>The levels that the event is worth at the player's wave count: 0, 1 or 2.</summary>
    public int SegmentBonus => Waves >= Config.Segment2n ? 2 : Waves >= Config.Segment1 ? 1 : 0;

    /// <summary>The <see cref="SegmentBonus"/> while a class One event runs; otherwise 0.</summary>
    public int RunningBonus => IsUpgradeArmyEvent() ? SegmentBonus : 0;

    /// <summary>The levels that a newly drawn soldier gains, in either class.</summary>
    public int LevelBonus => IsClassTwo ? EarnedBonus : RunningBonus;

    public bool IsClassTwo => UpgradeArmyClass == UpgradeArmyClass.Two;

    private int EarnedBonus => IsUpgradeTypeTwoSegment2 ? 2 : IsUpgradeTypeTwoSegment1 ? 1 : 0;

    private int Waves => baseProfile.WaveCount;

    public void GetRemoteConfig()
    {
        UpgradeArmyDurationConfig = Flags.upgradeArmyDuration;
        UpgradeArmytype = Flags.IsUpgradeArmyButtonView ? UpgradeArmyType.Show : UpgradeArmyType.Hide;
        UpgradeArmyClass = (UpgradeArmyClass)Flags.upgradeArmyClass;
    }

    /// <summary>Offers the event when it is due; true when it did.</summary>
    public bool CheckStartUpgradeEvent()
    {
        if (UpgradeArmytype == UpgradeArmyType.Hide)
            return false;

        if (IsClassTwo)
        {
            UpgradeTimeRemaining = ShowEventTimeRemaining = 0;
            if (IsUpgradeTypeTwoSegment2)
                return false;
        }

        var sinceStart = Waves - Config.UpgradeArmyLevelStart;
        if (sinceStart < 0 || sinceStart % WavesBetweenOffers != 0 || IsUpgradeArmyEvent() || IsShowUpgradeArmyEvent())
            return false;

        ResetVideoCount();
        Log.Info("<color=cyan>=>Start show upgrade army event!</color>");
        if (IsClassTwo)
        {
            FirstClick = 0;
            IsShowUpgradeVideoIcon |= SegmentBonus > 0;
        }

        EventManager.Instance.Raise(showUpgradeArmyStartEvent);
        return true;
    }

    public void AddVideo(int value)
    {
        if (VideoCount > Config.VideoMaximum)
            return;

        VideoCount = Math.Clamp(VideoCount + value, 0, Config.VideoMaximum);
        if (!CheckVideoEnough())
            return;

        EventManager.Instance.Raise(upgradeArmyStartEvent);
        if (IsClassTwo)
        {
            IsUpgradeTypeTwoSegment1 = true;
            IsUpgradeTypeTwoSegment2 |= Waves >= Config.Segment2n;
            IsShowUpgradeVideoIcon = false;
        }
    }

    public bool CheckVideoEnough() => VideoCount >= Config.VideoMaximum;

    /// <summary>
    /// Counts one more video for one save while its ad closes, as <see cref="AddVideo"/> will, and answers how to take
    /// it out again. The video that completes the count starts the event in the profile as its close leaves it: the
    /// levels earned, or the event's time with the offer over, and the secret shops' soldiers raised; the screens learn
    /// of it only as the ad closes.
    /// </summary>
    public Action LendVideo()
    {
        var before = (VideoCount, IsUpgradeTypeTwoSegment1, IsUpgradeTypeTwoSegment2, IsShowUpgradeVideoIcon,
            UpgradeTimeRemaining, ShowEventTimeRemaining);
        var shops = (Action?)null;
        if (VideoCount <= Config.VideoMaximum)
        {
            VideoCount = Math.Clamp(VideoCount + 1, 0, Config.VideoMaximum);
            if (CheckVideoEnough())
                shops = LendStart();
        }

        return () =>
        {
            shops?.Invoke();
            (VideoCount, IsUpgradeTypeTwoSegment1, IsUpgradeTypeTwoSegment2, IsShowUpgradeVideoIcon,
                UpgradeTimeRemaining, ShowEventTimeRemaining) = before;
        };
    }

    // What the start of the event leaves in the profile, once its screens have heard of it.
    private Action LendStart()
    {
        var (second, third) = (baseProfile.SecretShop2Profile.LendEventStart(), baseProfile.SecretShop3Profile.LendEventStart());
        if (IsClassTwo)
        {
            IsUpgradeTypeTwoSegment1 = true;
            IsUpgradeTypeTwoSegment2 |= Waves >= Config.Segment2n;
            IsShowUpgradeVideoIcon = false;
        }
        else
        {
            (VideoCount, ShowEventTimeRemaining, UpgradeTimeRemaining) = (0, 0, UpgradeArmyDurationConfig);
        }

        return () =>
        {
            third();
            second();
        };
    }

    public void ResetVideoCount() => VideoCount = 0;

    public bool IsUpgradeArmyEvent() => UpgradeTimeRemaining > 0;

    public bool IsShowUpgradeArmyEvent() => ShowEventTimeRemaining > 0;

    public void AddClick(int value)
    {
        if (FirstClick < MostCountedClicks)
            FirstClick = Math.Clamp(FirstClick + value, 0, MostCountedClicks);
    }

    public bool CheckFirstClick() => FirstClick <= 0;
}
