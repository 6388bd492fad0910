using System.Text.Json;

namespace Quillane.GeoLocation;

/// <summary>Asks a web service for the player's country. With no host set, nothing leaves the machine.</summary>
public static class GeoLocationService
{
    private static readonly PerRun<GeoData?> lastAnswer = new();
    private static readonly PerRun<bool> succeeded = new();

    /// <summary>The answer to the last lookup that succeeded.</summary>
    public static GeoData? GeoData => lastAnswer.Value;

    public static bool IsSuccess => succeeded.Value;

    public static IEnumerator<Wait> GetGeoLocation() => GetGeoLocation(BuildSettings.Current.GeolocationHost);

    public static IEnumerator<Wait> GetGeoLocation(string host)
    {
        if (host.Length == 0)
        {
            Fail("no geolocation host is set");
            yield break;
        }

        using var request = WebRequest.Get($"http://{host}/json");
        while (!request.IsDone)
            yield return Wait.NextFrame;

        Log.Info(request.Body);
        if ((request.Error ?? Accept(request.Body)) is { } error)
        {
            Fail(error);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Keeps a good answer; of any other it says what is wrong with it.</summary>
    private static string? Accept(string body)
    {
        GeoData? answer;
        try
        {
            answer = JsonSerializer.Deserialize<GeoData>(body);
        }
        catch (JsonException exception)
        {
            return exception.Message;
        }

        if (answer is not { Status: null or "success" })
            return $"the service answered \"{answer?.Status}\"";

        lastAnswer.Value = answer;
        succeeded.Value = true;
        Log.Info($"User's Country: \"{answer.Country}\"; Query: \"{answer.IpAddress}\"");
        return null;
    }

    private static void Fail(string reason)
    {
        Log.Error($"Could not get geo data: {reason}");
        succeeded.Value = false;
    }
}
