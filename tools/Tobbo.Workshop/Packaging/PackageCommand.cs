/*
 * Builds a self-contained package of the game for each requested system. Package picks the layout
 * by runtime; the layout publishes the program, adds the system's icon and returns the folder that
 * holds the executable. Package then removes library symbols from that folder and gathers the
 * licences there, which needs the dependency list that publishing leaves behind.
 */
using System.CommandLine;
using System.Xml.Linq;
using Tobbo.Game;

namespace Tobbo.Workshop.Packaging;

internal static class PackageCommand
{
    /// <summary>
    /// The keys are both the accepted values of "--runtime" and its default, so without the option
    /// each of them is packaged.
    /// </summary>
    private static readonly Dictionary<string, Func<string, string, string>> Layouts = new()
    {
        ["linux-x64"] = ForLinux,
        ["win-x64"] = ForWindows,
        ["osx-arm64"] = ForMac,
    };

    public static Command Create()
    {
        var runtimes = new Option<string[]>("--runtime")
        {
            Description = "One system alone.",
            DefaultValueFactory = _ => [.. Layouts.Keys],
        };
        runtimes.AcceptOnlyFromAmong([.. Layouts.Keys]);
        var command = new Command("package", "Publishes self-contained folders in artifacts/packages.") { runtimes };
        command.SetAction(given =>
        {
            // The first IOException ends the loop: packages finished before it stay, and later
            // runtimes are not tried.
            try
            {
                foreach (var runtime in given.GetValue(runtimes)!) Console.WriteLine($"Packaged {Package(runtime)}");
                return 0;
            }
            catch (IOException failure)
            {
                Console.WriteLine($"Failed: {failure.Message}");
                return 1;
            }
        });
        return command;
    }

    /// <summary>Gives the package's folder.</summary>
    public static string Package(string runtime)
    {
        var folder = Repository.PathOf($"artifacts/packages/Tobbo-{runtime}");
        // Checked before anything is deleted or built, as callers other than the command may pass
        // any name.
        if (!Layouts.TryGetValue(runtime, out var layOut)) throw new IOException($"There is no package for {runtime}.");
        var program = layOut(runtime, folder);
        foreach (var symbols in Directory.GetFiles(program, "lib*.pdb")) File.Delete(symbols);
        Licences.Gather(program);
        return folder;
    }

    // Each layout gives the folder that holds the program.
    private static string ForLinux(string runtime, string folder)
    {
        // Publishing deletes the folder first, so the picture has to be written afterwards.
        Publisher.Publish(Publisher.Game, runtime, folder);
        File.WriteAllBytes(Path.Combine(folder, "Tobbo.png"), Icons.Png(256));
        return folder;
    }

    private static string ForWindows(string runtime, string folder)
    {
        // The build takes the icon as a property, so it must exist beforehand, and it lies outside
        // the package folder, which publishing deletes.
        var icon = Repository.PathOf("artifacts/Tobbo.ico");
        File.WriteAllBytes(icon, Icons.ForWindows());
        Publisher.Publish(Publisher.Game, runtime, folder, $"-p:WindowsIcon={icon}");
        return folder;
    }

    private static string ForMac(string runtime, string folder)
    {
        var contents = Path.Combine(folder, "Tobbo.app", "Contents");
        // This inner folder is what gets returned, since the symbols and the dependency list land
        // here and not at the top of the package.
        var program = Path.Combine(contents, "MacOS");
        Publisher.Publish(Publisher.Game, runtime, program);
        var resources = Directory.CreateDirectory(Path.Combine(contents, "Resources"));
        File.WriteAllBytes(Path.Combine(resources.FullName, "Tobbo.icns"), Icons.ForMac());

        (string Key, string Value)[] facts =
        [
            ("CFBundleName", "Tobbo"),
            ("CFBundleExecutable", "Tobbo"),
            ("CFBundleIconFile", "Tobbo.icns"),
            ("CFBundleIdentifier", "com.vonu.tobbo"),
            ("CFBundlePackageType", "APPL"),
            ("CFBundleShortVersionString", typeof(TobboGame).Assembly.GetName().Version!.ToString(3)),
        ];
        // A property list wants keys and values as alternating siblings; XElement flattens these
        // pairs into that order.
        var entries = facts.Select(fact => new[] { new XElement("key", fact.Key), new XElement("string", fact.Value) });
        // Kept apart from the facts because its value is an empty "true" element and not a string.
        var dense = new[] { new XElement("key", "NSHighResolutionCapable"), new XElement("true") };
        var list = new XElement("plist", new XAttribute("version", "1.0"), new XElement("dict", entries, dense));
        list.Save(Path.Combine(contents, "Info.plist"));
        return program;
    }
}
