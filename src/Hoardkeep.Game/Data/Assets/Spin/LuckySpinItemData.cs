namespace Hoardkeep.Game.Data.Assets.Spin;

/// <summary>The definition of one cell of a prize wheel.</summary>
public sealed class LuckySpinItemData : ICheckedData
{
    public required LuckySpinItemType Type;

    /// <summary>Gold: the multiple of the wave's gold. Troop: 1 to 3, where 3 is the newest type.</summary>
    public int value;

    /// <summary>The level of a troop.</summary>
    public float count;

    public Sprite? icon;
    public required int rate;

    public void Check(DataCheck check)
    {
        check.AtLeast(0, rate);
        if (Type == LuckySpinItemType.Troop)
            check.AtLeast(1, count);
        else if (Type == LuckySpinItemType.Gold)
            check.That(icon is not null, nameof(icon), "is missing");
    }
}
