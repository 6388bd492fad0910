using static Hoardkeep.Game.Data.Profiles.Saving.PlayerPrefParameter;

namespace Hoardkeep.Tests.EndToEnd;

/// <summary>In the late-game save, what rests on a key whose value cannot be right keeps its own stored value.</summary>
[Trait("Category", "EndToEnd")]
public sealed class DamagedKeyTests
{
    private static readonly Lazy<Dictionary<string, object>> Undamaged = new(() => Play(LateGameSaveTests.Save));

    // Where the rest of the save tells what stood in the key, the damaged key itself comes back whole. Prices and
    // levels are worked out from the tables, which have been tuned since this save was made.
    [Theory]
    [InlineData(LAST_TIME_ONLINE, -1d, false)]
    [InlineData(LAST_TIME_ONLINE, "late", false)]
    [InlineData(SEASISON_DURATION, -1d, false)]
    [InlineData(WAVE_COUNT, 0d, false)]
    [InlineData(WAVE_COUNT, -1d, false)]
    [InlineData(SLOT_COUNT, 0d, true)]
    [InlineData(SLOT_COUNT, 21d, true)]
    [InlineData(SLOT_COUNT, 3d, true)]
    [InlineData(GAMELEVEL, 0d, false)]
    [InlineData(GAMELEVEL, -3d, false)]
    [InlineData(GAMELEVEL, 2d, false)]
    [InlineData(PRICE_SLOT_CURRENT, -14300d, false)]
    [InlineData(BUY_SLOT_COUNT, -1d, false)]
    [InlineData(BUY_ARMY_COUNT, -1d, false)]
    [InlineData(PRICE_ARMY_CURRENT, "-3501", false)]
    [InlineData(TALENT_UPGRADE_COUNT, 0d, false)]
    [InlineData(TALENT_UPGRADE_PRICE, "cheap", false)]
    [InlineData(SECRET_SHOP_REMAIN_TIME, -1d, false)]
    [InlineData(BATTLE_CHEST_RUNNING, 2d, true)]
    [InlineData(SOUND, 2d, true)]
    [InlineData(UPGRADE_ARMY_REMAIN_TIME, 2147483647d, true)]
    [InlineData(FINISHED_TUT_WAVE_INDEX, 999d, false)]
    [InlineData(SOLIDER_SECRET_SHOP, """{"SoldierType":8,"SoliderLevel":2,"IsBought":false}""", false)]
    [InlineData(SOLIDER_SERCRET_SHOP_LIST, """[{"SoldierType":2,"SoliderLevel":3,"IsBought":false},{"SoldierType":8,"SoliderLevel":2,"IsBought":false},{"SoldierType":6,"SoliderLevel":2,"IsBought":false}]""", false)]
    [InlineData(USER_TYPE, 7d, false)]
    [InlineData(SPECIAL_OFFER_TYPE, 2d, false)]
    public void Only_the_damaged_key_is_lost(string key, object junk, bool comesBack)
    {
        var stored = Play(new Dictionary<string, object>(LateGameSaveTests.Save) { [key] = junk });

        AssertKeptBut(key, stored);
        if (comesBack)
            Assert.Equal(Undamaged.Value[key], stored[key]);
    }

    // With no backup, a key whose name is damaged is lost without a trace, and what rests on it is worked out all the
    // same; so it is for a key that is missing, which every save holds.
    [Theory]
    [InlineData(WAVE_COUNT, false)]
    [InlineData(GAMELEVEL, false)]
    [InlineData(LAST_TIME_ONLINE, false)]
    [InlineData(SEASISON_DURATION, false)]
    [InlineData(SECRET_SHOP_REMAIN_TIME, false)]
    [InlineData(WAVE_COUNT, true)]
    [InlineData(GAMELEVEL, true)]
    [InlineData(LAST_TIME_ONLINE, true)]
    [InlineData(SEASISON_DURATION, true)]
    [InlineData(SECRET_SHOP_REMAIN_TIME, true)]
    public void A_key_lost_with_its_name_costs_no_other(string key, bool isMissing)
    {
        using var folder = new TempFolder();
        var json = PrefsFormat.Print(LateGameSaveTests.Save);
        json = isMissing
            ? PrefsFormat.Print(LateGameSaveTests.Save.Where(pair => pair.Key != key).ToDictionary())
            : json.Replace($"\"{key}\":", $"\"{key}\u00f6\":");
        File.WriteAllText(folder["prefs.json"], json);
        var stored = Play(LateGameSaveTests.Setup with { Prefs = new PrefsFile(folder.Path) });

        AssertKeptBut(key, stored);
    }

