/*
 * Defines the tour command, which works in two layers. Called plainly, it starts a further process
 * for each entry of Sets; called with a size or a language flag, it plays the stops itself in one
 * window. The further processes get both, which is what keeps them from starting more of their
 * own.
 */
using System.CommandLine;

namespace Hoardkeep.Playtest.Touring;

/// <summary>
/// `tour`: one picture of everything that a player can see. It takes a set for each language and shape of window,
/// each in a folder of its own; given a size or the language's flag, it takes that one set.
/// </summary>
internal static class TourVerb
{
    private const string LanguageFlag = "is_china=";
    private const string SetOption = "--set";

    private static readonly (string Language, bool IsChina, string Size)[] Sets =
        [("en", false, "540x960"), ("zh", true, "540x960"), ("en", false, "1280x960"), ("zh", true, "1280x960")];

    public static Command Create(PlaytestOptions options)
    {
        var folder = new Argument<string>("dir") { Description = "Where the pictures go" };
        var only = new Option<string[]>("--only") { Description = "Only the stops whose name starts so; repeatable" };
        var set = new Option<string>(SetOption) { Hidden = true };
        var command = new Command("tour", "Takes a picture of every screen, map and figure") { folder, only, set };
        command.SetAction(parsed =>
        {
            var setup = options.Read(parsed);
            var isOneSet = setup.Launch.Size is not null
                || setup.Launch.Game.Flags.Any(flag => flag.StartsWith(LanguageFlag));
            // Without the hidden option the second part is empty and the pictures go straight into
            // the given folder; with it they go into a subfolder such as en-540x960.
            var target = Path.Combine(parsed.GetValue(folder)!, parsed.GetValue(set) ?? "");
            return isOneSet ? Tour(setup, target, parsed.GetValue(only) ?? []) : TourEverySet();
        });
        return command;
    }

    /// <summary>
    /// The sets run side by side, and the largest exit code wins, so a single 1 outweighs the zeros
    /// of the others.
    /// </summary>
    private static int TourEverySet() =>
        Sets.AsParallel().Max(set =>
        {
            var (exitCode, files) = SecondProcess.Run(
                SetOption, $"{set.Language}-{set.Size}",
                "--size", set.Size,
                "--flag", LanguageFlag + (set.IsChina ? "true" : "false"));
            Console.Write(files);
            return exitCode;
        });

    private static int Tour(DriverSetup setup, string folder, string[] only)
    {
        Directory.CreateDirectory(folder);
        using var window = VirtualScreen.OpenWindow(setup.Launch.Size);
        var problems = 0;
        // Names are matched by their beginning, so "shop" also takes "shop-2" and
        // "shop-gold-by-summons". Each stop gets a new Tourist but shares the window, and its
        // problems are counted without ending the tour.
        foreach (var stop in TourStops.All.Where(stop => only is [] || only.Any(stop.Name.StartsWith)))
        {
            foreach (var problem in new Tourist(setup with { Window = window }, folder).Visit(stop))
            {
                Console.Error.WriteLine($"{stop.Name}: {problem}");
                problems++;
            }
        }

        return problems == 0 ? 0 : 1;
    }
}
