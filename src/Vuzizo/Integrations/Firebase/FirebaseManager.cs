using System.Text;
using Engine.Injection;
using Vuzizo.App.Utilities;

namespace Vuzizo.Integrations.Firebase;

/// <summary>
/// The Firebase manager of a platform without Firebase: no push token, no invite links, and analytics events go
/// nowhere. It holds what every platform shares: the hosts and scheme of invite links and the codec of their payload.
/// </summary>
public class FirebaseManager : IFirebaseManager, IInitializable
{
    /// <summary>The product's public web host: the host of invite links.</summary>
    public const string PlReferrerHost = "www.vuzizo.com";

    /// <summary>The host of the app's short dynamic links, which resolve to invite links of <see cref="PlReferrerHost"/>.</summary>
    public const string DynamicLinkDomain = "vuzizo.page.link";

    /// <summary>The scheme given to app links rebuilt from dynamic links.</summary>
    public const string DeeplinkScheme = "com.pelorin.mobile.vuzizo";

    public const string CampaignQuery = "action=campaign&campaign={0}";

    public const string NotImplemented = "Not implemented.";

    public string PushToken { get; protected set; } = string.Empty;

    /// <summary>The UTF-8 bytes of <paramref name="query"/> in standard Base64 with padding, then URL-encoded.</summary>
    public static string Base64EncodeQuery(string query)
    {
        ArgumentNullException.ThrowIfNull(query);
        return HttpUtility.UrlEncode(Convert.ToBase64String(Encoding.UTF8.GetBytes(query)));
    }

    /// <summary>The reverse of <see cref="Base64EncodeQuery"/>.</summary>
    /// <exception cref="FormatException">The text is not such a payload.</exception>
    public static string DecodeQuery(string query)
    {
        ArgumentNullException.ThrowIfNull(query);
        var bytes = Convert.FromBase64String(HttpUtility.UrlDecode(query));
        return new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true).GetString(bytes);
    }

    public virtual void Initialize()
    {
    }

    public virtual void OnSynchronizationDone()
    {
    }

    public virtual void RequestPushToken()
    {
    }

    public virtual void RequestReferralLink(string userId, Action<string>? onSuccess, Action<Exception>? onError) =>
        onError?.Invoke(new NotSupportedException(NotImplemented));

    public virtual void Track(string name, IDictionary<string, object?> properties)
    {
    }
}
