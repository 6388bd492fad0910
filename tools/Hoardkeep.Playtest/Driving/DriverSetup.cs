using Hoardkeep.Desktop.Launch;
using Hoardkeep.Desktop.Windowing;
using Hoardkeep.HouseAds;

namespace Hoardkeep.Playtest.Driving;

/// <summary>The conditions under which a <see cref="GameDriver"/> plays.</summary>
public sealed record DriverSetup
{
    public static readonly Vector2 DefaultSize = new(540, 960);

    public LaunchSettings Launch { get; init; } = new();

    public DateTime Now { get; init; } = ManualClock.DefaultStart;

    public IPrefsMedium Prefs { get; init; } = new MemoryPrefs();

    public AdSupply Ads { get; init; }

    public Action<LogLevel, string>? LogSink { get; init; }

    /// <summary>Needed only for pictures.</summary>
    public GameWindow? Window { get; init; }

    /// <summary>Is handed each step of the game to carry out, so that it can time it or draw after it.</summary>
    public Action<Action>? AroundStep { get; init; }

    public int FramesPerSecond { get; init; } = 60;

    public DriverSetup WithSave(string json) => this with { Prefs = new MemoryPrefs(json) };

    public DriverSetup WithAds(AdSupply supply) => this with { Ads = supply };

    public DriverSetup WithSeed(int seed) => this with { Launch = Launch with { Seed = seed } };

    public DriverSetup WithPlatform(PlatformKind platform) =>
        this with { Launch = Launch with { Platform = platform } };

    public DriverSetup WithCheats() => WithGame(Launch.Game with { Cheats = true });

    /// <summary>Adds tuning flags, each KEY=VALUE.</summary>
    public DriverSetup WithFlags(params string[] flags) =>
        WithGame(Launch.Game with { Flags = [.. Launch.Game.Flags, .. flags] });

    private DriverSetup WithGame(GameSetup game) => this with { Launch = Launch with { Game = game } };
}
