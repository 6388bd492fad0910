namespace Hoardkeep.Game.Screens.Shop.Packs;

/// <summary>The home button that counts a special offer down. The offer has no screen, so it opens nothing.</summary>
public sealed partial class SpecialOffer : View
{
    private readonly EndSpecialOfferEvent endSpecialOfferEvent = new();
    private readonly CountDownProcess countDownProgressPause = new();
    private Label countDownTxt = null!;
    private Image specialOfferIcon = null!;

    public Widget Bar { get; private set; } = null!;

    public Widget BarContains => Bar;

    public CountDownProcess CountDownPause => countDownProgressPause;

    private static SpecialOfferProfile Offer => Profile.SpecialOfferProfile;

    public void StartSpecialOfferCountDown(int duration)
    {
        // Listening before the launch hands the first value to the profile at once: an offer that has just begun is
        // saved with its time, and cannot be begun a second time.
        StopListening();
        countDownProgressPause.TimeUpdateCallback += SpecialTimeUpgradeCallback;
        countDownProgressPause.TerminateCallback += SpecialOfferTimeFinishCallback;
        countDownProgressPause.Launch(duration);
        SetSpecialOfferIcon();
        Bar.Active = true;
    }

    public void Click() => SoundController.Click();

    protected override void OnFirstFrame()
    {
        EventManager.Instance.AddListener<StartSpecialOfferEvent>(StartSpecialOfferEventCallback);
        Init();
        if (!Flags.isSpecialOfferView || !Offer.SpecialOfferRunningTag)
            return;

        if (Offer.SpecialOfferIsRunning())
            StartSpecialOfferCountDown(Offer.CountDownRemaining);
        else
            Offer.GetSpecialOfferPackageInfo();
    }

    private void Init() => Bar.Active = false;

    private void StartSpecialOfferEventCallback(StartSpecialOfferEvent e) =>
        StartSpecialOfferCountDown(Config.SpecialOfferDurationInSecs);

    private void SetSpecialOfferIcon() =>
        specialOfferIcon.Sprite = Offer.IsFirstPurchaseComplete ? specialOfferIcon2 : specialOfferIcon1;

    private void SpecialTimeUpgradeCallback(int current)
    {
        countDownTxt.Text = TimeUtils.FormatTime(current);
        Offer.CountDownRemaining = current;
    }

    private void SpecialOfferTimeFinishCallback()
    {
        Bar.Active = false;
        EventManager.Instance.Raise(endSpecialOfferEvent);
        StopListening();
        Offer.GetSpecialOfferPackageInfo();
    }

    private void StopListening()
    {
        countDownProgressPause.TimeUpdateCallback -= SpecialTimeUpgradeCallback;
        countDownProgressPause.TerminateCallback -= SpecialOfferTimeFinishCallback;
    }
}
