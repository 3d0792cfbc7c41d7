/*
 * Checks the slide, zoom and fade transitions by stepping a headless scene frame by frame and
 * reading positions, scales and opacities between steps. Make builds a hidden view of the tested
 * class inside a ViewFixture, and each test then calls Show, Hide or Escape and runs a counted
 * number of frames. At 60 frames a second, those counts place the checks before or after the
 * expected end of a transition. Opacities that a test sets to 0 before Show make the fade-in
 * visible, and listeners have to be added before the call whose signal they count.
 */
using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Interface.Tests.Framework;

public sealed class TransitionTests
{
    private sealed class Slide : UIViewSlideTransition;

    private sealed class Zoom : UIViewZoomTransition;

    private sealed class Fade : UIViewFadeTransition
    {
        /// <summary>
        /// Make fills this in once the component exists; until then reading Group throws, so a
        /// transition run too early fails with a clear message instead of a null reference.
        /// </summary>
        public CanvasGroup? Faded { get; set; }

        public override CanvasGroup Group => Faded ?? throw new InvalidOperationException("The fade has no group.");
    }

    private const float Frame = 1f / 60f;

    /// <summary>A view with a 300-unit-high panel resting at <paramref name="restY"/> over a full-screen background.</summary>
    private static (ViewFixture F, T View, Image Background, RectTransform Panel, CanvasGroup Group) Make<T>(float restY = 40)
        where T : UIView, new()
    {
        var f = new ViewFixture();
        var root = new Node(typeof(T).Name);
        root.SetParent(f.Root.Node);
        root.Transform.Stretch();
        var view = root.AddComponent<T>();
        // The view is built by hand and not through the manager, so its signal bus and sounds are
        // set here directly.
        view.SignalBus = f.Bus;
        view.AudioManager = f.Sounds;
        var background = new Node("Background");
        background.SetParent(root);
        background.Transform.Stretch();
        var image = background.AddComponent<Image>();
        var panel = new Node("Panel");
        panel.SetParent(root);
        panel.Transform.SizeDelta = new Vector2(600, 300);
        panel.Transform.AnchoredPosition = new Vector2(0, restY);
        var group = panel.AddComponent<CanvasGroup>();
        // Each transition class has its own properties for the parts it animates. The slide gets
        // no group, and the fade gets nothing but the group, so its panel and background stay
        // outside the transition.
        switch (view)
        {
            case UIViewSlideTransition slide:
                slide.CanvasTransform = panel.Transform;
                slide.BackgroundImage = image;
                break;
            case UIViewZoomTransition zoom:
                zoom.CanvasTransform = panel.Transform;
                zoom.BackgroundImage = image;
                zoom.CanvasGroup = group;
                break;
            case Fade fade:
                fade.Faded = group;
                break;
        }

        // Deactivated last, so that the first Show of a test starts from a hidden view; Show does
        // nothing on a view that is already shown.
        root.SetActive(false);
        return (f, view, image, panel.Transform, group);
    }

    /// <summary>
    /// The start at -720 is the height of the 720-unit world, whatever the rest position. After 13
    /// frames (about 0.22 s) the slide is still running, and after 28 (about 0.47 s) it has ended
    /// at 40 with the background at opacity 0.5.
    /// </summary>
    [Fact]
    public void The_slide_rises_from_one_screen_below_to_the_rest_it_read_first_and_fades_the_background_in()
    {
        var (f, view, background, panel, _) = Make<Slide>(restY: 40);
        var shown = 0;
        view.OnShowDoneSignal.AddListener(() => shown++);

        view.Show();
        Assert.Equal(-720, panel.AnchoredPosition.Y);
        Assert.Equal(0f, background.Alpha);
        f.Host.Frames(13);
        Assert.Equal(0, shown);
        Assert.InRange(panel.AnchoredPosition.Y, -720, 40);
        f.Host.Frames(15);

        Assert.Equal(1, shown);
        Assert.Equal(40, panel.AnchoredPosition.Y, 3);
        Assert.Equal(0.5f, background.Alpha, 3);
        Assert.Equal([ViewSound.PopupIn], f.Sounds.Played);
    }

