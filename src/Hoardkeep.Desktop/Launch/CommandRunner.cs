using System.CommandLine;

namespace Hoardkeep.Desktop.Launch;

/// <summary>Runs a command line, and turns every reason not to start into one line and an exit code.</summary>
public static class CommandRunner
{
    public static int Run(RootCommand command, string[] args)
    {
        try
        {
            var parsed = command.Parse(args);
            if (parsed.Errors is [var error, ..])
                throw new LaunchException(error.Message, LaunchException.BadOption);
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception) when (exception is LaunchException or ContentException)
        {
            Console.Error.WriteLine($"hoardkeep: {exception.Message.ReplaceLineEndings(" ")}");
            return (exception as LaunchException)?.ExitCode ?? 1;
        }
    }
}
