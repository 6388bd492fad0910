/*
 * Puts the verbs and the shared options under one root command and runs it on the arguments. The
 * options object given to the verbs is the one added to the root, as they read their values
 * through it.
 */
using System.CommandLine;
using Hoardkeep.Desktop.Launch;
using Hoardkeep.Playtest;
using Hoardkeep.Playtest.Benching;
using Hoardkeep.Playtest.Bots;
using Hoardkeep.Playtest.Listening;
using Hoardkeep.Playtest.Monkeying;
using Hoardkeep.Playtest.Running;
using Hoardkeep.Playtest.Touring;

var options = new PlaytestOptions();
RootCommand command = new("Drives Hoardkeep as a player would.")
{
    RunVerb.Create(options),
    TourVerb.Create(options),
    BenchVerb.Create(options),
    BotVerb.Create(options),
    MonkeyVerb.Create(options),
    SoundsVerb.Create(),
};
options.AddTo(command);
return CommandRunner.Run(command, args);
