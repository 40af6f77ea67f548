namespace Tobbo.Engine.Storage;

/// <summary>Copies the log into a file. A full file becomes the old one, so a fault repeated every frame cannot fill the disk.</summary>
internal sealed class LogFile : IDisposable
{
    private const long FullSize = 1 << 20;

    private readonly Lock gate = new();
    private readonly string path;

    public LogFile(string path)
    {
        this.path = path;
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
                File.AppendAllText(path, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {entry}{Environment.NewLine}");
            }
            catch (Exception exception) when (DataFolder.IsFileError(exception))
            {
                // There is nowhere left to report this, and the game plays on without a log.
            }
        }
    }
}
