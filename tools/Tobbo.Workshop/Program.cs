/*
 * Runs one developers' command and hands its result back as the exit code. A first argument equal
 * to Trials.Verb goes straight to Trials.Run with the remaining arguments; anything else is parsed
 * against the root command, to which each tool adds its own subcommand.
 */
using System.CommandLine;
using Tobbo.Workshop.Bench;
using Tobbo.Workshop.Checks;
using Tobbo.Workshop.Maps;
using Tobbo.Workshop.Packaging;
using Tobbo.Workshop.Playing;
using Tobbo.Workshop.Questions;
using Tobbo.Workshop.Recording;
using Tobbo.Workshop.Saves;
using Tobbo.Workshop.School;
using Tobbo.Workshop.Shots;
using Tobbo.Workshop.Sounds;
using Tobbo.Workshop.Strings;

// Ahead of the command line's parser, so that the benchmark's bare window is bare.
if (args is [Trials.Verb, .. var trial]) return Trials.Run(trial);

var workshop = new RootCommand("Developers' commands for Tobbo.")
{
    ContentCheck.Command(),
    MapsCommand.Create(),
    QuestionCommands.Questions(),
    QuestionCommands.Sweep(),
    QuestionCommands.Tells(),
    RehearseCommand.Create(),
    PlayCommand.Create(),
    SchoolCommand.Create(),
    ShotsCommand.Create(),
    SoundCommand.Create(),
    StringsCommand.Create(),
    CaptureCommand.Create(),
    KillTrial.Command(),
    BenchCommand.Create(),
    PackageCommand.Create(),
};
// Parsing alone runs nothing: Invoke starts the chosen command, or reports the parse errors.
return workshop.Parse(args).Invoke();
