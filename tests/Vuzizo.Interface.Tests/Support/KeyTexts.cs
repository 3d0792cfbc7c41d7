using System.Globalization;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Interface.Tests.Support;

/// <summary>
/// Texts for scenes whose views read none: every key answers as the manager answers a missing one, in brackets, so a
/// view that did read a text would show it plainly. They never change, so they announce nothing.
/// </summary>
internal sealed class KeyTexts : ILocalizationManager
{
    public event Action<LocalizationUpdatedArgs>? LocalizationUpdatedEvent
    {
        add { }
        remove { }
    }

    public string Language => "en";

    public bool IsRemoteLocalInitialized => false;

    public string GetLocalized(string key, bool keyAsFallback = false) => keyAsFallback ? key : "[" + key + "]";

    public string GetLocale(string key) => string.IsNullOrWhiteSpace(key) ? key : GetLocalized(key);

    public string GetLocalizedFormat(string key, params object?[]? args) => GetLocalized(key);

    public string GetLocalizedFormat(string key, object? arg) => GetLocalized(key);

    public string GetLanguageCode() => Language;

    public string FormatOrdinal(int number) => number.ToString(CultureInfo.InvariantCulture);

    public void SetLanguage(string lang) => throw new NotSupportedException($"The scene's texts stay in English; '{lang}' was asked for.");

    public void LoadRemoteLocale(RemoteLocaleSource source, Action? onSuccess, Action<Exception>? onError) =>
        throw new NotSupportedException("The scene's texts download nothing.");

    public void UpdateRemoteLocale(Action? onSuccess, Action<Exception>? onError) =>
        throw new NotSupportedException("The scene's texts download nothing.");
}
