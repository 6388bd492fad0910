namespace Hoardkeep.HouseAds.Cards;

/// <summary>The native ad: a low card along the top edge, where the screen beneath it has no button.</summary>
internal sealed class NativeCard(Tip tip) : View
{
    protected override Widget Build() =>
        new Plate(Looks.Glossy(Color.Lerp(tip.Light, tip.Dark, 0.55f), tip.Dark) with { Gloss = 0 })
            .Sized(700, 140).Top(14).Holding(Looks.Sideways(tip, Color.White));
}
