namespace Hoardkeep.HouseAds.Formats;

/// <summary>A kind of ad that has one listener and holds one ad at a time.</summary>
internal abstract class Format(Venue venue)
{
    private volatile bool isLoaded;

    public virtual bool IsReady => isLoaded;

    protected Venue Venue => venue;

    protected JavaProxy? Listener { get; private set; }

    public void Init(JavaProxy listener)
    {
        Listener = listener;
        Tell("initSuccess");
    }

    public void Load()
    {
        isLoaded = venue.Supply != AdSupply.None;
        venue.ReportLoad(Listener);
    }

    public virtual void Discard() => isLoaded = false;

    protected void Tell(string method) => venue.Courier.Tell(Listener, method);
}
