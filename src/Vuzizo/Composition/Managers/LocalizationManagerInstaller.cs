using Engine.Injection;
using Engine.Signals;
using Vuzizo.Composition.Ports;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Composition.Managers;

/// <summary>
/// The texts in the player's language, with the language chosen in the settings, and their change signals; the
/// manager is set as the app's texts when the container starts.
/// </summary>
public sealed class LocalizationManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<PreferenceLanguage>().AsSingle();
        Container.BindInterfacesAndSelfTo<LocalizationManager>().AsSingle();
        Container.BindInterfacesTo<LocalizationPublication>().AsSingle();
        Container.DeclareSignal<LocalizationLanguageChangedSignal>().OptionalSubscriber();
        Container.DeclareSignal<LocalizationManagerRemoteLocaleUpdatedSignal>().OptionalSubscriber();
    }
}
