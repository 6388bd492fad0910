/*
 * Alternates between a video phase, when one soldier is on offer, and a closed phase that counts
 * down to the next. CheckTimeSecretShop resumes the phase saved in the profile, and StartCountDown
 * sets the view for it. When the time ends, or the soldier is taken, IeNextPhase flips the phase,
 * fills in a soldier and starts the next countdown. The level kept here, not the one in the stock,
 * is what gets paid.
 */
namespace Hoardkeep.Game.Screens.Shop.Secret;

/// <summary>The home widget of the first secret shop: one soldier, on offer for a video and hidden by turns.</summary>
public sealed partial class SecretShopPanel : SecretShopWidget
{
    private readonly List<Image> starList = [];
    private Label countDownTxt1 = null!;
    private Image soliderImg = null!;
    private Image dragonImg = null!;
    private Image videoImg = null!;
    private Widget countDownBar = null!;
    private Widget rect = null!;
    private Widget hoiChamGo = null!;
    private Widget videoButtonGo = null!;
    private SoldierType soliderType;
    private int soliderLevel;

    /// <summary>Whether the soldier can be had right now. A widget that the cheats show unfilled has none.</summary>
    public bool IsOnOffer => soliderLevel > 0 && !IsClosed && !Offer.IsBought;

    protected override SecretShopProfile State => Profile.SecretShopProfile;

    protected override Widget? TileBar => Tile?.BarSecret1;

    private static SecretShopData Stock => GameManager.Instance.SecretShopData;

    private static UpgradeBuyArmyProfile UpgradeEvent => Profile.UpgradeBuyArmyProfile;

    private SoliderSecretShop Offer => State.SoliderSecretShop;

    /// <summary>
    /// The phase is read from the profile each time, so the answer changes as soon as
    /// SetInfoCompleteCountdown flips it.
    /// </summary>
    private bool IsClosed => State.SecretShopType == SecretShopType.CountDown;

    public void SetInfo(SoldierType soliderType)
    {
        // The level starts again from the stock on each call, so the upgrade bonus does not pile
        // up: stock level 3 with a segment bonus of 1 gives 4 however often this runs. The profile
        // is written after the bonus and so holds the raised level.
        this.soliderType = soliderType;
        soliderLevel = Stock.soliderLevelDict[soliderType];
        Popup.SetInfoSecretShop1(new SoliderSecretShop { SoldierType = soliderType, SoliderLevel = soliderLevel });
        if (UpgradeEvent.IsUpgradeArmyEvent())
            IncreaseSoliderLevelByUpradeArmy();
        SetActiveStar();
        State.SetSoliderShop(soliderType, soliderLevel);
        SetSoliderSprite(soliderType);
    }

    /// <summary>
    /// Has to follow SetInfo, which turns the soldier picture off for anything but a dragon; in the
    /// video phase this turns it on again. In the closed phase it hides both pictures, the stars
    /// and the video badge, and shows the merchant instead.
    /// </summary>
    public override void StartCountDown()
    {
        base.StartCountDown();
        Tile?.SetInfo(State.SecretShopType);
        Popup.SetPhase(State.SecretShopType);
        hoiChamGo.Active = IsClosed;
        soliderImg.Enabled = videoImg.Enabled = videoButtonGo.Active = !IsClosed;
        countDownBar.Active = Owner.Active = true;
        if (!IsClosed)
            return;

        MarkOpened();
        dragonImg.Enabled = false;
        SetActiveStar();
        Tile?.SetDisiableSoliderImage();
    }

    public override void CheckTimeSecretShop()
    {
        // A game that closed just as the soldier was taken has the phase still to end.
        if (State.RemainTimeInSecs <= 0 || (!IsClosed && Offer.IsBought))
        {
            // With no event running there is nothing to resume: the fields are filled from the
            // stored offer and the widget is hidden.
            if (!State.IsRunning)
            {
                Log.Info("<color=gray>->Not event is running</color>");
                SetInfo(Offer.SoldierType);
                Owner.Active = false;
                return;
            }

            Log.Info("<color=gray>->Finish time event</color>");
            SetInfoCompleteCountdown();
            State.StartSecretShop();
        }

        // Resuming keeps the stored soldier, whereas a phase that ends during play draws a new one
        // in IeNextPhase.
        SetInfo(Offer.SoldierType);
        StartCountDown();
        ShowBars();
    }

    public void Click()
    {
        SoundController.Click();
        // With IsOpenFirst set, a click on the tile asks for the video directly; otherwise it
        // opens the popup, where the offer has its own button.
        if (State.IsOpenFirst)
        {
            AskForSoldier(rect, OnRewardComplete);
            return;
        }

        MarkOpened();
        Popup.Show();
    }

