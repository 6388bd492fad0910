/*
 * Keeps the live particles in one list, which each Step first moves and thins, then adds births
 * to, so a newborn stays where it was born until the next frame. Births follow from the time
 * played, through BornBy, and end once every layer's length has passed. The count of living
 * particles is shared by all emitters of a run, so every change to the list must be matched there.
 */
using System.Runtime.InteropServices;

namespace Hoardkeep.Engine.Particles;

/// <summary>Gives birth to the particles of one or more layers and moves them.</summary>
public sealed partial class ParticleEmitter(IReadOnlyList<ParticleStyle> layers) : ParticleView
{
    // Between these numbers of live particles sprays thin out to nothing: more would only hide the fight and slow it.
    private const int Plenty = 250;
    private const int Most = 600;

    private static readonly PerRun<int> Living = new();

    private readonly List<Particle> particles = new(layers.Sum(layer => layer.Burst));
    /// <summary>
    /// Max throws on an empty list, so an emitter needs at least one layer.
    /// </summary>
    private readonly float length = layers.Max(layer => layer.Length);
    private float playedFor;

    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Ends by itself once no layer has more to give.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The live particles, oldest first. They may be changed in place.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>The first particles are born late in the frame, so the object may still be turned.</summary>
    public void Play()
    {
        // A call while playing changes nothing; it does not start the bursts again.
        if (!IsPlaying)
            (IsPlaying, playedFor) = (true, 0);
    }

    /// <summary>Ends the births. The live particles run their course unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear)
            Clear();
    }

    public override void Clear() => KeepFirst(0);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
    }

    protected override void Step(float seconds)
    {
        Move(seconds);
        if (!IsPlaying)
            return;

        for (var i = 0; i < layers.Count; i++)
        {
            // Counting from total to total loses no fractions between frames. With a burst of 5
            // and a rate of 10, steps of 0.25 s bear 7 and then 3.
            for (var number = BornBy(layers[i], playedFor); number < BornBy(layers[i], playedFor + seconds); number++)
            {
                if (IsCrowdedOut(layers[i], isFirst: number == 0))
                    continue;
                particles.Add(Born(layers[i]));
                Living.Value++;
            }
        }

        playedFor += seconds;
        // Equality still plays, because a layer whose delay has only just been reached has not
        // given its burst yet.
        IsPlaying = playedFor <= length;
    }

    private static int BornBy(ParticleStyle style, float time) =>
        time <= style.Delay ? 0 : style.Burst + (int)(style.Rate * MathF.Min(time - style.Delay, style.Duration));

    private static float Within(Vector2 range) => Chance.Decor.Range(range.X, range.Y);

    /// <summary>
    /// Steady layers and emitters shown elsewhere are exempt. The first particle of a layer is
    /// refused only above Most, so that a crowded effect still shows something; for the others the
    /// chance of refusal grows with the crowd. A refused birth is not made up for later.
    /// </summary>
    private bool IsCrowdedOut(ParticleStyle style, bool isFirst) =>
        Living.Value > Plenty && ShowsInWorld && !style.Steady
        && Living.Value > (isFirst ? Most : Chance.Decor.Range(Plenty, Most));

    private Particle Born(ParticleStyle style)
    {
        // The spread is the angle off the z axis: 0 flies straight ahead, 90 sideways. The heading
        // is then turned to the style's direction.
        var (aside, ahead) = float.SinCosPi(Within(style.Spread) / 180);
        var around = FlatMeshes.Spoke(Chance.Decor.Fraction()) * aside;
        var heading = Vector3.Transform(new Vector3(around, ahead), Turn.Towards(style.Direction));
        var position = style.Offset + heading * Within(style.Radius);
        var velocity = heading * Within(style.Speed);
        return new Particle
        {
            Style = style,
            Position = style.Follows ? position : Owner.ToWorld(position),
            Velocity = style.Follows ? velocity : Vector3.Transform(velocity, Owner.Rotation),
            Size = Within(style.Size),
            Angle = style.Spin == Vector2.Zero ? 0 : Chance.Decor.Fraction() * MathF.Tau,
            Spin = float.DegreesToRadians(Within(style.Spin)),
            Lifetime = Within(style.Life),
        };
    }

    private void Move(float seconds)
    {
        var live = Particles;
        var kept = 0;
        foreach (ref var particle in live)
        {
            var style = particle.Style;
            particle.Age += seconds;
            // Steady particles outlive their lifetime while the emitter plays, their age wrapping
            // round: 2.1 of 2 becomes 0.1. After Stop they finish the current round.
            if (particle.Age >= particle.Lifetime && !(style.Steady && IsPlaying))
                continue;

            if (style.Steady)
                particle.Age %= particle.Lifetime;
            particle.Velocity.Y -= style.Gravity * seconds;
            // Dividing, unlike subtracting a share, can never reverse the velocity in a long
            // frame.
            particle.Velocity /= 1 + style.Drag * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            // Survivors slide down over the dead, which keeps them oldest first.
            live[kept++] = particle;
        }

        KeepFirst(kept);
    }

    /// <summary>
    /// The count must lie between 0 and the present number of particles.
    /// </summary>
    private void KeepFirst(int count)
    {
        Living.Value -= particles.Count - count;
        CollectionsMarshal.SetCount(particles, count);
    }
}
