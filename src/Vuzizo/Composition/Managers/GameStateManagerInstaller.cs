using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Flags;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Composition.Operations;

namespace Vuzizo.Composition.Managers;

/// <summary>
/// The player's game states and onboarding flags with their backend updates, and their signals. The flags' manager
/// sits here beside the states, since their backend updates share one binding; its process and signal come from
/// <see cref="OnboardingFlagsManagerInstaller"/>.
/// </summary>
public sealed class GameStateManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<AccountStateOperations>().AsSingle();
        Container.Bind<GameStateManager>().AsSingle();
        Container.DeclareSignal<GameStateManagerChangedSignal>().OptionalSubscriber();
        Container.BindInterfacesAndSelfTo<OnboardingFlagsManager>().AsSingle();
        Container.Install(new OnboardingFlagsManagerInstaller());
    }
}
