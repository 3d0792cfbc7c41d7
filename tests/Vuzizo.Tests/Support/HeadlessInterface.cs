using System.Numerics;
using Engine.Frames;
using Engine.Hosting;
using Engine.Injection;
using Engine.Lifecycle;
using Engine.Tweening;
using Engine.UI.Scene;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Tests.Support;

/// <summary>
/// The interface of a headless host as the app lays it out: a 1280 × 720 world in the host's frames, the UI root and
/// the back-button component under it, tweens stepped with the world, and the host's pointer as the world's input.
/// </summary>
internal sealed class HeadlessInterface
{
    public HeadlessInterface(HeadlessHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        World = new UiWorld(new Vector2(1280, 720), new Vector2(1280, 720));
        World.Attach(host.Engine);
        var views = new Node("Views");
        views.SetParent(World.Root, keepWorld: false);
        views.Transform.Stretch();
        UiRoot = views.AddComponent<UIRoot>();
        var input = new Node("Input");
        input.SetParent(World.Root, keepWorld: false);
        // The back-button component reads the back key from the host's lifecycle, which the app's composition injects.
        var back = new DiContainer();
        back.Bind<IApplicationLifecycle>().FromInstance(host.Lifecycle);
        back.Inject(input.AddComponent<InputManager>());
        Tweens = new TweenManager(host.Console);
        TweenManager.Use(Tweens);
        World.AfterUpdate += () => Tweens.Update(host.Clock.DeltaTime, host.Clock.UnscaledDeltaTime);
        host.Loop.Register(FramePhase.Input, () => World.Input.Submit(host.Input.Pointer));
    }

    public UiWorld World { get; }

    public UIRoot UiRoot { get; }

    public TweenManager Tweens { get; }
}
