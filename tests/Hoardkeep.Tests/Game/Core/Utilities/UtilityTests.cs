/*
 * Checks small helpers one by one: time and number texts, a weighted draw, a shuffle, the device
 * type and a JSON converter. The tests share no data beyond the engine, which is made anew for
 * each. Most compare exact texts, so separators and trailing spaces count as well.
 */
using System.Text.Json;

namespace Hoardkeep.Tests.Game.Core.Utilities;

public sealed class UtilityTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Units that are zero are passed over: 86461 seconds are one day, no hours, one minute and one
    /// second, giving "1d:1m". A negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(-5, "0s")]
    [InlineData(59, "59s")]
    [InlineData(60, "1m ")]
    [InlineData(3599, "59m 59s")]
    [InlineData(3600, "1h:")]
    [InlineData(3601, "1h:1s")]
    [InlineData(3661, "1h:1m")]
    [InlineData(86461, "1d:1m")]
    [InlineData(1000000, "11d:13h")]
    public void A_countdown_text_holds_the_two_largest_units(long seconds, string text) =>
        Assert.Equal(text, TimeUtils.FormatTime(seconds));

    [Fact]
    public void Stored_time_counts_whole_seconds_from_the_start_of_2015()
    {
        // This is half a second before the start, and -0.5 becomes 0, not -1.
        Assert.Equal(0, TimeUtils.ConvertToTimeInSecond(new DateTime(2014, 12, 31, 23, 59, 59, 500)));
        Assert.Equal(86400, TimeUtils.GetMidnightTimeOfDate(new DateTime(2015, 1, 2, 23, 59, 59)));
    }

    /// <summary>
    /// Digits are cut, not rounded, so 1239 gives 1.23 K and 999999 stays below the next unit. The
    /// value is digits times ten to the power of zeros, as the largest cases would not fit an int.
    /// </summary>
    [Theory]
    [InlineData(999, 0, NumberLengthType.Short, "999")]
    [InlineData(1239, 0, NumberLengthType.Short, "1.23 K")]
    [InlineData(999999, 0, NumberLengthType.Short, "999.99 K")]
    [InlineData(123456, 0, NumberLengthType.Medium, "123,456")]
    [InlineData(15, 5, NumberLengthType.Medium, "1.5 M")]
    [InlineData(1234567, 0, NumberLengthType.Long, "1,234,567")]
    [InlineData(1, 18, NumberLengthType.Short, "1 BB")]
    [InlineData(1, 93, NumberLengthType.Short, "1 AAA")]
    [InlineData(-150, 0, NumberLengthType.Short, "-150")]
    public void A_long_number_is_cut_to_a_unit(int digits, int zeros, NumberLengthType length, string text) =>
        Assert.Equal(text, NumberConverter.ToStringN0(digits * MathUtils.PowBigInt(10, zeros), length));

    [Fact]
    public void A_weighted_draw_follows_the_latest_weights_and_gives_the_default_when_empty()
    {
        var randomizer = new WeightedRandomizer<int>(4);
        // 9 is added with weight 50 and later set to 0, so it must not be drawn at all.
        foreach (var (value, weight) in new[] { (9, 50), (1, 6), (2, 3), (3, 1), (9, 0) })
            randomizer.AddOrUpdateValue(value, weight);
        var draws = Enumerable.Range(0, 10_000).CountBy(_ => randomizer.GetRandom()).OrderBy(draw => draw.Key);

        // Weights 6, 3 and 1 should give about 6000, 3000 and 1000 draws. Adding 500 before the
        // division rounds to the nearest thousand, which leaves room for chance. The draws are
        // lazy and happen here, before the list is cleared.
        Assert.Equal([(1, 6), (2, 3), (3, 1)], draws.Select(draw => (draw.Key, (draw.Value + 500) / 1000)));
        randomizer.ClearElementList();
        Assert.Equal(0, randomizer.GetRandom());
    }

    [Fact]
    public void A_shuffle_can_give_every_order()
    {
        // With six equally likely orders, the chance that 200 shuffles miss one is far below one
        // in a billion.
        var orders = Enumerable.Range(0, 200).Select(_ =>
        {
            List<char> letters = [.. "abc"];
            letters.Shuffle();
            return string.Concat(letters);
        });

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Distinct().Order());
    }

    /// <summary>
    /// The first screen is about 23 inches across but too long (16:9), the last is 3:2 but only 3.5
    /// inches. The middle one, 4:3 and 9.7 inches, meets both conditions.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 96, DeviceType.Phone)]
    [InlineData(2048, 1536, 264, DeviceType.Tablet)]
    [InlineData(640, 960, 326, DeviceType.Phone)]
    public void A_tablet_is_both_large_and_squarish(int width, int height, int dpi, DeviceType type)
    {
        (Device.ScreenSize, Device.Dpi) = (new Vector2(width, height), dpi);
        Assert.Equal(type, DeviceUtils.GetDeviceType());
    }

    [Fact]
    public void Pairs_are_read_from_numbers_or_texts_and_written_as_texts()
    {
        var options = new JsonSerializerOptions { Converters = { new ListKeyValuePairConverter() } };
        var pairs = JsonSerializer.Deserialize<List<PairIntLong>>("""[{"3":"1500"},{"7":20}]""", options);

        Assert.Equal("""[{"3":"1500"},{"7":"20"}]""", JsonSerializer.Serialize(pairs, options));
    }
}
