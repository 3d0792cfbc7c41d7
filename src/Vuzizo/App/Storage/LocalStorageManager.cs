/*
 * Keeps one live Preference in memory and splits it on every save between plain preferences text
 * and credential entries. Load reads the text, overlays what the credential store holds, and only
 * then makes the result the live record. Save goes the other way: credentials first, then the text
 * with those fields blanked. Clear, Reset and Load's fallbacks all end in Save, so an empty token
 * registry, Facebook token or install id also removes the matching entries from the credential
 * store.
 */
using Engine.Injection;
using Engine.Logging;

using ICredentialStore = Engine.Storage.ICredentialStore;
using IPlayerPrefs = Engine.Storage.IPlayerPrefs;
using Token = Framework.Communication.V1.Token;
using Framework.Communication.V1.Impl;
using Newtonsoft.Json;

namespace Vuzizo.App.Storage;

/// <summary>
/// Loads the preference record at start and writes it whole under "Preferences" after every change. The install id,
/// the backend tokens and the Facebook token go to the protected credential store instead: one entry for the install
/// id, one per install id's token, an index of those install ids and one entry for the Facebook token. A record written before still holding them in its
/// fields is read, and its values move to the credential store at the next <see cref="Save"/>.
/// </summary>
public sealed class LocalStorageManager : ILocalStorageManager, IInitializable
{
    public const string PreferencesKey = Constants.PreferenceKeyConstant.PreferenceKey;
    public const string TokenIndexKey = "Preferences.tokenRegistry";
    /// <summary>
    /// The install id is appended, so id "abc" is stored under "Preferences.tokenRegistry.abc"; the
    /// final dot keeps these keys apart from the index key.
    /// </summary>
    public const string TokenKeyPrefix = "Preferences.tokenRegistry.";
    public const string FacebookTokenKey = "Preferences.FacebookToken";
    public const string DeviceIdKey = "Preferences.DeviceId";

    private readonly IPlayerPrefs _prefs;
    private readonly ICredentialStore _credentials;
    private readonly IConsoleLog _console;
    private Preference? _preference;

    public LocalStorageManager(IPlayerPrefs prefs, ICredentialStore credentials, IConsoleLog console)
    {
        ArgumentNullException.ThrowIfNull(prefs);
        ArgumentNullException.ThrowIfNull(credentials);
        ArgumentNullException.ThrowIfNull(console);
        _prefs = prefs;
        _credentials = credentials;
        _console = console;
    }

    /// <summary>
    /// Save reads the record through this property, so saving with none held creates and writes the
    /// defaults.
    /// </summary>
    public Preference Preference => _preference ??= new Preference();

    /// <summary>Loads and saves, so that the stored text has the current form after start.</summary>
    public void Initialize()
    {
        Load();
        Save();
    }

    public void Clear()
    {
        // Must come before Save, which then finds no record and makes a new one.
        _preference = null;
        Save();
    }

    public void Load()
    {
        var text = _prefs.GetString(PreferencesKey);
        if (string.IsNullOrEmpty(text))
        {
            // Writes the record already held, or the defaults when there is none.
            Save();
            return;
        }

        Preference? record;
        try
        {
            record = JsonMapping.Read<Preference>(text);
        }
        catch (JsonException e)
        {
            // The text may hold tokens of an older record: only its length and where it broke are logged.
            _console.LogError($"Error while parsing preference! Preference: ({text.Length} characters), Exception: {Where(e)}");
            Save();
            return;
        }

        if (record is null)
        {
            _console.LogError($"Error while parsing preference! Preference: ({text.Length} characters), Exception: no record");
            Save();
            return;
        }

        // A JSON null overwrites a field's initialiser, so these members are filled again before
        // other code uses them.
        record.Development ??= new PreferenceDevelopment();
        record.AppleUser ??= new AppleUser();
        record.tokenRegistry = MergeTokens(record.tokenRegistry ?? new TokenRegistry());
        // The credential store wins; the record's own field counts only when Get returns null, as
        // for a value not yet moved there.
        record.FacebookToken = _credentials.Get(FacebookTokenKey) ?? record.FacebookToken ?? string.Empty;
        record.DeviceId = _credentials.Get(DeviceIdKey) ?? record.DeviceId ?? string.Empty;
        // Assigned last, so a text that fails to parse never replaces the held record.
        _preference = record;
    }

    public void Save()
    {
        var preference = Preference;
        // Runs before the text is rewritten without credentials: if storing throws, the old text
        // and any values still in it remain.
        StoreCredentials(preference);
        var registry = preference.tokenRegistry;
        var facebook = preference.FacebookToken;
        var deviceId = preference.DeviceId;
        try
        {
            // The serializer works on the live object, so its credential fields are emptied for
            // the call and put back in the finally block, even when writing throws.
            preference.tokenRegistry = new TokenRegistry();
            preference.FacebookToken = string.Empty;
            preference.DeviceId = string.Empty;
            _prefs.SetString(PreferencesKey, JsonConvert.SerializeObject(preference));
        }
        finally
        {
            preference.tokenRegistry = registry;
            preference.FacebookToken = facebook;
            preference.DeviceId = deviceId;
        }
    }

