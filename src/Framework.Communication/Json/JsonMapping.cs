using Newtonsoft.Json;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// The JSON presets of the communication records: reading maps members by name, ignores unknown keys and nulls and
/// leaves missing keys at their defaults; writing is compact, in declaration order, and leaves absent values out.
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

    public static T? Read<T>(string text) => JsonConvert.DeserializeObject<T>(text, Reading);

    public static string Write(object value) => JsonConvert.SerializeObject(value, Writing);
}
