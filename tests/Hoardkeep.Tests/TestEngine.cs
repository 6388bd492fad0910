using System.Collections.Concurrent;

namespace Hoardkeep.Tests;

/// <summary>The bare engine, without the game, on a hand-turned clock. A logged exception fails the test.</summary>
public sealed class TestEngine : IDisposable
{
    private readonly ConcurrentQueue<(LogLevel Level, string Message)> log = [];

    public TestEngine(RuntimeSetup? setup = null) => Runtime.Start((setup ?? new RuntimeSetup()) with
    {
        Clock = Clock,
        LogSink = (level, message) => log.Enqueue((level, message)),
    });

    public ManualClock Clock { get; } = new(ManualClock.DefaultStart);

    public IEnumerable<string> Lines => log.Select(line => line.Message);

    public T Add<T>(T component) where T : Component
    {
        Stage.Add(component.OnOwnObject());
        return component;
    }

    public void Step(int frames = 1, float seconds = 1 / 60f)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(seconds);
            Runtime.Step(seconds);
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * 60));

    /// <summary>Returns the exceptions logged so far, which then no longer fail the test.</summary>
    public string[] TakeExceptions()
    {
        string[] exceptions = [.. log.Where(line => line.Level == LogLevel.Exception).Select(line => line.Message)];
        log.Clear();
        return exceptions;
    }

    public void Dispose()
    {
        if (TakeExceptions() is [var first, ..])
            Assert.Fail(first);
    }
}
