namespace Hoardkeep.Game.Screens.Army.Cards.Placement;

/// <summary>
/// A soldier who is paid for and has no slot yet. If the game is closed first, he gets one before the save.
/// </summary>
public sealed class OwedSoldier
{
    private SlotEntry soldier;

    public bool IsOwed => !soldier.IsEmpty;

    /// <summary>Takes the place of whatever was owed before.</summary>
    public void Owe(SoldierType type, int level)
    {
        Release();
        soldier = new SlotEntry(type, level);
        GameManager.Instance.Quitting += Settle;
    }

    /// <summary>The caller places him now, or hands him on.</summary>
    public void Release()
    {
        soldier = default;
        GameManager.Instance.Quitting -= Settle;
    }

    private void Settle()
    {
        SoldierPlacement.ReserveOrKeep(soldier.Type, soldier.Level);
        Release();
    }
}
