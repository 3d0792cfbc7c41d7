using System.Globalization;
using Engine.Frames;
using Engine.Hosting;
using Engine.Logging;
using Vuzizo.Composition.Root;
using Vuzizo.Desktop.Platform;
using Vuzizo.Desktop.Rendering;
using Vuzizo.Interface.Platform;
using Vuzizo.Interface.Style;
using Vuzizo.Lobby.Menu;

namespace Vuzizo.Desktop.Hosting;

/// <summary>
/// The app in the window: the composition root in an interface world the window feeds and presents. It logs when the
/// preloader's first frame and the main menu's first frame have been presented, with the seconds since the process
/// started.
/// </summary>
internal sealed class AppComposition : IDisposable
{
    private readonly UiSceneRunner _runner;
    private readonly IDisposable _watch;

    private AppComposition(UiSceneRunner runner, CompositionRoot root, IDisposable watch)
    {
        _runner = runner;
        Root = root;
        _watch = watch;
    }

    public CompositionRoot Root { get; }

    public static AppComposition Start(EngineServices services, RaylibWindow window, RaylibInput input, RaylibRenderer renderer, IConsoleLog console,
        Func<double> secondsSinceStart, BuildFlags build)
    {
        CompositionRoot? root = null;
        var runner = UiSceneRunner.Start(services.Engine, window, input, renderer, (world, _) =>
            root = CompositionRoot.Start(services, world, new CompositionOptions
            {
                Build = build,
                ValidateContainers = build.IsDevelopmentBuild,
            }, AppScreens.Register(new ScreenCatalog())), Palette.FeltDark);

        var preloaderShown = false;
        var menuShown = false;
        var watch = services.Engine.Loop.Register(FramePhase.EndOfFrame, () =>
        {
            if (!preloaderShown && root!.Scenes.GetSceneByName(SceneNames.Preloader) is not null && renderer.PresentedFrames > 0)
            {
                preloaderShown = true;
                console.Log(Seconds("preloader shown", secondsSinceStart()));
            }

            if (!menuShown && root!.Interface?.TryResolve<Vuzizo.Interface.Framework.ViewManager>() is { } views && views.TryGet<MenuUIView>(out _))
            {
                menuShown = true;
                console.Log(Seconds("main menu shown", secondsSinceStart()));
            }
        });
        return new AppComposition(runner, root!, watch);
    }

    public void Dispose()
    {
        _watch.Dispose();
        Root.Dispose();
        _runner.Dispose();
    }

    private static string Seconds(string what, double seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"Vuzizo ## {what} {seconds:0.000} s after start");
}
