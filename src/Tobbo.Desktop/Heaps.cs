using System.Runtime.InteropServices;

namespace Tobbo.Desktop;

/// <summary>Keeps the process from holding on to memory that it no longer uses.</summary>
internal static partial class Heaps
{
    private const int MappingThreshold = -3, MostHeaps = -8;

    private static bool CanTune => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    /// <summary>Left alone, the allocator of Linux keeps a heap for each thread, and holds on to the room of freed images.</summary>
    public static void KeepSmall()
    {
        if (!CanTune) return;
        // The graphics driver takes and frees blocks of a few hundred kilobytes in every frame. Mapped on their own, each would be
        // faulted in page by page and unmapped again, which on a computer of two cores costs a tenth of one.
        Tune(MappingThreshold, 1 << 20);
        Tune(MostHeaps, 2);
    }

    /// <summary>Returns the room of all that is dead to the system. It takes about a frame, so it is for a change of scene.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (CanTune) Trim(0);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void Tune(int setting, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial void Trim(nuint spare);
}
