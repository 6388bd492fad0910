namespace Hoardkeep.Game.Data.Assets.Summons;

/// <summary>The soldier types unlocked so far, and the draw of the cards that a purchase offers.</summary>
public sealed class RandomSoliderData : ICheckedData
{
    /// <summary>Every so many purchases, the video card is at least as good as the normal one.</summary>
    public const int GoodCardInterval = 3;

    private readonly WeightedRandomizer<SoldierType> normalCardRandomizer = new(10);
    private readonly WeightedRandomizer<SoldierType> videoCardRandomizer = new(10);
    private readonly UnlockNewSoliderEvent unlockNewSoliderEvent = new();
    private SoldierType normalSoliderCard;
    private SoldierType videoSoliderCard;
    private int soliderLevel;
    private List<int> soliderUnlockList = [];

    /// <summary>The draw weights, by position in the unlocked list rather than by the type a row names.</summary>
    public required List<RandomSoliderInfo> RandomSoliderInfos;

    public SoldierType NormalSoliderCard => normalSoliderCard;

    public SoldierType VideoSoliderCard => videoSoliderCard;

    /// <summary>The level of the video card.</summary>
    public int SoliderLevel => soliderLevel;

    /// <summary>The numbers of the unlocked types, in the order in which they unlocked.</summary>
    public List<int> SoliderUnlockList => soliderUnlockList;

    public void Load()
    {
        var stored = Saved.ReadValues(PlayerPrefParameter.UNLOCK_ARMY_DEFENCES, (type, _) => type.AsInt(IsAlly), StandIn)
            ?.Distinct().ToList();
        soliderUnlockList = stored is [_, ..] ? stored : [(int)SoldierType.Lancer];
        if (stored is not [_, ..])
            Save();
    }

    public void Save() => Saved.WriteJson(PlayerPrefParameter.UNLOCK_ARMY_DEFENCES, SoliderUnlockList);

    public bool IsUnlocked(SoldierType type) => SoliderUnlockList.Contains((int)type);

    public void AddSoliderUnlock(SoldierType type)
    {
        SoliderUnlockList.Add((int)type);
        Save();
        EventManager.Instance.Raise(unlockNewSoliderEvent);
    }

    /// <summary>The type's place in the unlocked list, or 0 when it is locked.</summary>
    public int GetIndexUnlockArmy(SoldierType type) => Math.Max(0, SoliderUnlockList.IndexOf((int)type));

    public SoldierType GetRandomNormalCard(int starIndex)
    {
        normalCardRandomizer.ClearElementList();
        return Draw(normalCardRandomizer, starIndex, SoliderUnlockList.Count);
    }

    public void GetRandomCard()
    {
        InitVideoCardRandomizer();
        var isGood = Profile.CheckGoodCard();
        normalSoliderCard = GetRandomNormalCard(isGood ? 0 : 1);

        var position = GetIndexUnlockArmy(NormalSoliderCard);
        Log.Info($"<color=cyan>=>{(isGood ? "Good" : "Bad")} video card->{position}</color>");
        if (!isGood)
            videoSoliderCard = Draw(videoCardRandomizer, 0, position);
        else if (position < SoliderUnlockList.Count - 1)
            videoSoliderCard = Draw(videoCardRandomizer, position, SoliderUnlockList.Count);
        else
            videoSoliderCard = NormalSoliderCard;

        soliderLevel = VideoSoliderCard == NormalSoliderCard ? 2 : 1;
    }

    public void InitVideoCardRandomizer() => videoCardRandomizer.ClearElementList();

    public void Check(DataCheck check)
    {
        check.Count(SoldierTypes.Allies.Count, RandomSoliderInfos);
        check.Each(RandomSoliderInfos);
    }

    private static bool IsAlly(int type) => type is >= 0 and <= byte.MaxValue && ((SoldierType)type).IsAlly();

    // Types unlock in the order of the table, after the first one.
    private static int? StandIn(int place) => place == 0
        ? (int)SoldierType.Lancer
        : GameManager.Instance.SoliderUnlockData.soliderList.Select(type => (int?)type).ElementAtOrDefault(place - 1);

    private SoldierType Draw(WeightedRandomizer<SoldierType> randomizer, int from, int to)
    {
        for (var position = from; position < to; position++)
            randomizer.AddOrUpdateValue((SoldierType)SoliderUnlockList[position], RandomSoliderInfos[position].Rate);
        return randomizer.GetRandom();
    }
}
