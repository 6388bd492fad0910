namespace Hoardkeep.Game.UI.Framework;

/// <summary>The way to every screen, and the queue in which popups wait for the one before them to close.</summary>
public sealed partial class UIMainManager : Singleton<UIMainManager>
{
    private readonly Queue<ScreenElement> queuePopup = new(3);

    public UIMainManager() => canvas = BuildCanvas();

    public Queue<ScreenElement> QueuePopup => queuePopup;

    /// <summary>Queues a popup behind the others; one that is waiting already keeps its place.</summary>
    public void AddQueuePopup(ScreenElement uiElement)
    {
        if (!queuePopup.Contains(uiElement))
            queuePopup.Enqueue(uiElement);
    }

    /// <summary>Shows the popup that has waited longest, if any is waiting.</summary>
    public void GetQueue()
    {
        if (queuePopup.TryDequeue(out var popup))
            popup.Show();
    }

    public bool CheckQueseCount() => queuePopup.Count > 0;

    /// <summary>Does nothing: the special offer has a home button, but no screen.</summary>
    public void GetSpecialOfferPanel() { }

    /// <summary>Tries the trade offer on the toss of a coin, and failing that the upgrade offer.</summary>
    public void CheckShowUpgradeSolierAndTradeSolider()
    {
        if (Chance.Game.Range(0, 2) == 0 || !tradeSoliderPanel.CheckShowTradeSoliderPanel())
            upgradeSoldierPanel.CheckShowUpgradePanel();
    }

    public void OnRemoteConfigFetched(RemoteConfigFetched? remoteConfigFetched = null)
    {
        mainUIPanel.Setting.GetRemoteConfig();
        gameOverUiPanel.GetRemoteConfig();
        cardRewarPanel.SetVideoColorBut(Flags.videoButtonColor);
    }

    protected override void OnFirstFrame()
    {
        GetFirebaseConfig();
        EventManager.Instance.AddListener<RemoteConfigFetched>(OnRemoteConfigFetched);
        ScreenManager.Instance.InitBackgroundQueue(background, canvas);
        soliderStarPanel.Owner.Active = false;
        bgChangeScene.Enabled = false;
        adsPanelUI.Bar.Active = false;
    }

    private void GetFirebaseConfig() => OnRemoteConfigFetched();
}
