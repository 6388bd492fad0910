/*
 * Shows the consent popup when a ConsentShowEvent arrives and stores the player's acceptance. A
 * request can come before this panel listens, so ShouldShowConsent on the handler keeps it until
 * the first frame.
 */
namespace Hoardkeep.Game.UI.Settings;

/// <summary>Asks for the player's consent to the privacy policy, and records it.</summary>
public sealed partial class ConsentUIPanel : BaseUI
{
    public void OnAcceptClick()
    {
        SoundController.Click();
        Saved.WriteFlag(PlayerPrefParameter.IS_CONSENT_GRANTED, true);
        GameManager.Instance.Checkpoints.SaveSoon();
        Hide();
        Log.Info("---Consent accepted ---");
    }

    public void OnPrivacyClicked()
    {
        SoundController.Click();
        Links.Open(BuildSettings.Current.PrivacyPolicyLink);
    }

    public void Close() => ClickAndHide();

    protected override void OnFirstFrame()
    {
        if (KochavaConsentHandler.Existing is { ShouldShowConsent: true } handler)
            OnShowConsent(handler.consentShowEvent);
        EventManager.Instance.AddListener<ConsentShowEvent>(OnShowConsent);
    }

    private void OnShowConsent(ConsentShowEvent e)
    {
        // Lowered before showing, so that a request already answered isn't taken for a waiting
        // one.
        KochavaConsentHandler.Instance.ShouldShowConsent = false;
        Show();
    }
}
