namespace Vuzizo.Integrations.Braze;

/// <summary>One Braze in-app message on its way through the deep-link queue, and whether its impression was logged.</summary>
public sealed class InAppMessageModel
{
    public const string KeyDeepLink = "deeplink";

    public InAppMessageModel(InAppMessage inAppMessage)
    {
        ArgumentNullException.ThrowIfNull(inAppMessage);
        InAppMessage = inAppMessage;
    }

    public InAppMessage InAppMessage { get; }

    public string JsonString => InAppMessage.JsonString;

    public bool HasImpressionLogged { get; private set; }

    public IReadOnlyDictionary<string, string> Extras => InAppMessage.Extras;

    public string DeepLink => GetExtrasValue(KeyDeepLink);

    /// <summary>The value of the first extra whose key, in lower case, is <paramref name="key"/>; empty when none.</summary>
    public string GetExtrasValue(string key)
    {
        foreach (var (name, value) in Extras)
        {
            if (string.Equals(name.ToLowerInvariant(), key, StringComparison.Ordinal))
            {
                return value;
            }
        }

        return string.Empty;
    }

    public void SetImpressionLogged() => HasImpressionLogged = true;
}
