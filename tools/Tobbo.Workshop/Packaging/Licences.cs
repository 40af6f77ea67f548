using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Tobbo.Workshop.Packaging;

/// <summary>Puts the licence of every library in a published folder beside those of the fonts and pictures.</summary>
internal static class Licences
{
    /// <exception cref="IOException">A library has a licence whose text we lack.</exception>
    public static void Gather(string program)
    {
        var target = Path.Combine(program, "assets", "Licences");
        var restored = JsonNode.Parse(File.ReadAllBytes(Repository.PathOf("artifacts/obj/Tobbo.Desktop/project.assets.json")))!;
        var stores = restored["packageFolders"]!.AsObject().Select(store => store.Key).ToList();
        var shipped = JsonNode.Parse(File.ReadAllBytes(Path.Combine(program, "Tobbo.deps.json")))!["libraries"]!.AsObject();
        foreach (var (key, _) in shipped.Where(library => (string?)library.Value!["type"] != "project"))
        {
            var library = key.Replace("runtimepack.", "");
            var package = stores.Select(store => Path.Combine(store, library.ToLowerInvariant())).First(Directory.Exists);
            File.WriteAllText(Path.Combine(target, library.Split('/')[0] + ".txt"), TextOf(package));
        }

        // Its native library comes inside the binding's package, which does not mention it.
        File.WriteAllText(Path.Combine(target, "SDL.txt"), Terms("SDL"));
    }

    // Many packages only name their licence; those get the standard text under their own copyright line.
    private static string TextOf(string package)
    {
        var facts = XDocument.Load(Directory.GetFiles(package, "*.nuspec").Single()).Descendants().ToLookup(fact => fact.Name.LocalName);
        var licence = Carried("LICENSE*").FirstOrDefault()
            ?? $"{Fact("copyright") ?? $"Copyright (c) {Fact("authors")}"}\n\n{Terms(Fact("license"))}";
        return string.Join("\n\n", [licence, .. Carried("THIRD-PARTY-NOTICES*")]);

        string? Fact(string name) => facts[name].FirstOrDefault()?.Value;

        IEnumerable<string> Carried(string pattern) =>
            Directory.GetFiles(package, pattern, new EnumerationOptions { MatchCasing = MatchCasing.CaseInsensitive })
                .Select(File.ReadAllText);
    }

    private static string Terms(string? licence) =>
        File.ReadAllText(Repository.PathOf($"{Publisher.Workshop}/Packaging/Terms/{licence}.txt"));
}
