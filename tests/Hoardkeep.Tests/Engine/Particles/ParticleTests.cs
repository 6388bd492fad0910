/*
 * Counts what emitters and trails leave behind after a known time, through the frame loop and, for
 * trails, through a WorldDrawList gathered for a camera.
 */
namespace Hoardkeep.Tests.Engine.Particles;

public sealed class ParticleTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void An_emitter_gives_as_many_at_any_frame_rate_and_can_be_played_again(int framesPerSecond)
    {
        using var engine = new TestEngine();
        var emitter = engine.Add(new ParticleEmitter([new() { Burst = 3, Rate = 10, Duration = 0.5f, Life = new(9) }]));

        engine.Step(framesPerSecond, 1f / framesPerSecond);
        emitter.Play();
        engine.Step(framesPerSecond, 1f / framesPerSecond);

        // Each play gives 3 + 10 × 0.5 = 8, and a life of 9 seconds keeps both plays' particles
        // alive to be counted.
        Assert.Equal(16, emitter.Particles.Length);
    }

    [Fact]
    public void A_pooled_object_brings_no_trail_from_its_last_flight()
    {
        using var engine = new TestEngine();
        var camera = engine.Add(new Camera());
        var ball = engine.Add(new Trail(new TrailStyle(Width: 1, Seconds: 5, Color.White, Color.Clear))).Owner;
        var list = new WorldDrawList();
        ball.MoveTo(Vector3.One, 0.1f);
        engine.Wait(0.2f);
        list.Gather(camera);
        // Without a trail to begin with, the last assertion would prove nothing.
        Assert.False(list.Streaks.IsEmpty);

        ball.Active = false;
        // Moved while inactive, as a pool would do; a trail that kept its old points would draw a
        // streak across this jump.
        ball.Position = Vector3.Zero;
        ball.Active = true;
        engine.Step();
        list.Gather(camera);

        Assert.True(list.Streaks.IsEmpty);
    }
}
