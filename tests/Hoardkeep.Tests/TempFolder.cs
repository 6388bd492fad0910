namespace Hoardkeep.Tests;

/// <summary>A folder that is gone after the test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("hoardkeep-").FullName;

    public string this[string file] => System.IO.Path.Combine(Path, file);

    // A save still on its way here would land in a folder half deleted, or fail and be made again, telling the tests
    // that follow of a failure that is none of theirs.
    public void Dispose()
    {
        Runtime.Setup.Prefs.AwaitWrites();
        Directory.Delete(Path, recursive: true);
    }
}
