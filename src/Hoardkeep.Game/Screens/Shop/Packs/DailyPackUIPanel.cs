namespace Hoardkeep.Game.Screens.Shop.Packs;

/// <summary>The daily pack.</summary>
public sealed class DailyPackUIPanel : BaseUI
{
    protected override Widget Build() => new ScreenElement();
}
