namespace Vuzizo.Social.Inbox;

/// <summary>How the inbox reads a message's link fields: pieces separated by ";", and the query parameters of a piece.</summary>
public static class InboxLinks
{
    public const string CloseLink = "com.pelorin.vuzizo://?action=CloseActiveMessage";
    public const string DeleteLink = "com.pelorin.vuzizo://?action=deleteActiveInboxMessage";
    public const string GiftCurrencyAction = "giftcurrency";

    /// <summary>Every piece of a link field, empty pieces kept.</summary>
    public static string[] Pieces(string? field) => (field ?? string.Empty).Split(';');

    /// <summary>
    /// The (name, value) pairs after the first "?": pieces split at "&amp;", each kept only when "=" splits it in exactly
    /// two. A link without "?" has none.
    /// </summary>
    public static IReadOnlyList<KeyValuePair<string, string>> Parameters(string? link)
    {
        var start = link?.IndexOf('?', StringComparison.Ordinal) ?? -1;
        if (link is null || start < 0)
        {
            return [];
        }

        return link[(start + 1)..].Split('&')
            .Select(piece => piece.Split('='))
            .Where(parts => parts.Length == 2)
            .Select(parts => new KeyValuePair<string, string>(parts[0], parts[1]))
            .ToList();
    }

    /// <summary>Whether a parameter named "action" (any case) has the value "giftcurrency" (any case).</summary>
    public static bool IsGiftCurrency(IReadOnlyList<KeyValuePair<string, string>> parameters) =>
        parameters.Any(p => string.Equals(p.Key, "action", StringComparison.OrdinalIgnoreCase) && p.Value.ToLowerInvariant() == GiftCurrencyAction);

    /// <summary>The whole number of the first "value" parameter (any case); unreadable counts as 0, none as none.</summary>
    public static int? Value(IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        var value = parameters.FirstOrDefault(p => string.Equals(p.Key, "value", StringComparison.OrdinalIgnoreCase));
        if (value.Key is null)
        {
            return null;
        }

        return int.TryParse(value.Value, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var amount) ? amount : 0;
    }

    /// <summary>The analytics id of a link: its first "Type" or "type" parameter, "none" without one or when empty.</summary>
    public static string DeeplinkId(IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        var type = parameters.FirstOrDefault(p => p.Key is "Type" or "type").Value;
        return string.IsNullOrEmpty(type) ? "none" : type;
    }
}
