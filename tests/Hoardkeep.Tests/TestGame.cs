using System.Collections.Concurrent;

namespace Hoardkeep.Tests;

/// <summary>The whole game without a window, played as a player would. A logged exception fails the test.</summary>
public sealed class TestGame : GameDriver, IDisposable
{
    private readonly ConcurrentQueue<string> log;

    public TestGame(DriverSetup? setup = null) : this(setup ?? new DriverSetup(), [])
    {
    }

    private TestGame(DriverSetup setup, ConcurrentQueue<string> log)
        : base(setup with { LogSink = (_, message) => log.Enqueue(message) }) => this.log = log;

    public IEnumerable<string> Lines => log;

    /// <summary>What a crash right now would leave.</summary>
    public Dictionary<string, object> Saved => ((MemoryPrefs)Setup.Prefs).Stored;

    public PlayerProfile Profile => GameManager.Instance.PlayerProfile;

    public static TestGame AtHome(PreparedSave save, DriverSetup? setup = null)
    {
        var game = new TestGame((setup ?? new DriverSetup()).WithSave(save.ToString()));
        game.ReachHome();
        return game;
    }

    public static TestGame AtHome(PreparedSave save, params string[] flags) =>
        AtHome(save, new DriverSetup().WithFlags(flags));

    public void Dispose()
    {
        if (Exceptions.FirstOrDefault() is { } first)
            Assert.Fail(first);
    }
}
