/*
 * Three particle images, for the flash, the stars and the paper, are built once in the constructor
 * and gathered in a list. Play starts the emitters of all three together, and nothing plays before
 * that call. Their styles are static, so every instance shares them.
 */
namespace Hoardkeep.Game.UI;

/// <summary>
/// A flash, a spray of stars and a shower of coloured paper from one point, for the moment a prize is seen.
/// </summary>
public sealed class Confetti : Widget
{
    /// <summary>
    /// Must stay above Paper and Stars: static initializers run in textual order, and both copy
    /// this style while they are being built.
    /// </summary>
    private static readonly ParticleStyle Thrown = new()
    {
        Follows = true,
        Direction = Vector3.UnitZ,
        Spread = new(90),
        Radius = new(90, 160),
        Spin = new(-400, 400),
        Drag = 2.6f,
    };

    /// <summary>
    /// One style for each of five colours, each with a burst of 7, so 35 flakes a play.
    /// </summary>
    private static readonly ParticleStyle[] Paper =
        [.. new[] { Palette.Gold, Palette.Bad, Palette.Good, Palette.Gem, Tone.Buy.Top }.Select(PaperIn)];

    private static readonly ParticleStyle[] Stars =
    [
        Thrown with
        {
            Burst = 14, Speed = new(400, 900), Life = new(0.5f, 0.9f), Size = new(40, 80), Sizes = [0.5f, 1, 0.8f, 0],
            Colors = [Color.White, Palette.Gold],
        },
    ];

    private static readonly ParticleStyle[] Flash =
    [
        new()
        {
            Follows = true, Burst = 1, Life = new(0.35f), Size = new(620), Sizes = [0.6f, 1, 1.15f],
            Colors = [Color.White, Palette.Sunlight.WithAlpha(0)],
        },
    ];

    private readonly List<ParticleImage> sprays = [];

    public Confetti() =>
        this.Loose().Holding(
            new ParticleImage("decor/glow", Flash).Into(sprays),
            new ParticleImage("decor/sparkle", Stars).Into(sprays),
            new ParticleImage("decor/confetti", Paper).Into(sprays));

    public void Play() => sprays.ForEach(spray => spray.Emitter.Play());

    private static ParticleStyle PaperIn(Color color) => Thrown with
    {
        Burst = 7,
        Speed = new(350, 1000),
        Gravity = 520,
        Life = new(1, 1.6f),
        Size = new(22, 38),
        Sizes = [1, 1, 1, 1, 0],
        Colors = [color],
    };
}
