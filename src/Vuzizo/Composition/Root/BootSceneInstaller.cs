using System.Collections;
using System.Globalization;
using Engine.Injection;
using Engine.Logging;
using Engine.Routines;
using Engine.Signals;
using Engine.UI.Scene;
using Vuzizo.Composition.Managers;

namespace Vuzizo.Composition.Root;

/// <summary>
/// The boot scene's container: the receiver of the Braze vendor's early deliveries, the one signal bus of the app, then the boot routine, which loads the Decorator scene
/// and, once it has loaded, the Preloader scene, logging each load's progress every frame until it is done.
/// </summary>
public sealed class BootSceneInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Install(new BrazeStartupManagerInstaller());
        Container.Install(new SignalBusInstaller(MissingSubscriberResponse.Throw));
        Container.Bind<BootTracking>().AsSingle();
        Container.BindInterfacesAndSelfTo<BootStart>().AsSingle().NonLazy();
    }

    /// <summary>What the boot scene does once its container has started: the boot routine, which sends the boot event after the first frame.</summary>
    public sealed class BootStart : IInitializable
    {
        private readonly BootTracking _tracking;
        private readonly SceneRegistry _scenes;
        private readonly IRoutineHost _routines;
        private readonly IConsoleLog _console;

        public BootStart(BootTracking tracking, SceneRegistry scenes, IRoutineHost routines, IConsoleLog console)
        {
            _tracking = tracking ?? throw new ArgumentNullException(nameof(tracking));
            _scenes = scenes ?? throw new ArgumentNullException(nameof(scenes));
            _routines = routines ?? throw new ArgumentNullException(nameof(routines));
            _console = console ?? throw new ArgumentNullException(nameof(console));
        }

        public void Initialize() => _routines.StartRoutine(Boot());

        private IEnumerator Boot()
        {
            // The boot event builds the communication package, the heaviest work of the start: it waits for the first
            // frame to be shown.
            yield return null;
            _tracking.Send();
            var decorator = _scenes.LoadSceneAdditive(SceneNames.Decorator);
            while (!decorator.IsDone)
            {
                _console.Log(Progress("Decorator", decorator.Progress));
                yield return null;
            }

            var preloader = _scenes.LoadSceneAdditive(SceneNames.Preloader);
            while (!preloader.IsDone)
            {
                _console.Log(Progress("Preloader", preloader.Progress));
                yield return null;
            }

            _console.Log("BootSceneInstaller ## Boot done.");
        }

        private static string Progress(string scene, float progress) =>
            string.Create(CultureInfo.InvariantCulture, $"BootSceneInstaller ## {scene} loading. Progress: {progress}");
    }
}
