namespace Hoardkeep.Game.Scenes;

/// <summary>The launch options that the game itself reads.</summary>
public sealed record GameSetup
{
    /// <summary>Tuning flags as KEY=VALUE, by their remote keys.</summary>
    public IReadOnlyList<string> Flags { get; init; } = [];

    public bool Cheats { get; init; }
}
