namespace Hoardkeep.Engine;

/// <summary>What a host gives the engine for one run. The defaults touch nothing outside the process.</summary>
public sealed record RuntimeSetup
{
    public PlatformKind Platform { get; init; } = PlatformKind.Desktop;

    public int Seed { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public IPrefsMedium Prefs { get; init; } = new MemoryPrefs();

    /// <summary>Knows the keys that the game writes and the forms of their values, so that damage shows.</summary>
    public SavedCheck? CheckSaved { get; init; }

    public IJavaBridge Java { get; init; } = new NoJava();

    /// <summary>Whether the device reports a network.</summary>
    public bool IsOnline { get; init; }

    /// <summary>Whether frames are drawn, so that it pays to prepare what only drawing needs.</summary>
    public bool HasWindow { get; init; }

    /// <summary>Shows a web page to the player.</summary>
    public Action<Uri>? OpenLink { get; init; }

    /// <summary>Receives every log line, from any thread.</summary>
    public Action<LogLevel, string>? LogSink { get; init; }
}
