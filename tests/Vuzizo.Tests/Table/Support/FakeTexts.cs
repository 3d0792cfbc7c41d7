/*
 * Echoes keys back in place of translated texts, so an assertion can name the key and arguments
 * without depending on a language's wording. The language is plain stored state that changes none
 * of the lookups.
 */
using Vuzizo.Interface.Localization;

namespace Vuzizo.Tests.Table.Support;

/// <summary>Texts that show their key: a formatted text is its key and its arguments joined by "|", so tests read what was asked.</summary>
internal sealed class FakeTexts : ILocalizationManager
{
    public string Language { get; set; } = "en";

    public bool IsRemoteLocalInitialized => false;

    /// <summary>
    /// Handlers are dropped, so a language change through SetLanguage notifies nobody.
    /// </summary>
    public event Action<LocalizationUpdatedArgs>? LocalizationUpdatedEvent
    {
        add { }
        remove { }
    }

    public string GetLocalized(string key, bool keyAsFallback = false) => key;

    public string GetLocale(string key) => key;

    /// <summary>
    /// Null or empty arguments give the bare key; key "a" with 1 and 2 gives "a|1|2".
    /// </summary>
    public string GetLocalizedFormat(string key, params object?[]? args) =>
        args is null || args.Length == 0 ? key : key + "|" + string.Join("|", args);

    /// <summary>
    /// A null argument still leaves the bar: key "a" gives "a|".
    /// </summary>
    public string GetLocalizedFormat(string key, object? arg) => key + "|" + arg;

    public string GetLanguageCode() => Language;

    public string FormatOrdinal(int number) => number + ".";

    public void SetLanguage(string lang) => Language = lang;

    public void LoadRemoteLocale(RemoteLocaleSource source, Action? onSuccess, Action<Exception>? onError) =>
        throw new NotSupportedException("The table's tests load no remote texts.");

    public void UpdateRemoteLocale(Action? onSuccess, Action<Exception>? onError) =>
        throw new NotSupportedException("The table's tests load no remote texts.");
}
