using System.Text.Encodings.Web;
using System.Text.Json;
using Hoardkeep.Playtest.Driving;

namespace Hoardkeep.Playtest.Running;

/// <summary>The one line of JSON that answers a command.</summary>
internal static class GameReport
{
    private static readonly JsonSerializerOptions Options =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Of(GameDriver game, string? error)
    {
        var report = new
        {
            ok = error is null,
            error,
            exceptions = game.Exceptions.Count,
            screens = game.Screens,
            buttons = game.Buttons,
            texts = game.Texts,
        };
        return JsonSerializer.Serialize(report, Options);
    }
}
