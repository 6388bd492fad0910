using Hoardkeep.Engine.Storage.Files;

namespace Hoardkeep.Engine.Storage;

/// <summary>
/// prefs.json, and prefs.json.bak with an earlier save. A save is written in full to a file of its own first, and then
/// takes the old one's place by a rename, so that neither is ever found half written. A damaged file stays where it is
/// until a whole save has taken its place, and only then is it kept aside as prefs.json.damaged-N: a kill at any
/// moment leaves either the new save or the damaged one with all that still reads in it. It never becomes the backup.
/// Reading and judging the files is <see cref="SaveReader"/>'s, writing them <see cref="SaveWriter"/>'s, and the
/// order of both <see cref="WriterThread"/>'s.
/// </summary>
public sealed class PrefsFile : IPrefsMedium
{
    // A save needs room for one more copy beside the old ones, and a late game holds a tenth of this.
    private const int Room = 64 * 1024;

    private readonly string path;
    private readonly SaveWriter writer;
    private readonly WriterThread thread;
    private readonly Action<string>? tellPlayer;

    // The files that the state was read from, until a save follows.
    private string[] sources = [];

    // Whether the player has heard that saving fails, since it last worked.
    private int hasToldPlayer;

    // When saving began to fail, in ticks of the local time, or 0 while it works.
    private long failingSince;

    public PrefsFile(string folder, Action<string>? tellPlayer = null)
    {
        path = Path.Combine(folder, "prefs.json");
        writer = new SaveWriter(folder, path);
        thread = new WriterThread(Store, Failed, Landed);
        this.tellPlayer = tellPlayer;
    }

    public bool IsSalvaged { get; private set; }

    public IReadOnlyDictionary<string, object> Others { get; private set; } = new Dictionary<string, object>();

    public IReadOnlySet<string> NewerOthers { get; private set; } = new HashSet<string>();

    public bool IsFailing => thread.IsFailing;

    /// <summary>When the saves that are still to land began to fail, in local time, or null while saving works.</summary>
    public DateTime? FailingSince => Interlocked.Read(ref failingSince) is not 0 and var ticks ? new(ticks) : null;

    /// <summary>Fails, saying why, unless a save can be written here.</summary>
    public void CheckWritable() => writer.CheckWritable(Room);

    /// <summary>
    /// Fails with a message that names the file unless both files can be read where they exist, so that a save kept
    /// from the game is neither taken for damage nor replaced by a new game.
    /// </summary>
    public void CheckReadable()
    {
        SaveReader.Load(path, check: null);
        SaveReader.Load(writer.BackupPath, check: null);
    }

    /// <summary>Throws, naming the file, where a file that is there can't be read.</summary>
    public Dictionary<string, object> Read(SavedCheck? check = null)
    {
        Dictionary<string, object> values = [];
        thread.Exclusive(() =>
        {
            (sources, IsSalvaged, Others, NewerOthers) = ([], false, new Dictionary<string, object>(), new HashSet<string>());
            thread.Forget();
            var judged = SaveReader.ReadBoth(path, writer.BackupPath, check);
            writer.Found(judged);
            (values, sources, IsSalvaged, Others) = (judged.Values, judged.Sources, judged.IsSalvaged, judged.Others);
            NewerOthers = judged.NewerOthers;
        });
        return values;
    }

    public void Write(IReadOnlyDictionary<string, object> values) => thread.Write(Take(values));

    public void WriteInBackground(IReadOnlyDictionary<string, object> values) =>
        thread.WriteInBackground(Take(values));

    public void AwaitWrites() => thread.AwaitWrites();

    public void SetAside() => thread.Exclusive(() =>
    {
        foreach (var file in sources)
        {
            Log.Error($"{file} is damaged, as a value in it can't be used, and stays until a whole save replaces it");
            writer.Damaged(file);
        }

        sources = [];
    });

    private static Save Take(IReadOnlyDictionary<string, object> values) => new(
        new Dictionary<string, object>(values),
        TimeSpan.FromSeconds(Runtime.Setup.Clock.GetTimestamp() / (double)Runtime.Setup.Clock.TimestampFrequency));

    private void Store(Save save)
    {
        if (writer.Store(save.Text, save.Taken))
            sources = [];
    }

    // The player is told once, and that is noted first: telling may fail as the disk does, and must not tell again.
    private void Failed(Exception exception)
    {
        Log.Error($"Could not save the preferences: {exception.Message}");
        if (Interlocked.Exchange(ref hasToldPlayer, 1) == 1)
            return;
        Interlocked.Exchange(ref failingSince, DateTime.Now.Ticks);
        try
        {
            tellPlayer?.Invoke($"the game can't be saved: {exception.Message}");
        }
        catch (Exception)
        {
            // Nowhere is left to say it, and the game goes on as it would.
        }
    }

    private void Landed()
    {
        Log.Info("The preferences are saved again");
        Interlocked.Exchange(ref hasToldPlayer, 0);
        Interlocked.Exchange(ref failingSince, 0);
    }
}
