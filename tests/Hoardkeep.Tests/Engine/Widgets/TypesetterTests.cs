/*
 * Sets short texts with a Typesetter and checks where letters land and what size and colour they
 * get. The width function answers 1 for every character, which at size 10 makes a letter 10 units
 * wide, so a width of 70 holds seven.
 */
namespace Hoardkeep.Tests.Engine.Widgets;

public sealed class TypesetterTests
{
    private static readonly TextStyle TenHigh = new(10, Color.White);

    private readonly Typesetter typesetter = new(_ => 1);

    [Theory]
    [InlineData("one two three", 70, "one two|three")]
    [InlineData("a b c d e", 70, "a b c|d e")]
    [InlineData("a\nb c", 70, "a|b c")]
    [InlineData("<color=#FF0000>one</color> two 1<2", 70, "one two|1<2")]
    [InlineData("合并两个小队", 40, "合并两个|小队")]
    [InlineData("合并小队。好", 40, "合并小|队。好")]
    public void Lines_break_where_a_reader_expects(string text, float width, string expected)
    {
        typesetter.Set(text, TenHigh, new Vector2(width, 0), wraps: true);

        // Letters with a default Origin are left out and the rest are grouped into lines by
        // height, so the space at a break is not expected. "a b c d" would fit in 70, yet "d"
        // moves down so that "e" is not alone, and "队" moves down so that "。" does not start a
        // line.
        var lines = typesetter.Letters.ToArray()
            .Where(letter => letter.Origin != default)
            .GroupBy(letter => letter.Origin.Y);
        Assert.Equal(
            expected,
            string.Join('|', lines.Select(line => string.Concat(line.Select(letter => letter.Character)))));
    }

    [Theory]
    [InlineData("unbreakable", true)]
    [InlineData("many words that need more lines than fit", true)]
    [InlineData("one line only", false)]
    public void A_text_shrinks_to_its_box(string text, bool wraps)
    {
        var taken = typesetter.Set(text, TenHigh, new Vector2(60, 30), wraps: wraps);

        // "unbreakable" is 110 wide at full size and has to shrink, but the lower limit of 40
        // catches a text made smaller than it needs to be.
        Assert.InRange(taken.X, 40, 60);
        Assert.InRange(taken.Y, 1, 32);
    }

    [Fact]
    public void Tags_colour_and_size_only_what_they_enclose()
    {
        typesetter.Set("a<size=200%><color=#FF0000>b</color>c</size>d", TenHigh, Vector2.Zero);

        Assert.Equal(
            [(10, null), (20, Color.Hex(0xFF0000)), (20, null), (10, null)],
            typesetter.Letters.ToArray().Select(letter => (letter.Size, letter.Color)));
    }
}
