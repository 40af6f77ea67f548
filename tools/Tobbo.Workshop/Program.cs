using System.CommandLine;

var workshop = new RootCommand("Developers' commands for Tobbo.")
{
};
return workshop.Parse(args).Invoke();
