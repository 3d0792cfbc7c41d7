using Fixtures.GraphQl.Users;
using GraphQLParser.AST;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl;

/// <summary>
/// Answers an operation as a GraphQL server would: each selected field comes from a resolver or from the player's
/// state, is narrowed to its own selection (objects field by field, lists element by element), and a field the state
/// lacks is null. A field selected without a selection set is copied whole, as the JSON objects of the schema are.
/// List fields with <c>limit</c> and <c>offset</c> arguments are cut to that page.
/// </summary>
internal sealed class SelectionExecutor(GraphQlResolvers resolvers, FixtureUser user, FixturePlayers players, JObject variables)
{
    public JObject Execute(GraphQLOperationDefinition operation)
    {
        var data = new JObject();
        foreach (var field in operation.SelectionSet.Selections.OfType<GraphQLField>())
        {
            var name = field.Name.StringValue;
            var arguments = GraphQlValues.Arguments(field, variables);
            JToken? value = operation.Operation == OperationType.Mutation
                ? (resolvers.MutationOf(name) ?? throw new InvalidOperationException($"No mutation \"{name}\""))(new FieldContext(arguments, user, null, players))
                : Resolve(user.State, field, name, arguments);
            data[OutputName(field)] = Project(value, field.SelectionSet, name);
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

        var value = parent[field.Name.StringValue];
        if (value is JArray list && (arguments["limit"] is not null || arguments["offset"] is not null))
        {
            var offset = arguments.Value<int?>("offset") ?? 0;
            var limit = arguments.Value<int?>("limit") ?? int.MaxValue;
            return new JArray(list.Skip(offset).Take(limit));
        }

        return value;
    }

    private JToken Project(JToken? value, GraphQLSelectionSet? selection, string path)
    {
        if (value is null || value.Type == JTokenType.Null)
        {
            return JValue.CreateNull();
        }

        if (selection is null)
        {
            return value.DeepClone();
        }

        return value switch
        {
            JArray list => new JArray(list.Select(element => Project(element, selection, path))),
            JObject record => ProjectRecord(record, selection, path),
            _ => throw new InvalidOperationException($"The field {path} is a {value.Type} but the document selects fields of it"),
        };
    }

    private JObject ProjectRecord(JObject record, GraphQLSelectionSet selection, string path)
    {
        var result = new JObject();
        foreach (var field in selection.Selections.OfType<GraphQLField>())
        {
            var childPath = path + "." + field.Name.StringValue;
            var value = Resolve(record, field, childPath, GraphQlValues.Arguments(field, variables));
            result[OutputName(field)] = Project(value, field.SelectionSet, childPath);
        }

        return result;
    }
}
