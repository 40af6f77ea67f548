using System.CommandLine;
using Tobbo.Workshop.Checks;
using Tobbo.Workshop.Maps;
using Tobbo.Workshop.Questions;

var workshop = new RootCommand("Developers' commands for Tobbo.")
{
    ContentCheck.Command(),
    MapsCommand.Create(),
    QuestionCommands.Questions(),
    QuestionCommands.Sweep(),
};
return workshop.Parse(args).Invoke();
