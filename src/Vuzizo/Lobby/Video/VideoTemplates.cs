/*
 * Builds the node tree of the video player and hands its pieces back as VideoParts, through which
 * VideoUIView exposes them to its controller. RulesScreen registers Build as the template of the
 * rules video screen. The order in which nodes are created is the layering: background, picture,
 * tap area, buffering ring, then controls. Two groups split the fading, one for the whole screen
 * and one for the controls alone. The helpers below make the ring, the switches and the seek bar,
 * and attach the element components the controller listens to.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using TextAnchor = Engine.UI.Layout.TextAnchor;

namespace Vuzizo.Lobby.Video;

/// <summary>
/// The video player's template: the video full screen over the dark scrim, the whole picture one button; over it the
/// controls: the round close button in the top-right corner, a large gold play and pause disc in the middle, and a
/// bottom bar with the second play and pause pill, the sound pill, the seek bar in gold on the felt and the time.
/// The buffering ring turns in the middle while the video loads.
/// </summary>
public static class VideoTemplates
{
    /// <summary>
    /// Each pair is passed as positive text, then negative text. The playback switches are positive
    /// while paused, so "play" comes first; the sound switch is positive while the sound is on.
    /// </summary>
    public const string PlayKey = "video.play";
    public const string PauseKey = "video.pause";
    public const string SoundOnKey = "video.sound.on";
    public const string SoundOffKey = "video.sound.off";

    private const float BarHeight = 72;
    private static readonly Vector2 Centre = new(0.5f);
    /// <summary>
    /// The width also places the sound pill and the left end of the seek bar, so widening the pills
    /// moves both.
    /// </summary>
    private static readonly Vector2 PillSize = new(132, 44);

    /// <summary>The rules video, opened by the game-mode screen (no id opens it).</summary>
    public static ScreenDeclaration RulesScreen { get; } =
        ScreenDeclaration.For<GameModeTutorialVideoViewModel, GameModeTutorialVideoUIView, GameModeTutorialVideoUIViewController>()
            .Template<VideoParts>(Build);

    /// <summary>Builds the player's pieces on <paramref name="view"/>'s root, drawing the videos of <paramref name="library"/>.</summary>
    public static VideoParts Build(VideoUIView view) => Build(view, RulesVideoLibrary.Instance);

    /// <summary>
    /// Takes the library as an argument so that the same player can draw other videos. A null view
    /// throws before any node is created.
    /// </summary>
    public static VideoParts Build(VideoUIView view, IRenderedVideoLibrary library)
    {
        ArgumentNullException.ThrowIfNull(view);
        var root = view.Node;
        // Lies outside the Screen node because the view fades it separately, over 0.3 seconds
        // against 0.15 for the screen group.
        var background = Ui.Fill(Ui.Stretched(root, "Background"), Palette.Scrim, raycast: true);
        var screen = Ui.Stretched(root, "Screen");
        var screenGroup = screen.AddComponent<CanvasGroup>();

        var video = Ui.Stretched(screen, "Video");
        // The player adds its picture under this node and destroys it on release. Drawn directly
        // under Video, a picture made later would come after the tap area and lie over it.
        var picture = Ui.Stretched(video, "Frames");
        var player = video.AddComponent<RenderedVideoPlayer>();
        player.Library = library;
        player.Screen = picture;
        // Fully transparent but still a raycast target, so a tap anywhere on the picture reaches
        // the button that shows or hides the controls.
        var tap = Ui.Fill(Ui.Stretched(video, "Tap"), Color.White.WithAlpha(0), raycast: true);
        var videoButton = ButtonElement.Attach<ButtonElement>(tap.Node.AddComponent<Button>());

        // A child of the screen and not of the navigation, so the ring stays visible when the
        // controls have faded out.
        var buffer = Buffer(screen);

        var navigation = Ui.Stretched(screen, "Navigation");
        // The view also turns this group's input off when the controls hide; taps then fall
        // through to the video button, which brings them back.
        var navigationGroup = navigation.AddComponent<CanvasGroup>();
        var closeCorner = Ui.Box(navigation, "CloseCorner", new Vector2(Shapes.CloseButtonSize), Vector2.One, new Vector2(-Spacing.XL - Spacing.M, -Spacing.XL - Spacing.M));
        var close = ButtonElement.Attach<ButtonElement>(Ui.CloseButton(closeCorner));
        var middle = Disc(navigation);

        var bar = Ui.BottomBand(navigation, "Bar", BarHeight);
        // Takes raycasts so that a tap between the bar's pieces does not reach the video button
        // behind and toggle the controls.
        Ui.Fill(bar, Palette.FeltDark.WithAlpha(0.85f), raycast: true);
        var bottomPlayback = Pill(bar, "Playback", new Vector2(Spacing.L, 0), PlayKey, PauseKey);
        var sound = Pill(bar, "Sound", new Vector2(Spacing.L + PillSize.X + Spacing.M, 0), SoundOnKey, SoundOffKey);
        var timeBox = Ui.Box(bar, "Time", new Vector2(160, 40), new Vector2(1, 0.5f), new Vector2(-Spacing.L, 0));
        // Only a starting text: the controller's Tick writes the played time and the length over
        // it each frame.
        var time = Ui.Text(timeBox, "00:00 / 00:00", TextStyle.OnFelt.WithSize(TypeScale.Label), TextAnchor.MiddleRight);
        time.RichText = false;
        var timeElement = time.Node.AddComponent<TextElement>();
        timeElement.Text = time;
        // The left margin clears both pills and their gaps; the right one is the time box's 160
        // plus a gap on either side. Change that 160 together with the box's width above, or the
        // bar and the time will overlap or drift apart.
        var slider = Slider(bar, Spacing.L + 2 * PillSize.X + 2 * Spacing.M + Spacing.S, 160 + 2 * Spacing.L);

        return new VideoParts
        {
            BufferImageElement = buffer,
            CloseButtonElement = close,
            VideoButtonElement = videoButton,
            ScreenGroup = screenGroup,
            NavigationGroup = navigationGroup,
            BackgroundImage = background,
            BottomPlaybackButtonElement = bottomPlayback,
            PlaybackButtonElement = middle,
            SoundButtonElement = sound,
            SliderElement = slider,
            TimeTextElement = timeElement,
            VideoPlayer = player,
        };
    }

    /// <summary>
    /// The element sits on the outer node and is given both the disc and the ring. The view hides
    /// it on initialising, and the controller starts it while the video is not ready.
    /// </summary>
    private static BufferImageElement Buffer(Node parent)
    {
        var node = Ui.Box(parent, "Buffer", new Vector2(96), Centre);
        var disc = Ui.Fill(node, Palette.Scrim.WithAlpha(0.6f), StyleSprites.Circle);
        var ring = Ui.Stretched(node, "Ring", 12).AddComponent<ArcGraphic>();
        ring.Color = Palette.Gold;
        ring.Thickness = 8;
        var element = node.AddComponent<BufferImageElement>();
        element.Image = disc;
        element.Circle = ring;
        return element;
    }

    /// <summary>
    /// The middle switch: a gold disc saying play while paused; while playing it is only the place a tap pauses, drawn
    /// as nothing, so that it never covers the cards the video shows there (the bar's switch says pause).
    /// </summary>
    private static SwitchButtonElement Disc(Node parent)
    {
        var node = Ui.Box(parent, "PlaybackMiddle", new Vector2(128), Centre);
        // Gives the button a hit area of the full 128 square that does not depend on which face is
        // showing.
        Ui.Fill(node, Color.White.WithAlpha(0), raycast: true);
        var button = node.AddComponent<Button>();
        var play = Face(node, "Play", PlayKey, Palette.Gold, Palette.Ink, StyleSprites.Circle, TypeScale.Heading);
        // With a null key Face adds no label, leaving a transparent image that still takes taps.
        var pause = Face(node, "Pause", null, Color.White.WithAlpha(0), Palette.Ink, StyleSprites.Circle, TypeScale.Label);
        var element = node.AddComponent<SwitchButtonElement>();
        element.Button = button;
        element.PositiveImage = play;
        element.NegativeImage = pause;
        return element;
    }

    /// <summary>
    /// The positive key goes to the "On" face and the negative one to "Off". A positive playback
    /// state makes the controller pause, and a positive sound state unmutes, so swapping the keys
    /// would make a pill say the opposite of its state.
    /// </summary>
    private static SwitchButtonElement Pill(Node bar, string name, Vector2 offset, string positiveKey, string negativeKey)
    {
        var node = Ui.Box(bar, name, PillSize, new Vector2(0, 0.5f), offset);
        Ui.Fill(node, Color.White.WithAlpha(0), raycast: true);
        var button = node.AddComponent<Button>();
        var positive = Face(node, "On", positiveKey, Palette.ButtonPrimary, Palette.Chalk, StyleSprites.Pill, TypeScale.Label);
        var negative = Face(node, "Off", negativeKey, Palette.Rim, Palette.Ink, StyleSprites.Pill, TypeScale.Label);
        var element = node.AddComponent<SwitchButtonElement>();
        element.Button = button;
        element.PositiveImage = positive;
        element.NegativeImage = negative;
        return element;
    }

    /// <summary>
    /// Returns the image for the switch to use as one of its two faces. The label starts empty,
    /// since its text comes from the localization key on the LocaRichTextLabel beside it.
    /// </summary>
    private static Image Face(Node parent, string name, string? key, Color face, Color ink, Engine.UI.Sprites.Sprite sprite, float size)
    {
        var node = Ui.Stretched(parent, name);
        var image = Ui.Fill(node, face, sprite, raycast: true);
        if (key is not null)
        {
            var label = Ui.Text(node, string.Empty, new TextStyle(size, true, ink));
            label.Node.AddComponent<LocaRichTextLabel>().SetLocalizationKey(key, update: false);
        }

        return image;
    }

    private static SliderElement Slider(Node bar, float left, float right)
    {
        var node = Ui.Stretched(bar, "Slider");
        // The node is stretched over the bar, so a negative size delta shrinks it: the height
        // becomes 72 - 56 = 16. With left 300 and right 200 it is 500 narrower than the bar, and
        // the shift of (300 - 200) / 2 = 50 puts the margins at exactly 300 and 200.
        node.Transform.SizeDelta = new Vector2(-(left + right), -(BarHeight - 16));
        node.Transform.AnchoredPosition = new Vector2((left - right) / 2, 0);
        var track = Ui.Fill(node, Palette.Felt, StyleSprites.Pill, raycast: true);
        var fillNode = Ui.Stretched(node, "Fill");
        // Both horizontal anchors are now at the left edge, so the bar starts empty; a right
        // anchor of 0.25 would fill a quarter of the track.
        fillNode.Transform.AnchorMax = new Vector2(0, 1);
        var fill = Ui.Fill(fillNode, Palette.Gold, StyleSprites.Pill);
        // Anchored to the right edge of the fill and not to the track, so the handle follows the
        // end of the fill as it grows.
        var handle = Ui.Box(fillNode, "Handle", new Vector2(28), new Vector2(1, 0.5f));
        Ui.Fill(handle, Palette.Chalk, StyleSprites.Circle);
        var element = node.AddComponent<SliderElement>();
        element.FillImage = fill;
        element.RaycastImage = track;
        element.Handle = handle.Transform;
        return element;
    }
}
