namespace Hoardkeep.Game.Screens.Army.Cards.Placement;

/// <summary>
/// A soldier who is paid for and has no slot yet. If the game is closed first, he gets one before the save; every
/// save the game goes on after holds him on a slot too, while the screen that owes him goes on as it was.
/// </summary>
public sealed class OwedSoldier
{
    private SlotEntry soldier;
    private Action? takeBack;

    public bool IsOwed => !soldier.IsEmpty;

    /// <summary>Takes the place of whatever was owed before.</summary>
    public void Owe(SoldierType type, int level)
    {
        Release();
        soldier = new SlotEntry(type, level);
        var game = GameManager.Instance;
        game.Lending += Lend;
        game.Lent += TakeBack;
        game.Quitting += Settle;
    }

    /// <summary>The caller places him now, or hands him on.</summary>
    public void Release()
    {
        soldier = default;
        var game = GameManager.Instance;
        game.Lending -= Lend;
        game.Lent -= TakeBack;
        game.Quitting -= Settle;
    }

    private void Settle()
    {
        SoldierPlacement.ReserveOrKeep(soldier.Type, soldier.Level);
        Release();
    }

    private void Lend() => takeBack = SoldierPlacement.Lend(soldier.Type, soldier.Level);

    private void TakeBack()
    {
        takeBack?.Invoke();
        takeBack = null;
    }
}
