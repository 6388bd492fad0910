/*
 * Load restores the type, the video count and the seconds left, then launches the countdown. When
 * that ends, OnCountDownCompleted judges the block, clears the count and schedules the next block.
 * AdManager adds watched videos through AddVideoCount and reads CurUserType to choose the wait
 * between interstitials. A purchase sets PayUser and cancels the countdown, and later evaluations
 * leave that type alone.
 */
namespace Hoardkeep.Game.Services.Players;

/// <summary>
/// Classes the player by the videos watched in each block of play time; a purchase makes a paying player for good.
/// Switched off, it counts nothing and saves nothing.
/// </summary>
public sealed class UserClassificationProfile
{
    private const float SecondsBetweenBlocks = 0.1f;

    private readonly PlayerProfile baseProfile;
    private readonly CountDownProcessPause evaluateCountDown = new();
    private readonly bool isUserClassified;
    private readonly int blockTime;
    private readonly int requiredVideoCount;
    private int videoCount;

    public UserClassificationProfile(PlayerProfile baseProfile, bool isUserClassified, int blockTime,
        int requiredVideoCount)
    {
        this.baseProfile = baseProfile;
        this.isUserClassified = isUserClassified;
        this.blockTime = blockTime;
        this.requiredVideoCount = requiredVideoCount;
        evaluateCountDown.TerminateCallback += OnCountDownCompleted;
        EventManager.Instance.AddListener<IapPurchasedEvent>(OnIapPurchased);
        EventManager.Instance.AddListener<AdsShowEvent>(OnAdsShown);
        EventManager.Instance.AddListener<AdsHideEvent>(OnAdsHiden);
    }

    /// <summary>
    /// Is FreeUser, the enum's zero value, until something sets it. With classification off Load
    /// leaves it so, which is why AdManager checks its own flag before reading it.
    /// </summary>
    public UserType CurUserType { get; set; }

    public void Load()
    {
        if (!isUserClassified)
            return;

        // With no saved type, an earlier purchase gives PayUser and anything else VideoUser, so a
        // new player is not treated as free before a whole block has been judged.
        CurUserType = Saved.ReadEnum<UserType>(PlayerPrefParameter.USER_TYPE)
            ?? (baseProfile.IsInAppPurchase ? UserType.PayUser : UserType.VideoUser);
        if (CurUserType == UserType.PayUser)
            return;

        videoCount = Saved.ReadCount(PlayerPrefParameter.USER_CLASSIFY_VIDEO_COUNT);
        var remainTime = Saved.ReadInt(
            PlayerPrefParameter.USER_CLASSIFY_EVALUATE_TIME, seconds => seconds >= 0) ?? 0;
        // Zero means there is no unfinished block, so a full one starts. With a blockTime of 300,
        // a saved 40 resumes at 40 and a saved 0 starts at 300.
        if (remainTime == 0)
            remainTime = blockTime;
        Log.Info(
            $"---Start -- videoCount = {videoCount} --- user type = {CurUserType}-- remainTime = {remainTime} ---");
        StartBlock(remainTime);
    }

    public void Save()
    {
        if (!isUserClassified)
            return;

        Prefs.WriteInt(PlayerPrefParameter.USER_TYPE, (int)CurUserType);
        // Load takes this back as the seconds left, so a block can span several runs of the game.
        Prefs.WriteInt(PlayerPrefParameter.USER_CLASSIFY_EVALUATE_TIME, evaluateCountDown.Current);
        Prefs.WriteInt(PlayerPrefParameter.USER_CLASSIFY_VIDEO_COUNT, videoCount);
    }

    public void AddVideoCount(int added)
    {
        if (isUserClassified)
            videoCount += added;
    }

    /// <summary>
    /// Acts on the iPhone only. It is reached from the ad events and directly from
    /// AdManager.Announce, so one ad can pass the same value twice.
    /// </summary>
    public void PauseCountDown(bool isPaused)
    {
        if (isUserClassified && Device.Platform == PlatformKind.IPhone)
            evaluateCountDown.Pause(isPaused);
    }

    private void OnAdsShown(AdsShowEvent e) => PauseCountDown(true);

    private void OnAdsHiden(AdsHideEvent e) => PauseCountDown(false);

    private void OnIapPurchased(IapPurchasedEvent e)
    {
        if (CurUserType == UserType.PayUser)
            return;

        // Set before Cancel, so that if cancelling raises TerminateCallback, OnCountDownCompleted
        // sees PayUser and returns without judging the block.
        CurUserType = UserType.PayUser;
        Log.Info($"---Evaluate User --IAP-- {CurUserType}-----");
        evaluateCountDown.Cancel();
    }

    private void OnCountDownCompleted()
    {
        if (CurUserType == UserType.PayUser)
            return;

        // Reaching the requirement is enough: if 3 are required, 2 videos give FreeUser and 3 give
        // VideoUser. The class can move either way after each block.
        CurUserType = videoCount < requiredVideoCount ? UserType.FreeUser : UserType.VideoUser;
        Log.Info($"---Evaluate User -- videoCount = {videoCount} --- user type = {CurUserType}-----");
        videoCount = 0;
        GameManager.Instance.Run(CoStartCountDown());
    }

    private IEnumerator<Wait> CoStartCountDown()
    {
        yield return Wait.Seconds(SecondsBetweenBlocks);
        StartBlock(blockTime);
    }

    private void StartBlock(int seconds)
    {
        evaluateCountDown.Launch(seconds);
    }
}
