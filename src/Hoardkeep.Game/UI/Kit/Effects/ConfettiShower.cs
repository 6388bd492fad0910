/*
 * Switching the widget on is the only trigger, since its single emitter plays when enabled. The
 * constructor therefore leaves it inactive, and it must be switched off before it can play again.
 * The static layers hold two styles for each of five colours.
 */
namespace Hoardkeep.Game.UI;

/// <summary>Each time it is switched on, confetti bursts from where it stands and then rains from above.</summary>
public sealed class ConfettiShower : Widget
{
    private static readonly ParticleStyle[] Layers =
    [
        .. new[] { Palette.Gold, Palette.Bad, Palette.Good, Palette.Sky, Palette.Gem }.SelectMany(LayersIn),
    ];

    public ConfettiShower() =>
        this.Holding(new ParticleImage("decor/confetti", Layers) { Emitter = { PlaysWhenEnabled = true } }).Inactive();

    private static ParticleStyle[] LayersIn(Color color)
    {
        var flake = new ParticleStyle
        {
            Follows = true,
            Gravity = 520,
            Drag = 2.4f,
            Spin = new(-420, 420),
            Life = new(2, 3.2f),
            Size = new(22, 38),
            Sizes = [1, 0.7f, 1, 0.6f, 1, 0.7f, 0],
            Colors = [color],
        };
        // The first style bursts at once, 5 × 16 = 80 flakes in all; the second emits over time
        // from 560 higher up.
        return
        [
            flake with { Burst = 16, Spread = new(10, 110), Speed = new(500, 1500) },
            flake with
            {
                Rate = 3,
                Duration = 4,
                Offset = new(0, 560, 0),
                Radius = new(0, 440),
                Spread = new(90, 90),
                Speed = new(0, 100),
            },
        ];
    }
}
