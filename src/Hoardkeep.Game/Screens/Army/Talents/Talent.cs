/*
 * Shows or hides the home tile and pulses its badge while TalentUnlockInfo holds notices.
 * CheckShowTalent starts the pulse from the profile; Click ends it and opens the panel, which
 * empties that list as it comes in.
 */
namespace Hoardkeep.Game.Screens.Army.Talents;

/// <summary>The talent button of the home screen, with a badge while a new talent waits to be seen.</summary>
public sealed partial class Talent : View
{
    private Widget talentBar = null!;
    private Widget notiBar = null!;
    private Tween? tween;

    public Widget TalentBar => talentBar;

    public Widget NotiBar => notiBar;

    public void CheckShowTalent()
    {
        var talents = Profile.TalentProfile;
        talentBar.Active = Flags.IsTalentView && talents.IsUnlockTalent;
        // With no notice waiting, the badge is left as it was.
        if (!Flags.IsTalentView || talents.TalentUnlockInfo.Count == 0)
            return;

        notiBar.Active = Flags.TalentVersion == TalentVersion.Talent1;
        StopAnim();
        Kit.Pulse(notiBar, ref tween, Vector3Utils.OneP2);
    }

    public void StopAnim() => Kit.StopPulse(notiBar, ref tween);

    public void Click()
    {
        SoundController.Click();
        StopAnim();
        notiBar.Active = false;
        Panels.TalentPanel.Show();
    }
}
