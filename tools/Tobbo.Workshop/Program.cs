using System.CommandLine;
using Tobbo.Workshop.Checks;
using Tobbo.Workshop.Maps;
using Tobbo.Workshop.Playing;
using Tobbo.Workshop.Questions;
using Tobbo.Workshop.Saves;
using Tobbo.Workshop.Shots;
using Tobbo.Workshop.Sounds;

var workshop = new RootCommand("Developers' commands for Tobbo.")
{
    ContentCheck.Command(),
    MapsCommand.Create(),
    QuestionCommands.Questions(),
    QuestionCommands.Sweep(),
    RehearseCommand.Create(),
    PlayCommand.Create(),
    ShotsCommand.Create(),
    SoundCommand.Create(),
    KillTrial.Command(),
};
return workshop.Parse(args).Invoke();
