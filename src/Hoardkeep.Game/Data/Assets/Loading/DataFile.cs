namespace Hoardkeep.Game.Data.Assets.Loading;

/// <summary>Reads the files under assets/data, by their name without extension, such as "shop/chests".</summary>
public static class DataFile
{
    public static string PathOf(string name) => $"data/{name}.json";

    public static T Load<T>(string name) => Parse<T>(name, AssetFiles.ReadText(PathOf(name)));

    /// <summary>A mistake is a <see cref="ContentException"/> that names the file and the field.</summary>
    public static T Parse<T>(string name, string json)
    {
        var data = AssetFiles.ParseJson<T>(PathOf(name), json);
        (data as ICheckedData)?.Check(new DataCheck(PathOf(name), "$"));
        return data;
    }
}
