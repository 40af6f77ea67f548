using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Tobbo.Workshop.Checks;

/// <summary>
/// Finds the literals that end up as keys. Every text comes from one look-up, so it follows that look-up's argument back through
/// parameters, fields, locals and results: a new maker of buttons or dialogs is covered without being listed anywhere.
/// </summary>
public static class KeyTracer
{
    /// <summary>A key that is put together at run time is not found.</summary>
    public static List<(string File, string Key)> KeysIn(IEnumerable<SyntaxTree> sources)
    {
        var game = Compile(sources);
        var valuesOf = game.SyntaxTrees.AsParallel().AsOrdered()
            .SelectMany(tree => Flows(game.GetSemanticModel(tree)))
            .ToLookup(flow => flow.Target.OriginalDefinition, flow => flow.Value, SymbolEqualityComparer.Default);
        var lookUp = game.GetSymbolsWithName(nameof(LocalizationManager.GetLocalizedSentence)).OfType<IMethodSymbol>().Single();
        var followed = new HashSet<ISymbol>(SymbolEqualityComparer.Default);
        return [.. Follow(lookUp.Parameters[0]).Distinct().Order()];

        IEnumerable<(string, string)> Follow(ISymbol symbol) =>
            followed.Add(symbol.OriginalDefinition) ? valuesOf[symbol.OriginalDefinition].SelectMany(Literals) : [];

        IEnumerable<(string, string)> Literals(IOperation? value) => value switch
        {
            { ConstantValue.Value: string key } => [(Path.GetFileName(value.Syntax.SyntaxTree.FilePath), key)],
            IParameterReferenceOperation parameter => Follow(parameter.Parameter),
            ILocalReferenceOperation local => Follow(local.Local),
            IMemberReferenceOperation member => Follow(member.Member),
            IInvocationOperation call => Follow(call.TargetMethod),
            IConversionOperation conversion => Literals(conversion.Operand),
            IArrayElementReferenceOperation element => Literals(element.ArrayReference),
            ICollectionExpressionOperation list => list.Elements.SelectMany(Literals),
            IConditionalOperation choice => [.. Literals(choice.WhenTrue), .. Literals(choice.WhenFalse)],
            ICoalesceOperation choice => [.. Literals(choice.Value), .. Literals(choice.WhenNull)],
            ISwitchExpressionOperation choice => choice.Arms.SelectMany(arm => Literals(arm.Value)),
            _ => [],
        };
    }

    // What source generators would add is missing, which does no harm: nothing is emitted.
    public static CSharpCompilation Compile(IEnumerable<SyntaxTree> sources)
    {
        var libraries = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(file => file != typeof(LocalizationManager).Assembly.Location)
            .Select(file => MetadataReference.CreateFromFile(file));
        return CSharpCompilation.Create("Traced", sources, libraries);
    }

    /// <summary>
    /// Each place where a value is handed to something with a name. A class with a primary constructor is an operation too, but one
    /// that leaves out its members.
    /// </summary>
    private static IEnumerable<(ISymbol Target, IOperation Value)> Flows(SemanticModel file) =>
        from syntax in file.SyntaxTree.GetRoot()
            .DescendantNodes(parent => parent is TypeDeclarationSyntax || file.GetOperation(parent) is null)
        from operation in file.GetOperation(syntax).DescendantsAndSelf()
        from flow in Flows(file, operation)
        where flow is { Target: not null, Value: not null }
        select (flow.Target!, flow.Value!);

    private static (ISymbol? Target, IOperation? Value)[] Flows(SemanticModel file, IOperation operation) => operation switch
    {
        IArgumentOperation argument => [(argument.Parameter, argument.Value)],
        ISimpleAssignmentOperation assignment => [(file.GetSymbolInfo(assignment.Target.Syntax).Symbol, assignment.Value)],
        IVariableDeclaratorOperation local => [(local.Symbol, local.Initializer?.Value)],
        IFieldInitializerOperation field => [(field.InitializedFields[0], field.Value)],
        IPropertyInitializerOperation property => [(property.InitializedProperties[0], property.Value)],
        IForEachLoopOperation loop => [(loop.Locals.FirstOrDefault(), loop.Collection)],
        IReturnOperation result => [(OwnerOf(file, result), result.ReturnedValue)],
        _ => [],
    };

    private static ISymbol? OwnerOf(SemanticModel file, IReturnOperation result)
    {
        var owner = file.GetEnclosingSymbol(result.Syntax.SpanStart);
        return (owner as IMethodSymbol)?.AssociatedSymbol ?? owner;
    }
}
