/*
 * Checks that an interrupted save leaves usable data. One test kills saving processes and expects
 * no faults; the other runs a saving process under strace, ends it after three saves and reads the
 * system calls of each thread. There, a rename inside the save folder has to be followed by
 * opening that folder and flushing the handle, before the next rename. It needs Linux, with strace
 * installed and /proc readable.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Tobbo.Workshop.Saves;

namespace Tobbo.Game.Tests;

public sealed partial class KillTrialTests
{
    [Fact]
    public void A_process_killed_in_mid_save_leaves_the_old_save_or_the_new() => Assert.Empty(KillTrial.Run(kills: 8).Faults);

    // A power cut cannot be tested, but its remedy can be watched: the system calls of a process that saves, in their order.
    [Fact]
    public void Each_save_flushes_its_folder_after_the_rename()
    {
        var folder = Directory.CreateTempSubdirectory("tobbo-flush").FullName;
        var traces = Directory.CreateTempSubdirectory("tobbo-trace").FullName;
        try
        {
            // A file for each thread, so that no call is split by another thread's.
            string[] arguments =
            [
                "-ff", "-qq", "-e", "trace=openat,rename,renameat,renameat2,fsync", "-o", Path.Combine(traces, "calls"),
                "dotnet", typeof(KillTrial).Assembly.Location, "kills", "--victim", folder,
            ];
            using (var saver = Process.Start(new ProcessStartInfo("strace", arguments) { RedirectStandardOutput = true })!)
            {
                // Each line the process prints is counted as one save; null would mean that it
                // ended too early.
                for (var save = 0; save < 3; save++) Assert.NotNull(saver.StandardOutput.ReadLine());

                // Only the saving process is ended, so that the tracer writes out all that it saw before it ends in turn.
                var traced = File.ReadAllText($"/proc/{saver.Id}/task/{saver.Id}/children").Split(' ', StringSplitOptions.RemoveEmptyEntries);
                using (var victim = Process.GetProcessById(int.Parse(traced[0]))) victim.Kill();
                Assert.True(saver.WaitForExit(TimeSpan.FromSeconds(30)));
            }

            var renamed = 0;
            foreach (var thread in Directory.GetFiles(traces))
            {
                // strace pads the space before a result, so "fsync(5)     = 0" becomes "fsync(5) =
                // 0" and can be compared as plain text.
                var calls = File.ReadAllLines(thread).Select(line => Blanks().Replace(line, " ")).ToList();
                // The prefix also covers renameat and renameat2. The quote before the folder and
                // the slash after it restrict the match to paths inside it.
                var renames = calls.Select((call, at) => (call, at)).Where(entry => entry.call.StartsWith("rename")
                    && entry.call.Contains($"\"{folder}/")).Select(entry => entry.at).ToList();
                renamed += renames.Count;
                // The last rename of a thread is left out, because the kill may have come before
                // its flush.
                foreach (var rename in renames.SkipLast(1))
                {
                    var after = calls.Skip(rename + 1).TakeWhile(call => !call.StartsWith("rename")).ToList();
                    var opened = after.Select(call => OpenedFolder().Match(call)).FirstOrDefault(match => match.Success
                        && match.Groups["path"].Value == folder);
                    Assert.True(opened is not null, $"No flush of the folder followed {calls[rename]}");
                    Assert.Contains($"fsync({opened.Groups["handle"].Value}) = 0", after);
                }
            }
            Assert.True(renamed >= 3, $"{renamed} renames in the folder were seen, in the calls of these threads: "
                + string.Join(", ", Directory.GetFiles(traces).Select(thread => $"{new FileInfo(thread).Length} bytes")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            Directory.Delete(traces, recursive: true);
        }
    }

    [GeneratedRegex(@"\s+")]
    private static partial Regex Blanks();

    /// <summary>
    /// A failed open returns -1, which the digits do not match. The pattern relies on the blanks
    /// having been collapsed first.
    /// </summary>
    [GeneratedRegex("""^openat\(AT_FDCWD, "(?<path>[^"]+)", O_RDONLY\) = (?<handle>\d+)$""")]
    private static partial Regex OpenedFolder();
}
