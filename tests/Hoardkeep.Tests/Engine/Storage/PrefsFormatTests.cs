/*
 * Prints and parses saves through PrefsFormat to check that values survive a round trip and that
 * damage to the text costs only the pairs it touches. The tests of damage to printed text share
 * the four pairs of Save and their printed form, Whole, in which a row replaces one piece before
 * Parse reads the result. Parse answers with IsWhole and with Values, where a key whose value was
 * lost holds DamagedValue.Instance. Readable drops those entries, so what is left can be compared
 * with Save itself.
 */
namespace Hoardkeep.Tests.Engine.Storage;

public sealed class PrefsFormatTests
{
    /// <summary>
    /// Numbers are doubles because Parse returns doubles, and a boxed int 20 would not equal a
    /// boxed 20d.
    /// </summary>
    private static readonly Dictionary<string, object> Save = new()
    {
        ["Gem"] = 20d,
        ["Gold"] = 7d,
        ["p_a_c"] = "35",
        ["w_i"] = 3d,
    };

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Save or Print
    /// would be given null. The rows below look for exact pieces of this text, so a change to the
    /// layout that Print gives leaves their Replace without effect and the tests fail.
    /// </summary>
    private static readonly string Whole = PrefsFormat.Print(Save);

    [Fact]
    public void What_is_printed_reads_back_the_same()
    {
        // The numbers go past what an integer type holds: (double)long.MaxValue rounds up to 2^63,
        // one more than the largest long. The string under "d" needs escapes for its quotes,
        // backslash and control characters, and has a character outside the basic plane, which
        // takes two chars.
        var values = new Dictionary<string, object>
        {
            ["a"] = -0.5,
            ["b"] = 1e20,
            ["c"] = (double)long.MaxValue,
            ["d"] = "\"quoted\" \\ \n\u0001 é 猫 🐉",
            ["e"] = "",
        };
        var read = PrefsFormat.Parse(PrefsFormat.Print(values));
        Assert.True(read.IsWhole);
        Assert.Equal(values, read.Values);
    }

    // Each damage is done to one line of the printed save, and costs at most the key on that line. Where only the
    // comma is lost, the value before it is whole.
    [Theory]
    [InlineData("\"Gold\": 7,", "\"Gold\": NaN,", "Gem p_a_c w_i")]
    [InlineData("\"Gold\": 7,", "\"Gold\": @#!,", "Gem p_a_c w_i")]
    [InlineData("\"Gold\": 7,", "\"Gold\": 7;", "Gem Gold p_a_c w_i")]
    [InlineData("\"Gold\": 7,", "\"Gold\": 7q,", "Gem p_a_c w_i")]
    [InlineData("\"Gold\": 7,", "#Gold\": 7,", "Gem p_a_c w_i")]
    [InlineData("\"Gold\": 7,", "\"Go", "Gem p_a_c w_i")]
    [InlineData("\"Gold\": 7,", "\"G\uFFFDld\": 7,", "Gem p_a_c w_i")]
    [InlineData("\"Gold\": 7,", "\"Gold\": 7", "Gem Gold p_a_c w_i")]
    [InlineData("\"p_a_c\": \"35\",", "\"p_a_c\": \"35", "Gem Gold w_i")]
    [InlineData("\"p_a_c\": \"35\",", "\"p_a_c\": \"3\u00015\",", "Gem Gold w_i")]
    [InlineData("\"p_a_c\": \"35\",", "\"p_a_c\": \"3\\q5\",", "Gem Gold w_i")]
    [InlineData("\"p_a_c\": \"35\",", "\"p_a_c\": \"3\uFFFD\",", "Gem Gold w_i")]
    [InlineData("\"p_a_c\": \"35\",", "\"p_a_c\": \"3\"5\",", "Gem Gold w_i")]
    [InlineData("{", "[", "Gem Gold p_a_c w_i")]
    [InlineData("}", "", "Gem Gold p_a_c w_i")]
    [InlineData("}", "} and more", "Gem Gold p_a_c w_i")]
    [InlineData("\"w_i\": 3", "\"w_i\": 3}\n\"Gold\": 8,", "Gem Gold p_a_c w_i")]
    public void A_damaged_pair_is_passed_over_and_the_pairs_after_it_still_read(
        string line, string damaged, string kept)
    {
        // As the game's own check would: a key it never writes, or a price that is not a number.
        var read = PrefsFormat.Parse(Whole.Replace(line, damaged), (key, value) =>
            key.Contains('\uFFFD') || key == "p_a_c" && !((string)value).All(char.IsAsciiDigit) ? "is not known" : null);
        // Even a row that keeps all four keys must not count as whole. The expected values come
        // from Save, so the row that adds "Gold": 8 after a closing brace also shows that the 7
        // read before it stands.
        Assert.False(read.IsWhole);
        Assert.Equal(kept.Split(' ').ToDictionary(key => key, key => Save[key]), Readable(read));
    }

