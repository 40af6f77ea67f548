using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Tobbo.Workshop.Checks;

/// <summary>
/// Every type, method and computed property of the game has a caller, or says in its summary that it has none and why it is kept.
/// A newcomer can then tell a member kept on purpose from one that was forgotten, and a mark goes stale the day something calls it.
/// </summary>
/// <remarks>
/// A caller is code of the game outside the member itself, or any mention by name in the Workshop, whose verbs are developers'
/// callers too. A member that only tests use needs no mark, since a test reads state through it, but may carry one; a marked member
/// may be listed in the manifest, which registers it without calling it, or be used by the Workshop, which is no part of the game. Fields and plain properties are left out: the saved account
/// and the school's records are read and written through them by name. So are overrides and interface members, which the engine
/// calls, and operators.
/// </remarks>
public sealed class UnreachedRule : Rule
{
    /// <summary>The words that open the summary of a member kept with no caller.</summary>
    public const string Mark = "Nothing in this game reaches it";

    public override IEnumerable<string> Faults() => Faults(StringKeysInCodeRule.GameSources(), NamesIn("tools"), NamesIn("tests"));

    public static IEnumerable<string> Faults(IEnumerable<SyntaxTree> sources, IReadOnlySet<string> namedByTools, IReadOnlySet<string> namedByTests)
    {
        var game = KeyTracer.Compile(sources);
        var reached = Reached(game, manifestToo: true);
        var called = Reached(game, manifestToo: false);
        foreach (var (member, syntax) in Declared(game))
        {
            var marked = syntax.GetLeadingTrivia().ToFullString().Contains(Mark, StringComparison.Ordinal);
            var used = reached.Contains(member) || namedByTools.Contains(member.Name) || namedByTests.Contains(member.Name);
            var where = $"{Path.GetFileName(syntax.SyntaxTree.FilePath)}:{syntax.GetLocation().GetLineSpan().StartLinePosition.Line + 1}";
            if (!used && !marked)
            {
                yield return $"{Describe(member)} ({where}) has no caller: call it, remove it, or open its summary with \"{Mark}\" and say why it is kept.";
            }
            else if (marked && called.Contains(member))
            {
                yield return $"{Describe(member)} ({where}) is marked as having no caller, but it has one: take the mark away.";
            }
        }
    }

    /// <summary>Every identifier that the sources in a folder of the repository use.</summary>
    public static IReadOnlySet<string> NamesIn(string folder) =>
        Directory.GetFiles(Repository.PathOf(folder), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => CSharpSyntaxTree.ParseText(File.ReadAllText(file)).GetRoot().DescendantTokens())
            .Where(token => token.IsKind(SyntaxKind.IdentifierToken))
            .Select(token => token.ValueText)
            .ToHashSet();

    private static string Describe(ISymbol member) => member.ToDisplayString(SymbolDisplayFormat.CSharpShortErrorMessageFormat);

    /// <summary>What some name in the game refers to from outside the declaration of the thing named.</summary>
    private static HashSet<ISymbol> Reached(CSharpCompilation game, bool manifestToo)
    {
        var reached = new HashSet<ISymbol>(SymbolEqualityComparer.Default);
        foreach (var tree in game.SyntaxTrees.Where(tree => manifestToo || Path.GetFileName(tree.FilePath) != "Manifest.cs"))
        {
            var model = game.GetSemanticModel(tree);
            foreach (var name in tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
            {
                var info = model.GetSymbolInfo(name);
                foreach (var symbol in info.CandidateSymbols.Prepend(info.Symbol).OfType<ISymbol>())
                {
                    var target = symbol.OriginalDefinition;
                    if (target is IMethodSymbol { MethodKind: MethodKind.Constructor } constructor) target = constructor.ContainingType;
                    if (target is IMethodSymbol { ReducedFrom: { } extension }) target = extension.OriginalDefinition;
                    if (!Within(name, target)) reached.Add(target);
                }
            }
        }
        return reached;

        static bool Within(SyntaxNode use, ISymbol target) =>
            target.DeclaringSyntaxReferences.Any(declared => declared.SyntaxTree == use.SyntaxTree && declared.Span.Contains(use.Span));
    }

    private static IEnumerable<(ISymbol Member, MemberDeclarationSyntax Syntax)> Declared(CSharpCompilation game)
    {
        foreach (var tree in game.SyntaxTrees.Where(tree => !tree.FilePath.EndsWith(".g.cs", StringComparison.Ordinal)))
        {
            var model = game.GetSemanticModel(tree);
            foreach (var syntax in tree.GetRoot().DescendantNodes().OfType<MemberDeclarationSyntax>())
            {
                if (model.GetDeclaredSymbol(syntax) is { } member && Counts(member, syntax)) yield return (member, syntax);
            }
        }
    }

    private static bool Counts(ISymbol member, MemberDeclarationSyntax syntax) => member switch
    {
        INamedTypeSymbol type => !type.IsStatic && type.TypeKind is TypeKind.Class or TypeKind.Struct
            && type.DeclaringSyntaxReferences[0].GetSyntax() == syntax,
        IMethodSymbol method => method.MethodKind == MethodKind.Ordinary && !method.IsOverride && !Implements(method)
            && method.Name != "Main",
        IPropertySymbol property => !property.IsOverride && !Implements(property) && syntax is PropertyDeclarationSyntax declared
            && (declared.ExpressionBody is not null
                || declared.AccessorList!.Accessors.Any(accessor => accessor.Body is not null || accessor.ExpressionBody is not null)),
        _ => false,
    };

    private static bool Implements(ISymbol member) =>
        member.ContainingType.AllInterfaces.SelectMany(face => face.GetMembers())
            .Any(declared => SymbolEqualityComparer.Default.Equals(member.ContainingType.FindImplementationForInterfaceMember(declared), member));
}
