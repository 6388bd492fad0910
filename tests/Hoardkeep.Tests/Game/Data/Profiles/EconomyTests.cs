/*
 * Checks balances, prices and rounding, above all at fractions and at the limits of the number
 * types. Tests put short price lists and simple factors on root.Config and then buy through
 * Profile, the game's current profile, which creating root sets up. The price kinds treat
 * fractions differently, so the expected numbers are chosen to tell the methods apart.
 */
namespace Hoardkeep.Tests.Game.Data.Profiles;

public sealed class EconomyTests
{
    private readonly TestRoot root = new();

    [Fact]
    public void Balances_stop_at_their_limits_and_may_go_below_zero()
    {
        List<int> announced = [];
        EventManager.Instance.AddListener<ChangeGoldEvent>(e => announced.Add(e.Gold));

        Profile.AddGold(-5);
        Profile.AddGoldNoEvent(int.MaxValue);
        Profile.AddGold(100);
        Profile.Gem = int.MaxValue - 1;
        Profile.AddGem(9);

        // The silent addition in between is not announced. It brings the balance to 5 below the
        // limit, so the next 100 is cut there and announced as the limit itself.
        Assert.Equal([-5, int.MaxValue], announced);
        Assert.Equal(int.MaxValue, Profile.Gem);
    }

    [Fact]
    public void Soldiers_cost_the_listed_prices_and_then_grow_by_the_factor()
    {
        (root.Config.ArmyPriceList, root.Config.xGoldBuyArmy) = ([10, 21, 35], 1.5f);
        // Past the list, each price is the rounded one before it times 1.5, with halves going to
        // the even number: 52.5 becomes 52, then 78, 117, and 175.5 becomes 176.
        float[] prices = [10, 21, 35, 52, 78, 117, 176];

        Assert.Equal(prices, prices.Select((_, number) => (float)Profile.GetCoinFollowSummonCardNumber(number)));
        foreach (var price in prices)
        {
            // The price reached by buying step by step must equal the one computed directly from
            // the purchase number.
            Assert.Equal(price, Profile.NextArmyPrice);
            Profile.AddBuyArmyCount(1);
        }
    }

    [Theory]
    [InlineData(25, false, 1000)]
    [InlineData(25, true, 750)]
    [InlineData(130, true, 0)]
    public void The_reduction_talent_lowers_the_price_once_unlocked(int percent, bool isUnlocked, float price)
    {
        // A quarter off 1000 is 750, and 130 percent off stops at 0 instead of going negative.
        // While the talent is locked its percent is ignored.
        Profile.PriceArmyCurrent = 1000;
        Profile.TalentProfile.TalentInfoList[(int)TalentType.GoldReduction].PercentReal = percent;
        if (isUnlocked)
            Profile.TalentProfile.TalentUnlockList.Add(TalentType.GoldReduction);

        Assert.Equal(price, Profile.GetPriceBuyArmy());
    }

    [Fact]
    public void Slots_cost_the_listed_prices_and_then_grow_and_each_is_saved()
    {
        (root.Config.SlotPriceList, root.Config.xGoldBuySlot) = ([10, 25], 1.5f);
        // Slot prices are cut, not rounded: 25 * 1.5 = 37.5 gives 37, and 37 * 1.5 = 55.5 gives
        // 55.
        foreach (var price in new float[] { 10, 25, 37, 55 })
        {
            Assert.Equal(price, Profile.NextSlotPrice);
            BuySlot();
        }

        Profile.Save(StoredTime.Now);
        Assert.Equal(root.Config.startSlotCount + 4d, root.Stored["s_c"]);
    }

    [Fact]
    public void The_talent_price_follows_the_number_of_roulettes()
    {
        (root.Config.talentUpgradeGoldDefault, root.Config.XGoldUpgradeTalent) = (100, 1.5f);
        // The first call already returns the raised price. The fraction is kept between calls and
        // cut in the result: 337.5 shows as 337, and 337.5 * 1.5 = 506.25 as 506.
        foreach (var price in new ulong[] { 150, 225, 337, 506 })
            Assert.Equal(price, Profile.TalentProfile.UpgradeGoldPrice());
    }

    [Fact]
    public void A_price_that_outgrows_its_type_stops_there_and_no_purse_covers_it()
    {
        // A factor of 100 over 60 purchases is far beyond any integer type used here, so a price
        // that wrapped would show up as a small number.
        root.Config.xGoldBuyArmy = root.Config.xGoldBuySlot = root.Config.XGoldUpgradeTalent = 100;
        for (var purchase = 0; purchase < 60; purchase++)
        {
            Profile.AddBuyArmyCount(1);
            Profile.TalentProfile.UpgradeGoldPrice();
            BuySlot();
        }

        Assert.Equal(ulong.MaxValue, Profile.PriceArmyCurrent);
        // Rounding up from the largest value must not wrap round either.
        Assert.Equal(ulong.MaxValue, Profile.RoundNumber(Profile.TalentProfile.PriceUpgradeCurrent));
        Assert.Equal(int.MaxValue, Profile.PriceSlotCurrent);
        Assert.Equal(int.MaxValue, root.Game.GetWaveGoldTimes(int.MaxValue / 2));

        Profile.Gold = int.MaxValue;
        // The slot price equals the purse here and is still refused: a price at the int limit
        // counts as unaffordable, while one less can be paid.
        Assert.False(Profile.CanAfford(Profile.NextArmyPrice) || Profile.CanAfford(Profile.PriceSlotCurrent));
        Assert.True(Profile.CanAfford(int.MaxValue - 1));
    }

    [Fact]
    public void Pack_gold_is_rounded_up()
    {
        // The step grows with the amount: 101 goes to 150, 1001 to 1500 and 2001 to 3000. Some
        // round amounts move up a step as well, such as 300 to 400 and 1000 to 1100, while 200 and
        // 2000 stay.
        ulong[] amounts = [0, 101, 200, 300, 1000, 1001, 2000, 2001, 3000];
        Assert.Equal([100UL, 150, 200, 400, 1100, 1500, 2000, 3000, 4000], amounts.Select(Profile.RoundNumber));
    }

    /// <summary>
    /// A slot purchase takes both steps; the count is raised here by hand before the slot is added.
    /// </summary>
    private void BuySlot()
    {
        Profile.BuySlotCount++;
        Profile.AddSlot();
    }
}
