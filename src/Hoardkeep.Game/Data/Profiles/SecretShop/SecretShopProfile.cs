using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Game.Data.Profiles.SecretShop;

/// <summary>The first secret shop: one soldier, on offer and hidden by turns.</summary>
public sealed class SecretShopProfile(PlayerProfile profile)
    : SecretShopState(profile, SECRET_SHOP_REMAIN_TIME, SECRET_SHOP_RUNNING, IS_OPEN_FIRST_SECRETShOP)
{
    private SoliderSecretShop soliderSecretShop = FirstOffer();
    private SecretShopType secretShopType;

    public SoliderSecretShop SoliderSecretShop => soliderSecretShop;

    public SecretShopType SecretShopType
    {
        get => secretShopType;
        set => secretShopType = value;
    }

    /// <summary>Whether a phase is counting down.</summary>
    public bool IsRunning
    {
        get => isRunning;
        set => isRunning = value;
    }

    /// <summary>Starts the current phase unless one runs; true when it did.</summary>
    public bool StartSecretShop()
    {
        if (!IsDue)
            return false;

        if (IsRunning)
        {
            HomePanel.SecretShopPanel.SetActiveBar(true);
            return false;
        }

        GetRemainTime();
        IsRunning = true;
        return true;
    }

    public void GetRemainTime() => RemainTimeInSecs = FullTime;

    public void SetSoliderShop(SoldierType type, int level)
    {
        SoliderSecretShop.SoldierType = type;
        SoliderSecretShop.SoliderLevel = level;
    }

    public void SetFinishTime()
    {
    }

    protected override int FullTime =>
        SecretShopType == SecretShopType.CountDown ? Config.durationTime1 : Config.durationTime2;

    // A time that fits the other phase is kept: the two are stored apart, and either may be the damaged one.
    protected override int LongestTime => Math.Max(Config.durationTime1, Config.durationTime2);

    public override void Save()
    {
        Prefs.WriteInt(SECRET_SHOP_TYPE, (int)SecretShopType);
        base.Save();
        Saved.WriteJson(SOLIDER_SECRET_SHOP, SoliderSecretShop);
    }

    public override void Load()
    {
        // The phase comes first, since a lost countdown starts its phase over; a lost phase is one that holds the time.
        var isTypeStored = Prefs.IsStored(SECRET_SHOP_TYPE);
        SecretShopType = Saved.ReadEnum<SecretShopType>(SECRET_SHOP_TYPE)
            ?? (isTypeStored && Prefs.ReadInt(SECRET_SHOP_REMAIN_TIME) > Config.durationTime2
                ? SecretShopType.CountDown
                : default);
        base.Load();
        soliderSecretShop = Saved.ReadRecord(SOLIDER_SECRET_SHOP, offer => FirstOffer().Take(offer)) ?? FirstOffer();
    }

    private static SoliderSecretShop FirstOffer() => new() { SoldierType = SoldierType.Lancer, SoliderLevel = 2 };
}
