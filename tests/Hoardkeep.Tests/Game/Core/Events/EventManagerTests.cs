/*
 * Pins down who hears an event, and in what order, when listeners come and go before or during a
 * raise. Subscribe registers numbered listeners that write their id to the shared list, so that
 * list is the record of calls the tests compare.
 */
namespace Hoardkeep.Tests.Game.Core.Events;

public sealed class EventManagerTests
{
    private readonly EventManager bus = new();
    private readonly List<int> heard = [];

    [Fact]
    public void Listeners_are_heard_once_each_in_order_and_a_returning_one_goes_last()
    {
        // Each use of Hear makes a new delegate, so the bus has to match listeners by equality,
        // not by reference. Adding 1 again changes nothing, nor does removing 0 twice; adding 0
        // back puts it behind 2.
        var listeners = Subscribe(3);
        bus.AddListener<FightClickEvent>(listeners[1].Hear);
        bus.RemoveListener<FightClickEvent>(listeners[0].Hear);
        bus.RemoveListener<FightClickEvent>(listeners[0].Hear);
        bus.AddListener<FightClickEvent>(listeners[0].Hear);
        bus.Raise(new MapLoadedEvent());
        bus.Raise(new FightClickEvent());

        Assert.Equal([1, 2, 0], heard);
        Assert.Equal(3, bus.DelegateLookupCount);
    }

    [Fact]
    public void Changes_during_a_raise_count_from_the_next_raise_even_a_nested_one()
    {
        var listeners = Subscribe(4);
        // Listener 0 swaps everyone for 9 and raises again. The nested raise reaches 9 alone, the
        // outer one still goes on to 1, 2 and 3, and the last raise finds just 9.
        listeners[0].Reaction = () =>
        {
            foreach (var leaver in listeners)
                bus.RemoveListener<FightClickEvent>(leaver.Hear);
            bus.AddListener<FightClickEvent>(new Listener(9, heard).Hear);
            bus.Raise(new FightClickEvent());
        };
        bus.Raise(new FightClickEvent());
        bus.Raise(new FightClickEvent());

        Assert.Equal([0, 9, 1, 2, 3, 9], heard);
    }

    [Fact]
    public void A_crowd_that_thins_out_keeps_its_order_and_a_raise_makes_no_garbage()
    {
        var (listeners, e) = (Subscribe(1200), new FightClickEvent());
        bus.Raise(e);
        foreach (var leaver in listeners.Where((_, i) => i % 400 != 7))
            bus.RemoveListener<FightClickEvent>(leaver.Hear);
        // Clear keeps the list's capacity, so the three ids added during the measured raise need
        // no new memory. The event object was also made beforehand.
        heard.Clear();

        var before = GC.GetAllocatedBytesForCurrentThread();
        bus.Raise(e);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal([7, 407, 807], heard);
    }

    private Listener[] Subscribe(int count)
    {
        Listener[] listeners = [.. Enumerable.Range(0, count).Select(id => new Listener(id, heard))];
        foreach (var listener in listeners)
            bus.AddListener<FightClickEvent>(listener.Hear);
        return listeners;
    }

    private sealed class Listener(int id, List<int> heard)
    {
        public Action? Reaction { get; set; }

        public void Hear(FightClickEvent e)
        {
            heard.Add(id);
            Reaction?.Invoke();
        }
    }
}
