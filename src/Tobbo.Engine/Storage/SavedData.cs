namespace Tobbo.Engine.Storage;

/// <summary>Opens and closes what is kept between runs: the data folder with its settings, preferences, secrets and log.</summary>
public static class SavedData
{
    public const string LogName = "log.txt";

    /// <summary>Held by the copy of the game that plays on the folder.</summary>
    public const string LockName = "lock";

    private static FileStream? claim;
    private static LogFile? log;
    private static Task? savingEdition;

    /// <param name="folder">Made if it is missing. Null starts empty and keeps everything in memory.</param>
    /// <param name="settings">In place of those in the settings files.</param>
    /// <exception cref="StartException">Another copy has the folder, it cannot be made or locked, or the settings are malformed.</exception>
    public static void Open(string? folder, Deployment? settings = null)
    {
        Close();
        if (folder is not null)
        {
            folder = Path.GetFullPath(folder);
            claim = Claim(folder);

            // Before the settings, so that settings which cannot be used are reported in the log too.
            log = new LogFile(folder, LogName);
        }
        settings ??= Deployment.Load(AppContext.BaseDirectory, folder);

        Deployment.Current = settings;
        DataFolder.Use(folder);

        // Demo and capture runs replace the account, so they must not see the family's.
        var prefix = settings.capture ? "capture-" : settings.demo ? "demo-" : "";
        Preferences.Open(prefix + "preferences.json");
        Secrets.Folder = prefix + "secrets";
    }

    /// <summary>Writes what is pending and lets go of the folder.</summary>
    public static void Close()
    {
        FinishSavingEdition();
        Preferences.Save();
        Preferences.Open(null);
        DataFolder.Use(null);
        Deployment.Current = new();
        log?.Dispose();
        claim?.Dispose();
        (log, claim) = (null, null);
    }

    /// <summary>The edition to start: the one asked for, else the one last started on this data, else the first.</summary>
    public static int ChooseEdition(int? asked)
    {
        FinishSavingEdition();
        var file = new SaveFile<LastEdition>(Deployment.Current.capture ? "capture-edition.json" : "edition.json");
        var last = file.Load();
        last.number = asked ?? last.number;

        // Flushing a file to disk can take a fifth of a second, and the first frame has no need to wait for it. Files of their own
        // may be written side by side; what stays in memory shares one table, and so stays on this thread.
        if (DataFolder.Location is null) file.Save(last);
        else savingEdition = Task.Run(() => file.Save(last));
        return last.number;
    }

    private static void FinishSavingEdition()
    {
        savingEdition?.GetAwaiter().GetResult();
        savingEdition = null;
    }

    // The system drops the lock when the process ends, however it ends, so it is never stale. A folder that cannot be locked, whatever
    // the reason, is not played on either: a second copy could then run beside this one, and the one that quits last would undo the
    // other's changes.
    private static FileStream Claim(string folder)
    {
        const int lockedOnLinux = 11, lockedOnMac = 35, lockedOnWindows = unchecked((int)0x80070020);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            throw new StartException($"The data folder cannot be made: {exception.Message}");
        }
        try
        {
            return DataFolder.OpenPlain(folder, Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult is lockedOnLinux or lockedOnMac or lockedOnWindows)
        {
            throw new StartException($"The game is already running on the data in {folder}.");
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            throw new StartException(
                $"The game cannot keep other copies away from the data in {folder}, so it does not start on it. "
                + $"The file \"{LockName}\" there cannot be opened: {exception.Message}");
        }
    }

    private sealed class LastEdition
    {
        public int number = 1;
    }
}
