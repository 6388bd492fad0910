/*
 * Covers the life of a save: first run, load, full save, restart, pause, quit and damaged values.
 * Most tests start from the veteran save or a few keys, drive the game through TestRoot and
 * Runtime, and compare root.Stored, the written values, with the profile in memory. Time is moved
 * by the test clock, so countdowns have exact results. The last tests check debts, prizes a screen
 * has yet to pay, which must be in the save without being paid twice.
 */
using System.Text.Json;

namespace Hoardkeep.Tests.Game.Data.Profiles;

public sealed class SaveTests
{
    /// <summary>
    /// The veteran save must hold 90 seconds under each of these keys, because the offline test
    /// expects one result for them all.
    /// </summary>
    private static readonly string[] Countdowns =
    [
        "S_S_Time", "S_S2_Time", "S_S3_Time", "u_a_r_t", "s_u_a_r_t", "s_o_r_t", "seasion_duration", "talent_v_c_d",
        "n_f_cd",
    ];

    /// <summary>A save made at the tests' starting time, in which no key holds its default.</summary>
    private static string Veteran =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Game/Data/Profiles/veteran.json"));

    [Fact]
    public void A_first_run_starts_with_lancers_and_stores_the_same_keys_as_any_save()
    {
        var root = new TestRoot(flags: "is_user_classified=true");
        var profile = root.Profile;
        Assert.Equal((0, 1, -1), (profile.Gold, profile.GameLevel, profile.FinishedTutWaveIndex));
        Assert.Equal(root.Config.startSoldierCount, profile.SoldierCount);
        Assert.Equal(new SlotEntry(SoldierType.Lancer, 1), profile.SlotInfoArr[0]);
        // The first unlocked type is stored before the test asks for a save.
        Assert.Equal("[2]", Prefs.ReadString("u_a_d"));

        profile.Save(StoredTime.Now);
        // Compares keys, not values. A key added to the save has to be added to veteran.json too,
        // or this fails.
        Assert.Equal(new MemoryPrefs(Veteran).Stored.Keys.Order(), root.Stored.Keys.Order());
        Assert.Equal(100, ((string)root.Stored["s_i"]).Split(',').Length);
    }

    [Fact]
    public void Every_key_passes_through_a_load_and_a_save_unchanged()
    {
        var root = new TestRoot(new MemoryPrefs(Veteran), "is_user_classified=true");
        var before = root.Stored;
        // A double cannot hold the largest ulong exactly, so this shows that the price is not
        // loaded by way of one.
        Assert.Equal((ulong.MaxValue, 7), (root.Profile.PriceArmyCurrent, root.Profile.FirstLevelIap));

        Runtime.Quit();
        Assert.Equal(before, root.Stored);
        Assert.DoesNotContain(root.Lines, line => line.Contains("dropped"));
    }

    [Fact]
    public void A_full_save_is_logged_as_finished_only_where_it_lands()
    {
        var prefs = new MemoryPrefs { IsFailing = true };
        var root = new TestRoot(prefs);
        root.Profile.Save(StoredTime.Now);
        // A failed write must be reported as failed, with no finishing line after the start.
        Assert.Equal(
            ["______Start saving player data", "______Saving player data failed"],
            root.Lines.Where(line => line.StartsWith("______")));

        prefs.IsFailing = false;
        root.Profile.Save(StoredTime.Now);
        Assert.Equal("______Finish saving player data", root.Lines.Last(line => line.StartsWith("______")));
    }

