/*
 * Adds the still props of a map to one mesh. Build puts down the hand-placed ones and records
 * their footprints in the list of taken boxes, which begins with the slots; TryToStrew then draws
 * random spots and refuses those that overlap a box or that LevelFor rejects. Everything ends in
 * Put, which applies the lean. The draws share one seeded sequence, so an added or reordered draw
 * changes all scattering after it.
 */
namespace Hoardkeep.Game.Battle.Map.Scenery;

/// <summary>Puts props on the land: first those placed by hand, then the scattered ones in the room left.</summary>
internal sealed class PropLayer(MapPlan map, Region[] regions, MeshBuilder mesh)
{
    private const int TriesForEach = 60;
    private const float SlotRoom = 1.1f;
    private const float ShoreReach = 0.08f;

    // The camera looks almost straight down on the camp. Its props lean away, so that more than their roofs show.
    private const float LeanForEachUnit = 0.085f;
    private const float MostLean = 0.45f;

    // A seed of its own: a map looks the same in every game.
    private readonly Chance chance = new(1);
    private readonly List<FlatBox> taken = [.. map.Slots.Select(slot => new FlatBox(slot, new Vector2(SlotRoom)))];

    public void Build()
    {
        // Whirling props are left out, and reserve no room, because a shape merged into this mesh
        // cannot turn by itself.
        foreach (var placement in map.Props.Where(placement => placement.Whirl == 0))
        {
            var prop = PropLibrary.MeshOf(placement.Prop, placement.Paint);
            foreach (var place in placement.Places())
            {
                taken.Add(Footprint(prop, place));
                Put(prop, place);
            }
        }

        foreach (var rule in map.Scatter)
        {
            if (rule.OnSlots)
                Array.ForEach(map.Slots, slot => PutOnSlot(rule, slot));

            var left = rule.Count;
            // The tries are a budget for the whole rule: a count of 5 allows 300, however they are
            // spent. This ends the loop when no room is left.
            for (var tries = rule.Count * TriesForEach; tries > 0 && left > 0; tries--)
                left -= TryToStrew(rule) ? 1 : 0;
        }
    }

    private static FlatBox Footprint(Mesh prop, Matrix4x4 place)
    {
        var size = prop.Max - prop.Min;
        // The turned sides, made positive and summed, give the upright box around the prop: 2 by 1
        // turned by 90 degrees becomes 1 by 2.
        var across = Vector3.Abs(Vector3.TransformNormal(size * Vector3.UnitX, place));
        var along = Vector3.Abs(Vector3.TransformNormal(size * Vector3.UnitZ, place));
        return new FlatBox(Vector3.Transform((prop.Min + prop.Max) / 2, place).OnGround(), (across + along).OnGround());
    }

    private void PutOnSlot(Scatter rule, Vector2 slot)
    {
        var place = Matrix4x4.CreateRotationY(chance.Range(0, 4) * MathF.PI / 2);
        place.Translation = slot.AtHeight();
        Put(Pick(rule), place);
    }

    private Mesh Pick(Scatter rule) => PropLibrary.MeshOf(chance.Pick(rule.Props), chance.Pick(rule.Paints));

    private bool TryToStrew(Scatter rule)
    {
        var point = new Vector2(chance.Range(rule.From.X, rule.To.X), chance.Range(rule.From.Y, rule.To.Y));
        if (rule.Mirror && chance.Fraction() < 0.5f)
            point.X = -point.X;

        var prop = Pick(rule);
        var scale = chance.Range(rule.Scale.X, rule.Scale.Y);
        var width = (prop.Max.X - prop.Min.X) * scale;
        var room = new FlatBox(point, new Vector2(width * rule.Room));
        // Room 0 skips only the overlap test; the patch rules still apply.
        if ((rule.Room > 0 && taken.Exists(room.Overlaps)) || LevelFor(rule, point, width / 3) is not { } level)
            return false;

        // Recorded only once the spot is accepted, so a refused try blocks nothing.
        if (rule.Room > 0)
            taken.Add(room);
        var turn = float.DegreesToRadians(rule.Turn ?? chance.Range(0f, 360f));
        var place = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(turn);
        place.Translation = point.AtHeight(level + chance.Range(rule.Lift.X, rule.Lift.Y));
        Put(prop, place);
        return true;
    }

    /// <summary>The height at which a prop stands there, or none when the rule does not allow the spot.</summary>
    private float? LevelFor(Scatter rule, Vector2 point, float margin)
    {
        // The first region that the point is not clearly outside of decides, so their order
        // matters. Blotches have no say.
        foreach (var region in regions.Where(region => !region.IsBlotches))
        {
            var (patch, depth) = (region.Patch, region.Depth(point));
            if (patch.Name == rule.EdgeOf)
                return Math.Abs(depth) < ShoreReach ? patch.Level / 3 : null;
            // With a margin of 0.1, a depth of -0.2 moves on to the next region, 0.05 is refused
            // as too near the outline, and 0.2 can be accepted.
            if (depth < -margin)
                continue;

            // Without a named patch, only raised ones will do; water and patches level with the
            // ground refuse the prop.
            var isAllowed = rule.On is null ? patch.Level > 0 : patch.Name == rule.On;
            return isAllowed && depth > margin ? patch.Level : null;
        }

        return rule.On is null ? 0 : null;
    }

    private void Put(Mesh prop, Matrix4x4 place)
    {
        // Shears the prop so that z shifts with height, in proportion to its scale. At z = -2 the
        // shift is 0.17 per unit of height; at z = 0 and above there is none.
        place.M23 += place.M22 * Math.Clamp(-place.Translation.Z * LeanForEachUnit, 0, MostLean);
        mesh.Transform = place;
        mesh.Add(prop);
    }
}
