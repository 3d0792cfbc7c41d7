/*
 * Drives UISpeechBubbleElement through its show, hide and fade calls and checks the container's
 * active state and the group's alpha at chosen moments. Bubble() supplies an element whose
 * container starts hidden and carries the CanvasGroup that is faded. The waits fall before, during
 * and after each fade, so they depend on the element's own fade time.
 */
using Engine.UI.Widgets;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Interface.Tests.Widgets.Results;

/// <summary>A speech bubble fades in after its delay and hides once faded out.</summary>
public sealed class UISpeechBubbleElementTests
{
    private readonly WidgetBed _bed = new();

    [Fact]
    public void AFadingShowStartsTransparentWaitsItsDelayAndFadesInOverItsFadeTime()
    {
        var bubble = Bubble();

        bubble.Show(fade: true, delay: 0.2f);
        var start = (bubble.BubbleContainer!.ActiveSelf, bubble.Group!.Alpha);
        // 0.15 s is still inside the 0.2 s delay; the next wait brings the total to 0.55 s, past
        // both delay and fade.
        _bed.Wait(0.15f);
        var waiting = bubble.Group.Alpha;
        _bed.Wait(0.4f);

        Assert.Equal((true, 0f), start);
        Assert.Equal(0f, waiting);
        Assert.Equal(1f, bubble.Group.Alpha);
    }

    [Fact]
    public void AShowWithoutFadeLeavesTheAlphaAlone()
    {
        var bubble = Bubble();
        // 0.4 is neither end of a fade, so a reset to 0 or a jump to 1 would show.
        bubble.Group!.Alpha = 0.4f;

        bubble.Show(fade: false);

        Assert.True(bubble.BubbleContainer!.ActiveSelf);
        Assert.Equal(0.4f, bubble.Group.Alpha);
    }

    [Fact]
    public void AFadingHideHidesTheBubbleOnlyOnceFadedOut()
    {
        var bubble = Bubble();
        bubble.Show(fade: false);

        bubble.Hide(fade: true);
        // The fade must last longer than 0.2 s and end by 0.35 s for both readings to hold.
        _bed.Wait(0.2f);
        var midway = bubble.BubbleContainer!.ActiveSelf;
        _bed.Wait(0.15f);

        Assert.True(midway);
        Assert.False(bubble.BubbleContainer.ActiveSelf);
        Assert.Equal(0f, bubble.Group!.Alpha);
    }

    [Fact]
    public void ANewFadeCompletesTheRunningOneFirst()
    {
        var bubble = Bubble();
        var log = new List<string>();
        bubble.FadeIn(0, () => log.Add("in"));
        _bed.Wait(0.1f);

        bubble.FadeOut(() => log.Add("out"));
        // Copied before time passes: FadeOut must run the first fade's callback within the call,
        // not on a later frame.
        var atOnce = log.ToList();
        _bed.Wait(0.35f);

        Assert.Equal(["in"], atOnce);
        Assert.Equal(["in", "out"], log);
    }

    private UISpeechBubbleElement Bubble()
    {
        var bubble = _bed.Add<UISpeechBubbleElement>("Speech");
        bubble.BubbleContainer = _bed.Add("Bubble", parent: bubble.Node);
        bubble.BubbleContainer.SetActive(false);
        bubble.Group = bubble.BubbleContainer.AddComponent<CanvasGroup>();
        return bubble;
    }
}
