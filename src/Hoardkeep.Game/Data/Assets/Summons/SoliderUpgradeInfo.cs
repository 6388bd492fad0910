namespace Hoardkeep.Game.Data.Assets.Summons;

/// <summary>What is shown of a summoned soldier, and the slot it went to.</summary>
public sealed class SoliderUpgradeInfo
{
    public SoldierType SoliderType;
    public int SlotInfoIndex;
    public string Name = "";
    public string Description = "";
    public Sprite? Sprite;
}
