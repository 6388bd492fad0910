using System.Text.Json.Serialization;

namespace Quillane.GeoLocation;

/// <summary>What a geolocation service says about the player's address.</summary>
public sealed record GeoData(
    [property: JsonPropertyName("status")] string? Status,
    [property: JsonPropertyName("country")] string? Country,
    [property: JsonPropertyName("countryCode")] string? CountryCode,
    [property: JsonPropertyName("query")] string? IpAddress);
