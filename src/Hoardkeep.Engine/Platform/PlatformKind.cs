namespace Hoardkeep.Engine.Platform;

/// <summary>What the game takes itself to run on.</summary>
public enum PlatformKind
{
    Desktop,
    Android,
    IPhone,
    Editor,
}
