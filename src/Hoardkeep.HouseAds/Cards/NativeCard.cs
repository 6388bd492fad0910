namespace Hoardkeep.HouseAds.Cards;

/// <summary>
/// The native ad: a low card over the banner at the bottom edge, which every screen keeps clear, so that it hides
/// neither the balances at the top nor a screen's buttons. It can be closed all the same.
/// </summary>
internal sealed class NativeCard(Tip tip, Action onClose) : View
{
    protected override Widget Build() =>
        new Plate(Looks.Glossy(Color.Lerp(tip.Light, tip.Dark, 0.55f), tip.Dark) with { Gloss = 0 })
            .Sized(700, 118).Bottom(4).Holding(
                Looks.Sideways(tip, Color.White),
                new Button(Close).Sized(64).TopLeft(-10, -14).Holding(
                    new Plate(new PlateStyle(Looks.Ink) { Radius = 22 }).Sized(44),
                    new Image("icons/cross").Sized(28)));

    private void Close() => onClose();
}
