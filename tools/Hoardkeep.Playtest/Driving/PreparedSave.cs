using System.Collections.Immutable;
using System.Text.Json;
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Playtest.Driving;

/// <summary>The save of a player who has come some way, to start a test or a tour stop from.</summary>
public sealed class PreparedSave
{
    private const int PastEveryTutorial = 9999;

    private static readonly Lazy<LevelDatabase> Levels =
        new(() => DataCollection.Load("collection").GetLevelDatabase(0)!);

    private static readonly Lazy<SoliderUnlockData> Unlocks =
        new(() => DataFile.Load<SoliderUnlockData>("army/unlocks"));

    private readonly ImmutableDictionary<string, object> values;

    private PreparedSave(ImmutableDictionary<string, object> values) => this.values = values;

    public static PreparedSave Empty { get; } = new([]);

    /// <summary>For the waves at which features open, before any game is running.</summary>
    public static GameConfiguration Tuning { get; } = DataFile.Load<GameConfiguration>("tuning");

    /// <summary>
    /// After so many won waves: in the level and with the soldier types that those bring, the tutorials done, today's
    /// reward claimed, and saved a moment ago.
    /// </summary>
    public static PreparedSave AtWave(int waveCount)
    {
        var (level, waveIndex) = (1, waveCount);
        while (WavesOf(level) is var waves && waveIndex >= waves)
            (level, waveIndex) = (level + 1, waveIndex - waves);

        var unlocked = Unlocks.Value.soliderList.Where((_, i) => Unlocks.Value.levelUnlockList[i] <= waveCount)
            .Prepend(SoldierType.Lancer);
        return Empty
            .With(WAVE_COUNT, waveCount).With(GAMELEVEL, level).With(WAVE_INDEX, waveIndex)
            .With(UNLOCK_ARMY_DEFENCES, JsonSerializer.Serialize(unlocked.Select(type => (int)type)))
            .With(FINISHED_TUT_WAVE_INDEX, PastEveryTutorial)
            .With(LAST_TIME_ONLINE, TimeUtils.ConvertToTimeInSecond(ManualClock.DefaultStart))
            .With(TIME_DAY_REWARD, TimeUtils.ConvertToTimeInSecond(ManualClock.DefaultStart.Date))
            .WithSlots(8);
    }

    /// <summary>As <see cref="AtWave"/>, by level and wave; an index such as ^1 counts from the level's end.</summary>
    public static PreparedSave AtLevel(int level, Index wave = default) =>
        AtWave(Enumerable.Range(1, level - 1).Sum(WavesOf) + wave.GetOffset(WavesOf(level)));

    /// <summary>One won wave short of unlocking this type.</summary>
    public static PreparedSave JustBefore(SoldierType type) =>
        AtWave(Unlocks.Value.levelUnlockList[Unlocks.Value.GetIndexUnlockArmy(type)] - 1);

    public PreparedSave With(string key, double number) => new(values.SetItem(key, number));

    public PreparedSave With(string key, string text) => new(values.SetItem(key, text));

    /// <summary>With the tutorials of its wave count and later still to come.</summary>
    public PreparedSave WithTutorials() => new(values.Remove(FINISHED_TUT_WAVE_INDEX));

    public PreparedSave WithGold(int gold) => With(GOLD, gold);

    public PreparedSave WithGems(int gems) => With(Gem, gems);

    public PreparedSave WithSlots(int count) => With(SLOT_COUNT, count);

    /// <summary>The slots from the first on, each as type:level, such as "2:1,0:0,3:2".</summary>
    public PreparedSave WithArmy(string army) => With(SLOTS_INFO, army);

    public PreparedSave WithLancers(int count) => WithArmy(string.Join(',', Enumerable.Repeat("2:1", count)));

    public override string ToString() => PrefsFormat.Print(values);

    private static int WavesOf(int level) => Levels.Value.GetLevelData(level, false).WaveList.Count;
}
