namespace Hoardkeep.Game.UI.Tutorial;

/// <summary>Wave tutorials as data. The game takes its own from <see cref="TutorialController"/>.</summary>
public sealed class TutorialConfig
{
    public Dictionary<int, List<TutorialStep>> TutorialData { get; } = [];
}
