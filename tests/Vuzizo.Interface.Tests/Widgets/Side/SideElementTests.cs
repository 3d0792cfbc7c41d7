/*
 * Checks two kinds of side element: panels that slide in and out from a resting place, and tile
 * notices that fade. Panel() and Notice() build them on the WidgetBed, and a test of sliding calls
 * Initialize before showing or hiding, since that puts the content at its hidden place. The tests
 * step time with Wait and compare positions or alphas with values worked out from the easing. They
 * also pin what happens when an animation is redundant, interrupted or destroyed.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI.Widgets;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Interface.Tests.Widgets.Side;

/// <summary>Side panels slide by their own height from their stored resting places; tile notices fade and take taps only when shown.</summary>
public sealed class SideElementTests
{
    /// <summary>
    /// Both coordinates are non-zero, so a panel that slid relative to the origin instead of its
    /// resting place would fail.
    /// </summary>
    private static readonly Vector2 Rest = new(40, 60);

    private readonly WidgetBed _bed = new();

    [Fact]
    public void APositionNeverStoredIsTheRectanglesPositionNow()
    {
        var panel = _bed.Add<SideElement>("Panel");
        var part = _bed.Add("Part").Transform;
        part.AnchoredPosition = new Vector2(7, 9);

        // Read before anything is stored, so the current position comes back; afterwards the
        // latest stored value wins and moving the part no longer changes it.
        var unstored = panel.GetStoredPosition(part);
        panel.StorePosition(part);
        part.AnchoredPosition = new Vector2(1, 1);
        panel.StorePosition(part);
        part.AnchoredPosition = new Vector2(-5, 0);

        Assert.Equal(new Vector2(7, 9), unstored);
        Assert.Equal(new Vector2(1, 1), panel.GetStoredPosition(part));
    }

    /// <summary>
    /// The content is 200 high: the bottom-left panel hides 200 below its rest, at y -140, and the
    /// top-right one 200 above it, at y 260.
    /// </summary>
    [Theory]
    [InlineData(false, -200f)]
    [InlineData(true, 200f)]
    public void APanelIsInitialisedHiddenItsOwnHeightBeyondItsRestingPlace(bool topRight, float offset)
    {
        var (panel, content) = Panel(topRight);

        panel.Initialize();

        Assert.False(panel.IsVisible);
        Assert.True(panel.Node.ActiveSelf);
        Assert.Equal(Rest + new Vector2(0, offset), content.Transform.AnchoredPosition);
    }

    /// <summary>
    /// The sequence's ease bends its timeline and the slide inside keeps the tween library's default ease (out-quad):
    /// halfway in, out-quad of out-quad of 0.5 (0.9375) of the way; halfway out, out-quad of in-quart of 0.5.
    /// </summary>
    [Fact]
    public void ShowingSlidesInOverASecondWithAnOutQuadAndHidingOutWithAnInQuart()
    {
        var (panel, content) = Panel(topRight: false);
        panel.Initialize();

        var show = panel.AnimateShow();
        // Half of the one-second timeline: out-quad of 0.5 is 0.75 and out-quad of 0.75 is 0.9375,
        // which leaves 12.5 of the 200 to go, at y 47.5.
        _bed.Wait(0.5f);
        var halfIn = content.Transform.AnchoredPosition.Y;
        _bed.Wait(0.55f);
        var shownAfter = panel.IsVisible;
        var atRest = content.Transform.AnchoredPosition;
        panel.AnimateHide();
        _bed.Wait(0.5f);
        // In-quart of 0.5 is 0.0625 and out-quad of that is about 0.121, so the content has moved
        // about 24 down, to y 35.8.
        var halfOut = content.Transform.AnchoredPosition.Y;
        _bed.Wait(0.55f);

        Assert.False(show.IsActive);
        Assert.Equal(Rest.Y - 200 * (1 - 0.9375f), halfIn, 1);
        Assert.True(shownAfter);
        Assert.Equal(Rest, atRest);
        Assert.Equal(Rest.Y - 200 * OutQuad(0.0625f), halfOut, 1);
        Assert.False(panel.IsVisible);
        Assert.Equal(Rest.Y - 200, content.Transform.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void AnAnimationToTheStateAlreadyShownMovesNothingAndOnlySetsTheState()
    {
        var (panel, content) = Panel(topRight: true);
        panel.Initialize();
        panel.Show();
        // Moves the content off its rest, so the last assertion shows that a zero-length show
        // still puts it back there.
        content.Transform.AnchoredPosition = new Vector2(3, 3);

        var show = panel.AnimateShow();
        _bed.Host.Frames(2);

        Assert.Equal(0, show.Duration);
        Assert.False(show.IsActive);
        Assert.True(panel.IsVisible);
        Assert.Equal(Rest, content.Transform.AnchoredPosition);
    }

    [Fact]
    public void ATileNoticeTakesTapsOnlyWhileShownAndHidesAtOnce()
    {
        var notice = Notice();

        notice.Hide();
        var hidden = (notice.Group!.Alpha, notice.Group.Interactable, notice.Group.BlocksRaycasts);
        notice.AnimateShow(0.4f);
        // Read before any time passes: taps are switched at the start of a fade, not at its end.
        var fadingIn = (notice.Group.Interactable, notice.Group.BlocksRaycasts);
        _bed.Wait(0.2f);
        var half = notice.Group.Alpha;
        notice.AnimateHide(0.4f);
        var fadingOut = (notice.Group.Interactable, notice.Group.BlocksRaycasts);

        Assert.Equal((0f, false, false), hidden);
        Assert.Equal((true, true), fadingIn);
        Assert.Equal(0.5f, half, 2);
        Assert.Equal((false, false), fadingOut);
    }

    [Fact]
    public void ShowingWhileAHideFadeRunsFirstRunsTheHidesCompletionThenFadesInFromWhereItStands()
    {
        var notice = Notice();
        notice.Group!.Alpha = 1;
        var log = new List<string>();
        // Logs the alpha at the moment of completion; 0.50 shows that the interrupted hide stops
        // where it stands and does not jump to 0 first.
        notice.AnimateHide(1f).OnComplete(() => log.Add($"hidden at {notice.Group.Alpha:0.00}"));
        _bed.Wait(0.5f);

        notice.AnimateShow(1f).OnComplete(() => log.Add("shown"));
        var from = notice.Group.Alpha;
        // The new fade runs from 0.5 to 1 over its full second, so half a second in it stands at
        // 0.5 + 0.5 * 0.5 = 0.75.
        _bed.Wait(0.5f);
        var midway = notice.Group.Alpha;
        _bed.Wait(0.55f);

        Assert.Equal(["hidden at 0.50", "shown"], log);
        Assert.Equal(0.5f, from, 2);
        Assert.Equal(0.75f, midway, 2);
        Assert.Equal(1f, notice.Group.Alpha);
    }

    [Fact]
    public void DestroyingANoticeStopsItsFadeWithoutItsCompletion()
    {
        var notice = Notice();
        var completed = false;
        notice.AnimateShow(1f).OnComplete(() => completed = true);

        notice.Node.Destroy();
        // Waits past the one-second fade, so a completion that was merely late would still be
        // caught.
        _bed.Wait(1.2f);

        Assert.False(completed);
    }

    /// <summary>
    /// Mirrors the default ease of the slide so that the expected halfway-out position can be
    /// computed.
    /// </summary>
    private static float OutQuad(float t) => 1 - (1 - t) * (1 - t);

    private (ItemGrantSideElement Panel, Engine.UI.Scene.Node Content) Panel(bool topRight)
    {
        var node = _bed.Add("Panel", new Vector2(600, 400));
        var content = _bed.Add("Content", new Vector2(300, 200), node);
        // The resting place must be set before Initialize runs, because the hidden place is
        // measured from it.
        content.Transform.AnchoredPosition = Rest;
        ItemGrantSideElement panel = topRight ? node.AddComponent<ItemGrantTopRightElement>() : node.AddComponent<ItemGrantBottomLeftElement>();
        panel.Content = content.Transform;
        return (panel, content);
    }

    private TableTileSideElement Notice()
    {
        var notice = _bed.Add<TableTileSideElement>("Notice");
        notice.Group = notice.Node.AddComponent<CanvasGroup>();
        return notice;
    }
}
