namespace Hoardkeep.Engine.Graphics.Views;

/// <summary>Shows a solid mesh at its object.</summary>
public sealed class MeshView(Mesh mesh) : WorldView
{
    public bool Outlined { get; init; }

    public override void Draw(WorldDrawList list) =>
        list.Add(new MeshDraw(mesh, Owner.WorldMatrix) { Outlined = Outlined });
}
