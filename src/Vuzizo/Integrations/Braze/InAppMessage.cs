using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vuzizo.Integrations.Braze;

/// <summary>A Braze in-app message as the SDK delivers it in its JSON; the app reads only its extras.</summary>
public sealed class InAppMessage
{
    public const string KeyExtras = "extras";

    public InAppMessage(IReadOnlyDictionary<string, string> extras, string jsonString)
    {
        ArgumentNullException.ThrowIfNull(extras);
        ArgumentNullException.ThrowIfNull(jsonString);
        Extras = extras;
        JsonString = jsonString;
    }

    public IReadOnlyDictionary<string, string> Extras { get; }

    /// <summary>The message's JSON written back as the SDK takes it for its impression call.</summary>
    public string JsonString { get; }

    /// <summary>Reads a delivered message.</summary>
    /// <exception cref="FormatException">The text is not a JSON object.</exception>
    public static InAppMessage Parse(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        JToken token;
        try
        {
            token = JToken.Parse(json);
        }
        catch (JsonException exception)
        {
            throw new FormatException($"An in-app message is not JSON: {exception.Message}", exception);
        }

        if (token is not JObject message)
        {
            throw new FormatException($"An in-app message must be a JSON object, not {token.Type}.");
        }

        return new InAppMessage(ContentCard.TextMap(message[KeyExtras]), message.ToString(Formatting.None));
    }
}
