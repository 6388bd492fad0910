/*
 * Tests the battle chest season: it starts after a set wave, counts won waves towards tiers, pays
 * each tier once and gives way to a fresh season when its time is up. InSeason prepares a running
 * season with a chosen number of wins, and the tests then claim through the panel and compare
 * gold, soldiers and the profile. The remaining time must also run down while the game is paused
 * or closed.
 */
using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Tests.Game.Screens.Shop.Season;

public sealed class SeasonTests
{
    private const string Open = "BattleChest.Click";
    private const string ClaimAll = "BattleChestPanel.Claim";
    private const string StrongArmy = "3:14,4:14,6:14";

    private static readonly int OpeningWave = PreparedSave.Tuning.WaveOpenBattleChest;

    private static List<BattleChestInfo> Tiers =>
        GameManager.Instance.RewardTables.battChestSesion1.battleChestInfoList;

    private static int SeasonLength => Config.BattleChestDurationInSecs;

    [Fact]
    public void The_first_season_starts_after_its_wave()
    {
        using var game = TestGame.AtHome(PreparedSave.AtWave(OpeningWave - 1).WithArmy(StrongArmy));
        Assert.DoesNotContain(Open, game.Buttons);
        game.FightWave();
        game.LeaveEndOfWave();
        game.TapAndSettle(Open);
        Assert.Contains("Season 1", game.Texts);
        Assert.Contains("Ends in: 23h:59m", game.Texts);
    }

    [Fact]
    public void A_won_wave_reaches_a_tier_whose_reward_is_paid_once()
    {
        using var game = TestGame.AtHome(InSeason(wins: 1).WithArmy(StrongArmy));
        game.FightWave();
        game.LeaveEndOfWave();
        var gold = game.Profile.Gold;
        Assert.Contains($"2/{Tiers[1].WinBattle}", game.Texts);

        // Two wins have reached the first two tiers, and both rewards are tapped. Only the first
        // adds gold, since the second holds a soldier, and claiming all after the restart must add
        // nothing.
        game.TapAndSettle(Open, "BattleChestRewardInfo.OnRewardClick#0", "BattleChestRewardInfo.OnRewardClick#1");
        game.QuitAndRestart();
        game.TapAndSettle(Open, ClaimAll);
        Assert.Equal(gold + Tiers[0].ChestNormalInfo.Gold, game.Profile.Gold);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Claiming_all_pays_the_gold_and_leaves_the_soldiers_who_have_no_slot(bool isVip)
    {
        using var game = TestGame.AtHome(InSeason(wins: 9).WithSlots(1).With(IS_VIP_USER, isVip ? 1 : 0));
        game.TapAndSettle(Open, ClaimAll);
        // Nine wins reach three tiers. A VIP also gets the premium gold of each, but has two
        // soldiers left waiting instead of one, because the only slot is taken.
        var gold = Tiers.Take(3).Sum(tier => tier.ChestNormalInfo.Gold + (isVip ? tier.ChestPremiumInfo.Gold : 0));
        Assert.Equal((gold, isVip ? 2 : 1), (game.Profile.Gold, Panels.BattleChestPanel.ClaimCount));

        game.Profile.AddSlot();
        game.TapAndSettle(ClaimAll);
        // The freed slot goes to the second tier's normal soldier, whose level is raised by the
        // army's star level. The gold must not be paid again.
        var prize = Tiers[1].ChestNormalInfo;
        Assert.Equal((1, prize.SoliderType, prize.SoliderLevel + game.Profile.ArmyStarLevel), game.GroupsOnMap[^1]);
        Assert.Equal(gold, game.Profile.Gold);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_fresh_season_follows_one_that_ran_out(bool whileClosed)
    {
        using var game = TestGame.AtHome(InSeason(wins: 2).With(SEASISON_DURATION, 5));
        game.TapAndSettle(Open, ClaimAll);
        if (whileClosed)
            game.QuitAndRestart(3 * SeasonLength);
        else
            game.Wait(5);

        var season = game.Profile.BattleChestProfile;
        game.Wait(1);
        Assert.Equal((1, 0), (season.Seasison, season.WinBattle));
        Assert.DoesNotContain(season.BattleChestClaimInfoList, tier => tier.IsFreeClaim);
        Assert.InRange(season.SeasisonDurationInSecs, SeasonLength - 5, SeasonLength - 1);
    }

    [Fact]
    public void A_season_counts_the_time_in_a_pause_and_while_the_game_is_closed_over_midnight()
    {
        const int night = 13 * TimeUtils.secondsPerHour;
        // Of the night plus 630 seconds, the pause takes 300 and the closed game the night. That
        // leaves 330, which shows as five minutes and some seconds. The night also crosses
        // midnight, so the daily popup has to be closed first.
        using var game = TestGame.AtHome(InSeason(wins: 2).With(SEASISON_DURATION, night + 630));
        game.Away(300);
        game.QuitAndRestart(night);
        game.TapAndSettle("DailyRewardPanel.Close", Open);

        Assert.Equal(2, game.Profile.BattleChestProfile.WinBattle);
        Assert.Contains(game.Texts, text => text.StartsWith("Ends in: 5m"));
    }

    private static PreparedSave InSeason(int wins) =>
        PreparedSave.AtWave(OpeningWave + 3).WithGold(0).WithArmy("2:1")
            .With(BATTLE_CHEST_RUNNING, 1).With(SEASISON_DURATION, 5000).With(WIN_BATTLE_CHEST, wins);
}
