/*
 * Takes a fresh game to a running rewarded video at each entry of Places, ends it at each Moment,
 * and compares what the player holds after the restart. The yardsticks come from Kept, which plays
 * the same place through twice, once skipping the video and once watching it. Holdings turns the
 * profile into one text, so places that pay quite different things share one comparison. Reach
 * makes the last tap of every route, and the ad has therefore only just started when a test takes
 * over. A separate test counts the earned videos towards the player's class.
 */
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Tests.Game.UI.Framework;

/// <summary>
/// A video's reward is the player's once the ad says so: a quit from then on pays it, a crash a second later keeps
/// it, and neither pays it twice or before it is earned.
/// </summary>
public sealed class VideoRewardTests
{
    /// <summary>
    /// The ad's own buttons mark these points: Ad.Skip while the reward can still be lost, Ad.Close
    /// once it is earned.
    /// </summary>
    public enum Moment
    {
        /// <summary>Quit while the video still runs, and may yet be skipped.</summary>
        WhilePlaying,

        /// <summary>Quit while the ad offers to close and collect.</summary>
        OnCollect,

        /// <summary>Crash a second after that.</summary>
        SecondAfterCollect,

        /// <summary>Quit in the frame after the close, before the game has heard of it.</summary>
        JustClosed,
    }

    /// <summary>
    /// The values are functions because each case needs several new games of the same kind. Whoever
    /// calls one owns the returned game and must dispose of it. The keys serve as case names, so a
    /// new entry is tested at every moment without further code, provided that Holdings shows its
    /// reward.
    /// </summary>
    private static readonly Dictionary<string, Func<TestGame>> Places = new()
    {
        ["shop gold"] = () => Reach(
            TestGame.AtHome(PreparedSave.AtWave(3).WithGold(100)),
            "MainUIPanel.GotoShopCoin", "ShopUIPanel.WatchVideoForGold"),
        ["talent roulette"] = () => Reach(
            TestGame.AtHome(PreparedSave.AtWave(PreparedSave.Tuning.LevelUnlockTalent + 1).WithTalents(8)),
            "Talent.Click", "TalentPanel.UpgradeTalentByVideo"),
        ["wave's strip"] = () => AfterWave(isWheel: false),
        ["wave's wheel"] = () => AfterWave(isWheel: true),
        ["free gems"] = () => Reach(
            TestGame.AtHome(PreparedSave.AtWave(8).WithGold(0).WithGems(0), Variants.SecondShop),
            "MainUIPanel.GotoShop", "ShopChestUI.ClickFreeGem"),
        ["free chest"] = () => Reach(
            TestGame.AtHome(PreparedSave.AtWave(8).WithGold(0).WithGems(0), Variants.SecondShop),
            "MainUIPanel.GotoShop", "ShopChestUI.ClickFreeChest"),
        ["home soldier"] = () =>
        {
            var game = TestGame.AtHome(PreparedSave.AtWave(15).WithGold(0).WithArmy("2:1"));
            // Settles the follow-up offer as one that does not come, so the skipped, paid and
            // interrupted games can be compared.
            game.SetFollowUpOffer(isCertain: false);
            return Reach(game, "MainUIPanel.BuyArmy");
        },
        ["card carousel"] = () => Reach(
            TestGame.AtHome(
                PreparedSave.AtWave(26).WithGold(0).WithArmy("2:1").With(IS_OPEN_BUY_ARMY2, 1),
                "is_summon_high_life=true"),
            "MainUIPanel.BuyArmy2", "BuyArmy2Panel.WatchVideo"),
        ["unit card"] = () => Reach(
            TestGame.AtHome(
                PreparedSave.AtWave(7).WithArmy("2:3,2:5").WithArmyScreen(3, 0).WithGold(7000)
                    .WithUnitCards(SoldierType.Lancer, (3, 5), (0, 0), (0, 0), (0, 0))),
            "ArmyStarUpHome.OnClick", "SoliderCardUnitInfo.UpgradeClick", "UnitUnlockPanel.WatchVideo"),
        ["lucky spin"] = () =>
        {
            const string spin = "LuckySpinUIPanel.OnSpinClick";
            var game = TestGame.AtHome(
                PreparedSave.AtWave(PreparedSave.Tuning.LuckySpinViewStartWave).WithGold(0).WithArmy("2:1"));
            game.TapAndSettle("LuckySpinHomeUI.OnClicked");
            game.Tap(spin);
            // The first tap only spins the wheel. The button must return before Reach taps it
            // again, which is the tap that starts the video.
            game.WaitUntil(() => game.Buttons.Contains(spin), atMostSeconds: 10);
            return Reach(game, spin);
        },
        ["secret shop"] = () =>
        {
            var game = TestGame.AtHome(
                PreparedSave.AtWave(PreparedSave.Tuning.activeSecretShopWave - 1).WithArmy("3:14,4:14,6:14"));
            // The save stands one wave short of the shop, and winning this wave brings the count
            // to the one it needs.
            game.FightWave();
            game.LeaveEndOfWave();
            return Reach(game, "SecretShopPanel.Click", "SecretItem.OnWatchVideoSecretShop1Click");
        },
        ["secret shop 2's soldier"] = () => Reach(ListShop(2), "SecretItem.OnWatchVideoClick#0"),
        ["secret shop 2's last soldier"] = () =>
            Reach(ListShop(2, "SecretItem.OnWatchVideoClick#0", "SecretItem.OnWatchVideoClick#0"), "SecretItem.OnWatchVideoClick"),
        ["secret shop 2's new stock"] =
            () => Reach(ListShop(2, "SecretItem.OnWatchVideoClick#0"), "SecretShopUIPanel.OnWatchVideoClick"),
        ["secret shop 3's gold"] = () =>
        {
            var game = ListShop(3);
            // The stock is not fixed, so the gold item is looked up in the profile; its place in
            // that list is also the number of its button. A shop without gold would give -1, which
            // names no button.
            var gold = game.Profile.SecretShop3Profile.SoliderList.FindIndex(item => item.ItemRewardType == BattleChestRewardType.Gold);
            return Reach(game, $"SecretItem.OnWatchVideo3Click#{gold}");
        },
        ["secret shop 3's new stock"] =
            () => Reach(ListShop(3, "SecretItem.OnWatchVideo3Click#0"), "SecretShopUIPanel.OnWatchVideoSecretShop3Click"),
        ["video card"] = () => Summoning(followUp: false, "CardRewarPanel.WatchVideoRewardCard"),
        ["summon a level higher"] = () =>
            Summoning(followUp: true, "CardRewarPanel.ClaimNormalCard", "UpgradeTroopSummonPanel.WatchVideo"),
        ["upgrade event's first video"] = () => UpgradeOffer(lastVideo: false),
        ["upgrade event's last video"] = () => UpgradeOffer(lastVideo: true),
        ["upgrade event's last video, timed"] = () => UpgradeOffer(lastVideo: true, "upgrade_army_class=0"),
        ["sale of a soldier"] = () => Offered<SellSoliderPanel>("SellSoliderPanel.SellSoliderClick"),
        ["trade of a soldier"] = () => Offered<TradeSoliderPanel>("TradeSoliderPanel.TradeClick"),
        ["level for a soldier"] = () =>
        {
            var game = TestGame.AtHome(PreparedSave.AtWave(4).WithArmy("2:2,3:1"));
            // The offer to raise a soldier's level is reached after three fights that are each
            // given up by Retry.
            for (var retry = 0; retry < 3; retry++)
                game.TapAndSettle("MainUIPanel.Fight", "MainUIPanel.Retry");
            return Reach(game, "UpgradeSoldierUIPanel.OnUpgradeClicked");
        },
    };

