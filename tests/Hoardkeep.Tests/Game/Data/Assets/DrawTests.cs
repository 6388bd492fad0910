/*
 * Runs the random draws and reward pickers on a small prepared save and compares whole sets of
 * results instead of one roll. Tests first set what the draw depends on, such as purchases,
 * weights or waves. A random draw then goes through Outcomes, which repeats it and returns its
 * distinct results in order, so an extra outcome fails a test as much as a missing one. The trade
 * test starts a full game, because a trade looks at the soldiers on the map.
 */
namespace Hoardkeep.Tests.Game.Data.Assets;

public sealed class DrawTests
{
    private readonly TestRoot root = new(new { u_a_d = "[2,3,4,6]", s_i = "0:0,3:2,2:1" });

    [Fact]
    public void Each_won_wave_unlocks_at_most_one_type_and_stores_it_at_once()
    {
        // A thousand waves in one call still add one type, 9, and the stored list holds it
        // although the test makes no save.
        Assert.True(root.Profile.AddWaveCount(1000));
        Assert.Equal((SoldierType.Dragon, "[2,3,4,6,9]"), (root.Profile.SoliderUnlockNew, Prefs.ReadString("u_a_d")));

        // The backlog of waves pays out one type per call: three more calls unlock something and
        // the fourth returns false.
        bool[] later = [.. Enumerable.Range(0, 4).Select(_ => root.Profile.AddWaveCount(1))];
        Assert.Equal([true, true, true, false], later);
    }

    [Theory]
    [InlineData(1, "Archer/Lancer/1 Bomber/Archer/1 Bomber/Lancer/1 Bomber/Mage/1 Mage/Archer/1 Mage/Lancer/1")]
    [InlineData(3, "Archer/Archer/2 Archer/Bomber/1 Archer/Mage/1 Bomber/Bomber/2 Lancer/Archer/1 Lancer/Bomber/1 "
        + "Lancer/Lancer/2 Lancer/Mage/1 Mage/Bomber/1 Mage/Mage/2")]
    public void The_video_card_is_an_older_type_except_on_every_third_purchase(int purchases, string pairs)
    {
        // After 1 purchase the video card is a lower type at level 1. After 3 it is either the
        // same type at level 2 or a higher type at level 1.
        root.Profile.BuyArmyCount = purchases;
        var cards = root.Game.RandomSoliderData;

        Assert.Equal(pairs.Split(' '), Outcomes(() =>
        {
            cards.GetRandomCard();
            return $"{cards.NormalSoliderCard}/{cards.VideoSoliderCard}/{cards.SoliderLevel}";
        }));
    }

    [Fact]
    public void The_secret_shop_draws_only_the_types_that_have_a_weight()
    {
        // Weights go by position, so three of them leave the unlocked Bomber out of the draw.
        root.Game.SecretShopData.SoliderRate = [50, 30, 20];
        Assert.Equal(
            [SoldierType.Lancer, SoldierType.Archer, SoldierType.Mage],
            Outcomes(root.Game.SecretShopData.GetRandomSolider));
    }

    [Fact]
    public void The_sell_offer_takes_the_first_listed_soldier_from_the_fifth_wave_on()
    {
        root.Config.sellSoliderList =
            [new(SoldierType.Mage, 1), new(SoldierType.Lancer, 1), new(SoldierType.Archer, 2)];
        root.Profile.WaveCount = 4;
        Assert.Equal(-1, root.Profile.CheckSellSolider().Index);

        // The offer follows the list's order, not the slots'. No Mage is on the map, so the Lancer
        // in slot 2 wins over the Archer in slot 1, which is listed later.
        root.Profile.WaveCount = 5;
        Assert.Equal((2, new SlotEntry(SoldierType.Lancer, 1)), root.Profile.CheckSellSolider());
    }

    [Fact]
    public void A_trade_offers_a_higher_unlocked_type_for_a_listed_soldier_on_the_map()
    {
        using var game = new TestGame(new DriverSetup().WithSave("""{"u_a_d": "[2,3,4]", "s_i": "2:9,3:2,4:1"}"""));
        game.WaitUntil(() => MapController.Existing is not null);
        var trade = GameManager.Instance.TradeSoliderData;

        trade.InputSoliderList = [new(SoldierType.Archer, 2)];
        Assert.True(trade.GetRandomSolider());
        Assert.Equal((1, new SellSoliderData(SoldierType.Mage, 1)), (trade.SlotIndex, trade.soliderOuput));

        // The Mage has no higher unlocked type to become, and the Lancer on the map is level 9,
        // not the listed 1, so no draw can succeed.
        trade.InputSoliderList = [new(SoldierType.Mage, 1), new(SoldierType.Lancer, 1)];
        Assert.Equal([false], Outcomes(trade.GetRandomSolider));
    }

    [Fact]
    public void A_chest_holds_all_its_cards_in_at_most_eight_lines()
    {
        var chest = root.Game.ShopChestData.shopChestList[ChestType.Legendary];
        chest.cardCount = 100;

        var lines = chest.GetRewardCardList();
        Assert.Equal(100, lines.Sum(line => line.count));
        // Eight distinct pairs in eight lines mean that cards of the same soldier and class are
        // merged into one line's count.
        Assert.Equal((8, 8), (lines.Count, lines.DistinctBy(line => (line.soldierType, line.unitType)).Count()));
    }

    [Theory]
    [InlineData("[2]", "Lancer Archer Dragon")]
    [InlineData("[2,3,4,6]", "Archer Mage Dragon")]
    [InlineData("[2,3,4,6,9,10,11]", "Dragon FrostDragon Angel")]
    public void The_wheel_offers_the_three_newest_types_or_their_stand_ins(string unlocked, string offered)
    {
        var spin = new TestRoot(new { u_a_d = unlocked }).Profile.LuckySpinProfile;
        spin.GetItemInfos();

        var troops = spin.ItemInfoList.Where(cell => cell.itemType == LuckySpinItemType.Troop);
        Assert.Equal(offered, string.Join(' ', troops.Select(cell => (SoldierType)cell.value).Order()));
    }

    /// <summary>
    /// With 500 independent draws, an outcome of 1 in 20 is missed about once in 10^11 runs. The
    /// query is lazy, so the draws happen while the assertion reads it.
    /// </summary>
    private static IEnumerable<T> Outcomes<T>(Func<T> draw) =>
        Enumerable.Range(0, 500).Select(_ => draw()).Distinct().Order();
}
