/*
 * Attaches a manager to a headless host's frame loop and checks that tweens advance by the clock's
 * deltas until the attachment is disposed.
 */
using Engine.Hosting;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenFrameLoopTests
{
    [Fact]
    public void AnAttachedManager_StepsOncePerFrame_WithTheClocksScaledAndUnscaledDeltas()
    {
        var host = new HeadlessHost();
        var tweens = new TweenManager();
        TweenManager.Use(tweens);
        using var attachment = tweens.Attach(host.Loop, host.Clock);
        float scaled = 0, unscaled = 0;
        Tween.To(() => scaled, v => scaled = v, 1f, 1f).SetEase(Ease.Linear);
        Tween.To(() => unscaled, v => unscaled = v, 1f, 1f).SetEase(Ease.Linear).SetUnscaledTime();

        host.Frame(0.25f);
        Assert.Equal((0.25f, 0.25f), (scaled, unscaled));

        // A stopped clock gives a scaled delta of 0, while the unscaled tween still gains 0.25.
        host.Clock.TimeScale = 0f;
        host.Frame(0.25f);
        Assert.Equal((0.25f, 0.5f), (scaled, unscaled));

        // Disposal detaches the manager; the using declaration disposes it again at the end of the
        // method. The time scale goes back to 1 so that a manager still attached would move both
        // values.
        attachment.Dispose();
        host.Clock.TimeScale = 1f;
        host.Frame(0.25f);
        Assert.Equal((0.25f, 0.5f), (scaled, unscaled));
    }
}
