namespace Hoardkeep.Game.Data.Assets.RemoteConfig;

/// <summary>The variant of the talent feature.</summary>
public enum TalentVersion : byte
{
    Talent1,
    Talent2,
}
