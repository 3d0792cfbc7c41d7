namespace Vuzizo.Interface.Localization;

/// <summary>
/// Every text the player sees, by key, in English or French: the built-in texts of the language in use with the
/// remote texts merged over them. A key without text reads as "[key]", so a missing text shows on screen.
/// </summary>
public interface ILocalizationManager
{
    /// <summary>The code ("en" or "fr") of the language whose texts are in use; empty before any were applied.</summary>
    string Language { get; }

    /// <summary>True once a remote locale file was downloaded and merged.</summary>
    bool IsRemoteLocalInitialized { get; }

    /// <summary>Raised whenever texts were applied, and when the built-in file is missing.</summary>
    event Action<LocalizationUpdatedArgs> LocalizationUpdatedEvent;

    /// <summary>The text of <paramref name="key"/>; a missing key gives the key itself with <paramref name="keyAsFallback"/>, else "[key]".</summary>
    string GetLocalized(string key, bool keyAsFallback = false);

    /// <summary>As <see cref="GetLocalized"/>, except that a null, empty or blank key comes back unchanged without a lookup.</summary>
    string GetLocale(string key);

    /// <summary>The key's text used as a composite format with <paramref name="args"/>; "[key]" when formatting fails.</summary>
    string GetLocalizedFormat(string key, params object?[]? args);

    /// <summary>As the list form, with one argument.</summary>
    string GetLocalizedFormat(string key, object? arg);

    /// <summary>The language in use now: the player's override, else "fr" on a French system and "en" otherwise.</summary>
    string GetLanguageCode();

    /// <summary>The number as an ordinal of the language in use: 1st, 2nd, 3rd, 11th / 1er, 2e.</summary>
    string FormatOrdinal(int number);

    /// <summary>Switches the texts to "en" or "fr".</summary>
    void SetLanguage(string lang);

    /// <summary>
    /// Downloads the remote locale file of the current language named by <paramref name="source"/> and merges it over
    /// the texts; calls exactly one of the callbacks, in a later frame or at once when nothing is to be downloaded.
    /// </summary>
    void LoadRemoteLocale(RemoteLocaleSource source, Action? onSuccess, Action<Exception>? onError);

    /// <summary>Downloads and merges the remote file of the current language again, from the last source given.</summary>
    void UpdateRemoteLocale(Action? onSuccess, Action<Exception>? onError);
}
