/*
 * Loads saves in which one part is damaged and checks that the rest survives and the part is
 * repaired as closely as possible. A repair can come from the part itself, from the backup beside
 * the save, or from a related value such as a price and its purchase count. The usual path is to
 * build a TestRoot, which loads and repairs, then call Runtime.Quit, which writes, and read the
 * stored text back. Some tests also expect a single log line naming the key.
 */
using System.Text.Json;

namespace Hoardkeep.Tests.Game.Data.Profiles;

public sealed class DamagedPartTests
{
    private static string Veteran =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Game/Data/Profiles/veteran.json"));

    /// <summary>
    /// The repair depends on the kind of list. Slots keep their places, so a bad one becomes 0:0.
    /// In the unlock list the missing 3 returns between 2 and 4. The talent list [0,9,2] just loses
    /// its 9. A queued soldier of level -1 is kept at level 1, while one of kind 1 is removed.
    /// </summary>
    [Theory]
    [InlineData(
        "Mage_c_info",
        """[{"SoliderUnitType":0,"Card":3,"Level":2,"IsUnlocked":true},{"SoliderUnitType":1,"Card":-5,"Level":2,"IsUnlocked":true},{"SoliderUnitType":2,"Card":5,"Level":2,"IsUnlocked":false},{"SoliderUnitType":3,"Card":6,"Level":2,"IsUnlocked":false}]""",
        """[{"SoliderUnitType":0,"Card":3,"Level":2,"IsUnlocked":true},{"SoliderUnitType":1,"Card":0,"Level":2,"IsUnlocked":true},{"SoliderUnitType":2,"Card":5,"Level":2,"IsUnlocked":false},{"SoliderUnitType":3,"Card":6,"Level":2,"IsUnlocked":false}]""")]
    [InlineData(
        "ArmyStarUpProfile",
        """{"SoliderUnitType":-5,"Card":4,"Level":2,"IsUnlocked":true}""",
        """{"SoliderUnitType":0,"Card":4,"Level":2,"IsUnlocked":true}""")]
    [InlineData(
        "s_s_s_l",
        """[{"SoldierType":2,"SoliderLevel":2,"IsBought":false},{"SoldierType":8,"SoliderLevel":2,"IsBought":true},{"SoldierType":4,"SoliderLevel":2,"IsBought":false}]""",
        """[{"SoldierType":2,"SoliderLevel":2,"IsBought":false},{"SoldierType":2,"SoliderLevel":2,"IsBought":true},{"SoldierType":4,"SoliderLevel":2,"IsBought":false}]""")]
    [InlineData(
        "s_s_shop", """{"SoldierType":5,"SoliderLevel":3,"IsBought":false}""",
        """{"SoldierType":2,"SoliderLevel":3,"IsBought":false}""")]
    [InlineData("s_i", "2:1,-4:2,3:2", "2:1,0:0,3:2")]
    [InlineData("s_i", "2:1,-4:2,0:1,3:0,3:2", "2:1,0:0,0:1,0:0,3:2")]
    [InlineData("u_a_d", "[2,99,4]", "[2,3,4]")]
    [InlineData("talent_u_list", "[0,9,2]", "[0,2]")]
    [InlineData("r_s_l", """[{"Key":9,"Value":-1},{"Key":1,"Value":2}]""", """[{"Key":9,"Value":1}]""")]
    public void A_part_that_cannot_be_right_costs_only_itself(string key, string damaged, string kept)
    {
        var save = new MemoryPrefs(Veteran).Read();
        save[key] = damaged;
        var root = new TestRoot(save);
        // Quitting writes the repaired profile, which is what the next lines read.
        Runtime.Quit();

        Assert.Equal(kept, root.Stored[key]);
        // The key is searched with its quotes, so a longer key that contains it does not count.
        Assert.Single(root.Lines, line => line.Contains($"\"{key}\""));
    }

    // The won soldiers wait in a queue, whose items move as they are placed: the backup's queue stands in for one that
    // lost a soldier only where it is as long and alike at every other place.
    [Theory]
    [InlineData("[9,10,11]", "[9,10,11]")]
    [InlineData("[9,10]", "[9,11]")]
    [InlineData("[10,9,11]", "[9,11]")]
    [InlineData("[9,10,12]", "[9,11]")]
    public void A_won_soldier_lost_from_the_queue_is_the_backups_where_its_queue_is_the_same_else_it_goes_alone(
        string backup, string kept)
    {
        using var folder = new TempFolder();
        // Kind 1 cannot be in the queue. The backup [9,10,11] agrees at both other places and
        // supplies the 10; [9,10] is too short, and [10,9,11] and [9,10,12] differ at one end, so
        // with those the item is dropped.
        File.WriteAllText(folder["prefs.json"], Queue("[9,1,11]"));
        File.WriteAllText(folder["prefs.json.bak"], Queue(backup));
        var root = new TestRoot(new PrefsFile(folder.Path));
        Runtime.Quit();

        // The queue is JSON held as a string inside the JSON file, hence the two rounds of
        // parsing.
        var stored = (string)PrefsFormat.Parse(File.ReadAllText(folder["prefs.json"])).Values["r_s_l"];
        var kinds = JsonSerializer.Deserialize<JsonElement[]>(stored)!.Select(won => won.GetProperty("Key").GetInt32());
        Assert.Equal(kept, JsonSerializer.Serialize(kinds));
        Assert.Single(root.Lines, line => line.Contains("\"r_s_l\""));
    }

