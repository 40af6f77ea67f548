/*
 * Checks the rule that reports members without a caller, and members marked as having none
 * although something calls them. The test parses a small source with one member for each
 * situation, passes it to UnreachedRule.Faults with three calling programs built by Caller, and
 * compares the sorted faults. The sources are only parsed here, never run.
 */
using Microsoft.CodeAnalysis.CSharp;
using Tobbo.Workshop.Checks;

namespace Tobbo.Game.Tests.Tools;

public sealed class UnreachedRuleTests
{
    [Fact]
    public void AMemberWithNoCallerIsMarkedAndAMarkGoesStaleOnceSomethingCallsIt()
    {
        // Open, called by the host, reaches Fill, then Count, then Size, so none of them lacks a
        // caller, but the mark on Count is stale. Kept is marked and truly uncalled, so it gives
        // no fault. The override of ToString gives none either, though nothing here calls it.
        // Faults quote line numbers of this text, so a line added above a member changes what is
        // expected below.
        var shelf = CSharpSyntaxTree.ParseText("""
            public class Shelf
            {
                public static void Open() => new Shelf().Fill();

                void Fill() => Count();

                /// <summary>Nothing in this game reaches it: kept for the record.</summary>
                public void Kept() { }

                /// <summary>Nothing in this game reaches it: but Fill calls it.</summary>
                public int Count() => Size;

                int Size => 3;

                public int Weight { get => 2; }

                public void ForTools() { }

                public void ForTests() { }

                /// <summary>Nothing in this game reaches it: but the host calls it.</summary>
                public void ForHost() { }

                public void Dust() { }

                public void Polish() { }

                public override string ToString() => "";
            }

            public class Rack : System.Collections.IEnumerable
            {
                public void Add(string item) { }

                public System.Collections.IEnumerator GetEnumerator() => null!;
            }
            """, path: "Shelf.cs");

        // Tools and tests that have members of the same names as the shelf's, which are no calls of the shelf's; a rack's entries call
        // its Add.
        var faults = UnreachedRule.Faults([shelf],
        [
            Caller("Host", true, "class Window { void Start() { Shelf.Open(); new Shelf().ForHost(); _ = new Rack { \"hat\" }; } }"),
            Caller("Tools", false, "class Verb { int Run() { new Shelf().ForTools(); Polish(); return Weight; } void Polish() { } int Weight => 1; }"),
            Caller("Tests", false, "class Test { void Run() { new Shelf().ForTests(); Dust(); } void Dust() { } }"),
        ]).ToList();

        // Sorted by text, so the order in which the rule finds them does not matter. The
        // collection must have exactly these five: a fault for ForTools, ForTests or the rack's
        // Add would fail the test, as a call from any of the three programs is enough.
        Assert.Collection(faults.Order(),
            fault => Assert.StartsWith("Shelf.Count() (Shelf.cs:11) is marked as having no caller, but it has one", fault),
            fault => Assert.StartsWith("Shelf.Dust() (Shelf.cs:24) has no caller", fault),
            fault => Assert.StartsWith("Shelf.ForHost() (Shelf.cs:22) is marked as having no caller, but it has one", fault),
            fault => Assert.StartsWith("Shelf.Polish() (Shelf.cs:26) has no caller", fault),
            fault => Assert.StartsWith("Shelf.Weight (Shelf.cs:15) has no caller", fault));
    }

    /// <summary>
    /// Parses the source as the single file of a program called name; only the host is passed as
    /// shipping.
    /// </summary>
    private static Callers Caller(string name, bool ships, string source) =>
        new(name, [CSharpSyntaxTree.ParseText(source, path: $"{name}.cs")], [], ships);
}
