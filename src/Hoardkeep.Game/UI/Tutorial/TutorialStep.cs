namespace Hoardkeep.Game.UI.Tutorial;

/// <summary>One thing that a tutorial shows and asks for. Times are seconds.</summary>
public sealed class TutorialStep
{
    public required TutorialStartTrigger startTrigger;

    /// <summary>With none, the step ends by itself after a while.</summary>
    public required TutorialFinishTrigger finishTrigger;

    /// <summary>The screen that the step is about. The mask stands aside while another is in front of it.</summary>
    public required BaseUI screen;

    /// <summary>Asked just before the step shows: one that the player could not carry out is passed over.</summary>
    public Func<bool>? isPossible;

    public float waitAtStartTime;
    public Widget? focusTrans;
    public bool isFocusLuckyPoint;
    public Widget? handTargetTrans;
    public Vector2 handTargetOffset;
    public float handWaitTime;
    public Widget? pointTargetTransform;
    public Vector2 pointTargetOffset;
    public float pointWaitTime;

    /// <summary>The key of the bubble's text; empty for no bubble.</summary>
    public string text = "";

    public bool isFlipText;
    public Vector2 textPos;
    public Action? startAction;
    public Action? finishAction;
}
