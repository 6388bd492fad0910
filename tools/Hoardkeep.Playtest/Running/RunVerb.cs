/*
 * Plays a session over standard input and output, one command at a time. Run opens the save folder
 * and, if asked, a window, builds the game on them and passes lines to Commands until one ends the
 * session. The end of the input or a signal counts as a quit whose answer is not printed, so that
 * the game still saves.
 */
using System.CommandLine;
using System.Text;
using Hoardkeep.Desktop.Launch;
using Hoardkeep.Desktop.Windowing;

namespace Hoardkeep.Playtest.Running;

/// <summary>`run`: takes one command a line from standard input and answers each with one line of JSON.</summary>
internal static class RunVerb
{
    public static Command Create(PlaytestOptions options)
    {
        var window = new Option<bool>("--window") { Description = "Draws the game; needed for shot" };
        var command = new Command("run", "Plays the commands on standard input") { window };
        command.SetAction(parsed => Run(options.Read(parsed), parsed.GetValue(window)));
        return command;
    }

    private static void Run(DriverSetup setup, bool hasWindow)
    {
        // JSON is UTF-8 whatever the locale.
        Console.InputEncoding = Console.OutputEncoding = new UTF8Encoding();
        using var signals = new QuitSignals();
        using var folder = new SaveFolder(setup.Launch.SaveDir);
        using var window = hasWindow ? VirtualScreen.OpenWindow(setup.Launch.Size) : null;
        var game = new GameDriver(setup with { Prefs = folder.Prefs, LogSink = folder.WriteLog, Window = window });
        var commands = new Commands(game, signals.Requested);
        while (!commands.HasEnded)
        {
            if (ReadLine(signals.Requested) is not { } line)
                commands.Answer("quit");
            else if (!string.IsNullOrWhiteSpace(line))
                Console.WriteLine(commands.Answer(line));
        }
    }

    private static string? ReadLine(CancellationToken quit)
    {
        // Console.ReadLine takes no cancellation token, so it runs on another thread and a signal
        // cuts short only the wait for it.
        var line = Task.Run(Console.ReadLine);
        try
        {
            line.Wait(quit);
            // A signal may come together with a line, and then the signal wins.
            return quit.IsCancellationRequested ? null : line.Result;
        }
        catch (OperationCanceledException)
        {
            return null;
        }
    }
}
