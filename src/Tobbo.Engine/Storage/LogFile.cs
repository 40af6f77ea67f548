using System.Text;

namespace Tobbo.Engine.Storage;

/// <summary>Copies the log into a file. A full file becomes the old one, so a fault repeated every frame cannot fill the disk.</summary>
internal sealed class LogFile : IDisposable
{
    private const long FullSize = 1 << 20;

    private readonly Lock gate = new();
    private readonly string folder;
    private readonly string path;

    public LogFile(string folder, string name)
    {
        this.folder = folder;
        path = Path.Combine(folder, name);
        Log.Written += Append;
    }

    public void Dispose() => Log.Written -= Append;

    private void Append(LogEntry entry)
    {
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true, Length: > FullSize }) File.Move(path, path + ".old", overwrite: true);
                using var file = DataFolder.OpenPlain(folder, path, FileMode.Append, FileAccess.Write, FileShare.Read);
                file.Write(Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {entry}{Environment.NewLine}"));
            }
            catch (Exception exception) when (DataFolder.IsFileError(exception))
            {
                // There is nowhere left to report this, and the game plays on without a log.
            }
        }
    }
}
