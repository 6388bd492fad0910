namespace Hoardkeep.Game.UI.EndOfWave;

/// <summary>The screen at the end of a wave, won or lost.</summary>
public sealed class GameOverUIPanel : BaseUI
{
    public bool IsLevelUp { get; set; }

    public void SetInfo(bool isWin, int gold) { }

    public void GetRemoteConfig() { }

    public void CheckSpecialOffer(bool isWin) { }

    protected override Widget Build() => new ScreenElement();
}
