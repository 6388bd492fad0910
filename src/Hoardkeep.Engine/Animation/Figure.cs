using Hoardkeep.Engine.Animation.Models;

namespace Hoardkeep.Engine.Animation;

/// <summary>Shows a jointed model of assets/models at its object, feet on the ground and facing along z.</summary>
public sealed class Figure : WorldView
{
    // From high above, a big head hides its own body. A figure leans back until it is seen from no steeper than this.
    private const float SteepestView = 36 * MathF.PI / 180;

    // It also slides along the line of sight, which cannot be seen, so that its far side stays out of the ground.
    private const float Clearance = 0.5f;

    // In a fight it keeps nearer to its object, where its shots start.
    private const float SidestepInAction = 0.6f;

    // A camera lower than this is among the figures, and sees them at their own size.
    private const float OverheadHeight = 8;
    private const float HaloHeight = 0.07f;

    private static readonly Mesh HaloMesh = FlatMeshes.Hoops(16, (0.5f, 0), (1.3f, 0.55f), (1.34f, 1), (1.5f, 1));

    private readonly Model model;
    private readonly FigurePiece[] pieces;
    private Matrix4x4[]? pose;

    public Figure(string modelName)
    {
        model = Model.Named(modelName);
        pieces = [.. model.File.Pieces.Select(piece => new FigurePiece(piece.Key) { Visible = !piece.Value.Hidden })];
        Animator = new Animator(model);
    }

    public static IEnumerable<string> ModelNames => AssetFiles.NamesIn("models");

    public Animator Animator { get; }

    /// <summary>Forgotten when the figure is disabled.</summary>
    public Stance Stance { get; set; }

    /// <summary>Laid over the whole figure by its alpha.</summary>
    public Color Wash { get; set; }

    /// <summary>The meshes of all a model's pieces.</summary>
    public static Mesh[] MeshesOf(string modelName) =>
        [.. Model.Named(modelName).File.Pieces.Keys.Select(Model.Named(modelName).MeshOf)];

    public FigurePiece? FindPiece(string name) => Array.Find(pieces, piece => piece.Name == name);

    public FigurePiece Piece(string name) => FindPiece(name) ?? throw model.Missing("piece", name);

    /// <summary>A named place in the object's space. No clip moves it, so play needs no window.</summary>
    public Vector3 Point(string name) => model.File.Points.TryGetValue(name, out var point)
        ? point * model.File.Scale
        : throw model.Missing("point", name);

    public override void Draw(WorldDrawList list)
    {
        pose ??= new Matrix4x4[model.Skeleton.Count];
        Animator.Pose(pose);
        var overhead = Math.Clamp(list.Eye.Y / OverheadHeight, 0, 1);
        var growth = Stance.Growth * overhead;
        var place = Placement(growth < 0 ? 1 + growth : float.Lerp(1, model.File.Largest, growth));
        DrawGround(list, pose[0] * place);

        place = Leaning(place, list.Eye);
        foreach (var piece in pieces)
        {
            if (piece.Visible)
                list.Add(Drawn(piece, place));
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Animator.Start();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Animator.Stop();
        Stance = default;
    }

    private static Matrix4x4 Leaning(Matrix4x4 place, Vector3 eye)
    {
        var feet = place.Translation;
        var toEye = (eye - feet).Normalized();
        var lean = MathF.Max(0, MathF.Asin(toEye.Y) - SteepestView);
        place *= Matrix4x4.CreateRotationX(lean);
        place.Translation = feet + toEye * lean * Clearance * place.Y.Length();
        return place;
    }

    private Matrix4x4 Placement(float size)
    {
        var world = Matrix4x4.CreateScale(size) * Owner.WorldMatrix;
        var turn = Animator.ViewerShare;
        world.Translation += Stance.Sidestep * float.Lerp(SidestepInAction, 1, turn);
        return turn > 0 ? Matrix4x4.CreateRotationY(MathF.Atan2(world.Z.X, -world.Z.Z) * turn) * world : world;
    }

    private void DrawGround(WorldDrawList list, in Matrix4x4 root)
    {
        var radius = model.File.Shadow * model.File.Scale;
        BlobShadow.Draw(list, root, radius);
        if (Stance.Halo.A == 0)
            return;

        var place = FlatMeshes.LaidDown * Matrix4x4.CreateScale(radius * root.X.Length());
        place.Translation = root.Translation with { Y = HaloHeight };
        list.Add(new MeshDraw(HaloMesh, place) { Paint = Stance.Halo, Blend = Blend.Translucent, Order = -1 });
    }

    private MeshDraw Drawn(FigurePiece piece, in Matrix4x4 place) =>
        new(model.MeshOf(piece.Name), Matrix4x4.CreateScale(model.File.Pieces[piece.Name].Scale) * place)
        {
            Joints = pose,
            Paint = piece.Material?.Color.WithAlpha(1) ?? model.File.Paint,
            Wash = Wash.A > 0 ? Wash : piece.Material?.Veil ?? Color.Clear,
            Outlined = true,
        };
}
