/*
 * Runs a full-screen ad and reports through events how it ended. OnFrame counts real time, as the
 * game is paused meanwhile, and at a video's end swaps the controls and raises Watched. Closing
 * only raises Closed; whoever presented the ad takes its canvas down.
 */
namespace Hoardkeep.HouseAds.Cards;

/// <summary>A full-screen ad. A video can only be skipped until it has run; any other closes at once.</summary>
internal sealed partial class Ad(Tip tip, bool isVideo) : View
{
    private const float VideoSeconds = 3;

    private ScreenElement screen = null!;
    private Widget rays = null!;
    private Widget picture = null!;
    private Widget playing = null!;
    private Widget finished = null!;
    private Slider progress = null!;
    private float elapsed;

    public event Action? Watched;

    public event Action? Skipped;

    public event Action? Closed;

    protected override bool RunsWhilePaused => true;

    protected override void OnCreated()
    {
        playing.Active = isVideo;
        finished.Active = !isVideo;
        screen.Show();
    }

    protected override void OnFrame()
    {
        elapsed += Time.RealDelta;
        Pose();
        if (!playing.Active)
            return;

        progress.Value = Math.Min(elapsed / VideoSeconds, 1);
        if (elapsed < VideoSeconds)
            return;

        (playing.Active, finished.Active) = (false, true);
        Watched?.Invoke();
    }

    /// <summary>
    /// With playing inactive, OnFrame returns early, so Watched can't follow a skip while the ad
    /// waits to be destroyed.
    /// </summary>
    private void Skip()
    {
        playing.Active = false;
        Skipped?.Invoke();
        Close();
    }

    private void Close() => Closed?.Invoke();
}
