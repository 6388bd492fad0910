/*
 * Checks how a player is classed as FreeUser, VideoUser or PayUser at the end of each block of
 * play. The tests put a class, remaining time or video count into the save under the uc_ keys, let
 * game time pass, and read the class from the profile or the keys from the new save.
 * Classification runs only where the flags turn it on.
 */
namespace Hoardkeep.Tests.Game.Services.Players;

public sealed class UserClassificationTests
{
    /// <summary>
    /// Blocks of 5 seconds let one Wait(5) cross exactly one boundary, and two videos within a
    /// block make a VideoUser.
    /// </summary>
    private static readonly DriverSetup Classified = new DriverSetup().WithFlags(
        "is_user_classified=true", "user_classify_block_time=5", "user_classify_required_video=2",
        "free_user_inter_interval=100");

    private static UserType Class => Profile.UserClassifyProfle.CurUserType;

    [Theory]
    [InlineData(UserType.VideoUser, 1, UserType.FreeUser)]
    [InlineData(UserType.FreeUser, 2, UserType.VideoUser)]
    [InlineData(UserType.PayUser, 0, UserType.PayUser)]
    public void Each_block_classes_the_player_by_its_own_videos(UserType stored, int videos, UserType after)
    {
        using var game = new TestGame(Classified.WithSave($$"""{"uc_u_t": {{(int)stored}}}"""));
        game.Wait(2);
        for (var i = 0; i < videos; i++)
        {
            RewardedVideo.Ask(() => { });
            game.WatchAd();
        }

        Assert.Equal(stored, Class);
        game.Wait(5);
        Assert.Equal(after, Class);
        // No video is watched in this second block, so a VideoUser drops back to FreeUser: earlier
        // videos do not carry over. A PayUser stays one.
        game.Wait(5);
        Assert.Equal(stored == UserType.PayUser ? stored : UserType.FreeUser, Class);
    }

    [Fact]
    public void A_block_goes_on_after_a_restart_until_a_purchase_ends_it_for_good()
    {
        using var game = new TestGame(Classified.WithSave("""{"uc_r_t": 50, "uc_v_c": 1}"""));
        game.Wait(3.5);
        game.Quit();
        // The running block is saved with 48 of its 50 seconds left and its video still counted.
        Assert.Equal(["1", "48", "1"], new[] { "uc_u_t", "uc_r_t", "uc_v_c" }.Select(key => $"{game.Saved[key]}"));

        game.Launch();
        game.Wait(2);
        EventManager.Instance.Raise(new IapPurchasedEvent());
        // The class is read only after another launch, so PayUser has to come out of the save.
        game.Quit();
        game.Launch();
        game.Wait(2);
        Assert.Equal(UserType.PayUser, Class);
    }

    [Theory]
    [InlineData(UserType.FreeUser, false)]
    [InlineData(UserType.VideoUser, true)]
    public void A_free_player_has_an_interval_of_their_own(UserType stored, bool seesAd)
    {
        using var game = new TestGame(Classified.WithSave($$"""{"uc_u_t": {{(int)stored}}}"""));
        game.Wait(2);
        // Sixty seconds satisfy the ordinary interval but not the 100 that the flags give a free
        // player.
        game.Away(60);
        AdManager.Instance.ShowInterstitialAds(null);
        game.Step();

        Assert.Equal(seesAd, game.Screens.Contains("Ad"));
    }

    [Fact]
    public void Switched_off_it_saves_nothing()
    {
        using var game = new TestGame();
        game.Wait(2);
        game.Quit();

        // Shows that a save was written at all; otherwise the missing uc_ keys would prove
        // nothing.
        Assert.Contains("Gold", game.Saved.Keys);
        Assert.DoesNotContain(game.Saved.Keys, key => key.StartsWith("uc_"));
    }
}
