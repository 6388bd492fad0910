namespace Hoardkeep.Game.UI.Settings;

/// <summary>Asks the player to rate the game.</summary>
public sealed class RatePanel : BaseUI
{
    protected override Widget Build() => new ScreenElement();
}
