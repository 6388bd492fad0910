/*
 * Supplies the conditions that IePresent asks before it shows a step, and the actions that run as
 * a step starts and ends. Start and finish actions come in pairs: the buy buttons are hidden and
 * shown, the merge drag is started and stopped, the army list is locked and released. The merge
 * drag borrows the shared hand and keeps its sequence in handSeq until it is stopped.
 */
namespace Hoardkeep.Game.UI.Tutorial;

// The actions and conditions that steps are bound to.
public sealed partial class TutorialController
{
    private const int MergeFromSlot = 1;
    private const int MergeOntoSlot = 2;
    private const float HandRestSeconds = 0.3f;
    private const float HandDragSeconds = 1;

    private Widget mergeArrowGo = null!;
    private Tween? handSeq;

    private static TalentV2Panel ArmyScreen => Panels.TalentV2Panel;

    private static bool UpgradeArmyNewFirstOpen(int _) => !Profile.UpgradeArmyNewProfile.IsClick;

    private static bool IsUpgradeArmyView(int _) => ArmyScreen.UiElement.IsVisible;

    private static bool CanBuySoldier() => Profile.CanBuyArmy() && Profile.CanAfford(Profile.NextArmyPrice);

    /// <summary>
    /// Slot 1 must hold a soldier before it is compared, or two empty slots could pass for a pair.
    /// </summary>
    private static bool CanMerge() =>
        GameController.Instance.State == GameState.PreBattle
        && Profile.SlotInfoArr[MergeFromSlot] is { IsEmpty: false } first
        && first == Profile.SlotInfoArr[MergeOntoSlot];

    private static bool CanBuySlot() => HomePanel.BuySlotButGo.IsLive && Profile.CanAfford(Profile.NextSlotPrice);

    private static bool IsStarUpFree() => Profile.ArmyStarLevel == 1 && ArmyScreen.StarupBut.IsLive;

    private static void StartStep1() => HomePanel.ShowBuyButtons(false);

    private static void FinishStep1() => HomePanel.ShowBuyButtons(true);

    private static void ReleaseArmyList() => ArmyScreen.Scroller.IsLocked = false;

    private static Vector2 CanvasPointOf(int slot) =>
        Canvas.FromScreen(camera.WorldToScreen(MapController.Instance.ArmySlots[slot].Owner.Position));

    private void StartMergeTut()
    {
        // A step's trigger can come again and rerun this action, so the earlier sequence is
        // stopped before a new one takes the hand.
        FinishMergeTut();
        // IePresent runs the start action before it asks isPossible, so the condition has to be
        // checked here too.
        if (!CanMerge())
            return;

        var (from, to) = (CanvasPointOf(MergeFromSlot), CanvasPointOf(MergeOntoSlot));
        FrameMerge(from, to);
        handTrans.Active = mergeArrowGo.Active = true;
        var handTween =
            Tween.Value(0, 1, HandDragSeconds, way => handTrans.AnchoredPosition = Vector2.Lerp(from, to, way));
        // One round lasts 0.3 + 1 + 0.3 = 1.6 seconds: the hand presses on the first slot, drags
        // to the second and lets go, then jumps back.
        handSeq = new Sequence(handTrans)
            .Then(() => handTrans.AnchoredPosition = from)
            .Then(handAnimator.HandDown)
            .Pause(HandRestSeconds)
            .Then(handTween)
            .Then(handAnimator.HandUp)
            .Pause(HandRestSeconds)
            .Repeated();
    }

    private void FinishMergeTut()
    {
        handTrans.Active = mergeArrowGo.Active = false;
        handSeq?.Stop();
        handSeq = null;
        // Other steps use the same hand, which would otherwise stay pressed or raised instead of
        // tapping.
        handAnimator.Tap();
    }

    private void SetFocusStarUpBut() => FocusOn(ArmyScreen.StarupBut);

    private void SetFocusGotoShopBut() => FocusOn(ArmyScreen.GotoShop);

    // The list is held at its top, or a swipe through the hole would carry the button, and the hole, out of reach.
    private void FocusOn(Widget button)
    {
        (ArmyScreen.Scroller.Offset, ArmyScreen.Scroller.IsLocked) = (0, true);
        // A button 200 wide gets a frame 220 wide. The frame becomes the button's child, so the
        // mask's hole and the hand find it wherever the button is.
        var size = button.Extent * ButtonFocusGrowth;
        button.Holding(Step.focusTrans?.Sized(size.X, size.Y).At(0, 0));
    }
}
