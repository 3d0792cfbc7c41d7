using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Interface;
using Vuzizo.Composition.Ports;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Composition.Managers;

/// <summary>
/// The texts in the player's language, with the language chosen in the settings, their change signals, and the guest
/// name they give players without one; the manager is set as the app's texts when the container starts.
/// </summary>
public sealed class LocalizationManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<PreferenceLanguage>().AsSingle();
        Container.BindInterfacesAndSelfTo<LocalizationManager>().AsSingle();
        Container.BindInterfacesTo<GuestNameTexts>().AsSingle();
        Container.BindInterfacesTo<LocalizationPublication>().AsSingle();
        Container.DeclareSignal<LocalizationLanguageChangedSignal>().OptionalSubscriber();
        Container.DeclareSignal<LocalizationManagerRemoteLocaleUpdatedSignal>().OptionalSubscriber();
    }
}