    [Fact]
    public void The_slide_escapes_downwards_hides_its_background_and_is_not_destroyed_and_raises_no_hide_done()
    {
        var (f, view, background, panel, _) = Make<Slide>();
        view.Show();
        f.Host.Frames(30);
        // Added after the view has settled, so it counts signals of the escape alone. It must stay
        // 0: this out transition deactivates the view without raising hide done.
        var hideDone = 0;
        view.OnHideDoneSignal.AddListener(() => hideDone++);

        view.Escape();
        Assert.True(view.IsHiding);
        f.Host.Frames(30);

        Assert.False(view.IsVisible);
        Assert.False(view.IsDestroyed);
        Assert.False(background.Node.ActiveSelf);
        Assert.Equal(-720, panel.AnchoredPosition.Y, 3);
        Assert.Equal(0, hideDone);
        Assert.Equal([ViewSound.PopupIn, ViewSound.PopupOut], f.Sounds.Played);
    }

    /// <summary>
    /// The rest position is read at the first Show and kept. A later Show without transition puts
    /// the panel back there and applies the overridden opacity of 0.8 instead of animating.
    /// </summary>
    [Fact]
    public void A_slide_shown_without_transition_is_at_rest_at_once_with_the_background_at_its_opacity_and_no_show_done()
    {
        var (f, view, background, panel, _) = Make<Slide>(restY: 25);
        view.OverrideBackgroundAlpha(0.8f);
        var shown = 0;
        view.OnShowDoneSignal.AddListener(() => shown++);
        // Moved after Make but before the first Show, so the rest that gets read is -300 and not
        // the 25 passed in.
        panel.AnchoredPosition = new Vector2(0, -300);
        view.Show();
        f.Host.Frames(30);
        view.Hide(false);

        view.Show(false);
        f.Host.Frames(30);

        // The count of 1 comes from the first, animated Show; the second one adds nothing to it.
        Assert.Equal(-300, view.InitAnchorPosY);
        Assert.Equal((-300f, 0.8f), (panel.AnchoredPosition.Y, background.Alpha));
        Assert.Equal(1, shown);
    }

    /// <summary>
    /// Ten frames into the hide the panel is between rest and -720. Show then puts it at -720 at
    /// once and slides it up from there, so it does not continue from the midway position. IsHiding
    /// stays true even after the panel is back at rest.
    /// </summary>
    [Fact]
    public void A_show_during_the_slides_hide_takes_over_from_where_the_panel_is_and_the_view_stays_hiding()
    {
        var (f, view, _, panel, _) = Make<Slide>(restY: 0);
        view.Show();
        f.Host.Frames(30);
        view.Hide();
        f.Host.Frames(10);
        var midway = panel.AnchoredPosition.Y;
        Assert.InRange(midway, -719, -1);

        view.Show();
        Assert.Equal(-720, panel.AnchoredPosition.Y);
        f.Host.Frames(30);

        Assert.Equal(0, panel.AnchoredPosition.Y, 3);
        Assert.True(view.IsVisible);
        Assert.True(view.IsHiding);
    }

    /// <summary>
    /// Two durations run side by side. The scale peaks near 1.2 at 15 frames (0.25 s), is
    /// unfinished at 26 (0.43 s) and done by 28 (0.47 s), while the fades need the full 0.6 s set
    /// here and are complete at 38 frames (0.63 s).
    /// </summary>
    [Fact]
    public void The_zoom_overshoots_and_settles_in_045_s_whatever_the_in_duration_while_the_fades_follow_it()
    {
        var (f, view, background, panel, group) = Make<Zoom>();
        view.TransitionInDuration = 0.6f;
        group.Alpha = 0;
        background.Alpha = 0;
        var shown = 0;
        view.OnShowDoneSignal.AddListener(() => shown++);

        view.Show();
        Assert.Equal(Vector2.Zero, panel.Scale);
        f.Host.Frames(15);
        Assert.Equal(1.2f, panel.Scale.X, 2);
        f.Host.Frames(11);
        Assert.Equal(0, shown);
        f.Host.Frames(2);

        Assert.Equal(1, shown);
        Assert.Equal(Vector2.One, panel.Scale);
        // Show done has already been raised although the background is still below its final 0.75:
        // the signal follows the scale and does not wait for the fades.
        Assert.InRange(background.Alpha, 0.1f, 0.74f);
        f.Host.Frames(10);
        Assert.Equal(0.75f, background.Alpha, 3);
        Assert.Equal(1f, group.Alpha, 3);
    }

