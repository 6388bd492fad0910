/*
 * Lays effects and projectiles out in rows across five coloured stripes, so that each can be
 * judged against each ground. The first two stops start an empty stage, lay the stripes and the
 * camera, and then place one copy per stripe at the spots that Row gives. The third shows flying
 * coins, gems and messages on a canvas above the same stripes. Nothing is seen until Place or
 * Stage.Add has put it on the stage.
 */
namespace Hoardkeep.Playtest.Touring.Stops;

/// <summary>Every effect and projectile, each on a stripe of every kind of ground.</summary>
internal static class EffectStops
{
    private const float StripeWidth = 1.6f;

    private static readonly uint[] Grounds = [0x6DBE45, 0xEBCB8B, 0xEEF5FF, 0xF5B9CF, 0x3D3442];

    public static TourStop[] All =>
        [new("effects", Effects), new("projectiles", Projectiles), new("screen-effects", ScreenEffects)];

    private static void Effects(Tourist tourist)
    {
        var game = tourist.StartEmpty();
        LayStripes();
        // None has nothing to show here and BossFall is left out too. The types that remain get
        // one row each, 1.48 apart: the fourth (row 3) lies at z = 7.4 - 4.44 = 2.96.
        var types = Enum.GetValues<EffectType>().Except([EffectType.None, EffectType.BossFall]).ToArray();
        for (var row = 0; row < types.Length; row++)
        {
            foreach (var place in Row(7.4f - row * 1.48f))
                Place(place).AddChild(Lasting(types[row]));
        }

        game.Wait(0.05);
        tourist.Strip("burst", pictures: 3, secondsApart: 0.2);
    }

    // There is no pool to go back to outside the game.
    private static SceneObject Lasting(EffectType type)
    {
        var effect = EffectTemplates.Create(type)!.Build();
        effect.Get<Effect>()!.seftDestroy = false;
        return effect;
    }

    private static void Projectiles(Tourist tourist)
    {
        var game = tourist.StartEmpty();
        LayStripes();
        foreach (var type in Enum.GetValues<ProjectileType>())
        {
            // The row comes from the enum's number, so renumbering or adding types moves rows, and
            // large values run into the breaths and auras below.
            foreach (var place in Row(7.4f - (int)type * 0.85f))
            {
                var shot = Place(place + new Vector3(-2.6f, 0.5f, 0));
                shot.Face(Vector3.UnitX);
                ProjectileLooks.Dress(shot, type);
                // Covers 3 units in 0.42 seconds at an even pace. The picture is taken after 0.4
                // seconds, when the shot is about 95% of the way and just right of its stripe's
                // middle, still in flight.
                shot.MoveTo(place + new Vector3(0.4f, 0.5f, 0), 0.42f).Eased(Ease.Linear);
            }
        }

        foreach (var place in Row(-3.2f))
        {
            ProjectileLooks.Breath(Place(place + new Vector3(-0.8f, 0.5f, 0))).Play();
            ProjectileLooks.GroundAura(Place(place - Vector3.UnitZ * 2.4f));
        }

        ShineBeam(new Vector3(-2.6f, 0.8f, -4.5f), new Vector3(2.6f, 0.3f, -4.3f));
        game.Wait(0.4);
        tourist.Shot();
    }

    private static void ScreenEffects(Tourist tourist)
    {
        var game = tourist.StartEmpty();
        LayStripes();
        // The counters must come before the attractors: arguments are evaluated from left to
        // right, and each attractor takes its sprite from a counter that an earlier argument has
        // made.
        var canvas = new Canvas().Holding(
            new Image(new Sprite("icons/coin")).Sized(72).TopLeft(20, 20).As(out var goldCounter),
            new Image(new Sprite("icons/gem")).Sized(72).Top(20).As(out var gemCounter),
            View.Make(new ParticleAttractor(goldCounter.Sprite!), out var coins).At(-120, 0),
            View.Make(new ParticleAttractor(gemCounter.Sprite!), out var gems).At(160, 0));
        Stage.Add(canvas);
        foreach (var (burst, counter) in new[] { (coins, goldCounter), (gems, gemCounter) })
        {
            (burst.SpawnAmount, burst.SpawnRange) = (20, 60);
            // The pieces start at the burst's own widget and fly to the matching counter.
            burst.SetSourceTransform(burst.Widget).SetDestinationTransform(counter).Spawn();
        }

        Say(new(280, -300, 0), "No More Slot");
        Say(new(-200, -480, 0), "Restore Purchase failed! Please recheck the internet connection");
        game.Wait(0.3);
        tourist.Strip("flight", pictures: 2, secondsApart: 0.5);

        void Say(Vector3 place, string text) =>
            EffectTemplates.TextFly().Pool.Take(place, canvas).Get<TextFly>()!.SetInfo(place, text);
    }

    private static void ShineBeam(Vector3 start, Vector3 end)
    {
        // The pattern scale grows with the length, one for every 3 units. The beam drawn above is
        // about 5.23 long, which gives about 1.74.
        var beam = ProjectileLooks.Beam(Place(start));
        (beam.From, beam.To, beam.PatternScale, beam.Enabled) = (start, end, Vector3.Distance(start, end) / 3, true);
        ProjectileLooks.BeamStart(Place(start)).Play();
        ProjectileLooks.BeamEnd(Place(end)).Play();
    }

    private static void LayStripes()
    {
        Place(new Vector3(0, 18, -9.6f)).With(new Camera { FieldOfView = 42 }).Rotation = Turn.Degrees(59.5f, 0, 0);
        // Zip pairs each column with its colour, so stripes and the things placed by Row share the
        // same x. Each stripe is 0.01 thick and 40 long, which runs under all the rows.
        foreach (var (place, ground) in Row(0).Zip(Grounds))
        {
            var stripe = new Shape { Kind = ShapeKind.Box, Size = new(StripeWidth, 0.01f, 40) };
            Place(place).Add(new MeshView(Mesh.Of(stripe with { Color = Color.Hex(ground) })));
        }
    }

    /// <summary>
    /// One spot per ground, centred on x = 0. With five grounds, Length / 2 is 2, so x runs -3.2,
    /// -1.6, 0, 1.6, 3.2. The integer division centres the stripes only for an odd number of
    /// grounds.
    /// </summary>
    private static IEnumerable<Vector3> Row(float z) =>
        Grounds.Select((_, column) => new Vector3((column - Grounds.Length / 2) * StripeWidth, 0, z));

    private static SceneObject Place(Vector3 position)
    {
        var placed = new SceneObject { LocalPosition = position };
        Stage.Add(placed);
        return placed;
    }
}
