using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Hoardkeep.Engine.Graphics;

namespace Hoardkeep.Desktop.Rendering.World;

/// <summary>
/// Poses, culls and lights meshes on the processor. A software graphics driver is far slower at this, and this
/// way the whole world is a handful of draw calls that hold only the triangles which can be seen.
/// </summary>
internal sealed class MeshProjector
{
    private const float GroundLevel = 0.2f;
    private const float OutlineWidth = 0.016f;
    private const float OutlineSetBack = 0.12f;
    private const float OutlineDarkness = 0.25f;

    private static readonly Vector4 Ink = new(0.08f, 0.07f, 0.15f, 1);

    private Matrix4x4 worldToClip;
    private Vector4 eye;
    private Vector3 towardsSun;
    private Vector3 towardsCamera;
    private Vector4 sun;
    private Vector4 shade;

    public void Aim(Camera camera)
    {
        worldToClip = camera.WorldToClip;
        eye = Vector4.Transform(camera.Owner.Position, worldToClip);
        towardsSun = -Vector3.Normalize(camera.Atmosphere.SunDirection);
        towardsCamera = -camera.Owner.Forward;
        sun = camera.Atmosphere.Sun.ToVector4() with { W = 1 };
        shade = camera.Atmosphere.Shade.ToVector4() with { W = 1 };
    }

    /// <summary>Adds the faces that can be seen; those lying on the ground go to a batch of their own.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Project(in MeshDraw draw, bool outlined, TriangleBatch batch, TriangleBatch? ground = null)
    {
        var faces = draw.Mesh.Faces;
        var hull = outlined ? OutlineHull.Of(draw.Mesh) : null;
        var finish = new Finish(draw);
        var toWorld = draw.Transform;
        var toClip = toWorld * worldToClip;
        var joint = -1;
        for (var n = 0; n < faces.Length; n++)
        {
            // Ground is laid from the bottom layer up; drawn from the top down, each pixel is shaded once.
            var i = ground is null ? n : faces.Length - 1 - n;
            ref readonly var face = ref faces[i];
            if (draw.Joints is { } joints && face.Joint != joint)
            {
                joint = face.Joint;
                toWorld = joints[joint] * draw.Transform;
                toClip = toWorld * worldToClip;
            }

            var a = Vector4.Transform(face.A.Position, toClip);
            var b = Vector4.Transform(face.B.Position, toClip);
            var c = Vector4.Transform(face.C.Position, toClip);
            if (IsOffScreen(a, b, c))
                continue;

            if (FacesCamera(a, b, c))
            {
                var light = Vector4.Lerp(Light(face.Normal, toWorld), Vector4.One, face.Glow);
                var factor = light * Vector4.Lerp(finish.Bare, finish.Painted, face.Paint);
                var target = ground is not null && IsLow(face, toWorld) ? ground : batch;
                target.Add(a, finish.Of(face.A, factor), b, finish.Of(face.B, factor), c, finish.Of(face.C, factor));
            }
            else if (hull is not null)
            {
                var own = face.A.Color.ToVector4() * Vector4.Lerp(finish.Bare, finish.Painted, face.Paint);
                var ink = TriangleBatch.Pack(Ink + own * OutlineDarkness);
                batch.Add(
                    Swell(a, hull[3 * i], toClip), ink,
                    Swell(b, hull[3 * i + 1], toClip), ink,
                    Swell(c, hull[3 * i + 2], toClip), ink);
            }
        }
    }

    public void Project(in Streak streak, TriangleBatch batch)
    {
        var (a, b, c, d) = (ToClip(streak.A), ToClip(streak.B), ToClip(streak.C), ToClip(streak.D));
        batch.Add(a, SeeThrough(streak.A), b, SeeThrough(streak.B), c, SeeThrough(streak.C));
        batch.Add(a, SeeThrough(streak.A), c, SeeThrough(streak.C), d, SeeThrough(streak.D));
    }

    private static uint SeeThrough(in Vertex corner) =>
        TriangleBatch.Pack((corner.Color.ToVector4() with { W = 1 }) * corner.Color.A);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsOffScreen(Vector4 a, Vector4 b, Vector4 c) =>
        (Beyond(a) & Beyond(b) & Beyond(c)) != Vector128<float>.Zero;

    // One lane for each edge of the screen.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> Beyond(Vector4 clip) => Vector128.GreaterThan(
        Vector128.Shuffle(clip.AsVector128(), Vector128.Create(0, 1, 0, 1)) * Vector128.Create(1f, 1, -1, -1),
        Vector128.Create(clip.W));

    // The winding, taken before the perspective divide so that it also holds for corners behind the camera.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool FacesCamera(Vector4 a, Vector4 b, Vector4 c) =>
        Vector3.Dot(WithoutDepth(a), Vector3.Cross(WithoutDepth(b - a), WithoutDepth(c - a))) < 0;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector3 WithoutDepth(Vector4 clip) => Vector4.Shuffle(clip, 0, 1, 3, 3).AsVector3();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsLow(in Face face, in Matrix4x4 toWorld) =>
        Vector3.Transform(face.A.Position, toWorld).Y < GroundLevel
        && Vector3.Transform(face.B.Position, toWorld).Y < GroundLevel
        && Vector3.Transform(face.C.Position, toWorld).Y < GroundLevel;

    private Vector4 ToClip(in Vertex corner) => Vector4.Transform(corner.Position, worldToClip);

    // The sun wraps round a little, and a weak light from the camera keeps the shaded sides apart.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector4 Light(Vector3 localNormal, in Matrix4x4 toWorld)
    {
        var normal = Vector3.Normalize(Vector3.TransformNormal(localNormal, toWorld));
        var sunny = float.MaxNative(0, Vector3.Dot(normal, towardsSun) + 0.25f);
        return Vector4.Lerp(shade, sun, 0.72f * sunny + 0.24f * Vector3.Dot(normal, towardsCamera));
    }

    // Sliding the corner away along its line of sight keeps the rim from cutting through the figure's other parts.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector4 Swell(Vector4 clip, Vector3 outwards, in Matrix4x4 toClip)
    {
        clip += Vector4.Transform(new Vector4(outwards * OutlineWidth, 0), toClip);
        return clip + (clip - eye) * (OutlineSetBack / clip.W);
    }

    /// <summary>A draw's paint, wash and blend, ready to be applied corner by corner.</summary>
    private readonly struct Finish
    {
        private readonly Vector4 wash;
        private readonly Vector4 coverage;

        public Finish(in MeshDraw draw)
        {
            Bare = new Vector4(new Vector3(1 - draw.Wash.A), draw.Opacity);
            Painted = Bare * draw.Paint.ToVector4();
            wash = (draw.Wash.ToVector4() * draw.Wash.A) with { W = 0 };
            coverage = Vector4.One with { W = draw.Blend == Blend.Additive ? 0 : 1 };
        }

        public Vector4 Bare { get; }

        public Vector4 Painted { get; }

        // Premultiplied, so that additive and translucent faces can share a batch.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public uint Of(in Vertex corner, Vector4 factor)
        {
            var color = corner.Color.ToVector4() * factor + wash;
            return TriangleBatch.Pack(color.WithElement(3, 1) * color.W * coverage);
        }
    }
}