    [Theory]
    [InlineData(GOLD)]
    [InlineData(Gem)]
    public void A_balance_below_zero_is_damage(string key)
    {
        var stored = Play(new Dictionary<string, object>(LateGameSaveTests.Save) { [key] = -5d });

        Assert.Equal(0d, stored[key]);
        AssertKeptBut(key, stored);
    }

    // The second group of the slot text is hit, by a byte that is no text among others; the rest of the army stays on
    // its slots.
    [Theory]
    [InlineData("6:1x")]
    [InlineData("6;15")]
    [InlineData("-6:15")]
    [InlineData("6:15\u00f6")]
    [InlineData("6:1\ufffd")]
    public void A_bad_group_in_the_slot_text_costs_only_its_slot(string junk)
    {
        var groups = ((string)LateGameSaveTests.Save[SLOTS_INFO]).Split(',');
        groups[1] = junk;
        var stored = Play(new Dictionary<string, object>(LateGameSaveTests.Save) { [SLOTS_INFO] = string.Join(',', groups) });

        var kept = ((string)Undamaged.Value[SLOTS_INFO]).Split(',');
        kept[1] = "0:0";
        Assert.Equal(string.Join(',', kept), stored[SLOTS_INFO]);
        AssertKeptBut(SLOTS_INFO, stored);
    }

    // A byte that breaks the text itself: the rest of it still reads, group by group.
    [Theory]
    [InlineData(1, '\0')]
    [InlineData(1, '\\')]
    [InlineData(1, '"')]
    [InlineData(0, 'x')]
    [InlineData(-1, 'x')]
    public void A_byte_that_breaks_the_slot_text_costs_at_most_the_group_it_falls_in(int group, char junk)
    {
        var json = PrefsFormat.Print(LateGameSaveTests.Save);
        var text = (string)LateGameSaveTests.Save[SLOTS_INFO];
        var opening = json.IndexOf($"\"{SLOTS_INFO}\": \"", StringComparison.Ordinal) + SLOTS_INFO.Length + 4;
        var at = group switch
        {
            0 => opening,
            -1 => opening + text.Length + 1,
            _ => opening + 1 + text.Split(',')[0].Length + 1,
        };
        var stored = Play(LateGameSaveTests.Setup.WithSave(json[..at] + junk + json[(at + 1)..]));

        var kept = ((string)Undamaged.Value[SLOTS_INFO]).Split(',');
        if (group == 1)
            kept[1] = "0:0";
        Assert.Equal(string.Join(',', kept), stored[SLOTS_INFO]);
        AssertKeptBut(SLOTS_INFO, stored);
    }

    private static void AssertKeptBut(string key, Dictionary<string, object> stored)
    {
        var kept = Undamaged.Value.Keys.Except([key, LAST_TIME_ONLINE]);
        Assert.All(kept, other => Assert.Equal((other, Undamaged.Value[other]), (other, stored.GetValueOrDefault(other))));
    }

    private static Dictionary<string, object> Play(Dictionary<string, object> save) =>
        Play(LateGameSaveTests.Setup.WithSave(PrefsFormat.Print(save)));

    private static Dictionary<string, object> Play(DriverSetup setup)
    {
        using var game = new TestGame(setup);
        game.ReachHome();
        Assert.Equal(game.Army, game.GroupsOnMap);
        game.Quit();
        return game.Setup.Prefs.Read();
    }
}
