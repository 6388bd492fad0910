using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Game.Data;

/// <summary>
/// Saves as the game goes, so that a crash, a kill or a power cut costs at most about a second of play. Once a second
/// outside a fight the profile is stored and compared with the last save, and written only where more than the clock
/// has moved; a fight changes nothing the player holds, so it saves as it starts and again once it is won. Every save
/// is of a whole moment: what the screens owe is lent to it and taken back after.
/// </summary>
public sealed class Checkpoints
{
    private const float Interval = 1;

    // A stored countdown moves with the stamp of its save, so an older pair of them still tells the same.
    private static readonly HashSet<string> MovesWithTheClock =
    [
        LAST_TIME_ONLINE, SECRET_SHOP_REMAIN_TIME, SECRET_SHOP2_REMAIN_TIME, SECRET_SHOP3_REMAIN_TIME,
        SHOW_UPGRADE_ARMY_REMAIN_TIME, UPGRADE_ARMY_REMAIN_TIME, SPECIAl_OFFER_REMAIN_TIME, SEASISON_DURATION,
        TALENT_VIDEO_COUNTDOWN_TIME, USER_CLASSIFY_EVALUATE_TIME, NEXT_FREE_SPIN_COUNT_DOWN,
    ];

    private readonly List<IDebt> debts = [];
    private readonly List<IDebt> lent = [];
    private float sinceLast;
    private bool isLending;

    // The first save of a run comes with its first frame, amid the loading, which hides what a first save costs.
    private bool isDue = true;

    /// <summary>What the screens have registered as owed, owing now or not.</summary>
    public IReadOnlyList<IDebt> Debts => debts;

    /// <summary>Asks for a save at the next whole moment, in a fight too.</summary>
    public void SaveSoon() => isDue = true;

    /// <summary>Lends what the debt owes to every save from now on, and settles it at a quit.</summary>
    public void Owe(IDebt debt)
    {
        if (!debts.Contains(debt))
            debts.Add(debt);
    }

    /// <summary>
    /// As <see cref="Owe"/>, for a debt that is settled before all the others, as its settling may change what they
    /// owe: a video that raises a wave's gold, or starts a roulette.
    /// </summary>
    public void OweFirst(IDebt debt)
    {
        debts.Remove(debt);
        debts.Insert(0, debt);
    }

    /// <summary>Lends the debt no more: it is paid, or its owner is gone.</summary>
    public void Forget(IDebt debt) => debts.Remove(debt);

    /// <summary>Runs once a frame. Answers whether a save is to be taken now.</summary>
    public bool Step(float seconds, bool isFighting)
    {
        sinceLast += seconds;
        if (!isDue && (isFighting || sinceLast < Interval))
            return false;

        (sinceLast, isDue) = (0, false);
        return true;
    }

    /// <summary>
    /// Takes a save that the game goes on after. Each debt is lent to it once and taken back after it, also where the
    /// save throws, so that the profile is left as it was.
    /// </summary>
    public void Lend(Action save)
    {
        // A save inside a save already holds what is owed.
        if (isLending)
        {
            save();
            return;
        }

        isLending = true;
        try
        {
            foreach (var debt in debts)
            {
                if (debt.IsOwed)
                    LendOne(debt);
            }

            save();
        }
        finally
        {
            for (var i = lent.Count - 1; i >= 0; i--)
                Log.Guard(lent[i].TakeBack);
            lent.Clear();
            isLending = false;
        }
    }

    /// <summary>Pays every debt for good, or at a pause those that a pause settles.</summary>
    public void Settle(bool isPause)
    {
        // Settling a debt may pay it off, and its owner forget it; or leave a new one, such as the roulette that a
        // video pays for, which is settled in turn. Each is settled once.
        HashSet<IDebt> settled = [];
        while (debts.FirstOrDefault(debt => !settled.Contains(debt) && debt.IsOwed && (!isPause || debt.IsSettledAtPause))
            is { } next)
        {
            // One screen that fails to settle must not cost the player what the others owe.
            settled.Add(next);
            Log.Guard(next.Settle);
        }
    }

    /// <summary>Whether the store holds more than the last save, beyond what the clock alone moves.</summary>
    public static bool HasNews() => Prefs.HasChangedSinceFlush(MovesWithTheClock);

    // A debt that fails to lend is taken back at once, and the save goes on without it: it holds less, never more.
    private void LendOne(IDebt debt)
    {
        lent.Add(debt);
        try
        {
            debt.Lend();
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            Log.Exception(exception);
            lent.Remove(debt);
            Log.Guard(debt.TakeBack);
        }
    }
}
