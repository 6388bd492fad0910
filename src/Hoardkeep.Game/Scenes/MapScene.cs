namespace Hoardkeep.Game.Scenes;

/// <summary>The objects of a map scene, made from the map's plan.</summary>
internal static class MapScene
{
    private const float WalkableWidth = 0.6f;
    private const float SlotPitch = 1.1f;
    private const float SlotTouchHeight = 0.3f;
    private const float TreasureReach = 0.35f;
    private const float TreasureRest = 0.1f;
    private const float WallBehindCastleLine = 0.7f;

    public static IEnumerable<ScenePlan> Plans =>
        MapPlan.Names.Select(name => new ScenePlan(name, () => Build(MapPlan.Named(name))));

    private static IEnumerable<SceneObject> Build(MapPlan plan)
    {
        var root = new SceneObject("Map");
        var end = plan.Lanes[0][^1].AtHeight();
        root.Add(new MapController
        {
            startPos = [.. plan.Lanes.Select(lane => Place("Start", lane[0].AtHeight()))],
            endPos = Place("End", end),
            catsleTrans = Place("Castle line", Vector3.UnitZ * plan.CastleLine),
            treasureTarget = MakeTreasure(Place("Treasure", end), plan),
            armySlots = [.. plan.Slots.Select((at, index) => MakeSlot(Place("Slot", at.AtHeight()), index, plan))],
            gateTrans = [.. plan.Gates.Select(Prop)],
            gatePosRange = plan.GateHeights,
            chineseFlags = Place("Regional flags", default).With(new MeshView(SceneryBaker.Bake(plan.RegionalProps))),
            cameraViewRange = plan.Phone.ViewRange,
            cameraViewRangeTablet = plan.Tablet.ViewRange,
            cameraPosition = plan.Phone.Position,
            cameraPositionTablet = plan.Tablet.Position,
        });
        foreach (var placement in plan.Props.Where(placement => placement.Whirl != 0))
            Prop(placement).Add(new Whirl(placement.Whirl));

        root.With(new SceneryView(plan), new ParticleEmitter(plan.Weather), LanesOf(plan), Ground(), CastleWall(plan));
        return [root];

        SceneObject Place(string name, Vector3 at) => root.AddChild(new SceneObject(name) { LocalPosition = at });

        SceneObject Prop(Placement placement) => Place(placement.Prop, placement.At)
            .With(new MeshView(SceneryBaker.Bake([placement with { At = default }])));
    }

    private static LaneGraph LanesOf(MapPlan plan) =>
        new(plan.Lanes.Select(lane => new Lane([.. lane.Rounded().Select(point => point.AtHeight())], WalkableWidth)));

    private static BoxCollider Ground() => new() { Tag = Tags.Ground, Size = new(60, 2, 60), Offset = -Vector3.UnitY };

    private static BoxCollider CastleWall(MapPlan plan) => new()
    {
        Tag = Tags.CastleWall,
        Size = new(30, 2, 0.4f),
        Offset = new(0, 1, plan.CastleLine + WallBehindCastleLine),
    };

    private static SceneObject MakeTreasure(SceneObject treasure, MapPlan plan)
    {
        var trigger = new Trigger { Radius = TreasureReach, Watches = LayerSet.Of(Layers.Enemies) };
        if (!plan.TreasureStandsStill)
            treasure.LocalPosition += Vector3.UnitY * TreasureRest;
        return treasure.With(
            trigger,
            plan.TreasureStandsStill ? new ChineseMapTarget(trigger) : new MapTarget(trigger),
            new MeshView(PropLibrary.MeshOf(plan.Treasure)) { Outlined = true },
            new BlobShadow { Radius = 0.5f });
    }

    // The colliders of neighbouring slots meet, and stand high enough that a finger on a figure finds its slot.
    private static MapSlot MakeSlot(SceneObject place, int index, MapPlan plan)
    {
        place.Add(new BoxCollider { Size = new(SlotPitch, 2 * SlotTouchHeight, SlotPitch), Layer = Layers.Slots });
        var marker = place.AddChild(new SlotMarker(index) { Ground = plan.Ground }.OnOwnObject());
        return place.Add(new MapSlot(marker, place.Add(new NumberView())));
    }
}
