/*
 * Checks that SettingsManager carries each switch to the places it belongs: the stored
 * preferences, the audio and frame rate interfaces, the interface language, the platform's
 * notification request and the analytics signal. The manager is built on small fakes that record
 * or hold what it sets. Where saving matters, a test starts the storage bed a second time and
 * reads the record back, so a value changed only in memory would not pass.
 */
using Engine.Signals;
using Vuzizo.App.Settings;
using Vuzizo.App.Storage;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.App.Settings;

public class SettingsManagerTests
{
    private readonly StorageBed _storage = new();
    private readonly LocalStorageManager _preferences;
    private readonly Audio _audio = new();
    private readonly FakeTexts _texts = new();
    private readonly FakePlatform _platform = new();
    private readonly Window _window = new();
    private readonly SignalBus _bus = new();
    private readonly SettingsManager _settings;
    /// <summary>
    /// Counts the signals, so the test can tell one analytics change from none or from one per
    /// switch.
    /// </summary>
    private int _analyticsChanges;

    public SettingsManagerTests()
    {
        _preferences = _storage.Start();
        _bus.DeclareSignal<SettingsManagerAnalyticsChangedSignal>();
        _bus.Subscribe<SettingsManagerAnalyticsChangedSignal>(_ => _analyticsChanges++);
        _settings = new SettingsManager(_audio, _texts, _preferences, _platform, _window, _bus);
    }

    [Fact]
    public void Start_AppliesTheStoredSwitches()
    {
        // The values are written straight to the preferences and reach the fakes only through
        // Initialize. Music off is the telling one, since the audio fake begins with both switches
        // on; the high frame rate must become 60.
        _preferences.Preference.HasHighFramerateEnabled = true;
        _preferences.Preference.HasMusicEnabled = false;
        _preferences.Preference.HasSoundEnabled = true;

        _settings.Initialize();

        Assert.Equal((60, false, true), (_window.TargetFrameRate, _audio.IsMusicEnabled, _audio.IsSfxEnabled));
    }

    [Fact]
    public void EachSwitch_IsStoredAndSaved_AndApplied()
    {
        // All values but the frame rate's differ from a fresh record's defaults, so the reloaded
        // record proves they were saved. The frame rate shows its effect in the window instead,
        // which goes from 0 to 30.
        _settings.SetMusicActive(false);
        _settings.SetSoundActive(false);
        _settings.SetHighFramerateActive(false);
        _settings.SetHintGameTypeActive(false);
        _settings.SetPersonalizedAdsActive(true);
        _settings.SetAnalyticsActive(false);

        // Starting again loads the record from the stored text, independent of the object the
        // settings wrote to.
        var saved = _storage.Start().Preference;
        Assert.Equal((false, false, false, false, true, false),
            (saved.HasMusicEnabled, saved.HasSoundEnabled, saved.HasHighFramerateEnabled, saved.HasHintGametypeEnabled, saved.HasPersonalizedAdsEnabled, saved.HasAnalyticsEnabled));
        Assert.Equal((false, false, 30), (_audio.IsMusicEnabled, _audio.IsSfxEnabled, _window.TargetFrameRate));
        // Six switches were set, but only the analytics one may fire the signal.
        Assert.Equal(1, _analyticsChanges);
        Assert.Equal((false, false, false, true, false), (_settings.HasMusicEnabled, _settings.HasSoundEnabled, _settings.HasHintGameTypeEnabled, _settings.HasPersonalizedAdsEnabled, _settings.HasAnalyticsEnabled));
    }

    [Theory]
    [InlineData(true, "fr")]
    [InlineData(false, "en")]
    public void TheLanguageSwitch_StoresTheCode_AndSwitchesTheInterfaceAtOnce(bool french, string code)
    {
        _settings.OnLanguageChanged(french);

        // One call has three effects: the code is saved, the texts are switched exactly once, and
        // the property reports the new code. True gives "fr" and false "en".
        Assert.Equal(code, _storage.Start().Preference.LanguageOverride);
        Assert.Equal([code], _texts.Switches);
        Assert.Equal(code, _settings.LanguageOverride);
    }

    [Fact]
    public void TurningNotificationsOn_AsksForAlertBadgeAndSound_AndOffDoesNothing()
    {
        // Kept to show at the end that neither call writes the record: the switch only leads to a
        // platform request.
        var before = _storage.StoredText;

        _settings.SetNotificationsActive(false);
        Assert.Empty(_platform.Calls);
        _settings.SetNotificationsActive(true);

        Assert.Equal(["notifications Alert,Badge,Sound"], _platform.Calls);
        Assert.Equal(before, _storage.StoredText);
    }

    [Fact]
    public void TheNotificationState_IsTheDevicesNotTheRecords()
    {
        // The record and the device disagree on purpose, so the answer shows which one the
        // property reads.
        _preferences.Preference.HasNotificationsEnabled = true;
        _platform.HasNotificationsEnabled = false;

        Assert.False(_settings.HasNotificationsEnabled);
    }

    private sealed class Audio : IAudioSwitches
    {
        public bool IsMusicEnabled { get; set; } = true;

        public bool IsSfxEnabled { get; set; } = true;
    }

    private sealed class Window : IFrameRate
    {
        /// <summary>
        /// Begins at 0, so a 30 or 60 found here must have been set by the manager.
        /// </summary>
        public int TargetFrameRate { get; set; }
    }
}
