/*
 * Declares the shared options and turns a parsed command line into LaunchSettings. AddTo has to
 * put the options on a command before that command is parsed, and Read then takes their values
 * from the result. Text that the parser accepts but the settings can't hold ends in a
 * LaunchException with the BadOption exit code.
 */
using System.CommandLine;
using Hoardkeep.Game.Data.Assets.RemoteConfig;
using Hoardkeep.Game.Scenes;

namespace Hoardkeep.Desktop.Launch;

/// <summary>The command-line options that the game and the playtest driver share.</summary>
public sealed class LaunchOptions
{
    /// <summary>
    /// Both limits are inclusive and apply to each side by itself, so 120x8192 passes.
    /// </summary>
    private const int SmallestSide = 120;
    private const int LargestSide = 8192;

    private readonly Option<string?> saveDir = new("--save-dir") { Description = "Where prefs.json and the log live" };
    private readonly Option<string[]> flags = new("--flag") { Description = "A tuning flag, KEY=VALUE; repeatable" };
    private readonly Option<string?> platform = new("--platform") { Description = "desktop, android, iphone, editor" };
    private readonly Option<bool> cheats = new("--cheats") { Description = "Enables the cheat canvas; F1 shows it" };
    private readonly Option<string?> seed = new("--seed") { Description = "Seeds the game's chance" };
    private readonly Option<string?> size = new("--size") { Description = "The window's size, WxH" };

    /// <summary>Reads an option that names a member of an enum, in any case.</summary>
    public static T Choice<T>(ParseResult parsed, Option<string?> option) where T : struct, Enum
    {
        // An option left out gives the enum's zero value rather than an error.
        if (parsed.GetValue(option) is not { } text)
            return default;
        // Comparing names first keeps out numbers such as "1", which Enum.Parse would accept.
        string[] names = [.. Enum.GetNames<T>().Select(name => name.ToLowerInvariant())];
        return names.Contains(text.ToLowerInvariant())
            ? Enum.Parse<T>(text, ignoreCase: true)
            : throw Bad(option, text, "one of " + string.Join(", ", names));
    }

    public static LaunchException Bad(Option option, string text, string expected) =>
        new($"{option.Name} must be {expected}, not '{text}'", LaunchException.BadOption);

    public void AddTo(Command command)
    {
        foreach (var option in new Option[] { saveDir, flags, platform, cheats, seed, size })
        {
            // Recursive lets the option also stand after a subcommand of this command.
            option.Recursive = true;
            command.Options.Add(option);
        }
    }

    public LaunchSettings Read(ParseResult parsed) => new()
    {
        SaveDir = parsed.GetValue(saveDir),
        Platform = Choice<PlatformKind>(parsed, platform),
        Seed = parsed.GetValue(seed) is { } seedText ? ParseSeed(seedText) : null,
        Size = parsed.GetValue(size) is { } sizeText ? ParseSize(sizeText) : null,
        Game = new GameSetup { Flags = CheckFlags(parsed.GetValue(flags) ?? []), Cheats = parsed.GetValue(cheats) },
    };

    private string[] CheckFlags(string[] options)
    {
        try
        {
            // The result is dropped: the call is here for its FormatException, so that a malformed
            // flag stops the launch, and the text itself is passed on unchanged.
            TuningFlags.Parse(options);
            return options;
        }
        catch (FormatException mistake)
        {
            throw new LaunchException($"{flags.Name}: {mistake.Message}", LaunchException.BadOption);
        }
    }

    /// <summary>
    /// A number too large for an int, such as 3000000000, is refused like any other text.
    /// </summary>
    private int ParseSeed(string text) =>
        int.TryParse(text, out var number) ? number : throw Bad(seed, text, "a whole number");

    private Vector2 ParseSize(string text)
    {
        // A side that is no number becomes 0 and so fails the range check below. The x must be
        // lower case: "800X600" stays in one piece and is refused.
        int[] sides = [.. text.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0)];
        return sides.Length == 2 && sides.All(side => side is >= SmallestSide and <= LargestSide)
            ? new Vector2(sides[0], sides[1])
            : throw Bad(size, text, $"WxH, each from {SmallestSide} to {LargestSide}");
    }
}
