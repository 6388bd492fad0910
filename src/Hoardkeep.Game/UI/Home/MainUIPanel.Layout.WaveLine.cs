/*
 * Builds the wave line: a pill, a level plate at either end and a time bar below. The pill gets no
 * size here, because FitLine sizes it and moves the ends once the number of waves is known.
 */
namespace Hoardkeep.Game.UI.Home;

// The line of waves at the top.
public sealed partial class MainUIPanel
{
    /// <summary>
    /// How far each end moves outwards per wave beyond defaultWave. With 7 waves the ends stand at
    /// 120 + 20 = 140 from the middle, and the pill is 250 + 2 * 20 = 290 wide.
    /// </summary>
    private const float WideningPerWave = 10;

    private static readonly Vector2 lineSizeWaveInit = new(250, 42);
    private static readonly Vector2 levelAnchorPos = new(120, 0);
    private static readonly Color CurrentWaveColor = new(0, 1, 0, 1);
    private static readonly Color ComingWaveColor = new(0.5f, 0.5f, 0.5f, 1);

    private static Widget LevelEnd(Tone tone, float outwards, out Label level) =>
        new Widget().Holding(
            new Plate(tone.Face with { Radius = 17, LipHeight = 7, OutlineWidth = 3.5f }).Sized(54, 56).At(outwards, 0)
                .Holding(Kit.Blank(Lettering.Medium with { Size = 29 }).Fill(6, 3, 6, 10).As(out level)));

    private Widget WaveLine() =>
        new Widget().Sized(400, 56).Untouchable().Holding(
            new Plate(Plates.Pill).As(out lineWave),
            LevelEnd(Tone.Gold, -16, out currentLevelTxt).As(out currentLevelRect),
            LevelEnd(Tone.Off, 16, out nextLevelTxt).As(out nextaLevelRect),
            new Slider(Plate.Solid(Color.White).Fill(3).As(out progressImg), new Plate(Plates.Pill).Fill())
                .Sized(200, 16).At(0, -40).As(out timeWaveProgress)
                .Holding(Kit.Icon("icons/flag", 32).Right(-30).As(out flagImg)));
}
