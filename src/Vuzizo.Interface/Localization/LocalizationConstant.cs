namespace Vuzizo.Interface.Localization;

/// <summary>The two language codes of the texts.</summary>
public static class LocalizationConstant
{
    public const string LanguageCodeEN = "en";
    public const string LanguageCodeFR = "fr";
}
