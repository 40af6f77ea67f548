/*
 * Checks what the engine keeps on disk between runs: preferences with their backup, secrets, the
 * deployment settings, the lock that admits one running copy, and the resolving of paths. Each
 * test works in its own temporary folder, which the constructor opens. Calling SavedData.Open
 * again plays the part of a restart, and files are damaged or blocked between sessions to see what
 * survives. SavedData, Preferences, Secrets and Resources are static, so Dispose has to undo what
 * a test did to them.
 */
namespace Tobbo.Engine.Tests.Storage;

public sealed class SavedDataTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tobbo-test").FullName;
    private readonly List<string> errors = [];

    public SavedDataTests()
    {
        // Subscribed before the folder is opened, so that errors during opening are collected as
        // well.
        Log.Written += Collect;
        SavedData.Open(folder);
    }

    private string SaveFile => Path.Combine(folder, "preferences.json");

    public void Dispose()
    {
        // Closed before the folder is deleted, because an open session holds files in it, the lock
        // among them.
        SavedData.Close();
        Log.Written -= Collect;
        Resources.Root = Resources.DefaultRoot;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Pending_preferences_and_the_last_edition_survive_a_restart()
    {
        Assert.Equal((1, 3), (SavedData.ChooseEdition(null), SavedData.ChooseEdition(3)));
        // Save is not called: opening the folder again has to write the pending value first and
        // then read it back.
        Preferences.SetString("name", "نور \"N\"");
        SavedData.Open(folder);
        Assert.Equal(("نور \"N\"", 3), (Preferences.GetString("name"), SavedData.ChooseEdition(null)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("{}")]
    [InlineData("""{"numbers":{"stars":2""")]
    public void A_damaged_save_is_set_aside_and_the_last_good_one_loads(string damage)
    {
        SaveStars(1);
        SaveStars(2);
        // The second save made the first one the backup, so damage to the main file brings back 1.
        // That file is then moved aside, and saving 3 finds no main file to turn into a backup.
        // The backup therefore still holds 1 in the second round, and the new damage gets the next
        // number instead of replacing the first.
        foreach (var round in new[] { 1, 2 })
        {
            SavedData.Close();
            File.WriteAllText(SaveFile, damage);
            SavedData.Open(folder);
            Assert.Equal(1, Preferences.GetInt("stars"));
            SaveStars(3);
            Assert.Equal(damage, File.ReadAllText($"{SaveFile}.damaged{round}"));
        }
    }

    [Fact]
    public void A_failed_write_is_logged_leaves_the_old_save_and_is_tried_again()
    {
        SaveStars(1);
        var old = File.ReadAllText(SaveFile);
        // A folder with the draft's name makes the write fail before the real save is touched.
        var obstacle = Directory.CreateDirectory(SaveFile + ".new");
        SaveStars(2);
        Assert.Equal(old, File.ReadAllText(SaveFile));
        Assert.Contains(Assert.Single(errors), File.ReadAllText(Path.Combine(folder, SavedData.LogName)));

        obstacle.Delete();
        // The 2 that could not be written is still pending, and reopening writes it now that the
        // way is free.
        SavedData.Open(folder);
        Assert.Equal(2, Preferences.GetInt("stars"));
    }

    [Theory]
    [InlineData(".new")]
    [InlineData(".previous")]
    public void A_save_that_fails_leaves_no_draft_is_reported_and_is_tried_again_until_one_succeeds(string obstacleName)
    {
        SaveStars(1);
        var obstacle = Directory.CreateDirectory(SaveFile + obstacleName);
        // A file inside keeps the obstacle from being removed like an empty folder.
        File.WriteAllText(Path.Combine(obstacle.FullName, "in the way"), "");
        // The same value twice: the second save must try again although nothing has changed since
        // the first, because the 2 never reached the disk.
        foreach (var stars in new[] { 2, 2 })
        {
            SaveStars(stars);
            Assert.True(Preferences.IsFailing);
        }
        // With the backup's name blocked, the draft can be written but not put in place, so it has
        // to be removed again. With the draft's name blocked, the entry listed is the obstacle
        // itself.
        Assert.Equal([SaveFile, SaveFile + obstacleName], Directory.GetFileSystemEntries(folder, "preferences.json*").Order());

        obstacle.Delete(recursive: true);
        SaveStars(2);
        Assert.False(Preferences.IsFailing);
        SavedData.Open(folder);
        Assert.Equal(2, Preferences.GetInt("stars"));
        errors.Clear();
    }

    [Fact]
    public void A_second_copy_is_turned_away()
    {
        SavedData.Close();
        // The session is closed first to free the lock; the test then holds the file exclusively,
        // as another running copy would.
        using var firstCopy = File.Open(Path.Combine(folder, "lock"), FileMode.Open, FileAccess.Read, FileShare.None);
        Assert.Contains("already running", Assert.Throws<StartException>(() => SavedData.Open(folder)).Message);
    }

    [Theory]
    [InlineData("lock/")]
    [InlineData("lock/inside/")]
    public void A_folder_that_cannot_be_locked_is_not_played_on(string obstacle)
    {
        SavedData.Close();
        // The lock file has to go before a folder can take its name.
        File.Delete(Path.Combine(folder, SavedData.LockName));
        Directory.CreateDirectory(Path.Combine(folder, obstacle));
        var before = Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order().ToList();

        var refusal = Assert.Throws<StartException>(() => SavedData.Open(folder)).Message;
        Assert.Contains("does not start", refusal);
        Assert.Contains(folder, refusal);
        // A refused start leaves no trace: neither a log nor a save has been added to the folder.
        Assert.Equal(before, Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order());
    }

    // Each name that the folder writes, and one folder on the way to a file, is a link to a file or a folder elsewhere.
    [Theory]
    [InlineData("log.txt")]
    [InlineData("lock")]
    [InlineData("preferences.json")]
    [InlineData("preferences.json.new")]
    [InlineData("preferences.json.previous")]
    [InlineData("secrets.key")]
    [InlineData("secrets/token.new")]
    [InlineData("secrets/")]
    public void Nothing_is_ever_written_through_a_link_in_the_folder(string name)
    {
        // One full session first, so that the save, the key and the secrets folder exist before
        // one of them is swapped for a link.
        SaveStars(1);
        Secrets.Set("token", "one");
        SavedData.Close();
        var elsewhere = Directory.CreateTempSubdirectory("tobbo-elsewhere");
        try
        {
            var target = Path.Combine(elsewhere.FullName, "precious");
            var link = Path.Combine(folder, name.TrimEnd('/'));
            if (name.EndsWith('/'))
            {
                Directory.Delete(link, recursive: true);
                Directory.CreateDirectory(target);
                Directory.CreateSymbolicLink(link, target);
            }
            else
            {
                File.WriteAllText(target, "26 bytes of somebody's own");
                // Does nothing when the name is not in use, as with a draft that is gone once its
                // save is complete.
                File.Delete(link);
                File.CreateSymbolicLink(link, target);
            }

            SavedData.Open(folder);
            SaveStars(2);
            Secrets.Set("token", "two");
            Log.Warning("A line for the log.");
            SavedData.Close();

            if (name.EndsWith('/')) Assert.Empty(Directory.GetFileSystemEntries(target));
            else Assert.Equal("26 bytes of somebody's own", File.ReadAllText(target));
            // After the session the name is no link any more: it is an ordinary file or folder, or
            // nothing at all. The values are then read back to show that they were stored in the
            // folder itself.
            Assert.Null(new FileInfo(link).LinkTarget);
            SavedData.Open(folder);
            Assert.Equal((2, "two"), (Preferences.GetInt("stars"), Secrets.Get("token")));
        }
        finally
        {
            // This folder lies outside the one that Dispose deletes.
            elsewhere.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_secret_is_in_no_file_in_the_clear_and_a_changed_one_reads_as_none()
    {
        Secrets.Set("token", "open-sesame");
        SavedData.Close();
        // Looks at each file after closing, the log and the preferences included, not just at the
        // secret's own.
        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories);
        Assert.All(files, file => Assert.DoesNotContain("sesame", File.ReadAllText(file)));

        SavedData.Open(folder);
        Assert.Equal("open-sesame", Secrets.Get("token"));
        var stored = Path.Combine(folder, "secrets", "token");
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(stored));
        File.AppendAllText(stored, "!");
        // The value was read correctly just before, so Get must go back to the file and notice the
        // added character instead of answering from memory.
        Assert.Equal("", Secrets.Get("token"));
    }

    [Theory]
    [InlineData("demo")]
    [InlineData("capture")]
    public void A_demo_or_capture_run_neither_sees_nor_touches_the_real_save(string mode)
    {
        SaveStars(5);
        Secrets.Set("token", "real");
        var real = File.ReadAllBytes(SaveFile);
        File.WriteAllText(Path.Combine(folder, Deployment.FileName), $$"""{ "{{mode}}": true }""");
        SavedData.Open(folder);

        Assert.Equal((false, ""), (Preferences.Has("stars"), Secrets.Get("token")));
        // The settings file names no demo word, and one is there all the same, in a capture run
        // too.
        Assert.NotEmpty(Deployment.Current.demoWord);
        SaveStars(0);
        // Compared byte by byte: saving in this mode succeeds or fails without reaching the real
        // file.
        Assert.Equal(real, File.ReadAllBytes(SaveFile));
    }

    [Theory]
    [InlineData("{ oops", "settings.json")]
    [InlineData("""{ "scool": true }""", "no setting \"scool\"")]
    [InlineData("""{ "school": "yes" }""", "true or false")]
    [InlineData("""{ "contactAddress": "file:///etc/passwd" }""", "http")]
    public void Malformed_settings_say_what_is_wrong(string settings, string complaint)
    {
        File.WriteAllText(Path.Combine(folder, Deployment.FileName), settings);
        Assert.Contains(complaint, Assert.Throws<StartException>(() => SavedData.Open(folder)).Message);
    }

    [Fact]
    public void Paths_are_forgiving_in_spelling_but_never_leave_their_folder()
    {
        Assert.True(DataFolder.Write("packaged/Questions/8.10_a.json", "inside"u8.ToArray()));
        Assert.True(DataFolder.Write("outside.json", "outside"u8.ToArray()));
        // The first ".." only leaves "packaged"; the second would climb out of the data folder, so
        // the write is refused.
        Assert.False(DataFolder.Write("packaged/../../escaped", []));

        Resources.Root = Path.Combine(folder, "packaged");
        // Letter case, the kind and number of slashes, a colon for an underscore and the missing
        // extension are all forgiven. The dot in "8.10" must not be taken for the start of an
        // extension.
        Assert.Equal("inside", Resources.Text(@"questions\/8.10:a"));
        Assert.Equal(["Questions/8.10_a"], Resources.List(@"Questions\"));
        // A folder has to match by its whole name; the beginning of one finds nothing.
        Assert.Empty(Resources.List("Question"));
        // The file exists one level up, so null shows that the root was respected and not that the
        // file was missing.
        Assert.Null(Resources.Text("../outside"));
    }

    private static void SaveStars(int stars)
    {
        // Setting only leaves the value pending; Save is what tries to write it.
        Preferences.SetInt("stars", stars);
        Preferences.Save();
    }

    private void Collect(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error) errors.Add(entry.Message);
    }
}
