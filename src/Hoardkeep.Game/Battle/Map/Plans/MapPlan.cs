namespace Hoardkeep.Game.Battle.Map.Plans;

/// <summary>One map as its file under assets/maps describes it. A point on the ground is [x, z].</summary>
public sealed record MapPlan
{
    private const string Folder = "maps";

    private static readonly ContentCache<string, MapPlan> Loaded = new(Read);

    public static IEnumerable<string> Names => AssetFiles.NamesIn(Folder);

    public required Atmosphere Atmosphere { get; init; }

    public required CameraPlan Phone { get; init; }

    public required CameraPlan Tablet { get; init; }

    /// <summary>The z that enemies must pass before they can be fought.</summary>
    public required float CastleLine { get; init; }

    /// <summary>For each gate, the corners of the way from its start point to the treasure.</summary>
    public required Vector2[][] Lanes { get; init; }

    /// <summary>The best places first.</summary>
    public required Vector2[] Slots { get; init; }

    /// <summary>The prop that the treasure looks like.</summary>
    public required string Treasure { get; init; }

    public bool TreasureStandsStill { get; init; }

    public required Placement[] Gates { get; init; }

    /// <summary>Closed, then open.</summary>
    public required Vector2 GateHeights { get; init; }

    public required GroundPlan Ground { get; init; }

    /// <summary>Where two overlap, the earlier one shows.</summary>
    public required Patch[] Patches { get; init; }

    public required Placement[] Props { get; init; }

    public required Scatter[] Scatter { get; init; }

    public required Placement[] RegionalProps { get; init; }

    /// <summary>What drifts through the air over the field: snow, petals, embers.</summary>
    public ParticleStyle[] Weather { get; init; } = [];

    public static MapPlan Named(string name) => Loaded[name];

    private static MapPlan Read(string name)
    {
        var file = $"{Folder}/{name}.json";
        var plan = AssetFiles.ReadJson<MapPlan>(file);
        plan.Check(file);
        return plan;
    }

    private void Check(string file)
    {
        if (Lanes.Length == 0 || Lanes.Any(lane => lane.Length < 2 || lane[^1] != Lanes[0][^1]))
            throw new ContentException(file, "lanes", "every lane must lead to the same end point");

        RequireProps("treasure", [Treasure]);
        RequireProps("gates", Gates.Select(gate => gate.Prop));
        RequireProps("props", Props.Select(placement => placement.Prop));
        RequireProps("regionalProps", RegionalProps.Select(placement => placement.Prop));
        RequireProps("scatter", Scatter.SelectMany(rule => rule.Props));
        foreach (var name in Scatter.Select(rule => rule.On ?? rule.EdgeOf).OfType<string>())
        {
            if (!Patches.Any(patch => patch.Name == name))
                throw new ContentException(file, "scatter", $"no patch is named {name}");
        }

        void RequireProps(string field, IEnumerable<string> names)
        {
            if (names.FirstOrDefault(name => !PropLibrary.Has(name)) is { } unknown)
                throw new ContentException(file, field, $"no prop is named {unknown}");
        }
    }
}

/// <summary>Where the camera stands, and its field of view: x in battle, y between waves.</summary>
public sealed record CameraPlan(Vector3 Position, Vector2 ViewRange);

/// <summary>The open ground drifts between two colours; far from the field it is multiplied by a third.</summary>
/// <param name="Plots">The marks of the slots that are not paved yet.</param>
/// <param name="Pads">The stone of those that are.</param>
public sealed record GroundPlan(Color Color, Color Tone, Color Outskirts, Color Plots, Color Pads);
