using System.Collections.Immutable;
using System.Globalization;
using Engine.Device;
using Engine.Resources;
using Engine.Routines;
using Engine.Signals;
using Engine.Timing;
using Framework.Core.V1;
using Pelorin.Common.Network.V1;
using Vuzizo.Interface.Platform;

namespace Vuzizo.Interface.Localization;

/// <summary>
/// Holds every text of the app as a table from key to text in one language. The first lookup loads the built-in
/// texts of the language in use from the resources; after the synchronisation the language's remote locale file is
/// merged over them. Text components render while their templates build, before they are injected: they reach the
/// app's manager through <see cref="Instance"/>, which the composition sets once per app with <see cref="Use"/>.
/// Main thread only.
/// </summary>
public sealed partial class LocalizationManager : ILocalizationManager
{
    /// <summary>The resource folder of the built-in text files, followed by the language code.</summary>
    public const string ResourceFolder = "Localization/Json/";

    private const string French = "French";

    private static readonly AsyncLocal<LocalizationManager?> Published = new();

    private readonly SignalBus _signalBus;
    private readonly IRoutineHost _routines;
    private readonly WebRequest.Factory.IRoutineBased _webRequests;
    private readonly ILanguageOverride _settings;
    private readonly IDeviceInfo _device;
    private readonly IResources _resources;
    private readonly IClock _clock;
    private readonly BuildFlags _flags;
    private readonly HashSet<string> _missingTold = new(StringComparer.Ordinal);
    private Dictionary<string, string> _lookupTable = new(StringComparer.Ordinal);
    private ImmutableArray<Action<LocalizationUpdatedArgs>> _updatedCallbacks = [];
    private bool _initialized;
    private bool _loadingLanguage;
    private string _remoteLocaleLang = string.Empty;

    public LocalizationManager(
        SignalBus signalBus,
        IRoutineHost routines,
        WebRequest.Factory.IRoutineBased webRequests,
        ILanguageOverride settings,
        IDeviceInfo device,
        IResources resources,
        IClock clock,
        BuildFlags flags)
    {
        _signalBus = signalBus ?? throw new ArgumentNullException(nameof(signalBus));
        _routines = routines ?? throw new ArgumentNullException(nameof(routines));
        _webRequests = webRequests ?? throw new ArgumentNullException(nameof(webRequests));
        _settings = settings ?? throw new ArgumentNullException(nameof(settings));
        _device = device ?? throw new ArgumentNullException(nameof(device));
        _resources = resources ?? throw new ArgumentNullException(nameof(resources));
        _clock = clock ?? throw new ArgumentNullException(nameof(clock));
        _flags = flags ?? throw new ArgumentNullException(nameof(flags));
    }

    /// <summary>The manager this async flow set with <see cref="Use"/>.</summary>
    public static LocalizationManager Instance =>
        Published.Value ?? throw new InvalidOperationException(
            "No localization manager is set for this flow: the app's composition (or the test) must call LocalizationManager.Use first.");

    /// <summary>True when this async flow has set a manager.</summary>
    public static bool HasInstance => Published.Value is not null;

    public string Language { get; private set; } = string.Empty;

    public bool IsRemoteLocalInitialized { get; private set; }

    /// <summary>The raw text last obtained for English: the built-in file's, then a downloaded one.</summary>
    public string? LocaleDataEn { get; private set; }

    /// <summary>The raw text last obtained for French.</summary>
    public string? LocaleDataFr { get; private set; }

    /// <summary>The number of texts in use.</summary>
    public int Count => _lookupTable.Count;

    public event Action<LocalizationUpdatedArgs> LocalizationUpdatedEvent
    {
        add => _updatedCallbacks = _updatedCallbacks.Add(value);
        remove => _updatedCallbacks = _updatedCallbacks.Remove(value);
    }

    /// <summary>
    /// Makes <paramref name="manager"/> the texts of the app running in this async flow (and the flows it starts): the
    /// ones of the text components built before injection. There is no process-wide manager, so a flow that set none
    /// cannot reach another's.
    /// </summary>
    public static void Use(LocalizationManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        Published.Value = manager;
    }

    public string GetLocalized(string key, bool keyAsFallback = false)
    {
        ArgumentNullException.ThrowIfNull(key);
        EnsureLoaded();
        if (_lookupTable.TryGetValue(key, out var text))
        {
            return text;
        }

        if (keyAsFallback)
        {
            return key;
        }

        // Every build tells a missing text, once per key: the player sees the raw key, which only the log explains.
        if (_missingTold.Add(key))
        {
            Log.Warn($"LocalizationManager ## No text found for key '{key}'");
        }

        return Missing(key);
    }

    public string GetLocale(string key) => string.IsNullOrWhiteSpace(key) ? key : GetLocalized(key);

