namespace Hoardkeep.Engine.Graphics.Views;

/// <summary>A plain coloured rectangle in its object's xy plane.</summary>
public sealed class SpriteView : WorldView, ITinted
{
    internal static readonly Mesh UnitSquare = FlatMeshes.Filled(new(0, 0), new(0, 1), new(1, 1), new(1, 0));

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the rectangle that lies at the object, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Color Color { get; set; } = Color.White;

    public int Order { get; set; }

    public bool OnTop { get; set; }

    public override void Draw(WorldDrawList list)
    {
        var place = Matrix4x4.CreateScale(new Vector3(Size, 1));
        place.Translation = new Vector3(-Pivot * Size, 0);
        list.Add(new MeshDraw(UnitSquare, place * Owner.WorldMatrix)
        {
            Paint = Color,
            Order = Order,
            Blend = OnTop ? Blend.OnTop : Blend.Translucent,
        });
    }
}
