/*
 * Turns a named model file into what drawing and animation need, and hands it out through a cache.
 * The constructor reads the file, builds the skeleton and only then binds the clips, since a
 * motion looks its joints up in the skeleton. ShapesOf is the shared walk over a piece's shapes,
 * used for meshes, for the check and for portraits.
 */
namespace Hoardkeep.Engine.Animation.Models;

/// <summary>A checked model file, shared by every figure that shows it. Meshes are made when first drawn.</summary>
internal sealed class Model
{
    private static readonly ContentCache<string, Model> Loaded = new(name => new Model(name));

    private readonly ContentCache<string, Mesh> meshes;
    private readonly string path;

    private Model(string name)
    {
        path = ModelFile.PathOf(name);
        meshes = new(BuildMesh);
        File = ModelFile.Read(name);
        Skeleton = new Skeleton(path, File.Scale, File.Joints);
        Motions = [.. File.Clips.Select(clip => new Motion(clip.Key, clip.Value, Skeleton))];
        Ambient = FindMotion("Ambient");
        // Comes last, because it looks through both Skeleton and Motions.
        Check();
    }

    public ModelFile File { get; }

    public Skeleton Skeleton { get; }

    public Motion[] Motions { get; }

    /// <summary>Plays on top of every state, as the beat of wings does.</summary>
    public Motion? Ambient { get; }

    public static Model Named(string name) => Loaded[name];

    /// <summary>
    /// Gives null for a null or unknown name, so a model may leave out clips such as "Ambient".
    /// </summary>
    public Motion? FindMotion(string? name)
    {
        foreach (var motion in Motions)
        {
            if (motion.Name == name)
                return motion;
        }

        return null;
    }

    public Mesh MeshOf(string piece) => meshes[piece];

    /// <summary>Every shape of a piece, with its joint and the way from the file's units to the joint's.</summary>
    public IEnumerable<(Shape Shape, int Joint, Matrix4x4 ToJoint)> ShapesOf(string piece, bool withDetails)
    {
        var plan = File.Pieces.GetValueOrDefault(piece) ?? throw Missing("piece", piece);
        // The query is lazy, so an unknown joint throws only when it is enumerated. A shape on a
        // mirrored pair comes out twice, once for each joint.
        var own =
            from carried in withDetails ? plan.Shapes.Concat(plan.Details) : plan.Shapes
            from target in Skeleton.Find(carried.Key)
            from shape in carried.Value
            select (shape, target.Joint, ToJoint(target.Mirrored));
        return plan.Extends is null ? own : ShapesOf(plan.Extends, withDetails).Concat(own);
    }

    public ContentException Missing(string kind, string name) => new(path, name, $"there is no such {kind}");

    private Mesh BuildMesh(string piece)
    {
        var builder = new MeshBuilder();
        // The sort is stable, so shapes on one joint keep the order they had.
        foreach (var (shape, joint, toJoint) in ShapesOf(piece, withDetails: false).OrderBy(placed => placed.Joint))
        {
            (builder.Joint, builder.Transform) = (joint, toJoint);
            builder.Add(shape);
        }

        return builder.Build();
    }

    /// <summary>
    /// At a scale of 0.05, the point (2, 1, 0) becomes (0.1, 0.05, 0), or (-0.1, 0.05, 0) on the
    /// mirrored side.
    /// </summary>
    private Matrix4x4 ToJoint(bool mirrored) =>
        Matrix4x4.CreateScale(new Vector3(mirrored ? -1 : 1, 1, 1) * File.Scale);

    private void Check()
    {
        // Counting forces the lazy query to run, so a wrong joint name fails at load and not at
        // the first drawing.
        foreach (var piece in File.Pieces.Keys)
            _ = ShapesOf(piece, withDetails: true).Count();

        foreach (var clip in File.Clips.Values)
        {
            if (clip.Then is not null && FindMotion(clip.Then) is null)
                throw Missing("clip", clip.Then);
        }
    }
}
