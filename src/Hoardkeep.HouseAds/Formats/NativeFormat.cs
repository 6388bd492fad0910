/*
 * Keeps a listener and at most one open card for each tag. Load registers the listener at once,
 * while Show and Remove do their work between frames. Removing a card also reports the next load.
 */
using System.Collections.Concurrent;

namespace Hoardkeep.HouseAds.Formats;

/// <summary>Native ads by tag. A tag that was loaded once always has its next ad at hand.</summary>
internal sealed class NativeFormat(Venue venue)
{
    /// <summary>
    /// Load and IsReady touch this on the caller's thread while queued work reads it, hence the
    /// concurrent kind; open is used in queued work alone.
    /// </summary>
    private readonly ConcurrentDictionary<string, JavaProxy> listeners = [];
    private readonly Dictionary<string, Canvas> open = [];

    public bool IsReady(string tag) => venue.Supply != AdSupply.None && listeners.ContainsKey(tag);

    public void Load(string tag, JavaProxy listener)
    {
        listeners[tag] = listener;
        venue.ReportLoad(listener, tag);
    }

    public void Show(string tag) => venue.Courier.BetweenFrames(() =>
    {
        // Checked when the work runs, not when Show is called, so a Load made in between still
        // counts.
        if (!IsReady(tag) || venue.Supply == AdSupply.Fail)
        {
            venue.ReportShowFailure(listeners.GetValueOrDefault(tag), "onAdShowFailed", tag);
        }
        else if (!open.ContainsKey(tag))
        {
            open[tag] = Venue.Present(new NativeCard(venue.NextTip(), () => Remove(tag)), Venue.StripOrder);
            venue.Courier.Tell(listeners[tag], "onRenderSuccess", tag);
            venue.Courier.Tell(listeners[tag], "onAdShow", tag);
        }
    });

    public void Remove(string tag) => venue.Courier.BetweenFrames(() =>
    {
        // Taking the entry out first makes a repeated request harmless, such as the card's cross
        // and a call from the game in the same frame. The listener lookups below can't miss, as
        // only a registered tag is opened and no listener is ever removed.
        if (!open.Remove(tag, out var canvas))
            return;

        canvas.DestroyNow();
        venue.Courier.Tell(listeners[tag], "onAdClosed", tag);
        venue.ReportLoad(listeners[tag], tag);
    });
}
