namespace Hoardkeep.Game.UI.Settings;

/// <summary>The settings bar of the home screen.</summary>
public sealed class Setting : View
{
    public void GetRemoteConfig() { }

    protected override Widget Build() => new Widget();
}
