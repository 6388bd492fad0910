/*
 * Measures the members first, to report ContentSize and find the spare room, then places them in
 * order along the axis, each centred across it.
 */
namespace Hoardkeep.Engine.Widgets.Layout;

/// <summary>Children one after another along an axis: what a row and a column share.</summary>
public abstract class Lineup(int axis, float spacing) : Arrangement
{
    public float Spacing { get; set; } = spacing;

    protected override void Arrange(List<Widget> members)
    {
        var cross = 1 - axis;
        var content = Vector2.Zero;
        content[axis] = Spacing * Math.Max(members.Count - 1, 0);
        foreach (var member in members)
        {
            content[axis] += member.Extent[axis];
            // A member that stretches across takes its extent from this box, so it says nothing
            // about the room needed.
            if (!member.Stretches(cross))
                content[cross] = MathF.Max(content[cross], member.Extent[cross]);
        }

        ContentSize = content + Padding.Total;
        var offset = Vector2.Zero;
        // Spare room of 40 gives a lead of 0, 20 or 40 for Start, Centre and End.
        offset[axis] = Lead(Align, Inner.Size[axis] - content[axis]);
        foreach (var member in members)
        {
            offset[cross] = (Inner.Size[cross] - member.Extent[cross]) / 2;
            Put(member, offset);
            offset[axis] += member.Extent[axis] + Spacing;
        }
    }
}
