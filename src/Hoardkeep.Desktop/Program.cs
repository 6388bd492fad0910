/*
 * Puts the shared options on the root command and returns CommandRunner's result as the exit code.
 */
using System.CommandLine;
using Hoardkeep.Desktop.Launch;
using Hoardkeep.Desktop.Windowing;

var options = new LaunchOptions();
var command = new RootCommand("Hoardkeep: buy soldiers, merge them and hold the treasure.");
options.AddTo(command);
command.SetAction(parsed => DesktopGame.Play(options.Read(parsed)));
return CommandRunner.Run(command, args);
