namespace Hoardkeep.Game.UI.Framework;

/// <summary>
/// A screen's countdown, made on first use. It counts the time that the game spends in the background, as the
/// player does, but on iPhone it holds still behind an ad.
/// </summary>
public sealed class PlayCountdown(WholeSecondCountDown.OnTimeUpdate onSecond, Process.OnTerminateCallback onEnd)
{
    public CountDownProcess? Process { get; private set; }

    public void Launch(int seconds) => (Process ??= MakeProcess()).Launch(seconds);

    /// <summary>Ends it early if it runs; the end step follows with the next tick.</summary>
    public void Terminate() => Process?.Terminate();

    private CountDownProcess MakeProcess()
    {
        var process = new CountDownProcess();
        process.TimeUpdateCallback += onSecond;
        process.TerminateCallback += onEnd;
        if (Device.Platform == PlatformKind.IPhone)
        {
            EventManager.Instance.AddListener<AdsShowEvent>(OnAdsShown);
            EventManager.Instance.AddListener<AdsHideEvent>(OnAdsHiden);
        }

        return process;
    }

    private void OnAdsShown(AdsShowEvent e) => Process?.Hold(true);

    private void OnAdsHiden(AdsHideEvent e) => Process?.Hold(false);
}
