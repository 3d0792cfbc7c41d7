namespace Vuzizo.Interface.Localization;

/// <summary>The language the player chose in the settings, if any: "en", "fr", or null or empty when never chosen.</summary>
public interface ILanguageOverride
{
    string? LanguageOverride { get; }
}
