namespace Hoardkeep.Game.Data.Assets.Rewards;

/// <summary>What a day of the login reward pays.</summary>
public enum DailyRewardType
{
    Gold = 1,
    Solider,
}
