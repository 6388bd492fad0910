/*
 * Parses a whole language at construction, skipping blank lines and those that start with #, and
 * throws at the first bad line, so a finished table has no empty or repeated keys.
 */
namespace Hoardkeep.Engine.Localization;

/// <summary>The texts of one language, read from lines of the form <c>key = text</c>.</summary>
public sealed class TextTable
{
    private readonly Dictionary<string, string> texts = [];
    private readonly string file;

    public TextTable(string file, string content)
    {
        this.file = file;
        var lines = content.Split('\n', StringSplitOptions.TrimEntries);
        foreach (var line in lines.Where(line => line.Length > 0 && line[0] != '#'))
        {
            // Only the first = splits, so "a = b = c" gives the key a and the text "b = c".
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [{ Length: > 0 } key, { Length: > 0 } text])
                throw new ContentException(file, line, "expected key = text");
            if (!texts.TryAdd(key, text.Replace("\\n", "\n")))
                throw new ContentException(file, key, "the key is given twice");
        }
    }

    public string? Find(string key) => texts.GetValueOrDefault(key);

    /// <summary>
    /// Checks one way only: for equal sets of keys, each table must be asked about the other. One
    /// exception names all the lacking keys.
    /// </summary>
    public void RequireKeysOf(TextTable other)
    {
        var lacking = other.texts.Keys.Except(texts.Keys).ToList();
        if (lacking.Count > 0)
            throw new ContentException(file, string.Join(", ", lacking), $"missing, though {other.file} has it");
    }
}
