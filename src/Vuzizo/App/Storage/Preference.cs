using Newtonsoft.Json;
using Vuzizo.Rules.Settings;

namespace Vuzizo.App.Storage;

/// <summary>
/// The device's record of local settings and identities, stored whole as one JSON object whose keys are these
/// fields in this order. The tokens of <see cref="tokenRegistry"/> and the <see cref="FacebookToken"/> are
/// credentials: <see cref="LocalStorageManager"/> keeps them in the protected credential store, not in the record.
/// </summary>
public sealed class Preference
{
#pragma warning disable IDE1006 // The stored key.
    public PreferenceDevelopment Development = new();
    public AppleUser AppleUser = new();
    public TokenRegistry tokenRegistry = new();
#pragma warning restore IDE1006
    public ProfileTypeId ProfileTypeName;
    public ProfileTypeId ProfileTypeAvatar;
    public string BackendType = string.Empty;
    public string PelorinId = string.Empty;

    /// <summary>The JSON of a <see cref="FacebookTokenStorageDTO"/>; empty when none.</summary>
    public string FacebookToken = string.Empty;
    public string AmazonLinkedToPelorinUserId = string.Empty;
    public string AppleLinkedToPelorinUserId = string.Empty;
    public string FacebookLinkedToPelorinUserId = string.Empty;
    public string GoogleLinkedToPelorinUserId = string.Empty;
    public string RuntimeConfigType = string.Empty;
    public string DeviceId = string.Empty;
    public string MainThirdPartyProvider = string.Empty;
    public string LanguageOverride = string.Empty;
    public GameVariantId GameVariant;
    public int ClientVersion;
    public int PersonalizedAdsPromptsV3;
    public double LastInAppUpdateTs;
    public bool HasAllTimeStatsEnabled = true;
    public bool HasAnalyticsEnabled = true;
    public bool HasHighFramerateEnabled;
    public bool HasHintGametypeEnabled = true;
    public bool HasMusicEnabled = true;
    public bool HasNotificationsEnabled = true;
    public bool HasPersonalizedAdsEnabled;
    public bool HasTermsAndConditionsAccepted;
    public bool HasSoundEnabled = true;
    public bool IsTestAccount;
    public bool WasVideoAdDailyBonusUnlocked;

    /// <summary>The install id: the key of the token registry.</summary>
    [JsonIgnore]
    public string InstallId
    {
        get => DeviceId;
        set => DeviceId = value ?? string.Empty;
    }

    public bool HasFacebookToken() => !string.IsNullOrEmpty(FacebookToken);

    /// <summary>The stored Facebook access token; null when there is none or it does not read.</summary>
    public FacebookAccessToken? GetFacebookToken() => FacebookTokenStorageDTO.FromJson(FacebookToken)?.GetAccessToken();

    /// <summary>Stores the token's record; null stores none.</summary>
    public void SetFacebookToken(FacebookAccessToken? token) =>
        FacebookToken = token is null ? string.Empty : new FacebookTokenStorageDTO(token).ToJson();

    /// <summary>A new Apple user; a blank name keeps the name held before.</summary>
    public void SetAppleUser(string userId, string? name) =>
        AppleUser = new AppleUser
        {
            UserId = userId ?? string.Empty,
            Name = string.IsNullOrWhiteSpace(name) ? AppleUser?.Name ?? string.Empty : name,
        };

    public RuntimeConfigType GetBackendType() => ParseConfigType(BackendType);

    public RuntimeConfigType GetSelectedEnvironment() => ParseConfigType(RuntimeConfigType);

    private static RuntimeConfigType ParseConfigType(string? text) =>
        Enum.TryParse<RuntimeConfigType>(text, ignoreCase: true, out var type) && Enum.IsDefined(type) ? type : Storage.RuntimeConfigType.Undefined;
}
