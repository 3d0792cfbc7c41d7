using System.Globalization;
using System.Numerics;
using Engine.Device;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.DevTools.Table;
using Vuzizo.Interface.Framework;
using Vuzizo.Lobby.GameMode;
using Vuzizo.Lobby.Menu;
using Vuzizo.Tests.Composition.Support;

namespace Vuzizo.Tests.DevTools.Table;

/// <summary>
/// The window tests' lines of the menu and the game-mode screen in the composed app, offline: the game-mode button is
/// told only once a click on its place reaches it, and a click there as soon as it is told opens the game-mode screen,
/// which is told once it has slid in with its tiles where they stand, whatever the frames' length.
/// </summary>
public sealed class ScreenTestLogTests : IDisposable
{
    // The window tests run the program's clock three times as fast as the real one.
    private const float WindowTestsClock = 3f;

    private const int MostFrames = 600;

    private readonly CompositionBed _bed = new();
    private readonly List<string> _lines = [];
    private readonly List<IDisposable> _owned = [];

    public ScreenTestLogTests()
    {
        _bed.BootToMenu();
        // The window feeds the pointer to the world each frame; the headless host does it here.
        _owned.Add(_bed.Host.Loop.Register(Engine.Frames.FramePhase.Input, () => _bed.World.Input.Submit(_bed.Host.Input.Pointer)));
        _bed.Host.Console.LogMessageReceived += (text, _, _) =>
        {
            if (text.StartsWith("test: ", StringComparison.Ordinal))
            {
                _lines.Add(text);
            }
        };
        var log = new ScreenTestLog(new TestLines(_bed.World, _bed.Host.Console), Views, _bed.Resolve<Vuzizo.App.Manager.IAppManager>(), _bed.Host.Input, _bed.Bus, null);
        _owned.Add(log);
        _owned.Add(_bed.Host.Loop.Register(Engine.Frames.FramePhase.Tickables, log.Tick));
    }

    private ViewManager Views => _bed.Resolve<ViewManager>();

    public static TheoryData<string, float, float, bool> Clicks => new()
    {
        // case, frame seconds, clock scale, press and release within one frame
        { "frames at the display's rate", 1f / 60, 1f, false },
        { "frames at the display's rate, the window tests' clock", 1f / 60, WindowTestsClock, false },
        // The screen's slide-in then ends in the very frame the screen is placed.
        { "long frames, the window tests' clock", 0.2f, WindowTestsClock, false },
        { "a click within one long frame, the window tests' clock", 0.2f, WindowTestsClock, true },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void A_click_on_the_game_mode_button_as_soon_as_it_is_told_opens_the_game_mode_screen_which_is_told(string @case, float frame, float clock, bool oneFrame)
    {
        _bed.Host.Clock.TimeScale = clock;

        var button = FramesUntil("test: menu GameMode@", frame);
        Click(Place(button), frame, oneFrame);
        var screen = FramesUntil("test: game modes ", frame);

        Assert.True(Views.TryGet<GameModeUIView>(out var shown) && shown!.IsVisible, $"{@case}: no game-mode screen shown.");
        Assert.Contains("chosen=Vuzizo", screen, StringComparison.Ordinal);

        // The tiles are told where they stand once laid out: a click on the told place of one chooses its variant.
        Click(Place(screen, "Coinche"), frame, oneFrame);
        FramesUntil("test: variant Coinche", frame);
        Assert.Equal(Vuzizo.Rules.Settings.GameVariantId.Coinche, _bed.Resolve<Vuzizo.App.Manager.IAppManager>().GameVariant);
    }

    [Fact]
    public void The_game_mode_button_is_not_told_while_something_drawn_over_it_takes_the_click_and_is_once_it_has_gone()
    {
        Assert.True(Views.TryGet<MenuUIView>(out var menu));
        var cover = new Node("Cover");
        cover.SetParent(menu!.Node, keepWorld: false);
        cover.Transform.Stretch();
        cover.AddComponent<Image>().Color = Engine.Geometry.Color.Black.WithAlpha(0);
        cover.AddComponent<Button>();

        _bed.Host.Frames(180);
        Assert.True(menu.GameModeButtonElement!.Button!.IsInteractable() && Views.IsInFocus(menu), "The button should look ready under the cover.");
        Assert.DoesNotContain(_lines, l => l.StartsWith("test: menu ", StringComparison.Ordinal));

        cover.Destroy();
        var button = FramesUntil("test: menu GameMode@", Engine.Hosting.HeadlessHost.DefaultDelta);
        Click(Place(button), Engine.Hosting.HeadlessHost.DefaultDelta, oneFrame: false);
        FramesUntil("test: game modes ", Engine.Hosting.HeadlessHost.DefaultDelta);
    }

    public void Dispose()
    {
        _owned.ForEach(o => o.Dispose());
        _bed.Dispose();
    }

    /// <summary>The place a line tells for the control <paramref name="name"/>, or for its first control.</summary>
    private static Vector2 Place(string line, string? name = null)
    {
        var control = name is null ? line.IndexOf('@', StringComparison.Ordinal) : line.IndexOf(" " + name + "@", StringComparison.Ordinal) + name.Length + 1;
        Assert.True(control > 0, $"No control {name} in: {line}");
        var at = line[(control + 1)..].Split(' ')[0].Split(':')[0].Split(',');
        return new Vector2(float.Parse(at[0], CultureInfo.InvariantCulture), float.Parse(at[1], CultureInfo.InvariantCulture));
    }

    private string FramesUntil(string text, float frame)
    {
        for (var frames = 0; frames < MostFrames; frames++)
        {
            if (_lines.FirstOrDefault(l => l.StartsWith(text, StringComparison.Ordinal)) is { } line)
            {
                return line;
            }

            _bed.Host.Frame(frame);
        }

        Assert.Fail($"No line \"{text}\" after {MostFrames} frames of {frame} s. Lines:\n{string.Join('\n', _lines)}");
        return string.Empty;
    }

    private void Click(Vector2 at, float frame, bool oneFrame)
    {
        var input = _bed.Host.Input;
        if (oneFrame)
        {
            input.SetPointer(new PointerFrame(at, true, false, true));
        }
        else
        {
            input.SetPointer(new PointerFrame(at, true, true, false));
            _bed.Host.Frame(frame);
            input.SetPointer(new PointerFrame(at, false, false, true));
        }

        _bed.Host.Frame(frame);
        input.SetPointer(new PointerFrame(at, false, false, false));
    }
}
