namespace Hoardkeep.Engine.Storage;

/// <summary>
/// The one rule for taking the other file's value, or a part of one, in place of this save's. Where this save's can't
/// be right, the other file's is taken where it is right and keeps more than the mend that the rest of this save tells;
/// where the rest tells none, any right value keeps more. Where both files read, a whole reading goes before one that
/// runs into damage, and that before one that is lost, and of two alike the newer file's goes first.
/// </summary>
public static class OtherFile
{
    /// <summary>How a file's value reads, in the order in which readings go first.</summary>
    public enum Reading
    {
        Whole,
        Suspect,
        Lost,
    }

    /// <summary>Whether the other file's value takes the place of the mend.</summary>
    /// <param name="keepsMore">
    /// Whether the other file's value keeps more than the mend that the rest of the save tells; null where it tells
    /// none.
    /// </param>
    public static bool IsTaken<T>(bool isTheirsRight, T theirs, T mended, Func<T, T, bool>? keepsMore) =>
        isTheirsRight && (keepsMore?.Invoke(theirs, mended) ?? true);

    /// <summary>Keeps more where it is greater: more of what the player holds.</summary>
    public static bool Greater<T>(T theirs, T mended) => Comparer<T>.Default.Compare(theirs, mended) > 0;

    /// <summary>The place of one file's reading among both files' readings of a value: the lowest goes first.</summary>
    public static int Rank(Reading reading, bool isNewer) => (int)reading * 2 + (isNewer ? 0 : 1);
}
