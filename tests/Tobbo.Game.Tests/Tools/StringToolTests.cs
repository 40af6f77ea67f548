/*
 * Runs the string table commands on two small tables in a temporary folder and checks the exported
 * files, the text on the clipboard, the edited tables and the exit codes. The constructor writes
 * the tables anew for each test, Run invokes a command on them, and Read fetches a file from the
 * same folder.
 */
using Tobbo.Workshop.Strings;

namespace Tobbo.Game.Tests.Tools;

public sealed class StringToolTests : IDisposable
{
    /// <summary>
    /// The raw literal keeps \n and \" as JSON escapes in the file. Both keys have a 5 in their
    /// value, so a replacement that strays beyond its key shows up.
    /// </summary>
    private const string English = """
        {
          "items": [
            { "key": "1st_grade_math", "value": "Math 5" },
            { "key": "range", "value": "From 15\nto \"25\"" }
          ]
        }
        """;

    private const string Hebrew = """
        { "items": [{ "key": "1st_grade_math", "value": "\u200Eחשבון" }, { "key": "range", "value": "עד 5" }] }
        """;

    private readonly string folder = Directory.CreateTempSubdirectory("tobbo-").FullName;

    public StringToolTests()
    {
        File.WriteAllText(Path.Combine(folder, "en.json"), English);
        File.WriteAllText(Path.Combine(folder, "he.json"), Hebrew);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheExportEscapesTheTextsAndLeavesALanguageWithoutATableEmpty()
    {
        Assert.Equal(0, Run("export", folder));
        Assert.Equal(
            """
            /* Localized versions of Info.plist keys */
            CFBundleDisplayName = "Math 5";
            CFBundleName = "Math 5";

            "1st_grade_math" = "Math 5";
            "range" = "From 15\nto \"25\"";

            """,
            Read("en.lproj/InfoPlist.strings"));
        // There is no German table, yet the file must exist, or Read would throw.
        Assert.Equal("", Read("de.lproj/InfoPlist.strings"));
    }

    [Fact]
    public void TheDumpShowsALanguageOnceHoweverManyCountriesHaveIt()
    {
        using var host = new WindowlessHost();
        Stage.Start(host, seed: 0);
        new LocalizationManager().GetValueInAllLanguage(folder, ["range", "1st_grade_math"]);
        const string rule = "\n-----------------------------\nLanguage: ";
        // Values follow the order of the keys asked for, not of the table, with nothing between
        // them: hence "25" runs straight into Math 5.
        Assert.Equal($"{rule}English\nFrom 15\nto \"25\"Math 5{rule}Hebrew\nעד 5\u200Eחשבון", host.Clipboard);
    }

    [Fact]
    public void AReplacementChangesTheDigitsOfThatKeyOnceAndNothingElse()
    {
        Assert.Equal(0, Run("replace", "range", "5", "55"));
        // Each 5 is replaced once, so 15 becomes 155 and the new digits are not replaced again.
        // "Math 5" belongs to the other key and stays.
        Assert.Equal(English.Replace("15", "155").Replace("25", "255"), Read("en.json"));
        Assert.Equal(Hebrew.Replace("עד 5", "עד 55"), Read("he.json"));
    }

    [Fact]
    public void AMissingKeyFailsTheCommand() => Assert.Equal(1, Run("dump", "absent"));

    /// <summary>
    /// Runs the command within the test process and returns its exit code: 0 for success, 1 for a
    /// missing key.
    /// </summary>
    private int Run(params string[] arguments) => StringsCommand.Create().Parse([.. arguments, "--tables", folder]).Invoke();

    private string Read(string file) => File.ReadAllText(Path.Combine(folder, file));
}
