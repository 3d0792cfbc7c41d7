using Newtonsoft.Json;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// The JSON presets of the communication records: reading maps members by name, ignores unknown keys and nulls and
/// leaves missing keys at their defaults; writing is compact, in declaration order, and leaves absent values out,
/// except for GraphQL bodies, which carry every member.
/// </summary>
public static class JsonMapping
{
    public static JsonSerializerSettings Reading { get; } = new()
    {
        MissingMemberHandling = MissingMemberHandling.Ignore,
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        FloatParseHandling = FloatParseHandling.Double,
    };

    public static JsonSerializerSettings Writing { get; } = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        Formatting = Formatting.None,
    };

    /// <summary>
    /// Compact and in declaration order like <see cref="Writing"/>, with every member, set or not: a GraphQL
    /// operation's variables are all sent, an unset one as null, so that the server never reads an absent variable
    /// where the client meant none.
    /// </summary>
    public static JsonSerializerSettings WritingEveryMember { get; } = new()
    {
        NullValueHandling = NullValueHandling.Include,
        Formatting = Formatting.None,
    };

    public static T? Read<T>(string text) => JsonConvert.DeserializeObject<T>(text, Reading);

    public static string Write(object value) => JsonConvert.SerializeObject(value, Writing);

    /// <summary>Writes <paramref name="value"/> with <see cref="WritingEveryMember"/>.</summary>
    public static string WriteEveryMember(object value) => JsonConvert.SerializeObject(value, WritingEveryMember);
}
