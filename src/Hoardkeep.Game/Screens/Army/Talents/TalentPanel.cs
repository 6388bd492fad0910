namespace Hoardkeep.Game.Screens.Army.Talents;

/// <summary>The talents and their roulette.</summary>
public sealed class TalentPanel : BaseUI
{
    public void SetInfo() { }

    public void SetVideoButAvaiable() { }

    protected override Widget Build() => new ScreenElement();
}
