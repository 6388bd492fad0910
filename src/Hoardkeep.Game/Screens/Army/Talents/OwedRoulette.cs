namespace Hoardkeep.Game.Screens.Army.Talents;

/// <summary>
/// A roulette that is paid for and still turning: the talent that it drew, and its gold price where gold pays. The
/// screen shows none of it until the highlight stops, and only then pays it; every save meanwhile holds all of it,
/// level, next price and gold together, and a quit pays it for good. A pause lends it as any save does, for the
/// roulette goes on as the game comes back.
/// </summary>
public sealed class OwedRoulette : IDebt
{
    // What is owed, with no price where a video paid; none once paid.
    private (TalentType Talent, ulong? GoldPrice)? owed;
    private Action? takeBack;

    public string Debtor => nameof(TalentPanel);

    public bool IsOwed => owed is not null;

    /// <summary>The talent drawn, and the gold price where gold pays, while the roulette turns.</summary>
    public (TalentType Talent, ulong? GoldPrice)? Owed => owed;

    private static TalentProfile Talents => Profile.TalentProfile;

    /// <summary>Owes the level and the next price, and the gold price where gold pays; to the disk at once.</summary>
    public void Owe(TalentType talent, ulong? goldPrice)
    {
        owed = (talent, goldPrice);
        GameManager.Instance.Checkpoints.Owe(this);
        GameManager.Instance.Checkpoints.SaveSoon();
    }

    /// <summary>Pays what is owed, with the gold counter told, and owes nothing after.</summary>
    public void Settle()
    {
        if (owed is not var (talent, goldPrice))
            return;

        owed = null;
        GameManager.Instance.Checkpoints.Forget(this);
        Talents.AddLevel(talent);
        Talents.UpgradeGoldPrice();
        if (goldPrice is { } price)
            Profile.Pay(price);
    }

    public void Lend()
    {
        if (owed is var (talent, goldPrice))
            takeBack = Lend(talent, goldPrice);
    }

    /// <summary>
    /// Puts the talent's next level and the next price into the profile, and takes the gold price where gold pays;
    /// silently, and with the boosts left as they are: a save holds the talent's row, and play goes on without it.
    /// Returns how to take it all out again.
    /// </summary>
    public static Action Lend(TalentType talent, ulong? goldPrice)
    {
        var (rows, index) = (Talents.TalentInfoList, (int)talent);
        var (row, count, price, gold) = (rows[index], Talents.UpgradeCount, Talents.PriceUpgradeCurrent, LentGold.Now);
        rows[index] = Talents.NextLevelOf(talent);
        Talents.UpgradeGoldPrice();
        if (goldPrice is { } paid)
            LentGold.Lend(-Saturating.ToInt(paid));
        return () =>
        {
            rows[index] = row;
            (Talents.UpgradeCount, Talents.PriceUpgradeCurrent) = (count, price);
            gold.PutBack();
        };
    }

    public void TakeBack()
    {
        var lent = takeBack;
        takeBack = null;
        lent?.Invoke();
    }
}
