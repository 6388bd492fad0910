/*
 * Checks how ads interrupt the game and how they hand control back. A rewarded video leaves
 * "reward" or "skip" in the list answers, so the tests can compare the outcome, its order and its
 * number in one assertion. Most tests begin with Start, which launches a game and lets three
 * seconds pass; the shop test begins at home with a prepared army. Gaps between interstitials are
 * made by advancing the clock instead of playing through them.
 */
using Hoardkeep.HouseAds;

namespace Hoardkeep.Tests.Game.Services.Ads;

public sealed class AdTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> answers = [];

    private static bool IsWaiting => Panels.AdsPanelUI.Bar.Active;

    [Theory]
    [InlineData(PlatformKind.Desktop)]
    [InlineData(PlatformKind.Android)]
    public void A_video_pauses_the_game_pays_as_it_closes_and_is_followed_by_another(PlatformKind platform)
    {
        using var game = Start(new DriverSetup().WithPlatform(platform));
        Assert.True(AskForVideo() && IsWaiting);
        // At 2.8 seconds the video can only be skipped; at 3.2 Close has taken the place of Skip.
        // Reaching that point earns nothing yet: the reward is answered when the ad is closed.
        game.Wait(2.8);
        Assert.True(Runtime.IsPaused);
        Assert.Equal("Ad", game.Screens[^1]);
        Assert.Equal(["Ad.Skip"], game.Buttons);

        game.Wait(0.4);
        Assert.Equal(["Ad.Close"], game.Buttons);
        Assert.Empty(answers);

        game.WatchAd();
        Assert.False(Runtime.IsPaused || IsWaiting);
        AskForVideo();
        game.Wait(1);
        game.Tap("Ad.Skip");
        game.Step();
        Assert.Equal(["reward", "skip"], answers);
    }

    /// <summary>
    /// The three ways of not opening differ in their answer: having no ad counts as a skip, while a
    /// failed ad and the editor pay the reward.
    /// </summary>
    [Theory]
    [InlineData(AdSupply.None, PlatformKind.Desktop, "skip")]
    [InlineData(AdSupply.Fail, PlatformKind.Desktop, "reward")]
    [InlineData(AdSupply.Ready, PlatformKind.Editor, "reward")]
    public void A_video_that_never_opens_answers_once_and_leaves_no_waiting_bar(
        AdSupply supply, PlatformKind platform, string answer)
    {
        using var game = Start(new DriverSetup().WithAds(supply).WithPlatform(platform));
        AskForVideo();
        game.Wait(0.1);

        Assert.Equal([answer], answers);
        Assert.False(IsWaiting || Runtime.IsPaused);
    }

    [Fact]
    public void An_interstitial_waits_out_the_interval_after_an_ad_of_either_kind()
    {
        using var game = Start(new DriverSetup());
        AdManager.Instance.LastTimeShowInter = Clock.DeviceNow;
        // Exactly 30 seconds is still too soon. The game step inside this call adds a little time,
        // so the next call is due without any further advance.
        Assert.False(ShowsInterstitialAfter(30));
        Assert.True(ShowsInterstitialAfter(0));
        Assert.False(ShowsInterstitialAfter(20));

        AskForVideo();
        game.WatchAd();
        // The video restarts the interval: 29 seconds after it is too soon, and 2 more make 31.
        Assert.False(ShowsInterstitialAfter(29));
        Assert.True(ShowsInterstitialAfter(2));

        bool ShowsInterstitialAfter(int seconds)
        {
            var continuations = 0;
            game.Clock.Advance(seconds);
            AdManager.Instance.ShowInterstitialAds(() => continuations++);
            // Checked before the game steps: the continuation must have run once by the time the
            // call returns, whether or not an ad appears.
            Assert.Equal(1, continuations);
            game.Step();
            var shown = game.Screens.Contains("Ad");
            // Leaves no ad open, so the next measurement does not see this one.
            game.CloseAnyAd();
            return shown;
        }
    }

    [Theory]
    [InlineData(AdSupply.Ready, 1)]
    [InlineData(AdSupply.None, 0)]
    [InlineData(AdSupply.Fail, 0)]
    public void The_game_knows_of_the_banner_and_the_native_ad_comes_back_after_a_hide(AdSupply supply, int each)
    {
        using var game = Start(new DriverSetup().WithAds(supply));
        Assert.Equal(each == 1, AdManager.Instance.IsBannerShowing);

        // With ads, banner and native ad make two texts, and hiding the native one leaves the
        // banner's. The second round shows that a hide does not block the next showing.
        for (var loss = 0; loss < 2; loss++)
        {
            AdManager.Instance.ShowBanner(BannerPos.Bottom);
            AdManager.Instance.showNative("lose");
            game.Step(2);
            Assert.Equal(2 * each, game.Texts.Count(text => text == "Stand-in ad"));

            AdManager.Instance.hideNative("lose");
            game.Step(2);
            Assert.Equal(each, game.Texts.Count(text => text == "Stand-in ad"));
        }
    }

    [Fact]
    public void A_shop_that_is_open_when_the_wave_is_lost_can_be_left_in_spite_of_the_native_ad()
    {
        using var game = TestGame.AtHome(PreparedSave.AtWave(3).WithArmy("0:0"));
        game.Tap("MainUIPanel.Fight");

        // The army screen opens the shop a moment after it has closed, which leaves time to press Fight.
        Panels.ShopPanel.Show(ShopPositionType.Start);
        game.WaitUntil(() => game.Buttons.Contains("NativeCard.Close"));
        // The card is dismissed before the shop, and the end of the wave must still be playable
        // after both.
        game.TapAndSettle("NativeCard.Close", "ShopUIPanel.Close");
        game.LeaveEndOfWave();
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose it.
    /// </summary>
    private static TestGame Start(DriverSetup setup)
    {
        var game = new TestGame(setup);
        game.Wait(3);
        return game;
    }

    private bool AskForVideo() => RewardedVideo.Ask(() => answers.Add("reward"), () => answers.Add("skip"));
}
