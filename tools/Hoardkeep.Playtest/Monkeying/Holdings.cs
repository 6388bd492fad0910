namespace Hoardkeep.Playtest.Monkeying;

/// <summary>
/// What the player holds, as amounts that only grow as play earns them: a merge keeps an army's worth, and an upgrade
/// is worth more than the cards that it took. Read from the running game, and compared amount by amount.
/// </summary>
public sealed class Holdings
{
    // Beyond every level that a soldier reaches, so that worths stay within a long.
    private const int HighestCountedLevel = 60;

    private readonly SortedDictionary<string, long> amounts = [];

    /// <summary>Without the count of won waves, or the soldier types unlocked, if so asked.</summary>
    public static Holdings Of(GameDriver game, bool withWaveCount = true, bool withUnlocks = true)
    {
        var holdings = new Holdings();
        holdings.Add("gold", Belongings.Balance(game, Profile.Gold));
        holdings.Add("gems", Belongings.Balance(game, Profile.Gem));
        holdings.Add("level and wave", Progress(Profile.GameLevel, Belongings.WaveIndexOf(game)));
        if (withWaveCount)
            holdings.Add("won waves", Profile.WaveCount);
        holdings.Add("slots", Profile.SoldierSlotCount);
        foreach (var (_, type, level) in game.Army)
            holdings.Add($"{type} army", 1L << (Math.Min(level, HighestCountedLevel) - 1));
        foreach (var type in withUnlocks ? GameManager.Instance.RandomSoliderData.SoliderUnlockList : [])
            holdings.Add($"{(SoldierType)type} unlocked", 1);
        foreach (var type in SoldierTypes.WithUnitCards)
        {
            foreach (var card in Profile.SoliderProfileDict[type].SoliderCardInfos)
                holdings.Add($"{type} {card.SoliderUnitType} cards", Cards(card));
        }

        holdings.Add("star", Cards(Profile.ArmyStarUpProfile.SoliderCardInfo));
        foreach (var talent in Profile.TalentProfile.TalentInfoList)
            holdings.Add(TalentName(talent.TalentType), talent.Level);
        return holdings;
    }

    /// <summary>A level and a wave in it as one amount, which a won wave raises.</summary>
    public static long Progress(int level, int waveIndex) => (long)level << 32 | (uint)waveIndex;

    /// <summary>The name of a talent's level among the amounts.</summary>
    public static string TalentName(TalentType talent) => $"{talent} talent";

    public long this[string name] => amounts.GetValueOrDefault(name);

    public void Add(string name, long amount) => amounts[name] = this[name] + amount;

    public void Set(string name, long amount) => amounts[name] = amount;

    /// <summary>Each amount of this one that is more than the other's, as "name: this for that".</summary>
    public List<string> Beyond(Holdings other) =>
    [
        .. amounts.Keys.Union(other.amounts.Keys).Where(name => this[name] > other[name])
            .Select(name => $"{name}: {Shown(name, this[name])} for {Shown(name, other[name])}"),
    ];

    /// <summary>These amounts alone.</summary>
    public Holdings Only(params string[] names)
    {
        var only = new Holdings();
        foreach (var name in names)
            only.Set(name, this[name]);
        return only;
    }

    /// <summary>The larger of the two, amount by amount.</summary>
    public Holdings Or(Holdings other)
    {
        var larger = new Holdings();
        foreach (var name in amounts.Keys.Union(other.amounts.Keys))
            larger.Set(name, Math.Max(this[name], other[name]));
        return larger;
    }

    // Unlocked, then the level, then the cards towards the next.
    private static long Cards(SoliderCardInfo card) =>
        (card.IsUnlocked ? 1L << 62 : 0) | (long)card.Level << 32 | (uint)card.Card;

    private static string Shown(string name, long amount) => name switch
    {
        "level and wave" => $"{amount >> 32}:{(int)amount}",
        _ when name.EndsWith(" cards") || name == "star" =>
            $"{(amount >> 62 == 0 ? "locked, " : "")}level {amount >> 32 & 0x3FFFFFFF} and {(int)amount} cards",
        _ => $"{amount}",
    };
}
