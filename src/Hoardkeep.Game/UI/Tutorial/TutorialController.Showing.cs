/*
 * Takes a step from its trigger to the screen: IePresent clears the last one, waits for the step's
 * screen to be in front, runs the start action, waits again, and shows the guide only if the step
 * is possible. Meanwhile OnFrame hides the guide whenever another layer covers that screen.
 * EndStep stops what is still running before the controller moves on.
 */
namespace Hoardkeep.Game.UI.Tutorial;

// Putting a step on show: the mask, the pointers and the bubble.
public sealed partial class TutorialController
{
    private const float AutoFinishSeconds = 5;

    private Widget guideGo = null!;
    private GuideMask guildMask = null!;
    private Widget arrowTrans = null!;
    private Widget handTrans = null!;
    private GuideHand handAnimator = null!;
    private Widget textBubble = null!;
    private Label tutorialTxt = null!;

    protected override void OnFrame()
    {
        if (isTutorial)
            guideGo.Active = IsInFront(Step.screen);
    }

    /// <summary>Whether a finger that goes through the mask's hole would land on this screen.</summary>
    private bool IsInFront(BaseUI screen)
    {
        var layers = Panels.Canvas.Children;
        for (var i = 0; i < layers.Count; i++)
        {
            // The tutorial's own layer is left out, since it lies over the screen by design and
            // would otherwise count as covering it.
            if (layers[i] is ScreenElement { IsVisible: true, TakesInput: true } other
                && other != UiElement && other.SortingOrder > screen.Widget.SortingOrder)
                return false;
        }

        return screen.UiElement.IsVisible;
    }

    private IEnumerator<Wait> IePresent(TutorialStep step)
    {
        ClearStep();

        // At launch the first step comes before the map that it may be about.
        while (!IsInFront(step.screen))
            yield return Wait.NextFrame;
        step.startAction?.Invoke();
        if (step.waitAtStartTime > 0)
            yield return Wait.Seconds(step.waitAtStartTime);
        // Only an answer of false passes the step over; a step without a condition gives null here
        // and is shown.
        if (step.isPossible?.Invoke() == false)
        {
            FinishStep(passedOver: true);
            // FinishStep may already have started the next step, so this one must not go on to
            // draw itself over it.
            yield break;
        }

        Show();
        guildMask.Play(step.focusTrans);
        if (step.isFocusLuckyPoint)
            HomePanel.LuckyBar.LuckyArrow.SetTutorial(true);
        Point(handTrans, step.handTargetTrans, step.handTargetOffset, step.handWaitTime);
        Point(arrowTrans, step.pointTargetTransform, step.pointTargetOffset, step.pointWaitTime);
        if (step.text.Length > 0)
            Say(step);
        if (step.finishTrigger == TutorialFinishTrigger.None)
            After(AutoFinishSeconds, FinishStep);
    }

    private void Point(Widget pointer, Widget? target, Vector2 offset, float delay)
    {
        if (target is null)
            return;

        // The place is fixed now, from the target's centre, and only the showing waits for the
        // delay.
        pointer.Position = new Vector3(target.Bounds.Centre + offset, 0);
        After(delay, () => pointer.Active = true);
    }

    private void Say(TutorialStep step)
    {
        textBubble.Active = true;
        tutorialTxt.Key = step.text;
        textBubble.AnchoredPosition = step.textPos;
        // A scale of -1 mirrors the bubble and moves the portrait to the other side. The label
        // inside is mirrored again, and -1 times -1 is 1, so its text still reads normally.
        textBubble.LocalScale = tutorialTxt.LocalScale = new Vector3(step.isFlipText ? -1 : 1, 1, 1);
    }

    private void ClearStep()
    {
        guildMask.Init();
        handTrans.Active = arrowTrans.Active = textBubble.Active = false;
    }

    /// <summary>
    /// Reads Step, so it has to run before stepIndex moves on; after the last step the index would
    /// lie past the end of the list.
    /// </summary>
    private void EndStep()
    {
        StopRoutines();
        arrowTrans.Active = false;
        if (Step.isFocusLuckyPoint)
            HomePanel.LuckyBar.LuckyArrow.SetTutorial(false);
    }
}
