using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Tobbo.Workshop.Strings;

/// <summary>Copies through the system's own helper, because on Linux a clipboard's text ends with the process that put it there.</summary>
public static class SystemClipboard
{
    private static string[] Helpers =>
        OperatingSystem.IsWindows() ? ["clip"]
        : OperatingSystem.IsMacOS() ? ["pbcopy"]
        : ["wl-copy", "xclip -selection clipboard", "xsel --clipboard --input"];

    /// <summary>False where there is no helper or no desktop.</summary>
    public static bool Copy(string text) => Helpers.Any(helper => Pipe(helper.Split(' '), text));

    private static bool Pipe(string[] command, string text)
    {
        // The helper lingers to serve the text, and must not hold this command's own output open meanwhile.
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardInputEncoding = OperatingSystem.IsWindows() ? Encoding.Unicode : new UTF8Encoding(false),
        };
        if (OperatingSystem.IsMacOS()) start.Environment["LC_CTYPE"] = "UTF-8";
        try
        {
            using var helper = Process.Start(start)!;
            helper.StandardInput.Write(text);
            helper.StandardInput.Close();
            return helper.WaitForExit(TimeSpan.FromSeconds(5)) && helper.ExitCode == 0;
        }
        catch (Exception failure) when (failure is Win32Exception or IOException)
        {
            return false;
        }
    }
}
