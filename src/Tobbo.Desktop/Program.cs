using System.CommandLine;

return new RootCommand("Tobbo, a mathematics adventure for grades 1 to 3.").Parse(args).Invoke();
