/*
 * Follows a bought soldier card from the purchase to the soldier's place on the map, through
 * claims, videos, follow-up offers, pauses and restarts. Most tests start from one save with a
 * single lancer, buy through the main screen, and compare slot, type and level of the groups on
 * the map. SetFollowUpOffer comes before the purchase so that chance does not decide whether an
 * offer interrupts the claim. Others call the panel or the placement code directly, to reach
 * timings and draws that taps alone would not give reliably.
 */
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Tests.Game.Screens.Army.Cards;

public sealed class SummonCardTests
{
    private const string Buy = "MainUIPanel.BuyArmy";
    private const string ClaimNormal = "CardRewarPanel.ClaimNormalCard";
    private const string ClaimVideo = "CardRewarPanel.WatchVideoRewardCard";

    private static readonly PreparedSave Save = PreparedSave.AtWave(15).WithGold(1000).WithArmy("2:1");

    private static CardRewarPanel Cards => Panels.CardRewardPanel;

    [Fact]
    public void An_early_purchase_brings_one_card_and_one_soldier_however_often_it_is_claimed()
    {
        using var game = TestGame.AtHome(PreparedSave.AtWave(2).WithGold(100).WithArmy("2:1"));
        // The offer is made certain, yet the soldier must reach the map without any offer being
        // answered: so early a purchase does not bring one.
        game.SetFollowUpOffer(isCertain: true);
        game.TapAndSettle(Buy);
        Assert.Equal([ClaimNormal], game.Buttons);

        game.Tap(ClaimNormal);
        // Calling the handler directly repeats the claim even if its button can no longer be
        // tapped. The purchase must still count once and place one soldier.
        Cards.ClaimNormalCard();
        game.Settle();
        Assert.Equal([(0, SoldierType.Lancer, 1), (1, SoldierType.Lancer, 1)], game.GroupsOnMap);
        Assert.Equal(1, game.Profile.BuyArmyCount);

        game.QuitAndRestart();
        // The restart would reveal a second soldier that had been saved but not shown.
        Assert.Equal(2, game.Army.Count);
    }

    /// <summary>
    /// The last three columns are the expected levels of the normal card, the video card and the
    /// video card of a pair. The wave 34 and 35 rows sit on either side of a threshold: with the
    /// new view and class 0, the levels jump from 1, 1, 2 to 4, 4, 4.
    /// </summary>
    [Theory]
    [InlineData(true, 1, null, 15, 3, 3, 4)]
    [InlineData(true, 1, UPGRADE_ARMY_TYPE2, 15, 4, 4, 4)]
    [InlineData(true, 1, UPGRADE_ARMY_TYPE2_SEGMENT2, 15, 5, 5, 5)]
    [InlineData(false, 1, null, 15, 1, 1, 2)]
    [InlineData(false, 1, UPGRADE_ARMY_TYPE2_SEGMENT2, 15, 3, 3, 4)]
    [InlineData(true, 0, UPGRADE_ARMY_REMAIN_TIME, 34, 1, 1, 2)]
    [InlineData(true, 0, UPGRADE_ARMY_REMAIN_TIME, 35, 4, 4, 4)]
    [InlineData(false, 0, UPGRADE_ARMY_REMAIN_TIME, 55, 3, 3, 4)]
    public void The_cards_levels_follow_the_army_star_and_the_upgrade_event(
        bool isNewView, int eventClass, string? eventKey, int wave, int normal, int video, int videoOfAPair)
    {
        var save = PreparedSave.AtWave(wave).WithArmy("0:0");
        var setup = new DriverSetup()
            .WithFlags($"is_upgrade_army_button_view_new={isNewView}", $"upgrade_army_class={eventClass}");
        // A class 0 event stores 300 under its key and a class 1 event stores 1. A null key leaves
        // the save without any event.
        using var game = TestGame.AtHome(
            eventKey is null ? save : save.With(eventKey, eventClass == 0 ? 300 : 1), setup);
        game.Profile.ArmyStarUpProfile.AddLevel(2);
        game.SetFollowUpOffer(isCertain: false);

        Assert.Equal(normal, LevelOfClaimed(Cards.ClaimNormalCard, isPair: true));
        Assert.Equal(video, LevelOfClaimed(Cards.OnRewardComplete, isPair: false));
        Assert.Equal(videoOfAPair, LevelOfClaimed(Cards.OnRewardComplete, isPair: true));

        int LevelOfClaimed(Action claim, bool isPair)
        {
            // Draws are random, so the panel is set up again until the draw is of the wanted kind.
            // The condition reads as (SoliderLevel == 2) != isPair: with isPair false, a
            // SoliderLevel of 2 means another round.
            do
                Cards.SetInfo(isBuyVideo: false);
            while (GameManager.Instance.RandomSoliderData.SoliderLevel == 2 != isPair);
            claim();
            // The level is read straight after the claim with no frame in between, so the claim
            // has to fill the slot's data at once and not when an animation ends.
            return game.Profile.SlotInfoArr[Cards.SlotInfoIndex].Level;
        }
    }

