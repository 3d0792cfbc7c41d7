namespace Vuzizo.App.Utilities;

/// <summary>What the managers and their utilities need of the localization manager: the language, texts by key, and switching the language.</summary>
public interface ILocalizedTexts
{
    /// <summary>The current language code, "fr" or "en".</summary>
    string Language { get; }

    /// <summary>The text of a dotted key in the current language; a missing key gives the key in square brackets.</summary>
    string GetLocalized(string key);

    void SetLanguage(string code);
}
