using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Operations;

namespace Quillmoor.Texts;

/// <summary>
/// Finds the strings written in the sources that can reach a parameter, by way of other parameters, variables, fields, results,
/// tuples and lists. A list stands for its items. What is only known in play, such as a number within a text, yields nothing.
/// </summary>
public sealed class StringFlow
{
    /// <summary>Library methods that hand on items of their first argument.</summary>
    private static readonly string[] ItemPassers =
        ["Pick", "ElementAt", "ElementAtOrDefault", "First", "FirstOrDefault", "OfType", "ToArray", "ToList", "Where", "Index"];

    /// <summary>What is put into each symbol, or into each named element of a kind of tuple.</summary>
    private readonly ILookup<string, IOperation> sources;

    public StringFlow(Compilation compilation)
    {
        sources = compilation.SyntaxTrees.AsParallel().AsOrdered()
            .SelectMany(tree => Bodies(compilation.GetSemanticModel(tree)))
            .SelectMany(body => body.DescendantsAndSelf())
            .SelectMany(Transfers)
            .AsSequential().ToLookup(transfer => transfer.Target, transfer => transfer.Value);
    }

    /// <param name="parameter">Such as "Art.Get(path)", for all overloads that have a parameter of that name.</param>
    /// <exception cref="ArgumentException">Nothing calls it, so it has most likely been renamed.</exception>
    public IEnumerable<Mention> Reaching(string parameter)
    {
        var targets = sources.Where(target => target.Key.StartsWith(parameter + ' ', StringComparison.Ordinal)).ToList();
        return targets.Count == 0
            ? throw new ArgumentException($"Nothing is passed to {parameter}.")
            : targets.SelectMany(target => Follow(target.Key, [])).Where(mention => mention.Text != "").Distinct();
    }

    private static IEnumerable<IOperation> Bodies(SemanticModel model)
    {
        Stack<SyntaxNode> nodes = new([model.SyntaxTree.GetRoot()]);
        while (nodes.TryPop(out var node))
        {
            if (model.GetOperation(node) is { } body)
                yield return body;
            else
                node.ChildNodes().ToList().ForEach(nodes.Push);
        }
    }

    private static IEnumerable<(string Target, IOperation Value)> Transfers(IOperation operation) => operation switch
    {
        IArgumentOperation { Parameter: { } parameter } argument => [(KeyOf(parameter), argument.Value), .. ToLambda(argument)],
        IDeconstructionAssignmentOperation split => Split(split.Target, split.Value),
        IAssignmentOperation assignment when SymbolOf(assignment.Target) is { } target => [(KeyOf(target), assignment.Value)],
        IFieldInitializerOperation field => [(KeyOf(field.InitializedFields[0]), field.Value)],
        IPropertyInitializerOperation property => [(KeyOf(property.InitializedProperties[0]), property.Value)],
        IVariableDeclaratorOperation { Initializer: { } initializer } local => [(KeyOf(local.Symbol), initializer.Value)],
        IForEachLoopOperation { Locals: [var item] } loop => [(KeyOf(item), loop.Collection)],
        IReturnOperation { ReturnedValue: { } value } => [(KeyOf(ReturnerOf(value)), value)],
        ITupleOperation tuple when (tuple.Parent as IConversionOperation ?? operation).Type is INamedTypeSymbol type =>
            (type.IsTupleType ? type.TupleElements : []).Zip(tuple.Elements, (element, value) => (KeyOf(element), value)),
        _ => [],
    };

    /// <summary>In <c>(a, b) = (x, y)</c>, each target gets the value in its place.</summary>
    private static IEnumerable<(string, IOperation)> Split(IOperation target, IOperation value) => (target, value) switch
    {
        (IDeclarationExpressionOperation declaration, _) => Split(declaration.Expression, value),
        (ITupleOperation targets, ITupleOperation values) => targets.Elements.Zip(values.Elements, Split).SelectMany(pairs => pairs),
        (ITupleOperation, _) => Alternatives(value).SelectMany(choice => Split(target, choice)),
        _ => SymbolOf(target) is { } symbol ? [(KeyOf(symbol), value)] : [],
    };

    /// <summary>The expressions whose values an expression hands on unchanged.</summary>
    private static IEnumerable<IOperation> Alternatives(IOperation operation) => operation switch
    {
        IConversionOperation conversion => [conversion.Operand],
        IConditionalOperation choice => [choice.WhenTrue, choice.WhenFalse!],
        ICoalesceOperation choice => [choice.Value, choice.WhenNull],
        ISwitchExpressionOperation choice => choice.Arms.Select(arm => arm.Value),
        ICollectionExpressionOperation list => list.Elements,
        ISpreadOperation spread => [spread.Operand],
        IArrayCreationOperation array => array.Initializer?.ElementValues ?? [],
        IArrayElementReferenceOperation item => [item.ArrayReference],
        IPropertyReferenceOperation { Property.IsIndexer: true, Instance: { } list } => [list],
        IInvocationOperation call when ItemPassers.Contains(call.TargetMethod.Name) => [ReceiverOf(call)],
        IInvocationOperation { TargetMethod.Name: "Select" or "ConvertAll" } call => [call.Arguments[^1].Value],
        _ => [],
    };

