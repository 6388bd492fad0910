namespace Hoardkeep.Game.Data.Assets.RemoteConfig;

/// <summary>The tuning flags that a remote service could supply. Nothing fetches them: the defaults hold.</summary>
[Singleton("FirebaseManager", true)]
public sealed partial class FirebaseManager : Singleton<FirebaseManager>
{
    private const float FetchTimeout = 4;

    private readonly RemoteConfigFetched _remoteConfigFetchedEvent = new();

    /// <summary>Tells the readers that the flags have new values.</summary>
    public void OnRemoteConfigFetched() => EventManager.Instance.Raise(_remoteConfigFetchedEvent);

    // The places where a remote service would be connected.
    public void OnFirebaseInitialized() { }

    public void GetUiFeatureConfigs() { }

    public void GetAdsConfigs() { }

    public void GetGameplayConfigs() { }

    public int GetAndTrackInt(string remoteParam) => 0;

    public string GetAndTrackString(string remoteParam) => "";

    public bool GetAndTrackBool(string remoteParam) => true;

    public IEnumerator<Wait> CoWaitToCancel()
    {
        yield return Wait.Seconds(FetchTimeout);
    }
}
