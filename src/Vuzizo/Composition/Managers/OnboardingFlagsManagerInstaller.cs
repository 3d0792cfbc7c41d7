using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Flags;
using Vuzizo.Backend.GraphQl;

namespace Vuzizo.Composition.Managers;

/// <summary>
/// What the onboarding flags' manager needs beside itself: the process that stores a flag on the server, one for the
/// app, and the manager's signal. The manager is bound with the game states, whose backend updates it shares.
/// </summary>
public sealed class OnboardingFlagsManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<AddOnboardingFlagProcess>().AsSingle();
        Container.DeclareSignal<OnboardingFlagsManagerUpdatedSignal>().OptionalSubscriber();
    }
}
