using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Tobbo.Workshop.Checks;

/// <summary>The sources of a project that calls into the game, with the libraries that its last build was given beyond the game's.</summary>
/// <param name="Ships">Whether it ships with the game, so that its calls are the game's own.</param>
public sealed record Callers(string Name, IReadOnlyList<SyntaxTree> Sources, IReadOnlyList<MetadataReference> Libraries, bool Ships)
{
    private static readonly (string Folder, string Name, bool Ships, string[] Shared)[] Projects =
    [
        ("src/Tobbo.Desktop", "Tobbo.Desktop", true, []),
        ("tools/Tobbo.Workshop", "Tobbo.Workshop", false, []),
        ("tests/Tobbo.Game.Tests", "Tobbo.Game.Tests", false, ["tests/OneAtATime.cs"]),
    ];

    /// <summary>Its own sources, over the game's sources in place of the game's library.</summary>
    public CSharpCompilation Compile(CSharpCompilation game)
    {
        var known = game.References.OfType<PortableExecutableReference>().Select(library => Path.GetFileName(library.FilePath)).ToHashSet();
        var extra = Libraries.OfType<PortableExecutableReference>().Where(library => !known.Contains(Path.GetFileName(library.FilePath)));
        return CSharpCompilation.Create(Name, Sources, [.. game.References, .. extra, game.ToMetadataReference()],
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
    }

    /// <summary>
    /// Each project as its last build left it: the global usings that it wrote, and the libraries beside what it built. One that has
    /// not been built cannot be read, which is said.
    /// </summary>
    public static (List<Callers> Found, List<string> Unread) Read()
    {
        var (found, unread) = (new List<Callers>(), new List<string>());
        foreach (var (folder, name, ships, shared) in Projects)
        {
            var usings = Directory.GetFiles(Repository.PathOf($"artifacts/obj/{name}"), $"{name}.GlobalUsings.g.cs", SearchOption.AllDirectories)
                .MaxBy(File.GetLastWriteTimeUtc);
            if (usings is null)
            {
                unread.Add($"{folder} has not been built, so what it calls is unknown: build it first.");
                continue;
            }
            var output = Repository.PathOf($"artifacts/bin/{name}/{Path.GetFileName(Path.GetDirectoryName(usings))}");
            var sources = Directory.GetFiles(Repository.PathOf(folder), "*.cs", SearchOption.AllDirectories)
                .Concat(shared.Select(Repository.PathOf)).Append(usings)
                .Select(file => CSharpSyntaxTree.ParseText(File.ReadAllText(file), path: file));
            var libraries = (Directory.Exists(output) ? Directory.GetFiles(output, "*.dll") : [])
                .Where(file => Path.GetFileNameWithoutExtension(file) is var library && library != name && library != GameName && IsManaged(file))
                .Select(file => MetadataReference.CreateFromFile(file));
            found.Add(new Callers(name, [.. sources], [.. libraries], ships));
        }
        return (found, unread);
    }

    private static string GameName => typeof(LocalizationManager).Assembly.GetName().Name!;

    private static bool IsManaged(string file)
    {
        try
        {
            AssemblyName.GetAssemblyName(file);
            return true;
        }
        catch (BadImageFormatException)
        {
            return false;
        }
    }
}
