using System.Text;

namespace Hoardkeep.Engine.Storage;

/// <summary>
/// prefs.json, and prefs.json.bak with an earlier save. A save is written in full to a file of its own first, and then
/// takes the old one's place by a rename, so that neither is ever found half written. A damaged file stays where it is
/// until a whole save has taken its place, and only then is it kept aside as prefs.json.damaged-N: a kill at any
/// moment leaves either the new save or the damaged one with all that still reads in it. It never becomes the backup.
/// </summary>
public sealed class PrefsFile(string folder, Action<string>? tellPlayer = null) : IPrefsMedium
{
    // A save needs room for one more copy beside the old ones, and a late game holds a tenth of this.
    private const int Room = 64 * 1024;

    // A late game's save holds about 6 KiB, and the army, the cards and the flags are bounded, so that no game comes
    // near a mebibyte. A larger file is none of the game's saves, and it is judged damaged without being read whole:
    // a file run wild, or a link to a device without an end, must not fill the memory.
    private const int Largest = 1 << 20;

    // While the game plays it saves up to once a second, so the save before the last is hardly older than the last,
    // and what damaged the one, a failing disk or a fault of the game, may well have marred the other. The backup is
    // therefore renewed by the first save of a run and then at most once a minute: it holds the game as it stood
    // before this run, or as it stood in an earlier minute. A damaged newest file then costs at most about a minute.
    private static readonly TimeSpan BackupAge = TimeSpan.FromMinutes(1);

    private readonly string path = Path.Combine(folder, "prefs.json");

    // Guards the three below, so that one reading or writing of the files at a time goes on.
    private readonly object gate = new();

    // The newest save that waits for the writer in the background, and whether a writer is on its way.
    private Save? pending;
    private bool hasWriter;

    // Whether a read, a write or a setting aside is under way.
    private bool isBusy;

    // What prefs.json holds while it is a whole save, as read or written here.
    private string? onDisk;

    // The files that the state was read from, until a save follows.
    private string[] sources = [];

    // Damaged files that still lie in place, and whether prefs.json was read and can be copied before it is replaced.
    private volatile bool isSaveDamaged;
    private volatile bool isBackupDamaged;
    private bool canCopySave;

    // When the backup was last renewed in this run.
    private TimeSpan? backupRenewed;

    private bool hasToldPlayer;

    public bool IsSalvaged { get; private set; }

    private string BackupPath => path + ".bak";

    private string FreshPath => path + ".tmp";

    /// <summary>Fails, saying why, unless a save can be written here.</summary>
    public void CheckWritable()
    {
        if (new[] { path, BackupPath }.FirstOrDefault(Directory.Exists) is { } folderInTheWay)
            throw new IOException($"{folderInTheWay} is a folder");
        try
        {
            WriteWhole(FreshPath, new string(' ', Room));
        }
        finally
        {
            Attempt("clear away the trial file", () => File.Delete(FreshPath));
        }
    }

    /// <summary>
    /// Fails with a message that names the file unless both files can be read where they exist, so that a save kept
    /// from the game is neither taken for damage nor replaced by a new game.
    /// </summary>
    public void CheckReadable()
    {
        Load(path, check: null);
        Load(BackupPath, check: null);
    }

    /// <summary>Throws, naming the file, where a file that is there can't be read.</summary>
    public Dictionary<string, object> Read(SavedCheck? check = null)
    {
        Dictionary<string, object> values = [];
        Exclusive(() => values = ReadBoth(check));
        return values;
    }

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        var save = Take(values);
        lock (gate)
        {
            while (isBusy)
                Monitor.Wait(gate);

            // This save is newer than any still waiting, which would only undo it.
            pending = null;
            isBusy = true;
        }

