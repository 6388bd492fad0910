/*
 * Lays out the splash on its own canvas, with a poster and two transparent logos in one group, so
 * that a single alpha fades them together.
 */
namespace Hoardkeep.Game.UI.Startup;

public sealed partial class SplashScene
{
    private const int OverTheBanner = 9000;

    protected override Widget Build() =>
        new Canvas(OverTheBanner).Holding(
            new Widget().Fill().As(out canvasGroup).Holding(
                Kit.Poster(),
                Kit.Icon("logos/dravel", 116).Bottom(44, -76).Tinted(Color.Clear).As(out dravelImg),
                Kit.Icon("logos/quorvin", 116).Bottom(44, 76).Tinted(Color.Clear).As(out quorvinImg)));
}
