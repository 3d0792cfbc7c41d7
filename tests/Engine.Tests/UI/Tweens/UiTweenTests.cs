/*
 * Checks the tween shortcuts on nodes and widgets while a world is stepped. Setup installs a fresh
 * TweenManager and ties it to the world's AfterUpdate, so each frame of the fixture moves the
 * tweens on by a fixed time. The tests start a tween, run a number of frames and compare the
 * property with the value expected at that moment.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI.Tweens;
using Engine.UI.Widgets;

namespace Engine.Tests.UI.Tweens;

public class UiTweenTests
{
    private static (UiFixture F, TweenManager Tweens) Setup()
    {
        var f = new UiFixture();
        var tweens = new TweenManager();
        // The shortcuts take no manager, so this one must be in use before a test starts its
        // tweens.
        TweenManager.Use(tweens);
        // A quarter of a second per frame, so a tween of one second ends at the fourth.
        f.World.AfterUpdate += () => tweens.Update(0.25f, 0.25f);
        return (f, tweens);
    }

    [Fact]
    public void Shortcuts_move_their_property_over_time()
    {
        var (f, _) = Setup();
        var n = f.Add("card", 0, 0, 100, 100);
        var image = n.AddComponent<Image>();
        var group = n.AddComponent<CanvasGroup>();
        n.Transform.DOAnchorPosX(100, 1).SetEase(Ease.Linear);
        image.DOFillAmount(0, 1).SetEase(Ease.Linear);
        group.DOFade(0, 1).SetEase(Ease.Linear);

        f.Frame();
        f.Frame();

        // Two frames are half of the second: the position is halfway from 0 to 100, and the fill
        // and alpha halfway from 1 to 0.
        Assert.Equal(50, n.Transform.AnchoredPosition.X, 3);
        Assert.Equal(0.5f, image.FillAmount, 3);
        Assert.Equal(0.5f, group.Alpha, 3);
    }

    [Fact]
    public void Rotate_by_adds_to_the_rotation_without_wrapping_and_keeps_other_changes()
    {
        var (f, _) = Setup();
        var spinner = f.Add("spinner", 0, 0, 10, 10).Transform;
        spinner.Rotation = 30;
        spinner.DORotateBy(-360, 1).SetEase(Ease.Linear);

        f.Frame();
        spinner.Rotation += 5; // someone else turns it too
        f.Frame();
        f.Frame();
        f.Frame();

        // The result is -325: the full turn is not wrapped away, and the 5 degrees added midway
        // survive because the tween adds to the rotation instead of writing an absolute one.
        Assert.Equal(30 - 360 + 5, spinner.Rotation, 3);
    }

    [Fact]
    public void A_tween_on_a_destroyed_node_stops_silently()
    {
        var (f, tweens) = Setup();
        var n = f.Add("gone", 0, 0, 10, 10);
        var completed = false;
        n.Transform.DOScale(2, 1).OnComplete(() => completed = true);
        f.Frame();

        n.Destroy();
        // With the frame before the destruction, five frames pass the tween's whole second, so a
        // completion would have shown by now.
        f.Frame();
        f.Frame();
        f.Frame();
        f.Frame();

        Assert.False(completed);
        Assert.Equal(0, tweens.ActiveCount);
        Assert.DoesNotContain(f.Console.Lines, l => l.Type == Engine.Logging.LogType.Exception);
    }

    [Fact]
    public void A_path_ends_at_the_end_of_its_last_segment()
    {
        var (f, _) = Setup();
        var card = f.Add("card", 0, 0, 10, 10).Transform;
        card.AnchoredPosition = Vector2.Zero;
        card.DOAnchorPath([new Vector2(100, 0), new Vector2(0, 50), new Vector2(100, 50)], 1).SetEase(Ease.Linear);

        f.Frame();
        f.Frame();
        var middle = card.AnchoredPosition;
        f.Frame();
        f.Frame();

        // The first of the three points is the end; the other two only lift the curve on the way.
        Assert.Equal(new Vector2(100, 0), card.AnchoredPosition);
        Assert.True(middle.Y > 10, $"halfway along the curve it bulges upward, got {middle}");
    }
}
