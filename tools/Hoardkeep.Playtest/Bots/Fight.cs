namespace Hoardkeep.Playtest.Bots;

/// <summary>One attempt at a wave, numbered from 1, with what the player did to prepare for it.</summary>
public sealed record Fight(int Level, int Wave, bool IsWon, double Seconds, int Purchases, int Merges)
{
    /// <summary>What the lucky bar added to the damage, in percent.</summary>
    public float Luck { get; init; }

    /// <summary>How long a lone melee soldier kept a boss out of the rest of the army's reach.</summary>
    public double HeldSeconds { get; init; }

    /// <summary>Each group as slot, type and level.</summary>
    public int[][] Army { get; init; } = [];

    /// <summary>The talents' levels, in type order.</summary>
    public int[] Talents { get; init; } = [];
}
