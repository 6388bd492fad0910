/*
 * Checks the card carousels by playing them: buying an army at a chosen level, the popup for a
 * newly unlocked soldier, and a single card turning over. Purchases are judged by the groups on
 * the map and the gold left, while card faces are judged by walking the widget tree for visible
 * sprites. Timed waits separate the stages of an animation, so their order and length are part of
 * what is tested.
 */
namespace Hoardkeep.Tests.Game.Screens.Army.Cards;

public sealed class CardCarouselTests
{
    private const string Open = "MainUIPanel.BuyArmy2";
    private const string Buy = "BuyArmy2Panel.BuyGold";

    /// <summary>
    /// The index is the card's level minus one, so Prices[1] belongs to level 2. The list is read
    /// through the running GameManager, so a game must be started first.
    /// </summary>
    private static List<int> Prices => GameManager.Instance.BuyArmy2InfoData.buyArmy2Infos[0].Gold;

    [Fact]
    public void A_swipe_picks_the_level_and_every_opening_starts_on_the_second_card()
    {
        using var game = WithLevelCards(gold: 50_000);
        game.TapAndSettle(Open);
        SwipeToNext(game);
        // The first purchase takes the swiped-to level 3. Reopening without a swipe must give
        // level 2, hence the order 1, 3, 2 on the map, where the leading 1 is the group from the
        // save.
        game.TapAndSettle(Buy, "BuyArmy2Panel.Claim", Open, Buy, "BuyArmy2Panel.Claim");

        Assert.Equal([1, 3, 2], game.GroupsOnMap.Select(group => group.Level));
        Assert.Equal(50_000 - Prices[2] - Prices[1], game.Profile.Gold);
    }

    [Fact]
    public void A_video_makes_up_the_price_and_the_unclaimed_card_survives_closing_the_game()
    {
        using var game = WithLevelCards(gold: 0);
        // One gold short of the second card, so the first tap on Buy must leave the balance
        // untouched.
        game.Profile.Gold = Prices[1] - 1;
        game.TapAndSettle(Open, Buy);
        Assert.Equal(Prices[1] - 1, game.Profile.Gold);

        game.TapAndWatchAd("BuyArmy2Panel.WatchVideo");
        game.TapAndSettle(Buy);
        // The bought card is never claimed here, yet its level 2 soldier must stand on the map
        // after the restart.
        game.QuitAndRestart();
        Assert.Equal([1, 2], game.GroupsOnMap.Select(group => group.Level));
    }

    [Fact]
    public void The_unlock_popup_turns_the_newest_card_over_and_leaves_locked_ones_face_down()
    {
        using var game = TestGame.AtHome(PreparedSave.JustBefore(SoldierType.Mage));
        GameController.Instance.NextWave();
        Panels.GetQueue();
        var cards = Panels.UnlockNewSoliderPanel.Owner.GetAllBelow<CardItem>().ToList();
        game.Wait(1);
        Assert.True(IsFaceDown(cards[2]));
        Assert.DoesNotContain("UnlockNewSoliderPanel.Click", game.Buttons);

        // Together with the first second this makes 2.6 seconds, by which time the third card has
        // turned and the first three lie open.
        game.Wait(1.6);
        Assert.Equal(3, cards.Count(card => !IsFaceDown(card)));
        SwipeToNext(game);
        game.Wait(2);
        // Swiping to the fourth card and waiting must not open it.
        Assert.True(IsFaceDown(cards[3]));

        game.TapAndSettle("UnlockNewSoliderPanel.Click");
        Assert.DoesNotContain(nameof(UnlockNewSoliderPanel), game.Screens);
    }

    [Fact]
    public void A_cards_star_row_grows_and_is_seen_once_the_card_lies_open()
    {
        using var game = TestGame.AtHome(PreparedSave.AtWave(2), OldArmyView);
        Panels.Canvas.Holding(View.Make(out CardUIItem card));

        card.SetInfo(SoldierType.Mage, 7, 1, isCardBackShown: true);
        Assert.Equal(0, Seen(card.Widget, "icons/star"));
        card.OpenCard();
        game.Settle();
        Assert.Equal(7, Seen(card.Widget, "icons/star"));

        // Going from seven stars to three on the same card shows that surplus stars from the
        // earlier call are hidden again.
        card.SetInfo(SoldierType.Mage, 3, 1, isCardBackShown: false);
        Assert.Equal(3, Seen(card.Widget, "icons/star"));
    }

    private static TestGame WithLevelCards(int gold) =>
        TestGame.AtHome(
            PreparedSave.AtWave(26).WithGold(gold).WithArmy("2:1").With(PlayerPrefParameter.IS_OPEN_BUY_ARMY2, 1),
            "is_summon_high_life=true");

    private static void SwipeToNext(TestGame game)
    {
        // The finger moves left, from 0.6 to 0.35 of the width at constant height, which brings in
        // the next card.
        game.Swipe(GameDriver.PointAt(0.6f, 0.4f), GameDriver.PointAt(0.35f, 0.4f));
        game.Settle();
    }

    private static bool IsFaceDown(CardItem card) => Seen(card.Widget, SoldierCards.PurpleBack) > 0;

    /// <summary>
    /// Counts the widget itself and then its children recursively. An inactive or fully transparent
    /// widget ends the search, so a star with Alpha 1 under a parent with Alpha 0 counts as 0.
    /// </summary>
    private static int Seen(Widget widget, Sprite sprite) =>
        widget is { Active: true, Alpha: > 0 }
            ? ((widget as Image)?.Sprite == sprite ? 1 : 0) + widget.Children.Sum(child => Seen((Widget)child, sprite))
            : 0;
}
