using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Hoardkeep.Engine.Platform.Log;

namespace Hoardkeep.Desktop.Launch;

/// <summary>The folder with the save and the log, held by one copy of the game at a time.</summary>
public sealed class SaveFolder : IDisposable
{
    private const long LogFileBytes = 1 << 20;

    private readonly FileStream claim;
    private readonly Task<Logger> logger;

    public SaveFolder(string? path)
    {
        path ??= Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Hoardkeep");
        claim = Claim(path);
        Prefs = new PrefsFile(path, tellPlayer: line => Console.Error.WriteLine($"hoardkeep: {line}"));
        try
        {
            Prefs.CheckWritable();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            claim.Dispose();
            throw new LaunchException($"the save folder can't be written: {exception.Message}");
        }

        // A save kept from the game by its rights or by the disk is refused as it is, rather than replaced.
        try
        {
            Prefs.CheckReadable();
        }
        catch (IOException exception)
        {
            claim.Dispose();
            throw new LaunchException($"the save {exception.Message}");
        }

        // Setting a logger up takes as long as several frames, and the window can open meanwhile.
        logger = Task.Run(() => new LoggerConfiguration()
            .WriteTo.File(
                Path.Combine(path, "hoardkeep.log"),
                fileSizeLimitBytes: LogFileBytes,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 2)
            .CreateLogger());
    }

    public PrefsFile Prefs { get; }

    /// <summary>The sink for the engine's <see cref="Log"/>.</summary>
    public void WriteLog(LogLevel level, string message)
    {
        var severity = level switch
        {
            LogLevel.Info => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            LogLevel.Error => LogEventLevel.Error,
            _ => LogEventLevel.Fatal,
        };
        logger.Result.Write(severity, "{Message:l}", message);
    }

    public void Dispose()
    {
        TellWhatIsLost();
        try
        {
            logger.Result.Dispose();
        }
        catch (IOException)
        {
            // The last lines of the log are lost when the disk has filled up, and the game still closes.
        }

        claim.Dispose();
    }

    // A game that ends while its saves fail leaves on disk what it was when they began to, and only standard error is
    // left to say so. A write still under way may yet land.
    private void TellWhatIsLost()
    {
        Prefs.AwaitWrites();
        if (!Prefs.IsFailing)
            return;
        var since = Prefs.FailingSince is { } time ? $" since {time:HH:mm:ss}" : "";
        try
        {
            Console.Error.WriteLine($"hoardkeep: quit without saving: what was played{since} is not kept");
        }
        catch (IOException)
        {
            // Nowhere is left to say it, and the game still closes.
        }
    }

    // The system drops the lock when the process dies, so a crash leaves no stale claim.
    private static FileStream Claim(string folder)
    {
        var lockFile = Path.Combine(folder, "hoardkeep.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            throw new LaunchException($"another copy of the game is already running on {folder}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException(Directory.Exists(folder)
                ? $"the save folder can't be written: {exception.Message}"
                : $"the save folder can't be made: {exception.Message}");
        }
    }
}
