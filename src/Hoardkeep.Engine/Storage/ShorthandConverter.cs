using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hoardkeep.Engine.Storage;

/// <summary>Reads a value from a shorter form, such as a colour from a string. Asset files are never written.</summary>
public class ShorthandConverter<TWritten, T>(Func<TWritten, T> expand) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var converter = (JsonConverter<TWritten>)options.GetConverter(typeof(TWritten));
        return expand(converter.Read(ref reader, typeof(TWritten), options) ?? throw new JsonException());
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        throw new NotSupportedException();
}
