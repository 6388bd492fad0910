namespace Hoardkeep.Game.Battle;

/// <summary>The tags that tell colliders apart.</summary>
public static class Tags
{
    public const string Enemy = "Enemy";
    public const string Player = "Player";
    public const string Ground = "Ground";
    public const string CastleWall = "CastleWall";
}
