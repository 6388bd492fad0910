namespace Hoardkeep.Game.Data.Assets.RemoteConfig;

/// <summary>The colour of the buttons that play a video.</summary>
public enum VideoColorButton : byte
{
    Yellow = 1,
    Blue,
}
