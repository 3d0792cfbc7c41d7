/*
 * Exercises the tutorial overlay with elements that each test builds itself, through OverlayBed. A
 * test creates its elements, opens the overlay with them, taps or skips, and reads the controller,
 * the bubble or the recorded events. OverlayBed.Tap is a single background click followed by half
 * a second by default, so a text that is still typing costs a tap of its own. Cut-out positions
 * are compared through AssertOver, which allows for small rounding differences.
 */
using System.Numerics;
using Engine.UI.Widgets;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby.Tutorials;

namespace Vuzizo.Tests.Lobby.Tutorials;

/// <summary>The tutorial overlay: its steps, taps, the back key, skipping, cut-outs and their re-placing.</summary>
public class TutorialOverlayTests
{
    [Fact]
    public void A_tap_while_the_text_is_typing_only_completes_it_and_the_next_tap_shows_the_next_step()
    {
        var bed = new OverlayBed();
        // Four hundred characters outlast the half second that Open runs, so the first tap still
        // finds the text typing. A short key would be finished by then and the tap would change
        // the step.
        bed.Open(bed.Element(1, new string('x', 400)), bed.Element(2, "second"));
        Assert.False(bed.View.TalkingHeadView.IsDone);

        bed.Tap(then: 0.05f);

        Assert.True(bed.View.TalkingHeadView.IsDone);
        Assert.Equal(1, bed.Controller.CurrentOrderId);
        bed.Tap();
        Assert.Equal(2, bed.Controller.CurrentOrderId);
        Assert.Equal("second", bed.Bubble);
    }

    [Fact]
    public void The_back_key_acts_as_a_tap_and_never_closes_the_tutorial_by_itself()
    {
        var bed = new OverlayBed();
        bed.Open(bed.Element(1, "first"), bed.Element(2, "second"));

        // The key is short enough to be fully typed after Open, so one press already moves to step
        // 2. The second press, on the last step, ends the tutorial just as a tap there would.
        bed.Menu.Popups.PressBack();
        bed.Menu.Popups.Run(1f);
        Assert.True(bed.IsOpen);
        Assert.Equal(2, bed.Controller.CurrentOrderId);

        bed.Menu.Popups.PressBack();
        bed.Menu.Popups.Run(2f);
        Assert.False(bed.IsOpen);
        Assert.Equal(1, bed.Ended);
    }

    /// <summary>
    /// Both cases act twice on a one-step tutorial, yet the opener must be called back once and one
    /// finish event tracked. In the tapping case the second Tap looks the controller up again, so
    /// the view must still be listed half a second after the first. The expected text is a string
    /// because the event line prints the bool as True or False.
    /// </summary>
    [Theory]
    [InlineData(true, "True")]
    [InlineData(false, "False")]
    public void The_end_reports_whether_the_player_skipped_once_however_often_skip_is_pressed(bool skip, string reported)
    {
        var bed = new OverlayBed();
        bed.Open(bed.Element(1, "only"));

        if (skip)
        {
            bed.Controller.OnSkipClicked();
            bed.Controller.OnSkipClicked();
        }
        else
        {
            bed.Tap();
            bed.Tap();
        }

        bed.Menu.Popups.Run(1f);
        Assert.False(bed.IsOpen);
        Assert.Equal(1, bed.Ended);
        Assert.Equal([$"Menu_Tutorial_Finish tutorial_type=regular skip_tutorial={reported}"], bed.Events("Menu_Tutorial_Finish"));
    }

    [Fact]
    public void Elements_of_one_order_id_make_one_step_of_nested_cut_outs_told_by_the_first_and_steps_come_sorted()
    {
        var bed = new OverlayBed();
        var late = bed.Element(3, "late");
        var firstOfTwo = bed.Element(1, "a", new Vector2(-200, 0), position: TalkingHeadPositionId.TopRight, avatar: TalkingHeadAvatarId.Quillo, moreKeys: "a.more");
        var withoutMask = bed.Element(1, "b", new Vector2(0, 0), withMask: false);
        var secondOfTwo = bed.Element(1, "c", new Vector2(200, 0));
        // The element of step 3 is passed first to show that steps are sorted by order id, while
        // elements sharing an id keep the order they were passed in. The first of them supplies
        // the text, corner and character; its extra key neither appears in the bubble nor costs a
        // tap of its own.
        bed.Open(late, firstOfTwo, withoutMask, secondOfTwo);

        Assert.Equal([firstOfTwo, withoutMask, secondOfTwo], bed.Controller.CurrentTutorialElements);
        Assert.Equal("a", bed.Bubble);
        Assert.Equal(TalkingHeadView.TalkingHeadAvatarQuilloLayer, bed.View.TalkingHeadView.AvatarLayerComposition!.Active?.Name);
        Assert.Equal(new Vector2(1, 1), bed.View.TalkingHeadView.Node.Transform.Pivot);

        // Two cut-outs (the element without a mask makes none), the second inside the first, the darkener inside both.
        var masks = bed.Controller.CurrentSoftMasks;
        Assert.Equal(2, masks.Count);
        Assert.Same(masks[0].Node, masks[1].Node.Parent);
        Assert.Same(masks[1].Node, bed.View.MaskBackgroundImage.Node.Parent);
        Assert.All(masks, m => Assert.True(m.Inverted));
        AssertOver(firstOfTwo, masks[0]);
        AssertOver(secondOfTwo, masks[1]);

        bed.Tap();
        Assert.Equal(3, bed.Controller.CurrentOrderId);
        Assert.Equal("late", bed.Bubble);
        Assert.Single(bed.Controller.CurrentSoftMasks);
    }

