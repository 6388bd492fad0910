namespace Hoardkeep.Game.Battle.Effects;

/// <summary>The looks of whatever a soldier sends at an enemy, and of the lights that it carries.</summary>
public static class ProjectileLooks
{
    private static readonly ContentCache<Shape[], Mesh> Bodies = new(Mesh.Of);

    /// <summary>Makes an object look like a projectile that flies along its z, and returns its trail.</summary>
    public static Trail? Dress(SceneObject projectile, ProjectileType type)
    {
        var look = EffectLook.Of($"{type}", "effects/projectiles");
        if (look.Body is not [])
            projectile.Add(new SpinningBody(Bodies[look.Body], look.Spin));
        if (look.Shadow > 0)
            projectile.Add(new BlobShadow { Radius = look.Shadow });
        if (look.Particles is not [])
            projectile.Add(new ParticleEmitter(look.Particles));
        return look.Trail is null ? null : projectile.Add(new Trail(look.Trail));
    }

    /// <summary>Hidden at first.</summary>
    public static Beam Beam(SceneObject parent) =>
        Child(parent, nameof(Beam)).Add(new Beam(EffectLook.Of(nameof(Beam)).Strands) { Enabled = false });

    public static ParticleEmitter BeamStart(SceneObject parent) => Emitter(parent, nameof(BeamStart));

    public static ParticleEmitter BeamEnd(SceneObject parent) => Emitter(parent, nameof(BeamEnd));

    /// <summary>Sprays along its object's x.</summary>
    public static ParticleEmitter Breath(SceneObject parent) => Emitter(parent, nameof(Breath));

    /// <summary>One flash along its object's z each time it is played.</summary>
    public static ParticleEmitter Muzzle(SceneObject parent) => Emitter(parent, nameof(Muzzle));

    /// <summary>Plays for as long as its object is active.</summary>
    public static ParticleEmitter GroundAura(SceneObject parent) => Emitter(parent, nameof(GroundAura), plays: true);

    private static ParticleEmitter Emitter(SceneObject parent, string name, bool plays = false) =>
        Child(parent, name).Add(new ParticleEmitter(EffectLook.Of(name).Particles) { PlaysWhenEnabled = plays });

    private static SceneObject Child(SceneObject parent, string name) => parent.AddChild(new SceneObject(name));
}
