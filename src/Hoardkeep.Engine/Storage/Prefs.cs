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

    public static int ReadInt(string key, int fallback = 0) =>
        Read(key, StoredForms.WholeNumber, fallback, () => fallback);

    public static string ReadString(string key, string fallback = "") =>
        Read(key, StoredForms.Text, fallback, () => fallback);

    /// <summary>
    /// Reads a key as the judge finds it. A value that can't be right may set its save aside (<see cref="OwnDamage"/>),
    /// and the mend that the rest of its own file gives takes its place, unless the other file's value takes it
    /// (<see cref="OtherFile"/>): then that one is read, once. An absent key reads as the value given for it.
    /// </summary>
    /// <param name="keepsMore">
    /// Whether the other file's value keeps more than the mend that the rest of the save tells; null where it tells
    /// none, so that any right value of the other file keeps more.
    /// </param>
    /// <param name="parts">
    /// For a value read part by part, the parts of its own that can't be right, each beside the other file's in its
    /// place, or null where the value can't be read so far.
    /// </param>
    public static T Read<T>(
        string key, Judge<T> judge, T absent, Func<T> mend, Func<T, T, bool>? keepsMore = null,
        Func<IEnumerable<(object? Stored, object? Other)>?>? parts = null)
    {
        if (!Values.Value.TryGetValue(key, out var stored))
            return absent;
        if (judge(stored, out var value) is not { } fault)
            return value;

        Others.Value.Remove(key, out var other);
        var theirs = default(T);
        var isTheirsRight = other is not null && judge(other, out theirs) is null;
        if (OwnDamage.Is(stored, other, isTheirsRight, parts?.Invoke()))
            Runtime.Setup.Prefs.SetAside();
        var mended = mend();
        if (OtherFile.IsTaken(isTheirsRight, theirs!, mended, keepsMore))
        {
            Values.Value[key] = other!;
            Log.Error($"The saved value of \"{key}\" is replaced by that of the other file: {fault}");
            return theirs!;
        }

        Values.Value.Remove(key);
        Log.Error($"The saved value of \"{key}\" is dropped: {fault}");
        return mended;
    }

    /// <summary>
    /// Whether the key holds a value that the judge finds right, and which, without judging it: for a reader that needs
    /// it before the key's own reader, which judges it.
    /// </summary>
    public static bool TryPeek<T>(string key, Judge<T> judge, out T value)
    {
        value = default!;
        return Values.Value.TryGetValue(key, out var stored) && judge(stored, out value) is null;
    }

    /// <summary>Whether the other file holds a value for the key that the judge finds right, and which.</summary>
    public static bool TryPeekOther<T>(string key, Judge<T> judge, out T value)
    {
        value = default!;
        return Others.Value.TryGetValue(key, out var other) && judge(other, out value) is null;
    }

    /// <summary>Whether the other file's value for the key is of the newer save, which the one read stands in for.</summary>
    public static bool IsOtherNewer(string key) => Runtime.Setup.Prefs.NewerOthers.Contains(key);

    /// <summary>
    /// Tells that a reader has mended a value in place, part by part, which may set its save aside as a value that
    /// can't be right does.
    /// </summary>
    /// <param name="parts">The parts that can't be right, each beside the other file's in its place.</param>
    public static void Mended(string key, string reason, IEnumerable<(object? Stored, object? Other)> parts)
    {
        Log.Error($"The saved value of \"{key}\" is mended: {reason}");
        if (!Values.Value.TryGetValue(key, out var stored)
            || OwnDamage.Is(stored, Others.Value.GetValueOrDefault(key), isOtherRight: true, parts))
            Runtime.Setup.Prefs.SetAside();
    }

    public static void WriteInt(string key, int value) => Values.Value[key] = (double)value;

    public static void WriteFloat(string key, float value) =>
        Values.Value[key] = float.IsNaN(value) ? 0d : Math.Clamp(value, float.MinValue, float.MaxValue);

    public static void WriteString(string key, string value) => Values.Value[key] = value;

    /// <summary>Whether the newest values failed to reach the disk, and are still to land.</summary>
    public static bool IsFailing => Runtime.Setup.Prefs.IsFailing;

    /// <summary>
    /// Stores the values as they are now, after any flush still under way, and returns once they are stored.
    /// </summary>
    public static void Flush()
    {
        Runtime.Setup.Prefs.Write(Stored());
        Flushed.Value = new(Values.Value);
    }

    /// <summary>
    /// Takes the values as they are now and leaves the disk to another thread, so that a frame does not wait for it. A
    /// later <see cref="Flush"/> waits for it and stores what is newer.
    /// </summary>
    public static void FlushInBackground()
    {
        Runtime.Setup.Prefs.WriteInBackground(Stored());
        Flushed.Value = new(Values.Value);
    }

    // The values to store. One that the save lost, and that no reader has asked for yet, is still the other file's.
    private static Dictionary<string, object> Stored()
    {
        var values = Values.Value;
        if (!values.Values.Any(value => value is DamagedValue))
            return values;

        var stored = new Dictionary<string, object>(values);
        foreach (var (key, value) in values)
        {
            if (value is DamagedValue && Others.Value.TryGetValue(key, out var other))
                stored[key] = other;
        }

        return stored;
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
}
