using System.Diagnostics;
using Hoardkeep.Desktop.Launch;
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Playtest.Benching;

/// <summary>
/// The longest frame of a merge or a bought slot on the save of a late game, which the real file writer keeps in a
/// folder of its own: the frame in which the action lands, and every frame until the save after it in which the game
/// hands the store a save. Other frames on the way, of popups and their effects, owe nothing to the disk. The frames
/// go at the pace of real play, so that a write in the background has the time that it would have there.
/// </summary>
internal sealed class SaveFrames
{
    private const int Merges = 5;
    private const int SlotsToBuy = 4;
    private const double SecondsAfter = 1.2;

    private static readonly TimeSpan Pace = TimeSpan.FromSeconds(1.0 / 60);

    private readonly Stopwatch frame = new();
    private readonly bool isPaced;
    private int saves;
    private bool isWatched;
    private double lastFrame;

    private SaveFrames(bool isPaced) => this.isPaced = isPaced;

    /// <summary>In milliseconds, the step alone: the drawing has nothing to do with the disk.</summary>
    public double Longest { get; private set; }

    public int Actions { get; private set; }

    public int Saves => saves;

    /// <summary>Plays it all once first on a store in memory, in which pools fill and the code is optimised.</summary>
    public static SaveFrames Measure(DriverSetup setup)
    {
        var save = LateGame(out var savedAt);
        setup = setup with { Now = savedAt };
        new SaveFrames(isPaced: false).Play(setup, new MemoryPrefs(save));
        var folder = Directory.CreateTempSubdirectory("hoardkeep-bench-");
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "prefs.json"), save);
            var frames = new SaveFrames(isPaced: true);
            frames.Play(setup, new PrefsFile(folder.FullName));
            return frames;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    public override string ToString() =>
        $"the longest frame of {Actions} merges and bought slots, {Saves} saves among them, took {Longest:F2} ms";

    // As it was played, but with the army moved to the first slots and the last ones for sale: it has every slot.
    private static string LateGame(out DateTime savedAt)
    {
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Benching", "late-game.json"));
        var values = PrefsFormat.Parse(text).Values;
        savedAt = TimeUtils.ConvertToDateTime(Convert.ToInt32(values[LAST_TIME_ONLINE]));
        var slots = PlayerProfile.SlotsOnEveryMap;
        var army = ((string)values[SLOTS_INFO]).Split(',').Where(entry => !entry.StartsWith("0:")).ToList();
        values[SLOTS_INFO] = string.Join(',', army.Concat(Enumerable.Repeat("0:0", slots - army.Count)));
        values[SLOT_COUNT] = (double)(slots - SlotsToBuy);
        return PrefsFormat.Print(values);
    }

    private void Play(DriverSetup setup, IPrefsMedium store)
    {
        var game = new GameDriver(setup with { Prefs = new CountedStore(store, this), AroundStep = Time });
        game.ReachHome();
        CloseWhatIsOffered(game);
        for (var merge = 0; merge < Merges; merge++)
            Watch(game, () => Merge(game));
        for (var slot = 0; slot < SlotsToBuy; slot++)
        {
            Watch(game, () => BuySlot(game), then: () =>
            {
                game.Tap("BuyCardUIPanel.Claim");
                game.Settle();
                CloseWhatIsOffered(game);
            });
        }

        game.Quit();
        if (game.Exceptions.FirstOrDefault() is { } exception)
            throw new LaunchException($"the game failed amid the saves: {exception}");
    }

    // Today's reward, for one, greets a player who comes back.
    private static void CloseWhatIsOffered(GameDriver game) => game.WaitUntil(() =>
    {
        if (game.Buttons.FirstOrDefault(button => button.EndsWith(".Close")) is not { } close)
            return true;
        game.Tap(close);
        game.Settle();
        return false;
    }, atMostSeconds: 10);

    private static void Merge(GameDriver game)
    {
        var groups = game.GroupsOnMap;
        var pair = groups.SelectMany(group => groups.Where(other =>
                other.Slot > group.Slot && (other.Type, other.Level) == (group.Type, group.Level))
            .Select(other => (From: group.Slot, To: other.Slot))).FirstOrDefault();
        if (pair == default)
            throw new LaunchException("the late game's army has no two groups left to merge");
        game.Drag(pair.From, pair.To);
        if (game.GroupsOnMap.Count != groups.Count - 1)
            throw new LaunchException($"dragging {pair.From} onto {pair.To} merged nothing");
    }

    private static void BuySlot(GameDriver game)
    {
        var slots = Profile.SoldierSlotCount;
        game.Tap("MainUIPanel.BuySlot");
        if (Profile.SoldierSlotCount != slots + 1)
            throw new LaunchException($"the late game could not buy slot {slots + 1}");
    }

    private void Watch(GameDriver game, Action action, Action? then = null)
    {
        isWatched = true;
        action();
        Longest = Math.Max(Longest, lastFrame);
        game.Wait(SecondsAfter);
        then?.Invoke();
        Prefs.AwaitFlushes();
        isWatched = false;
        Actions++;
    }

    private void Time(Action step)
    {
        var savesBefore = saves;
        frame.Restart();
        step();
        frame.Stop();
        lastFrame = frame.Elapsed.TotalMilliseconds;
        if (!isWatched || !isPaced)
            return;
        if (saves != savesBefore)
            Longest = Math.Max(Longest, lastFrame);

        // The writer in the background gets the time between frames that it has in real play.
        Thread.Sleep(Math.Max(0, (int)(Pace - frame.Elapsed).TotalMilliseconds));
    }

    private void Count() => saves += isWatched ? 1 : 0;

    /// <summary>Counts the saves that the game hands the store, in the foreground or the background.</summary>
    private sealed class CountedStore(IPrefsMedium store, SaveFrames frames) : IPrefsMedium
    {
        public bool IsSalvaged => store.IsSalvaged;

        public IReadOnlyDictionary<string, object> Others => store.Others;

        public IReadOnlySet<string> NewerOthers => store.NewerOthers;

        public bool IsFailing => store.IsFailing;

        public Dictionary<string, object> Read(SavedCheck? check = null) => store.Read(check);

        public void Write(IReadOnlyDictionary<string, object> values)
        {
            frames.Count();
            store.Write(values);
        }

        public void WriteInBackground(IReadOnlyDictionary<string, object> values)
        {
            frames.Count();
            store.WriteInBackground(values);
        }

        public void AwaitWrites() => store.AwaitWrites();

        public void SetAside() => store.SetAside();
    }
}
