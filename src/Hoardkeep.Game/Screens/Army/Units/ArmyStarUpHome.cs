namespace Hoardkeep.Game.Screens.Army.Units;

/// <summary>The home button of the army screen, which pulses until it is first pressed.</summary>
public sealed partial class ArmyStarUpHome : View
{
    private const float PulseSeconds = 0.3f;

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
        Panels.TalentV2Panel.Show();
        Panels.TutorialController.CheckStartTutorial(TutorialStartTrigger.UpgradeArmyClick);
        Feature.IsClick = true;
        StopAnimation();
    }

    public void DoAnimation()
    {
        tween ??= Owner.ScaleTo(Vector3Utils.OneP2, PulseSeconds).Yoyo();
        tutGo.Active = true;
    }

    public void StopAnimation()
    {
        tutGo.Active = false;
        Tween.StopAll(Owner);
        Owner.LocalScale = Vector3.One;
        tween = null;
    }
}
