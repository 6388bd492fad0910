namespace Hoardkeep.Playtest.Bots;

/// <summary>What happened to one player on one seed.</summary>
public sealed record Playthrough(Player Player, int Seed)
{
    public List<Fight> Fights { get; init; } = [];

    /// <summary>The won waves after which each feature and soldier was first on offer.</summary>
    public Dictionary<string, int> Arrivals { get; init; } = [];

    /// <summary>The game's exceptions, and whatever else kept the player from going on.</summary>
    public List<string> Faults { get; init; } = [];

    public int LevelsFinished { get; set; }

    /// <summary>The largest balance or price that the player saw.</summary>
    public double LargestGold { get; set; }

    /// <summary>The won waves after which every slot was first taken with nothing to merge, if that happened.</summary>
    public int? FullHouseAt { get; set; }
}
