/*
 * Calls the panels' crediting and checking methods directly, with packs from the catalogue of a
 * running game, and looks at the profile, map and buttons afterwards. Crediting and showing are
 * separate steps: ClaimRewards changes the profile, while the reward popup only presents a pack,
 * so claiming there leaves the gold alone. Two methods that ordinary calls cannot reach are bound
 * through UnsafeAccessor declarations at the end of the class.
 */
using System.Runtime.CompilerServices;

namespace Hoardkeep.Tests.Game.Screens.Shop.Store;

/// <summary>What a store would call. None is connected, so these steps cannot be reached by taps.</summary>
public sealed class StorePurchaseTests
{
    private const string Claim = "ShopRewardUIPanel.OnClaimClick";

    private static readonly PreparedSave Save = PreparedSave.AtWave(3).WithGold(100).WithGems(0);

    private static ShopConfigData Catalogue => GameManager.Instance.ShopData;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_credited_pack_opens_slots_for_its_soldiers(bool isDaily, int levelsAboveCard)
    {
        using var game = TestGame.AtHome(Save.WithSlots(2).WithArmy("2:1,2:2"), SecondShop);
        var pack = Catalogue.packageList[0];
        if (isDaily)
            Panels.DailyPackPanel.ClaimRewards(pack);
        else
            Panels.ShopPanel.ClaimRewards(pack);

        // Both slots were occupied, so the pack's two soldiers raise the slot count from 2 to 4.
        Assert.Equal((100 + pack.gold, pack.gem, 4),
            (game.Profile.Gold, game.Profile.Gem, game.Profile.SoldierSlotCount));
        // New soldiers take slots 2 and 3 in card order. A card of star 3 gives level 4 through
        // the shop and level 3 through the daily pack.
        Assert.Equal(
            pack.cardStarList.Select((card, i) => (2 + i, card.soldierType, card.star + levelsAboveCard)),
            game.GroupsOnMap.Skip(2));

        Panels.ShopPanel.ClaimRewards(Catalogue.goldPackList[0]);
        Assert.Equal(100 + pack.gold + Catalogue.goldPackList[0].gold, game.Profile.Gold);
    }

    [Fact]
    public void A_credited_pack_never_opens_more_slots_than_the_map_has()
    {
        // One slot short of the map's 20, with every open slot taken: whatever the last pack
        // holds, one more slot opens and one more soldier arrives.
        using var game = TestGame.AtHome(Save.WithSlots(19).WithLancers(19));

        Panels.ShopPanel.ClaimRewards(Catalogue.packageList[^1]);

        Assert.Equal((20, 20), (game.Profile.SoldierSlotCount, game.Profile.SoldierCount));
    }

    [Fact]
    public void A_completed_daily_purchase_is_announced_without_a_product()
    {
        using var game = TestGame.AtHome(Save);
        List<bool> successes = [];
        EventManager.Instance.AddListener<IapPurchasedEvent>(e => successes.Add(e.isSuccess));
        // Copied to a list so that the later comparison is with the buttons as they were before
        // the handler ran.
        var buttons = game.Buttons.ToList();

        PurchaseCompletedHandler(Panels.DailyPackPanel);

        Assert.Equal([true], successes);
        Assert.Equal(buttons, game.Buttons);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_full_slot_pack_leaves_the_shop_once_it_is_bought(bool isBought)
    {
        using var game = TestGame.AtHome(Save);
        // Set straight on the profile, without a purchase event, so the panel learns of it only by
        // checking.
        game.Profile.IsFullSlotPurchased = isBought;

        CheckShowLandLord(Panels.ShopPanel);
        Panels.ShopPanel.Show(ShopPositionType.LandLord);
        game.Settle();

        Assert.Equal(!isBought, game.Buttons.Contains("ShopUIPanel.BuyFullSlotPack"));
    }

    [Fact]
    public void The_reward_popup_offers_its_claim_when_the_last_card_has_turned_and_credits_nothing()
    {
        using var game = TestGame.AtHome(Save);
        foreach (var pack in new[] { Catalogue.packageList[1], Catalogue.packageList[0] })
        {
            Panels.ShopRewardPanel.SetInfo(pack);
            // For two cards this is 1.3 seconds, still too early for the claim; at 1.75 it must be
            // there. The second pack goes through the same panel, so nothing of the first showing
            // may linger.
            game.Wait(0.3 + 0.5 * pack.cardStarList.Count);
            Assert.DoesNotContain(Claim, game.Buttons);
            game.Wait(0.45);
            game.Tap(Claim);
            game.Wait(1.4);
            Assert.DoesNotContain(nameof(ShopRewardUIPanel), game.Screens);
        }

        Assert.Equal(100, game.Profile.Gold);
    }

    /// <summary>
    /// The runtime finds the target by this method's name and signature on the type of the first
    /// parameter. Renaming the target still compiles and fails only when the accessor is called.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    private static extern void PurchaseCompletedHandler(DailyPackUIPanel screen);

    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    private static extern void CheckShowLandLord(ShopUIPanel screen);
}