    /// <summary>In <c>names.Select(name => ...)</c> and its like, the lambda gets the items.</summary>
    private static IEnumerable<(string, IOperation)> ToLambda(IArgumentOperation argument) =>
        argument is { Value: IDelegateCreationOperation creation, Parent: IInvocationOperation call }
        && creation.Target is IAnonymousFunctionOperation { Symbol.Parameters: [{ Type.SpecialType: SpecialType.System_String } item, ..] }
        && !IsOurs(call.TargetMethod)
            ? [(KeyOf(item), ReceiverOf(call))]
            : [];

    private static ISymbol ReturnerOf(IOperation value)
    {
        var symbol = value.SemanticModel!.GetEnclosingSymbol(value.Syntax.SpanStart)!;
        return (symbol as IMethodSymbol)?.AssociatedSymbol ?? symbol;
    }

    private static ISymbol? SymbolOf(IOperation operation) => operation switch
    {
        IParameterReferenceOperation reference => reference.Parameter,
        ILocalReferenceOperation reference => reference.Local,
        IFieldReferenceOperation reference => reference.Field,
        IPropertyReferenceOperation { Property.IsIndexer: false } reference when IsOurs(reference.Property) => reference.Property,
        _ => null,
    };

    private static bool IsOurs(ISymbol symbol) => !symbol.DeclaringSyntaxReferences.IsEmpty;

    private static IOperation ReceiverOf(IInvocationOperation call) => call.Instance ?? call.Arguments[0].Value;

    // A symbol is known by its place in the sources, which also joins a record's parameter with the property that it declares.
    private static string KeyOf(ISymbol symbol)
    {
        if (symbol is IFieldSymbol { ContainingType.IsTupleType: true })
            return $"{symbol.Name} of ({string.Join(", ", symbol.ContainingType.TupleElements.Select(element => element.Name))})";

        symbol = symbol.OriginalDefinition;
        var place = symbol.Locations.FirstOrDefault();
        bool isOfCall = symbol is IParameterSymbol { ContainingSymbol: IMethodSymbol { MethodKind: MethodKind.Ordinary } };
        string name = isOfCall ? $"{symbol.ContainingType.Name}.{symbol.ContainingSymbol.Name}({symbol.Name})" : symbol.Name;
        return $"{name} {place?.SourceTree?.FilePath}{place?.SourceSpan}";
    }

    private static Mention MentionOf(string text, IOperation operation)
    {
        var span = operation.Syntax.GetLocation().GetLineSpan();
        return new Mention(text, $"{span.Path}, line {span.StartLinePosition.Line + 1}");
    }

    /// <param name="path">The symbols on the way here, which are not followed a second time.</param>
    private List<Mention> Follow(string key, HashSet<string> path)
    {
        if (!path.Add(key))
            return [];
        List<Mention> found = [.. sources[key].SelectMany(source => Values(source, path)).Distinct()];
        path.Remove(key);
        return found;
    }

    private IEnumerable<Mention> Values(IOperation operation, HashSet<string> path) => operation switch
    {
        { Type.IsValueType: true } => [],
        { ConstantValue.Value: string text } => [MentionOf(text, operation)],
        _ when SymbolOf(operation) is { } symbol => Follow(KeyOf(symbol), path),
        IInterpolatedStringOperation text => Joined(operation, text.Parts.Select(part => part.ChildOperations.First()), path),
        IBinaryOperation { OperatorKind: BinaryOperatorKind.Add } sum => Joined(operation, [sum.LeftOperand, sum.RightOperand], path),
        IDelegateCreationOperation { Target: IAnonymousFunctionOperation lambda } => Follow(KeyOf(lambda.Symbol), path),
        IDelegateCreationOperation { Target: IMethodReferenceOperation group } => Follow(KeyOf(group.Method), path),
        IInvocationOperation { TargetMethod.Name: "Localize" } => [],
        IInvocationOperation call when IsOurs(call.TargetMethod) => Follow(KeyOf(call.TargetMethod), path),
        _ => Alternatives(operation).SelectMany(choice => Values(choice, path)),
    };

    // A joined string is placed where its last variable part was written. An empty part is a field not yet read from its file.
    private List<Mention> Joined(IOperation whole, IEnumerable<IOperation> parts, HashSet<string> path) => parts.Aggregate(
        new List<Mention> { MentionOf("", whole) },
        (starts, part) => [.. Values(part, path).Where(end => end.Text != "").SelectMany(end => starts.Select(start =>
            new Mention(start.Text + end.Text, part.ConstantValue.HasValue ? start.Place : end.Place)))]);
}
