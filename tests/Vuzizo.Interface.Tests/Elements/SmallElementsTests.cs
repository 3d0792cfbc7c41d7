/*
 * Drives small interface elements (a toggle switch, side scroll buttons, a loader, page dots and
 * text links) through a simulated screen and checks what they show and trigger. The builder
 * helpers create an element under a detached holder, assign its references, and only then let Show
 * attach it to the world and run a frame, so its components wake with those references in place.
 * The tests then call the element or submit pointer frames, running host frames where input or
 * animation has to take effect. Callbacks, jumps and opened addresses are collected in lists that
 * are compared whole, so one event too many fails as well.
 */
using System.Numerics;
using Engine.Device;
using Engine.Logging;
using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Tests.Framework;

namespace Vuzizo.Interface.Tests.Elements;

public sealed class SmallElementsTests
{
    /// <summary>A detached node of <paramref name="size"/>; <see cref="Show"/> puts it at the screen's centre, where its components wake.</summary>
    private static Node Place(ViewFixture f, string name, Vector2 size)
    {
        var holder = new Node("holder");
        return Ui.Box(holder, name, size, new Vector2(0.5f));
    }

    /// <summary>
    /// Moves the node out of its holder into the live world and runs one frame. Call it after the
    /// references are assigned, because waking components may read them.
    /// </summary>
    private static void Show(ViewFixture f, Node node)
    {
        node.SetParent(f.World.Root, keepWorld: false);
        f.Host.Frame();
    }

    /// <summary>A press at the screen's centre, a move by <paramref name="dx"/> pixels in two steps and a release.</summary>
    private static void Swipe(ViewFixture f, float dx)
    {
        // The start point lies inside the centred element. Each pointer state gets its own frame,
        // so with dx 25 the element sees x at 640, 652.5 and 665, and then the release at 665.
        var from = new Vector2(640, 360);
        f.World.Input.Submit(new PointerFrame(from, Pressed: true, Held: true, Released: false));
        f.Host.Frame();
        f.World.Input.Submit(new PointerFrame(from + new Vector2(dx / 2, 0), Pressed: false, Held: true, Released: false));
        f.Host.Frame();
        f.World.Input.Submit(new PointerFrame(from + new Vector2(dx, 0), Pressed: false, Held: true, Released: false));
        f.Host.Frame();
        f.World.Input.Submit(new PointerFrame(from + new Vector2(dx, 0), Pressed: false, Held: false, Released: true));
        f.Host.Frame();
    }

    /// <summary>
    /// Builds a switch with a real animator for its check mark. Changes receives the value of each
    /// OnToggle call, so a test can tell a silent state change from an announced one.
    /// </summary>
    private static (ViewFixture F, UIToggleButton Toggle, List<bool> Changes, Animator Checker) Toggle()
    {
        var f = new ViewFixture();
        var node = Place(f, "switch", new Vector2(120, 60));
        // The fill is a raycast target so that the pointer at the screen's centre has something to
        // hit.
        Ui.Fill(node, Palette.Gold, raycast: true);
        node.AddComponent<Toggle>();
        var controller = new AnimatorController("check").AddBool(UIToggleButton.IsOnParameter).AddState("OffAnimation", 0.2f).AddState(UIToggleButton.OnAnimationState, 0.2f);
        // The animator asks the node whether it is active in the hierarchy, which lets a test
        // deactivate the node and see how the check mark behaves meanwhile.
        var checker = new Animator(controller, () => node.ActiveInHierarchy);
        var toggle = node.AddComponent<UIToggleButton>();
        toggle.CheckerAnimator = checker;
        toggle.AudioManager = f.Sounds;
        var changes = new List<bool>();
        toggle.OnToggle = changes.Add;
        Show(f, node);
        return (f, toggle, changes, checker);
    }

    /// <summary>
    /// Beyond 20 pixels the direction decides: 25 turns the switch on, -25 turns it off, and 25 on
    /// a switch that is already on changes nothing and announces nothing. Exactly 20 still counts
    /// as short: (true, 20) flips to off, where a swipe to the right would have left it on, and
    /// (false, -20) flips to on.
    /// </summary>
    [Theory]
    [InlineData(false, 25, true, new[] { true })]
    [InlineData(true, 25, true, new bool[0])]
    [InlineData(true, -25, false, new[] { false })]
    [InlineData(false, 15, true, new[] { true })]
    [InlineData(true, 15, false, new[] { false })]
    [InlineData(true, 20, false, new[] { false })]
    [InlineData(false, -20, true, new[] { true })]
    public void A_swipe_past_twenty_pixels_sets_the_toggle_by_its_direction_and_a_shorter_one_flips_it(bool before, float dx, bool after, bool[] changes)
    {
        var (f, toggle, seen, checker) = Toggle();
        toggle.Initialize(before);

        Swipe(f, dx);

        Assert.Equal(after, toggle.IsOn);
        Assert.Equal(changes, seen);
        Assert.Equal(after, checker.GetBool(UIToggleButton.IsOnParameter));
        // One sound is expected per announced change, so a swipe that leaves the state as it was
        // must stay silent.
        Assert.Equal(changes.Length, f.Sounds.Played.Count);
    }

