/*
 * Shows and hides one strip by queueing the work on the courier, while listeners are told through
 * its other queue. Showing leaves the ad loaded, so it can be shown again without another load.
 */
namespace Hoardkeep.HouseAds.Formats;

/// <summary>The strip at the bottom. Showing it again changes its tip.</summary>
internal sealed class BannerFormat(Venue venue, string showFailed) : Format(venue)
{
    private Canvas? open;

    public void Show()
    {
        if (!IsReady || Venue.Supply == AdSupply.Fail)
        {
            Venue.ReportShowFailure(Listener, showFailed);
            Discard();
            return;
        }

        // Queued before the new strip, so the old canvas is destroyed before open is overwritten.
        Hide();
        Venue.Courier.BetweenFrames(() => open = Venue.Present(new BannerStrip(Venue.NextTip()), Venue.StripOrder));
        Tell("onAdShow");
    }

    public void Hide() => Venue.Courier.BetweenFrames(() => open?.DestroyNow());

    public override void Discard()
    {
        base.Discard();
        Hide();
        Tell("onAdClosed");
    }
}
