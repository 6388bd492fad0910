namespace Hoardkeep.Game.Data;

/// <summary>
/// Holds the saves back while an operation that no save may see half done is under way. A hold that lasts is logged,
/// as one that never lets go would cost every save after it.
/// </summary>
internal sealed class SaveHold(string owner, Func<bool> isUnderWay)
{
    private const float Patience = 10;

    private float heldFor;
    private bool isTold;

    /// <summary>Answers whether the saves are held now, counting how long they have been.</summary>
    public bool Holds(float seconds)
    {
        if (!isUnderWay())
        {
            (heldFor, isTold) = (0, false);
            return false;
        }

        heldFor += seconds;
        if (heldFor > Patience && !isTold)
        {
            isTold = true;
            Log.Error($"{owner} has held every save back for more than {Patience} s");
        }

        return true;
    }
}
