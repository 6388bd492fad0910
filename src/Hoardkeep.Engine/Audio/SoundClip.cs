using Hoardkeep.Engine.Audio.Synthesis;

namespace Hoardkeep.Engine.Audio;

/// <summary>A tune or an effect by name: "standard/click" is the score assets/sounds/standard/click.json.</summary>
public sealed record SoundClip(string Name)
{
    public Score Score => Score.Named(Name);
}
