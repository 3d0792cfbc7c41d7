using Newtonsoft.Json;

namespace Vuzizo.Interface.Localization;

/// <summary>
/// Reads a text file: one flat JSON object whose members are all strings, kept in file order. Anything else (another
/// value kind, nesting, trailing content) makes the whole file unreadable.
/// </summary>
internal static class LocaleJson
{
    /// <summary>The members of <paramref name="json"/> in file order (a repeated key keeps its last text); throws <see cref="JsonException"/> when unreadable.</summary>
    public static List<KeyValuePair<string, string>> Parse(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        if (!reader.Read() || reader.TokenType != JsonToken.StartObject)
        {
            throw new JsonReaderException($"A text file must be one JSON object; it starts with {Describe(reader)}.");
        }

        var members = new List<KeyValuePair<string, string>>();
        while (reader.Read() && reader.TokenType != JsonToken.EndObject)
        {
            if (reader.TokenType != JsonToken.PropertyName)
            {
                throw new JsonReaderException($"Expected a key at line {reader.LineNumber}, found {Describe(reader)}.");
            }

            var key = (string)reader.Value!;
            if (!reader.Read() || reader.TokenType != JsonToken.String)
            {
                throw new JsonReaderException($"The key \"{key}\" at line {reader.LineNumber} has {Describe(reader)} instead of a text.");
            }

            members.Add(new KeyValuePair<string, string>(key, (string)reader.Value!));
        }

        if (reader.TokenType != JsonToken.EndObject)
        {
            throw new JsonReaderException("The text file ends inside its object.");
        }

        while (reader.Read())
        {
            if (reader.TokenType != JsonToken.Comment)
            {
                throw new JsonReaderException($"Content after the text file's object at line {reader.LineNumber}: {Describe(reader)}.");
            }
        }

        return members;
    }

    private static string Describe(JsonReader reader) => reader.TokenType == JsonToken.None ? "nothing" : $"{reader.TokenType} {reader.Value}".TrimEnd();
}
