using Hoardkeep.Engine.Animation.Models;

namespace Hoardkeep.Engine.Animation;

/// <summary>Shows a jointed model of assets/models at its object, feet on the ground and facing along z.</summary>
public sealed class Figure : WorldView
{
    // From high above, a big head hides its own body. Leaning away from the camera shows the whole figure.
    private const float Lean = 0.3f;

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
        var place = Placement();
        BlobShadow.Draw(list, pose[0] * place, model.File.Shadow * model.File.Scale);

        place.M23 += place.M22 * Lean;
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
    }

    private Matrix4x4 Placement()
    {
        var world = Owner.WorldMatrix;
        var turn = Animator.ViewerShare;
        return turn > 0 ? Matrix4x4.CreateRotationY(MathF.Atan2(world.Z.X, -world.Z.Z) * turn) * world : world;
    }

    private MeshDraw Drawn(FigurePiece piece, in Matrix4x4 place) =>
        new(model.MeshOf(piece.Name), Matrix4x4.CreateScale(model.File.Pieces[piece.Name].Scale) * place)
        {
            Joints = pose,
            Paint = piece.Material?.Color.WithAlpha(1) ?? model.File.Paint,
            Wash = piece.Material?.Veil ?? Color.Clear,
            Outlined = true,
        };
}