    public string GetLocalizedFormat(string key, params object?[]? args)
    {
        EnsureLoaded();
        try
        {
            if (args is null)
            {
                throw new ArgumentNullException(nameof(args), "No argument list was given.");
            }

            return string.Format(CultureInfo.CurrentCulture, GetLocale(key), args);
        }
        catch (Exception exception) when (exception is FormatException or ArgumentNullException)
        {
            if (_flags.IsEditor)
            {
                Log.Error($"LocalizationManager ## Formatting error for localization key '{key}'\n Error:{exception.Message}");
            }

            return Missing(key);
        }
    }

    public string GetLocalizedFormat(string key, object? arg) => GetLocalizedFormat(key, [arg]);

    public string GetLanguageCode()
    {
        var chosen = _settings.LanguageOverride;
        if (!string.IsNullOrEmpty(chosen))
        {
            return chosen;
        }

        if (!_flags.IsWebBuild || _flags.IsEditor)
        {
            return _device.SystemLanguage == French ? LocalizationConstant.LanguageCodeFR : LocalizationConstant.LanguageCodeEN;
        }

        return string.Empty;
    }

    public string FormatOrdinal(int number) => Ordinals.Format(number, GetLanguageCode());

    /// <summary>Loads the built-in file of the language in use and puts its texts in place of the table.</summary>
    public void LoadLanguage()
    {
        // Raising the updated event makes the text components look texts up again; while a load runs those lookups
        // answer from the table as it is, so that a missing file cannot load itself again from inside its own event.
        _loadingLanguage = true;
        try
        {
            Language = GetLanguageCode();
            var file = _resources.Load<TextAsset>(ResourceFolder + Language);
            if (file is null)
            {
                Log.Error($"LocalizationManager ## Could not load language file {Language}, make sure the xml is added to the resources folder.");
                OnLocalizationUpdated(new LocalizationUpdatedArgs());
                return;
            }

            StoreData(Language, file.Text);
            SetupLocaleJson(Language, false);
        }
        finally
        {
            _loadingLanguage = false;
        }
    }

    /// <summary>
    /// Parses the stored text of <paramref name="lang"/> and applies it: in place of the table, or merged over it when
    /// <paramref name="isRemote"/>. Built-in texts never overwrite remote texts already merged for that language.
    /// Answers whether texts were applied.
    /// </summary>
    public bool SetupLocaleJson(string lang, bool isRemote = false)
    {
        var data = DataOf(lang);
        if (!isRemote && _remoteLocaleLang == lang)
        {
            return false;
        }

        Language = lang;
        if (isRemote)
        {
            _remoteLocaleLang = lang;
        }

        if (data is null)
        {
            Log.Error("LocalizationManager ## SetupLocaleJson: Error: localeData is null");
            return false;
        }

        List<KeyValuePair<string, string>> members;
        try
        {
            members = LocaleJson.Parse(data);
        }
        catch (Newtonsoft.Json.JsonException exception)
        {
            Log.Error($"LocalizationManager ## SetupLocaleJson: Error: Could not parse data: {exception.Message}");
            return false;
        }

        Apply(members, isRemote);
        return true;
    }

    public void SetLanguage(string lang)
    {
        ArgumentNullException.ThrowIfNull(lang);
        if (DataOf(lang) is not null)
        {
            SetupLocaleJson(lang, true);
            _signalBus.Fire(new LocalizationLanguageChangedSignal());
            return;
        }

        LoadLanguage();
        UpdateRemoteLocale(
            () => _signalBus.Fire(new LocalizationLanguageChangedSignal()),
            _ => SetupLocaleJson(lang, true));
    }

    /// <summary>Raises <see cref="LocalizationUpdatedEvent"/> to the callbacks subscribed when it starts.</summary>
    public void OnLocalizationUpdated(LocalizationUpdatedArgs args)
    {
        foreach (var callback in _updatedCallbacks)
        {
            callback(args);
        }
    }

    private static string Missing(string key) => "[" + key + "]";

    private void EnsureLoaded()
    {
        if (!_initialized && !_loadingLanguage)
        {
            LoadLanguage();
        }
    }

    private string? DataOf(string lang) => lang == LocalizationConstant.LanguageCodeFR ? LocaleDataFr : LocaleDataEn;

    private void StoreData(string lang, string text)
    {
        if (lang == LocalizationConstant.LanguageCodeFR)
        {
            LocaleDataFr = text;
        }
        else
        {
            LocaleDataEn = text;
        }
    }

    private void Apply(List<KeyValuePair<string, string>> members, bool merge)
    {
        var table = merge ? new Dictionary<string, string>(_lookupTable, StringComparer.Ordinal) : new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, text) in members)
        {
            table[key] = text;
        }

        _lookupTable = table;
        _initialized = true;
        OnLocalizationUpdated(new LocalizationUpdatedArgs());
    }
}
