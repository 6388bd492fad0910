/*
 * Photographs the cards and offers that bring in soldiers and slots. Most stops begin from one
 * shared veteran save and add what they need, while the stops ending in "-stars" repeat a scene
 * with the old army view switched on. Pictures are timed by short waits after a tap, so that cards
 * are caught while open.
 */
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Playtest.Touring.Stops;

/// <summary>The cards by which soldiers and slots come, and the offers between waves.</summary>
internal static class CardStops
{
    /// <summary>
    /// Six groups for the six slots that Offers asks for, so no slot is free. No two entries are
    /// equal.
    /// </summary>
    private const string FullArmy = "2:1,3:2,4:1,2:3,6:2,3:1";

    private static readonly PreparedSave Veteran = PreparedSave.AtWave(33).WithGold(3000).WithArmy("2:1,3:2");

    public static TourStop[] All =>
    [
        new("summon", tourist => Summon(tourist, [])),
        new("summon-stars", tourist => Summon(tourist, [Variants.OldArmyView])),
        new("first-cards", FirstCards),
        new("level-cards", LevelCards),
        new("new-soldier", NewSoldier),
        new("offer", tourist => Offers(tourist, [])),
        new("offer-stars", tourist => Offers(tourist, [Variants.OldArmyView])),
    ];

    private static void Summon(Tourist tourist, string[] flags)
    {
        var game = tourist.AtHome(Veteran, flags);
        // Makes the follow-up offer certain, so the second picture does not depend on chance. It
        // must be set before the purchase that leads to the offer.
        game.SetFollowUpOffer(isCertain: true);
        game.Tap("MainUIPanel.BuyArmy");
        game.Wait(1.2);
        tourist.Shot();
        game.Tap("CardRewarPanel.ClaimNormalCard");
        game.Wait(2.5);
        tourist.Shot("follow-up");
    }

    private static void FirstCards(Tourist tourist)
    {
        var game = tourist.AtHome(PreparedSave.AtWave(2).WithGold(500).WithSlots(3));
        game.Tap("MainUIPanel.BuyArmy");
        game.Wait(1);
        tourist.Shot("soldier");
        game.TapAndSettle("CardRewarPanel.ClaimNormalCard");
        game.Tap("MainUIPanel.BuySlot");
        game.Wait(1);
        tourist.Shot("slot");
    }

    private static void LevelCards(Tourist tourist)
    {
        var save = Veteran.With(IS_OPEN_BUY_ARMY2, 1);
        var game = tourist.AtHome(save, "is_summon_high_life=true");
        game.TapAndSettle("MainUIPanel.BuyArmy2");
        tourist.Shot();
        // Drags 180 canvas units to the left at an unchanged height, from x 70 to x -110.
        game.Swipe(Canvas.ToScreen(new Vector2(70, 100)), Canvas.ToScreen(new Vector2(-110, 100)));
        game.Settle();
        game.Tap("BuyArmy2Panel.BuyGold");
        game.Wait(1);
        tourist.Shot("opened");
    }

    private static void NewSoldier(Tourist tourist)
    {
        var game = tourist.AtHome(PreparedSave.JustBefore(SoldierType.Archer).WithArmy("2:9,2:9,2:9"));
        game.FightWave();
        game.LeaveEndOfWave();
        // The card comes up some time after the end-of-wave screen is left, so its button is
        // awaited for up to 3 seconds. The first picture is then taken at once, and the second 1.3
        // seconds later.
        game.WaitUntil(() => game.Buttons.Contains("UnlockNewSoliderPanel.Click"), atMostSeconds: 3);
        tourist.Shot("face-down");
        game.Wait(1.3);
        tourist.Shot();
    }

    private static void Offers(Tourist tourist, string[] flags)
    {
        var game = tourist.AtHome(Veteran.WithSlots(6).WithArmy(FullArmy), flags);
        Watch<UpgradeSoldierUIPanel>("upgrade");
        Watch<TradeSoliderPanel>("trade");

        // It shows stars in either view.
        if (flags is [])
            Watch<SellSoliderPanel>("sell");

        // Repeats until the offer of type T comes up, then gives it a second to open. The calls
        // share one running game, so each offer is sought from where the last one left it.
        void Watch<T>(string variant) where T : SlotOffer
        {
            game.RetryUntilOffered<T>();
            game.Wait(1);
            tourist.Shot(variant);
        }
    }
}
