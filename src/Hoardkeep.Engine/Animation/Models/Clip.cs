namespace Hoardkeep.Engine.Animation.Models;

/// <summary>One state of an animator and the keyed motion that shows it. It loops unless it says how it ends.</summary>
internal sealed record Clip
{
    public float Length { get; init; } = 1;

    /// <summary>The parameter that starts it, cued or held.</summary>
    public string? Trigger { get; init; }

    /// <summary>The parameter whose rate multiplies its speed.</summary>
    public string? Speed { get; init; }

    /// <summary>The clip that follows it.</summary>
    public string? Then { get; init; }

    /// <summary>It stops on its last key and no cue leaves it.</summary>
    public bool Final { get; init; }

    /// <summary>The figure turns to the near edge of the field, whichever way its object points.</summary>
    public bool FacesViewer { get; init; }

    /// <summary>When each event fires, as a share of the length.</summary>
    public Dictionary<string, float> Events { get; init; } = [];

    /// <summary>When each key falls, as a share of the length. Otherwise keys are evenly spaced round a loop.</summary>
    public float[]? Times { get; init; }

    public Dictionary<string, Track> Tracks { get; init; } = [];

    public bool Loops => Then is null && !Final;

    /// <summary>The two keys of so many that a moment lies between, and how far it has eased to the second.</summary>
    public (int From, int To, float Share) Between(int keys, float progress)
    {
        var place = Times is null ? progress * keys : PlaceAmong(Times, progress);
        var from = (int)place;
        var share = place - from;
        return (from % keys, (from + 1) % keys, share * share * (3 - 2 * share));
    }

    private static float PlaceAmong(float[] times, float progress)
    {
        for (var i = 1; i < times.Length; i++)
        {
            if (progress < times[i])
                return i - 1 + (progress - times[i - 1]) / (times[i] - times[i - 1]);
        }

        return times.Length - 1;
    }
}