    [Fact]
    public void A_tap_flips_the_toggle_whatever_the_toolkit_toggle_reports()
    {
        var (f, toggle, seen, _) = Toggle();
        toggle.Initialize(true);

        // Assigning the toolkit's value counts as one flip and the tap below as another. The
        // switch starts on, so the list reads false and then true: the first entry is false
        // although the assigned value is true, which shows that the value itself is ignored.
        toggle.Node.GetComponent<Toggle>()!.IsOn = true;
        Swipe(f, 0);

        Assert.Equal([false, true], seen);
    }

    [Fact]
    public void Initializing_an_inactive_toggle_only_stores_the_state_and_the_check_mark_follows_when_it_is_enabled()
    {
        var (_, toggle, seen, checker) = Toggle();
        toggle.Node.SetActive(false);

        // While the node is inactive only the stored state changes; the animator's parameter stays
        // false until the node is enabled.
        toggle.Initialize(true);
        Assert.False(checker.GetBool(UIToggleButton.IsOnParameter));

        toggle.Node.SetActive(true);
        Assert.True(checker.GetBool(UIToggleButton.IsOnParameter));
        // No frame runs between enabling and this check, so the animator must jump straight to the
        // end of the on state (0.2 is the length given to AddState, 1 the finished position)
        // instead of playing it. Nothing is announced either, since Initialize is not a player's
        // change.
        Assert.Equal(new AnimatorStateInfo(UIToggleButton.OnAnimationState, 0, 0.2f, 1f), checker.GetCurrentState());
        Assert.Empty(seen);
    }

    /// <summary>
    /// Builds a bar for rows 0 to 99 with ten visible at a time. The target is the row of the
    /// player, or -1 for none, and Jumps collects the indices the bar asks to scroll to.
    /// </summary>
    private static (ViewFixture F, SideScrollButtonBar Bar, List<int> Jumps) Bar(int target)
    {
        var f = new ViewFixture();
        var container = Place(f, "side", new Vector2(80, 300));
        var up = Ui.Button(container, "up", ButtonKind.Secondary, new Vector2(60, 60));
        var down = Ui.Button(container, "down", ButtonKind.Secondary, new Vector2(60, 60));
        // Only the up button is moved to x 10 here; the slide checks compare against that resting
        // place.
        up.Transform.AnchoredPosition = new Vector2(10, 0);
        var bar = container.AddComponent<SideScrollButtonBar>();
        bar.SideScrollButtonsContainer = container;
        bar.SideScrollButtonUp = up;
        bar.SideScrollButtonDown = down;
        (bar.TopIndex, bar.BottomIndex, bar.TargetIndex, bar.MaxVisibleItems) = (0, 99, target, 10);
        var jumps = new List<int>();
        bar.OnScrollToIndexEvent.AddListener(jumps.Add);
        // Show already runs one frame; the second lets the bar settle before a test reads the
        // button positions.
        Show(f, container);
        f.Host.Frame();
        return (f, bar, jumps);
    }

    [Fact]
    public void The_side_buttons_slide_in_away_from_their_end_and_jump_to_the_players_row_when_it_lies_beyond_the_shown_rows()
    {
        var (f, bar, jumps) = Bar(target: 50);
        var (up, down) = (bar.SideScrollButtonUp!.Transform, bar.SideScrollButtonDown!.Transform);
        // Both buttons start hidden at x 70, which is the resting 10 plus the button's width of
        // 60.
        Assert.Equal((70f, 70f), (up.AnchoredPosition.X, down.AnchoredPosition.X));

        // Rows 0 to 9 are the top end, so only the down button slides in. Thirty frames are enough
        // for the slide to finish.
        bar.UpdateIndices(0, 9);
        f.Host.Frames(30);
        Assert.Equal((70f, 10f), (up.AnchoredPosition.X, down.AnchoredPosition.X));
        bar.OnSideScrollButtonDown();

        // In the middle both buttons are shown. Up goes to 0, because row 50 is not above the
        // shown rows, while down goes to 50 even though that row is already within 45 to 54.
        bar.UpdateIndices(45, 54);
        f.Host.Frames(30);
        Assert.Equal((10f, 10f), (up.AnchoredPosition.X, down.AnchoredPosition.X));
        bar.OnSideScrollButtonUp();
        bar.OnSideScrollButtonDown();

        // Row 50 now lies above the shown rows, so up jumps to it and down goes to the end, 99. No
        // frames run here: the jump follows the indices given last, not the state of the slide.
        bar.UpdateIndices(60, 69);
        bar.OnSideScrollButtonUp();
        bar.OnSideScrollButtonDown();

        Assert.Equal([50, 0, 50, 50, 99], jumps);
    }