    [Theory]
    [InlineData("UpgradeTroopSummonPanel.Nothank", 1)]
    [InlineData("UpgradeTroopSummonPanel.WatchVideo", 2)]
    public void The_follow_up_offer_places_the_soldier_once(string answer, int level)
    {
        using var game = TestGame.AtHome(Save);
        game.SetFollowUpOffer(isCertain: true);
        game.TapAndSettle(Buy);
        game.Tap(ClaimNormal);
        // A quarter of a second after the claim the purchase is still unfinished, so buying must
        // not be possible yet.
        game.Wait(0.25);
        Assert.DoesNotContain(Buy, game.Buttons);

        game.Settle();
        game.Tap(answer);
        if (level == 2)
            game.WatchAd();
        // A refusal sent after the answer was already given must neither place a second soldier
        // nor undo the raised level.
        Panels.UpgradeTroopSummonPanel.Nothank();
        game.Settle();

        var drawn = GameManager.Instance.RandomSoliderData.NormalSoliderCard;
        // Either answer places the same drawn type in slot 1. Only the level differs: 1 when
        // declined, 2 after the video.
        Assert.Equal([(0, SoldierType.Lancer, 1), (1, drawn, level)], game.GroupsOnMap);
        Assert.Contains(Buy, game.Buttons);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData(ClaimNormal, 0.1)]
    [InlineData(ClaimNormal, 1)]
    [InlineData(ClaimVideo, 0.1)]
    [InlineData(ClaimVideo, 1)]
    public void A_paid_card_survives_closing_the_game_at_any_step(string? claim, double secondsLater)
    {
        // The second purchase never brings a pair, so the two cards can be told apart.
        using var game = TestGame.AtHome(Save.With(BUY_ARMY_COUNT, 1));
        game.SetFollowUpOffer(isCertain: true);
        game.TapAndSettle(Buy);
        var draw = GameManager.Instance.RandomSoliderData;
        // Without a claim the normal card is the one owed. The video card is owed only when its
        // video was chosen.
        var paidFor = claim == ClaimVideo ? draw.VideoSoliderCard : draw.NormalSoliderCard;
        if (claim is not null)
            game.Tap(claim);
        if (claim == ClaimVideo)
            game.WatchAd();
        game.Wait(secondsLater);

        game.QuitAndRestart();
        // The level stays 1 in each row, because the certain follow-up offer was not accepted
        // before the game closed.
        Assert.Equal([(0, SoldierType.Lancer, 1), (1, paidFor, 1)], game.GroupsOnMap);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(ClaimNormal)]
    [InlineData(ClaimVideo)]
    public void A_pause_saves_the_paid_soldier_and_leaves_the_choice_of_card_open(string? claim)
    {
        using var game = TestGame.AtHome(Save.With(BUY_ARMY_COUNT, 1));
        game.SetFollowUpOffer(isCertain: false);
        game.TapAndSettle(Buy);
        var draw = GameManager.Instance.RandomSoliderData;
        var paidFor = claim == ClaimVideo ? draw.VideoSoliderCard : draw.NormalSoliderCard;

        game.Away(5);
        // Sorting makes the comparison independent of the order in which the screen lists its
        // buttons.
        Assert.Equal([ClaimNormal, ClaimVideo], game.Buttons.Order());
        // The running game still holds one soldier while the choice is open. The crash branch
        // below nevertheless finds two, so the pause must have saved the paid soldier without
        // adding it to the live army.
        Assert.Single(game.Army);
        if (claim is null)
        {
            game.CrashAndRestart();
        }
        else
        {
            game.TapAndSettle(claim);
            // Only the video claim opens an ad, so this call has to do for both kinds of claim.
            game.CloseAnyAd();
            game.Settle();
            game.QuitAndRestart();
        }

        Assert.Equal([(0, SoldierType.Lancer, 1), (1, paidFor, 1)], game.GroupsOnMap);
    }

