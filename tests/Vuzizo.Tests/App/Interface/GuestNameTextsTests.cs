using Vuzizo.App.Interface;
using Vuzizo.Interface.Localization;
using Vuzizo.Rules.Players;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.App.Interface;

/// <summary>A player without a name (the local guest, an empty profile from the server) shows the texts' guest name, not the raw key in brackets.</summary>
public sealed class GuestNameTextsTests
{
    [Fact]
    public async Task PlayersWithoutANameShowTheGuestNameOfTheTextsInTheLanguageOfTheMomentAsync()
    {
        // In a context of its own, so that the guest name source it sets reaches no other test.
        var names = await Task.Run(() =>
        {
            var texts = new GuestTexts();
            new GuestNameTexts(texts).Initialize();
            var french = GuestName.Text;
            texts.Language = "en";
            return (french, GuestName.Text);
        });

        Assert.Equal(("Invité", "Guest"), names);
    }

    private sealed class GuestTexts : ILocalizationManager
    {
        private readonly FakeTexts _others = new();

        public string Language { get; set; } = "fr";

        public bool IsRemoteLocalInitialized => false;

        public event Action<LocalizationUpdatedArgs>? LocalizationUpdatedEvent
        {
            add { }
            remove { }
        }

        public string GetLocalized(string key, bool keyAsFallback = false) =>
            key == GuestName.Key ? (Language == "fr" ? "Invité" : "Guest") : _others.GetLocalized(key, keyAsFallback);

        public string GetLocale(string key) => GetLocalized(key);

        public string GetLocalizedFormat(string key, params object?[]? args) => _others.GetLocalizedFormat(key, args);

        public string GetLocalizedFormat(string key, object? arg) => _others.GetLocalizedFormat(key, arg);

        public string GetLanguageCode() => Language;

        public string FormatOrdinal(int number) => _others.FormatOrdinal(number);

        public void SetLanguage(string lang) => Language = lang;

        public void LoadRemoteLocale(RemoteLocaleSource source, Action? onSuccess, Action<Exception>? onError) =>
            _others.LoadRemoteLocale(source, onSuccess, onError);

        public void UpdateRemoteLocale(Action? onSuccess, Action<Exception>? onError) => _others.UpdateRemoteLocale(onSuccess, onError);
    }
}
