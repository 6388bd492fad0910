namespace Hoardkeep.Engine.Storage;

/// <summary>Where the preferences lie between runs. A value is a double or a string.</summary>
public interface IPrefsMedium
{
    /// <summary>Reads the last save, less any pair that fails the check, if one is given.</summary>
    Dictionary<string, object> Read(SavedCheck? check = null);

    /// <summary>Whether the last read found no whole save and kept what still read, so that any key may be lost.</summary>
    bool IsSalvaged { get; }

    /// <summary>
    /// The value that the other file of the last read held for each key, where it reads: the backup's beside a whole
    /// save, the save's beside the backup, and in a merge the one not taken. It stands in for a value that proves
    /// unusable.
    /// </summary>
    IReadOnlyDictionary<string, object> Others { get; }

    /// <summary>The keys whose value in <see cref="Others"/> is the newer file's: where the backup's was taken.</summary>
    IReadOnlySet<string> NewerOthers { get; }

    /// <summary>
    /// Whether the newest values failed to be stored and are still to land. Safe to ask from any thread.
    /// </summary>
    bool IsFailing { get; }

    /// <summary>
    /// Stores all values, after any write still under way, or, failing that, logs why, leaves the old ones whole and
    /// tries again about once a second until they land or newer values come.
    /// </summary>
    void Write(IReadOnlyDictionary<string, object> values);

    /// <summary>
    /// Takes the values as they are now and stores them as <see cref="Write"/> does, without waiting for the disk. One
    /// write is under way at a time, and of those waiting only the newest is made.
    /// </summary>
    void WriteInBackground(IReadOnlyDictionary<string, object> values);

    /// <summary>Returns once no write is under way or waiting.</summary>
    void AwaitWrites();

    /// <summary>
    /// Marks what was read as damaged, because part of it proved unusable: it is kept apart once a save has replaced
    /// it, and no save puts it in place of a whole save.
    /// </summary>
    void SetAside();
}
