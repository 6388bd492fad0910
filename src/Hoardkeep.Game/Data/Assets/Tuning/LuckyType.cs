namespace Hoardkeep.Game.Data.Assets.Tuning;

/// <summary>The zone of the lucky bar in which the arrow stopped.</summary>
public enum LuckyType
{
    Normal,
    Perfect,
    Terrible,
}
