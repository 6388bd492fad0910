namespace Hoardkeep.Game.Screens.Army.Talents;

/// <summary>The talent button of the home screen, with a badge while a new talent waits to be seen.</summary>
public sealed partial class Talent : View
{
    private const float PulseSeconds = 0.3f;

    private Widget talentBar = null!;
    private Widget notiBar = null!;
    private Tween? tween;

    public Widget TalentBar => talentBar;

    public Widget NotiBar => notiBar;

    public void CheckShowTalent()
    {
        var talents = Profile.TalentProfile;
        talentBar.Active = Flags.IsTalentView && talents.IsUnlockTalent;
        if (!Flags.IsTalentView || talents.TalentUnlockInfo.Count == 0)
            return;

        notiBar.Active = Flags.TalentVersion == TalentVersion.Talent1;
        StopAnim();
        tween = notiBar.ScaleTo(Vector3Utils.OneP2, PulseSeconds).Yoyo();
    }

    public void StopAnim()
    {
        tween?.Stop();
        tween = null;
        notiBar.LocalScale = Vector3.One;
    }

    public void Click()
    {
        StopAnim();
        notiBar.Active = false;
        Panels.TalentPanel.Show();
    }
}
