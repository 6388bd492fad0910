/*
 * Sets figures out in a grid on a lawn and photographs them from several angles, in outfits and in
 * motion. Most stops follow one path: Lawn starts an empty stage with camera and grass, Arrange
 * adds the figures, and Play or Dress changes them before the picture. Ranks uses a real home
 * screen instead, and Portraits a flat canvas of images. Lawn must come before Arrange, because it
 * starts the stage that the figures are added to.
 */
namespace Hoardkeep.Playtest.Touring.Stops;

/// <summary>Every figure: at field size, from close by, in each outfit and in motion.</summary>
internal static class FigureStops
{
    private const float FieldPitch = 59.5f;
    private const float Spacing = 1.1f;

    /// <summary>
    /// False sorts before true, so the giant comes first. OrderBy is stable, and the others keep
    /// their order.
    /// </summary>
    private static readonly string[] Models = [.. Figure.ModelNames.OrderBy(model => model != "giant")];
    private static readonly string[] Promotions = ["hat", "crown", "body-2", "body-3"];
    private static readonly string[] Performers =
        ["lancer-1", "lancer-2", "archer-1", "mage-1", "bomber-3", "dragon-1", "nian", "walkman", "dog"];

    public static TourStop[] All =>
    [
        new("figures", tourist => LineUp(tourist, FieldPitch, span: 15.5f)),
        new("figures-close", tourist => LineUp(tourist, pitch: 40, span: 8.4f)),
        new("figures-outfits", Outfits),
        new("figures-clips", Clips),
        new("figures-ranks", Ranks),
        new("portraits", Portraits),
    ];

    private static void LineUp(Tourist tourist, float pitch, float span)
    {
        var game = Lawn(tourist, pitch, span);
        var figures = Arrange(Models, columns: 4);
        tourist.Shot("behind");
        Play(figures, "IsDance");
        game.Wait(0.5);
        tourist.Shot("front");
    }

    private static void Outfits(Tourist tourist)
    {
        var game = Lawn(tourist, FieldPitch, span: 10.5f);
        var figures = Arrange(Models, columns: 4);
        Play(figures, "IsDance");
        game.Wait(0.5);
        Dress(figures, ["hat", "body-2"], Color.Hex(0x19C2B0));
        tourist.Shot("hats");
        // Dress sets all promotion pieces afresh, so the hats go without being taken off first.
        Dress(figures, ["crown", "body-3"], Color.Hex(0xFFD84A));
        tourist.Shot("crowns");
    }

    // One picture for each clip: every column is the same figure a moment later.
    private static void Clips(Tourist tourist)
    {
        const int Moments = 6;
        (string Trigger, double Gap)[] clips =
        [
            ("IsAttack", 0.07), ("IsMove", 0.08), ("IsDance", 0.18),
            ("IsSelect", 0.1), ("IsLose", 0.2), ("IsDead", 0.2),
        ];
        foreach (var (trigger, gap) in clips)
        {
            var game = Lawn(tourist, pitch: 40, span: 12.5f);
            // Nine performers with six copies each make 54 figures. The copies of a model stand
            // next to each other in the list, so with six columns each model fills one row.
            var figures = Arrange(Performers.SelectMany(model => Enumerable.Repeat(model, Moments)), Moments);
            foreach (var figure in figures)
                figure.Owner.Rotation = Turn.Degrees(0, 130, 0);
            // The last column starts first, so it is furthest into the clip at the picture. For
            // "IsAttack", column 5 has run 6 x 0.07 = 0.42 seconds and column 0 only 0.07, and the
            // row reads from left to right in time.
            for (var column = Moments - 1; column >= 0; column--)
            {
                Play(figures.Where((_, index) => index % Moments == column), trigger);
                game.Wait(gap);
            }

            // Names the picture after the state that the first figure is in, not after the
            // trigger. That figure was cued last, one gap ago.
            tourist.Shot(figures[0].Animator.State.ToLowerInvariant());
        }
    }

