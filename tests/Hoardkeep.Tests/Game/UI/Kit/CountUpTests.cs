/*
 * Records the text of a gold counter once a frame and checks that it climbs from one amount to
 * another without a jump or a step back. One test follows the home counter after a wave is left,
 * with or without an ad in between; the other follows the end-of-wave counter through a video.
 * Both collect their texts with Record and hand them to AssertRises, which needs the complete
 * sequence in order, as its first and last entries must be the old and the new amount.
 */
using System.Globalization;

namespace Hoardkeep.Tests.Game.UI;

// Frame by frame, as the window draws them.
public sealed class CountUpTests
{
    private const string StrongArmy = "3:12,3:12,4:12,2:12";
    private const string Next = "GameOverUIPanel.Next";
    private const string Video = "GameOverUIPanel.WatchVideo";

    private static GameOverUIPanel EndOfWave => Panels.GameOverUiPanel;

    /// <summary>
    /// The balances cover plain numbers and shortened ones, and the language flag is varied for the
    /// large one. withTip puts an ad between the screen and home, and whileCoinsFly leaves the
    /// screen without waiting for it to come to rest.
    /// </summary>
    [Theory]
    [InlineData("won", 17, true, false, "is_china=false")]
    [InlineData("won", 201_380, true, false, "is_china=false")]
    [InlineData("won", 201_380, true, false, "is_china=true")]
    [InlineData("lost", 84, true, false, "is_china=false")]
    [InlineData("won", 17, false, false, "is_china=false")]
    [InlineData("won", 282, true, true, "is_china=false")]
    [InlineData("won", 282, false, true, "is_china=false")]
    public void After_a_wave_the_home_counter_only_rises_from_the_old_balance_to_the_new(
        string outcome, int before, bool withTip, bool whileCoinsFly, string language)
    {
        var save = outcome == "won"
            ? PreparedSave.AtWave(30).WithArmy(StrongArmy)
            : PreparedSave.AtLevel(4, ^1).WithArmy("3:1");
        using var game = TestGame.AtHome(save.WithGold(before), language);
        var counter = Below(HomePanel.CoinBarGo).OfType<Label>().First();
        game.FightWave();
        Assert.Equal(outcome == "won", EndOfWave.IsWin);
        game.WaitUntil(() => game.Buttons.Contains(Next), atMostSeconds: 10);
        if (!whileCoinsFly)
            game.Wait(3);
        // Moving the clock on by 31 seconds is what brings up the ad when Next is tapped; without
        // it the game goes straight home.
        game.Clock.Advance(withTip ? 31 : 0);

        List<string> shown = [];
        game.Tap(Next);
        Assert.Equal(withTip, game.Screens.Contains("Ad"));
        if (withTip)
        {
            // Notes the counter beneath the open ad, so that a balance that has already jumped
            // there counts as a failure.
            shown.Add(counter.Text);
            game.Tap("Ad.Close");
        }

        Record(game, counter, shown, frames: 150);
        // A wave that paid nothing would leave no rise to check, so it gets a message of its own.
        Assert.True(game.Profile.Gold > before, $"the wave paid nothing: {game.Profile.Gold}");
        AssertRises(shown, NumberConverter.ToStringN0(before), NumberConverter.ToStringN0(game.Profile.Gold));
    }

    [Fact]
    public void A_video_taken_while_the_wave_gold_counts_up_lets_it_rise_on_to_the_tripled_sum()
    {
        using var game = TestGame.AtHome(PreparedSave.AtWave(1).WithGold(7).WithArmy("3:8,4:8,3:8,9:6"),
            "xgold_percent=0,1,0");
        game.FightWave();
        var collected = EndOfWave.Gold;
        // The label is found by the amount it shows now and then kept, since its text changes as
        // it counts.
        var counter = Below(EndOfWave.Widget).OfType<Label>().First(label => label.Text == $"{collected}");

        List<string> shown = [];
        game.WaitUntil(() => game.Buttons.Contains(Video), atMostSeconds: 5);
        Record(game, counter, shown, frames: 90);
        game.Tap(Video);
        game.WatchAd();
        Record(game, counter, shown, frames: 240);
        // The shown sum is twice the collected gold, and the video triples that: 10 collected ends
        // at 10 * 2 * 3 = 60.
        AssertRises(shown, $"{collected}", $"{collected * 2 * 3}");
    }

    /// <summary>
    /// Reads before it steps, so the first entry is the text as it stood on entry, and a second
    /// call carries on without a gap. The text after the final step is not recorded, so the count
    /// has to be over before that.
    /// </summary>
    private static void Record(TestGame game, Label counter, List<string> shown, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            shown.Add(counter.Text);
            game.Step();
        }
    }

    // It counts rather than jumps, and never back: each frame between the first and the last.
    private static void AssertRises(List<string> shown, string first, string last)
    {
        // Compares amounts, not texts, since a counter may change its form on the way. "201.38 K"
        // becomes 201.38 * 1000 = 201,380: K stands at index 0 of the units, and the power of 1000
        // is the index plus one.
        var amounts = shown.Select(Amount).ToArray();
        var rises = amounts.Zip(amounts.Skip(1)).All(pair => pair.First <= pair.Second);
        // More than 20 different amounts are required, so a counter that gets there in a few leaps
        // fails although it never falls. The message leaves out repeated texts to keep the
        // sequence readable.
        Assert.True(
            rises && shown[0] == first && shown[^1] == last && amounts.Distinct().Count() > 20,
            $"{first} to {last}: " + string.Join(", ", shown.Where((text, i) => i == 0 || text != shown[i - 1])));
    }

    // "1,234" and "201.38 K" alike.
    private static decimal Amount(string shown) => shown.Split(' ') switch
    {
        [var digits] => decimal.Parse(digits, NumberStyles.AllowThousands, CultureInfo.InvariantCulture),
        [var number, var unit] => decimal.Parse(number, NumberStyles.Number, CultureInfo.InvariantCulture)
            * (decimal)Math.Pow(1000, "KMBT".IndexOf(unit, StringComparison.Ordinal) + 1),
        _ => throw new FormatException(shown),
    };

    /// <summary>
    /// Lists each object ahead of its children, so First on the labels gives the earliest one in
    /// tree order.
    /// </summary>
    private static IEnumerable<SceneObject> Below(SceneObject parent) =>
        parent.Children.SelectMany(child => Below(child).Prepend(child));
}
