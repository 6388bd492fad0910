using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Hoardkeep.Engine.Storage;

/// <summary>The preferences as text: one flat JSON object of numbers and strings.</summary>
public static class PrefsFormat
{
    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// Reads every pair that still makes sense. A text that is valid JSON is read by its values, whatever its layout,
    /// and a value of it that fails the check costs only itself. Any other text is read pair by pair, and the first
    /// sign of damage is told: a pair that can't be read, a value that is neither a number nor a text, or a pair that
    /// fails the check. A key whose value is lost either way holds <see cref="DamagedValue"/>.
    /// </summary>
    public static ReadSave Parse(string json, SavedCheck? check = null)
    {
        check ??= (_, _) => null;

        // An editor may begin a text that it saves with a byte order mark, which is no part of the save.
        json = json.StartsWith('\uFEFF') ? json[1..] : json;
        if (JsonPairs.Read(json, check) is { } whole)
            return whole;
        var scanner = new PrefsScanner(json, check).Scan();
        return new ReadSave(scanner.Values, scanner.Damage) { Suspect = scanner.Suspect };
    }

    public static string Print(IReadOnlyDictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Readable))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                if (value is DamagedValue)
                    continue;
                if (value is double number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, value.ToString());
            }

            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}
