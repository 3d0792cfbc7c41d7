using Vuzizo.App.Storage;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Composition.Ports;

/// <summary>The language the player chose in the settings, as the preference record keeps it.</summary>
public sealed class PreferenceLanguage(ILocalStorageManager storage) : ILanguageOverride
{
    private readonly ILocalStorageManager _storage = storage ?? throw new ArgumentNullException(nameof(storage));

    public string? LanguageOverride => _storage.Preference.LanguageOverride;
}
