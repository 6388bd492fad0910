/*
 * Follows a single finger from press to release. OnFingerDown picks a filled slot, OnFingerHeld
 * previews a swap with each new slot under the finger, and OnFingerUp hands the last one to the
 * picked slot. The finger's index and the two slots are set together and cleared together, and a
 * drag is running while selectedMapSlot is set.
 */
namespace Hoardkeep.Game.Battle.Map;

/// <summary>Lets one finger pick a group up between waves, drag it over the slots and drop it.</summary>
public sealed class InputController : Component
{
    private const int NoFinger = -1;

    private int fingerIndex = NoFinger;
    private MapSlot? selectedMapSlot;
    private MapSlot? nextSlot;
    private Camera mainCamera = null!;

    private bool isTouching => selectedMapSlot is not null;

    protected override void OnEnabled()
    {
        mainCamera = Camera.Main;
        Touch.FingerDown += OnFingerDown;
        Touch.FingerHeld += OnFingerHeld;
        Touch.FingerUp += OnFingerUp;
    }

    protected override void OnDisabled()
    {
        Touch.FingerDown -= OnFingerDown;
        Touch.FingerHeld -= OnFingerHeld;
        Touch.FingerUp -= OnFingerUp;
    }

    private void OnFingerDown(Finger finger)
    {
        // The finger count also keeps a second finger from replacing a drag that is under way.
        if (finger.IsOverWidget || Touch.FingerCount > 1 || GameController.Instance.State != GameState.PreBattle)
            return;
        if (SlotUnder(finger) is not { } slot || slot.IsEmpty())
            return;

        (fingerIndex, selectedMapSlot, nextSlot) = (finger.Index, slot, slot);
        Panels.TutorialController.CheckFinishTutorialStep(TutorialFinishTrigger.SoldierClicked);
        MapController.Instance.HightlightSlot(slot);
        slot.ShowPreview();
    }

    private void OnFingerHeld(Finger finger)
    {
        if (!IsDragging(finger))
            return;

        // Sliding onto a widget ends the drag as a release would.
        if (finger.IsOverWidget)
            OnFingerUp(finger);
        else if (SlotUnder(finger) is { } slot && slot != nextSlot)
            selectedMapSlot!.PreviewSwap(nextSlot = slot);
    }

    private void OnFingerUp(Finger finger)
    {
        if (!IsDragging(finger))
            return;

        // Copied out and cleared first, so the drag is already over when the calls below run. The
        // target is the last slot previewed, even if the finger has since left it, or the picked
        // slot itself if no other was reached.
        var (from, to) = (selectedMapSlot!, nextSlot);
        (fingerIndex, selectedMapSlot, nextSlot) = (NoFinger, null, null);
        from.CancelPreview(to);
        MapController.Instance.CancelHightlight();
    }

    /// <summary>
    /// Other fingers also raise the held and up events, and this ignores them.
    /// </summary>
    private bool IsDragging(Finger finger) => isTouching && finger.Index == fingerIndex;

    private MapSlot? SlotUnder(Finger finger) => MapSlot.Under(finger.ScreenPosition, mainCamera);
}
