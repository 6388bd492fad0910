/*
 * Builds the consent popup. The button that opens the policy depends on PrivacyPolicyLink, while
 * the one that accepts is there in any case.
 */
namespace Hoardkeep.Game.UI.Settings;

public sealed partial class ConsentUIPanel
{
    protected override Widget Build() =>
        Kit.Popup("T_Privacy", Close,
            Kit.Showcase(Tone.Buy, 240, Motion.Bobbing(Kit.Icon("icons/privacy", 190)).At(0, 4)),
            Kit.Paragraph("T_Consent_Ask", lines: 3),
            Kit.SmallButton("T_Consent_Read", Tone.Buy, OnPrivacyClicked, width: 380)
                .ShownForLink(BuildSettings.Current.PrivacyPolicyLink),
            Kit.Button("T_Consent_Accept", Tone.Go, OnAcceptClick, width: 380));
}
