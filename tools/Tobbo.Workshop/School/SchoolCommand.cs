using System.CommandLine;

namespace Tobbo.Workshop.School;

public static class SchoolCommand
{
    public static Command Create()
    {
        var port = new Option<int>("--port") { Description = "0 takes any free one.", DefaultValueFactory = _ => 5170 };
        var password = new Option<string>("--password") { Description = "Of every account.", DefaultValueFactory = _ => "sums&stars" };
        var hostile = new Option<Hostility>("--hostile")
        {
            Description = "How it misbehaves from the start. While it runs, a line on standard input names another way: "
                + string.Join(", ", Enum.GetNames<Hostility>()),
        };
        var command = new Command("school", "Runs a stand-in for the school's service on this computer, until Ctrl+C.")
        {
            port, password, hostile,
        };
        command.SetAction(given => Serve(given.GetValue(port), given.GetValue(password)!, given.GetValue(hostile)));
        return command;
    }

    private static int Serve(int port, string password, Hostility hostility)
    {
        // Saved data and content managers come before SampleClass, whose constructor already reads
        // accounts and game data through them.
        SavedData.Open(null);
        ContentManagers.EnsureStarted();
        var sample = new SampleClass(homework: 2);
        try
        {
            using var server = new StandInServer(port);
            using var elsewhere = new LoopbackServer();
            sample.EnrolAt(server, password);
            server.Misbehave(hostility, elsewhere.Address);
            // A background thread does not keep the process alive, so a ReadLine still waiting for
            // input cannot hold up the exit after Ctrl+C.
            var switcher = new Thread(() => TakeOrders(server, elsewhere.Address)) { IsBackground = true };
            switcher.Start();
            // With two dollar signs, only double braces insert a value; the single ones are
            // printed as the JSON's own. The address comes from the running server, so it is also
            // right when --port is 0.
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
            Console.WriteLine($"{server.Asked.Count} requests served; {elsewhere.Asked.Count} reached the other port");
            return 0;
        }
        catch (Exception exception) when (exception is IOException or ArgumentOutOfRangeException)
        {
            // A port that is taken or out of range ends here, with a message and exit code 1
            // instead of a stack trace.
            Console.WriteLine($"The stand-in cannot start: {exception.Message}");
            return 1;
        }
    }

    private static void TakeOrders(StandInServer server, string elsewhere)
    {
        // The end of standard input gives null and ends only this loop; the server runs on in its
        // last mode. An unknown name changes nothing.
        while (Console.ReadLine() is { } line)
        {
            if (!Enum.TryParse(line.Trim(), ignoreCase: true, out Hostility hostility)) Console.WriteLine($"No such way: {line}");
            else
            {
                server.Misbehave(hostility, elsewhere);
                Console.WriteLine($"Now: {hostility}");
            }
        }
    }
}
