using System.Runtime.InteropServices;

namespace Tobbo.Desktop;

/// <summary>Settings for the graphics driver of Linux that fills pixels on the processor, where there is no graphics card.</summary>
internal static partial class SoftwareDriver
{
    private const string Threads = "LP_NUM_THREADS";

    /// <summary>
    /// Gives the driver one thread more than the cores that the game may run on, unless the user has set their number. It must come
    /// before the driver is loaded, which reads it once; a driver for a graphics card never reads it.
    /// </summary>
    /// <remarks>
    /// The driver starts a thread for each core. With one more, a level's frames on a computer of two cores no longer fall behind
    /// in stretches while the world moves (see docs/performance.md). With a single core the driver fills the pixels on the thread
    /// that draws, and is left to.
    /// </remarks>
    public static void TakeThreads()
    {
        if (!OperatingSystem.IsLinux() || Environment.ProcessorCount < 2 || Environment.GetEnvironmentVariable(Threads) is not null) return;
        try
        {
            SetVariable(Threads, $"{Environment.ProcessorCount + 1}", overwrite: 0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // The driver then starts its usual number.
        }
    }

    // The runtime's own table of variables is not the one that a native library reads.
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);
}
