namespace Hoardkeep.Game.Data.Assets.Soldiers;

/// <summary>The table of one unit class of one soldier type; entry i is level i + 1.</summary>
public sealed class SoldierData(SoldierType soldierType, List<SoldierLevelData> levelDatas)
{
    public readonly SoldierType soldierType = soldierType;
    public readonly List<SoldierLevelData> levelDatas = levelDatas;
}
