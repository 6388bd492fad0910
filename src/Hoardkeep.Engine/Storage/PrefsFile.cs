using System.Text;

namespace Hoardkeep.Engine.Storage;

/// <summary>
/// prefs.json, and prefs.json.bak with the save before it. A save is written in full to a file of its own first, then
/// the old save becomes the backup and the new one takes its place, each by a rename, so that neither is ever found
/// half written. A damaged file is moved aside as prefs.json.damaged-N and never becomes the backup.
/// </summary>
public sealed class PrefsFile(string folder, Action<string>? tellPlayer = null) : IPrefsMedium
{
    // A save needs room for one more copy beside the old ones, and a late game holds a tenth of this.
    private const int Room = 64 * 1024;

    private readonly string path = Path.Combine(folder, "prefs.json");

    // What prefs.json holds while it is a whole save, as read or written here.
    private string? onDisk;

    // The file that the state was read from, until a save follows.
    private string? source;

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

    public Dictionary<string, object> Read(SavedCheck? check = null)
    {
        (onDisk, source, IsSalvaged) = (null, null, false);
        var (text, save) = ReadFile(path, check);
        if (text is not null && save.IsWhole)
        {
            (onDisk, source) = (text, path);
            return save.Values;
        }

        if (text is not null)
            MoveAside(path, save.Damage);
        var (backupText, backup) = ReadFile(BackupPath, check);
        if (backupText is not null && backup.IsWhole)
        {
            source = BackupPath;
            Log.Info($"{BackupPath} is loaded, the last whole save");
            return backup.Values;
        }

        if (backupText is not null)
            MoveAside(BackupPath, backup.Damage);
        if (text is null && backupText is null)
            return [];

        Log.Error("No whole save is left, and every key that still reads is kept");
        IsSalvaged = true;
        return save.Values.Count > 0 ? save.Values : backup.Values;
    }

    public void Write(IReadOnlyDictionary<string, object> values)
    {
        var text = PrefsFormat.Print(values);

        // Writing the same again would leave the backup with no earlier state than the save.
        if (text == onDisk)
            return;
        try
        {
            WriteWhole(FreshPath, text);
            if (onDisk is not null && File.Exists(path))
                File.Move(path, BackupPath, overwrite: true);
            onDisk = null;
            File.Move(FreshPath, path, overwrite: true);
            (onDisk, source) = (text, null);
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

    public void SetAside()
    {
        if (source is not null)
            MoveAside(source, "a value in it can't be used");
        if (source == path)
            onDisk = null;
        source = null;
    }

    private static (string? Text, ReadSave Save) ReadFile(string file, SavedCheck? check)
    {
        if (!File.Exists(file))
            return (null, new ReadSave([], null));

        // A pipe or a device has no length, and reading one could wait for ever.
        var text = "";
        if (new FileInfo(file).Length > 0)
            Attempt($"read {file}", () => text = Encoding.UTF8.GetString(File.ReadAllBytes(file)));
        return (text, PrefsFormat.Parse(text, check));
    }

    private static bool IsFree(string name) => !Path.Exists(name);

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

    private void MoveAside(string file, string? damage)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(IsFree);
        Log.Error($"{file} is damaged, as {damage}, and is moved aside to {aside}");
        Attempt($"set {file} aside", () => File.Move(file, aside));
    }
}
