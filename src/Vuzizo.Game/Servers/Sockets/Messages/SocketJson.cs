using System.Reflection;
using Framework.Communication.V1.Impl;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Vuzizo.Game.Servers.Sockets.Messages;

/// <summary>
/// The JSON reader and writer of socket messages. They map public fields by name (exactly, then ignoring case) and
/// nothing else, so a record's conversions never reach the wire. The writer puts base-class fields before a record's
/// own, in declaration order, writes a missing text as "" and leaves out other missing values, without indentation.
/// </summary>
public static class SocketJson
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new SocketFieldResolver(),
        NullValueHandling = NullValueHandling.Ignore,
        MissingMemberHandling = MissingMemberHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        Formatting = Formatting.None,
        MaxDepth = 64,
    };

    internal static JsonSerializer Serializer { get; } = JsonSerializer.Create(Settings);

    /// <summary>The wire text of a message record.</summary>
    public static string Serialize(object message)
    {
        ArgumentNullException.ThrowIfNull(message);
        return JsonConvert.SerializeObject(message, Settings);
    }

    /// <summary>The field mapping, with missing texts written as "".</summary>
    private sealed class SocketFieldResolver : FieldContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            if (property.PropertyType == typeof(string) && property.ValueProvider is { } inner)
            {
                property.ValueProvider = new EmptyTextProvider(inner);
            }

            return property;
        }
    }

    private sealed class EmptyTextProvider(IValueProvider inner) : IValueProvider
    {
        public object? GetValue(object target) => inner.GetValue(target) ?? string.Empty;

        public void SetValue(object target, object? value) => inner.SetValue(target, value);
    }
}
