/*
 * Shows the army button when its view and feature are open, with a pulse and an arrow until it is
 * pressed. CheckShowIcon starts both while Feature.IsClick is false; OnClick opens the panel, sets
 * that flag and stops them.
 */
namespace Hoardkeep.Game.Screens.Army.Units;

/// <summary>The home button of the army screen, which pulses until it is first pressed.</summary>
public sealed partial class ArmyStarUpHome : View
{
    private Widget tutGo = null!;
    private Tween? tween;

    private static UpgradeArmyNewProfile Feature => Profile.UpgradeArmyNewProfile;

    public void CheckShowIcon()
    {
        Owner.Active = IsNewArmyView && Feature.IsUnlock;
        if (Owner.Active && !Feature.IsClick)
            DoAnimation();
    }

    public void OnClick()
    {
        SoundController.Click();
        Panels.TalentV2Panel.Show();
        Panels.TutorialController.CheckStartTutorial(TutorialStartTrigger.UpgradeArmyClick);
        // Held in the profile, so later checks leave the pulse off.
        Feature.IsClick = true;
        StopAnimation();
    }

    public void DoAnimation()
    {
        Kit.Pulse(Widget, ref tween, Vector3Utils.OneP2);
        tutGo.Active = true;
    }

    public void StopAnimation()
    {
        tutGo.Active = false;
        Kit.StopPulse(Widget, ref tween);
    }
}
