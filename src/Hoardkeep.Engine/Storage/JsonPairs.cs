using System.Text.Json;

namespace Hoardkeep.Engine.Storage;

/// <summary>
/// Reads a save that is valid JSON by its values alone, whatever its layout: one line or many, any white space. A hand
/// or a tool may lay a save out anew, and only its values say whether it is still the game's. A value that fails the
/// check holds <see cref="DamagedValue"/> and costs only itself.
/// </summary>
internal static class JsonPairs
{
    /// <summary>What the text holds, or null where it is no JSON object.</summary>
    public static ReadSave? Read(string text, SavedCheck check)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;

            var values = new Dictionary<string, object>();
            string? damage = null;
            foreach (var pair in document.RootElement.EnumerateObject())
            {
                var value = ValueOf(pair.Value);
                if (pair.Name.Contains('\uFFFD') || value is string words && words.Contains('\uFFFD'))
                    damage ??= $"the pair of \"{pair.Name}\" holds bytes that are not text";
                var read = value is null || check(pair.Name, value) is not null ? DamagedValue.Instance : value;

                // A key held twice alike is a hand's slip; held twice apart, neither value tells which is the game's.
                if (!values.TryAdd(pair.Name, read) && !Equals(values[pair.Name], read))
                    values[pair.Name] = DamagedValue.Instance;
            }

            return new ReadSave(values, damage);
        }
    }

    // A save holds numbers and texts; anything else, or a number past a double, is none of the game's values.
    private static object? ValueOf(JsonElement value)
    {
        try
        {
            return value.ValueKind switch
            {
                JsonValueKind.Number when value.TryGetDouble(out var number) && double.IsFinite(number) => number,
                JsonValueKind.String => value.GetString(),
                _ => null,
            };
        }
        catch (InvalidOperationException)
        {
            // A text with half of a pair of UTF-16 escapes.
            return null;
        }
    }
}
