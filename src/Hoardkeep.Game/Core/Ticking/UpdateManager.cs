namespace Quillane.Ticking;

/// <summary>Ticks units, projectiles and bars group by group, both in the order in which they registered.</summary>
[Singleton("UpdateManager", true)]
public sealed class UpdateManager : Singleton<UpdateManager>
{
    private const int Capacity = 1000;
    private const int GroupCapacity = 500;

    private readonly List<int> keyList = new(Capacity);

    public Dictionary<int, List<ITickable>> TickableDict { get; } = new(Capacity);

    public List<ITickable> TickableList { get; } = new(Capacity);

    public void AddTickable(ITickable t)
    {
        var key = t.GetId();
        if (!TickableDict.TryGetValue(key, out var group))
        {
            TickableDict[key] = group = new(GroupCapacity);
            keyList.Add(key);
        }

        group.Add(t);
        t.SetListIndex(group.Count - 1);
    }

    public void RemoveTickable(ITickable t)
    {
        // Members only ever move forward, so the search starts where this one joined.
        var group = TickableDict[t.GetId()];
        for (var i = Math.Min(t.GetListIndex(), group.Count - 1); i >= 0; i--)
        {
            if (ReferenceEquals(group[i], t))
            {
                group.RemoveAt(i);
                return;
            }
        }
    }

    protected override void OnFrame()
    {
        // By index and without copies: whoever joins during the tick is ticked in it, and whoever moves up into the
        // place of a leaver waits for the next frame.
        for (var i = 0; i < keyList.Count; i++)
        {
            var group = TickableDict[keyList[i]];
            for (var j = 0; j < group.Count; j++)
                Log.Guard(group[j], static tickable => tickable.OnTickableUpdated(Time.Delta));
        }
    }
}
