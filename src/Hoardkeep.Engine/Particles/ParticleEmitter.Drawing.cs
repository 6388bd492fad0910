/*
 * Turns each live particle into one mesh draw, reading the state that Step left behind. Draw takes
 * size, height and colour from the style at the particle's progress, and Turned picks the rotation
 * for its facing. Matrices apply from left to right: scale, then turn, with the translation set
 * last.
 */
namespace Hoardkeep.Engine.Particles;

public sealed partial class ParticleEmitter
{
    // A flat particle slides along its line of sight, so that it cuts into neither the ground nor a figure.
    private const float Nearer = 0.3f;

    /// <summary>False when something else shows the particles, such as a widget.</summary>
    public bool ShowsInWorld { get; init; } = true;

    public override void Draw(WorldDrawList list)
    {
        if (!ShowsInWorld || particles.Count == 0)
            return;

        var toWorld = Owner.WorldMatrix;
        foreach (ref readonly var particle in Particles)
        {
            var style = particle.Style;
            var progress = particle.Progress;
            var size = particle.Size * style.SizeAt(progress);
            // Only the position of a following particle goes through the emitter's matrix. The
            // height is added afterwards, so it rises along the world's y axis however the emitter
            // is turned.
            var position = style.Follows ? Vector3.Transform(particle.Position, toWorld) : particle.Position;
            position.Y += style.HeightAt(progress);
            if (style.Facing is ParticleFacing.Screen or ParticleFacing.Motion)
                position += (list.Eye - position).Normalized() * (Nearer + size / 4);

            var place = Matrix4x4.CreateScale(style.Stretch * size) * Turned(particle, list.Facing);
            place.Translation = position;
            list.Add(new MeshDraw(ParticleMeshes.Of(style.Shape), place)
            {
                Paint = style.ColorAt(progress),
                Blend = style.Blend,
                Order = style.Facing == ParticleFacing.Ground ? -1 : 0,
            });
        }
    }

    /// <summary>
    /// Upright needs a velocity to face along, so a particle at rest is left unturned. The last
    /// case is Tumble, where the unequal factors keep the two turns out of step.
    /// </summary>
    private static Matrix4x4 Turned(in Particle particle, Quaternion camera) => particle.Style.Facing switch
    {
        ParticleFacing.Screen => Rolled(particle.Angle, camera),
        ParticleFacing.Motion => Rolled(HeadingOnScreen(particle.Velocity, camera), camera),
        ParticleFacing.Ground => Matrix4x4.CreateRotationZ(particle.Angle) * FlatMeshes.LaidDown,
        ParticleFacing.Upright when particle.Velocity == Vector3.Zero => Matrix4x4.Identity,
        ParticleFacing.Upright => FlatMeshes.LaidDown * Matrix4x4.CreateFromQuaternion(Turn.Towards(particle.Velocity)),
        _ => Matrix4x4.CreateFromYawPitchRoll(particle.Angle, particle.Angle * 0.7f, 0),
    };

    private static Matrix4x4 Rolled(float angle, Quaternion camera) =>
        Matrix4x4.CreateRotationZ(angle) * Matrix4x4.CreateFromQuaternion(camera);

    private static float HeadingOnScreen(Vector3 velocity, Quaternion camera)
    {
        // The conjugate brings the velocity into the camera's space. A roll by an angle takes the
        // top to (-sin, cos), hence the swapped arguments: a velocity to the right gives -90
        // degrees.
        var seen = Vector3.Transform(velocity, Quaternion.Conjugate(camera));
        return MathF.Atan2(-seen.X, seen.Y);
    }
}
