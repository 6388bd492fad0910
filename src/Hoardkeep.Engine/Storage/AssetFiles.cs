/*
 * Finds and reads asset files and turns their JSON into objects. ReadJson gets the text from
 * ReadText, which asks the cached existence check before the cached contents, and hands it to
 * ParseJson, which deserialises it under the strict options. The converters there let a short
 * string or array stand for a vector, colour, material, sprite or sound. A missing file or a wrong
 * value comes out as a ContentException that names the file and the field.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Hoardkeep.Engine.Audio;

namespace Hoardkeep.Engine.Storage;

/// <summary>The files under assets/, by their path from there, such as "data/levels.json".</summary>
public static class AssetFiles
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "assets");

    // Tests start hundreds of games, and each reads the same tables.
    private static readonly ContentCache<string, bool> Found = new(file => File.Exists(PathOf(file)));
    /// <summary>
    /// The cache would keep a failed read too and throw it again at each ask, so ReadText asks
    /// Exists first.
    /// </summary>
    private static readonly ContentCache<string, string> Contents = new(file => File.ReadAllText(PathOf(file)));

    private static readonly JsonSerializerOptions Strict = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new ShorthandConverter<float[], Vector2>(n => n is [var x, var y] ? new(x, y) : throw Expected("[x, y]")),
            new ShorthandConverter<float[], Vector3>(n => n.Length == 3 ? new(n) : throw Expected("[x, y, z]")),
            new ShorthandConverter<string, Color>(ParseColor),
            new ShorthandConverter<string, Material>(text => new Material(ParseColor(text))),
            new ShorthandConverter<string, Sprite>(FindSprite),
            new ShorthandConverter<string, SoundClip>(name => new SoundClip(name)),
        },
    };

    public static string PathOf(string file) => Path.Combine(Root, file);

    public static bool Exists(string file) => Found[file];

    /// <summary>The names, without extension, of the files directly in a folder.</summary>
    public static IEnumerable<string> NamesIn(string folder) =>
        Directory.GetFiles(PathOf(folder)).Select(path => Path.GetFileNameWithoutExtension(path)).Order();

    /// <summary>
    /// Sorted, as the file system promises no order.
    /// </summary>
    public static IEnumerable<string> FoldersIn(string folder) =>
        Directory.GetDirectories(PathOf(folder)).Select(path => Path.GetFileName(path)).Order();

    public static string ReadText(string file) =>
        Exists(file) ? Contents[file] : throw new ContentException(file, "$", "the file is missing");

    public static T ReadJson<T>(string file) => ParseJson<T>(file, ReadText(file));

    /// <summary>Rejects an unknown field, a missing required one and a value of the wrong kind.</summary>
    public static T ParseJson<T>(string file, string json)
    {
        try
        {
            // The JSON text null gives a null result; throwing inside the try reports it like any
            // other mistake.
            return JsonSerializer.Deserialize<T>(json, Strict) ?? throw Expected("content");
        }
        catch (JsonException exception)
        {
            // The serialiser may append the path and line to its message, which is cut off because
            // the path is passed on its own. Where the exception has no path, $ stands for the
            // whole document.
            throw new ContentException(file, exception.Path ?? "$", exception.Message.Split(" Path: ")[0]);
        }
    }

    private static Color ParseColor(string text) =>
        Color.TryParse(text, out var color) ? color : throw Expected("#RRGGBB");

    private static Sprite FindSprite(string name)
    {
        // Only a name of exactly two parts counts as a portrait: portraits/knight needs
        // models/knight.json, but icons/coin needs sprites/icons/coin.svg.
        var file = name.Split('/') is ["portraits", var model] ? $"models/{model}.json" : $"sprites/{name}.svg";
        return Exists(file) ? new Sprite(name) : throw new JsonException($"there is no {file}");
    }

    private static JsonException Expected(string what) => new($"expected {what}");
}
