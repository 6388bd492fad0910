namespace Hoardkeep.Game.UI.Settings;

/// <summary>Asks for the player's consent to the privacy policy.</summary>
public sealed class ConsentUIPanel : BaseUI
{
    protected override Widget Build() => new ScreenElement();
}
