using System.Collections.Concurrent;
using Framework.Communication.V1.Impl;
using Framework.Core.V1;
using Newtonsoft.Json;

namespace Vuzizo.Backend.GraphQl;

/// <summary>
/// The two readers of GraphQL answers. Both match a key to the member of the same name, exactly first and otherwise
/// without regard to case, leave members whose key is absent or null at their defaults, and read numbers the same
/// way under any culture.
/// </summary>
public static class GraphQlJson
{
    private static readonly JsonSerializerSettings UtilitySettings = new()
    {
        ContractResolver = new FieldContractResolver(),
        MissingMemberHandling = MissingMemberHandling.Ignore,
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        FloatParseHandling = FloatParseHandling.Double,
        Culture = System.Globalization.CultureInfo.InvariantCulture,
    };

    // Shared so that every reader reuses the contracts already worked out for the records.
    private static readonly Newtonsoft.Json.Serialization.IContractResolver LibraryContracts =
        new Newtonsoft.Json.Serialization.DefaultContractResolver();

    private static readonly ConcurrentDictionary<(Type Type, string Name), bool> LoggedUnknownNames = new();

    /// <summary>Reads <paramref name="text"/> into a <typeparamref name="T"/>; null for the text "null".</summary>
    /// <exception cref="ArgumentException">The utility reader was given a text that is not JSON, or it failed otherwise.</exception>
    /// <exception cref="JsonException">The library reader was given a text that is not JSON or does not fit the records, or it failed otherwise.</exception>
    public static T? Read<T>(string text, ParseKind kind)
        where T : class => (T?)Read(text, typeof(T), kind);

    /// <summary>Reads <paramref name="text"/> into a value of <paramref name="type"/>, as <see cref="Read{T}"/> does.</summary>
    public static object? Read(string text, Type type, ParseKind kind)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(type);
        return kind switch
        {
            ParseKind.Utility => ReadUtility(text, type),
            ParseKind.Library => ReadLibrary(text, type),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not a parse kind"),
        };
    }

    /// <summary>
    /// Works out ahead the library reader's contracts of <paramref name="type"/> and of every type its members, items
    /// and values hold, which the first answer read into them would otherwise work out as it is read (a large share of
    /// reading the first user data). Safe on any thread, beside readers; returns the types prepared.
    /// </summary>
    public static IReadOnlyCollection<Type> PrepareContracts(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        var prepared = new HashSet<Type>();
        var pending = new Stack<Type>();
        pending.Push(type);
        while (pending.TryPop(out var next))
        {
            if (!prepared.Add(next))
            {
                continue;
            }

            switch (LibraryContracts.ResolveContract(next))
            {
                case Newtonsoft.Json.Serialization.JsonObjectContract record:
                    foreach (var property in record.Properties)
                    {
                        PushHeld(pending, property.PropertyType);
                    }

                    break;
                case Newtonsoft.Json.Serialization.JsonArrayContract list:
                    PushHeld(pending, list.CollectionItemType);
                    break;
                case Newtonsoft.Json.Serialization.JsonDictionaryContract map:
                    PushHeld(pending, map.DictionaryKeyType);
                    PushHeld(pending, map.DictionaryValueType);
                    break;
            }
        }

        return prepared;
    }

    private static void PushHeld(Stack<Type> pending, Type? held)
    {
        if (held is not null)
        {
            pending.Push(held);
        }
    }

    private static object? ReadUtility(string text, Type type)
    {
        try
        {
            return JsonConvert.DeserializeObject(text, type, UtilitySettings);
        }
        catch (JsonException e)
        {
            throw new ArgumentException("JSON parse error: " + e.Message, e);
        }
        catch (Exception e) when (e is not (ArgumentException or OutOfMemoryException))
        {
            throw new ArgumentException(Unreadable(type, e), e);
        }
    }

    private static object? ReadLibrary(string text, Type type)
    {
        var unknown = new UnknownEnumNames();
        var serializer = JsonSerializer.Create(new JsonSerializerSettings
        {
            ContractResolver = LibraryContracts,
            MissingMemberHandling = MissingMemberHandling.Ignore,
            NullValueHandling = NullValueHandling.Ignore,
            DateParseHandling = DateParseHandling.None,
            FloatParseHandling = FloatParseHandling.Double,
            Culture = System.Globalization.CultureInfo.InvariantCulture,
            Converters = [new LenientEnumConverter(unknown)],
        });
        using var reader = new JsonTextReader(new StringReader(text));
        object? value;
        try
        {
            value = serializer.Deserialize(reader, type);
        }
        catch (Exception e) when (e is not (JsonException or OutOfMemoryException))
        {
            throw new JsonSerializationException(Unreadable(type, e) + $" at {reader.Path}", e);
        }

        if (reader.Read())
        {
            throw new JsonReaderException($"Additional text after the JSON value at {reader.Path}, line {reader.LineNumber}, position {reader.LinePosition}.");
        }

        foreach (var (enumType, name, path) in unknown.Names)
        {
            if (LoggedUnknownNames.TryAdd((enumType, name), true))
            {
                Log.Warn($"Unknown {enumType.Name} value \"{AnswerExcerpt.Of(name)}\" at {path}: the member keeps {Activator.CreateInstance(enumType)}, the rest of the answer is read");
            }
        }

        return value;
    }

    // A converter or a record may fail with an error of its own; callers catch only the reader's documented
    // exceptions, so any other is wrapped in one of them and the answer fails like any unreadable answer.
    private static string Unreadable(Type type, Exception e) =>
        $"The answer could not be read into {type.Name}: {e.GetType().Name}: {AnswerExcerpt.Of(e.Message)}";
}