    private static void Ranks(Tourist tourist)
    {
        const string Army = "2:1,2:1,2:6,2:9,3:3,3:5,3:12,4:2,4:16,4:33,6:2,6:7,9:1,9:6,9:12,10:1,11:1,11:4,12:1,12:8";
        var game = tourist.AtHome(PreparedSave.AtWave(62).WithSlots(20).WithArmy(Army));
        tourist.Shot();
        // The first two entries of the army are equal, which is what lets group 0 merge into group
        // 1.
        game.Drag(from: 0, to: 1);
        game.Wait(1);
        tourist.Shot("merged");
    }

    private static void Portraits(Tourist tourist)
    {
        // Pages of 15, numbered from 1. The last page holds whatever is left over. Each page
        // starts from an empty stage, so the one before it does not show through.
        foreach (var (page, models) in Models.Chunk(15).Index())
        {
            var game = tourist.StartEmpty();
            var gallery = new Grid(3, 236, 236, 4).Holding([.. models.Select(PortraitOf)]);
            Stage.Add(new Canvas().Holding(Plate.Solid(Color.Hex(0x8CC4FF)).FillWindow(), gallery));
            game.Step();
            tourist.Shot($"{page + 1}");
        }

        static Widget PortraitOf(string model) => new Image($"portraits/{model}").Sized(236);
    }

    /// <param name="span">How much ground the window shows from top to bottom.</param>
    private static GameDriver Lawn(Tourist tourist, float pitch, float span)
    {
        var game = tourist.StartEmpty();
        var camera = new Camera { FieldOfView = 30 };
        camera.OnOwnObject().Rotation = Turn.Degrees(pitch, 0, 0);
        // Half the span over the tangent of half the view angle. Dividing the degrees by 360
        // halves them and turns them into TanPi's half turns: 30 / 360 is 15 degrees, whose
        // tangent is about 0.268, so a span of 15.5 gives a distance of about 28.9.
        var distance = span / 2 / float.TanPi(camera.FieldOfView / 360);
        // Backs away from the origin along the line of sight, so the camera looks at the middle of
        // the grid. The rotation must be set before this, since Forward follows from it.
        camera.Owner.Position = -camera.Owner.Forward * distance;
        Stage.Add(camera.Owner);
        var grass = new Shape { Kind = ShapeKind.Disc, Size = new(80), Color = Color.Hex(0x86C94E) };
        Stage.Add(new MeshView(Mesh.Of(grass)).OnOwnObject());
        return game;
    }

    private static Figure[] Arrange(IEnumerable<string> models, int columns)
    {
        Figure[] figures = [.. models.Select(model => new Figure(model))];
        // The middle cell, by which the grid is centred on the origin. The integer division gives
        // the index of the last row: 54 figures in 6 columns give (5, 8) / 2 = (2.5, 4).
        var middle = new Vector2(columns - 1, (figures.Length - 1) / columns) / 2;
        foreach (var (index, figure) in figures.Index())
        {
            var cell = (new Vector2(index % columns, index / columns) - middle) * Spacing;
            // Row 0 lies at the far end and later rows come nearer, because y is negated into z.
            figure.OnOwnObject().Position = new Vector3(cell.X * 0.9f, 0, -cell.Y * 1.15f);
            Stage.Add(figure.Owner);
        }

        return figures;
    }

    private static void Play(IEnumerable<Figure> figures, string trigger)
    {
        foreach (var figure in figures)
            figure.Animator.Cue(Animator.Hash(trigger));
    }

    private static void Dress(Figure[] figures, string[] shown, Color paint)
    {
        foreach (var figure in figures)
        {
            // A model may lack some of these pieces; OfType drops the nulls. Pieces that are not
            // in the list are hidden, which undoes an earlier call.
            foreach (var piece in Promotions.Select(figure.FindPiece).OfType<FigurePiece>())
                (piece.Visible, piece.Material) = (shown.Contains(piece.Name), new Material(paint));
            // The plain body gives way wherever the model has a promoted one. The list passed in
            // must therefore name a body piece, or such a model would show none.
            figure.Piece("body").Visible = figure.FindPiece("body-2") is null;
        }
    }
}
