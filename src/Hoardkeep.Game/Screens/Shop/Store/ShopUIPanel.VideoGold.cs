/*
 * Gives gold for a watched video, then withholds the offer until a countdown ends.
 * WatchVideoForGold asks for the video, OnRewardCompleted credits curRewardGold and launches
 * goldCountDown, and the countdown's callbacks write the time left and bring the button back.
 * GetRewardGold sets the amount at each opening, so it has to run before a video is asked for.
 */
namespace Hoardkeep.Game.Screens.Shop.Store;

// Gold for a video. Its cool-down runs whether the shop is open or not, and is not saved.
public partial class ShopUIPanel
{
    private readonly CountDownProcess goldCountDown = new();
    private Widget goldIconPos = null!;
    private Label rewardGoldTxt = null!;
    private Widget goldcountDownGo = null!;
    private Label goldcountDownTxt = null!;
    private Widget buyGoldButGo = null!;
    private ToneButton buyGoldBut = null!;
    private int curRewardGold;

    public Widget GoldIconPos => goldIconPos;

    public void WatchVideoForGold()
    {
        SoundController.Click();
        // Lends the gold when the lambda is called, and returns PutBack uncalled for the receiver
        // to run.
        RewardedVideo.Ask(OnRewardCompleted, OnRewardSkipped, lend: () => LentGold.Lend(curRewardGold).PutBack);
    }

    /// <summary>
    /// Run this once for a panel, as += would register the same handlers again.
    /// </summary>
    protected void ListenToGoldCountDown()
    {
        goldCountDown.TimeUpdateCallback += OnGoldCountDownUpdated;
        goldCountDown.TerminateCallback += OnGoldCountDownFinished;
    }

    protected void OnGoldCountDownUpdated(int current) => goldcountDownTxt.Text = TimeUtils.FormatTime(current);

    protected void OnGoldCountDownFinished() => OfferVideoGold(true);

    private void GetRewardGold()
    {
        var game = GameManager.Instance;
        curRewardGold = game.GetWaveGoldTimes(game.ShopData.goldCalculateMultiplier);
        rewardGoldTxt.Text = $"{curRewardGold}";
    }

    private void OnRewardCompleted()
    {
        Profile.AddGoldNoEvent(curRewardGold);
        HomePanel.SetBtnArmyStatus();
        OfferVideoGold(false);
        goldCountDown.Launch(GameManager.Instance.ShopData.goldCooldownTime);
        Panels.PlayGoldEffect(goldIconPos);
    }

    private void OnRewardSkipped() { }

    private void OfferVideoGold(bool isOffered)
    {
        buyGoldBut.Interactable = buyGoldButGo.Active = isOffered;
        goldcountDownGo.Active = !isOffered;
    }
}
