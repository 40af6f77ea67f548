using System.Runtime.InteropServices;

namespace Tobbo.Engine.Storage;

/// <summary>
/// Makes a rename in a folder last. A file's own flush keeps its content, but its new name lives in the folder, and after a power cut some
/// file systems come back with the old name, or none. Windows offers no flush of a folder, and its renames need none.
/// </summary>
internal static partial class FolderFlush
{
    private const int ReadOnly = 0;

    private static bool warned;

    static FolderFlush() => Statics.OnReset(() => warned = false);

    public static void After(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        var handle = Open(folder, ReadOnly);
        var error = handle < 0 || Fsync(handle) != 0 ? Marshal.GetLastPInvokeError() : 0;
        if (handle >= 0) _ = Close(handle);

        // The file itself is written, and some file systems cannot flush a folder at all: the save stands, with a weaker promise.
        if (error == 0 || warned) return;
        warned = true;
        Log.Warning($"The data folder cannot be flushed (error {error}); a power cut could undo a save.");
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int handle);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
