namespace Hoardkeep.Game.Debug;

// The keyboard and the right mouse button.
public sealed partial class HackCanvas
{
    private const int ShortcutGold = 1000;
    private const float RemovalHoldSeconds = 0.5f;

    private double holdRightButtonTime;
    private bool isRightButtonHold;
    private MapSlot? selectedSlot;
    private Camera mainCamera = null!;

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.F1))
            panelGo.Active = !panelGo.Active;
        if (InputField.IsTyping || MapController.Existing is null)
            return;

        if (Keyboard.WasPressed(Key.A))
        {
            GiveGold(ShortcutGold);
            GameManager.Instance.Checkpoints.SaveSoon();
        }

        if (Keyboard.WasPressed(Key.B) && CheckBuySoldierByGold(1) is >= 0 and var slot)
        {
            SoldierPlacement.Build(slot, PlacementSteps.None);
            GameManager.Instance.Checkpoints.SaveSoon();
        }

        if (Pointer.IsRightDown && !isRightButtonHold)
            BeginHold();
        if (!Pointer.IsRightDown && isRightButtonHold)
            EndHold();
        if (Keyboard.WasPressed(Key.One))
            HomePanel.Fight();
        if (Keyboard.WasPressed(Key.Two))
            Panels.GameOverUiPanel.Next();
        if (Keyboard.WasPressed(Key.Q))
            HomePanel.BuySlot();
    }

    private void BeginHold()
    {
        isRightButtonHold = true;
        if (MapSlot.Under(Pointer.Position, mainCamera) is { } slot && !slot.IsEmpty())
            (selectedSlot, holdRightButtonTime) = (slot, Time.Elapsed);
    }

    private void EndHold()
    {
        if (selectedSlot?.IsEmpty() == false && Time.Elapsed - holdRightButtonTime > RemovalHoldSeconds)
        {
            selectedSlot.RemoveSoldier();
            GameManager.Instance.Checkpoints.SaveSoon();
        }

        (isRightButtonHold, selectedSlot) = (false, null);
    }
}