    [Theory]
    [InlineData(60, 30)]
    [InlineData(4000, 0)]
    [InlineData(-3600, 90)]
    public void Time_offline_shortens_every_countdown_and_a_clock_set_back_lengthens_none(int offline, double left)
    {
        var root = new TestRoot(new MemoryPrefs(Veteran));
        // Of the 90 seconds, 60 offline leave 30 and 4000 leave 0, not a negative rest. A clock
        // set back an hour counts as no time away, so 90 remain.
        root.Restart(offline);
        Assert.Equal(Math.Max(0, offline), root.Profile.OfflineTime);

        root.Profile.Save(StoredTime.Now);
        Assert.All(Countdowns, key => Assert.Equal(left, root.Stored[key]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pause_is_taken_off_a_countdown_once_whether_it_ends_in_a_resume_or_a_quit(bool resumes)
    {
        var root = new TestRoot(new MemoryPrefs(Veteran));
        Runtime.Pause();
        root.Clock.Advance(30);
        if (resumes)
            Runtime.Resume();

        root.Restart();
        // 90 - 30 = 60 on both paths. Taking the pause off at the resume and again at the restart
        // would leave 30.
        Assert.Equal(60, root.Profile.LuckySpinProfile.NextSpinCountDown.Current);
    }

    /// <summary>
    /// The cases cover wrong types, numbers and enum values out of range, incomplete objects and
    /// broken JSON.
    /// </summary>
    [Theory]
    [InlineData("Gem", "many")]
    [InlineData("s_o_s_count", -1)]
    [InlineData("u_a_d", "{}")]
    [InlineData("s_c_t", 5)]
    [InlineData("s_o_type", 2)]
    [InlineData("n_s_c", 8)]
    [InlineData("v_s_c", 259)]
    [InlineData("Mage_unit", 4)]
    [InlineData("Mage_c_info", """[{"SoliderUnitType":0,"Level":1}]""")]
    [InlineData("ArmyStarUpProfile", """{"Level":-2}""")]
    [InlineData("s_s_shop", """{"SoldierType":2,"SoliderLevel":0}""")]
    [InlineData("s_s_s_l", "[null,null,null]")]
    [InlineData("s_i_l", "[{")]
    [InlineData("b_c_c_i", "[{}]")]
    [InlineData("talent_i_list", "null")]
    [InlineData("talent_u_list", "[9]")]
    [InlineData("r_s_l", """[{"Key":77,"Value":1}]""")]
    public void A_damaged_value_counts_as_absent_and_the_file_is_kept_as_it_was(string key, object damaged)
    {
        var save = new MemoryPrefs(Veteran).Read();
        save.Remove(key);
        // The yardstick is the same save without the key. It has to run before the damaged value
        // is put in, since both runs share the dictionary.
        var withoutKey = new TestRoot(save);
        Runtime.Quit();

        using var folder = new TempFolder();
        save[key] = damaged;
        File.WriteAllText(folder["prefs.json"], JsonSerializer.Serialize(save));
        var root = new TestRoot(new PrefsFile(folder.Path));
        Runtime.Quit();

        Assert.Equal(withoutKey.Stored, root.Stored);
        Assert.Single(root.Lines, line => line.Contains($"\"{key}\""));
        // The copy is compared as text, so the damaged file must be kept exactly, not parsed and
        // written again.
        Assert.Equal(JsonSerializer.Serialize(save), File.ReadAllText(folder["prefs.json.damaged-1"]));
    }

    [Fact]
    public void An_impossible_soldier_empties_only_its_own_slot_and_a_short_army_can_still_grow()
    {
        var root = new TestRoot(new { s_i = "2:1,99:1,3:0,300:2,4:5" });
        // Writes the repaired slots now, without ending the game, which the test goes on using.
        Prefs.Flush();
        Assert.Equal(("2:1,0:0,0:0,0:0,4:5", 2), (root.Stored["s_i"], root.Profile.SoldierCount));

        // Three Archers fill the emptied slots and the fourth gets a new sixth one, so the five
        // stored slots are no upper limit.
        for (var i = 0; i < 4; i++)
            root.Profile.SetSlotSolider(SoldierType.Archer, 1);
        root.Profile.Save(StoredTime.Now);
        Assert.Equal("2:1,3:1,3:1,3:1,4:5,3:1", root.Stored["s_i"]);
    }

    [Fact]
    public void A_wave_outside_its_level_and_a_day_outside_the_list_are_clamped()
    {
        // Wave 40 becomes the level's last wave and day 9 becomes 4. The flag value 2 is neither 0
        // nor 1 and reads as false.
        var root = new TestRoot(new { w_i = 40, d_d_r = 9, i_r = 2 });
        Assert.Equal(root.Game.LevelData.WaveList.Count - 1, root.Profile.WaveIndex);
        Assert.Equal((4, false), (root.Profile.DailyRewardProfile.DailyDayReward, root.Profile.IsRate));
        Assert.Equal(0, new TestRoot(new { w_i = -3 }).Profile.WaveIndex);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void What_screens_owe_is_lent_to_a_pause_or_settled_by_it_and_settled_at_quit(
        bool isSettledAtPause, int paidAtPause)
    {
        var root = new TestRoot();
        var debt = new GoldDebt(root.Profile, 5, isSettledAtPause);
        root.Game.Checkpoints.Owe(debt);

        Runtime.Pause();
        Runtime.Resume();
        // The pause's save holds the 5 gold in both cases. A lent debt is taken back from memory
        // afterwards, leaving 0; a settled one stays paid.
        Assert.Equal((5d, paidAtPause), (root.Stored["Gold"], root.Profile.Gold));

        Runtime.Quit();
        // Quitting settles for good, and the total is still 5, so the earlier pause did not add a
        // second payment.
        Assert.Equal((5d, false), (root.Stored["Gold"], debt.IsOwed));
    }

    /// <summary>Owes gold until it is settled.</summary>
    private sealed class GoldDebt(PlayerProfile profile, int gold, bool isSettledAtPause) : IDebt
    {
        public string Debtor => nameof(GoldDebt);

        /// <summary>
        /// Lending leaves this true; settling alone ends the debt.
        /// </summary>
        public bool IsOwed { get; private set; } = true;

        public bool IsSettledAtPause => isSettledAtPause;

        /// <summary>
        /// Raises no gold event, because the loan is for the save and not for the screens. TakeBack
        /// must undo it exactly before Settle runs, or the gold would count twice.
        /// </summary>
        public void Lend() => profile.AddGoldNoEvent(gold);

        public void TakeBack() => profile.AddGoldNoEvent(-gold);

        public void Settle()
        {
            // The real payment is announced, unlike the loan.
            profile.AddGold(gold);
            IsOwed = false;
        }
    }
}
