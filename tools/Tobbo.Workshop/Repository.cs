namespace Tobbo.Workshop;

/// <summary>The source tree that the Workshop was built in, for the verbs that read or write sources.</summary>
public static class Repository
{
    public static string PathOf(string relative)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Tobbo.slnx")))
        {
            folder = folder.Parent ?? throw new IOException("The Workshop has to run from within its repository.");
        }
        return Path.Combine(folder.FullName, relative);
    }
}
