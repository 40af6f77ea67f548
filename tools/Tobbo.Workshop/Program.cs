using System.CommandLine;
using Tobbo.Workshop.Questions;

var workshop = new RootCommand("Developers' commands for Tobbo.")
{
    QuestionCommands.Questions(),
    QuestionCommands.Sweep(),
};
return workshop.Parse(args).Invoke();
