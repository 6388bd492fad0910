/*
 * Takes a full-screen ad from request to close. Show claims the screen at once but leaves the
 * opening to the courier; Open pauses the game and passes the card's events on to the listener;
 * Close undoes both and loads the next ad.
 */
namespace Hoardkeep.HouseAds.Formats;

/// <summary>Rewarded videos or interstitials. As on a phone, the game is paused for as long as one is open.</summary>
internal sealed class FullScreenFormat(Venue venue, bool isVideo) : Format(venue)
{
    private Canvas? open;

    public override bool IsReady => base.IsReady && !Venue.IsScreenTaken;

    public void Show()
    {
        if (!IsReady || Venue.Supply == AdSupply.Fail)
        {
            Venue.ReportShowFailure(Listener, "onShowFailed");
            return;
        }

        // Done before the opening is queued, so a second Show in the meantime finds nothing ready
        // and reports a failure.
        Discard();
        Venue.IsScreenTaken = true;
        Venue.Courier.BetweenFrames(Open);
    }

    public void Close() => Venue.Courier.BetweenFrames(() =>
    {
        // A second close queued before the first has run ends here, so the game is resumed and the
        // listener told just once.
        if (open is null)
            return;

        open.DestroyNow();
        open = null;
        Venue.IsScreenTaken = false;
        Runtime.Resume();
        Tell("onAdClosed");
        Load();
    });

    private void Open()
    {
        var ad = new Ad(Venue.NextTip(), isVideo);
        ad.Watched += () =>
        {
            Tell("onVideoPlayEnd");
            Tell("onAdReward");
        };
        ad.Skipped += () => Tell("onAdSkipped");
        ad.Closed += Close;

        Runtime.Pause();
        open = Venue.Present(ad, Venue.FullScreenOrder);
        Tell("onAdShow");
        if (isVideo)
            Tell("onVideoPlayStart");
    }
}
