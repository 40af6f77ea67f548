namespace Tobbo.Assets;

/// <summary>A folder updated file by file; what is unchanged keeps its date, so the build does not copy it again.</summary>
internal sealed class OutputFolder(string root)
{
    private readonly HashSet<string> wanted = [];

    public void Copy(string source, string name) => Write(name, File.ReadAllBytes(source));

    public void Write(string name, byte[] content)
    {
        var file = Path.GetFullPath(Path.Combine(root, name));
        wanted.Add(file);
        if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(content)) return;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, content);
    }

    public void RemoveTheRest()
    {
        foreach (var file in Directory.GetFiles(Path.GetFullPath(root), "*", SearchOption.AllDirectories).Except(wanted)) File.Delete(file);
    }
}
