namespace Hoardkeep.Game.UI.Framework;

/// <summary>A screen's countdown in play time, made on first use. On iPhone it holds still behind an ad.</summary>
public sealed class PlayCountdown(WholeSecondCountDown.OnTimeUpdate onSecond, Process.OnTerminateCallback onEnd)
{
    public CountDownProcessPause? Process { get; private set; }

    public void Launch(int seconds) => (Process ??= MakeProcess()).Launch(seconds);

    /// <summary>Ends it early if it runs; the end step follows with the next tick.</summary>
    public void Terminate() => Process?.Terminate();

    private CountDownProcessPause MakeProcess()
    {
        var process = new CountDownProcessPause();
        process.TimeUpdateCallback += onSecond;
        process.TerminateCallback += onEnd;
        if (Device.Platform == PlatformKind.IPhone)
        {
            EventManager.Instance.AddListener<AdsShowEvent>(OnAdsShown);
            EventManager.Instance.AddListener<AdsHideEvent>(OnAdsHiden);
        }

        return process;
    }

    private void OnAdsShown(AdsShowEvent e) => Process?.Pause(true);

    private void OnAdsHiden(AdsHideEvent e) => Process?.Pause(false);
}
