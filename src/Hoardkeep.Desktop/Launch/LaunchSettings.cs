using Hoardkeep.Game.Scenes;

namespace Hoardkeep.Desktop.Launch;

/// <summary>What the launch options ask for. What they leave open is null.</summary>
public sealed record LaunchSettings
{
    public string? SaveDir { get; init; }

    public PlatformKind Platform { get; init; }

    public int? Seed { get; init; }

    public Vector2? Size { get; init; }

    public GameSetup Game { get; init; } = new();
}
