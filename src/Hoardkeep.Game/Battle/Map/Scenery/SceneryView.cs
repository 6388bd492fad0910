namespace Hoardkeep.Game.Battle.Map.Scenery;

/// <summary>Shows a map's land under its own light. It is baked when first drawn, so never without a window.</summary>
internal sealed class SceneryView(MapPlan map) : WorldView
{
    private Mesh? mesh;

    public override void Draw(WorldDrawList list) =>
        list.Add(new MeshDraw(mesh ??= SceneryBaker.Bake(map), Matrix4x4.Identity) { CastsShade = true });

    protected override void OnCreated() => Camera.Main.Atmosphere = map.Atmosphere;
}
