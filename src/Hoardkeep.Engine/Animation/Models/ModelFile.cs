using System.Text.Json.Nodes;

namespace Hoardkeep.Engine.Animation.Models;

/// <summary>A file of assets/models, laid over the shared parts and clips that it lists under "uses".</summary>
internal sealed record ModelFile
{
    /// <summary>World units to one unit of the file.</summary>
    public required float Scale { get; init; }

    /// <summary>How many times its own size it is drawn when it has a slot to itself.</summary>
    public required float Largest { get; init; }

    /// <summary>The radius of the blob shadow.</summary>
    public required float Shadow { get; init; }

    /// <summary>The paint of its portrait, and of a piece that was given no material.</summary>
    public required Color Paint { get; init; }

    /// <summary>Each joint comes after its parent.</summary>
    public required OrderedDictionary<string, JointPlan> Joints { get; init; }

    public required Dictionary<string, Vector3> Points { get; init; }

    public required Dictionary<string, PiecePlan> Pieces { get; init; }

    /// <summary>The first is the state that an animator starts in.</summary>
    public required OrderedDictionary<string, Clip> Clips { get; init; }

    public static string PathOf(string name) => $"models/{name}.json";

    /// <summary>A colour written as "$name" is looked up under "colors", so one part serves in many colours.</summary>
    public static ModelFile Read(string name)
    {
        var whole = new JsonObject();
        Include(whole, name);
        whole.Remove("uses");
        whole.Remove("colors", out var colors);

        var json = whole.ToJsonString();
        foreach (var (key, color) in colors?.AsObject() ?? [])
            json = json.Replace($"\"${key}\"", color?.ToJsonString());
        return AssetFiles.ParseJson<ModelFile>(PathOf(name), json);
    }

    private static void Include(JsonObject whole, string name)
    {
        var file = AssetFiles.ReadJson<JsonObject>(PathOf(name));
        foreach (var used in file["uses"]?.AsArray().GetValues<string>() ?? [])
            Include(whole, used);
        Overlay(whole, file);
    }

    // Objects merge and lists of shapes grow; any other value is replaced.
    private static void Overlay(JsonObject under, JsonObject over)
    {
        foreach (var (key, value) in over)
        {
            if (under[key] is JsonObject inner && value is JsonObject addition)
                Overlay(inner, addition);
            else if (under[key] is JsonArray shapes && value is JsonArray and [JsonObject, ..])
                Append(shapes, value.AsArray());
            else
                under[key] = value?.DeepClone();
        }
    }

    private static void Append(JsonArray list, JsonArray more)
    {
        foreach (var item in more)
            list.Add(item?.DeepClone());
    }
}

/// <summary>Where a joint rests, in its parent's space.</summary>
internal sealed record JointPlan
{
    public string? Parent { get; init; }

    public Vector3 At { get; init; }

    public Vector3 Turn { get; init; }

    public float Scale { get; init; } = 1;

    /// <summary>Makes a pair, "name-r" as written and "name-l" as its mirror image; "name" then means both.</summary>
    public bool Mirror { get; init; }
}

/// <summary>The shapes of one piece, by the joint that carries them and in that joint's space.</summary>
internal sealed record PiecePlan
{
    /// <summary>Another piece, all of whose shapes this one has too.</summary>
    public string? Extends { get; init; }

    public bool Hidden { get; init; }

    public float Scale { get; init; } = 1;

    public Dictionary<string, Shape[]> Shapes { get; init; } = [];

    /// <summary>Too small to see in the field: only portraits have them.</summary>
    public Dictionary<string, Shape[]> Details { get; init; } = [];
}