    [Fact]
    public void Without_a_highlighted_row_the_side_buttons_jump_to_the_ends()
    {
        // A target of -1 is smaller than any shown index, so comparing it like a real row would
        // send the up button to -1. The expected 0 and 99 show that it is treated as no row.
        var (_, bar, jumps) = Bar(target: -1);
        bar.UpdateIndices(45, 54);

        bar.OnSideScrollButtonUp();
        bar.OnSideScrollButtonDown();

        Assert.Equal([0, 99], jumps);
    }

    /// <summary>
    /// Builds a loader whose two layers are separate nodes, with the turning image inside the On
    /// layer. On is switched off before Show, so the loader starts in its idle look.
    /// </summary>
    private static (ViewFixture F, LoaderElement Loader, Node On, Node Off, Image Image) Loader()
    {
        var f = new ViewFixture();
        var root = Place(f, "loader", new Vector2(80, 80));
        var on = Ui.Stretched(root, "On");
        var off = Ui.Stretched(root, "Off");
        var image = Ui.Fill(on, Palette.Gold);
        on.SetActive(false);
        var layers = root.AddComponent<LayerComposition>();
        layers.Layers = [new Layer(LoaderElement.LoaderOnLayer, on), new Layer(LoaderElement.LoaderOffLayer, off)];
        var loader = root.AddComponent<LoaderElement>();
        loader.LoaderLayerComposition = layers;
        loader.LoaderImage = image;
        Show(f, root);
        return (f, loader, on, off, image);
    }

    [Fact]
    public void The_loader_turns_clockwise_once_every_two_seconds_while_active_and_stops_where_it_is()
    {
        var (f, loader, on, off, image) = Loader();
        Assert.Equal((false, true), (on.ActiveSelf, off.ActiveSelf));

        loader.Activate();
        f.Host.Frames(60);
        Assert.Equal((true, false), (on.ActiveSelf, off.ActiveSelf));
        // Sixty frames give half a turn, and the negative angle is clockwise. The last argument
        // compares to one decimal place, which absorbs rounding summed over the frames.
        Assert.Equal(-180f, image.Transform.Rotation, 1);

        loader.Deactivate();
        // A loader that kept turning would move another 90 degrees in these frames, so the
        // unchanged angle proves that it stopped without snapping back.
        f.Host.Frames(30);
        Assert.Equal((false, true), (on.ActiveSelf, off.ActiveSelf));
        Assert.Equal(-180f, image.Transform.Rotation, 1);
        Assert.False(loader.IsActivated);
    }

    [Fact]
    public void Deactivating_a_loader_that_was_never_activated_leaves_it_alone()
    {
        var (_, loader, on, off, image) = Loader();
        // Puts the loader in a state it would not reach itself, with both layers active and an odd
        // angle. A Deactivate that did any work would switch a layer or reset the angle.
        image.Transform.Rotation = 12;
        on.SetActive(true);

        loader.Deactivate();

        Assert.Equal((true, true, 12f), (on.ActiveSelf, off.ActiveSelf, image.Transform.Rotation));
    }

    [Fact]
    public void The_dots_copy_the_inactive_model_one_per_page_mark_the_current_page_and_none_hides_the_navigation()
    {
        var f = new ViewFixture();
        var root = Place(f, "dots", new Vector2(200, 20));
        // The two models differ in size and sprite, so the checks below can tell which one a dot
        // was copied from.
        var active = Ui.Fill(Ui.Box(root, "active", new Vector2(16), new Vector2(0.5f)), Palette.Gold, StyleSprites.Circle);
        var inactive = Ui.Fill(Ui.Box(root, "inactive", new Vector2(12), new Vector2(0.5f)), Palette.InkFaint, StyleSprites.Pill);
        var dots = root.AddComponent<DotNavigation>();
        dots.ActiveDot = active;
        dots.InactiveDot = inactive;
        Show(f, root);
        // The models serve only as patterns and are hidden once the element wakes.
        Assert.Equal((false, false), (active.Node.ActiveSelf, inactive.Node.ActiveSelf));

        // Asking for four and then three must leave three dots, not seven.
        dots.SetNumDots(4);
        dots.SetNumDots(3);
        dots.SetActiveDot(1);

        Assert.Equal(3, dots.Dots.Count);
        // The filter skips the two hidden models, which are still children of the root, and
        // destroyed dots that may still be listed.
        Assert.Equal(3, root.Children.Count(c => !c.IsDestroyed && c.ActiveSelf));
        // The index counts from zero, so 1 marks the middle dot. It takes the sprite of the active
        // model.
        Assert.Equal([StyleSprites.Pill, StyleSprites.Circle, StyleSprites.Pill], dots.Dots.Select(d => d.Sprite));
        Assert.Equal(new Vector2(12), dots.Dots[0].Transform.SizeDelta);

        dots.SetNumDots(0);
        Assert.False(root.ActiveSelf);
    }

