namespace Hoardkeep.Engine.Storage;

/// <summary>The key-value store that holds the whole save. Changes last only once they are flushed.</summary>
public static class Prefs
{
    private static readonly PerRun<Dictionary<string, object>> Values =
        new(() => Runtime.Setup.Prefs.Read(Runtime.Setup.CheckSaved));

    // The other file's values, each to stand in once for one that proves unusable.
    private static readonly PerRun<Dictionary<string, object>> Others = new(() =>
    {
        // The read of the values brings the other file's with it.
        _ = Values.Value;
        return new(Runtime.Setup.Prefs.Others);
    });

    // What the last flush of this run stored; none before it.
    private static readonly PerRun<Dictionary<string, object>?> Flushed = new();

    public static bool Has(string key) => Values.Value.ContainsKey(key);

    /// <summary>
    /// Whether a value was stored under the key, though it may be lost: a save that no whole copy could replace may
    /// have lost any key with its damage.
    /// </summary>
    public static bool IsStored(string key) => Has(key) || Runtime.Setup.Prefs.IsSalvaged;

    public static int ReadInt(string key, int fallback = 0) => Values.Value.GetValueOrDefault(key) switch
    {
        null => fallback,
        DamagedValue => Rejected(key, "it was damaged", fallback, ReadInt),
        double number when double.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue => (int)number,
        _ => Rejected(key, "it is not a whole number", fallback, ReadInt),
    };

    public static float ReadFloat(string key, float fallback = 0) => Values.Value.GetValueOrDefault(key) switch
    {
        null => fallback,
        DamagedValue => Rejected(key, "it was damaged", fallback, ReadFloat),
        double number when float.IsFinite((float)number) => (float)number,
        _ => Rejected(key, "it is not a number", fallback, ReadFloat),
    };

    public static string ReadString(string key, string fallback = "") => Values.Value.GetValueOrDefault(key) switch
    {
        null => fallback,
        DamagedValue => Rejected(key, "it was damaged", fallback, ReadString),
        string text => text,
        _ => Rejected(key, "it is not a text", fallback, ReadString),
    };

    public static void WriteInt(string key, int value) => Values.Value[key] = (double)value;

    public static void WriteFloat(string key, float value) =>
        Values.Value[key] = float.IsNaN(value) ? 0d : Math.Clamp(value, float.MinValue, float.MaxValue);

    public static void WriteString(string key, string value) => Values.Value[key] = value;

    /// <summary>Whether the newest values failed to reach the disk, and are still to land.</summary>
    public static bool IsFailing => Runtime.Setup.Prefs.IsFailing;

    /// <summary>
    /// Treats the save that held a value that can't be used as damaged, and puts the other file's value for the key
    /// in its place, where it has one not yet tried; otherwise the key counts as absent. A reader that rejects a
    /// value therefore reads the key again, and judges what it finds there.
    /// </summary>
    public static void Reject(string key, string reason)
    {
        if (Others.Value.Remove(key, out var other))
        {
            Values.Value[key] = other;
            Log.Error($"The saved value of \"{key}\" is replaced by that of the other file: {reason}");
        }
        else
        {
            Values.Value.Remove(key);
            Log.Error($"The saved value of \"{key}\" is dropped: {reason}");
        }

        Runtime.Setup.Prefs.SetAside();
    }

    /// <summary>
    /// Stores the values as they are now, after any flush still under way, and returns once they are stored.
    /// </summary>
    public static void Flush()
    {
        Runtime.Setup.Prefs.Write(Values.Value);
        Flushed.Value = new(Values.Value);
    }

    /// <summary>
    /// Takes the values as they are now and leaves the disk to another thread, so that a frame does not wait for it. A
    /// later <see cref="Flush"/> waits for it and stores what is newer.
    /// </summary>
    public static void FlushInBackground()
    {
        Runtime.Setup.Prefs.WriteInBackground(Values.Value);
        Flushed.Value = new(Values.Value);
    }

    /// <summary>Returns once the disk holds the last flush.</summary>
    public static void AwaitFlushes() => Runtime.Setup.Prefs.AwaitWrites();

    /// <summary>
    /// Whether a value differs from what the last flush of this run stored, leaving out the keys given; always true
    /// before the first, and while the last has not reached the disk.
    /// </summary>
    public static bool HasChangedSinceFlush(IReadOnlySet<string> leavingOut)
    {
        if (Flushed.Value is not { } flushed || flushed.Count != Values.Value.Count || IsFailing)
            return true;

        foreach (var (key, value) in Values.Value)
        {
            if (!leavingOut.Contains(key) && (!flushed.TryGetValue(key, out var old) || !Equals(old, value)))
                return true;
        }

        return false;
    }

    private static T Rejected<T>(string key, string reason, T fallback, Func<string, T, T> readAgain)
    {
        Reject(key, reason);
        return readAgain(key, fallback);
    }
}
