/*
 * Turns a list of int and long pairs into a JSON array with one single-property object per pair,
 * and back again. The serializer enters through Read and Write, which pass the work to the static
 * ReadJson and WriteJson. Keys and values are formatted and parsed in the invariant culture, so
 * the text doesn't depend on the machine's settings.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillane.Utils;

/// <summary>Writes pairs as <c>[{"3":"1500"}]</c>: values are texts, so no reader can round them.</summary>
public sealed class ListKeyValuePairConverter : JsonConverter<List<PairIntLong>>
{
    public bool CanRead => true;

    public static bool FieldExists(string fieldName, JsonElement jsonObject) =>
        jsonObject.TryGetProperty(fieldName, out _);

    public static void WriteJson(Utf8JsonWriter writer, List<PairIntLong> pairs)
    {
        writer.WriteStartArray();
        foreach (var pair in pairs)
        {
            writer.WriteStartObject();
            writer.WriteString(pair.Key.ToString(CultureInfo.InvariantCulture),
                pair.Value.ToString(CultureInfo.InvariantCulture));
            writer.WriteEndObject();
        }

        writer.WriteEndArray();
    }

    public static List<PairIntLong>? ReadJson(JsonElement json)
    {
        // An empty array gives an empty list, so null means only that the element wasn't an array.
        if (json.ValueKind != JsonValueKind.Array)
            return null;

        List<PairIntLong> pairs = [];
        // An element with two properties gives two pairs, in document order; an element that isn't
        // an object throws.
        foreach (var member in json.EnumerateArray().SelectMany(element => element.EnumerateObject()))
        {
            Log.Info($"{member.Name} {member.Value}");
            // ToString gives the same text for "1500" and a bare 1500, so unquoted numbers are
            // read too. Text that isn't a whole number in range throws.
            pairs.Add(new(int.Parse(member.Name, CultureInfo.InvariantCulture),
                long.Parse(member.Value.ToString(), CultureInfo.InvariantCulture)));
        }

        return pairs;
    }

    public override bool CanConvert(Type objectType) => objectType == typeof(List<PairIntLong>);

    public override List<PairIntLong>? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        ReadJson(JsonElement.ParseValue(ref reader));

    public override void Write(Utf8JsonWriter writer, List<PairIntLong> value, JsonSerializerOptions options) =>
        WriteJson(writer, value);
}