        try
        {
            Store(save);
        }
        finally
        {
            Release();
        }
    }

    public void WriteInBackground(IReadOnlyDictionary<string, object> values)
    {
        var save = Take(values);
        lock (gate)
        {
            pending = save;
            if (hasWriter)
                return;
            hasWriter = true;
        }

        ThreadPool.UnsafeQueueUserWorkItem(_ => WritePending(), null);
    }

    public void AwaitWrites()
    {
        lock (gate)
        {
            while (isBusy || pending is not null)
                Monitor.Wait(gate);
        }
    }

    public void SetAside() => Exclusive(() =>
    {
        foreach (var file in sources)
        {
            Log.Error($"{file} is damaged, as a value in it can't be used, and stays until a whole save replaces it");
            if (file == path)
                (isSaveDamaged, canCopySave, onDisk) = (true, true, null);
            else
                isBackupDamaged = true;
        }

        sources = [];
    });

    private static Save Take(IReadOnlyDictionary<string, object> values) => new(
        PrefsFormat.Print(values),
        TimeSpan.FromSeconds(Runtime.Setup.Clock.GetTimestamp() / (double)Runtime.Setup.Clock.TimestampFrequency));

    private Dictionary<string, object> ReadBoth(SavedCheck? check)
    {
        (onDisk, sources, IsSalvaged, backupRenewed) = (null, [], false, null);
        (isSaveDamaged, isBackupDamaged, canCopySave) = (false, false, false);
        var save = Load(path, check);
        if (save is { Save.IsWhole: true })
        {
            (onDisk, sources) = (save.Text, [path]);
            return save.Save.Values;
        }

        if (save is not null)
        {
            (isSaveDamaged, canCopySave) = (true, save.Text is not null);
            Log.Error($"{path} is damaged, as {save.Save.Damage}, and stays until a whole save replaces it");
        }

        var backup = Load(BackupPath, check);
        if (backup is { Save.IsWhole: true })
        {
            sources = [BackupPath];
            Log.Info($"{BackupPath} is loaded, the last whole save");
            return backup.Save.Values;
        }

        if (backup is not null)
        {
            isBackupDamaged = true;
            Log.Error($"{BackupPath} is damaged too, as {backup.Save.Damage}");
        }

        if (save is null && backup is null)
            return [];
        Log.Error("No whole save is left, and every key that still reads in either file is kept");
        IsSalvaged = true;
        return Merged(save?.Save.Values ?? [], backup?.Save.Values ?? []);
    }

    // The backup is the older, so prefs.json has its way where both read, and the backup fills in what it lost. The
    // game never deletes a key, so one that prefs.json lacks was lost to its damage rather than left out.
    private static Dictionary<string, object> Merged(Dictionary<string, object> newer, Dictionary<string, object> older)
    {
        var merged = new Dictionary<string, object>(newer);
        foreach (var (key, value) in older)
        {
            if (!merged.TryGetValue(key, out var kept) || kept is DamagedValue)
                merged[key] = value;
        }

        return merged;
    }

    private void WritePending()
    {
        while (true)
        {
            Save save;
            lock (gate)
            {
                while (isBusy)
                    Monitor.Wait(gate);
                if (pending is null)
                {
                    hasWriter = false;
                    return;
                }

                (save, pending, isBusy) = (pending, null, true);
            }

            try
            {
                Store(save);
            }
            catch (Exception exception)
            {
                // Nothing on this thread would catch it, and the game goes on without this save.
                Log.Exception(exception);
            }
            finally
            {
                Release();
            }
        }
    }

    private void Store(Save save)
    {
        // Writing the same again would leave the backup with no earlier state than the save.
        if (save.Text == onDisk)
            return;
        try
        {
            WriteWhole(FreshPath, save.Text);
            if (isSaveDamaged)
                KeepAside(path, copy: canCopySave);
            else if (onDisk is not null && File.Exists(path) && IsBackupDue(save.Taken))
            {
                File.Move(path, BackupPath, overwrite: true);
                backupRenewed = save.Taken;
            }

            onDisk = null;
            File.Move(FreshPath, path, overwrite: true);
            (onDisk, sources, isSaveDamaged) = (save.Text, [], false);
            if (isBackupDamaged)
                KeepAside(BackupPath, copy: false);
            isBackupDamaged = false;
            FolderSync.Flush(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save the preferences: {exception.Message}");
            Attempt("clear away the unfinished save", () => File.Delete(FreshPath));
            if (!hasToldPlayer)
                tellPlayer?.Invoke($"the game can't be saved: {exception.Message}");
            hasToldPlayer = true;
        }
    }

    private bool IsBackupDue(TimeSpan taken) =>
        backupRenewed is not { } renewed || taken - renewed >= BackupAge || taken < renewed;

    // A file that was read is copied, so that it stays in place until the rename of the new save. One that was not
    // read whole, a link to a device or a file too large for a save, would take too long to copy, and is moved.
    private void KeepAside(string file, bool copy)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(IsFree);
        Log.Info($"{file} is kept aside as {aside}");
        if (!copy)
        {
            Attempt($"set {file} aside", () => File.Move(file, aside));
            return;
        }

        try
        {
            File.Copy(file, aside);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The new save holds all that still read in it, and goes in all the same.
            Log.Error($"Could not keep a copy of {file}: {exception.Message}");
            Attempt("clear away the unfinished copy", () => File.Delete(aside));
        }
    }

    private void Exclusive(Action work)
    {
        lock (gate)
        {
            while (isBusy)
                Monitor.Wait(gate);
            isBusy = true;
        }

        try
        {
            work();
        }
        finally
        {
            Release();
        }
    }

    private void Release()
    {
        lock (gate)
        {
            isBusy = false;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>What a file held, or null where there is none. Throws where one that is there can't be read.</summary>
    private static Found? Load(string file, SavedCheck? check)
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

    private static bool IsFree(string name) => !Path.Exists(name) && !File.Exists(name);

    // Whatever lies in the way goes first, for a pipe there would hold up the writing.
    private static void WriteWhole(string file, string text)
    {
        File.Delete(file);
        using var stream = new FileStream(file, FileMode.Create, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }

    private static void Attempt(string what, Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not {what}: {exception.Message}");
        }
    }

    private sealed record Save(string Text, TimeSpan Taken);

    /// <summary>What a file held: its text, unless it could not be read as a save, and the pairs in it.</summary>
    private sealed record Found(string? Text, ReadSave Save);
}
