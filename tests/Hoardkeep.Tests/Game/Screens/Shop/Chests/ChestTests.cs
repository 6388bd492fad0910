/*
 * Tests chests and free gems in the shop, above all that a prize is paid exactly once however the
 * game ends. A prize arrives in two steps: the cards with the summary, the gold when the summary
 * closes. Between payment and summary the prize must already survive a quit or a crash. InShop
 * opens the shop, BuyRareChest pays for a chest and leaves it opening, WaitForSummary carries it
 * to the Claim button, and CardsHeld measures the cards gained.
 */
namespace Hoardkeep.Tests.Game.Screens.Shop.Chests;

public sealed class ChestTests
{
    private const string Claim = "ChestRewardPanel.Claim";
    private const string TapChest = "ChestRewardPanel.TapOpenChest";

    private static readonly PreparedSave Save = PreparedSave.AtWave(8).WithGold(0).WithGems(0);

    private static ShopChestData Chests => GameManager.Instance.ShopChestData;

    private static ShopChestInfo Rare => Chests.shopChestList[ChestType.Rare];

    [Fact]
    public void A_chest_gives_its_cards_with_the_summary_and_its_gold_on_closing()
    {
        using var game = InShop(Save);
        var cards = CardsHeld(game);
        // Without gems the tap must lead to the hint and not to a chest, so the card count taken
        // above still holds afterwards.
        game.TapAndSettle("ShopChestUI.ClickRareChest");
        Assert.Contains("Go to shop to get more gem", game.Texts);

        BuyRareChest(game);
        // Two taps on the chest neither bring up the summary nor pay a card yet.
        game.TapAndSettle(TapChest, TapChest);
        Assert.DoesNotContain(Claim, game.Buttons);
        Assert.Equal(cards, CardsHeld(game));

        WaitForSummary(game);
        // Gold is still zero at the summary, although the cards are already in the profile. It is
        // checked again after the claim and a restart.
        Assert.Equal((cards + Rare.cardCount, 0, 0), (CardsHeld(game), game.Profile.Gold, game.Profile.Gem));
        game.TapAndSettle(Claim);
        game.QuitAndRestart();
        Assert.Equal((cards + Rare.cardCount, Rare.GetGold()), (CardsHeld(game), game.Profile.Gold));
    }

    [Theory]
    [InlineData("quit while it opens")]
    [InlineData("quit at the summary")]
    [InlineData("crash after a pause while it opens")]
    [InlineData("claim after a pause while it opens")]
    public void However_the_game_ends_a_chest_pays_its_prize_once(string ending)
    {
        // The words of the ending select the steps: "summary" waits for it, "pause" sends the game
        // to the background, and the first word decides between claim, crash and quit. For
        // example, "crash after a pause while it opens" goes away for five seconds, finds Claim on
        // return and then crashes without tapping it.
        using var game = InShop(Save);
        var cards = CardsHeld(game);
        BuyRareChest(game);
        game.TapAndSettle(TapChest);
        if (ending.Contains("summary"))
            WaitForSummary(game);
        if (ending.Contains("pause"))
        {
            game.Away(5);
            Assert.Contains(Claim, game.Buttons);
        }

        if (ending.StartsWith("claim"))
            game.TapAndSettle(Claim);
        if (ending.StartsWith("crash"))
            game.CrashAndRestart();
        else
            game.QuitAndRestart();
        Assert.Equal((cards + Rare.cardCount, Rare.GetGold(), 0),
            (CardsHeld(game), game.Profile.Gold, game.Profile.Gem));
    }

    [Theory]
    [InlineData("ShopChestUI.ClickRareChest")]
    [InlineData("ShopChestUI.ClickFreeChest")]
    public void A_chest_outlives_a_crash_a_second_after_it_is_paid_for(string button)
    {
        using var game = InShop(Save);
        var cards = CardsHeld(game);
        var isFree = button.EndsWith("FreeChest", StringComparison.Ordinal);
        var chest = Chests.shopChestList[isFree ? ChestType.Free : ChestType.Rare];
        // Credited in both cases. The rare chest uses it up, while the free chest is paid for with
        // a video and must leave the gems untouched, hence the two expected gem values below.
        game.Profile.AddGem(Rare.gemPrice);
        game.Tap(button);
        if (isFree)
            game.WatchAd();
        game.Wait(1.1);
        Assert.DoesNotContain(Claim, game.Buttons);

        game.CrashAndRestart();
        Assert.Equal((cards + chest.cardCount, chest.GetGold(), isFree ? Rare.gemPrice : 0),
            (CardsHeld(game), game.Profile.Gold, game.Profile.Gem));
    }

    [Fact]
    public void A_save_that_borrows_a_chest_leaves_a_purse_near_full_as_it_was()
    {
        // Ten below the largest int, so adding the chest's gold would overflow. The save must stop
        // at int.MaxValue, while the purse in the running game stays at its old amount until the
        // chest is claimed.
        using var game = InShop(Save.WithGold(int.MaxValue - 10));
        BuyRareChest(game);
        game.Wait(1.1);
        Assert.Equal(int.MaxValue - 10, game.Profile.Gold);
        Assert.Equal((double)int.MaxValue, game.Saved["Gold"]);
    }

