/*
 * Lays members out in cells of a fixed size, reports the room they need through ContentSize and
 * aligns each row by its own width.
 */
namespace Hoardkeep.Engine.Widgets.Layout;

/// <summary>Centres each child in a cell, row by row from the top left.</summary>
public sealed class Grid(int columns, float cellWidth, float cellHeight, float spacing = 0) : Arrangement
{
    protected override void Arrange(List<Widget> members)
    {
        var cell = new Vector2(cellWidth, cellHeight);
        var pitch = cell + new Vector2(spacing);
        // Rounds up: 7 members in 3 columns give (7 + 2) / 3 = 3 rows, the last holding one.
        var rows = (members.Count + columns - 1) / columns;
        var cells = pitch * new Vector2(columns, rows) - new Vector2(spacing);
        // Without members the height comes to minus the spacing, hence the floor at zero.
        ContentSize = Vector2.Max(cells, Vector2.Zero) + Padding.Total;
        for (var i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var rowWidth = Math.Min(members.Count - row * columns, columns) * pitch.X - spacing;
            var lead = new Vector2(Lead(Align, Inner.Size.X - rowWidth), 0);
            Put(members[i], lead + pitch * new Vector2(column, row) + (cell - members[i].Extent) / 2);
        }
    }
}
