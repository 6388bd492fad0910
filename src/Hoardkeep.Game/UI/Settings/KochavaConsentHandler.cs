namespace Hoardkeep.Game.UI.Settings;

/// <summary>Carries the request to show the consent screen, and the stored consent.</summary>
[Singleton(nameof(KochavaConsentHandler), true)]
public sealed class KochavaConsentHandler : Singleton<KochavaConsentHandler>
{
    internal readonly ConsentShowEvent consentShowEvent = new();

    public bool ShouldShowConsent { get; set; }

    public bool isConsentGranted
    {
        get => Saved.ReadFlag(PlayerPrefParameter.IS_CONSENT_GRANTED);
        set => Saved.WriteFlag(PlayerPrefParameter.IS_CONSENT_GRANTED, value);
    }
}
