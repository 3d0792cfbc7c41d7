namespace Vuzizo.App.Configuration;

/// <summary>
/// The texts the loading screen shows before the localization is loaded, shipped as
/// "Configurations/Preloader/LocalizationConfig".
/// </summary>
public sealed class PreloaderLocalizationConfig
{
    public List<Locale> Locales { get; set; } = [];
}
