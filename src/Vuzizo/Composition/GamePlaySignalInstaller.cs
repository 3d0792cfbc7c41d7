using Engine.Injection;
using Engine.Signals;
using Vuzizo.GamePlay;

namespace Vuzizo.Composition;

/// <summary>
/// Declares the game manager's signals that carry the app's own records, beside the game signals of
/// <see cref="Game.Installers.GameSignalInstaller"/>: the game result the backend answered.
/// </summary>
public sealed class GamePlaySignalInstaller : Installer
{
    public override void InstallBindings() => Container.DeclareSignal<GameResultAvailableSignal>();
}
