using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Constants;
using Vuzizo.App.Manager;
using Vuzizo.App.Storage;
using Vuzizo.Interface.Localization;

namespace Vuzizo.App.Settings;

/// <summary>
/// Reads and writes the player's switches in the preference record and applies them: frame rate, music and sound,
/// the interface language, personalised ads, analytics and the notification permission. It keeps no state.
/// </summary>
public sealed class SettingsManager : IInitializable
{
    public const int HighFrameRate = 60;
    public const int LowFrameRate = 30;

    private readonly IAudioSwitches _audio;
    private readonly ILocalizationManager _localization;
    private readonly ILocalStorageManager _storage;
    private readonly IPlatformServices _platform;
    private readonly IFrameRate _frameRate;
    private readonly SignalBus _signalBus;

    public SettingsManager(
        IAudioSwitches audio,
        ILocalizationManager localization,
        ILocalStorageManager storage,
        IPlatformServices platform,
        IFrameRate frameRate,
        SignalBus signalBus)
    {
        ArgumentNullException.ThrowIfNull(audio);
        ArgumentNullException.ThrowIfNull(localization);
        ArgumentNullException.ThrowIfNull(storage);
        ArgumentNullException.ThrowIfNull(platform);
        ArgumentNullException.ThrowIfNull(frameRate);
        ArgumentNullException.ThrowIfNull(signalBus);
        _audio = audio;
        _localization = localization;
        _storage = storage;
        _platform = platform;
        _frameRate = frameRate;
        _signalBus = signalBus;
    }

    public bool HasAnalyticsEnabled => Preference.HasAnalyticsEnabled;

    public bool HasHighFramerateEnabled => Preference.HasHighFramerateEnabled;

    public bool HasHintGameTypeEnabled => Preference.HasHintGametypeEnabled;

    public bool HasMusicEnabled => Preference.HasMusicEnabled;

    public bool HasPersonalizedAdsEnabled => Preference.HasPersonalizedAdsEnabled;

    public bool HasSoundEnabled => Preference.HasSoundEnabled;

    public string LanguageOverride => Preference.LanguageOverride;

    /// <summary>Whether the device allows the app's notifications; the record's field is not consulted.</summary>
    public bool HasNotificationsEnabled => _platform.HasNotificationsEnabled;

    private Preference Preference => _storage.Preference;

    /// <summary>Applies the stored frame rate and audio switches (at start, and after an account deletion).</summary>
    public void Initialize()
    {
        SetHighFramerateActive(Preference.HasHighFramerateEnabled);
        _audio.IsMusicEnabled = Preference.HasMusicEnabled;
        _audio.IsSfxEnabled = Preference.HasSoundEnabled;
    }

    /// <summary>Stores and saves the switch; 60 frames per second when on, 30 when off.</summary>
    public void SetHighFramerateActive(bool value)
    {
        Preference.HasHighFramerateEnabled = value;
        _storage.Save();
        _frameRate.TargetFrameRate = value ? HighFrameRate : LowFrameRate;
    }

    public void SetAnalyticsActive(bool value)
    {
        Preference.HasAnalyticsEnabled = value;
        _storage.Save();
        _signalBus.Fire(new SettingsManagerAnalyticsChangedSignal());
    }

    public void SetHintGameTypeActive(bool value)
    {
        Preference.HasHintGametypeEnabled = value;
        _storage.Save();
    }

    public void SetMusicActive(bool value)
    {
        Preference.HasMusicEnabled = value;
        _storage.Save();
        _audio.IsMusicEnabled = value;
    }

    public void SetSoundActive(bool value)
    {
        Preference.HasSoundEnabled = value;
        _storage.Save();
        _audio.IsSfxEnabled = value;
    }

    public void SetPersonalizedAdsActive(bool value)
    {
        Preference.HasPersonalizedAdsEnabled = value;
        _storage.Save();
    }

    /// <summary>On: asks for the notification permission (alert, badge, sound). Off: nothing; the device's setting rules.</summary>
    public void SetNotificationsActive(bool value)
    {
        if (value)
        {
            _platform.RequestPermissionNotification([NotificationTypeId.Alert, NotificationTypeId.Badge, NotificationTypeId.Sound], null);
        }
    }

    /// <summary>True selects French, false English: stored, saved and applied to the interface at once.</summary>
    public void OnLanguageChanged(bool value)
    {
        var code = value ? "fr" : "en";
        Preference.LanguageOverride = code;
        _storage.Save();
        _localization.SetLanguage(code);
    }
}
