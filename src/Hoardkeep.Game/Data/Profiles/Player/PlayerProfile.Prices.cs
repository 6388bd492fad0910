namespace Hoardkeep.Game.Data.Profiles.Player;

public sealed partial class PlayerProfile
{
    private int buyArmyCount;
    private int buySlotCount;

    public int BuyArmyCount
    {
        get => buyArmyCount;
        set => buyArmyCount = value;
    }

    public int BuySlotCount
    {
        get => buySlotCount;
        set => buySlotCount = value;
    }

    /// <summary>The price of the next soldier once the price list is used up; 0 before.</summary>
    public ulong PriceArmyCurrent { get; set; }

    /// <summary>The price of the next slot once the price list is used up; 0 before.</summary>
    public int PriceSlotCurrent { get; set; }

    public float NextArmyPrice => IsArmyPriceListed ? Config.GetPriceBuyArmyConfig() : GetPriceBuyArmy();

    public float NextSlotPrice => IsSlotPriceListed ? Config.GetPriceBuySlotConfig() : GetPriceBuySlot();

    private bool IsArmyPriceListed => BuyArmyCount < Config.ArmyPriceList.Count;

    private bool IsSlotPriceListed => BuySlotCount < Config.SlotPriceList.Count;

    private static ulong FirstUnlistedArmyPrice => Saturating.ToULong(Config.GetPriceBuyArmyEnd());

    public void AddBuyArmyCount(int value)
    {
        BuyArmyCount += value;
        if (IsArmyPriceListed)
            return;

        if (PriceArmyCurrent == 0)
        {
            PriceArmyCurrent = FirstUnlistedArmyPrice;
            return;
        }

        PriceArmyCurrent = Scale(PriceArmyCurrent, Config.xGoldBuyArmy);
        Log.Info($"<color=cyan>PriceArmy=>{PriceArmyCurrent}</color>");
    }

    /// <summary>The price past the list, less the talent's reduction.</summary>
    public float GetPriceBuyArmy()
    {
        var percent = TalentProfile.TalentUnlockList.Contains(TalentType.GoldReduction)
            ? TalentProfile.TalentInfoList[(int)TalentType.GoldReduction].PercentReal
            : 0;
        return PriceArmyCurrent - Math.Min(PriceArmyCurrent, Scale(PriceArmyCurrent, percent / 100f));
    }

    /// <summary>The price of the purchase with this 0-based number.</summary>
    public ulong GetCoinFollowSummonCardNumber(int summonCardNumber)
    {
        var listed = Config.ArmyPriceList;
        if (summonCardNumber < listed.Count)
            return (ulong)listed[summonCardNumber];

        var price = FirstUnlistedArmyPrice;
        for (var number = listed.Count; number < summonCardNumber && price < ulong.MaxValue; number++)
            price = Scale(price, Config.xGoldBuyArmy);
        return price;
    }

    /// <summary>Rounds an amount of gold up to one that looks good on a pack.</summary>
    public ulong RoundNumber(ulong number) => number switch
    {
        <= 100 => 100,
        <= 150 => 150,
        <= 200 => 200,
        <= 1000 => number - number % 100 + 100,
        <= 1500 => 1500,
        <= 2000 => 2000,
        _ => Saturating.Add(number - number % 1000, 1000),
    };

    public bool CheckGoodCard() => BuyArmyCount % RandomSoliderData.GoodCardInterval == 0;

    public float GetPriceBuySlot() => PriceSlotCurrent;

    /// <summary>Opens one more slot and saves. A caller that sells it counts the purchase first.</summary>
    public void AddSlot()
    {
        SoldierSlotCount++;
        if (!IsSlotPriceListed)
        {
            var price = PriceSlotCurrent == 0 ? Config.GetPriceBuySlotEnd() : Config.xGoldBuySlot * PriceSlotCurrent;
            PriceSlotCurrent = Saturating.ToInt(price);
        }

        Save();
    }

    private static ulong Scale(ulong price, float factor) => Saturating.ToULong(Math.Round(factor * (float)price));
}
