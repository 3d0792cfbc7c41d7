using Fixtures.GraphQl.Users;
using GraphQL.Types;
using GraphQLParser.AST;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl;

/// <summary>
/// Answers an operation the schema has validated, as a GraphQL server would: each selected field comes from a
/// resolver or from the player's state, and is narrowed to its own selection (objects field by field, lists element
/// by element); a field the record lacks is null. A field of the scalar JSON, or selected without a selection set, is
/// copied whole. List fields with <c>limit</c> and <c>offset</c> arguments are cut to that page. Fragments, the
/// <c>@skip</c> and <c>@include</c> directives and <c>__typename</c> are honoured; the introspection fields
/// (<c>__schema</c>, <c>__type</c>) are answered from the schema itself (<see cref="IntrospectionAnswer"/>).
/// </summary>
internal sealed class SelectionExecutor(GraphQlResolvers resolvers, FixtureUser user, FixturePlayers players, GraphQlRequest request)
{
    private readonly JObject _variables = request.Variables;

    private readonly Dictionary<string, GraphQLFragmentDefinition> _fragments =
        request.Document!.Definitions.OfType<GraphQLFragmentDefinition>().ToDictionary(f => f.FragmentName.Name.StringValue, StringComparer.Ordinal);

    /// <summary>The operation's data.</summary>
    public JObject Execute()
    {
        var operation = request.Operation!;
        var root = FixtureSchema.RootOf(operation.Operation);
        var data = new JObject();
        JObject? introspection = null;
        foreach (var (field, selections) in Fields([operation.SelectionSet], root))
        {
            var name = field.Name.StringValue;
            if (name is "__schema" or "__type")
            {
                introspection ??= IntrospectionAnswer.For(request);
                data[OutputName(field)] = introspection[OutputName(field)]?.DeepClone() ?? JValue.CreateNull();
                continue;
            }

            if (name == "__typename")
            {
                data[OutputName(field)] = root.Name;
                continue;
            }

            var arguments = GraphQlValues.Arguments(field, _variables);
            JToken? value = operation.Operation == OperationType.Mutation
                ? (resolvers.MutationOf(name) ?? throw new InvalidOperationException($"No resolver for the mutation \"{name}\""))(new FieldContext(arguments, user, null, players))
                : Resolve(user.State, field, name, arguments);
            data[OutputName(field)] = Project(value, selections, name, FixtureSchema.TypeOf(root, name));
        }

        return data;
    }

    private static string OutputName(GraphQLField field) => field.Alias?.Name.StringValue ?? field.Name.StringValue;

    private JToken? Resolve(JObject parent, GraphQLField field, string path, JObject arguments)
    {
        if (resolvers.QueryFieldOf(path) is { } resolve)
        {
            return resolve(new FieldContext(arguments, user, parent, players));
        }

        if (!parent.TryGetValue(field.Name.StringValue, out var value))
        {
            return null;
        }

        if (value is JArray list && (arguments["limit"] is not null || arguments["offset"] is not null))
        {
            var offset = arguments.Value<int?>("offset") ?? 0;
            var limit = arguments.Value<int?>("limit") ?? int.MaxValue;
            return new JArray(list.Skip(offset).Take(limit));
        }

        return value;
    }

    private JToken Project(JToken? value, IReadOnlyList<GraphQLSelectionSet> selections, string path, IComplexGraphType? type)
    {
        if (value is null || value.Type == JTokenType.Null)
        {
            return JValue.CreateNull();
        }

        if (selections.Count == 0 || type is null)
        {
            return value.DeepClone();
        }

        return value switch
        {
            JArray list => new JArray(list.Select(element => Project(element, selections, path, type))),
            JObject record => ProjectRecord(record, selections, path, type),
            _ => throw new InvalidOperationException($"The field {path} holds a {value.Type} where the schema has the object type {type.Name}"),
        };
    }

    private JObject ProjectRecord(JObject record, IReadOnlyList<GraphQLSelectionSet> selections, string path, IComplexGraphType type)
    {
        var result = new JObject();
        foreach (var (field, fieldSelections) in Fields(selections, type))
        {
            if (field.Name.StringValue == "__typename")
            {
                result[OutputName(field)] = type.Name;
                continue;
            }

            var childPath = path + "." + field.Name.StringValue;
            var value = Resolve(record, field, childPath, GraphQlValues.Arguments(field, _variables));
            result[OutputName(field)] = Project(value, fieldSelections, childPath, FixtureSchema.TypeOf(type, field.Name.StringValue));
        }

        return result;
    }

    /// <summary>
    /// The fields that <paramref name="selections"/> select on <paramref name="type"/>, in document order, each with
    /// the selection sets to answer it by: its own fields, and those of the fragments spread into it whose type
    /// condition is <paramref name="type"/>, less what <c>@skip</c> or <c>@include</c> leave out. Fields selected
    /// under one name are answered once, by all their selection sets together, as the validation has made sure that
    /// they agree.
    /// </summary>
    private List<(GraphQLField Field, IReadOnlyList<GraphQLSelectionSet> Selections)> Fields(IEnumerable<GraphQLSelectionSet> selections, IComplexGraphType type)
    {
        var fields = new List<(GraphQLField Field, IReadOnlyList<GraphQLSelectionSet> Selections)>();
        var byName = new Dictionary<string, List<GraphQLSelectionSet>>(StringComparer.Ordinal);
        foreach (var field in selections.SelectMany(selection => Collect(selection, type)))
        {
            if (!byName.TryGetValue(OutputName(field), out var sets))
            {
                byName[OutputName(field)] = sets = [];
                fields.Add((field, sets));
            }

            if (field.SelectionSet is { } set)
            {
                sets.Add(set);
            }
        }

        return fields;
    }

    private IEnumerable<GraphQLField> Collect(GraphQLSelectionSet selection, IComplexGraphType type)
    {
        foreach (var node in selection.Selections)
        {
            if (!Included(node as IHasDirectivesNode))
            {
                continue;
            }

            switch (node)
            {
                case GraphQLField field:
                    yield return field;
                    break;
                case GraphQLInlineFragment inline when Applies(inline.TypeCondition, type):
                    foreach (var field in Collect(inline.SelectionSet, type))
                    {
                        yield return field;
                    }

                    break;
                case GraphQLFragmentSpread spread when _fragments.TryGetValue(spread.FragmentName.Name.StringValue, out var fragment) && Applies(fragment.TypeCondition, type):
                    foreach (var field in Collect(fragment.SelectionSet, type))
                    {
                        yield return field;
                    }

                    break;
            }
        }
    }

    private static bool Applies(GraphQLTypeCondition? condition, IComplexGraphType type) =>
        condition is null || condition.Type.Name.StringValue == type.Name;

    private bool Included(IHasDirectivesNode? node)
    {
        foreach (var directive in node?.Directives?.Items ?? [])
        {
            var condition = directive.Arguments?.Items.FirstOrDefault(a => a.Name.StringValue == "if") is { } argument
                && GraphQlValues.Of(argument.Value, _variables) is JValue { Type: JTokenType.Boolean } flag && (bool)flag!;
            if ((directive.Name.StringValue == "skip" && condition) || (directive.Name.StringValue == "include" && !condition))
            {
                return false;
            }
        }

        return true;
    }
}