    [Fact]
    public void A_chest_bought_while_the_last_one_fades_out_does_not_replace_its_gold()
    {
        using var game = InShop(Save.With(PlayerPrefParameter.LAST_TIME_FREE_PREMIUM_CHEST, 1));
        BuyRareChest(game);
        game.Tap(TapChest);
        WaitForSummary(game);
        // Tap, unlike TapAndSettle, leaves the panel fading out, so the next purchase falls into
        // that moment. The premium chest is still free in this save, and the last assertion proves
        // that the second chest was really taken.
        game.Tap(Claim);
        game.TapAndSettle("ShopChestUI.ClickLegendaryChest");
        Assert.Equal(Rare.GetGold(), game.Profile.Gold);
        Assert.False(game.Profile.ShopProfile.IsFreePremiumChest());
    }

    [Fact]
    public void Free_gems_run_out_and_come_back_at_midnight()
    {
        using var game = InShop(Save.With(PlayerPrefParameter.FREE_GEM_SHOP_REMAIN, 1));
        game.Tap("ShopChestUI.ClickFreeGem");
        game.WatchAd();
        // The only free gem video of the day is used up by now, so this tap must not open an ad.
        game.TapAndSettle("ShopChestUI.ClickFreeGem");
        Assert.DoesNotContain("Ad", game.Screens);
        Assert.Equal(Chests.freeGemPerVideo, game.Profile.Gem);

        game.Away(TimeUtils.secondsPerDay);
        // A day away also brings up the daily reward popup. The shop and the popup are closed in
        // turn, then the shop is opened afresh.
        game.TapAndSettle("ShopUIPanel2.Close", "DailyRewardPanel.Close", "MainUIPanel.GotoShop");
        Assert.Equal(Chests.freeGemPerDay, game.Profile.ShopProfile.FreeGemRemain);
    }

    [Fact]
    public void Gems_paid_by_a_video_outlive_a_crash_in_the_frame_that_shows_them()
    {
        using var game = InShop(Save);
        game.Tap("ShopChestUI.ClickFreeGem");
        game.WatchAd();
        // Stops as soon as the gems show, so the crash leaves no later frame in which a delayed
        // save could rescue them.
        game.WaitUntil(() => game.Profile.Gem > 0, atMostSeconds: 1);

        game.CrashAndRestart();
        Assert.Equal(Chests.freeGemPerVideo, game.Profile.Gem);
        Assert.Equal(Chests.freeGemPerDay - 1, game.Profile.ShopProfile.FreeGemRemain);
    }

    [Fact]
    public void The_chests_come_to_the_shop_with_the_army_screen()
    {
        using var game = InShop(PreparedSave.AtWave(5));
        Assert.DoesNotContain("ShopChestUI.ClickRareChest", game.Buttons);
    }

    [Fact]
    public void A_card_shows_its_progress_as_a_fraction()
    {
        using var game = TestGame.AtHome(Save);
        var held = game.Profile.ArmyStarUpProfile.SoliderCardInfo;
        (held.Card, held.Level) = (2, 5);
        var root = View.Make(out RewardCardUnitItem card);
        card.SetInfo(0, new ChestRewardSoldierCardInfo { count = 3 }, isSave: false);
        // The expected value lies between 0 and 1, so a progress computed by integer division
        // would fail here. Single also demands that the card has just one slider at this depth.
        Assert.Equal(0.4f, root.Children.SelectMany(child => child.Children).OfType<Slider>().Single().Value);
    }

    private static TestGame InShop(PreparedSave save)
    {
        var game = TestGame.AtHome(save, SecondShop);
        game.TapAndSettle("MainUIPanel.GotoShop");
        return game;
    }

    /// <summary>
    /// Credits exactly the price, so a purse that starts empty is empty again after the purchase.
    /// The second at the end leaves the chest paid for but still opening.
    /// </summary>
    private static void BuyRareChest(TestGame game)
    {
        game.Profile.AddGem(Rare.gemPrice);
        game.Tap("ShopChestUI.ClickRareChest");
        game.Wait(1);
    }

    private static void WaitForSummary(TestGame game)
    {
        game.WaitUntil(() => game.Buttons.Contains(Claim), atMostSeconds: 15);
        game.Settle();
    }

    /// <summary>
    /// Adds the cards of the army's own star-up to those of every soldier type, so a chest's
    /// cardCount can be checked without knowing which cards were drawn.
    /// </summary>
    private static int CardsHeld(TestGame game) =>
        game.Profile.ArmyStarUpProfile.SoliderCardInfo.Card
        + game.Profile.SoliderProfileDict.Values.SelectMany(soldier => soldier.SoliderCardInfos).Sum(card => card.Card);
}
