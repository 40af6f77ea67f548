using System.CommandLine;

namespace Tobbo.Workshop.School;

public static class SchoolCommand
{
    public static Command Create()
    {
        var port = new Option<int>("--port") { Description = "0 takes any free one.", DefaultValueFactory = _ => 5170 };
        var password = new Option<string>("--password") { Description = "Of every account.", DefaultValueFactory = _ => "sums&stars" };
        var command = new Command("school", "Runs a stand-in for the school's service on this computer, until Ctrl+C.") { port, password };
        command.SetAction(given => Serve(given.GetValue(port), given.GetValue(password)!));
        return command;
    }

    private static int Serve(int port, string password)
    {
        SavedData.Open(null);
        ContentManagers.EnsureStarted();
        var sample = new SampleClass(homework: 2);
        try
        {
            using var server = new StandInServer(port);
            sample.EnrolAt(server, password);
            Console.WriteLine($$"""
                Put one of these in a settings.json in the game's data folder (see --data-dir):
                  { "school": true, "schoolAddress": "{{server.Address}}" }
                  { "demo": true, "demoAddress": "{{server.Address}}" }
                Teacher:   {{SampleClass.TeacherEmail}}
                Pupils:    {{string.Join(", ", sample.Pupils.Select(SampleClass.EmailOf))}}
                Demo user: {{SampleClass.DemoUser}}
                Each signs in with the value of --password (see --help). Nothing is kept after Ctrl+C.
                """);
            server.WaitForShutdown();
            Console.WriteLine($"{server.Asked.Count} requests served");
            return 0;
        }
        catch (Exception exception) when (exception is IOException or ArgumentOutOfRangeException)
        {
            Console.WriteLine($"The stand-in cannot start: {exception.Message}");
            return 1;
        }
    }
}
