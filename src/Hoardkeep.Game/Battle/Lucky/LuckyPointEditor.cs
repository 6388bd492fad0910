/*
 * Creates three zones as children of its owner, each with a sprite, a collider and a tag, and
 * keeps them in a list so that they can be replaced or removed together. CreateLuckyPoint may be
 * called repeatedly, since it first destroys the zones it made before.
 */
namespace Hoardkeep.Game.Battle.Lucky;

/// <summary>Builds the zones of a lucky bar that stands in the world, just in front of the camera.</summary>
public sealed class LuckyPointEditor(Template prefab) : Component
{
    private readonly List<SceneObject> luckyItemList = new(10);

    /// <summary>The bar's length; each zone's width is a percentage of it.</summary>
    public required int lenght { get; init; }

    public required float yellowPercent { get; init; }

    public required float orangePercent { get; init; }

    public required float redPercent { get; init; }

    public required float yScale { get; init; }

    public void CreateLuckyPoint()
    {
        DestroyItem();
        // The order matters: each zone is sorted above the one before, so red ends on top.
        AddZone("Yellow", Color.Hex(0xFF940B), yellowPercent);
        AddZone("Orange", Color.Hex(0xFF7302), orangePercent);
        AddZone("Red", Color.Hex(0xFF0000), redPercent);
    }

    public void DestroyItem()
    {
        luckyItemList.ForEach(zone => zone.DestroyNow());
        luckyItemList.Clear();
    }

    public void GetWidthSprite()
    {
        // Logs half of each zone's width, which is how far it reaches to either side of its
        // centre.
        foreach (var zone in luckyItemList)
            Log.Info(FormattableString.Invariant($"<color=cyan>=>{zone.Get<FlatCollider>()!.Box.Size.X / 2}</color>"));
    }

    protected override void OnFirstFrame() => Owner.Position = HomePanel.GetWorldPositionFromUI_Perspective();

    private void AddZone(string tag, Color color, float percent)
    {
        var zone = Owner.AddChild(prefab.Build());
        var item = zone.Get<LuckyPointItem>()!;
        // The count is read before the zone is added, which gives 0, 1 and 2.
        item.SetColor(color, sortingOrder: luckyItemList.Count);
        // With a length of 5, a zone of 20 percent is 1 wide.
        zone.LocalScale = new Vector3(percent * lenght / 100, yScale, 0);
        zone.Add(new FlatCollider(() => new FlatBox(zone.Position.AsVector2(), zone.LocalScale.AsVector2())));
        // Must follow the adding of the collider: SetTag writes to that collider and silently does
        // nothing without one.
        item.SetTag(tag);
        luckyItemList.Add(zone);
    }
}
