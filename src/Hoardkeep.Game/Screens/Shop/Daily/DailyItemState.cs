namespace Hoardkeep.Game.Screens.Shop.Daily;

/// <summary>Where a day of the login reward stands.</summary>
public enum DailyItemState
{
    Claimed,
    Today,
    Later,
}
