using System.Text;

namespace Hoardkeep.Engine.Storage.Files;

/// <summary>
/// Writes a save over prefs.json: in full to a file of its own first, and then in the old one's place by a rename,
/// renewing the backup on the way, and keeping a damaged file aside once a whole save has taken its place. One call at
/// a time; the caller sees to that.
/// </summary>
internal sealed class SaveWriter(string folder, string path)
{
    // While the game plays it saves up to once a second, so the save before the last is hardly older than the last,
    // and what damaged the one, a failing disk or a fault of the game, may well have marred the other. The backup is
    // therefore renewed by the first save of a run and then at most once a minute: it holds the game as it stood
    // before this run, or as it stood in an earlier minute. A damaged newest file then costs at most about a minute.
    private static readonly TimeSpan BackupAge = TimeSpan.FromMinutes(1);

    // What prefs.json holds while it is a whole save, as read or written here.
    private string? onDisk;

    // Damaged files that still lie in place, whether prefs.json was read and can be copied before it is replaced, and
    // whether that copy is made: a rename that fails after it must not leave a second copy at the next attempt.
    private bool isSaveDamaged;
    private bool isBackupDamaged;
    private bool canCopySave;
    private bool isSaveCopied;

    // When the backup was last renewed in this run.
    private TimeSpan? backupRenewed;

    public string BackupPath => path + ".bak";

    public string FreshPath => path + ".tmp";

    /// <summary>Takes up the state of the files as a read found them.</summary>
    public void Found(Judged judged)
    {
        (onDisk, backupRenewed, isSaveCopied) = (judged.OnDisk, null, false);
        (isSaveDamaged, isBackupDamaged, canCopySave) =
            (judged.IsSaveDamaged, judged.IsBackupDamaged, judged.CanCopySave);
    }

    /// <summary>Marks a file that was read whole as damaged after all.</summary>
    public void Damaged(string file)
    {
        if (file != path)
            isBackupDamaged = true;
        else if (!isSaveDamaged)
            (isSaveDamaged, canCopySave, isSaveCopied, onDisk) = (true, true, false, null);
    }

    /// <summary>
    /// Writes the save, and answers whether it had to, or throws where the disk refuses it and leaves the files as they
    /// were.
    /// </summary>
    public bool Store(string text, TimeSpan taken)
    {
        // Writing the same again would leave the backup with no earlier state than the save.
        if (text == onDisk)
            return false;
        try
        {
            WriteWhole(FreshPath, text);
            if (isSaveDamaged)
                KeepSaveAside();
            else if (onDisk is not null && File.Exists(path) && IsBackupDue(taken))
            {
                File.Move(path, BackupPath, overwrite: true);
                backupRenewed = taken;
            }

            onDisk = null;
            File.Move(FreshPath, path, overwrite: true);
            (onDisk, isSaveDamaged) = (text, false);
            if (isBackupDamaged)
                Attempt($"set {BackupPath} aside", () => File.Move(BackupPath, AsideName()));
            isBackupDamaged = false;
            FolderSync.Flush(folder);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Attempt("clear away the unfinished save", () => File.Delete(FreshPath));
            throw;
        }
    }

    /// <summary>Fails, saying why, unless a save can be written here.</summary>
    public void CheckWritable(int room)
    {
        if (new[] { path, BackupPath }.FirstOrDefault(Directory.Exists) is { } folderInTheWay)
            throw new IOException($"{folderInTheWay} is a folder");
        try
        {
            WriteWhole(FreshPath, new string(' ', room));
        }
        finally
        {
            Attempt("clear away the trial file", () => File.Delete(FreshPath));
        }
    }

    private bool IsBackupDue(TimeSpan taken) =>
        backupRenewed is not { } renewed || taken - renewed >= BackupAge || taken < renewed;

    // A file that was read is copied, so that it stays in place until the rename of the new save. One that was not
    // read whole, a link to a device or a file too large for a save, would take too long to copy, and is moved.
    private void KeepSaveAside()
    {
        if (isSaveCopied)
            return;
        var (aside, newest) = AsideNames();

        // A damaged file that no rename could replace is found again at each start, and was kept at the first.
        if (canCopySave && newest is not null && IsSame(path, newest))
        {
            isSaveCopied = true;
            return;
        }

        Log.Info($"{path} is kept aside as {aside}");
        if (!canCopySave)
        {
            Attempt($"set {path} aside", () =>
            {
                File.Move(path, aside);
                isSaveCopied = true;
            });
            return;
        }

        try
        {
            File.Copy(path, aside);
            isSaveCopied = true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The new save holds all that still read in it, and goes in all the same.
            Log.Error($"Could not keep a copy of {path}: {exception.Message}");
            Attempt("clear away the unfinished copy", () => File.Delete(aside));
        }
    }

    private string AsideName() => AsideNames().Next;

    // The next number after the highest of those kept, and the file of the highest, from one listing of the folder.
    private (string Next, string? Newest) AsideNames()
    {
        var prefix = Path.GetFileName(path) + ".damaged-";
        var highest = Directory.EnumerateFileSystemEntries(folder, prefix + "*")
            .Select(file => int.TryParse(Path.GetFileName(file)[prefix.Length..], out var n) ? n : 0)
            .DefaultIfEmpty(0)
            .Max();
        return ($"{path}.damaged-{(long)highest + 1}", highest > 0 ? $"{path}.damaged-{highest}" : null);
    }

    private static bool IsSame(string file, string other)
    {
        try
        {
            return File.ReadAllBytes(file).AsSpan().SequenceEqual(File.ReadAllBytes(other));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // Whatever lies in the way goes first, for a pipe there would hold up the writing.
    private static void WriteWhole(string file, string text)
    {
        File.Delete(file);
        using var stream = new FileStream(file, FileMode.Create, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }

    public static void Attempt(string what, Action work)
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
}
