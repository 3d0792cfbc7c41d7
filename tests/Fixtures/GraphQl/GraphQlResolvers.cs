using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl;

/// <summary>
/// What a resolver is given: the field's arguments, the calling player, the record the field belongs to, and the
/// other players of the backend (whose state a gift or an invitation reaches).
/// </summary>
public sealed record FieldContext(JObject Arguments, FixtureUser User, JObject? Parent, FixturePlayers Players);

/// <summary>
/// The fields the endpoint computes instead of reading them from the player's state: root mutations by name, and
/// query fields by their path from the root ("me.gameOutcomes"). Whatever a resolver returns is then narrowed to the
/// document's selection like any other value.
/// </summary>
public sealed class GraphQlResolvers
{
    private readonly Dictionary<string, Func<FieldContext, JToken?>> _mutations = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<FieldContext, JToken?>> _queryFields = new(StringComparer.Ordinal);

    public void Mutation(string name, Func<FieldContext, JToken?> resolve) => Add(_mutations, name, resolve);

    public void QueryField(string path, Func<FieldContext, JToken?> resolve) => Add(_queryFields, path, resolve);

    public bool HasMutation(string name) => _mutations.ContainsKey(name);

    /// <summary>A query field computed at <paramref name="path"/>; a root field ("users") makes the endpoint answer that root.</summary>
    public bool HasQueryField(string path) => _queryFields.ContainsKey(path);

    internal Func<FieldContext, JToken?>? MutationOf(string name) => _mutations.GetValueOrDefault(name);

    internal Func<FieldContext, JToken?>? QueryFieldOf(string path) => _queryFields.GetValueOrDefault(path);

    private static void Add(Dictionary<string, Func<FieldContext, JToken?>> table, string name, Func<FieldContext, JToken?> resolve)
    {
        ArgumentNullException.ThrowIfNull(resolve);
        if (!table.TryAdd(name, resolve))
        {
            throw new InvalidOperationException($"The GraphQL field \"{name}\" already has a resolver.");
        }
    }
}
