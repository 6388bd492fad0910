using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Game.Data;

/// <summary>
/// Saves as the game goes, so that a crash, a kill or a power cut costs at most about a second of play. Once a second
/// outside a fight the profile is stored and compared with the last save, and written only where more than the clock
/// has moved; a fight changes nothing the player holds, so it saves as it starts and again once it is won. A save
/// waits for a whole moment: what a screen owes is lent to it, and while an operation that can't be lent is under
/// way (a wheel that has drawn its prize, a chest being opened) it waits for that to end.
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

    private readonly List<Func<bool>> underWay = [];
    private float sinceLast;

    // The first save of a run comes with its first frame, amid the loading, which hides what a first save costs.
    private bool isDue = true;

    /// <summary>Asks for a save at the next whole moment, in a fight too.</summary>
    public void SaveSoon() => isDue = true;

    /// <summary>Holds every save back while the operation is under way.</summary>
    public void WaitWhile(Func<bool> isUnderWay) => underWay.Add(isUnderWay);

    /// <summary>Runs once a frame. Answers whether a save is to be taken now.</summary>
    public bool Step(float seconds, bool isFighting)
    {
        sinceLast += seconds;
        if (!isDue && (isFighting || sinceLast < Interval))
            return false;

        foreach (var isUnderWay in underWay)
        {
            if (isUnderWay())
                return false;
        }

        (sinceLast, isDue) = (0, false);
        return true;
    }

    /// <summary>Whether the store holds more than the last save, beyond what the clock alone moves.</summary>
    public static bool HasNews() => Prefs.HasChangedSinceFlush(MovesWithTheClock);
}