    /// <summary>
    /// Crosses the 24 places with the 4 moments, which makes 96 cases. Only names are passed on,
    /// and no game is started while the cases are listed.
    /// </summary>
    public static TheoryData<string, Moment> Cases()
    {
        var cases = new TheoryData<string, Moment>();
        foreach (var place in Places.Keys)
        {
            foreach (var moment in Enum.GetValues<Moment>())
                cases.Add(place, moment);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_reward_that_the_ad_has_earned_is_kept_once(string place, Moment moment)
    {
        // Both yardsticks come from games of their own that are over before the tested one starts.
        // If they were equal, the comparisons below would pass whatever happened to the reward,
        // hence the check that follows.
        var (skipped, paid) = (Kept(place, isWatched: false), Kept(place, isWatched: true));
        Assert.NotEqual(skipped, paid);

        using var game = Places[place]();
        var shown = Holdings(game);
        if (moment == Moment.WhilePlaying)
        {
            // One second in, the video is still running, so a quit must leave exactly what a
            // skipped video leaves.
            game.Wait(1);
            game.QuitAndRestart();
            Assert.Equal(skipped, Holdings(game));
            return;
        }

        // The close button appears when the reward has been earned; from here on each ending must
        // keep it.
        game.WaitUntil(() => game.Buttons.Contains("Ad.Close"), atMostSeconds: 5);
        if (moment == Moment.SecondAfterCollect)
        {
            game.Wait(1);
            // The running game shows nothing of the reward yet, so what survives the crash can
            // only come from what was written behind the open ad.
            Assert.Equal(shown, Holdings(game));
            game.CrashAndRestart();
        }
        else
        {
            // A bare tap, without settling, lets the quit come before the game has handled the
            // close. For OnCollect the ad is left open.
            if (moment == Moment.JustClosed)
                game.Tap("Ad.Close");
            game.QuitAndRestart();
        }

        Assert.Equal(paid, Holdings(game));
    }

    // A video that a quit pays, or a crash a second after it is earned keeps, counts towards the player's class once,
    // as one paid at its close does.
    [Fact]
    public void An_earned_video_counts_once_for_the_players_class_however_the_game_ends()
    {
        // Plays the same shop video to the given ending and reads the count from the stored
        // preferences after the restart, while that game is still alive.
        static int Counted(Moment moment)
        {
            using var game = Reach(
                TestGame.AtHome(PreparedSave.AtWave(3).WithGold(100), "is_user_classified=true"),
                "MainUIPanel.GotoShopCoin", "ShopUIPanel.WatchVideoForGold");
            game.WaitUntil(() => game.Buttons.Contains("Ad.Close"), atMostSeconds: 5);
            if (moment == Moment.SecondAfterCollect)
            {
                game.Wait(1);
                game.CrashAndRestart();
            }
            else
            {
                // Unlike in the test above, the close is allowed to settle here, so this case is
                // the ordinary payment that the other two are measured against.
                if (moment == Moment.JustClosed)
                    game.TapAndSettle("Ad.Close");
                game.QuitAndRestart();
            }

            return Prefs.ReadInt(USER_CLASSIFY_VIDEO_COUNT);
        }

        Moment[] moments = [Moment.JustClosed, Moment.OnCollect, Moment.SecondAfterCollect];
        // Select is lazy, so the games run one after another as the assertion reads the counts,
        // and each is disposed of before the next begins.
        Assert.Equal([1, 1, 1], moments.Select(Counted));
    }

    // What a quit keeps once the video has been skipped, or watched, closed and shown to its end, with the screen
    // of a wave left, the chest that it opened emptied, or the card that it bought claimed; a quit after the reward has been paid must not pay it again.
    private static string Kept(string place, bool isWatched)
    {
        using var game = Places[place]();
        if (isWatched)
        {
            game.WatchAd();
        }
        else
        {
            // The video has only just been tapped, so its skip button may need a moment to appear.
            game.WaitUntil(() => game.Buttons.Contains("Ad.Skip"), atMostSeconds: 1);
            game.Tap("Ad.Skip");
        }

        // Gives wheels, cards and popups the time to finish. The checks below then clear whichever
        // screen the place has left open, and places without one pass through untouched.
        game.Wait(5);
        if (game.Buttons.Contains("GameOverUIPanel.Next"))
            game.LeaveEndOfWave();
        if (game.Buttons.Contains("ChestRewardPanel.TapOpenChest"))
        {
            game.Tap("ChestRewardPanel.TapOpenChest");
            // The claim button comes only after the chest has played its opening, hence the long
            // limit.
            game.WaitUntil(() => game.Buttons.Contains("ChestRewardPanel.Claim"), atMostSeconds: 20);
            game.TapAndSettle("ChestRewardPanel.Claim");
        }

        if (game.Buttons.Contains("CardRewarPanel.ClaimNormalCard"))
            game.TapAndSettle("CardRewarPanel.ClaimNormalCard");
        var held = Holdings(game);
        game.QuitAndRestart();
        // Comparing the holdings before and after the quit catches a reward that the restart pays
        // a second time, which would otherwise become part of the yardstick.
        if (isWatched)
            Assert.Equal(held, Holdings(game));
        // Read after the restart in both cases, as the tested games are, so that a restart's own
        // effects appear on both sides.
        return Holdings(game);
    }

    // The wheels are offered in turn, the first for free.
    private static TestGame AfterWave(bool isWheel)
    {
        const string video = "GameOverUIPanel.WatchVideo";
        var game = TestGame.AtHome(
            PreparedSave.AtWave(1).WithGold(7).WithArmy("3:8,4:8,3:8,9:6"),
            isWheel ? "xgold_spin_type=2" : "xgold_percent=0,1,0");
        game.FightWave();
        game.WaitUntil(() => game.Buttons.Contains(video), atMostSeconds: 3);
        if (isWheel)
        {
            // Uses up the free turn; the button that comes back afterwards is the one that starts
            // a video.
            game.TapAndSettle(video);
            game.WaitUntil(() => game.Buttons.Contains(video), atMostSeconds: 8);
        }

        return Reach(game, video);
    }

    // A shop of three items that restocks at launch, open, with the items bought whose buttons are given.
    private static TestGame ListShop(int variant, params string[] bought)
    {
        // Each variant of the shop has its own preference that marks it as running.
        var running = variant == 2 ? SECRET_SHOP2_RUNNING : SECRET_SHOP3_RUNNING;
        var game = TestGame.AtHome(
            PreparedSave.AtWave(PreparedSave.Tuning.activeSecretShopWave).WithArmy("2:1").WithGold(0).With(running, 1),
            $"secret_shop_type={variant}");
        game.TapAndSettle($"SecretShop{variant}.ShowSecretBar");
        // With no names given, the stock stays complete. The place of the last soldier passes #0
        // twice, which leaves one of the three items, and can then name its button without a
        // number.
        game.TapAndWatchAd(bought);
        return game;
    }

    // The offer of the upgrade event, whose popup's video is the first of two, or the last, which starts the event.
    private static TestGame UpgradeOffer(bool lastVideo, params string[] flags)
    {
        var game = TestGame.AtHome(PreparedSave.AtWave(45), [Variants.OldArmyView, .. flags]);
        Profile.UpgradeBuyArmyProfile.CheckStartUpgradeEvent();
        // One short of the maximum, so the video about to be watched completes the count. It is
        // set after the event check, which works on the same profile.
        if (lastVideo)
            Profile.UpgradeBuyArmyProfile.VideoCount = Config.VideoMaximum - 1;
        // The profile was changed behind the screen's back, so the home panel has to read it again
        // before its button can be tapped.
        HomePanel.StartInfo();
        game.Settle();
        return Reach(game, "UpgradeBuyArmy.WatchVideo", "UpgradeArmyPanel.WatchVideo");
    }

    // The second purchase never brings a pair, so that the two cards differ.
    private static TestGame Summoning(bool followUp, params string[] buttons)
    {
        var game = TestGame.AtHome(PreparedSave.AtWave(15).WithGold(1000).WithArmy("2:1").With(BUY_ARMY_COUNT, 1));
        // The save and this switch together settle which card follows, so that every game of a
        // place runs the same way.
        game.SetFollowUpOffer(isCertain: followUp);
        return Reach(game, ["MainUIPanel.BuyArmy", .. buttons]);
    }

    private static TestGame Offered<T>(string button) where T : SlotOffer
    {
        var game = TestGame.AtHome(PreparedSave.AtWave(26).WithSlots(3).WithArmy("9:4,2:1,9:5").WithGold(0));
        // Repeats until the wanted kind of offer turns up, since a single try may bring another or
        // none.
        game.RetryUntilOffered<T>();
        return Reach(game, button);
    }

    /// <summary>
    /// Settles after every tap but the last, so the returned game stands at the start of its video.
    /// At least one button is needed; with exactly one, the first call gets an empty array. The
    /// game is handed on, not disposed of.
    /// </summary>
    private static TestGame Reach(TestGame game, params string[] buttons)
    {
        game.TapAndSettle(buttons[..^1]);
        game.Tap(buttons[^1]);
        return game;
    }

    /// <summary>
    /// Adds the cards that belong to no particular soldier to those of each soldier's own slots, so
    /// a reward shows up wherever it is put.
    /// </summary>
    private static int Cards(PlayerProfile profile) => profile.ArmyStarUpProfile.SoliderCardInfo.Card +
        profile.SoliderProfileDict.Values.Sum(soldier => soldier.SoliderCardInfos.Sum(card => card.Card));

    private static int Bought<TItem>(SecretListProfile<TItem> shop) where TItem : SoliderSecretShop, new() =>
        shop.SoliderList.Count(item => item.IsBought);

    /// <summary>
    /// Puts everything a place can pay, or use up, into one text, so that a failed comparison names
    /// the amounts that differ. A reward of a new kind must be added here, or the skipped and the
    /// paid game look alike. For the talents only the presence of a wait counts, because the
    /// seconds left would vary between runs.
    /// </summary>
    private static string Holdings(TestGame game)
    {
        var (talents, upgrade) = (game.Profile.TalentProfile, game.Profile.UpgradeBuyArmyProfile);
        return $"gold {game.Profile.Gold}, gems {game.Profile.Gem}, army {string.Join(' ', game.Army)}, " +
            $"talents {talents.TalentInfoList.Sum(talent => talent.Level)} with a wait of {talents.VideoCountDownTime > 0}, " +
            $"videos for the upgrade event {upgrade.VideoCount} and its levels {upgrade.LevelBonus}, cards {Cards(game.Profile)}, " +
            $"free chests {game.Profile.ShopProfile.FreeChestRemain}, " +
            $"bought in the secret shops {Bought(game.Profile.SecretShop2Profile)} {Bought(game.Profile.SecretShop3Profile)}, " +
            $"levels there {game.Profile.SecretShop2Profile.SoliderList.Sum(item => item.SoliderLevel)}";
    }
}
