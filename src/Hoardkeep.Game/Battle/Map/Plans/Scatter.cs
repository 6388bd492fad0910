namespace Hoardkeep.Game.Battle.Map.Plans;

/// <summary>Props strewn over a rectangle, clear of the slots, the lanes, the water and each other.</summary>
public sealed record Scatter
{
    public required string[] Props { get; init; }

    /// <summary>Fewer are placed when the room runs out.</summary>
    public int Count { get; init; }

    public Vector2 From { get; init; }

    public Vector2 To { get; init; }

    /// <summary>The rectangle's mirror image on the other side of x = 0 takes half of them.</summary>
    public bool Mirror { get; init; }

    /// <summary>The least and the greatest.</summary>
    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>The least and the greatest height over the ground.</summary>
    public Vector2 Lift { get; init; }

    /// <summary>Degrees; any way round when absent.</summary>
    public float? Turn { get; init; }

    public Color[] Paints { get; init; } = [Color.White];

    /// <summary>The share of its own footprint that a prop keeps to itself. With 0 it may even lie on a slot.</summary>
    public float Room { get; init; } = 0.7f;

    /// <summary>One goes on each slot, squarely turned, in place of a count and a rectangle.</summary>
    public bool OnSlots { get; init; }

    /// <summary>The name of the patch that they all stand on.</summary>
    public string? On { get; init; }

    /// <summary>The name of the patch whose outline they follow.</summary>
    public string? EdgeOf { get; init; }
}
