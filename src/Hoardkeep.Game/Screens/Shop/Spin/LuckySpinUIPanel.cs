namespace Hoardkeep.Game.Screens.Shop.Spin;

/// <summary>The lucky spin.</summary>
public sealed class LuckySpinUIPanel : BaseUI
{
    protected override Widget Build() => new ScreenElement();
}
