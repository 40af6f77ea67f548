using Microsoft.CodeAnalysis.CSharp;
using Tobbo.Workshop.Checks;

namespace Tobbo.Game.Tests.Tools;

public sealed class UnreachedRuleTests
{
    [Fact]
    public void AMemberWithNoCallerIsMarkedAndAMarkGoesStaleOnceSomethingCallsIt()
    {
        var shelf = CSharpSyntaxTree.ParseText("""
            class Shelf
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

                public override string ToString() => "";
            }
            """, path: "Shelf.cs");

        var faults = UnreachedRule.Faults([shelf], new HashSet<string> { "Shelf", "Open", "ForTools" }, new HashSet<string> { "ForTests" }).ToList();

        Assert.Collection(faults.Order(),
            fault => Assert.StartsWith("Shelf.Count() (Shelf.cs:11) is marked as having no caller, but it has one", fault),
            fault => Assert.StartsWith("Shelf.Weight (Shelf.cs:15) has no caller", fault));
    }
}
