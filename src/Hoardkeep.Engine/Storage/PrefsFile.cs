using System.Text;

namespace Hoardkeep.Engine.Storage;

/// <summary>prefs.json and its backup. At no moment is the only good copy open for writing.</summary>
public sealed class PrefsFile(string folder) : IPrefsMedium
{
    private readonly string path = Path.Combine(folder, "prefs.json");
    private bool isFileGood;
    private bool hasKeptCopy;

    private string BackupPath => path + ".bak";

    public Dictionary<string, object> Read()
    {
        (var values, isFileGood) = Parse(path);
        hasKeptCopy = false;
        if (isFileGood)
            return values;
        if (File.Exists(path))
        {
            Log.Error($"{path} is damaged");
            KeepCopy();
        }

        var backup = Parse(BackupPath);
        if (backup.IsWhole)
            return backup.Values;

        if (File.Exists(BackupPath))
            Attempt("set the damaged backup aside", () => File.Move(BackupPath, UnusedAsidePath()));
        return values;
    }

    public void Write(IReadOnlyDictionary<string, object> values) => Attempt("save the preferences", () =>
    {
        var fresh = path + ".tmp";
        using (var stream = new FileStream(fresh, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(PrefsFormat.Print(values)));
            stream.Flush(flushToDisk: true);
        }

        if (!File.Exists(path))
            File.Move(fresh, path);
        else
            File.Replace(fresh, path, isFileGood ? BackupPath : hasKeptCopy ? null : UnusedAsidePath());
        isFileGood = true;
    });

    public void KeepCopy() => Attempt("set the damaged preferences aside", () =>
    {
        if (!hasKeptCopy && File.Exists(path))
            File.Copy(path, UnusedAsidePath());
        hasKeptCopy = true;
    });

    private static (Dictionary<string, object> Values, bool IsWhole) Parse(string file)
    {
        var json = "";
        if (File.Exists(file))
            Attempt($"read {file}", () => json = File.ReadAllText(file));
        return PrefsFormat.Parse(json);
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

    private string UnusedAsidePath() =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(aside => !File.Exists(aside));
}
