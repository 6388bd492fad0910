namespace Hoardkeep.Game.Data;

/// <summary>
/// The player's gold as it was before a debt lent some to one save, or took some from it. A balance stops at the
/// largest number, so it is put back as it was rather than less what was lent, which near the top would leave less.
/// </summary>
public readonly record struct LentGold(int Before)
{
    /// <summary>Remembers the balance as it is now, for what the caller lends next.</summary>
    public static LentGold Now => new(Profile.Gold);

    /// <summary>Remembers the balance, then adds the amount to it silently, as the counters show it unchanged.</summary>
    public static LentGold Lend(int amount)
    {
        var lent = Now;
        Profile.AddGoldNoEvent(amount);
        return lent;
    }

    public void PutBack() => Profile.AddGoldNoEvent(Before - Profile.Gold);
}
