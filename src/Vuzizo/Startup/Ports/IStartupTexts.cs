using Vuzizo.Backend.Synchronisation;
using Vuzizo.Managers.Utilities;

namespace Vuzizo.Startup.Ports;

/// <summary>What the start-up needs of the localization manager: texts, and the remote texts of the user data.</summary>
public interface IStartupTexts : ILocalizedTexts
{
    /// <summary>The key's text with <paramref name="arg"/> in its {0}.</summary>
    string GetLocalizedFormat(string key, object? arg);

    /// <summary>Downloads the remote locale file of the current language named in the user data and merges it; exactly one callback.</summary>
    void LoadRemoteLocale(AllUserData? userData, Action onSuccess, Action<Exception> onError);
}
