namespace Hoardkeep.Game.Screens.Army.Cards;

/// <summary>The reward for a bought soldier: a free card and, once enough types are known, one for a video.</summary>
public sealed partial class CardRewarPanel : BaseUI
{
    private const int FirstFollowUpWave = 5;
    private const float FollowUpDelay = 0.3f;

    private readonly SoliderUpgradeInfo soliderUpgradeInfo = new();
    private readonly SoliderUpgradeInfo soliderVideoUpgradeInfo = new();
    private readonly OwedSoldier owed = new(nameof(CardRewarPanel));
    private SoldierType normalSoliderCard;
    private SoldierType videoSoliderCard;
    private int soliderNormalLevel = 1;
    private int soliderVideoLevel = 1;
    private Tween? videoButTween;
    private Shine videoButShiny = null!;
    private Image cardVideoImg = null!;
    private Widget watchVideoGo = null!;

    /// <summary>True once the video card has been paid for.</summary>
    public bool ClaimSoliderVideo { get; private set; }

    private bool HasVideoCard => videoSoliderCard != SoldierType.None;

    /// <summary>
    /// A purchase that was paid by a video leaves the price of the next as it is. Its cards are drawn now, unless they
    /// were drawn before.
    /// </summary>
    public void SetInfo(bool isBuyVideo, DrawnCards? drawn = null)
    {
        ClaimSoliderVideo = false;
        if (!isBuyVideo)
            Profile.AddBuyArmyCount(1);
        HomePanel.SetBuyArmyPriceText();
        DrawCards(drawn);
        owed.Owe(normalSoliderCard, soliderNormalLevel);
        Show();
    }

    public void ClaimNormalCard()
    {
        SoundController.Click();
        if (!UiElement.IsVisible)
            return;

        if (!CheckShowUpgradeTroopSummon())
            Run(IeClaimNormalCard());
        Hide();
    }

    public void WatchVideoRewardCard()
    {
        SoundController.Click();
        RewardedVideo.Ask(OnRewardComplete, OnSkipReward, freeInEditor: false, lend: LendVideoCard);
    }

    public void OnRewardComplete()
    {
        if (!UiElement.IsVisible)
            return;

        ClaimSoliderVideo = true;
        owed.Owe(videoSoliderCard, soliderVideoLevel);
        if (!CheckShowUpgradeTroopSummon())
        {
            owed.Release();
            SpawnSolider(soliderVideoLevel, videoSoliderCard);
        }

        Hide();
    }

    public void OnSkipReward() { }

    // The video's soldier in place of the other card's, whether he is placed at once or offered a level higher.
    private Action? LendVideoCard()
    {
        if (!UiElement.IsVisible || !owed.IsOwed)
            return null;

        var offered = owed.Soldier;
        owed.Soldier = new(videoSoliderCard, soliderVideoLevel);
        return () => owed.Soldier = offered;
    }

    /// <summary>True when the claimed soldier goes on to the offer of one more level, which then places him.</summary>
    public bool CheckShowUpgradeTroopSummon()
    {
        var highestVideoLevel = Profile.UpgradeBuyArmyProfile.IsUpgradeArmyEvent() ? 2 : 1;
        if (Profile.WaveCount < FirstFollowUpWave || (ClaimSoliderVideo && soliderVideoLevel > highestVideoLevel))
            return false;
        if (Chance.Game.Range(0, 100) > Config.PercentShow)
            return false;

        Run(ClaimSoliderVideo
            ? IeFollowUp(soliderVideoUpgradeInfo, soliderVideoLevel)
            : IeFollowUp(soliderUpgradeInfo, soliderNormalLevel));
        return true;
    }

    public void SetVideoColorBut(VideoColorButton type) =>
        cardVideoImg.Sprite = type switch
        {
            VideoColorButton.Yellow => Sprites.YellowVideoButton,
            VideoColorButton.Blue => Sprites.blueVideoButton,
            _ => cardVideoImg.Sprite,
        };

    public override void OnInAnimationStart()
    {
        Deal();
        ShowVideoButtonEffect(Flags.isVideoButEffect);
    }

    public override void OnInAnimationFinish() => SoundController.Instance.PlayOneShot(SoundType.ReceiveCard, 1);

    public override void OnOutAnimationFinish()
    {
        HomePanel.SetBtnArmyStatus();
        ShowVideoButtonEffect(false);
    }

    protected override void OnFirstFrame() => EventManager.Instance.AddListener<ChangeGoldEvent>(OnGoldChanged);

    private void OnGoldChanged(ChangeGoldEvent e) { }

    private IEnumerator<Wait> IeClaimNormalCard()
    {
        if (HasVideoCard)
            Panels.UpgradeSoldierPanel.CheckSkipRewardAds();
        owed.Release();
        yield return Wait.For(IeSpawSolider(soliderNormalLevel, normalSoliderCard));
        Panels.TutorialController.CheckStartTutorialStep(TutorialStartTrigger.BuyArmyFinish);
    }

    // No slot is reserved yet, so a purchase between the two popups could take the last one.
    private IEnumerator<Wait> IeFollowUp(SoliderUpgradeInfo info, int level)
    {
        HomePanel.Widget.TakesInput = false;
        yield return Wait.Seconds(FollowUpDelay);
        HomePanel.Widget.TakesInput = true;
        owed.Release();
        Panels.UpgradeTroopSummonPanel.SetInfo(info, level);
    }

    private void ShowVideoButtonEffect(bool isShown)
    {
        if (HasVideoCard)
            Panels.ShowButtonEffect(watchVideoGo, ref videoButTween, videoButShiny, isShown, durationScale: 0.5f);
    }
}
