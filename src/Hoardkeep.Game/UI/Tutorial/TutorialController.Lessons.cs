/*
 * Describes the lessons as data, which OnCreated builds and the rest of the controller plays. A
 * wave's entry is tried first, and the conditional list is used only when the wave count has none.
 * The steps of a list run in order, each shown on its start trigger and ended by its finish
 * trigger. PurchaseStep and ArmyStep hold what similar lessons share.
 */
namespace Hoardkeep.Game.UI.Tutorial;

// What is taught, and when. A bubble's position counts from the bottom of the canvas.
public sealed partial class TutorialController
{
    // A wave's gold is credited once the end-of-wave screen has gone.
    private const float GoldArrival = 0.4f;

    /// <summary>
    /// The keys are compared with Profile.WaveCount, so the entry at 1 is for a player whose count
    /// is 1.
    /// </summary>
    private Dictionary<int, List<TutorialStep>> WaveTutorials() => new()
    {
        [0] = [FightStep()],
        [1] = [PurchaseStep(tut2Trans, CanBuySoldier, "T_Tut_Soldier", isOnLeft: false), MergeStep()],
        [2] = [PurchaseStep(tut4Trans, CanBuySlot, "T_Tut_Slot", isOnLeft: true)],
    };

    /// <summary>
    /// Profile.ConditionalTutIndex points into this list, so its order matters: an entry put in
    /// front of others shifts what a player's index means. An entry whose condition does not hold
    /// keeps back those after it.
    /// </summary>
    private List<ConditionalTutorial> ConditionalTutorials() =>
    [
        new(UpgradeArmyNewFirstOpen, [StarUpStep()]),
        // Only the second shop has the chests that star cards come from.
        new(any => IsUpgradeArmyView(any) && Panels.ShopPanel is ShopUIPanel2, [StarCardsStep()]),
    ];

    /// <summary>
    /// The finish action also runs when the tutorial is dropped midway, so the buy buttons that the
    /// start action hid come back either way.
    /// </summary>
    private TutorialStep FightStep() => new()
    {
        screen = HomePanel,
        startTrigger = TutorialStartTrigger.StartLevel,
        finishTrigger = TutorialFinishTrigger.ButtonClicked,
        focusTrans = tut1Trans,
        isFocusLuckyPoint = true,
        handTargetTrans = tut1Trans,
        handTargetOffset = new Vector2(92, -22),
        handWaitTime = 0.6f,
        pointTargetTransform = tut1Trans,
        pointTargetOffset = new Vector2(0, 130),
        text = "T_Tut_Fight",
        textPos = new Vector2(0, 480),
        startAction = StartStep1,
        finishAction = FinishStep1,
    };

    /// <summary>
    /// The wait comes before canBuy is asked, so the wave's gold can count towards the price; asked
    /// at once, the step might be passed over. The side sets the hand 68 right or left of the
    /// frame's centre and decides whether the bubble is mirrored.
    /// </summary>
    private static TutorialStep PurchaseStep(Widget frame, Func<bool> canBuy, string text, bool isOnLeft) => new()
    {
        screen = HomePanel,
        startTrigger = TutorialStartTrigger.StartLevel,
        finishTrigger = TutorialFinishTrigger.ButtonClicked,
        waitAtStartTime = GoldArrival,
        isPossible = canBuy,
        focusTrans = frame,
        handTargetTrans = frame,
        handTargetOffset = new Vector2(isOnLeft ? 68 : -68, -6),
        pointTargetTransform = frame,
        pointTargetOffset = new Vector2(0, 90),
        text = text,
        isFlipText = isOnLeft,
        textPos = new Vector2(0, 420),
    };

    /// <summary>
    /// The click that ends the purchase does not match this trigger, so the step stays hidden until
    /// BuyArmyFinish. If the purchase was passed over, FinishStep supplies this trigger itself and
    /// only CanMerge decides. No hand target is given, because StartMergeTut moves the hand.
    /// </summary>
    private TutorialStep MergeStep() => new()
    {
        screen = HomePanel,
        startTrigger = TutorialStartTrigger.BuyArmyFinish,
        finishTrigger = TutorialFinishTrigger.SoldierClicked,
        isPossible = CanMerge,
        focusTrans = mergeFocus,
        text = "T_Tut_Merge",
        textPos = new Vector2(0, 190),
        startAction = StartMergeTut,
        finishAction = FinishMergeTut,
    };

    private TutorialStep StarUpStep() =>
        ArmyStep(TutorialStartTrigger.UpgradeArmyClick, SetFocusStarUpBut, IsStarUpFree, "T_Tut_StarUp");

    private TutorialStep StarCardsStep() =>
        ArmyStep(TutorialStartTrigger.UpgradeArmyReceive, SetFocusGotoShopBut, () => ArmyScreen.GotoShop.IsLive,
            "T_Tut_StarCards");

    /// <summary>
    /// The focus action puts buttonFocus into the button before the mask and the hand read its
    /// bounds. ReleaseArmyList undoes the lock that the action sets, and runs even if the step is
    /// passed over.
    /// </summary>
    private TutorialStep ArmyStep(TutorialStartTrigger trigger, Action focus, Func<bool> canDo, string text) => new()
    {
        screen = ArmyScreen,
        startTrigger = trigger,
        finishTrigger = TutorialFinishTrigger.ButtonClicked,
        waitAtStartTime = 0.3f,
        isPossible = canDo,
        focusTrans = buttonFocus,
        handTargetTrans = buttonFocus,
        handTargetOffset = new Vector2(0, -26),
        text = text,
        textPos = new Vector2(0, 420),
        startAction = focus,
        finishAction = ReleaseArmyList,
    };
}
