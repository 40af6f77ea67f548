namespace Tobbo.Engine.Storage;

/// <summary>
/// The files that the game keeps between runs, by names such as "picture.png" or "frames/1.png". A write is all or nothing, and a failure
/// is logged. With no folder open the files live in memory.
/// </summary>
public static class DataFolder
{
    private static readonly Dictionary<string, byte[]> Memory = [];

    /// <summary>The folder on disk, or null when the files live in memory.</summary>
    public static string? Location { get; private set; }

    /// <summary>The system's usual place for a program's data.</summary>
    public static string UsualLocation(string product) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), product);

    public static bool Exists(string name) => Location is null ? Memory.ContainsKey(name) : IsInside(name) && File.Exists(PathOf(name));

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public static byte[]? Read(string name)
    {
        if (Location is null) return Memory.GetValueOrDefault(name);
        byte[]? content = null;
        if (Exists(name)) Attempt("read", name, path => content = File.ReadAllBytes(path));
        return content;
    }

    public static bool Write(string name, byte[] content) => Write(name, content, backup: null);

    public static bool Delete(string name) => Location is null ? Memory.Remove(name) : Exists(name) && Attempt("delete", name, File.Delete);

    public static string PathOf(string name) => Path.Join(Location, name);

    internal static void Use(string? location)
    {
        Location = location;
        Memory.Clear();
    }

    /// <summary>Writes beside the old file, flushes, then swaps the new one in; the old one becomes the backup, if one is named.</summary>
    internal static bool Write(string name, byte[] content, string? backup)
    {
        if (Location is null)
        {
            if (backup is not null && Memory.TryGetValue(name, out var old)) Memory[backup] = old;
            Memory[name] = content;
            return true;
        }

        return Attempt("write", name, path =>
        {
            var draft = path + ".new";
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

            string[] names = [draft, path, .. backup is null ? Array.Empty<string>() : [PathOf(backup)]];
            if (names.Count(written => TakeLinksAway(Location, written)) > 0)
                Log.Warning($"A link stood where {name} is written; a file of the game's own takes its place.");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);

            // A draft left by a run that was cut short, or a link under its name: either is removed, never written through.
            File.Delete(draft);
            var drafted = false;
            try
            {
                using (var stream = new FileStream(draft, options))
                {
                    drafted = true;
                    stream.Write(content);
                    stream.Flush(flushToDisk: true);
                }

                if (backup is not null && File.Exists(path)) File.Replace(draft, path, PathOf(backup));
                else File.Move(draft, path, overwrite: true);
                FolderFlush.After(Path.GetDirectoryName(path)!);
            }
            catch (Exception exception) when (drafted && IsFileError(exception))
            {
                // On a full disk a half-written draft would only take the room that the next try needs.
                Attempt("remove", name + ".new", File.Delete);
                throw;
            }
        });
    }

    /// <summary>
    /// Opens a file of the folder for writing, never through a link: one placed under its name, or under a folder on its way, is taken
    /// away first, so that what is written stays in the folder and harms no file elsewhere.
    /// </summary>
    internal static FileStream OpenPlain(string folder, string path, FileMode mode, FileAccess access, FileShare share)
    {
        TakeLinksAway(folder, path);
        return new FileStream(path, mode, access, share);
    }

    /// <summary>
    /// Removes every link on the way from the folder to the path, the path's own name included: the links themselves, never what they
    /// lead to. Whatever writes there afterwards, the game or the runtime, makes a file of the folder's own. True when one was removed.
    /// </summary>
    internal static bool TakeLinksAway(string folder, string path)
    {
        var removed = false;
        var at = folder;
        foreach (var part in Path.GetRelativePath(folder, path).Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar))
        {
            at = Path.Join(at, part);
            if (new FileInfo(at).LinkTarget is null) continue;
            File.Delete(at);
            removed = true;
        }
        return removed;
    }

    /// <summary>
    /// Takes away a link placed under the name of a file in the folder that something besides the game writes, such as the runtime, so
    /// that what it writes lands in a file of the folder's own. May come before the folder is opened.
    /// </summary>
    public static void KeepPlain(string folder, string name)
    {
        if (!IsInside(name) || !TakeLinksAway(folder, Path.Join(folder, name))) return;
        Log.Warning($"{name} in the data folder was a link; a file of the game's own takes its place.");
    }

    /// <summary>Moves a file to a name that nothing will ever write to.</summary>
    internal static bool SetAside(string name)
    {
        var free = Enumerable.Range(1, int.MaxValue).Select(number => $"{name}.damaged{number}").First(other => !Exists(other));
        Log.Warning($"{name} is damaged; it is kept as {free}.");
        return Location is null ? Memory.Remove(name) : Attempt("set aside", name, path => File.Move(path, PathOf(free)));
    }

    internal static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static bool IsInside(string name) => !name.Split('/', '\\').Contains("..") && name.IndexOfAny([':', '\0']) < 0;

    private static bool Attempt(string verb, string name, Action<string> action)
    {
        try
        {
            if (!IsInside(name)) throw new IOException("The name leads out of the data folder.");
            action(PathOf(name));
            return true;
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            Log.Error($"Could not {verb} {name}.", exception);
            return false;
        }
    }
}
