using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vuzizo.Integrations.Braze;

/// <summary>
/// A content card as the Braze SDK delivers it in its JSON: the members read here, and the element's own text, which
/// is what the SDK takes back to identify the card when an impression, a click or a dismissal is logged.
/// </summary>
public sealed class ContentCard
{
    public const string KeyId = "id";
    public const string KeyTitle = "title";
    public const string KeyDescription = "description";
    public const string KeyImage = "image";
    public const string KeyCreated = "created";
    public const string KeyExpiresAt = "expires_at";
    public const string KeyExtras = "extras";
    public const string KeyViewed = "viewed";
    public const string KeyDismissed = "dismissed";

    public ContentCard(
        string id,
        string title,
        string description,
        string imageUrl,
        long created,
        long expiresAt,
        IReadOnlyDictionary<string, string> extras,
        bool viewed,
        bool dismissed,
        string jsonString)
    {
        ArgumentNullException.ThrowIfNull(id);
        ArgumentNullException.ThrowIfNull(title);
        ArgumentNullException.ThrowIfNull(description);
        ArgumentNullException.ThrowIfNull(imageUrl);
        ArgumentNullException.ThrowIfNull(extras);
        ArgumentNullException.ThrowIfNull(jsonString);
        Id = id;
        Title = title;
        Description = description;
        ImageUrl = imageUrl;
        Created = created;
        ExpiresAt = expiresAt;
        Extras = extras;
        Viewed = viewed;
        Dismissed = dismissed;
        JsonString = jsonString;
    }

    public string Id { get; }

    public string Title { get; }

    public string Description { get; }

    public string ImageUrl { get; }

    /// <summary>Creation time stamp as the card gives it (Unix seconds, or milliseconds when too large for seconds).</summary>
    public long Created { get; }

    /// <summary>Expiry time stamp as the card gives it; 0 or below when the card does not expire.</summary>
    public long ExpiresAt { get; }

    public IReadOnlyDictionary<string, string> Extras { get; }

    public bool Viewed { get; }

    public bool Dismissed { get; }

    /// <summary>The card's JSON text, as the SDK keeps it.</summary>
    public string JsonString { get; }

    /// <summary>Reads one element of the SDK's card list; a member missing or of another kind reads as empty, 0 or false.</summary>
    /// <exception cref="FormatException">The element is not a JSON object.</exception>
    public static ContentCard FromJson(JToken element)
    {
        ArgumentNullException.ThrowIfNull(element);
        if (element is not JObject card)
        {
            throw new FormatException($"A content card must be a JSON object, not {element.Type}.");
        }

        return new ContentCard(
            Text(card, KeyId),
            Text(card, KeyTitle),
            Text(card, KeyDescription),
            Text(card, KeyImage),
            Number(card, KeyCreated),
            Number(card, KeyExpiresAt),
            TextMap(card[KeyExtras]),
            Flag(card, KeyViewed),
            Flag(card, KeyDismissed),
            card.ToString(Formatting.None));
    }

    /// <summary>A map of text to text from a JSON object; values that are not text are written as their JSON text, null as empty.</summary>
    internal static IReadOnlyDictionary<string, string> TextMap(JToken? token)
    {
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        if (token is not JObject entries)
        {
            return map;
        }

        foreach (var entry in entries.Properties())
        {
            map[entry.Name] = entry.Value switch
            {
                JValue { Type: JTokenType.String } text => (string)text!,
                JValue { Type: JTokenType.Null } => string.Empty,
                JValue value => Convert.ToString(value.Value, System.Globalization.CultureInfo.InvariantCulture) ?? string.Empty,
                var other => other.ToString(Formatting.None),
            };
        }

        return map;
    }

    private static string Text(JObject card, string key) =>
        card[key] is JValue { Type: JTokenType.String } value ? (string)value! : string.Empty;

    private static long Number(JObject card, string key) =>
        card[key] switch
        {
            JValue { Type: JTokenType.Integer } value => (long)value,
            JValue { Type: JTokenType.Float } value => (long)(double)value,
            _ => 0,
        };

    private static bool Flag(JObject card, string key) =>
        card[key] is JValue { Type: JTokenType.Boolean } value && (bool)value;
}
