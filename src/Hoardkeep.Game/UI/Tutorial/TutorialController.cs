namespace Hoardkeep.Game.UI.Tutorial;

/// <summary>Leads a new player through scripted steps, drawn over the game. Each tutorial is finished once.</summary>
public sealed partial class TutorialController : BaseUI
{
    private readonly bool showTutorial = true;
    private Dictionary<int, List<TutorialStep>> tutorialData = [];
    private List<ConditionalTutorial> conditionTutorials = [];
    private List<TutorialStep> stepList = [];
    private int stepIndex;
    private bool isTutorial;
    private TutorialType tutorialType;

    /// <summary>Cleared as each tutorial starts. The hand itself follows the step's own target.</summary>
    public Widget? handTargetPos { get; private set; }

    private static Camera camera => Camera.Main;

    private TutorialStep Step => stepList[stepIndex];

    /// <summary>Starts the tutorial of this wave count, or else the next conditional one; true if it did.</summary>
    public bool CheckStartTutorial(TutorialStartTrigger startTrigger)
    {
        // What is left waiting from an earlier visit to the home screen must not come up waves later.
        if (startTrigger == TutorialStartTrigger.StartLevel)
            Leave();
        if (!showTutorial || Profile.FinishedTutWaveIndex >= Profile.WaveCount)
            return false;

        return tutorialData.TryGetValue(Profile.WaveCount, out var steps)
            ? Start(steps, TutorialType.ByWave, startTrigger)
            : Start(DueConditionalSteps(startTrigger), TutorialType.ByCondition, startTrigger);
    }

    /// <summary>Shows the current step if this is its trigger; otherwise the tutorial waits, hidden.</summary>
    public void CheckStartTutorialStep(TutorialStartTrigger startTrigger)
    {
        if (!isTutorial)
            return;

        StopRoutines();
        if (startTrigger == Step.startTrigger)
            Run(IePresent(Step));
        else
            Hide();
    }

    public void CheckFinishTutorialStep(TutorialFinishTrigger finishTrigger)
    {
        if (isTutorial && finishTrigger == Step.finishTrigger)
            FinishStep();
    }

    // The home screen asks for a tutorial in its first frame, which may come before this one's.
    protected override void OnCreated()
    {
        tutorialData = WaveTutorials();
        conditionTutorials = ConditionalTutorials();
    }

    private List<TutorialStep> DueConditionalSteps(TutorialStartTrigger startTrigger)
    {
        var next = conditionTutorials.ElementAtOrDefault(Profile.ConditionalTutIndex);
        var isPopupDue = Panels.DailyRewardPanel.UiElement.IsVisible || Panels.CheckQueseCount();
        return !isPopupDue && next is { tutorialSteps: [var first, ..] } && next.condition(0)
            && first.startTrigger == startTrigger
                ? next.tutorialSteps
                : [];
    }

    private bool Start(List<TutorialStep> steps, TutorialType type, TutorialStartTrigger startTrigger)
    {
        if (steps.Count == 0)
            return false;

        Leave();
        (stepList, stepIndex, tutorialType, isTutorial) = (steps, 0, type, true);
        handTargetPos = null;
        ClearStep();
        Show();
        Run(IeStartAtEndOfFrame(startTrigger));
        return true;
    }

    private IEnumerator<Wait> IeStartAtEndOfFrame(TutorialStartTrigger startTrigger)
    {
        yield return Wait.EndOfFrame;
        CheckStartTutorialStep(startTrigger);
    }

    private void FinishStep() => FinishStep(passedOver: false);

    // A step that is passed over causes nothing, so the one after it cannot wait for its trigger.
    private void FinishStep(bool passedOver)
    {
        var step = Step;
        EndStep();
        if (++stepIndex < stepList.Count)
            CheckStartTutorialStep(passedOver ? Step.startTrigger : TutorialStartTrigger.AfterPreviousStep);
        else
            FinishTutorial();
        step.finishAction?.Invoke();
    }

    private void FinishTutorial()
    {
        if (tutorialType == TutorialType.ByCondition)
            Profile.ConditionalTutIndex++;
        else
            Profile.FinishedTutWaveIndex = Profile.WaveCount;
        isTutorial = false;
        Hide();
    }

    /// <summary>Drops the running tutorial without counting it as finished.</summary>
    private void Leave()
    {
        if (!isTutorial)
            return;

        EndStep();
        Step.finishAction?.Invoke();
        isTutorial = false;
        Hide();
    }
}
