namespace Hoardkeep.Engine.Physics;

/// <summary>
/// The colliders of one layer, filed by the square of ground that their centres stand on. They are measured once
/// for each contact step, and only if something asks.
/// </summary>
internal sealed class ColliderGrid
{
    private const int Side = 32;
    private const int Handful = 8;
    private const int None = -1;

    private readonly int[] firstInCell = new int[Side * Side];
    private Entry[] entries = new Entry[64];
    private int count;
    private int filedCount;
    private long filedInStep = long.MinValue;
    private float reach;

    // A handful share one cell: otherwise a body as big as the ground would have every query comb every cell.
    private bool isSparse;

    public void Add(Collider collider)
    {
        if (count == entries.Length)
            MakeRoom();
        collider.ListIndex = count;
        entries[count++] = new Entry { Collider = collider };
    }

    public void Remove(Collider collider) => entries[collider.ListIndex].Collider = null;

    /// <summary>The colliders that a sphere moving between two points may touch, by rows from the lowest z.</summary>
    public Neighbourhood Near(Vector3 from, Vector3 to, float radius, long step)
    {
        if (step != filedInStep)
            StartOver(isNextStep: step == filedInStep + 1);
        filedInStep = step;
        for (; filedCount < count; filedCount++)
            File(ref entries[filedCount]);

        if (isSparse)
            return new Neighbourhood(this, 0, 0, 0, 0);

        var margin = new Vector3(radius + reach);
        var (low, high) = (Vector3.MinNative(from, to) - margin, Vector3.MaxNative(from, to) + margin);
        return new Neighbourhood(this, Cell(low.X), Cell(high.X), Cell(low.Z), Cell(high.Z));
    }

    private static int Cell(float coordinate) => Math.Clamp((int)(coordinate + Side / 2), 0, Side - 1);

    private void MakeRoom()
    {
        StartOver(isNextStep: false);
        if (count > entries.Length / 2)
            Array.Resize(ref entries, entries.Length * 2);
    }

    private void StartOver(bool isNextStep)
    {
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            if (entries[i].Collider is not { } collider)
                continue;

            entries[i].HasHistory = isNextStep && i < filedCount;
            if (kept != i)
                entries[collider.ListIndex = kept] = entries[i];
            kept++;
        }

        (count, filedCount, reach, isSparse) = (kept, 0, 0, kept <= Handful);
        Array.Fill(firstInCell, None);
    }

    private void File(ref Entry entry)
    {
        if (entry.Collider is not { } collider)
            return;

        var solid = collider.Measure(collider.Owner.Position, collider.Owner.WorldScale);
        entry.Travel = entry.HasHistory ? solid.Centre - entry.Solid.Centre : Vector3.Zero;
        entry.Solid = solid;
        reach = Math.Max(reach, solid.Reach + entry.Travel.Length());

        ref var first = ref firstInCell[isSparse ? 0 : Cell(solid.Centre.Z) * Side + Cell(solid.Centre.X)];
        (entry.Next, first) = (first, collider.ListIndex);
    }

    /// <summary>A collider as it was last measured, and how far it had come since the contact step before.</summary>
    public struct Entry
    {
        public Collider? Collider;
        public Solid Solid;
        public Vector3 Travel;
        public bool HasHistory;
        public int Next;
    }

    /// <summary>Walks the entries of a block of cells, row by row.</summary>
    public struct Neighbourhood(ColliderGrid grid, int left, int right, int row, int lastRow)
    {
        private int column = left - 1;
        private int index = None;

        public readonly ref readonly Entry Current => ref grid.entries[index];

        public readonly Neighbourhood GetEnumerator() => this;

        public bool MoveNext()
        {
            do
            {
                index = index == None ? None : Current.Next;
                while (index == None)
                {
                    if (++column > right)
                        (column, row) = (left, row + 1);
                    if (row > lastRow)
                        return false;
                    index = grid.firstInCell[row * Side + column];
                }
            }
            while (Current.Collider is null);

            return true;
        }
    }
}
