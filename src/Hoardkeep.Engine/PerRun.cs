namespace Hoardkeep.Engine;

/// <summary>Static state that lasts for one run of the game: the next run finds it newly made.</summary>
public sealed class PerRun<T>(Func<T>? make = null)
{
    private readonly Lock gate = new();
    private volatile int run = -1;
    private T value = default!;

    public ref T Value
    {
        get
        {
            if (run != Runtime.RunNumber)
                Renew();
            return ref value;
        }
    }

    private void Renew()
    {
        lock (gate)
        {
            if (run == Runtime.RunNumber)
                return;
            value = make is null ? default! : make();
            run = Runtime.RunNumber;
        }
    }
}
