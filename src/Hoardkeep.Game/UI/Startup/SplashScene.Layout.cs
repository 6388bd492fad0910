namespace Hoardkeep.Game.UI.Startup;

public sealed partial class SplashScene
{
    private const int OverTheBanner = 9000;

    protected override Widget Build() =>
        new Canvas(OverTheBanner).Holding(
            new Widget().Fill().As(out canvasGroup).Holding(
                new Plate(Plates.Wall).FillWindow(),
                Kit.Showpiece(Kit.Icon("logos/emblem", 0), 460, Palette.Sky.WithAlpha(0.4f)).At(0, 220),
                new Label("Hoardkeep", Lettering.Huge.In(Palette.Gold) with { Size = 112 }).At(0, -90),
                Kit.Text("T_Tagline", Lettering.Medium.In(Palette.Sky)).At(0, -190),
                Kit.Icon("logos/dravel", 150).Bottom(130, -110).Tinted(Color.Clear).As(out dravelImg),
                Kit.Icon("logos/quorvin", 150).Bottom(130, 110).Tinted(Color.Clear).As(out quorvinImg)));
}