    /// <summary>
    /// Nine frames (0.15 s) are enough for the scale and background to reach 0 and for the view to
    /// be deactivated. The group's fade takes longer and is caught partway, so a hidden view can
    /// still hold a partial opacity.
    /// </summary>
    [Fact]
    public void The_zoom_shrinks_out_in_its_out_duration_while_the_content_fades_over_the_in_duration()
    {
        var (f, view, background, panel, group) = Make<Zoom>();
        view.Show();
        f.Host.Frames(40);

        view.Escape();
        f.Host.Frames(9);
        Assert.False(view.IsVisible);
        Assert.Equal(0f, panel.Scale.X, 3);
        Assert.Equal(0f, background.Alpha, 3);
        Assert.InRange(group.Alpha, 0.01f, 0.99f);
        Assert.Equal([ViewSound.PopupIn, ViewSound.PopupOut], f.Sounds.Played);
        Assert.False(view.IsDestroyed);
    }

    /// <summary>
    /// The group starts at 0 because the fade runs from its current opacity. It is partway at 9
    /// frames (0.15 s) and complete at 19 (0.32 s), and show done comes with the end.
    /// </summary>
    [Fact]
    public void The_fade_brings_the_group_to_full_opacity_in_its_fade_time_and_then_raises_show_done()
    {
        var (f, view, _, _, group) = Make<Fade>();
        group.Alpha = 0;
        var shown = 0;
        view.OnShowDoneSignal.AddListener(() => shown++);

        view.Show();
        f.Host.Frames(9);
        Assert.InRange(group.Alpha, 0.01f, 0.99f);
        Assert.Equal(0, shown);
        f.Host.Frames(10);

        Assert.Equal(1, shown);
        Assert.Equal(1f, group.Alpha, 3);
        Assert.Equal([ViewSound.PopupIn], f.Sounds.Played);
    }

    /// <summary>
    /// Unlike the slide and the zoom, the fade destroys its view after an escape, and does so at
    /// the end: at 9 frames the view is hiding but still exists, at 20 it is gone.
    /// </summary>
    [Fact]
    public void The_fade_escapes_to_transparent_and_then_destroys_the_view()
    {
        var (f, view, _, _, group) = Make<Fade>();
        view.Show();
        f.Host.Frames(20);

        view.Escape();
        f.Host.Frames(9);
        Assert.True(view.IsHiding);
        Assert.False(view.IsDestroyed);
        f.Host.Frames(11);

        Assert.Equal(0f, group.Alpha, 3);
        Assert.True(view.IsDestroyed);
    }

    /// <summary>
    /// The group's opacity is the same just before and just after Show, so the fade-in continues
    /// without a jump. The interrupted escape must not destroy the view later, which the 20 further
    /// frames would reveal.
    /// </summary>
    [Fact]
    public void A_show_during_the_fade_out_takes_over_from_the_groups_opacity_and_the_escaped_view_is_not_destroyed()
    {
        var (f, view, _, _, group) = Make<Fade>();
        view.Show();
        f.Host.Frames(20);
        view.Escape();
        f.Host.Frames(9);
        var midway = group.Alpha;
        Assert.InRange(midway, 0.01f, 0.99f);

        view.Show();
        Assert.Equal(midway, group.Alpha);
        f.Host.Frames(20);

        Assert.Equal(1f, group.Alpha, 3);
        Assert.True(view.IsVisible);
        Assert.False(view.IsDestroyed);
    }
}
