/*
 * Turns each entry of data/units.json into a Template keyed by its name, once, when the class is
 * first used. The template's callback runs Build, which adds the figure, creates the soldier class
 * that Kind asks for, binds body and pieces to it, and only then adds the soldier to the unit. The
 * figure has to come first, because anchors, colliders and effects are all hung on figure.Owner.
 */
namespace Hoardkeep.Game.Data.Assets.Templates;

/// <summary>The template of every unit class, named like its model.</summary>
public static class UnitTemplates
{
    private const string File = "data/units.json";

    private static readonly Dictionary<string, Template> Templates = AssetFiles
        .ReadJson<Dictionary<string, Design>>(File)
        .ToDictionary(unit => unit.Key, unit => new Template(unit.Key, () => Build(unit.Key, unit.Value)));

    public static IEnumerable<string> Names => Templates.Keys;

    /// <summary>
    /// An unknown name ends in a ContentException that points at the data file and the name,
    /// instead of a null that would fail later.
    /// </summary>
    public static Template Get(string name) =>
        Templates.GetValueOrDefault(name) ?? throw new ContentException(File, name, "there is no such unit");

    private static SceneObject Build(string name, Design design)
    {
        var unit = new SceneObject(name);
        var figure = unit.Add(new Figure(name));
        var soldier = NewSoldier(design, figure);
        BindBody(soldier, figure, design.BodySize);
        BindPieces(soldier, figure);
        unit.Add(soldier);
        // Tests the class and not the Kind, so a class derived from Ranger would also get the
        // muzzle, the fire time and the animation event.
        if (soldier is Ranger ranger)
        {
            (ranger.shootPoint, ranger.baseFireTime) = (Anchor(figure, "muzzle"), design.FireTime);
            unit.Add(new ArcherAnimationEvent(ranger));
        }

        return unit;
    }

    /// <summary>
    /// MeleeSoldier has no arm of its own and comes from the last one, as would a new kind that is
    /// not listed. Creating a soldier may also change the unit: the arms with effects add anchors
    /// to the figure's owner or pass that owner on.
    /// </summary>
    private static Soldier NewSoldier(Design design, Figure figure) => design.Kind switch
    {
        UnitKind.Dog => new Dog(),
        UnitKind.Walkman => new Walkman(),
        UnitKind.Shieldman => new Shieldman(),
        UnitKind.Ranger => new Ranger(),
        UnitKind.Soldier => new Soldier(),
        UnitKind.Viking => new Viking(),
        UnitKind.Archer => new Archer(),
        UnitKind.Mage => new Mage(),
        UnitKind.Angel => new Angel(),
        UnitKind.Bomber => new Bomber(),
        UnitKind.CanonMan => new CanonMan { cannonMuzzleEff = ProjectileLooks.Muzzle(Anchor(figure, "muzzle")) },
        UnitKind.ChineseNian => new ChineseNian(),
        UnitKind.ChineseXuanWu => new ChineseXuanWu(),
        UnitKind.Dragon => new Dragon { groundEff = ProjectileLooks.GroundAura(figure.Owner) },
        UnitKind.TwinDragon => new TwinDragon
        {
            groundEff = ProjectileLooks.GroundAura(figure.Owner),
            fireBreathEff_1 = ProjectileLooks.Breath(Anchor(figure, "mouth-1")),
            fireBreathEff_2 = ProjectileLooks.Breath(Anchor(figure, "mouth-2")),
            fireBreathTime = design.FireBreathTime,
        },
        UnitKind.FrostDragon => new FrostDragon(),
        UnitKind.Phoenix => new Phoenix
        {
            groundEff = ProjectileLooks.GroundAura(figure.Owner),
            beamLine = ProjectileLooks.Beam(figure.Owner),
            beamStartEff = ProjectileLooks.BeamStart(figure.Owner),
            beamEndEff = ProjectileLooks.BeamEnd(figure.Owner),
        },
        _ => new MeleeSoldier(),
    };

    private static void BindBody(Soldier soldier, Figure figure, Vector3 size)
    {
        var unit = figure.Owner;
        (soldier.figure, soldier.animator) = (figure, figure.Animator);
        soldier.targetPoint = Anchor(figure, "aim");
        soldier.hpBar = ProgressBarSprite.Create(unit, figure.Point("top").Y);
        // Raises the box by half its height so that it stands on the unit's origin: a height of
        // 0.6 gives an offset of 0.3, and the box spans 0 to 0.6.
        var centre = new Vector3(0, size.Y / 2, 0);
        soldier.collider = unit.Add(new BoxCollider { Size = size, Offset = centre, Layer = Layers.Allies });
        // A second, separate shape on its own layer. Its radius is half the width alone, so a
        // width of 0.4 gives 0.2 whatever the depth is.
        soldier.characterController = unit.Add(new SphereCollider { Radius = size.X / 2, Layer = Layers.Footprints });
        soldier.seeker = unit.Add(new PathSeeker());
        soldier.pathFinder = unit.Add(new PathFinder(soldier.seeker) { Height = size.Y });
    }

    private static void BindPieces(Soldier soldier, Figure figure)
    {
        soldier.renderers = Pieces("body", "body-2", "body-3");
        soldier.neutralRenderers = Pieces("gear");
        (soldier.hat, soldier.crown) = (figure.FindPiece("hat"), figure.FindPiece("crown"));

        // A figure need not have every piece: FindPiece may give null, which OfType drops, so the
        // arrays hold only pieces that exist. The hat and the crown are not filtered and can stay
        // null.
        FigurePiece[] Pieces(params string[] names) => [.. names.Select(figure.FindPiece).OfType<FigurePiece>()];
    }

    /// <summary>
    /// Adds a new child on each call, even for the same point, so call it once for each use and
    /// keep the result.
    /// </summary>
    private static SceneObject Anchor(Figure figure, string point) =>
        figure.Owner.AddChild(new SceneObject(point) { LocalPosition = figure.Point(point) });

    private sealed record Design
    {
        public required UnitKind Kind { get; init; }

        public Vector3 BodySize { get; init; } = new(0.4f, 0.6f, 0.4f);

        /// <summary>
        /// Read only for a Ranger, as FireBreathTime is only for a TwinDragon; zero when the entry
        /// leaves it out.
        /// </summary>
        public float FireTime { get; init; }

        public float FireBreathTime { get; init; }
    }
}
