using Engine.Injection;
using Engine.Signals;
using Vuzizo.Composition.Operations;
using Vuzizo.Managers.Flags;

namespace Vuzizo.Composition.Managers;

/// <summary>The player's game states with their backend update, and their change signal.</summary>
public sealed class GameStateManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<AccountStateOperations>().AsSingle();
        Container.BindInterfacesAndSelfTo<GameStateManager>().AsSingle();
        Container.DeclareSignal<GameStateManagerChangedSignal>().OptionalSubscriber();
    }
}
