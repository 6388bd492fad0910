/*
 * Draws a flat blob at a fixed height, taking over only the object's x and z and its scale, so the
 * shadow neither tilts nor rises with it.
 */
namespace Hoardkeep.Engine.Graphics.Views;

/// <summary>A soft round shadow on the ground under its object, however high that is.</summary>
public sealed class BlobShadow : WorldView
{
    private const float Height = 0.06f;
    private const float Strength = 0.34f;

    private static readonly Color Ink = Color.Hex(0x141838);
    private static readonly Mesh Blob = FlatMeshes.Hoops(8, (0, 1), (0.7f, 0.85f), (1.25f, 0));

    public float Radius { get; set; } = 0.25f;

    public override void Draw(WorldDrawList list) => Draw(list, Owner.WorldMatrix, Radius);

    internal static void Draw(WorldDrawList list, in Matrix4x4 world, float radius)
    {
        // The length of the x row is the object's scale along x, free of its rotation: a radius of
        // 0.25 at scale 2 gives 0.5.
        var place = FlatMeshes.LaidDown * Matrix4x4.CreateScale(radius * world.X.Length());
        place.Translation = world.Translation with { Y = Height };
        list.Add(new MeshDraw(Blob, place) { Paint = Ink, Opacity = Strength, Blend = Blend.Translucent, Order = -2 });
    }
}
