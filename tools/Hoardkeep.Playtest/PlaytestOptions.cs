/*
 * Declares the command-line options shared by the verbs and turns their parsed values into a
 * DriverSetup. AddTo puts them on the root command, from where the recursive ones reach the verbs
 * too, and a verb then calls Read with the parse result. Count builds a checked whole-number
 * option for a single verb.
 */
using System.CommandLine;
using System.Globalization;
using Hoardkeep.Desktop.Launch;
using Hoardkeep.HouseAds;

namespace Hoardkeep.Playtest;

/// <summary>The options that every verb takes: the game's own, the date and the ads' condition.</summary>
internal sealed class PlaytestOptions
{
    private const int LastYear = 2999;

    private readonly LaunchOptions launch = new();

    private readonly Option<string?> now =
        new("--now") { Description = "The simulated clock's start, e.g. 2026-03-01T12:00:00", Recursive = true };

    private readonly Option<string?> ads =
        new("--ads") { Description = "ready (ads load), none (never load), fail (fail to show)", Recursive = true };

    /// <summary>An option of one verb that takes a whole number from 1.</summary>
    public static Option<int> Count(string name, string description, int usual)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => usual };
        option.Validators.Add(given =>
        {
            // A default has no token and passes; 0, -3 and abc each get the error.
            if (given.Tokens is [var token] && !(int.TryParse(token.Value, out var count) && count > 0))
                given.AddError($"{name} must be a whole number from 1, not '{token.Value}'");
        });
        return option;
    }

    public void AddTo(Command command)
    {
        launch.AddTo(command);
        command.Options.Add(now);
        command.Options.Add(ads);
    }

    public DriverSetup Read(ParseResult parsed) => new()
    {
        Launch = launch.Read(parsed),
        Ads = LaunchOptions.Choice<AdSupply>(parsed, ads),
        Now = parsed.GetValue(now) is { } text ? ParseTime(text) : ManualClock.DefaultStart,
    };

    /// <summary>
    /// The invariant culture reads a date alike whatever the locale. A text with an offset is
    /// turned to UTC, so 12:00+02:00 becomes 10:00, and one without keeps its hour.
    /// </summary>
    private DateTime ParseTime(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var time)
        && time.Year <= LastYear
            ? time
            : throw LaunchOptions.Bad(now, text, $"a date and time up to the year {LastYear}");
}
