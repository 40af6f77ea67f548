using System.Runtime;

namespace Tobbo.Desktop;

/// <summary>What one launch had to compile while it ran, the next compiles ahead on another core from its start.</summary>
internal static class LaunchCache
{
    public const string Name = "launch.cache";

    /// <summary>Compiles what the last launch from this data folder recorded, and records what this one compiles.</summary>
    public static void Start(string folder)
    {
        // The runtime writes the file itself, and would follow a link placed under its name.
        DataFolder.KeepPlain(folder, Name);
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(Name);
    }
}