    // A byte in a comma's place made one item of two: the backup's list, one item longer and alike at every other
    // place, stands in for it.
    [Fact]
    public void An_unlock_list_that_lost_a_comma_takes_the_backups_that_holds_both_items()
    {
        using var folder = new TempFolder();
        // The comma of 6,9 has become a 0, giving 609: one item that is no soldier where the
        // backup has two.
        File.WriteAllText(folder["prefs.json"], """{"u_a_d": "[2,3,4,609,10]"}""");
        File.WriteAllText(folder["prefs.json.bak"], """{"u_a_d": "[2,3,4,6,9,10]"}""");
        // The instance is not needed; constructing it loads and repairs the file.
        new TestRoot(new PrefsFile(folder.Path));
        Runtime.Quit();

        Assert.Equal("[2,3,4,6,9,10]", PrefsFormat.Parse(File.ReadAllText(folder["prefs.json"])).Values["u_a_d"]);
    }

    // Each level of a talent adds the same percent, so the percent tells a lost level, before an older backup's.
    [Fact]
    public void A_lost_talent_level_is_told_by_its_percent_rather_than_taken_from_an_older_backup()
    {
        using var folder = new TempFolder();
        // The percent 78 over 26 levels is 3 a level, so 78 / 3 gives the level back. The backup's
        // 20 would cost the player six levels.
        File.WriteAllText(folder["prefs.json"], Talent(-26));
        File.WriteAllText(folder["prefs.json.bak"], Talent(20));
        var root = new TestRoot(new PrefsFile(folder.Path));

        var might = root.Profile.TalentProfile.TalentInfoList[0];
        Assert.Equal((26, 78), (might.Level, might.PercentReal));
        Runtime.Quit();
    }

    /// <summary>
    /// The percent stays at 78 whatever level is passed, so the level is the one field that can be
    /// wrong.
    /// </summary>
    private static string Talent(int level) => JsonSerializer.Serialize(new Dictionary<string, string>
    {
        ["talent_i_list"] = JsonSerializer.Serialize(new[]
        {
            new { TalentType = 0, Level = level, PercentReal = 78, PercentFake = 78 },
        }),
    });

    // Soldiers of the kinds given, each at level 2.
    private static string Queue(string kinds) => JsonSerializer.Serialize(new Dictionary<string, string>
    {
        ["r_s_l"] = JsonSerializer.Serialize(
            JsonSerializer.Deserialize<int[]>(kinds)!.Select(kind => new { Key = kind, Value = 2 })),
    });

    [Fact]
    public void A_lost_price_is_told_by_the_purchases_counted_and_a_lost_count_by_the_price()
    {
        var root = new TestRoot();
        var profile = root.Profile;
        // Many purchases take the prices well past their starting values, so a repair that fell
        // back to a default would be noticed.
        for (var purchase = 0; purchase < 50; purchase++)
        {
            profile.AddBuyArmyCount(1);
            profile.TalentProfile.UpgradeGoldPrice();
        }

        for (var slot = 0; slot < 14; slot++)
        {
            profile.BuySlotCount++;
            profile.AddSlot();
        }

        profile.Save(StoredTime.Now);
        var whole = root.Stored;
        // Price and count are damaged one at a time, with the partner left whole to rebuild from.
        // The junk covers a wrong type, a negative number and a zero count.
        Assert.All(
            new (string Key, object Junk)[]
            {
                ("p_s_c", -1d), ("b_s_c", -1d), ("p_a_c", "x"), ("b_a_c", -1d), ("talent_u_P", "x"), ("talent_u_c", 0d),
            },
            damage =>
            {
                // Copies the whole save for each case, so one damage does not carry over to the
                // next.
                var again = new TestRoot(new Dictionary<string, object>(whole) { [damage.Key] = damage.Junk });
                Runtime.Quit();
                // The key stands on both sides so that a failure names the case.
                Assert.Equal((damage.Key, whole[damage.Key]), (damage.Key, again.Stored[damage.Key]));
            });
    }
}
