/*
 * Reads a set of clips from JSON and checks each one while loading, so that a missing score stops
 * the load and names its place in the file.
 */
namespace Hoardkeep.Game.UI.Sound;

/// <summary>A set of tunes or of effects.</summary>
public sealed class SoundData
{
    public required Dictionary<SoundType, SoundClip> soundCollection;

    public static SoundData Load(string name)
    {
        var file = $"sounds/{name}.json";
        var data = AssetFiles.ReadJson<SoundData>(file);
        foreach (var (type, clip) in data.soundCollection)
        {
            if (!clip.Exists)
                throw new ContentException(file, $"$.soundCollection.{type}", $"there is no score \"{clip.Name}\"");
        }

        return data;
    }

    public SoundClip? GetSound(SoundType type)
    {
        // A type that is not in the set is logged and gives null, which SoundController takes as
        // nothing to play.
        if (!soundCollection.TryGetValue(type, out var clip))
            Log.Error($"SoundCollection does not have {type}");
        return clip;
    }
}
