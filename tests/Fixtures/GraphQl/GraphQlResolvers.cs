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
/// document's selection like any other value. The arguments a field takes are the schema's
/// (<see cref="FixtureSchema"/>), which has checked them before a resolver runs.
/// </summary>
public sealed class GraphQlResolvers
{
    private readonly Dictionary<string, Func<FieldContext, JToken?>> _mutations = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<FieldContext, JToken?>> _queryFields = new(StringComparer.Ordinal);

    /// <summary>A root mutation; it must be a field of the schema's mutation type.</summary>
    public void Mutation(string name, Func<FieldContext, JToken?> resolve)
    {
        FixtureSchema.RequireField("mutation", name);
        Add(_mutations, name, resolve);
    }

    /// <summary>A computed query field at <paramref name="path"/>; it must be a field of the schema there.</summary>
    public void QueryField(string path, Func<FieldContext, JToken?> resolve)
    {
        FixtureSchema.RequireField("query", path);
        Add(_queryFields, path, resolve);
    }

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
