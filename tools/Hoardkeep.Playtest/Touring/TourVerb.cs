using System.CommandLine;
using Hoardkeep.Playtest.Driving;

namespace Hoardkeep.Playtest.Touring;

/// <summary>`tour`: one picture of everything that a player can see.</summary>
internal static class TourVerb
{
    public static Command Create(PlaytestOptions options)
    {
        var folder = new Argument<string>("dir") { Description = "Where the pictures go" };
        var only = new Option<string[]>("--only") { Description = "Only the stops whose name starts so; repeatable" };
        var command = new Command("tour", "Takes a picture of every screen, map and figure") { folder, only };
        command.SetAction(parsed => Tour(options.Read(parsed), parsed.GetValue(folder)!, parsed.GetValue(only) ?? []));
        return command;
    }

    private static int Tour(DriverSetup setup, string folder, string[] only)
    {
        Directory.CreateDirectory(folder);
        using var window = VirtualScreen.OpenWindow(setup.Launch.Size);
        var problems = 0;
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
