/*
 * Holds country collections that start empty and are filled by their users.
 */
namespace Hoardkeep.Game.Services.Location;

/// <summary>Country codes with their names, one collection for each continent.</summary>
public sealed class CountryCodeByContinent
{
    /// <summary>
    /// Europe alone is keyed, so it finds an entry directly and holds each key once; the lists must
    /// be scanned and accept duplicates.
    /// </summary>
    public Dictionary<string, Pair<string, string>> europe = [];
    public List<Pair<string, string>> oceania = [];
    public List<Pair<string, string>> africa = [];
    public List<Pair<string, string>> asia = [];
    public List<Pair<string, string>> northAmerica = [];
    public List<Pair<string, string>> southAmerica = [];
    public List<Pair<string, string>> middleEast = [];
}
