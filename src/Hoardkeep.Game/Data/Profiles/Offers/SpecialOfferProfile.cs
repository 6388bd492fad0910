namespace Hoardkeep.Game.Data.Profiles.Offers;

/// <summary>The timed store offer: when it starts, and which of the two offers comes next.</summary>
public sealed partial class SpecialOfferProfile
{
    // Reserved: nothing raises it
    public readonly StartSpecialOfferEvent startSpecialOfferEvent = new();

    private readonly PlayerProfile baseProfile;

    public SpecialOfferProfile(PlayerProfile profile)
    {
        baseProfile = profile;
        EventManager.Instance.AddListener<EndSpecialOfferEvent>(EndspecialOfferEventCallback);
    }

    /// <summary>The two packs that are offered by turns.</summary>
    public enum SpecialOfferType
    {
        SpecialOffer2,
        SpecialOffer1,
    }

    public bool IsShow { get; set; }

    public int CountDownRemaining { get; set; }

    public int LevelShowOffer { get; set; }

    public int LoseWaveCount { get; set; }

    public bool IsFirstPurchaseComplete { get; set; }

    /// <summary>The midnight that began the day on which the offer last started.</summary>
    public int SpecialOfferTimeDay { get; set; }

    public bool IsPurchaseSpecialOffer1 { get; set; }

    public bool IsPurchaseSpecialOffer2 { get; set; }

    public SpecialOfferType SSpecialOfferType { get; set; }

    public int SpecialOfferShowCount { get; set; }

    /// <summary>Whether the offer has ever started.</summary>
    public bool SpecialOfferRunningTag { get; set; }

    private static int OpeningLevel => Config.LevelOpenSpecialOffer;

    private bool IsWaiting => IsShow && !SpecialOfferIsRunning();

    private bool MayStart => IsWaiting && baseProfile.GameLevel >= OpeningLevel;

    public void GetRemoteConfig() => IsShow = Flags.isSpecialOfferView;

    public bool SpecialOfferIsRunning() => CountDownRemaining > 0;

    /// <summary>Starts the offer after a lost wave, or after a finished level when nothing was bought.</summary>
    public bool CheckStartSpecialOffer(bool isWin)
    {
        var hasBought = IsPurchaseSpecialOffer1 || IsPurchaseSpecialOffer2;
        if (!MayStart || (isWin && (hasBought || baseProfile.WaveIndex > 0)))
            return false;

        Start();
        return true;
    }

    public bool CheckSpecialOfferNewDay()
    {
        if (!MayStart)
            return false;

        SpecialOfferTimeDay = ReadDay();
        if (!StoredTime.IsDayOver(SpecialOfferTimeDay))
            return false;

        Log.Info("<color=cyan>=>SpecialOffer New day</color>");
        Start();
        return true;
    }

    public void AddLoseWaveCount(int value)
    {
        if (!IsWaiting || baseProfile.WaveCount < OpeningLevel)
            return;

        LoseWaveCount += value;
        Log.Info($"<color=cyan>LoseWaveCount=>{LoseWaveCount}</color>");
    }

    public void ResetLoseWaveCount() => LoseWaveCount = 0;

    /// <summary>Moves on to the next offer and answers it.</summary>
    public SpecialOfferType GetSpecialOfferPackageInfo() => SSpecialOfferType = SSpecialOfferType switch
    {
        SpecialOfferType.SpecialOffer2 when !IsPurchaseSpecialOffer2 => SpecialOfferType.SpecialOffer1,
        SpecialOfferType.SpecialOffer1 when IsPurchaseSpecialOffer1 || SpecialOfferShowCount % 2 != 0 =>
            SpecialOfferType.SpecialOffer2,
        var same => same,
    };

    public void PurchaseComplete()
    {
        IsPurchaseSpecialOffer1 |= SSpecialOfferType == SpecialOfferType.SpecialOffer1;
        IsPurchaseSpecialOffer2 |= SSpecialOfferType == SpecialOfferType.SpecialOffer2;
    }

    private void Start()
    {
        IsPurchaseSpecialOffer1 = IsPurchaseSpecialOffer2 = false;
        SpecialOfferRunningTag = true;
        SpecialOfferShowCount++;
        SaveDay();
    }

    private void EndspecialOfferEventCallback(EndSpecialOfferEvent e) => ResetLoseWaveCount();
}
