using System.Numerics;
using Engine.Injection;
using Engine.Resources;
using Engine.Signals;
using Vuzizo.App.Preloader;
using Vuzizo.Interface.Framework;
using Vuzizo.Lobby.Preloader;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Lobby.Preloader;

/// <summary>The loading screen over the real preloader manager, the program's step texts and the built-in atlases.</summary>
public class PreloaderTests
{
    private readonly PopupBed _bed = new();
    private readonly PreloaderManager _manager;
    private readonly SceneLoad _scene = new();

    /// <summary>
    /// The signals are declared before the manager that gets the bus, and the services are bound
    /// before the screen is injected with them. The language is French because the tests compare
    /// the French lines.
    /// </summary>
    public PreloaderTests()
    {
        _bed.Bus.DeclareSignal<PreloaderManagerFlagChangedSignal>();
        _bed.Bus.DeclareSignal<PreloaderManagerResetSignal>();
        _bed.Bus.DeclareSignal<PreloaderManagerShowSignal>();
        _bed.Bus.DeclareSignal<PreloaderManagerHideSignal>();
        _manager = new PreloaderManager(_bed.Bus);
        _bed.Container.Bind<IPreloaderManager>().FromInstance(_manager);
        _bed.Container.Bind<IResources>().FromInstance(new ResourceLoader([ResourceLoader.DefaultRoot], _bed.Host.Dispatcher));
        _bed.Container.Bind<IInterfaceSceneLoad>().FromInstance(_scene);
        _bed.Texts.Language = "fr";
        _bed.Start();
        PreloaderTemplates.AddTo(_bed.UiRoot.Node);
        _bed.Container.Inject(_bed.UiRoot.Node.Children.Single(c => c.Name == "PreloaderScreen").Components.First());
        _bed.Host.Frame();
    }

    /// <summary>
    /// Single throws when the world holds a second PreloaderUIView.
    /// </summary>
    private PreloaderUIView View => _bed.World.Root.GetComponentsInChildren<PreloaderUIView>(includeInactive: true).Single();

    private PreloaderUIViewController Controller =>
        View.Node.GetComponent<UIViewInstaller<PreloaderUIView, PreloaderUIViewController>>()!.UIViewController!;

    [Fact]
    public void Three_of_six_steps_fill_half_the_bar_then_creep_towards_the_next_mark_halving_the_gap_and_show_the_third_line()
    {
        Assert.Equal((AppConstantStartup, 6), (_manager.CompleteFlag, Controller.CompleteCount));
        // Lets the screen ask for its scene before the reset, so that its own steps do not mix
        // with the three set below. The scene is left unfinished.
        _bed.Run(1.5f);
        Assert.Equal(1, _scene.Loads);
        _manager.Reset(Vuzizo.App.Constants.AppConstant.PreloaderFlagStartup);
        _manager.SetFlag(PreloaderFlag.Account | PreloaderFlag.AssetManagerOfflineInitialize | PreloaderFlag.LocalizationManagerInitialize);

        _bed.Run(0.1f);
        // Three of six is 0.5 and the next mark 4/6, about 0.667. The gap of 0.167 halves about
        // every two seconds: near 0.583 after the first two, near 0.625 after four.
        Assert.InRange(View.FillAmount, 0.5f, 0.505f);
        _bed.Run(2f);
        Assert.InRange(View.FillAmount, 0.58f, 0.587f);
        _bed.Run(2f);
        Assert.InRange(View.FillAmount, 0.62f, 0.629f);
        Assert.Equal("On appelle les joueurs…", View.LoadingTextElement!.Text!.Text);
    }

    [Fact]
    public void The_first_frames_look_puts_the_name_and_the_bar_where_the_screen_shows_them()
    {
        // The look has a PreloaderUIView as well, so the View property would throw once it is
        // added; the screen is found by its node's name instead.
        var screen = _bed.UiRoot.Node.Find("PreloaderScreen")!.GetComponentsInChildren<PreloaderUIView>(includeInactive: true).Single().Node;
        var still = PreloaderTemplates.AddStill(_bed.UiRoot.Node);
        _bed.Host.Frame();

        Span<Vector2> shown = stackalloc Vector2[4];
        Span<Vector2> look = stackalloc Vector2[4];
        foreach (var part in new[] { "Title", "Bar", "Bar/Fill" })
        {
            screen.Find(part)!.Transform.GetWorldCorners(shown);
            still.Find(part)!.Transform.GetWorldCorners(look);
            // The corners must be equal exactly, without tolerance. The message prints two
            // opposite corners of each.
            Assert.True(shown.SequenceEqual(look), $"{part} is at {look[0]}–{look[2]} in the look and at {shown[0]}–{shown[2]} on the screen.");
        }
    }

    [Fact]
    public void A_new_pass_drops_the_bar_to_nothing_at_once()
    {
        _manager.SetFlag(PreloaderFlag.Account | PreloaderFlag.AssetManagerOfflineInitialize | PreloaderFlag.LocalizationManagerInitialize
                         | PreloaderFlag.AssetManagerOnlineInitialize);
        _bed.Run(0.5f);
        // Four of the six steps alone put the bar at about 0.667.
        Assert.True(View.FillAmount > 0.6f);

        _manager.Reset(Vuzizo.App.Constants.AppConstant.PreloaderFlagStartup);

        // No frame runs after the reset, so the bar and the text must change within the Reset call
        // itself.
        Assert.Equal(0f, View.FillAmount);
        Assert.Equal("On mélange les cartes…", View.LoadingTextElement!.Text!.Text);
    }

    [Fact]
    public void The_screen_loads_the_interface_scene_after_the_atlases_and_raises_its_two_steps_in_order()
    {
        _bed.Run(1f);
        Assert.True(_manager.CurrentFlag.HasFlag(PreloaderFlag.SpriteAtlases));
        Assert.Equal(1, _scene.Loads);
        Assert.False(_manager.CurrentFlag.HasFlag(PreloaderFlag.Game));

        _scene.Finish();
        _bed.Run(0.1f);

        Assert.True(_manager.CurrentFlag.HasFlag(PreloaderFlag.Game));
        // The finished load must not start another.
        Assert.Equal(1, _scene.Loads);
    }

    private static PreloaderFlag AppConstantStartup => Vuzizo.App.Constants.AppConstant.PreloaderFlagStartup;

    /// <summary>
    /// Counts the loads and keeps the latest callback until Finish runs it; Finish does nothing
    /// when no load was asked for.
    /// </summary>
    private sealed class SceneLoad : IInterfaceSceneLoad
    {
        private Action? _onLoaded;

        public int Loads { get; private set; }

        public void Load(Action onLoaded)
        {
            Loads++;
            _onLoaded = onLoaded;
        }

        public void Finish() => _onLoaded?.Invoke();
    }
}
