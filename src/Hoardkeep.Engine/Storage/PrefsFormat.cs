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
    /// Reads every pair that still makes sense, and tells the first sign of damage: a pair that can't be read, a value
    /// that is neither a number nor a text, or a pair that fails the check. A key whose value is lost that way holds
    /// <see cref="DamagedValue"/>.
    /// </summary>
    public static ReadSave Parse(string json, SavedCheck? check = null)
    {
        var scanner = new PrefsScanner(json, check ?? ((_, _) => null)).Scan();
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
