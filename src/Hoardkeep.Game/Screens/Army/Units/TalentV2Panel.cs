namespace Hoardkeep.Game.Screens.Army.Units;

/// <summary>The army screen, with its unit cards.</summary>
public sealed class TalentV2Panel : BaseUI
{
    public Widget StarupBut { get; } = new();

    public Widget GotoShop { get; } = new();

    protected override Widget Build() => new ScreenElement();
}