    // Valid JSON is read by its values: one that is none of the game's costs only itself, and the save stays whole.
    [Theory]
    [InlineData("\"Gold\": true,")]
    [InlineData("\"Gold\": 1e999,")]
    [InlineData("\"Gold\": {\"a\": [1, 2], \"b\": \"}\"},")]
    [InlineData("\"Gold\": [[[[1, 2]]]],")]
    [InlineData("\"Gold\": 7, \"Gold\": 8,")]
    public void A_valid_save_loses_only_a_value_that_is_none_of_the_games(string damaged)
    {
        var read = PrefsFormat.Parse(Whole.Replace("\"Gold\": 7,", damaged));
        Assert.True(read.IsWhole);
        // The key stays in Values with the marker in place of its value. 1e999 is valid JSON but
        // too large for a finite double, and two different values for Gold, 7 and 8, leave neither
        // to be trusted.
        Assert.Equal(DamagedValue.Instance, read.Values["Gold"]);
        Assert.Equal(Save.Where(pair => pair.Key != "Gold").ToDictionary(), Readable(read));
    }

    [Theory]
    [InlineData("""{"Gem": 20, "Gold": 7, "p_a_c": "35", "w_i": 3}""")]
    [InlineData("{\n  \"Gem\": 20, \"Gold\": 7, \"p_a_c\": \"35\", \"w_i\": 3\n}")]
    [InlineData("{\n  \"Gem\": 20,\n  \"Gold\": 7, \"p_a_c\": \"35\",\n  \"w_i\": 3\n}\n")]
    [InlineData("\uFEFF{\"Gem\": 20, \"Gold\": 7, \"Gold\": 7, \"p_a_c\": \"35\", \"w_i\": 3}")]
    public void A_save_written_by_hand_with_pairs_on_one_line_is_whole(string save)
    {
        // Gold appears twice in the last row, but with the same 7 both times, so nothing is in
        // doubt and the save is still whole. A leading byte order mark does no harm either.
        var read = PrefsFormat.Parse(save);
        Assert.True(read.IsWhole);
        Assert.Equal(Save, read.Values);
    }

    [Theory]
    [InlineData("""{"Gem": 20, "Gold": NaN, "p_a_c": "35", "w_i": 3}""", "Gem p_a_c w_i")]
    [InlineData("""{"Gem": 20, "Gold": 7, "p_a_c": "35", "w_i": 3""", "Gem Gold p_a_c")]
    [InlineData("\0\0\0\0\0\0\0\0", "")]
    public void A_save_on_one_line_or_cut_short_keeps_what_still_reads(string damaged, string kept)
    {
        // In the row that is cut off right after "w_i": 3, that pair is given up: a number at the
        // very end of the text could have had more digits.
        var read = PrefsFormat.Parse(damaged);
        Assert.False(read.IsWhole);
        Assert.Equal(kept.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToDictionary(key => key, key => Save[key]),
            Readable(read));
    }

    [Fact]
    public void A_key_whose_value_is_lost_says_so_and_is_not_written_back()
    {
        var read = PrefsFormat.Parse("""{"Gem": 20, "Gold": NaN, "p_a_c": "3""");
        Assert.Equal([("Gem", 20d), ("Gold", DamagedValue.Instance), ("p_a_c", DamagedValue.Instance)],
            read.Values.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => (pair.Key, pair.Value)));
        // Print leaves out the marked keys, so after writing and reading again only Gem is there,
        // and the two lost keys are absent instead of marked.
        Assert.Equal(new Dictionary<string, object> { ["Gem"] = 20d }, PrefsFormat.Parse(PrefsFormat.Print(read.Values)).Values);
    }

    // What a damaged save still holds, without the stand-ins for the values that it lost.
    private static Dictionary<string, object> Readable(ReadSave read) =>
        read.Values.Where(pair => pair.Value is not DamagedValue).ToDictionary();
}
