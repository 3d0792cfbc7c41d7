using System.Reflection;
using GraphQL;
using GraphQL.Types;
using GraphQL.Validation;
using GraphQLParser.AST;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl;

/// <summary>
/// The private endpoint's schema with its types (schema.graphql beside this file): the root operations, the type of
/// every field, the arguments each field takes and the input types. A document is validated against it with a GraphQL
/// server's own validation rules (fields on their type, arguments and their types, sub-selections of objects and none
/// of scalars, variables declared, used and given values of their type, fragments), so that the fixture refuses
/// whatever a server refuses, with the same errors.
/// </summary>
public static class FixtureSchema
{
    private const string ResourceName = "Fixtures.GraphQl.schema.graphql";

    private static readonly Lazy<ISchema> Built = new(Build, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The schema in the schema definition language.</summary>
    public static string Text { get; } = ReadText();

    /// <summary>The schema, built and initialised once.</summary>
    public static ISchema Schema => Built.Value;

    /// <summary>
    /// The errors a server's validation finds in <paramref name="operation"/> of <paramref name="document"/> given
    /// <paramref name="variables"/>; none when the operation may run.
    /// </summary>
    public static IReadOnlyList<ValidationError> Validate(GraphQLDocument document, GraphQLOperationDefinition operation, JObject variables)
    {
        ArgumentNullException.ThrowIfNull(document);
        ArgumentNullException.ThrowIfNull(operation);
        ArgumentNullException.ThrowIfNull(variables);
        var result = new DocumentValidator().ValidateAsync(new ValidationOptions
        {
            Schema = Schema,
            Document = document,
            Operation = operation,
            Variables = Inputs(variables),
            RequestServices = null!,
            User = null!,
        }).GetAwaiter().GetResult();
        return result.IsValid ? VariablesOfOtherTypes(document, operation) : [.. result.Errors.OfType<ValidationError>()];
    }

    /// <summary>
    /// The variables given to an argument of another type, which the validation lets through where both types are
    /// non-null ("String!" for "Int!"): a variable may only stand where its own type, or the same type without "!",
    /// is expected.
    /// </summary>
    private static IReadOnlyList<ValidationError> VariablesOfOtherTypes(GraphQLDocument document, GraphQLOperationDefinition operation)
    {
        var declared = (operation.Variables?.Items ?? []).ToDictionary(v => v.Variable.Name.StringValue, v => Printed(v.Type), StringComparer.Ordinal);
        var fragments = document.Definitions.OfType<GraphQLFragmentDefinition>().ToDictionary(f => f.FragmentName.Name.StringValue, StringComparer.Ordinal);
        var errors = new List<ValidationError>();
        Check(operation.SelectionSet, RootOf(operation.Operation), []);
        return errors;

        void Check(GraphQLSelectionSet selection, IComplexGraphType? type, HashSet<string> visited)
        {
            foreach (var node in selection.Selections)
            {
                switch (node)
                {
                    case GraphQLField field when type?.GetField(field.Name.StringValue) is { } definition:
                        foreach (var argument in field.Arguments?.Items ?? [])
                        {
                            if (argument.Value is GraphQLVariable variable
                                && declared.TryGetValue(variable.Name.StringValue, out var given)
                                && definition.Arguments?.Find(argument.Name.StringValue)?.ResolvedType?.ToString() is { } expected
                                && given != expected && given != expected + "!")
                            {
                                errors.Add(new ValidationError(document.Source, "5.8.5", $"Variable '${variable.Name.StringValue}' of type '{given}' used in position expecting type '{expected}'.", argument)
                                {
                                    Code = "VARIABLES_IN_ALLOWED_POSITION",
                                });
                            }
                        }

                        if (field.SelectionSet is { } below)
                        {
                            Check(below, Named(definition.ResolvedType!) as IComplexGraphType, visited);
                        }

                        break;
                    case GraphQLInlineFragment inline:
                        Check(inline.SelectionSet, type, visited);
                        break;
                    case GraphQLFragmentSpread spread when visited.Add(spread.FragmentName.Name.StringValue) && fragments.TryGetValue(spread.FragmentName.Name.StringValue, out var fragment):
                        Check(fragment.SelectionSet, type, visited);
                        break;
                }
            }
        }
    }

    private static string Printed(GraphQLType type) => type switch
    {
        GraphQLNonNullType nonNull => Printed(nonNull.Type) + "!",
        GraphQLListType list => "[" + Printed(list.Type) + "]",
        GraphQLNamedType named => named.Name.StringValue,
        _ => type.Kind.ToString(),
    };

    /// <summary>The object type at the root of <paramref name="kind"/> operations.</summary>
    public static IObjectGraphType RootOf(OperationType kind) => kind switch
    {
        OperationType.Query => Schema.Query,
        OperationType.Mutation => Schema.Mutation ?? throw new InvalidOperationException("The schema has no mutations"),
        _ => throw new NotSupportedException($"The endpoint answers no {kind} operations"),
    };

    /// <summary>The object type that the field <paramref name="name"/> of <paramref name="parent"/> holds; none for a scalar.</summary>
    public static IComplexGraphType? TypeOf(IComplexGraphType? parent, string name) =>
        parent?.GetField(name)?.ResolvedType is { } type ? Named(type) as IComplexGraphType : null;

    /// <summary>
    /// Throws unless <paramref name="path"/> ("me.gameOutcomes", "claimMission") names a field of the schema below the
    /// root of <paramref name="root"/> ("query" or "mutation"): a resolver for a field no document can select is a
    /// mistake of the fixture.
    /// </summary>
    internal static void RequireField(string root, string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        IComplexGraphType? type = RootOf(root == "mutation" ? OperationType.Mutation : OperationType.Query);
        var names = path.Split('.');
        for (var i = 0; i < names.Length; i++)
        {
            if (type?.GetField(names[i]) is not { } field)
            {
                throw new InvalidOperationException($"The {root} field \"{path}\" is not in the endpoint's schema.");
            }

            type = i < names.Length - 1 ? Named(field.ResolvedType!) as IComplexGraphType : null;
        }
    }

    /// <summary>A request's variables as the validation reads them: objects, lists and plain values.</summary>
    internal static Inputs Inputs(JObject variables) =>
        new Dictionary<string, object?>(variables.Properties().Select(p => KeyValuePair.Create(p.Name, Plain(p.Value))), StringComparer.Ordinal).ToInputs();

    private static object? Plain(JToken token) => token switch
    {
        JObject record => new Dictionary<string, object?>(record.Properties().Select(p => KeyValuePair.Create(p.Name, Plain(p.Value))), StringComparer.Ordinal),
        JArray list => list.Select(Plain).ToList(),
        JValue value => value.Value,
        _ => throw new NotSupportedException($"A variable holds a {token.Type}"),
    };

    private static IGraphType Named(IGraphType type) => type switch
    {
        NonNullGraphType nonNull => Named(nonNull.ResolvedType!),
        ListGraphType list => Named(list.ResolvedType!),
        _ => type,
    };

    private static ISchema Build()
    {
        var schema = GraphQL.Types.Schema.For(Text);
        schema.RegisterType(new JsonScalar());
        schema.Initialize();
        return schema;
    }

    private static string ReadText()
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException($"The resource {ResourceName} is missing");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