    /// <summary>
    /// Stands in for the platform and records each address, so that nothing is really opened and
    /// the exact string can be compared.
    /// </summary>
    private sealed class Opener : IUrlOpener
    {
        public List<string> Opened { get; } = [];

        public void OpenUrl(string url) => Opened.Add(url);
    }

    /// <summary>
    /// The scheme decides, and an address without one is refused. The last case has an accepted
    /// scheme but is refused for its control character.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/rules", true)]
    [InlineData("mailto:support@example.com", true)]
    [InlineData("http://example.com", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("rules.html", false)]
    [InlineData("https://example.com/\nrm -rf /", false)]
    public void A_tapped_link_opens_only_an_https_or_mailto_address_through_the_platform_and_others_are_logged(string link, bool opened)
    {
        var f = new ViewFixture();
        var node = Place(f, "terms", new Vector2(600, 60));
        var label = node.AddComponent<Label>();
        label.FontSize = 24;
        // A line break cannot stand in a tag; a bell character stands for the control characters.
        label.Text = $"<link=\"{link.Replace('\n', '\u0007')}\">Read the rules</link> or play on.";

        var helper = node.AddComponent<HypertextLinkHelper>();
        var opener = new Opener();
        helper.PlatformManager = opener;
        Show(f, node);
        // The test never sets this itself. Without it the label would not receive the taps below.
        Assert.True(label.RaycastTarget);

        // The first tap hits the first glyph of the link; the second, at nine tenths of the
        // glyphs, lands in the plain text after it and must neither open nor log anything.
        Tap(f, label, 0);
        Tap(f, label, 0.9f);

        Assert.Equal(opened ? [link] : [], opener.Opened);
        // Confirms that the control character really reached the label in the line break case, so
        // the refusal was tested on it.
        Assert.Equal(label.Text.Contains('\u0007'), !opened && link.Contains('\n'));
        Assert.Equal(opened ? 0 : 1, f.Host.Messages.Count(m => m.Type == LogType.Warning && m.Text.Contains("is not an https or mailto address", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_text_element_with_links_opens_the_tapped_one_and_nothing_outside_it()
    {
        var f = new ViewFixture();
        var node = Place(f, "rules", new Vector2(600, 60));
        var label = node.AddComponent<Label>();
        label.FontSize = 24;
        label.RaycastTarget = true;
        label.Text = "<link=\"mailto:support@example.com\">Write to us</link> any time.";
        var element = node.AddComponent<HyperlinkTextElement>();
        var opener = new Opener();
        element.PlatformManager = opener;
        Show(f, node);

        // Of the 21 visible characters the link covers the first 11. The tap at 0.95 falls behind
        // it and the one at 0.1 inside it, so exactly one address is expected.
        Tap(f, label, 0.95f);
        Tap(f, label, 0.1f);

        // The element's Text was never assigned here, so it must have found the label on its own
        // node.
        Assert.Same(label, element.Text);
        Assert.Equal(["mailto:support@example.com"], opener.Opened);
    }

    /// <summary>
    /// Taps the glyph at a fraction of the text, from 0 for the first to 1 for the last, rounding
    /// down: with 21 glyphs, 0.1 gives index 2. It needs a label that has been laid out, so call it
    /// after Show.
    /// </summary>
    private static void Tap(ViewFixture f, Label label, float along)
    {
        var glyph = label.TextInfo.Glyphs[(int)(along * (label.TextInfo.Glyphs.Count - 1))];
        // The baseline point sits at the glyph's edge, so a small offset moves the tap into its
        // body before the conversion to screen coordinates.
        var at = label.Transform.LocalToScreen(glyph.Baseline + new Vector2(2, 4));
        f.World.Input.Submit(new PointerFrame(at, Pressed: true, Held: true, Released: false));
        f.Host.Frame();
        f.World.Input.Submit(new PointerFrame(at, Pressed: false, Held: false, Released: true));
        f.Host.Frame();
    }
}
