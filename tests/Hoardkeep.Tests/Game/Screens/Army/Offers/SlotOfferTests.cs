/*
 * Covers the offers that concern a single soldier on the map: a level for a video, a trade and a
 * sale. Offers are reached through retries or queued directly on their panels, and the results are
 * read from the groups on the map, the gold and the highlighted slots. Several tests crash the
 * game afterwards to show that the outcome was already saved.
 */
namespace Hoardkeep.Tests.Game.Screens.Army.Offers;

public sealed class SlotOfferTests
{
    // Only the lancer on the second slot is of interest to any offer.
    private static readonly PreparedSave FullArmy = PreparedSave.AtWave(26).WithSlots(3).WithArmy("9:4,2:1,9:5");

    [Fact]
    public void The_third_declined_video_brings_the_offer_of_a_level()
    {
        using var game = TestGame.AtHome(PreparedSave.AtWave(4).WithArmy("2:2,3:1"));
        for (var retry = 0; retry < 3; retry++)
        {
            // Checked at the start of each pass, after zero, one and two declined videos, so the
            // offer may appear only after the third.
            Assert.DoesNotContain(nameof(UpgradeSoldierUIPanel), game.Screens);
            game.TapAndSettle("MainUIPanel.Fight", "MainUIPanel.Retry");
        }

        Assert.Equal(1, Highlights());
        game.TapAndWatchAd("UpgradeSoldierUIPanel.OnUpgradeClicked");
        // The archer rises from level 1 to 2 and the lancer stays at 2, so the offer went to the
        // weaker group.
        Assert.Equal([(0, SoldierType.Lancer, 2), (1, SoldierType.Archer, 2)], game.GroupsOnMap);
        Assert.Equal((0, 0), (GameController.Instance.RewardSkipCount, Highlights()));
        Assert.True(HomePanel.LuckyBar.Owner.Active);
    }

    [Fact]
    public void A_trade_keeps_the_slot_and_survives_a_crash()
    {
        using var game = TestGame.AtHome(FullArmy);
        game.RetryUntilOffered<TradeSoliderPanel>();
        // Noted before the trade and the crash, so that the same type can be looked for on the map
        // afterwards.
        var offered = GameManager.Instance.TradeSoliderData.soliderOuput.soliderType;
        game.TapAndWatchAd("TradeSoliderPanel.TradeClick");
        Assert.Equal((1, offered, 1), game.GroupsOnMap[1]);
        Assert.Equal(3, game.Profile.SoldierCount);

        game.CrashAndRestart();
        Assert.Equal((1, offered, 1), game.GroupsOnMap[1]);
    }

    [Fact]
    public void A_sale_pays_half_the_waves_gold_and_frees_the_slot()
    {
        using var game = TestGame.AtHome(FullArmy.WithGold(0));
        game.RetryUntilOffered<SellSoliderPanel>();
        game.TapAndWatchAd("SellSoliderPanel.SellSoliderClick");

        game.CrashAndRestart();
        // The save starts with no gold, so the whole balance is what the sale paid.
        Assert.Equal(GameManager.Instance.GetCurrentWaveTotalGold() / 2, game.Profile.Gold);
        // The neighbours keep slots 0 and 2. The gap is not closed up.
        Assert.Equal([0, 2], game.GroupsOnMap.Select(group => group.Slot));
    }

    /// <summary>
    /// Slots 0 and 1 hold equal lancers, so a drag between them merges in either direction. Slot 5
    /// holds nobody, so that drag is a plain move.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void Queued_offers_lapse_when_their_soldier_is_moved_or_merged(int from, int to)
    {
        using var game = TestGame.AtHome(FullArmy.WithArmy("2:1,2:1,9:5"));
        Panels.UpgradeSoldierPanel.SetInfo(0);
        // The pick is random, so it is repeated until it succeeds. The sale offer below is waited
        // for in the same way.
        game.WaitUntil(GameManager.Instance.TradeSoliderData.GetRandomSolider);
        Panels.TradeSoliderPanel.SetInfo();
        game.WaitUntil(Panels.SellSoliderPanel.CheckShowSellSoliderPanel);
        // This popup depends on no soldier on the map. It must be the one screen left in the queue
        // once the three offers have lapsed.
        Panels.UnlockNewSoliderPanel.SetInfo(SoldierType.Dragon);

        game.Drag(from, to);
        Panels.GetQueue();
        game.Step();
        Assert.Equal([nameof(MainUIPanel), nameof(UnlockNewSoliderPanel)], game.Screens);
        Assert.Equal(0, Highlights());
    }

    [Fact]
    public void An_offer_never_covers_its_slot()
    {
        using var game = TestGame.AtHome(FullArmy.WithSlots(20).WithLancers(20));
        var offer = Panels.UpgradeSoldierPanel;
        for (var slot = 0; slot < 20; slot++)
        {
            offer.SetInfo(slot);
            Panels.GetQueue();
            game.Wait(0.35);
            var panel = offer.Widget.Children.OfType<Plate>().Single();
            // The slot's screen point is converted to canvas coordinates, the space in which the
            // widgets' bounds are compared.
            var spot = Canvas.FromScreen(GameDriver.PointOfSlot(slot));
            // The panel's children are tested along with it, since a button may stick out beyond
            // the panel's own edge. Each gets a margin of 40.
            var parts = panel.Children.Append(panel).Cast<Widget>();
            Assert.DoesNotContain(parts, part => part.Bounds.Grown(40).Contains(spot));
            game.Tap("UpgradeSoldierUIPanel.Close");
            game.Wait(0.2);
        }
    }

    private static int Highlights() => MapController.Instance.ArmySlots.Count(slot => slot.IsEmphasized);
}