    public void Reset(bool completely)
    {
        if (completely)
        {
            _preference = new Preference();
        }
        else
        {
            // Defaults come from a fresh Preference, so its initialisers stay their only source.
            // Fields not listed here, such as the identities, tokens and language, keep their
            // values; a new user choice needs its own line.
            var defaults = new Preference();
            var preference = Preference;
            preference.GameVariant = defaults.GameVariant;
            preference.HasPersonalizedAdsEnabled = defaults.HasPersonalizedAdsEnabled;
            preference.HasMusicEnabled = defaults.HasMusicEnabled;
            preference.HasSoundEnabled = defaults.HasSoundEnabled;
            preference.HasHighFramerateEnabled = defaults.HasHighFramerateEnabled;
            preference.HasNotificationsEnabled = defaults.HasNotificationsEnabled;
            preference.HasAllTimeStatsEnabled = defaults.HasAllTimeStatsEnabled;
            preference.HasHintGametypeEnabled = defaults.HasHintGametypeEnabled;
            preference.HasTermsAndConditionsAccepted = defaults.HasTermsAndConditionsAccepted;
        }

        Save();
    }

    /// <summary>
    /// Gives the exception's type and position but not its message, because Newtonsoft messages can
    /// quote the text being read.
    /// </summary>
    private static string Where(JsonException e) => e switch
    {
        JsonReaderException r => $"{nameof(JsonReaderException)} at line {r.LineNumber}, position {r.LinePosition}",
        JsonSerializationException s => $"{nameof(JsonSerializationException)} at line {s.LineNumber}, position {s.LinePosition}",
        _ => e.GetType().Name,
    };

    /// <summary>The tokens of the credential store, and those of an older record for install ids the store lacks.</summary>
    private TokenRegistry MergeTokens(TokenRegistry legacy)
    {
        var registry = new TokenRegistry();
        foreach (var deviceId in StoredIds())
        {
            if (_credentials.Get(TokenKeyPrefix + deviceId) is { } json && ReadToken(json) is { } token)
            {
                registry.SetToken(deviceId, token);
            }
        }

        // The shorter list sets the bound, since lists read from JSON may differ in length. With A
        // in the store and A and B in the older record, A keeps the store's token and B is added
        // from the record.
        for (var i = 0; i < Math.Min(legacy.deviceIds.Count, legacy.tokens.Count); i++)
        {
            if (legacy.deviceIds[i] is { } deviceId && legacy.tokens[i] is { } token && registry.GetToken(deviceId) is null)
            {
                registry.SetToken(deviceId, token);
            }
        }

        return registry;
    }

    /// <summary>
    /// Null makes the caller skip the id. Unless the older record supplies a token for it, the next
    /// Save deletes the unreadable entry.
    /// </summary>
    private Token? ReadToken(string json)
    {
        try
        {
            return JsonMapping.Read<Token>(json);
        }
        catch (JsonException e)
        {
            _console.LogWarning($"A stored backend token ({json.Length} characters) does not read and is ignored: {Where(e)}");
            return null;
        }
    }

    /// <summary>
    /// A missing, unreadable or JSON null index gives an empty list, so no stored token is then
    /// loaded or deleted.
    /// </summary>
    private List<string> StoredIds()
    {
        var index = _credentials.Get(TokenIndexKey);
        if (string.IsNullOrEmpty(index))
        {
            return [];
        }

        try
        {
            return JsonMapping.Read<List<string>>(index) ?? [];
        }
        catch (JsonException e)
        {
            _console.LogWarning($"The stored token index does not read and is ignored: {Where(e)}");
            return [];
        }
    }

    private void StoreCredentials(Preference preference)
    {
        var registry = preference.tokenRegistry ??= new TokenRegistry();
        var ids = new List<string>();
        for (var i = 0; i < Math.Min(registry.deviceIds.Count, registry.tokens.Count); i++)
        {
            var deviceId = registry.deviceIds[i];
            ids.Add(deviceId);
            SetIfChanged(TokenKeyPrefix + deviceId, JsonConvert.SerializeObject(registry.tokens[i]));
        }

        // Compares against the old index, so it must run before the index is rewritten below. With
        // index [A, B] and only B in the registry, A's entry is deleted and the index becomes [B].
        foreach (var gone in StoredIds().Except(ids, StringComparer.Ordinal))
        {
            _credentials.Delete(TokenKeyPrefix + gone);
        }

        if (ids.Count == 0)
        {
            _credentials.Delete(TokenIndexKey);
        }
        else
        {
            SetIfChanged(TokenIndexKey, JsonConvert.SerializeObject(ids));
        }

        StoreOrDelete(FacebookTokenKey, preference.FacebookToken);
        StoreOrDelete(DeviceIdKey, preference.DeviceId);
    }

    /// <summary>
    /// An empty value means none, so its entry is deleted and the next Load finds no old value to
    /// bring back.
    /// </summary>
    private void StoreOrDelete(string key, string? value)
    {
        if (string.IsNullOrEmpty(value))
        {
            _credentials.Delete(key);
        }
        else
        {
            SetIfChanged(key, value);
        }
    }

    /// <summary>
    /// Every Save passes all credentials through here; comparing first avoids rewriting unchanged
    /// ones when only a setting changed.
    /// </summary>
    private void SetIfChanged(string key, string value)
    {
        if (!string.Equals(_credentials.Get(key), value, StringComparison.Ordinal))
        {
            _credentials.Set(key, value);
        }
    }
}
