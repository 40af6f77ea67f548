using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Tobbo.Workshop.Checks;

/// <summary>
/// Every type, method and computed property of the game has a caller, or says in its summary that it has none and why it is kept.
/// A newcomer can then tell a member kept on purpose from one that was forgotten, and a mark goes stale the day something calls it.
/// </summary>
/// <remarks>
/// A caller is code outside the member itself that refers to it, found by what its names stand for and not by how they are spelt: a
/// method of the Workshop that shares a name with one of the game calls nothing. Code of the game and of its desktop host counts in
/// full. So does the Workshop's, whose verbs are developers' callers too, and the tests': a member that only they use needs no mark,
/// since a test reads state through it, but may carry one. A marked member may also be listed in the manifest, which registers it
/// without calling it. Fields and plain properties are left out: the saved account and the school's records are read and written
/// through them by name. So are overrides and interface members, which the engine calls, and operators.
/// </remarks>
public sealed class UnreachedRule : Rule
{
    /// <summary>The words that open the summary of a member kept with no caller.</summary>
    public const string Mark = "Nothing in this game reaches it";

    public override IEnumerable<string> Faults()
    {
        var (callers, unread) = Callers.Read();
        return unread.Concat(Faults(StringKeysInCodeRule.GameSources(), callers));
    }

    public static IEnumerable<string> Faults(IEnumerable<SyntaxTree> sources, IEnumerable<Callers> others)
    {
        var game = Compile(sources);
        var called = Reached(game, InManifest(false));
        var reached = Reached(game, InManifest(true));
        reached.UnionWith(called);
        foreach (var other in others)
        {
            var compiled = Reached(other.Compile(game), _ => true);
            reached.UnionWith(compiled);
            if (other.Ships) called.UnionWith(compiled);
        }
        foreach (var (member, syntax) in Declared(game))
        {
            var key = Key(member) ?? "";
            var marked = syntax.GetLeadingTrivia().ToFullString().Contains(Mark, StringComparison.Ordinal);
            var where = $"{Path.GetFileName(syntax.SyntaxTree.FilePath)}:{syntax.GetLocation().GetLineSpan().StartLinePosition.Line + 1}";
            if (!reached.Contains(key) && !marked)
            {
                yield return $"{Describe(member)} ({where}) has no caller: call it, remove it, or open its summary with \"{Mark}\" and say why it is kept.";
            }
            else if (marked && called.Contains(key))
            {
                yield return $"{Describe(member)} ({where}) is marked as having no caller, but it has one: take the mark away.";
            }
        }
    }

    // Under the game's own name and version, so that the libraries built on it find its types in these sources; and with no library
    // of this repository that the game does not use, such as those built on it.
    private static CSharpCompilation Compile(IEnumerable<SyntaxTree> sources)
    {
        var game = typeof(LocalizationManager).Assembly.GetName();
        var used = typeof(LocalizationManager).Assembly.GetReferencedAssemblies().Select(library => library.Name).ToHashSet();
        var libraries = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(file => Path.GetFileNameWithoutExtension(file) is var name && (!name.StartsWith("Tobbo.", StringComparison.Ordinal) || used.Contains(name)))
            .Select(file => MetadataReference.CreateFromFile(file));
        var stamp = CSharpSyntaxTree.ParseText($"[assembly: System.Reflection.AssemblyVersion(\"{game.Version}\")]", path: "Version.g.cs");
        return CSharpCompilation.Create(game.Name, sources.Append(stamp), libraries, new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
    }

    private static string Describe(ISymbol member) => member.ToDisplayString(SymbolDisplayFormat.CSharpShortErrorMessageFormat);

    // Another project sees the game's symbols through copies made to fit its own libraries, so a symbol is known by its name in full.
    private static string? Key(ISymbol symbol) =>
        symbol.ContainingAssembly?.Name == typeof(LocalizationManager).Assembly.GetName().Name ? symbol.GetDocumentationCommentId() : null;

    /// <summary>What some name refers to from outside the declaration of the thing named.</summary>
    private static HashSet<string> Reached(CSharpCompilation compiled, Func<SyntaxTree, bool> where) =>
        compiled.SyntaxTrees.Where(where).AsParallel()
            .SelectMany(tree => Targets(compiled.GetSemanticModel(tree)).Select(Key).OfType<string>())
            .ToHashSet();

    // A name, or an entry of a collection's initializer, which calls the collection's Add.
    // The manifest registers scenes and templates without calling them.
    private static Func<SyntaxTree, bool> InManifest(bool inside) => tree => Path.GetFileName(tree.FilePath) == "Manifest.cs" == inside;

    private static IEnumerable<ISymbol> Targets(SemanticModel model)
    {
        var nodes = model.SyntaxTree.GetRoot().DescendantNodes();
        var entries = nodes.OfType<InitializerExpressionSyntax>().Where(list => list.IsKind(SyntaxKind.CollectionInitializerExpression))
            .SelectMany(list => list.Expressions);
        foreach (var entry in entries)
        {
            if (model.GetCollectionInitializerSymbolInfo(entry).Symbol is { } add) yield return add.OriginalDefinition;
        }
        foreach (var name in nodes.OfType<SimpleNameSyntax>())
        {
            var info = model.GetSymbolInfo(name);
            foreach (var symbol in info.CandidateSymbols.Prepend(info.Symbol).OfType<ISymbol>())
            {
                var target = symbol.OriginalDefinition;
                if (target is IMethodSymbol { MethodKind: MethodKind.Constructor } constructor) target = constructor.ContainingType;
                if (target is IMethodSymbol { ReducedFrom: { } extension }) target = extension.OriginalDefinition;
                if (!Within(name, target)) yield return target;
            }
        }
    }

    private static bool Within(SyntaxNode use, ISymbol target) =>
        target.DeclaringSyntaxReferences.Any(declared => declared.SyntaxTree == use.SyntaxTree && declared.Span.Contains(use.Span));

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
