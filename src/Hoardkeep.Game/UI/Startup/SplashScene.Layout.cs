namespace Hoardkeep.Game.UI.Startup;

public sealed partial class SplashScene
{
    private const int OverTheBanner = 9000;

    protected override Widget Build() =>
        new Canvas(OverTheBanner).Holding(
            new Widget().Fill().As(out canvasGroup).Holding(
                new Plate(Plates.Wall).FillWindow(),
                Kit.Showpiece(new Image("logos/emblem"), 420, Palette.Sunlight.WithAlpha(0.5f)).At(0, 200),
                new Label("Hoardkeep", Lettering.Huge.In(Palette.Gold) with { Size = 104 }).At(0, -100),
                Kit.Icon("logos/dravel", 150).Bottom(150, -110).Tinted(ColorUtils.Faded).As(out dravelImg),
                Kit.Icon("logos/quorvin", 150).Bottom(150, 110).Tinted(ColorUtils.Faded).As(out quorvinImg)));
}
