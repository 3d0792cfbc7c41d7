using Engine.Injection;

namespace Vuzizo.Interface.Localization;

/// <summary>
/// Sets the app's one localization manager as the texts of the app (<see cref="LocalizationManager.Use"/>) when the
/// container that binds both starts: the text components read them while their templates build, before they are
/// injected.
/// </summary>
public sealed class LocalizationPublication(LocalizationManager manager) : IInitializable
{
    private readonly LocalizationManager _manager = manager ?? throw new ArgumentNullException(nameof(manager));

    public void Initialize() => LocalizationManager.Use(_manager);
}
