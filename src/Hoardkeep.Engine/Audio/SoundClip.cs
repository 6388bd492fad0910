using Hoardkeep.Engine.Audio.Synthesis;

namespace Hoardkeep.Engine.Audio;

/// <summary>A tune or an effect by name: "standard/click" is the score assets/sounds/standard/click.json.</summary>
public sealed record SoundClip(string Name)
{
    /// <summary>Every score, in every folder under assets/sounds.</summary>
    public static IEnumerable<SoundClip> All =>
        from folder in AssetFiles.FoldersIn("sounds")
        from name in AssetFiles.NamesIn($"sounds/{folder}")
        select new SoundClip($"{folder}/{name}");

    public bool Exists => AssetFiles.Exists(Score.FileOf(Name));

    public Score Score => Score.Named(Name);
}
