namespace Hoardkeep.Game.Screens.Army.Cards.Placement;

/// <summary>
/// A soldier who is paid for and has no slot yet. If the game is closed first, he gets one before the save; every
/// save the game goes on after holds him on a slot too, while the screen that owes him goes on as it was.
/// </summary>
public sealed class OwedSoldier(string debtor) : IDebt
{
    private SlotEntry soldier;
    private Action? takeBack;

    public string Debtor => debtor;

    public bool IsOwed => !soldier.IsEmpty;

    /// <summary>
    /// Who is owed. A video that pays another soldier in his place, or him a level higher, puts that one in for a
    /// save that it is lent to, before this debt is, and takes him out again after.
    /// </summary>
    public SlotEntry Soldier
    {
        get => soldier;
        set => soldier = value;
    }

    /// <summary>Takes the place of whatever was owed before.</summary>
    public void Owe(SoldierType type, int level)
    {
        soldier = new SlotEntry(type, level);
        GameManager.Instance.Checkpoints.Owe(this);
        GameManager.Instance.Checkpoints.SaveSoon();
    }

    /// <summary>The caller places him now, or hands him on.</summary>
    public void Release()
    {
        soldier = default;
        GameManager.Instance.Checkpoints.Forget(this);
    }

    public void Lend() => takeBack = SoldierPlacement.Lend(soldier.Type, soldier.Level);

    public void TakeBack()
    {
        var lent = takeBack;
        takeBack = null;
        lent?.Invoke();
    }

    public void Settle()
    {
        SoldierPlacement.ReserveOrKeep(soldier.Type, soldier.Level);
        Release();
    }
}
