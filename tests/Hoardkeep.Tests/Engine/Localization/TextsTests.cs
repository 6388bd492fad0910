/*
 * Covers the parsing and checking of a text table, and then the live path from Texts.Language
 * through a localized label to its text.
 */
namespace Hoardkeep.Tests.Engine.Localization;

public sealed class TextsTests
{
    [Fact]
    public void A_table_skips_comments_and_keeps_what_follows_the_first_equals_sign() =>
        Assert.Equal("1 = #1\nnext", new TextTable("en", "# note\r\n\r\nT_A = 1 = #1\\nnext\r\n").Find("T_A"));

    [Theory]
    [InlineData("T_A = a\nT_A = b", "T_A")]
    [InlineData("T_A =", "T_A")]
    [InlineData("T_B = b", "T_A")]
    public void A_faulty_table_is_rejected_by_file_and_key(string content, string key)
    {
        // Both the constructor and RequireKeysOf run inside the lambda, so a fault counts
        // whichever of them throws it.
        var fault = Assert.Throws<ContentException>(
            () => new TextTable("zh", content).RequireKeysOf(new("en", "T_A = a")));

        Assert.Contains($"zh: {key}", fault.Message);
    }

    [Fact]
    public void A_label_follows_the_language_and_an_unknown_key_is_noted()
    {
        using var engine = new TestEngine();
        var label = Label.Localized("T_Next", new TextStyle(30, Color.White));
        Assert.Equal("Next", label.Text);

        Texts.Language = Language.Chinese;
        Assert.NotEqual("Next", label.Text);
        Assert.Empty(Texts.Missing);

        Texts.Get("T_NoSuchText");
        Assert.Equal(["T_NoSuchText"], Texts.Missing);
    }
}
