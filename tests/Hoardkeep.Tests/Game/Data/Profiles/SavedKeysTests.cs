/*
 * Holds SavedKeys.IsKnown between whole saves, whose keys must all be known, and near misses that
 * must not be: a changed letter or case, a missing name, or an index that is unfilled, zero-padded
 * or negative.
 */
namespace Hoardkeep.Tests.Game.Data.Profiles;

public sealed class SavedKeysTests
{
    [Theory]
    [InlineData("Game/Data/Profiles/veteran.json")]
    [InlineData("EndToEnd/late-game.json")]
    public void Every_key_of_a_real_save_is_known(string save)
    {
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, save));
        Assert.All(PrefsFormat.Parse(text).Values.Keys, key => Assert.True(SavedKeys.IsKnown(key), key));
    }

    [Theory]
    [InlineData("G\uFFFDld")]
    [InlineData("gold")]
    [InlineData("Lancer_c_inf")]
    [InlineData("Walkman_unit")]
    [InlineData("_unit")]
    [InlineData("f_t_p_{0}")]
    [InlineData("f_t_p_01")]
    [InlineData("f_t_p_-1")]
    public void A_near_miss_is_not(string key) => Assert.False(SavedKeys.IsKnown(key));
}
