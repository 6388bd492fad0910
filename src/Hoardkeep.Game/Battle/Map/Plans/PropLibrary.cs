namespace Hoardkeep.Game.Battle.Map.Plans;

/// <summary>The props that all maps share: named lists of shapes in the files under assets/maps/props.</summary>
public static class PropLibrary
{
    private const string Folder = "maps/props";

    private static readonly Lazy<Dictionary<string, Shape[]>> Shapes = new(Read);
    private static readonly ContentCache<(string Prop, Color Paint), Mesh> Meshes =
        new(key => Mesh.Of(Shapes.Value[key.Prop].Select(shape => Painted(shape, key.Paint))));

    public static bool Has(string prop) => Shapes.Value.ContainsKey(prop);

    public static Mesh MeshOf(string prop) => MeshOf(prop, Color.White);

    /// <summary>The paint is worked into the colours, so that differently painted props can share one mesh.</summary>
    public static Mesh MeshOf(string prop, Color paint) => Meshes[(prop, paint)];

    private static Shape Painted(Shape shape, Color paint)
    {
        var tint = Color.Lerp(Color.White, paint, shape.Paint);
        return shape with { Color = shape.Color * tint, Top = shape.Top * tint, Paint = 0 };
    }

    private static Dictionary<string, Shape[]> Read()
    {
        var props = new Dictionary<string, Shape[]>();
        foreach (var file in AssetFiles.NamesIn(Folder).Select(name => $"{Folder}/{name}.json"))
        {
            foreach (var (name, shapes) in AssetFiles.ReadJson<Dictionary<string, Shape[]>>(file))
            {
                if (!props.TryAdd(name, shapes))
                    throw new ContentException(file, name, "another file has a prop of this name");
            }
        }

        return props;
    }
}
