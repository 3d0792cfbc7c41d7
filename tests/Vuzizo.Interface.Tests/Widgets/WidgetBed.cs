using System.Numerics;
using Engine.Audio;
using Engine.Device;
using Engine.Hosting;
using Engine.Injection;
using Engine.Randomness;
using Engine.Tweening;
using Engine.UI.Scene;
using Fixtures.Audio;
using Engine.UI.Widgets;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Platform;

namespace Vuzizo.Interface.Tests.Widgets;

/// <summary>
/// A headless 1280 × 720 interface world stepped by a host's frames with its tweens, and an audio manager whose
/// effects are recorded by group: the stage every widget test builds its small tree on.
/// </summary>
internal sealed class WidgetBed
{
    private static readonly AudioGroup[] Effects =
        [AudioGroup.GeneralClick, AudioGroup.SwitchButton, AudioGroup.ChipsCounting, AudioGroup.BonusWheelCoins];

    private readonly RecordingAudioOutput _output = new();

    public WidgetBed()
    {
        World = new UiWorld(new Vector2(1280, 720), new Vector2(1280, 720));
        World.Attach(Host.Engine);
        Tweens = new TweenManager(Host.Console);
        TweenManager.Use(Tweens);
        World.AfterUpdate += () => Tweens.Update(Host.Clock.DeltaTime, Host.Clock.UnscaledDeltaTime);
        Root = new Node("Stage");
        Root.SetParent(World.Root, keepWorld: false);
        Root.Transform.Stretch();
        Audio = new AudioManager(
            Effects.Select(g => new AudioModel(g, [new AudioClip(g.ToString(), 0.05f)])),
            new AudioSourceTemplate(1f), _output, Host.Clock, new SeededRandom(1), Host.Input, BuildFlags.Release)
        {
            IsSfxEnabled = true,
        };
        Host.Engine.Loop.AddTickable(Audio);
        Container.Bind<ISceneHierarchy>().FromInstance(new SceneHierarchy(World));
        Container.Bind<AudioManager>().FromInstance(Audio);

        // Nothing sounds before the app's first frame.
        Host.Frame();
    }

    public HeadlessHost Host { get; } = new();

    public UiWorld World { get; }

    public TweenManager Tweens { get; }

    public Node Root { get; }

    public AudioManager Audio { get; }

    /// <summary>The container the repeated elements' copies are made through, as a screen's would: the stage and the sounds.</summary>
    public DiContainer Container { get; } = new();

    /// <summary>The effects played so far, by group name, in order.</summary>
    public List<string> Sounds => _output.Calls.Where(c => c.StartsWith("play ", StringComparison.Ordinal)).Select(c => c.Split(' ')[1]).ToList();

    /// <summary>A node of <paramref name="size"/> centred under <paramref name="parent"/> (the stage when none).</summary>
    public Node Add(string name, Vector2? size = null, Node? parent = null)
    {
        var node = new Node(name);
        node.SetParent(parent ?? Root, keepWorld: false);
        node.Transform.SizeDelta = size ?? new Vector2(100);
        return node;
    }

    public T Add<T>(string name, Vector2? size = null, Node? parent = null)
        where T : Component, new() => Add(name, size, parent).AddComponent<T>();

    /// <summary>A text element on a new node: its label and its localized-text component, which reads <paramref name="texts"/> when given.</summary>
    public TextElement AddText(string name, Node? parent = null, ILocalizationManager? texts = null)
    {
        var node = Add(name, new Vector2(300, 40), parent);
        node.AddComponent<Label>();
        var locale = node.AddComponent<LocaRichTextLabel>();
        if (texts is not null)
        {
            locale.UseLocalization(texts);
        }

        return node.AddComponent<TextElement>();
    }

    /// <summary>Steps whole frames until <paramref name="seconds"/> of engine time have passed.</summary>
    public void Wait(float seconds) => Host.Frames((int)MathF.Ceiling(seconds / HeadlessHost.DefaultDelta - 1e-3f));

    /// <summary>A press at a screen pixel (y down) in the next frame.</summary>
    public void Press(Vector2 screen)
    {
        World.Input.Submit(new PointerFrame(screen, Pressed: true, Held: true, Released: false));
        Host.Frame();
    }

    /// <summary>The pointer held and moved to a screen pixel in the next frame.</summary>
    public void Move(Vector2 screen)
    {
        World.Input.Submit(new PointerFrame(screen, Pressed: false, Held: true, Released: false));
        Host.Frame();
    }

    public void Release(Vector2 screen)
    {
        World.Input.Submit(new PointerFrame(screen, Pressed: false, Held: false, Released: true));
        Host.Frame();
    }

    /// <summary>A press and a release at a screen pixel, after a frame that draws what is there to hit.</summary>
    public void Click(Vector2 screen)
    {
        Host.Frame();
        Press(screen);
        Release(screen);
    }

    /// <summary>The screen pixel (y down) of a node's centre.</summary>
    public Vector2 ScreenOf(Node node) => node.Transform.LocalToScreen(node.Transform.Rect.Center);

    public bool Logged(string text) => Host.Messages.Any(m => m.Text.Contains(text, StringComparison.Ordinal));
}
