/*
 * Serves two roles with one command: the trial, and, with the hidden --victim option, the process
 * that the trial kills. Run first checks that a folder it cannot lock is refused, then repeatedly
 * starts a victim on one shared folder, kills it, reopens the folder itself and compares the
 * stored text with the last number the victim printed. A victim counts on from the stored number,
 * so the numbers rise across kills.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Tobbo.Workshop.Saves;

/// <summary>Kills a process that does nothing but save, and checks that the old save or the new one is always there.</summary>
public static class KillTrial
{
    private const string Key = "UserData";

    public static Command Command()
    {
        var count = new Option<int>("--count") { Description = "How often to kill it.", DefaultValueFactory = _ => 200 };
        var victim = new Option<string>("--victim") { Hidden = true };
        var command = new Command("kills", "Kills a process in mid-save, and checks that no save is ever lost.") { count, victim };
        command.SetAction(line =>
        {
            // Loops until the process is killed, so the lines below belong to the trial alone.
            if (line.GetValue(victim) is { } folder) SaveUntilKilled(folder);
            var (faults, halfWritten) = Run(line.GetValue(count));
            faults.ForEach(Console.WriteLine);
            Console.WriteLine($"{line.GetValue(count)} kills, {halfWritten} in mid-write, {faults.Count} saves lost.");
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    public static (List<string> Faults, int HalfWritten) Run(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("tobbo-kills");
        var elsewhere = Directory.CreateTempSubdirectory("tobbo-elsewhere");
        var dice = new Dice(kills);
        List<string> faults = Unlockable();
        var halfWritten = 0;

        // Links to files outside, under names that the saving process writes; none of them may be written through.
        string[] linked = [SavedData.LogName, SavedData.LockName, "preferences.json.new"];
        foreach (var name in linked)
        {
            File.WriteAllText(Path.Combine(elsewhere.FullName, name), Untouched);
            File.CreateSymbolicLink(Path.Combine(folder.FullName, name), Path.Combine(elsewhere.FullName, name));
        }

        for (var kill = 1; kill <= kills; kill++)
        {
            if (kill % 20 == 0) Console.Error.WriteLine($"Kill {kill}");
            var confirmed = KillAfter(TimeSpan.FromMilliseconds(dice.Range(0, 40)), folder.FullName);
            // A .new file present after the kill counts as a write cut short; it is looked for
            // before this process opens the folder.
            halfWritten += folder.GetFiles("*.new").Length;

            // Closed again before the next round, because the next victim opens the same folder.
            SavedData.Open(folder.FullName);
            var found = Preferences.GetString(Key);
            SavedData.Close();
            // The kill can fall after a save is complete but before its number is printed. With 7
            // confirmed, the text of 7 or 8 is sound, while 6, a mixture or a shortened text is a
            // lost save.
            if (found != Account(confirmed) && found != Account(confirmed + 1)) faults.Add($"Kill {kill} lost save {confirmed}.");
        }
        faults.AddRange(folder.GetFiles("*.damaged*").Select(file => $"{file.Name} was left damaged."));
        faults.AddRange(linked.Where(name => File.ReadAllText(Path.Combine(elsewhere.FullName, name)) != Untouched)
            .Select(name => $"A file outside was written through the link {name}."));
        folder.Delete(recursive: true);
        elsewhere.Delete(recursive: true);
        return (faults, halfWritten);
    }

    private const string Untouched = "somebody's own";

    /// <summary>A folder whose lock cannot be taken must be refused, and left as it was.</summary>
    private static List<string> Unlockable()
    {
        var folder = Directory.CreateTempSubdirectory("tobbo-unlockable");
        List<string> faults = [];
        try
        {
            // A directory under the lock's name stands where the lock file would go, so Open is
            // expected to throw StartException and skip the fault below.
            Directory.CreateDirectory(Path.Combine(folder.FullName, SavedData.LockName));
            SavedData.Open(folder.FullName);
            SavedData.Close();
            faults.Add("A folder whose lock could not be taken was played on.");
        }
        catch (StartException)
        {
        }
        // The directory made above is the one entry expected; a second means something was
        // written.
        if (folder.GetFileSystemInfos().Length > 1) faults.Add("A folder whose lock could not be taken was written to.");
        folder.Delete(recursive: true);
        return faults;
    }

    /// <summary>Returns the number of the last save that the victim reported as written.</summary>
    private static int KillAfter(TimeSpan delay, string folder)
    {
        string[] arguments = [typeof(KillTrial).Assembly.Location, "kills", "--victim", folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Waits for the first printed number, so at least one save is confirmed before the delay
        // begins.
        var first = victim.StandardOutput.ReadLine() ?? throw new IOException("The saving process did not start.");
        Thread.Sleep(delay);
        victim.Kill();
        victim.WaitForExit();
        // Takes the last line that is not empty: "6", "7", "" gives 7. If nothing followed the
        // first number, that one counts.
        return int.Parse(victim.StandardOutput.ReadToEnd().Split('\n').LastOrDefault(line => line != "", first));
    }

    private static void SaveUntilKilled(string folder)
    {
        SavedData.Open(folder);
        Log.Info("Saving until killed.");
        for (var number = Preferences.GetInt("number") + 1; ; number++)
        {
            Preferences.SetInt("number", number);
            // Set together with the number before one Save, so both belong to the same save.
            Preferences.SetString(Key, Account(number));
            Preferences.Save();
            // Printed only after Save returns, which is what lets the trial treat a printed number
            // as confirmed.
            Console.WriteLine(number);
        }
    }

    /// <summary>
    /// Repeats the number 50,000 times, so 7 gives 100,000 characters of "7,". The text is long
    /// enough to be caught in mid-write, and a cut or a mixture of two saves shows in the
    /// comparison.
    /// </summary>
    private static string Account(int number) => string.Concat(Enumerable.Repeat($"{number},", 50_000));
}
