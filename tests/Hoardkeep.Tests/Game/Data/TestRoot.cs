using System.Text.Json;

namespace Hoardkeep.Tests.Game.Data;

/// <summary>The application root on a save, with no battle or screen running to act on the profile.</summary>
public sealed class TestRoot
{
    private readonly IPrefsMedium medium;
    private readonly string[] flags;

    /// <summary>The save is an object whose members are the stored keys.</summary>
    public TestRoot(object? save = null, params string[] flags)
        : this(new MemoryPrefs(JsonSerializer.Serialize(save ?? new { })), flags)
    {
    }

    public TestRoot(IPrefsMedium medium, params string[] flags)
    {
        (this.medium, this.flags) = (medium, flags);
        Launch();
    }

    public ManualClock Clock { get; } = new(ManualClock.DefaultStart);

    public List<string> Lines { get; } = [];

    public GameManager Game => GameManager.Instance;

    public GameConfiguration Config => Game.GameConfig;

    public PlayerProfile Profile => Game.PlayerProfile;

    public Dictionary<string, object> Stored => medium.Read();

    public void Launch()
    {
        Runtime.Start(new RuntimeSetup { Clock = Clock, Prefs = medium, LogSink = OnLog });
        Component[] managers = [TuningFlags.Parse(flags), new UIMainManager(), new GameManager()];
        foreach (var manager in managers)
            Stage.Add(manager.OnOwnObject());
    }

    /// <summary>Quits, lets the clock move (also backwards) and starts again.</summary>
    public void Restart(double secondsLater = 0)
    {
        Runtime.Quit();
        Clock.Set(Clock.GetUtcNow().DateTime.AddSeconds(secondsLater));
        Launch();
    }

    public void RunCountdowns(int seconds)
    {
        for (var second = 0; second < seconds; second++)
        {
            Clock.Advance(1);
            Game.ProcessManager.UpdateProcesses(1);
        }
    }

    private void OnLog(LogLevel level, string message)
    {
        Assert.False(level == LogLevel.Exception, message);
        Lines.Add(message);
    }
}
