/*
 * Turns a map plan, or a bare list of prop placements, into one still mesh. For a map, the terrain
 * and the prop layer write into one builder from the same regions, and hidden undersides are
 * dropped at the end.
 */
namespace Hoardkeep.Game.Battle.Map.Scenery;

/// <summary>Works everything on a map that stands still into meshes.</summary>
public static class SceneryBaker
{
    private const float LowestEye = 1.4f;

    /// <summary>The land with its props.</summary>
    public static Mesh Bake(MapPlan map)
    {
        Region[] regions = [.. map.Patches.Select(patch => new Region(patch, map))];
        var mesh = new MeshBuilder();
        new Terrain(map.Ground, regions, mesh).Build();
        new PropLayer(map, regions, mesh).Build();
        return mesh.Without(IsHidden).Build();
    }

    public static Mesh Bake(IEnumerable<Placement> placements)
    {
        var mesh = new MeshBuilder();
        foreach (var placement in placements)
        {
            foreach (var place in placement.Places())
            {
                mesh.Transform = place;
                mesh.Add(PropLibrary.MeshOf(placement.Prop, placement.Paint));
            }
        }

        return mesh.Build();
    }

    /// <summary>
    /// Takes near-level undersides whose first corner is no higher than LowestEye: one at 1.4 goes,
    /// one at 1.5 stays.
    /// </summary>
    private static bool IsHidden(Face face) => face.Normal.Y <= -0.9f && face.A.Position.Y <= LowestEye;
}
