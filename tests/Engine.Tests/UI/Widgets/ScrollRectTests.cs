/*
 * Checks a vertical scroll area: its normalized position, its edges, its motion after a release
 * and its change event. Setup builds the viewport and content and runs a frame, so each test
 * starts with the content at its top. The tests then set the position directly or feed pointer
 * frames one by one, and read the content's anchored Y, which grows as the content moves up to
 * show what lies lower.
 */
using System.Numerics;
using Engine.Device;
using Engine.UI.Widgets;

namespace Engine.Tests.UI.Widgets;

public class ScrollRectTests
{
    /// <summary>A 200 × 100 viewport (canvas 0..200, 0..100) with 200 × 500 content hanging from its top.</summary>
    private static (UiFixture F, ScrollRect Scroll) Setup(MovementType movement)
    {
        var f = new UiFixture();
        var view = f.Add("view", 0, 0, 200, 100);
        view.AddComponent<Image>();
        view.AddComponent<Mask>();
        var content = f.Add("content", 0, 0, 200, 500, view);
        // Anchor and pivot are both the top left corner, so Y is 0 when the tops meet and 400 at
        // the bottom end: 500 of content less the 100 in view.
        content.Transform.AnchorMin = content.Transform.AnchorMax = new Vector2(0, 1);
        content.Transform.Pivot = new Vector2(0, 1);
        content.Transform.AnchoredPosition = Vector2.Zero;
        var s = view.AddComponent<ScrollRect>();
        s.Content = content;
        s.Horizontal = false;
        s.MovementType = movement;
        f.Frame();
        return (f, s);
    }

    /// <summary>
    /// Three frames: press, one held move and release. The world is 500 high, so the viewport
    /// covers screen y 400 to 500 and the press has to fall in that band.
    /// </summary>
    private static void Drag(UiFixture f, float fromY, float toY)
    {
        f.Frame(new PointerFrame(new Vector2(100, fromY), true, true, false));
        f.Frame(new PointerFrame(new Vector2(100, toY), false, true, false));
        f.Frame(new PointerFrame(new Vector2(100, toY), false, false, true));
    }

    [Fact]
    public void At_rest_at_the_top_the_vertical_position_is_one_and_setting_it_moves_the_content()
    {
        var (_, s) = Setup(MovementType.Clamped);
        Assert.Equal(1, s.VerticalNormalizedPosition, 3);

        s.VerticalNormalizedPosition = 0;

        // The normalized position runs against the offset: 1 is the top with Y 0, and 0 is the
        // bottom with Y 400.
        Assert.Equal(400, s.Content!.Transform.AnchoredPosition.Y, 2);
        Assert.Equal(0, s.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void Clamped_content_stops_at_its_edge()
    {
        var (f, s) = Setup(MovementType.Clamped);

        Drag(f, 450, 300); // drag down by 150 at the top: nothing above to show

        Assert.Equal(0, s.Content!.Transform.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void Elastic_content_stretches_past_the_edge_then_springs_back()
    {
        var (f, s) = Setup(MovementType.Elastic);

        f.Frame(new PointerFrame(new Vector2(100, 420), true, true, false));
        f.Frame(new PointerFrame(new Vector2(100, 435), false, true, false)); // the drag begins here
        f.Frame(new PointerFrame(new Vector2(100, 495), false, true, false)); // 60 down past the top
        var stretched = s.Content!.Transform.AnchoredPosition.Y;
        // Negative because the content moves down from its top. The pointer went 60 px after the
        // drag began, so even the largest stretch allowed here stays short of it.
        Assert.InRange(stretched, -59, -1); // rubber band: less than the pointer moved
        f.Frame(new PointerFrame(new Vector2(100, 495), false, false, true));
        for (var i = 0; i < 120; i++)
        {
            f.Frame();
        }

        Assert.Equal(0, s.Content.Transform.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void A_flick_keeps_moving_and_slows_down_until_stopped()
    {
        var (f, s) = Setup(MovementType.Clamped);
        f.Frame(new PointerFrame(new Vector2(100, 480), true, true, false));
        // Six held moves of 10 px up the screen give the content an upward speed to keep after the
        // release.
        for (var y = 470; y >= 420; y -= 10)
        {
            f.Frame(new PointerFrame(new Vector2(100, y), false, true, false));
        }

        f.Frame(new PointerFrame(new Vector2(100, 420), false, false, true));
        var released = s.Content!.Transform.AnchoredPosition.Y;
        f.Frame();
        var speed1 = s.Velocity.Y;
        f.Frame();
        Assert.True(s.Content.Transform.AnchoredPosition.Y > released);
        // One frame later the speed must not have grown, and it is still at least 1, so the
        // content has not yet come to rest.
        Assert.InRange(s.Velocity.Y, 1, speed1);

        s.StopMovement();
        var stopped = s.Content.Transform.AnchoredPosition.Y;
        f.Frame();
        // Y is read after the stop and compared one frame later, so speed left over would show as
        // a difference.
        Assert.Equal(stopped, s.Content.Transform.AnchoredPosition.Y);
    }

    [Fact]
    public void Moving_the_content_reports_the_new_position()
    {
        var (_, s) = Setup(MovementType.Clamped);
        var reports = new List<float>();
        s.OnValueChanged.AddListener(p => reports.Add(p.Y));

        s.VerticalNormalizedPosition = 0.5f;

        // No frame runs after the assignment, so the report comes from the setter itself, and the
        // list of one element rules out a second report. Rounding absorbs float error in the
        // reported position.
        Assert.Equal([0.5f], reports.Select(r => MathF.Round(r, 3)));
    }
}
