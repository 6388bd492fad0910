using System.Text.Json;

namespace Hoardkeep.Game.Services.Location;

/// <summary>Lower-case country codes by continent, read from a JSON text: continent, then code, then name.</summary>
public sealed class CountryCodeCategory(string? countryCodeJson)
{
    private Dictionary<string, Dictionary<string, string>> countryCodeCategory = [];

    public static string DefaultContinentName() => "northAmerica";

    public void GenerateFromJson()
    {
        if (countryCodeJson is null)
        {
            Log.Error("Json file null");
        }
        else
        {
            countryCodeCategory =
                JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(countryCodeJson) ?? [];
        }
    }

    /// <summary>The continent of a code in either case, or the empty text.</summary>
    public string GetContinentOfCountryCode(string? countryCode)
    {
        if (string.IsNullOrEmpty(countryCode))
            return "";

        var code = countryCode.ToLowerInvariant();
        return countryCodeCategory.FirstOrDefault(continent => continent.Value.ContainsKey(code)).Key ?? "";
    }
}
