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
/// document's selection like any other value. Each field names the arguments it takes; a field registered without
/// any, and every field read from the state unless <see cref="FieldArguments"/> names its arguments, takes none, and
/// a document giving it one is refused as a server's validation refuses it.
/// </summary>
public sealed class GraphQlResolvers
{
    private readonly Dictionary<string, Func<FieldContext, JToken?>> _mutations = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<FieldContext, JToken?>> _queryFields = new(StringComparer.Ordinal);
    private readonly Dictionary<string, HashSet<string>> _arguments = new(StringComparer.Ordinal);

    /// <summary>A root mutation that takes no argument.</summary>
    public void Mutation(string name, Func<FieldContext, JToken?> resolve) => Mutation(name, [], resolve);

    /// <summary>A root mutation taking <paramref name="arguments"/>.</summary>
    public void Mutation(string name, IReadOnlyList<string> arguments, Func<FieldContext, JToken?> resolve)
    {
        Add(_mutations, name, resolve);
        FieldArguments(name, [.. arguments]);
    }

    /// <summary>A computed query field that takes no argument.</summary>
    public void QueryField(string path, Func<FieldContext, JToken?> resolve) => QueryField(path, [], resolve);

    /// <summary>A computed query field at <paramref name="path"/> taking <paramref name="arguments"/>.</summary>
    public void QueryField(string path, IReadOnlyList<string> arguments, Func<FieldContext, JToken?> resolve)
    {
        Add(_queryFields, path, resolve);
        FieldArguments(path, [.. arguments]);
    }

    /// <summary>
    /// The arguments the field at <paramref name="path"/> takes ("me.buddies": "limit", "offset"), for a field read
    /// from the player's state; names given twice for one field are kept once.
    /// </summary>
    public void FieldArguments(string path, params string[] arguments)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(arguments);
        if (!_arguments.TryGetValue(path, out var names))
        {
            _arguments[path] = names = new HashSet<string>(StringComparer.Ordinal);
        }

        names.UnionWith(arguments);
    }

    public bool HasMutation(string name) => _mutations.ContainsKey(name);

    /// <summary>A query field computed at <paramref name="path"/>; a root field ("users") makes the endpoint answer that root.</summary>
    public bool HasQueryField(string path) => _queryFields.ContainsKey(path);

    /// <summary>Whether the field at <paramref name="path"/> takes an argument named <paramref name="argument"/>.</summary>
    public bool Takes(string path, string argument) => _arguments.TryGetValue(path, out var names) && names.Contains(argument);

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
