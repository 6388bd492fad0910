namespace Hoardkeep.HouseAds;

/// <summary>What the ad formats share: the supply, the courier, and the canvases over the game.</summary>
internal sealed class Venue(AdSupply supply, Courier courier)
{
    public const int StripOrder = 5000;
    public const int FullScreenOrder = 10000;

    private int tipsShown;

    public AdSupply Supply => supply;

    public Courier Courier => courier;

    /// <summary>From the request for a full-screen ad to its close. No other is ready meanwhile.</summary>
    public bool IsScreenTaken { get; set; }

    /// <summary>Puts a card on a canvas of its own, which is the thing to destroy afterwards.</summary>
    public static Canvas Present(View card, int order)
    {
        var canvas = new Canvas(order).Holding(View.Make(card));
        Stage.Keep(canvas);
        return canvas;
    }

    public Tip NextTip() => Tip.All[tipsShown++ % Tip.All.Count];

    /// <summary>Tells a listener how a load went, each report beginning with the ad's tag if it has one.</summary>
    public void ReportLoad(JavaProxy? listener, params object[] tag)
    {
        if (supply == AdSupply.None)
            courier.Tell(listener, "onAdLoadedFailed", [.. tag, 1, "no ad to be had"]);
        else
            courier.Tell(listener, "onAdLoaded", tag);
    }

    public void ReportShowFailure(JavaProxy? listener, string method, params object[] tag) =>
        courier.Tell(listener, method, [.. tag, 2, "the ad could not be displayed"]);
}
