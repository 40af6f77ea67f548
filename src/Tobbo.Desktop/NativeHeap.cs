using System.Runtime.InteropServices;

namespace Tobbo.Desktop;

/// <summary>Left alone, the allocator of Linux keeps a heap for each thread, and holds on to the room of freed images.</summary>
internal static partial class NativeHeap
{
    private const int MappingThreshold = -3, MostHeaps = -8;

    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.RuntimeIdentifier.Contains("musl")) return;
        Tune(MappingThreshold, 64 << 10);
        Tune(MostHeaps, 2);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void Tune(int setting, int value);
}
