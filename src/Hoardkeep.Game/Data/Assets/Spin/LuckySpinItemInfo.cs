namespace Hoardkeep.Game.Data.Assets.Spin;

/// <summary>One cell of a prize wheel as it is shown and paid.</summary>
public sealed class LuckySpinItemInfo
{
    public LuckySpinItemType itemType;

    /// <summary>The amount of gold, or the number of the soldier type.</summary>
    public ulong value;

    /// <summary>The gold's multiplier, or the soldier's level.</summary>
    public float count;

    public Sprite? icon;
}
