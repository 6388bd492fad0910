/*
 * Builds the scene object for each kind of projectile from its entry in data/projectiles.json.
 * Create gives a Template a callback into Build, and Designs is indexed inside that callback, so a
 * kind with no entry throws KeyNotFoundException when the callback runs, not when Create is
 * called. Build dresses the object, picks the behaviour class, copies the numbers in and wires the
 * trigger to OnContact.
 */
namespace Hoardkeep.Game.Data.Assets.Templates;

/// <summary>The template of every kind of projectile: its flight, its trigger and its looks.</summary>
public static class ProjectileTemplates
{
    private static readonly Dictionary<ProjectileType, Design> Designs =
        AssetFiles.ReadJson<Dictionary<ProjectileType, Design>>("data/projectiles.json");

    public static Template Create(ProjectileType type) => new($"{type}", () => Build(type, Designs[type]));

    private static SceneObject Build(ProjectileType type, Design design)
    {
        var shot = new SceneObject($"{type}");
        var trail = ProjectileLooks.Dress(shot, type);
        // Dressing comes first because the last arm needs the trail. That arm also takes each kind
        // not named above it, so a new enum member flies as a MagicBall until it gets its own arm.
        Projectile projectile = type switch
        {
            ProjectileType.Spear or ProjectileType.Arrow => Thrown(new Arrow()),
            ProjectileType.Bomb => Thrown(new Bomb()),
            ProjectileType.FireBomb => Thrown(new FireBomb()),
            ProjectileType.IceBomb => Thrown(new IceBomb()),
            ProjectileType.FireBall => new Fireball { speed = design.Speed },
            ProjectileType.IceBall => new IceBall { speed = design.Speed },
            ProjectileType.FireBreath => new FireBreath { speed = design.Speed },
            ProjectileType.Axe => new FlyingAxe { speed = design.Speed },
            ProjectileType.PhoenixLaser => new Laser(),
            _ => new MagicBall { maxXZSpeed = design.Speed, trailRenderer = trail },
        };
        (projectile.projectileType, projectile.liveTimeMax) = (type, design.LiveTimeMax);

        var trigger = new Trigger { Radius = design.Radius, Watches = LayerSet.Of(Layers.Scenery, Layers.Enemies) };
        trigger.Entered += projectile.OnContact;
        return shot.With(projectile, trigger);

        ThrownProjectile Thrown(ThrownProjectile thrown)
        {
            (thrown.maxXZSpeed, thrown.gravity) = (design.Speed, design.Gravity);
            return thrown;
        }
    }

    private sealed record Design
    {
        public required float LiveTimeMax { get; init; }

        public required float Radius { get; init; }

        /// <summary>
        /// Speed and Gravity may be left out and are then zero; the laser takes neither.
        /// </summary>
        public float Speed { get; init; }

        public Vector3 Gravity { get; init; }
    }
}
