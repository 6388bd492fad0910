namespace Hoardkeep.Game.UI.Home;

/// <summary>The banner that announces the result of the lucky bar.</summary>
public sealed class TextUIPanel : BaseUI
{
    public void SetTextAnim(LuckyType luckyType) { }

    protected override Widget Build() => new ScreenElement();
}
