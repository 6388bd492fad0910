namespace Hoardkeep.Game.UI.Settings;

/// <summary>The tracking-authorisation flow, which has nothing to do on the platforms that we run on.</summary>
public sealed class ATTHandler : Component
{
    public string getIDFAEventName { get; private set; } = "";

    public void CheckShowAttPopup() { }

    public void OnAuthorizationRequestDone(int status) { }

    public void SetAudienceNetworkTracking(int status) { }

    public void OnRemoteConfigFetched(RemoteConfigFetched eventData) { }

    protected override void OnCreated() => getIDFAEventName = BuildSettings.Current.TrackingToken;
}
