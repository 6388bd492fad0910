using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Hoardkeep.Tests.EndToEnd;

/// <summary>
/// A save that a hand or a tool has laid out anew is still valid JSON, and is read by its values: nothing of it is
/// taken for damage, kept aside, or replaced by the older backup.
/// </summary>
[Trait("Category", "EndToEnd")]
public sealed class SaveLayoutTests
{
    public static TheoryData<string> Saves => new()
    {
        "EndToEnd/late-game.json",
        "Game/Data/Profiles/veteran.json",
        "a new game",
    };

    [Theory]
    [MemberData(nameof(Saves))]
    public void A_save_laid_out_anew_reads_back_the_same_with_nothing_kept_aside(string save)
    {
        var values = PrefsFormat.Parse(Written(save)).Values;
        Assert.NotEmpty(values);
        var older = PrefsFormat.Print(values.ToDictionary(pair => pair.Key, pair => pair.Value is double ? 0d : pair.Value));
        foreach (var (layout, text) in Layouts(values))
        {
            using var folder = new TempFolder();
            File.WriteAllText(folder["prefs.json"], text);
            File.WriteAllText(folder["prefs.json.bak"], older);
            var medium = new PrefsFile(folder.Path);
            var read = medium.Read(SavedForms.Check);
            Assert.True(values.Count == read.Count && !values.Except(read).Any(), layout);
            Assert.False(medium.IsSalvaged, layout);

            // The next save puts the game's own layout in its place, and the hand's becomes the backup.
            medium.Write(read);
            Assert.Equal(["prefs.json", "prefs.json.bak"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
            Assert.Equal(text, File.ReadAllText(folder["prefs.json.bak"]));
        }
    }

    // One line, indents of none, four spaces and a tab, the closing brace on the last pair's line, spaces before the
    // commas, Windows' line ends, and the pairs in another order.
    private static IEnumerable<(string Layout, string Text)> Layouts(Dictionary<string, object> values)
    {
        yield return ("one line", Printed(values, new JsonWriterOptions()));
        yield return ("indent of 0", Printed(values, new JsonWriterOptions { Indented = true, IndentSize = 0 }));
        yield return ("indent of 4", Printed(values, new JsonWriterOptions { Indented = true, IndentSize = 4 }));
        yield return ("tabs", Printed(values, new JsonWriterOptions { Indented = true, IndentCharacter = '\t', IndentSize = 1 }));
        var own = PrefsFormat.Print(values);
        yield return ("brace on the last line", own[..own.LastIndexOf('\n')] + "}");
        yield return ("spaces before commas", own.Replace(",\n", " ,\n"));
        yield return ("Windows' line ends", own.ReplaceLineEndings("\r\n"));
        yield return ("another order", Printed(values.Reverse().ToDictionary(), new JsonWriterOptions { Indented = true }));
    }

    private static string Printed(IEnumerable<KeyValuePair<string, object>> values, JsonWriterOptions options)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, options with { Encoder = JavaScriptEncoder.Default }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is double number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, (string)value);
            }

            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static string Written(string save)
    {
        if (save != "a new game")
            return File.ReadAllText(Path.Combine(AppContext.BaseDirectory, save));
        using var game = new TestGame();
        game.ReachHome();
        game.Quit();
        return PrefsFormat.Print(game.Saved);
    }
}
