namespace Hoardkeep.Game.Battle.Map.Plans;

/// <summary>A stretch of the land with its own colours and height: a river, the lanes, a cliff, darker grass.</summary>
public sealed record Patch
{
    public required string Name { get; init; }

    /// <summary>The patch covers everything within half its width of these lines.</summary>
    public Vector2[][] Paths { get; init; } = [];

    /// <summary>The map's lanes are its paths.</summary>
    public bool AlongLanes { get; init; }

    public float Width { get; init; }

    /// <summary>How far the outline strays from that width.</summary>
    public float Wobble { get; init; }

    /// <summary>For a patch without paths: roughly the share of the land that its blotches cover.</summary>
    public float Cover { get; init; }

    /// <summary>Its height: below 0 for water, above for a cliff.</summary>
    public float Level { get; init; }

    public required Color Color { get; init; }

    /// <summary>A second colour that the first drifts into here and there.</summary>
    public Color? Tone { get; init; }

    /// <summary>The colour that it fades to towards its outline.</summary>
    public Color? Edge { get; init; }

    /// <summary>A crisp band just inside the outline.</summary>
    public Color Border { get; init; }

    public float BorderWidth { get; init; }

    /// <summary>The top of its bank or cliff face.</summary>
    public Color Wall { get; init; }

    public Color WallFoot { get; init; }

    public float Glow { get; init; }
}
