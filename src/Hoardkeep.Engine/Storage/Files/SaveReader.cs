using System.Text;

namespace Hoardkeep.Engine.Storage.Files;

/// <summary>
/// Reads prefs.json and its backup and judges them: which is whole, which is damaged, what a merge of two damaged
/// ones keeps, and which value of the other file stands in for one that the game later finds unusable.
/// </summary>
internal static class SaveReader
{
    // A late game's save holds about 6 KiB, and the army, the cards and the flags are bounded, so that no game comes
    // near a mebibyte. A larger file is none of the game's saves, and it is judged damaged without being read whole:
    // a file run wild, or a link to a device without an end, must not fill the memory.
    private const int Largest = 1 << 20;

    public static Judged ReadBoth(string path, string backupPath, SavedCheck? check)
    {
        var save = Load(path, check);
        if (save is { Save.IsWhole: true })
        {
            // The backup is read even so, for its values stand in for any that the game rejects in the save. A value
            // that is none of the game's costs only itself, but what holds it is no whole save, to keep or to back up,
            // unless the backup holds it alike (OwnDamage): then its reader finds it so too.
            var beside = TryLoad(backupPath, check);
            var backupValues = Others(beside);
            foreach (var key in MarredAlike(save, beside))
                backupValues[key] = DamagedValue.Instance;
            var isMarred = save.Save.Values.Any(pair =>
                pair.Value == DamagedValue.Instance && OwnDamage.Is(pair.Value, backupValues.GetValueOrDefault(pair.Key), isOtherRight: false));
            var completed = Completed(save.Save.Values, backupValues);
            if (isMarred)
            {
                Log.Error($"{path} holds values that are none of the game's, and stays until a whole save replaces it");
                return new Judged(completed, backupValues, []) { IsSaveDamaged = true, CanCopySave = true };
            }

            return new Judged(completed, backupValues, [path]) { OnDisk = save.Text };
        }

        if (save is not null)
            Log.Error($"{path} is damaged, as {save.Save.Damage}, and stays until a whole save replaces it");

        var backup = Load(backupPath, check);
        var damage = new Judged([], [], [])
        {
            IsSaveDamaged = save is not null,
            CanCopySave = save?.Text is not null,
        };
        // A backup that holds a value that is none of the game's is no whole save either, and merges with the newer.
        if (backup is { Save: { IsWhole: true, IsMarred: false } })
        {
            Log.Info($"{backupPath} is loaded, the last whole save");
            var newer = Others(save);
            return damage with { Values = backup.Save.Values, Others = newer, NewerOthers = newer.Keys.ToHashSet(), Sources = [backupPath] };
        }

        if (backup is not null)
            Log.Error($"{backupPath} is damaged too, as {backup.Save.Damage ?? "it holds values that are none of the game's"}");
        if (save is null && backup is null)
            return damage;

        Log.Error("No whole save is left, and every key that still reads in either file is kept");
        var (values, others, newerOthers) = Merged(save?.Save ?? Nothing, backup?.Save ?? Nothing);
        return damage with
        {
            Values = values,
            Others = others,
            NewerOthers = newerOthers,
            IsBackupDamaged = backup is not null,
            IsSalvaged = true,
        };
    }

    /// <summary>What a file held, or null where there is none. Throws where one that is there can't be read.</summary>
    public static Found? Load(string file, SavedCheck? check)
    {
        // True of a link as well, wherever it leads.
        if (!File.Exists(file))
            return null;
        try
        {
            if (Oddity(file) is { } oddity)
                return new Found(null, new ReadSave([], oddity));

            // What lies past the largest save is damage, but the pairs before it may still be the game's own.
            var (text, isWhole) = ReadAtMost(file);
            var save = PrefsFormat.Parse(text, check);
            return isWhole ? new Found(text, save) : new Found(null, save with { Damage = "it is larger than any save" });
        }
        catch (UnauthorizedAccessException)
        {
            throw new IOException($"{file} can't be read: access to it is denied");
        }
        catch (IOException exception)
        {
            var reason = exception.Message.Replace($" : '{Path.GetFullPath(file)}'", "");
            throw new IOException($"{file} can't be read: {reason}", exception);
        }
    }

    private static readonly ReadSave Nothing = new([], "it is missing");

    // A backup that can't be read beside a whole save costs only its stand-ins.
    private static Found? TryLoad(string file, SavedCheck? check)
    {
        try
        {
            return Load(file, check);
        }
        catch (IOException exception)
        {
            Log.Error(exception.Message);
            return null;
        }
    }

    // The game never deletes a key, so one that a whole save lacks, or holds under a damaged name, was lost from it:
    // it is marked so, and its reader takes it for one that it can't use, which the rest of the save mends or the
    // backup's value replaces. A value that is none of the game's is marked already.
    private static Dictionary<string, object> Completed(Dictionary<string, object> values, Dictionary<string, object> others)
    {
        foreach (var key in others.Keys.Where(key => !values.ContainsKey(key)))
            values[key] = DamagedValue.Lost;
        return values;
    }

    // The keys whose values are none of the game's in the save, and held alike by the backup, as they stand.
    private static IEnumerable<string> MarredAlike(Found save, Found? backup)
    {
        if (!save.Save.IsMarred || save.Text is not { } text || backup?.Text is not { } backupText)
            return [];
        var (own, theirs) = (PrefsFormat.Parse(text).Values, PrefsFormat.Parse(backupText).Values);
        return save.Save.Values.Keys.Where(key => save.Save.Values[key] == DamagedValue.Instance
            && own.TryGetValue(key, out var stored) && Equals(stored, theirs.GetValueOrDefault(key))).ToList();
    }

    private static Dictionary<string, object> Others(Found? other) =>
        other?.Save.Values.Where(pair => pair.Value is not DamagedValue).ToDictionary() ?? [];

    // The backup is the older, so prefs.json has its way where both read, and the backup fills in what it lost. The
    // game never deletes a key, so one that prefs.json lacks was lost to its damage rather than left out. A value that
    // runs into damage may have lost part of itself, so a whole one of the backup goes before it; where the backup has
    // none whole, it is still nearer the truth than a default (the order is <see cref="OtherFile"/>'s). What is not
    // taken stands in for what is.
    private static (Dictionary<string, object> Values, Dictionary<string, object> Others, HashSet<string> NewerOthers)
        Merged(ReadSave newer, ReadSave older)
    {
        var (values, others, newerOthers) = (new Dictionary<string, object>(), new Dictionary<string, object>(), new HashSet<string>());
        foreach (var key in newer.Values.Keys.Union(older.Values.Keys))
        {
            var ranked = new[] { (Save: newer, IsNewer: true), (Save: older, IsNewer: false) }
                .Where(file => file.Save.Values.ContainsKey(key))
                .OrderBy(file => OtherFile.Rank(Reading(file.Save, key), file.IsNewer))
                .ToList();
            values[key] = ranked[0].Save.Values[key];
            if (ranked.Count > 1 && ranked[1].Save.Values[key] is not DamagedValue and var other)
            {
                others[key] = other;
                if (ranked[1].IsNewer)
                    newerOthers.Add(key);
            }
        }

        return (values, others, newerOthers);
    }

    private static OtherFile.Reading Reading(ReadSave save, string key) =>
        save.Values[key] is DamagedValue ? OtherFile.Reading.Lost
        : save.Suspect.Contains(key) ? OtherFile.Reading.Suspect
        : OtherFile.Reading.Whole;

    // The text of the first bytes, up to the largest save, and whether that was all.
    private static (string Text, bool IsWhole) ReadAtMost(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        using var content = new MemoryStream();
        var chunk = new byte[16 * 1024];
        for (int read; content.Length <= Largest && (read = stream.Read(chunk)) > 0;)
            content.Write(chunk, 0, read);
        var length = (int)Math.Min(content.Length, Largest);
        return (Encoding.UTF8.GetString(content.GetBuffer(), 0, length), content.Length <= Largest);
    }

    // Judged by where a link leads. A pipe or a device has no length, and reading one could wait or go on for ever.
    private static string? Oddity(string file)
    {
        FileSystemInfo? target;
        try
        {
            target = File.ResolveLinkTarget(file, returnFinalTarget: true);
        }
        catch (IOException)
        {
            return "it is a link that leads to no file";
        }

        return (target ?? new FileInfo(file)) switch
        {
            FileInfo { Exists: false } => "it is a link that leads to no file",
            FileInfo { Length: 0 } => "it is empty, or no plain file",
            _ => null,
        };
    }
}

/// <summary>What a file held: its text, unless it could not be read as a save, and the pairs in it.</summary>
internal sealed record Found(string? Text, ReadSave Save);

/// <summary>
/// What a read of both files found: the values to play with, the other file's value for each key, the files that the
/// values came from, and which files lie damaged in place.
/// </summary>
internal sealed record Judged(
    Dictionary<string, object> Values, Dictionary<string, object> Others, string[] Sources)
{
    /// <summary>What prefs.json holds, while it is a whole save.</summary>
    public string? OnDisk { get; init; }

    public bool IsSaveDamaged { get; init; }

    /// <summary>Whether prefs.json was read, so that it can be copied aside before a save replaces it.</summary>
    public bool CanCopySave { get; init; }

    public bool IsBackupDamaged { get; init; }

    public bool IsSalvaged { get; init; }

    /// <summary>The keys whose other value is the newer file's.</summary>
    public IReadOnlySet<string> NewerOthers { get; init; } = new HashSet<string>();
}
