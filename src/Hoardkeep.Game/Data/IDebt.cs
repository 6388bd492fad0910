namespace Hoardkeep.Game.Data;

/// <summary>
/// What a screen owes the player and pays only as it goes on: a won or lost wave's gold, a soldier without a slot, a
/// chest being opened. It is registered once with <see cref="Checkpoints"/>, which lends it to every save the game goes
/// on after and settles it at a quit, so that a kill at any moment finds it paid exactly once.
/// </summary>
public interface IDebt
{
    /// <summary>Who owes, for the log.</summary>
    string Debtor { get; }

    /// <summary>Whether anything is owed now.</summary>
    bool IsOwed { get; }

    /// <summary>
    /// Whether a pause pays it for good, as a quit does, rather than lending it: an operation that the game may never
    /// come back to finish.
    /// </summary>
    bool IsSettledAtPause => false;

    /// <summary>Puts what is owed into the profile for one save, silently, as if it were paid.</summary>
    void Lend();

    /// <summary>Takes back all that <see cref="Lend"/> put in, also where it stopped part of the way.</summary>
    void TakeBack();

    /// <summary>Pays what is owed for good, so that nothing is owed after.</summary>
    void Settle();
}
