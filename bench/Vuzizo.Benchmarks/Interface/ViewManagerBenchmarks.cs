using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Resources;
using Engine.Signals;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Fixtures.GameClient;
using Fixtures.Http;
using Vuzizo.DevTools;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Platform;
using Vuzizo.Interface.Showcase;

namespace Vuzizo.Benchmarks.Interface;

/// <summary>
/// The view manager headless: opening a popup (its template built, its container installed and started, the view
/// model applied and the zoom started), and an idle frame of the interface with ten views open (a screen, a slide
/// panel and eight popups, their transitions over).
/// </summary>
[MemoryDiagnoser]
public class ViewManagerBenchmarks
{
    private readonly List<ShowcasePopupUIViewController> _opened = [];
    private HeadlessHost _host = null!;
    private UiWorld _world = null!;
    private DevelopmentInterface _ui = null!;

    [GlobalSetup(Targets = [nameof(CreateAndShowPopup)])]
    public void SetupEmpty() => Scene();

    [GlobalSetup(Targets = [nameof(IdleFrameWithTenViews)])]
    public void SetupTenViews()
    {
        Scene();
        _ui.ViewManager.Create(new ShowcaseViewModel());
        _ui.ViewManager.Create(new ShowcasePanelViewModel());
        for (var i = 0; i < 8; i++)
        {
            _ui.ViewManager.Create(new ShowcasePopupViewModel());
        }

        _host.Frames(60);
        if (_ui.Root.Node.Children.Count(c => c.ActiveSelf) != 10)
        {
            throw new InvalidOperationException("The ten views did not open.");
        }
    }

    [Benchmark]
    [InvocationCount(64)]
    public int CreateAndShowPopup()
    {
        _ui.ViewManager.Create(new ShowcasePopupViewModel { OnCreateAction = _opened.Add });
        return _opened.Count;
    }

    [IterationCleanup(Targets = [nameof(CreateAndShowPopup)])]
    public void CloseOpened()
    {
        foreach (var popup in _opened)
        {
            popup.View.Node.Destroy();
        }

        _opened.Clear();
        _host.Frame();
    }

    [Benchmark]
    public void IdleFrameWithTenViews() => _host.Frame();

    private void Scene()
    {
        _host = new HeadlessHost();
        _world = new UiWorld(new Vector2(1280, 720), new Vector2(1280, 720));
        _world.Attach(_host.Engine);
        var templates = new TemplateRegistry();
        ShowcaseTemplates.Register(templates);
        _ui = DevelopmentInterface.Start(_host.Engine, _world, templates, install: container =>
        {
            // The showcase reads no texts and its sounds are not what is measured: a manager without text files, and silence.
            container.Bind<IViewSounds>().FromInstance(new Silence());
            container.Bind<ILocalizationManager>().FromInstance(Texts());
        });
        _host.Frame();
    }

    private LocalizationManager Texts()
    {
        var bus = new SignalBus();
        bus.DeclareSignal<LocalizationLanguageChangedSignal>();
        bus.DeclareSignal<LocalizationManagerRemoteLocaleUpdatedSignal>();
        return new LocalizationManager(bus, _host.Routines, new ScriptedWebRequests(), new NoOverride(), new LoopbackDevice(),
            new ResourceLoader([], _host.Dispatcher), _host.Clock, BuildFlags.Release);
    }

    private sealed class Silence : IViewSounds
    {
        public void Play(ViewSound sound)
        {
        }
    }

    private sealed class NoOverride : ILanguageOverride
    {
        public string? LanguageOverride => null;
    }
}
