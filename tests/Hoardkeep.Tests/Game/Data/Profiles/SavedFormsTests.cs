/*
 * Holds SavedForms.Check to its two sides: it gives null for a pair it accepts and something else
 * for one it refuses. Whole saves must pass pair by pair, which catches a rule that is too strict,
 * while the near misses catch one that is too loose.
 */
namespace Hoardkeep.Tests.Game.Data.Profiles;

public sealed class SavedFormsTests
{
    [Theory]
    [InlineData("Game/Data/Profiles/veteran.json")]
    [InlineData("EndToEnd/late-game.json")]
    public void Every_pair_of_a_real_save_has_its_form(string save)
    {
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, save));
        Assert.All(PrefsFormat.Parse(text).Values, pair => Assert.Null(SavedForms.Check(pair.Key, pair.Value)));
    }

    /// <summary>
    /// The first rows spoil the key; the later ones keep a key and spoil its value, as 3e9 does for
    /// Gold by exceeding the largest int, 2147483647.
    /// </summary>
    [Theory]
    [InlineData("G\uFFFDld", 1d)]
    [InlineData("gold", 1d)]
    [InlineData("Lancer_c_inf", "[]")]
    [InlineData("Walkman_unit", 1d)]
    [InlineData("_unit", 1d)]
    [InlineData("f_t_p_{0}", 1d)]
    [InlineData("f_t_p_01", 1d)]
    [InlineData("Gold", "7")]
    [InlineData("Gold", 7.5)]
    [InlineData("Gold", 3e9)]
    [InlineData("p_a_c", 35d)]
    [InlineData("p_a_c", "-35")]
    [InlineData("talent_u_P", "1e3")]
    [InlineData("s_i", "2:1;3:1")]
    [InlineData("Mage_c_info", "[{\"Card\":1,]")]
    [InlineData("u_a_d", "[2")]
    public void A_near_miss_of_a_key_or_a_value_in_another_form_is_not_one_the_game_wrote(string key, object value) =>
        Assert.NotNull(SavedForms.Check(key, value));
}
