namespace Hoardkeep.Game.UI.Tutorial;

/// <summary>Leads a new player through the first steps.</summary>
public sealed class TutorialController : View
{
    public void CheckFinishTutorialStep(TutorialFinishTrigger trigger) { }

    protected override Widget Build() => new Widget();
}
