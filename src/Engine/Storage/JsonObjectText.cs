using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Engine.Storage;

/// <summary>Reads the text of a stored JSON file that must hold exactly one object, dates and floats left as written.</summary>
internal static class JsonObjectText
{
    /// <summary>The one object <paramref name="text"/> holds; a <see cref="FormatException"/> when it holds anything else.</summary>
    /// <param name="settings">How duplicate names and the like are handled; Newtonsoft's defaults when null.</param>
    public static JObject Parse(string text, JsonLoadSettings? settings = null)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None, FloatParseHandling = FloatParseHandling.Double };
        var token = JToken.ReadFrom(reader, settings);
        if (reader.Read())
        {
            throw new FormatException("text follows the stored object");
        }

        if (token is not JObject root)
        {
            throw new FormatException($"the file holds a {token.Type}, not an object");
        }

        return root;
    }
}