    [Fact]
    public void A_tap_while_the_last_slots_card_is_leaving_buys_no_other()
    {
        using var game = TestGame.AtHome(Save.WithSlots(2));
        game.SetFollowUpOffer(isCertain: false);
        game.TapAndSettle(Buy);
        game.Tap(ClaimNormal);
        // Taps at the first moment the button is back, when the card may still be leaving. Both
        // slots are spoken for by then, so the tap must buy nothing.
        game.WaitUntil(() => game.Buttons.Contains(Buy));
        game.TapAndSettle(Buy);
        Assert.Equal((2, 1), (game.Army.Count, game.Profile.BuyArmyCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_card_whose_slot_goes_to_another_reward_waits_for_a_new_one(bool isClaimed)
    {
        using var game = TestGame.AtHome(Save.WithSlots(2));
        game.SetFollowUpOffer(isCertain: false);
        game.TapAndSettle(Buy);
        // The lancer and this angel fill both slots while the bought card is still open, which
        // leaves the card without a place.
        SoldierPlacement.Place(SoldierType.Angel, 1, PlacementSteps.None);
        if (isClaimed)
            game.TapAndSettle(ClaimNormal);

        game.QuitAndRestart();
        Assert.Equal(2, game.Army.Count);
        // The paid card has been kept through the restart, so the newly bought slot brings the
        // third group.
        game.TapAndSettle("MainUIPanel.BuySlot", "BuyCardUIPanel.Claim");
        Assert.Equal(3, game.GroupsOnMap.Count);
    }

    [Fact]
    public void Overlapping_placements_keep_their_own_slots()
    {
        using var game = TestGame.AtHome(Save);
        // The second placement starts 0.1 seconds after the first, while the first is still under
        // way.
        Cards.SpawnSolider(2, SoldierType.Angel);
        game.Wait(0.1);
        Cards.SpawnSolider(3, SoldierType.Archer);
        // The army already counts three while the map shows one group. Slots are taken when a
        // placement starts, which keeps the two from choosing the same one.
        Assert.Equal((3, 1), (game.Army.Count, game.GroupsOnMap.Count));

        game.Settle();
        Assert.Equal(
            [(0, SoldierType.Lancer, 1), (1, SoldierType.Angel, 2), (2, SoldierType.Archer, 3)], game.GroupsOnMap);
    }

    [Fact]
    public void A_new_slot_takes_one_of_the_soldiers_that_were_waiting_for_room()
    {
        using var game = TestGame.AtHome(Save.WithSlots(3).WithArmy("2:1,2:1,2:1"));
        game.Profile.LuckySpinProfile.StoreRewardSoldier(SoldierType.Mage, 2);
        game.Profile.LuckySpinProfile.StoreRewardSoldier(SoldierType.Archer, 1);
        game.TapAndSettle("MainUIPanel.BuySlot", "BuyCardUIPanel.Claim");

        // The army was full, so the bought slot has index 3. It goes to the mage, the reward that
        // was stored first.
        Assert.Equal((3, SoldierType.Mage, 2), game.GroupsOnMap[^1]);
        Assert.Contains("MainUIPanel.Fight", game.Buttons);
    }
}
