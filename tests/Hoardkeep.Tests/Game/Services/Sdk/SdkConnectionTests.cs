/*
 * Starts the game on a scripted bridge that records the calls made to it, then plays the library's
 * side by invoking the listeners found in those calls. The constructor takes every test through
 * launch and successful initialisation. Report works only for a call that the game has already
 * made. Continuations of reported events run in an engine step, not on the reporting thread, so
 * the tests step the engine before they compare answers.
 */
namespace Hoardkeep.Tests.Game.Services.Sdk;

/// <summary>The game against a library that reports whatever a test tells it to, from another thread.</summary>
public sealed class SdkConnectionTests : IDisposable
{
    private readonly ScriptedLibrary library = new();
    private readonly TestEngine engine = new();
    private readonly List<string> answers = [];

    public SdkConnectionTests()
    {
        GameLauncher.Start(Runtime.Setup with { Java = library }, new GameSetup());
        // Gives the game time to hand over its listener in sdkIsInit, which the next statement
        // calls back.
        engine.Wait(1);
        // Three of the values are the word "secret", which a later test looks for in the log.
        library.Report("sdkIsInit", "initSuccess",
            "vexa", "app", "secret", "splash", "banner", "native", "inter", "reward", "secret", "secret", "faxing");
    }

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// The first report that settles the outcome wins and later ones are ignored. A close before
    /// any reward means skip, while a failed showing pays.
    /// </summary>
    [Theory]
    [InlineData("onAdReward onAdClosed onAdClosed", "reward")]
    [InlineData("onAdClosed onAdReward onAdClosed", "skip")]
    [InlineData("onShowFailed onAdClosed", "reward")]
    [InlineData("onAdClosed onShowFailed", "skip")]
    public void However_often_the_end_of_a_video_is_reported_one_continuation_runs(string reports, string answer)
    {
        AskForVideo();
        foreach (var report in reports.Split(' '))
        {
            library.Report("initReward", report, report == "onShowFailed" ? [7, "broken"] : []);
            engine.Step();
        }

        Assert.Equal([answer], answers);
    }

    [Fact]
    public void A_request_that_another_overtakes_is_answered_too()
    {
        AskForVideo();
        AskForVideo();
        library.Report("initReward", "onAdReward");
        library.Report("initReward", "onAdClosed");
        // The second request answers the first with a skip at once, before any step. The reward
        // for the second is already reported but waits for the engine.
        Assert.Equal(["skip"], answers);

        engine.Step();
        Assert.Equal(["skip", "reward"], answers);
    }

    [Fact]
    public void Without_a_video_an_interstitial_pays_at_once_and_leaves_the_pacing_alone()
    {
        var lastInterstitial = AdManager.Instance.LastTimeShowInter;
        library.HasVideo = false;

        Assert.True(AskForVideo());
        Assert.Equal(["reward"], answers);
        Assert.Contains("showInterstitial", library.Calls.Keys);
        // The substitute interstitial must not restart the interval, or asking for a video would
        // delay the next regular one.
        Assert.Equal(lastInterstitial, AdManager.Instance.LastTimeShowInter);
    }

    [Fact]
    public void The_start_records_the_channel_logs_no_key_and_loads_the_native_ad()
    {
        engine.Wait(1.1f);

        Assert.True(SkarnelMoudle.isStoreChannel);
        Assert.DoesNotContain(engine.Lines, line => line.Contains("secret"));
        // The range leaves the last argument out of the comparison.
        Assert.Equal(["lose", 510, 510, 0.51, 0, 0, 30, 30], library.Calls["loadNative"][..^1]);
    }

    [Fact]
    public void A_channel_reported_after_the_start_still_offers_more_games_on_the_rate_screen()
    {
        // The channel was reported a second after launch, so anything the rate screen read at
        // launch could not have known it.
        engine.Wait(2);
        Panels.RatePanel.Show();
        engine.Wait(1);

        Assert.Contains("RatePanel.moreSplendid", CanvasProbe.Buttons().Select(button => button.Name));
    }

    private bool AskForVideo() =>
        AdManager.Instance.ShowRewardedVideo(() => answers.Add("reward"), () => answers.Add("skip"));

    private sealed class ScriptedLibrary : IJavaBridge, IJavaObject
    {
        /// <summary>
        /// Holds the latest arguments for each method name; a repeated call replaces the earlier
        /// ones.
        /// </summary>
        public Dictionary<string, object[]> Calls { get; } = [];

        public bool HasVideo { get; set; } = true;

        /// <summary>
        /// One object plays bridge, instance and static result, so all calls end up in the same
        /// record.
        /// </summary>
        public IJavaObject Create(string className) => this;

        public IJavaObject CallStatic(string className, string method) => this;

        public void Call(string method, params object[] arguments) => Calls[method] = arguments;

        /// <summary>
        /// Answers yes to all questions except isRewardReady, which follows HasVideo.
        /// </summary>
        public bool Ask(string method, params object[] arguments) => HasVideo || method != "isRewardReady";

        /// <summary>Calls back the listener that the game handed over in a call.</summary>
        public void Report(string call, string callback, params object[] arguments)
        {
            // The listener is expected as the first argument of the recorded call. Joining the
            // thread means the callback has finished when Report returns, so a test can go on
            // without a race.
            var thread = new Thread(() => Log.Guard(() => ((JavaProxy)Calls[call][0]).Invoke(callback, arguments)));
            thread.Start();
            thread.Join();
        }
    }
}
