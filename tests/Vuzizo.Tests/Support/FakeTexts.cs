/*
 * Resolves texts from a dictionary the test can extend, with the time unit keys filled in
 * beforehand. The format methods go through GetLocalized, so an unregistered key stays visible in
 * the result. Loading or updating remote texts throws.
 */
using Vuzizo.App.Utilities;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Tests.Support;

/// <summary>Texts that answer a key with its registered text, or the key in brackets; the language switches are recorded.</summary>
internal sealed class FakeTexts : ILocalizationManager
{
    /// <summary>
    /// Subscribers are dropped, so a language switch notifies nobody.
    /// </summary>
    public event Action<LocalizationUpdatedArgs>? LocalizationUpdatedEvent
    {
        add { }
        remove { }
    }

    public Dictionary<string, string> Texts { get; } = new(StringComparer.Ordinal)
    {
        [DateTimeExtensions.DaysKey] = "d",
        [DateTimeExtensions.HoursKey] = "h",
        [DateTimeExtensions.MinutesKey] = "m",
        [DateTimeExtensions.SecondsKey] = "s",
    };

    public string Language { get; set; } = "en";

    public bool IsRemoteLocalInitialized => false;

    public List<string> Switches { get; } = [];

    /// <summary>
    /// An unregistered key "title" gives "[title]", or "title" when the key is its own fallback.
    /// </summary>
    public string GetLocalized(string key, bool keyAsFallback = false) =>
        Texts.TryGetValue(key, out var text) ? text : keyAsFallback ? key : "[" + key + "]";

    /// <summary>
    /// A blank key comes back as it is, without brackets.
    /// </summary>
    public string GetLocale(string key) => string.IsNullOrWhiteSpace(key) ? key : GetLocalized(key);

    /// <summary>
    /// A null array is replaced by an empty one, because string.Format throws on null.
    /// </summary>
    public string GetLocalizedFormat(string key, params object?[]? args) => string.Format(GetLocalized(key), args ?? []);

    /// <summary>
    /// Wrapping the argument in an array selects the overload above, and a null argument still
    /// fills its placeholder.
    /// </summary>
    public string GetLocalizedFormat(string key, object? arg) => GetLocalizedFormat(key, [arg]);

    public string GetLanguageCode() => Language;

    public string FormatOrdinal(int number) => number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void SetLanguage(string lang)
    {
        Switches.Add(lang);
        Language = lang;
    }

    public void LoadRemoteLocale(RemoteLocaleSource source, Action? onSuccess, Action<Exception>? onError) => throw new NotSupportedException();

    public void UpdateRemoteLocale(Action? onSuccess, Action<Exception>? onError) => throw new NotSupportedException();
}