    [Fact]
    public void A_size_change_re_places_the_cut_outs_on_the_next_frame_and_again_half_a_second_to_a_second_later()
    {
        var bed = new OverlayBed();
        var element = bed.Element(1, "only");
        bed.Open(element);
        var mask = bed.Controller.CurrentSoftMasks.Single();

        // The element moves before the signal is raised, and a single frame must be enough for the
        // cut-out to follow.
        element.Node.Transform.AnchoredPosition = new Vector2(150, 40);
        bed.View.OnDimensionChangeSignal.Invoke();
        bed.Menu.Host.Frame();
        AssertOver(element, mask);

        // Moved again with no new trigger: only the follow-up brings the hole back over it, within a second.
        element.Node.Transform.AnchoredPosition = new Vector2(-150, -40);
        bed.Menu.Host.Frame();
        // This shows that the cut-out does not simply track its element every frame; otherwise the
        // check after 1.1 s would prove nothing about the follow-up. The update flag being None at
        // the end means no re-placing is left pending.
        Assert.NotEqual(Centre(element.Node.Transform), Centre(mask.Node.Transform));
        bed.Menu.Popups.Run(1.1f);
        AssertOver(element, mask);
        Assert.Equal(UpdateFlag.None, bed.Controller.CurrentUpdateFlag);
    }

    /// <summary>
    /// Anchors and pivot all take the named corner, and the right-hand corners also shift 125 units
    /// to the left. TopRight, for example, gives (1, 1) for all three and a position of (-125, 0).
    /// </summary>
    [Theory]
    [InlineData(TalkingHeadPositionId.BottomLeft, 0f, 0f, 0f, 0f)]
    [InlineData(TalkingHeadPositionId.BottomRight, 1f, 0f, -125f, 0f)]
    [InlineData(TalkingHeadPositionId.TopLeft, 0f, 1f, 0f, 0f)]
    [InlineData(TalkingHeadPositionId.TopRight, 1f, 1f, -125f, 0f)]
    public void The_talking_head_stands_in_the_corner_its_element_names(TalkingHeadPositionId position, float ax, float ay, float px, float py)
    {
        var bed = new OverlayBed();
        bed.Open(bed.Element(1, "only", position: position));

        var t = bed.View.TalkingHeadView.Node.Transform;
        Assert.Equal((new Vector2(ax, ay), new Vector2(ax, ay), new Vector2(ax, ay), new Vector2(px, py)), (t.AnchorMin, t.AnchorMax, t.Pivot, t.AnchoredPosition));
    }

    [Fact]
    public void An_unknown_corner_leaves_the_talking_head_where_it_was_and_says_so()
    {
        var bed = new OverlayBed();
        // The first step puts the head in the top right corner, so a pivot still at (1, 1) after
        // the tap shows that the unhandled id of step 2 changed nothing.
        bed.Open(bed.Element(1, "first", position: TalkingHeadPositionId.TopRight), bed.Element(2, "second", position: TalkingHeadPositionId.Basis));

        bed.Tap();

        Assert.Equal(new Vector2(1, 1), bed.View.TalkingHeadView.Node.Transform.Pivot);
        Assert.Contains(bed.Menu.Host.Messages, m => m.Text.Contains("TutorialUIView ## Unhandled talking head position! Id: Basis", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_elements_the_tutorial_ends_at_once()
    {
        var bed = new OverlayBed();
        // With no steps the overlay closes by itself and still calls its opener back once. The
        // controller must not be asked for here, as its lookup fails once the view is gone.
        bed.Open();
        bed.Menu.Popups.Run(0.5f);

        Assert.False(bed.IsOpen);
        Assert.Equal(1, bed.Ended);
    }

    [Theory]
    [InlineData(false, "regular")]
    [InlineData(true, "replay")]
    public void Step_events_go_to_the_services_own_tracking_marked_as_first_run_or_replay(bool replay, string type)
    {
        var bed = new OverlayBed();
        // The model is created directly because OverlayBed.Open offers no way to set IsReplay.
        bed.Menu.Popups.Manager.Create(new MenuTutorialViewModel { IsReplay = replay, TutorialElements = [bed.Element(1, "only")] });
        bed.Menu.Popups.Run(0.5f);

        var intro = bed.Menu.Popups.Analytics.Tracked.Single(t => t.Name == "Menu_Tutorial_Intro");
        Assert.Equal(AnalyticFlag.Pelorin, intro.Flags);
        Assert.Equal(type, intro.Properties!["tutorial_type"]);
        // This extra call must track nothing: the count stays at the two events that opening the
        // tutorial produced.
        bed.Controller.TrackStep(string.Empty, 1, null);
        Assert.Equal(2, bed.Menu.Popups.Analytics.Tracked.Count(t => t.Name.StartsWith("Menu_Tutorial", StringComparison.Ordinal)));
    }

    /// <summary>
    /// World space is needed because targets and cut-outs have different parents, and cut-outs can
    /// be nested in each other, so their local positions are not comparable.
    /// </summary>
    private static Vector2 Centre(Engine.UI.Scene.RectTransform t) => t.TransformPoint(t.Rect.Center);

    private static void AssertOver(TutorialElement element, SoftMask mask)
    {
        var target = element.Node.Transform;
        Assert.Equal(Centre(target), Centre(mask.Node.Transform), new Tolerance());
        Assert.Equal(target.Size, mask.Node.Transform.Size, new Tolerance());
    }

    private sealed class Tolerance : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) < 0.5f;

        /// <summary>
        /// Closeness within half a unit has no matching hash, so one constant keeps equal vectors
        /// from ever having different hashes.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