    /// <summary>Plays the video while the soldier is on offer, or says at the anchor that no slot is free.</summary>
    public void AskForSoldier(Widget anchor, Action onReward)
    {
        // The slot is checked before the video, so the player does not watch one for a soldier who
        // has no room.
        if (IsOnOffer && !SoldierPlacement.RefusesAt(anchor))
            RewardedVideo.Ask(onReward, OnRewardSkip, lend: LendSoldier);
    }

    // Every way to the video ends in OnRewardComplete: the soldier, bought, for one save while its ad closes.
    private Action? LendSoldier()
    {
        // With the offer already bought there is nothing to lend, and null says so.
        if (Offer.IsBought)
            return null;

        Offer.IsBought = true;
        var soldier = SoldierPlacement.Lend(Offer.SoldierType, soliderLevel);
        // Undoes the loan in reverse order: first the soldier goes, then the offer is open again.
        return () =>
        {
            soldier();
            Offer.IsBought = false;
        };
    }

    /// <summary>Gives the soldier, once for each video phase, and ends that phase.</summary>
    public void OnRewardComplete()
    {
        // The mark is tested and set before the soldier is placed, so a second call in the same
        // phase gives nothing.
        if (Offer.IsBought)
            return;

        Offer.IsBought = true;
        Log.Info($"<color=cyan>=>{soliderType}</color>");
        SoldierPlacement.PlaceOrKeep(Offer.SoldierType, soliderLevel, PlacementSteps.Summon);
        Profile.AddGold(0);
        // If the reward arrives when the shop has already closed, the countdown now running
        // belongs to the closed phase and must go on.
        if (!IsClosed)
            SecretShopCountDownProgress?.Terminate();
    }

    public void OnRewardSkip() { }

    protected override void OnFirstFrame()
    {
        EventManager.Instance.AddListener<UpgradeArmyEndEvent>(UpgradeArmyEndEventCallback);
        EventManager.Instance.AddListener<UpgradeArmyStartEvent>(UpgradeArmyStartEventCallback);
    }

    protected override void ShowTime(string time)
    {
        countDownTxt1.Text = time;
        Tile?.SetCountDownText(time);
        Popup.SetCountdown1Txt(time);
    }

    /// <summary>
    /// The next phase begins a frame later, after the countdown that reported its end has returned.
    /// </summary>
    protected override void SecretShopTimeDurationFinish() => Run(IeNextPhase());

    private IEnumerator<Wait> IeNextPhase()
    {
        yield return Wait.NextFrame;
        SetInfoCompleteCountdown();
        // When the profile does not start another phase, the chain stops here, with no new soldier
        // and no countdown.
        if (!State.StartSecretShop())
            yield break;

        SetInfo(Stock.GetRandomSolider());
        StartCountDown();
    }

    private void SetInfoCompleteCountdown()
    {
        State.IsRunning = false;
        State.SecretShopType = IsClosed ? SecretShopType.CountDownVideo : SecretShopType.CountDown;
        // IsClosed is read after the flip. Going from CountDown to CountDownVideo clears the mark
        // for the new offer; going the other way keeps it.
        if (!IsClosed)
            Offer.IsBought = false;
    }

    private void SetSoliderSprite(SoldierType type)
    {
        var picture = Sprites.GetSoldierSprite(type);
        soliderImg.Sprite = dragonImg.Sprite = picture;
        soliderImg.Enabled = dragonImg.Enabled = type == SoldierType.Dragon;
        Tile?.SetSoliderImage(picture);
        Tile?.SetSoliderSprite(type);
    }

    private void SetActiveStar()
    {
        // A closed shop lights no stars, although the level itself is kept.
        var shown = IsClosed ? 0 : soliderLevel;
        starList.Light(shown);
        Tile?.SetActiveStar(shown);
    }

    private void IncreaseSoliderLevelByUpradeArmy() => soliderLevel += UpgradeEvent.SegmentBonus;

    private void UpgradeArmyStartEventCallback(UpgradeArmyStartEvent e)
    {
        if (UpgradeEvent.IsClassTwo || !IsClosed)
            IncreaseSoliderLevelByUpradeArmy();
        ShowChangedLevel();
    }

    // An event that ends in a later segment than it began takes back more than it gave.
    private void UpgradeArmyEndEventCallback(UpgradeArmyEndEvent e)
    {
        if (IsClosed)
            return;

        // The floor of 1 also keeps the soldier obtainable, since IsOnOffer takes level 0 for no
        // soldier: 2 - 3 gives 1.
        soliderLevel = Math.Max(1, soliderLevel - UpgradeEvent.SegmentBonus);
        ShowChangedLevel();
    }

    private void ShowChangedLevel()
    {
        Log.Info($"<color=cyan>soliderLevel=>{soliderLevel}</color>");
        SetActiveStar();
    }
}
