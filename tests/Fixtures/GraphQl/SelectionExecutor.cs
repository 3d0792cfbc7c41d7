using Fixtures.GraphQl.Users;
using GraphQLParser.AST;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl;

/// <summary>
/// Answers an operation as a GraphQL server would: each selected field comes from a resolver or from the player's
/// state, and is narrowed to its own selection (objects field by field, lists element by element); a field the record
/// lacks is null when the schema has it (<see cref="FixtureSchema"/>), and otherwise the whole operation is refused as
/// a server's validation refuses it, so that a misspelt field of a client's document fails instead of reading as null. A field selected without a selection set is copied whole,
/// as the JSON objects of the schema are. List fields with <c>limit</c> and <c>offset</c> arguments are cut to that page;
/// an argument the field does not take (<see cref="GraphQlResolvers.Takes"/>) refuses the operation before anything runs.
/// </summary>
internal sealed class SelectionExecutor(GraphQlResolvers resolvers, FixtureUser user, FixturePlayers players, JObject variables)
{
    private readonly List<string> _unknownFields = [];

    /// <summary>
    /// The operation's data; throws a <see cref="GraphQlValidationException"/> naming every argument a field does not
    /// take, or else every selected field the schema lacks. The schema of a mutation's answer is known only once its resolver has answered, so what the mutation
    /// changed in the fixture's state stays, though no data is answered.
    /// </summary>
    public JObject Execute(GraphQLOperationDefinition operation)
    {
        // Arguments are known from the document alone, so a wrong one is refused before a mutation changes anything.
        var unknownArguments = new List<string>();
        CollectUnknownArguments(operation.SelectionSet, null, unknownArguments);
        if (unknownArguments.Count > 0)
        {
            throw new GraphQlValidationException(unknownArguments);
        }

        var data = Answer(operation);
        return _unknownFields.Count == 0 ? data : throw new GraphQlValidationException(_unknownFields);
    }

    private JObject Answer(GraphQLOperationDefinition operation)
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

    private void CollectUnknownArguments(GraphQLSelectionSet? selection, string? parentPath, List<string> unknown)
    {
        foreach (var field in selection?.Selections.OfType<GraphQLField>() ?? [])
        {
            var path = parentPath is null ? field.Name.StringValue : parentPath + "." + field.Name.StringValue;
            foreach (var argument in field.Arguments?.Items ?? [])
            {
                if (!resolvers.Takes(path, argument.Name.StringValue))
                {
                    unknown.Add($"Unknown argument \"{argument.Name.StringValue}\" on field \"{path}\".");
                }
            }

            CollectUnknownArguments(field.SelectionSet, path, unknown);
        }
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
            if (!FixtureSchema.Knows(field.Name.StringValue))
            {
                _unknownFields.Add($"Cannot query field \"{field.Name.StringValue}\" at \"{path}\".");
            }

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
