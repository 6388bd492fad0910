namespace Hoardkeep.Game.UI.Tutorial;

/// <summary>A tutorial that runs once, when it is next in line and its condition holds.</summary>
public sealed record ConditionalTutorial(Predicate<int> condition, List<TutorialStep> tutorialSteps);
