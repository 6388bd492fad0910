/*
 * Draws an emitter's particles as tinted sprites within the canvas. The emitter is added as a
 * child and kept from showing itself in the world; Draw reads its particles and adds one item for
 * each.
 */
namespace Hoardkeep.Engine.Widgets.Drawing;

/// <summary>Shows each particle of an emitter as a sprite. The particles must follow their emitter.</summary>
public sealed class ParticleImage : Graphic
{
    public ParticleImage(Sprite sprite, IReadOnlyList<ParticleStyle> layers)
    {
        Sprite = sprite;
        Emitter = Add(new ParticleEmitter(layers) { PlaysWhenEnabled = false, ShowsInWorld = false });
    }

    public Sprite Sprite { get; set; }

    public ParticleEmitter Emitter { get; }

    protected internal override void Draw(CanvasItem item, List<CanvasItem> list)
    {
        foreach (ref readonly var particle in Emitter.Particles)
        {
            var style = particle.Style;
            // The order matters: the sprite is scaled and turned about its own centre, then moved
            // to the particle's place, and only then taken through the widget's transform.
            var place = Matrix3x2.CreateScale(style.SizeAt(particle.Progress))
                * Matrix3x2.CreateRotation(particle.Angle)
                * Matrix3x2.CreateTranslation(particle.Position.AsVector2());
            list.Add(item with
            {
                Sprite = Sprite,
                Box = Area.Centred(new Vector2(particle.Size)),
                Transform = place * item.Transform,
                Color = Tint(item) * style.ColorAt(particle.Progress),
            });
        }
    }
}
