namespace Hoardkeep.Game.Battle.Map.Scenery;

/// <summary>Shows a map's land under its own light. It is baked only for drawing, so never without a window.</summary>
internal sealed class SceneryView(MapPlan map) : WorldView
{
    private static readonly PerRun<(MapPlan? Map, Task<Mesh> Land)> Coming = new();

    private Mesh? mesh;

    /// <summary>Starts on a map's land in the background, so that it is ready when the map comes up.</summary>
    public static void BakeAhead(MapPlan map)
    {
        if (Device.HasWindow)
            Coming.Value = (map, Task.Run(() => SceneryBaker.Bake(map)));
    }

    public override void Draw(WorldDrawList list)
    {
        mesh ??= Coming.Value.Map == map ? Coming.Value.Land.GetAwaiter().GetResult() : SceneryBaker.Bake(map);
        list.Add(new MeshDraw(mesh, Matrix4x4.Identity) { CastsShade = true });
    }

    protected override void OnCreated() => Camera.Main.Atmosphere = map.Atmosphere;
}
