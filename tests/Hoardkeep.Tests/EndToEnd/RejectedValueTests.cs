namespace Hoardkeep.Tests.EndToEnd;

/// <summary>
/// The late game with one value that the game rejects, beside a whole backup of a few minutes before: two soldiers,
/// a slot, five waves, some gold, gems and cards earlier, and on another level. Whatever mends the value, the game holds
/// no less than it did when a value that can't be right was simply dropped: the figures of that reading stand in the
/// table.
/// </summary>
[Trait("Category", "EndToEnd")]
public sealed class RejectedValueTests
{
    private static readonly string Json =
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "EndToEnd/late-game.json"));

    private static readonly string Older = Json
        .Replace("\"Gold\": 178103", "\"Gold\": 150000").Replace("\"Gem\": 20", "\"Gem\": 5")
        .Replace("\"w_c\": 135", "\"w_c\": 130").Replace("\"s_c\": 20", "\"s_c\": 19")
        .Replace(",2:15,0:15,10:15,", ",0:15,0:15,0:15,").Replace("\\\"Card\\\":39", "\\\"Card\\\":30")
        .Replace("\"game_level\": 20", "\"game_level\": 19").Replace("\"w_i\": 7", "\"w_i\": 3");

    [Theory]
    [InlineData("\"Gold\": 178103", "\"Gold\": -178103", 16, 20, 135, 0, 20, 382)]
    [InlineData("\"Gold\":", "\"Gola\":", 14, 19, 130, 150000, 5, 373)]
    [InlineData("\"Gem\": 20", "\"Gem\": \"20\"", 14, 19, 130, 150000, 5, 373)]
    [InlineData("\"s_i\": \"4:15,", "\"s_i\": \"99:1,", 15, 20, 135, 178103, 20, 382)]
    [InlineData("\"s_c\": 20", "\"s_c\": 2", 16, 20, 135, 178103, 20, 382)]
    [InlineData("\"s_c\": 20", "\"s_c\": \"x\"", 14, 19, 130, 150000, 5, 373)]
    [InlineData("\"s_c\": 20,\n", "", 16, 3, 135, 178103, 20, 382)]
    [InlineData("\"w_i\": 7", "\"w_i\": \"7\"", 14, 19, 130, 150000, 5, 373)]
    [InlineData("\"w_i\": 7", "\"w_j\": 7", 14, 19, 130, 150000, 5, 373)]
    [InlineData("\"w_c\": 135", "\"w_c\": 1", 16, 20, 123, 178103, 20, 382)]
    [InlineData("\"w_i\": 7", "\"w_i\": 70", 16, 20, 135, 178103, 20, 382)]
    [InlineData("\\\"Card\\\":39", "\\\"Card\\\":-39", 16, 20, 135, 178103, 20, 343)]
    [InlineData("\n}", "}", 16, 20, 135, 178103, 20, 382)]
    [InlineData(",\n", " ,\n", 16, 20, 135, 178103, 20, 382)]
    public void A_rejected_value_beside_an_older_backup_keeps_at_least_what_dropping_it_kept(
        string value, string damaged, int soldiers, int slots, int waves, int gold, int gems, int cards)
    {
        Assert.Contains(value, Json);
        using var folder = new TempFolder();
        File.WriteAllText(folder["prefs.json.bak"], Older);
        File.WriteAllText(folder["prefs.json"], Json.Replace(value, damaged));
        using var game = new TestGame(LateGameSaveTests.Setup with { Prefs = new PrefsFile(folder.Path) });
        game.ReachHome();

        var profile = game.Profile;
        var held = new[]
        {
            profile.SoldierCount, profile.SoldierSlotCount, profile.WaveCount, profile.Gold, profile.Gem,
            profile.SoliderProfileDict.Values.SelectMany(soldier => soldier.SoliderCardInfos).Sum(card => card.Card),
        };
        Assert.All(held.Zip([soldiers, slots, waves, gold, gems, cards]), pair => Assert.True(pair.First >= pair.Second));

        // The wave is one of the level's own, and not the backup's wave of another level.
        Assert.True(profile.WaveIndex < GameManager.Instance.LevelData.WaveList.Count);
        Assert.False(profile is { GameLevel: 20, WaveIndex: 3 });
        game.Quit();
    }
}
