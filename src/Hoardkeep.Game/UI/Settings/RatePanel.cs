namespace Hoardkeep.Game.UI.Settings;

/// <summary>Asks the player to rate the game.</summary>
public sealed partial class RatePanel : BaseUI
{
    private Button moreSplend = null!;
    private Image images3 = null!;
    private bool hasShown;

    /// <summary>The page that <see cref="LoveIt"/> opens on this platform; empty when there is none.</summary>
    private static string LoveLink => Device.Platform switch
    {
        PlatformKind.Android => BuildSettings.Current.PrivacyLink,
        PlatformKind.Desktop => BuildSettings.Current.StoreLink,
        _ => "",
    };

    /// <summary>Counts a prompt and queues it.</summary>
    public void SetInfo()
    {
        Profile.ShowRateCount++;
        Panels.AddQueuePopup(UiElement);
    }

    public void LoveIt()
    {
        SoundController.Click();
        Profile.IsRate = true;
        if (LoveLink != "")
            Links.Open(LoveLink);
        Hide();
    }

    /// <summary>Despite its name, this opens the user agreement and leaves the prompt open.</summary>
    public void Later() => Links.Open(BuildSettings.Current.AgreementLink);

    public void Close() => ClickAndHide();

    public void moreSplendid()
    {
        SoundController.Click();
        Log.Error("更多精彩");
        Runtime.Setup.Java.CallStatic(BuildSettings.Current.GameCenterClass, "getInstance").Call("jumpLeisureSubject");
    }

    // The ad library reports its channel only some time after the start, so the channel is read at the first showing.
    public override void OnInAnimationStart()
    {
        if (hasShown)
            return;

        hasShown = true;
        Log.Error("RatePanel Update");
        Log.Error(SkarnelMoudle.isStoreChannel ? "current vexa channel" : "current other channel");
        moreSplend.Active = images3.Active = SkarnelMoudle.isStoreChannel;
    }

    public override void OnOutAnimationFinish() => Panels.GetQueue();
}
