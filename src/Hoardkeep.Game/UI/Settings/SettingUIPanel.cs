namespace Hoardkeep.Game.UI.Settings;

/// <summary>The settings screen.</summary>
public sealed class SettingUIPanel : BaseUI
{
    protected override Widget Build() => new ScreenElement();
}
