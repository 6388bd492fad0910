/*
 * Buys slots and soldiers on the home screen and checks the gold, the counts and the message or
 * screen that follows. The purchases go through the real buttons, apart from the slot pack, for
 * which the purchase event is raised directly. LabelOf and Below search the scene tree for a label
 * by its text, so the refusal test can follow the message frame by frame.
 */
namespace Hoardkeep.Tests.Game.UI.Home;

public sealed class BuyingTests
{
    private static PreparedSave Save => PreparedSave.AtWave(3);

    [Fact]
    public void A_bought_slot_is_saved_together_with_its_price()
    {
        using var game = TestGame.AtHome(Save.WithGold(500));
        // Read before the tap, because the property gives the price of the next slot and moves on
        // with the purchase.
        var price = (int)game.Profile.NextSlotPrice;
        game.TapAndSettle("MainUIPanel.BuySlot");
        // The save starts with 2 soldiers and 8 slots, so one more slot makes 2/9.
        Assert.Contains("2/9", game.Texts);

        game.CrashAndRestart();
        Assert.Equal((9, 1), (game.Profile.SoldierSlotCount, game.Profile.BuySlotCount));
        Assert.Equal(500 - price, game.Profile.Gold);
    }

    [Fact]
    public void Exactly_the_price_buys_a_soldier_and_the_next_costs_more()
    {
        using var game = TestGame.AtHome(Save);
        // Sets the gold to the very price, so a check that demanded more than the price would
        // refuse.
        var price = game.Profile.Gold = (int)game.Profile.NextArmyPrice;
        game.TapAndSettle("MainUIPanel.BuyArmy");

        Assert.Equal(0, game.Profile.Gold);
        Assert.Contains("CardRewarPanel", game.Screens);
        Assert.True(game.Profile.NextArmyPrice > price);
    }

    [Fact]
    public void Without_the_gold_one_soldier_a_wave_is_free_for_a_video()
    {
        using var game = TestGame.AtHome(Save);
        game.TapAndWatchAd("MainUIPanel.BuyArmy");
        game.TapAndSettle("CardRewarPanel.ClaimNormalCard", "MainUIPanel.BuyArmy");

        // The video's soldier makes 3 out of 2 but does not count as bought. The second tap in the
        // same wave adds nobody and brings the message instead.
        Assert.Equal((3, 0), (game.Army.Count, game.Profile.BuyArmyCount));
        Assert.Contains(Texts.Get("T_NotEnoughGold"), game.Texts);
    }

    /// <summary>
    /// Each case hits one limit: 2 soldiers fill 2 slots, 1 gold is below the price of a slot, and
    /// 20 slots are the most there can be. Only the last cannot be helped by the shop.
    /// </summary>
    [Theory]
    [InlineData("MainUIPanel.BuyArmy", 2, 9999, "T_NotEnoughSlot", true)]
    [InlineData("MainUIPanel.BuySlot", 8, 1, "T_NotEnoughGold", true)]
    [InlineData("MainUIPanel.BuySlot", 20, 9999, "T_MaxSlot", false)]
    public void A_refused_purchase_costs_nothing_and_says_why_or_leads_to_the_shop(
        string button, int slots, int gold, string reason, bool canShopHelp)
    {
        using var game = TestGame.AtHome(Save.WithSlots(slots).WithGold(gold));
        game.Tap(button);

        // From its first frame until it has faded, the message covers neither the count nor the bar below it.
        var message = LabelOf(HomePanel.Widget, Texts.Get(reason));
        var counter = LabelOf(HomePanel.Widget, $"{game.Army.Count}/{slots}").Parent;
        // Stops when the message is gone; the 90 frames only keep a message that never fades from
        // looping on, and the assertion after the loop reports it.
        for (var frame = 0; frame < 90 && message.IsLive; frame++)
        {
            var bubble = ((Widget)message.Parent!).Bounds;
            foreach (var below in new[] { HomePanel.LuckyBar.Widget, (Widget)counter!, HomePanel.ShopButGo })
                Assert.True(bubble.Within(below.Bounds).IsEmpty, $"{below.Name} at frame {frame}");
            game.Step();
        }

        Assert.False(message.IsLive);

        // With this flag on, the same refusal opens the shop where the shop can help.
        Flags.isNotEnoughGoldToShop = true;
        game.TapAndSettle(button);
        Assert.Equal(canShopHelp, game.Screens.Contains("ShopUIPanel"));
        Assert.Equal((gold, slots), (game.Profile.Gold, game.Profile.SoldierSlotCount));
    }

    [Fact]
    public void Only_the_full_slot_pack_takes_the_slot_button_away()
    {
        using var game = TestGame.AtHome(Save);
        // A purchase of some other product goes through the same listener and must leave the
        // button alone.
        EventManager.Instance.Raise(new IapPurchasedEvent { productId = "another" });
        Assert.Contains("MainUIPanel.BuySlot", game.Buttons);

        var pack = GameManager.Instance.ShopData.fullSlotPackinfo;
        EventManager.Instance.Raise(new IapPurchasedEvent { productId = pack.packageId });
        Assert.DoesNotContain("MainUIPanel.BuySlot", game.Buttons);
    }

    /// <summary>
    /// Single makes the search fail if the text is missing or appears twice, so the test cannot
    /// watch the wrong label.
    /// </summary>
    private static Label LabelOf(SceneObject parent, string text) =>
        Below(parent).OfType<Label>().Single(label => label.Text == text);

    /// <summary>
    /// Walks depth first, each object before its own children, and leaves out the starting object.
    /// </summary>
    private static IEnumerable<SceneObject> Below(SceneObject parent) =>
        parent.Children.SelectMany(child => Below(child).Prepend(child));
}
