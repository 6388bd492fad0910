namespace Hoardkeep.Engine.Graphics.Views;

/// <summary>Shows a mesh at its object. <see cref="MeshDraw"/> says what the settings mean.</summary>
public sealed class MeshView(Mesh? mesh = null) : WorldView
{
    public Mesh? Mesh { get; set; } = mesh;

    public Material? Material { get; set; }

    public Matrix4x4[]? Joints { get; set; }

    public Color Wash { get; set; }

    public float Opacity { get; set; } = 1;

    public Blend Blend { get; set; }

    public bool CastsShade { get; set; }

    public bool Outlined { get; set; }

    public override void Draw(WorldDrawList list)
    {
        if (Mesh is null)
            return;

        list.Add(new MeshDraw(Mesh, Owner.WorldMatrix)
        {
            Joints = Joints,
            Paint = Material?.Color ?? Color.White,
            Wash = Wash,
            Opacity = Opacity,
            Blend = Blend,
            CastsShade = CastsShade,
            Outlined = Outlined,
        });
    }
}
