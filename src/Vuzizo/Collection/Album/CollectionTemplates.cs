/*
 * Builds the album screen's node tree in code and returns the references to it as CollectionParts.
 * Screen registers Build with the screen's model, view, controller and installer. Build works from
 * back to front: frame, countdown pill, reward strip, pages, foot buttons, zoom and blocker, so
 * the order of its steps also decides what covers what. Alternatives that share a place are
 * grouped into layer compositions under the controller's layer names, and the private helpers make
 * the repeated pieces.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Collection.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection;

/// <summary>
/// The sticker album screen's template: a full screen on the felt with its walnut bar (the album's name, the close
/// button, or a back arrow on a collection's page) and the album's countdown on a pill under it; a paper strip at the
/// top right with the album's reward bar, or the open collection's reward; the album page of collection tiles or a
/// collection's sticker cards in the middle; and a row of round buttons along the foot: the explanation, the earlier
/// albums, the duplicates with their points bar and the packs with their count.
/// </summary>
public static class CollectionTemplates
{
    /// <summary>
    /// The grid builders take the rows first and the count per row second, so 2 and 6 stand for two
    /// rows of six.
    /// </summary>
    public const int TilesPerRow = 6;
    public const int TileRows = 2;
    public const int StickersPerRow = 6;
    public const int StickerRows = 2;

    /// <summary>
    /// Build is handed over as a method, not called here. It reads Centre, whose initialiser comes
    /// after this one, so it must not run before the type's static fields are set.
    /// </summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<CollectionUIViewModel, CollectionUIView, CollectionUIViewController>()
            .TemplateWithInstaller<CollectionParts, CollectionUIViewInstaller>(Build)
            .WithTemplates(CollectionWidgetTemplates.Tile, CollectionWidgetTemplates.StickerCard)
            .OpenedBy(ViewId.Collections);

    private static readonly Vector2 Centre = new(0.5f);

    /// <summary>
    /// Texts that depend on data start empty and are filled through the returned parts; fixed ones
    /// get their localisation key here.
    /// </summary>
    private static CollectionParts Build(CollectionUIView view)
    {
        // Everything is built below this node, so the view can slide the whole screen by moving
        // one rectangle. A part added directly to the view's node would stay behind.
        var slide = Ui.Stretched(view.Node, "Slide");
        var frame = ScreenFrame.Build(slide, string.Empty);
        // An album name can be long, so the title may shrink from the Title size down to the
        // Heading size.
        frame.Title.AutoSize = true;
        (frame.Title.AutoSizeMin, frame.Title.AutoSizeMax) = (TypeScale.Heading, TypeScale.Title);
        // The frame's own back button serves as the close button and has its glyph replaced. The
        // glyph is found by the child name "Label"; First throws if the frame builder stops using
        // that name.
        var close = frame.Back;
        // On the album's own pages the bar's button closes the screen; the back arrow only shows on a collection's page.
        close.Node.Children.First(c => c.Name == "Label").GetComponent<Label>()!.Text = "×";
        var back = Ui.Button(frame.Bar, "«", ButtonKind.Secondary, new Vector2(Shapes.ButtonHeight), "BackArrow");
        // Anchors and pivot sit at the middle of the bar's left edge, so the offset below is the
        // gap between that edge and the arrow.
        var bt = back.Node.Transform;
        bt.AnchorMin = bt.AnchorMax = bt.Pivot = new Vector2(0, 0.5f);
        bt.AnchoredPosition = new Vector2(Spacing.L, 0);
        // The two buttons are alternatives: the controller picks the layer by name, so the names
        // here have to be its constants.
        var backLayers = CollectionUi.Looks(frame.Bar, "Back", new Layer(CollectionUIViewController.ExitLayer, close.Node), new Layer(CollectionUIViewController.BackLayer, back.Node));

        var content = frame.Content;
        // The countdown's pill hangs under the title.
        var timerPill = Ui.Box(slide, "AlbumTimer", new Vector2(360, 40), new Vector2(0.5f, 1), new Vector2(0, -ScreenFrame.BarHeight + 2));
        Ui.Fill(timerPill, Palette.Walnut, StyleSprites.Pill);
        // Each state of the countdown has a label of its own on the same pill, so a colour change,
        // such as the red warning on this one, does not carry over to the others.
        var albumTimer = Line(timerPill, "Remaining", TextStyle.Body.WithSize(TypeScale.Label).WithColor(Palette.Chalk));
        var expiryTimer = Line(timerPill, "Expiry", TextStyle.Body.WithSize(TypeScale.Label).WithColor(Palette.Gold));
        var nextTimer = Line(timerPill, "Next", TextStyle.Body.WithSize(TypeScale.Label).WithColor(Palette.Chalk));
        var closedText = Line(timerPill, "Closed", TextStyle.Body.WithSize(TypeScale.Label).WithColor(Palette.Gold));
        // The None layer has no nodes, so with it no line is shown. The pill's background is in no
        // layer and does not depend on the choice.
        var sublines = CollectionUi.Looks(timerPill, "Subline",
            new Layer(CollectionUIViewController.SublineNone),
            new Layer(CollectionUIViewController.SublineTimer, albumTimer.Node),
            new Layer(CollectionUIViewController.SublineExpiryPhase, expiryTimer.Node),
            new Layer(CollectionUIViewController.SublineNextAlbum, nextTimer.Node),
            new Layer(CollectionUIViewController.SublineAlbumClosed, closedText.Node));

        // The reward strip: the album's reward bar, or the open collection's reward.
        var strip = Ui.Box(slide, "TopWin", new Vector2(380, 64), new Vector2(1, 1), new Vector2(-Spacing.L, -ScreenFrame.BarHeight - Spacing.S));
        // This bar and TopWinBarProgress both stretch over the same strip. They are in no layer
        // composition, because the view slides one out before the other comes in.
        var winBar = Ui.Stretched(strip, "TopWinBar");
        var winGroup = winBar.AddComponent<CanvasGroup>();
        Ui.Fill(winBar, Palette.Paper, StyleSprites.Pill);
        // The two captions are stacked at the left, 12 above and 12 below the strip's middle, with
        // the amount at the right. Captions of 180 and an amount of 160 leave 40 of the strip's
        // 380 for margins.
        var rewardLabel = Keyed(Ui.Text(Ui.Box(winBar, "RewardLabel", new Vector2(180, 28), new Vector2(0, 0.5f), new Vector2(Spacing.M, 12)), string.Empty, TextStyle.Caption, Engine.UI.Layout.TextAnchor.MiddleLeft));
        var winLabel = Keyed(Ui.Text(Ui.Box(winBar, "WinLabel", new Vector2(180, 28), new Vector2(0, 0.5f), new Vector2(Spacing.M, -12)), string.Empty, TextStyle.Caption.WithColor(Palette.Walnut), Engine.UI.Layout.TextAnchor.MiddleLeft));
        var rewardValue = Ui.Text(Ui.Box(winBar, "RewardValue", new Vector2(160, 48), new Vector2(1, 0.5f), new Vector2(-Spacing.M, 0)), string.Empty, TextStyle.Heading.WithColor(Palette.Walnut), Engine.UI.Layout.TextAnchor.MiddleRight);
        var progress = Ui.Stretched(strip, "TopWinBarProgress");
        var progressGroup = progress.AddComponent<CanvasGroup>();
        Ui.Fill(progress, Palette.Paper, StyleSprites.Pill);
        var rewardBar = CollectionUi.Bar(progress, "RewardBar", new Vector2(340, 24), new Vector2(0.5f, 0), new Vector2(0, Spacing.S));
        var albumReward = Ui.Text(Ui.Box(progress, "AlbumReward", new Vector2(340, 28), new Vector2(0.5f, 1), new Vector2(0, -Spacing.XS)), string.Empty, TextStyle.Caption.WithColor(Palette.Ink));
        albumReward.Bold = true;

        // The pages.
        var pages = Ui.Box(content, "Pages", new Vector2(1200, 480), Centre, new Vector2(0, -8));
        // The pages share one box of 1200 by 480 and lie on top of each other; the Main
        // composition below chooses the one to show.
        var albumPage = Ui.Stretched(pages, "AlbumPage");
        var albumGrid = CollectionWidgetTemplates.AlbumPage(albumPage, TileRows, TilesPerRow);
        var stickerPage = Ui.Stretched(pages, "StickerPage");
        var collectionTitle = Ui.Text(Ui.Box(stickerPage, "CollectionTitle", new Vector2(600, 40), new Vector2(0, 1), new Vector2(300 + Spacing.L, 8)), string.Empty, TextStyle.Heading.WithColor(Palette.Gold), Engine.UI.Layout.TextAnchor.MiddleLeft);
        var stickerGrid = CollectionWidgetTemplates.StickerPage(stickerPage, StickerRows, StickersPerRow);
        // Moves the cards down by 16 to make room for the collection's title above them.
        stickerGrid.Transform.AnchoredPosition = new Vector2(0, -16);
        // The page's inner widgets come back as out parameters because the parts need them, while
        // the layer needs just the panel.
        var locked = LockedPage(pages, out var unlockTitle, out var unlockInfo, out var confirm, out var confirmText);
        // This page and the next show the same header text. They differ in the pill, where
        // AlbumPhases shows the countdown once a next album's start is known.
        var noAlbum = Message(pages, "NoAlbum", "collection.noCurrentAlbum.header");
        var nextAlbum = Message(pages, "NextAlbum", "collection.noCurrentAlbum.header");
        var loading = Message(pages, "Loading", "collection.view.loading");
        var error = Message(pages, "DataError", "collection.view.dataError");
        // A new page needs a layer here and a name in the controller; a page left out of the list
        // would not be switched with the others.
        var main = CollectionUi.Looks(slide, "Main",
            new Layer(CollectionUIViewController.LockedLayer, locked),
            new Layer(CollectionUIViewController.NoAlbumLayer, noAlbum),
            new Layer(CollectionUIViewController.NextAlbumLayer, nextAlbum),
            new Layer(CollectionUIViewController.LoadingDataLayer, loading),
            new Layer(CollectionUIViewController.AlbumLayer, albumPage),
            new Layer(CollectionUIViewController.StickerLayer, stickerPage),
            new Layer(CollectionUIViewController.DataErrorLayer, error));

        // The buttons along the foot.
        var foot = Ui.Box(slide, "TopButtonBar", new Vector2(900, 88), new Vector2(0.5f, 0), new Vector2(0, Spacing.S));
        // Offsets along the foot count from its middle: Info at -360, Albums at -240, the
        // duplicates box at 40 and the packs box at 280. The 260 wide duplicates box reaches from
        // -90 to 170 and the 120 wide packs box from 220 to 340, which leaves 50 between them.
        var info = Round(foot, "Info", "i", new Vector2(-360, 0), out var infoContainer);
        var album = Round(foot, "Albums", string.Empty, new Vector2(-240, 0), out _);
        // The button was made with an empty glyph, so the picture stands alone on its face.
        Picture(album.Node, Vuzizo.Interface.Atlases.SpriteAtlasId.Collections, Art.CollectionSprites.AlbumPage, new Vector2(36, 44));
        var albumBadge = BadgeBuilder.Build(album.Node);
        var duplicatesBox = Ui.Box(foot, "Duplicates", new Vector2(260, 80), Centre, new Vector2(40, 0));
        // The group sits on the box and not on the button, so the button, its badge and the points
        // bar fade together.
        var duplicatesGroup = duplicatesBox.AddComponent<CanvasGroup>();
        // Offsets are now relative to the box: -90 inside a box at 40 puts the button at -50 on
        // the foot, and the bar at 40 lands at 80.
        var duplicates = Round(duplicatesBox, "DuplicatesButton", "x2", new Vector2(-90, 0), out _);
        var duplicatesBadge = BadgeBuilder.Build(duplicates.Node);
        var duplicatesBar = CollectionUi.Bar(duplicatesBox, "DuplicatesBar", new Vector2(160, 28), new Vector2(0.5f), new Vector2(40, 0));
        var packsBox = Ui.Box(foot, "Packs", new Vector2(120, 80), Centre, new Vector2(280, 0));
        var packsGroup = packsBox.AddComponent<CanvasGroup>();
        var packs = Round(packsBox, "PacksButton", string.Empty, Vector2.Zero, out _);
        Picture(packs.Node, Vuzizo.Interface.Atlases.SpriteAtlasId.CollectionPack, "pack_1", new Vector2(40, 52));
        var packsBadge = BadgeBuilder.Build(packs.Node);

        // The zoom and the blocker lie over everything.
        var zoom = Ui.Stretched(slide, "StickerZoom");
        // The scrim takes raycasts, so taps beside the enlarged card reach the zoom's button and
        // not the page behind it.
        Ui.Fill(zoom, Palette.Scrim.WithAlpha(Shapes.PopupScrimAlpha), raycast: true);
        var zoomButton = zoom.AddComponent<Button>();
        var zoomed = ZoomedCard(zoom);
        // Built last so that it covers the zoom as well; anything added to the slide after it
        // would stay tappable while the blocker is up.
        var blocker = Ui.Stretched(slide, "Blocker");
        // Fully transparent, yet a raycast target: the graphic exists just to catch taps.
        Ui.Fill(blocker, Color.White.WithAlpha(0), raycast: true);

        // The animator at the end gets a check that the duplicates button still exists and is
        // active in the hierarchy. The existence test comes first, so the node of a destroyed
        // button is not touched.
        return new CollectionParts
        {
            ContentRect = slide.Transform,
            TopWinBarCanvasGroup = winGroup,
            TopWinBarProgressCanvasGroup = progressGroup,
            BackButton = back,
            CloseButton = close,
            InfoButton = info,
            AlbumButton = album,
            DuplicatesButton = duplicates,
            MyPacksButton = packs,
            StickerZoomBgButton = zoomButton,
            ConfirmButton = confirm,
            ConfirmButtonText = confirmText,
            AlbumButtonBadge = albumBadge,
            DuplicatesButtonBadge = duplicatesBadge,
            MyPacksButtonBadge = packsBadge,
            DuplicatesProgressBar = duplicatesBar,
            RewardProgressBar = rewardBar,
            RewardValue = rewardValue,
            AlbumTitle = frame.Title,
            AlbumTimer = albumTimer,
            ExpiryTimer = expiryTimer,
            NextAlbumTimer = nextTimer,
            AlbumClosedText = closedText,
            CollectionTitle = collectionTitle,
            UnlockTitle = unlockTitle,
            UnlockInfoText = unlockInfo,
            AlbumRewardText = albumReward,
            MainLayerComp = main,
            BackButtonLayerComp = backLayers,
            SublineLayerComp = sublines,
            RewardLabel = rewardLabel,
            WinLabel = winLabel,
            Blocker = blocker,
            AlbumTimerContainer = timerPill,
            StickerZoomBg = zoom,
            InfoButtonContainer = infoContainer,
            TopButtonBar = foot,
            TopWinBar = winBar,
            TopWinBarProgress = progress,
            DuplicatesButtonCanvasGroup = duplicatesGroup,
            MyPacksButtonContainerCanvasGroup = packsGroup,
            TopWinBarRectTransform = winBar.Transform,
            TopWinBarProgressRectTransform = progress.Transform,
            CollectionView = albumGrid,
            StickerView = stickerGrid,
            ZoomedStickerView = zoomed,
            DuplicatesButtonAnimator = new Animator(Bounce(duplicates.Node.Transform), () => !duplicates.IsDestroyed && duplicates.Node.ActiveInHierarchy),
        };
    }

    /// <summary>A built-in picture centred on a round button.</summary>
    private static void Picture(Node parent, Vuzizo.Interface.Atlases.SpriteAtlasId atlas, string sprite, Vector2 size)
    {
        var node = Ui.Box(parent, "Picture", size, Centre);
        // The picture keeps its proportions inside the given size and takes no raycasts, so taps
        // go through to the button's rim.
        var image = node.AddComponent<Image>();
        (image.PreserveAspect, image.RaycastTarget) = (true, false);
        var picture = node.AddComponent<Vuzizo.Interface.Atlases.AtlasSprite>();
        (picture.SpriteName, picture.Atlas, picture.HidesUntilSet) = (sprite, atlas, true);
    }

    private static Label Line(Node parent, string name, TextStyle style)
    {
        var label = Ui.Text(parent, string.Empty, style, name: name);
        // A long translation stays on one line and is not broken inside the 40 high pill.
        label.Wrapping = Engine.UI.Text.TextWrapping.NoWrap;
        return label;
    }

    private static Node Message(Node parent, string name, string key)
    {
        var node = Ui.Box(parent, name, new Vector2(720, 120), Centre);
        // The key is set once at build time, so these pages need no reference in the parts.
        Keyed(Ui.Text(node, string.Empty, TextStyle.OnFelt.WithSize(TypeScale.Heading))).WithKey(key);
        return node;
    }

    private static Node LockedPage(Node parent, out Label title, out Label info, out Button confirm, out TextElement confirmText)
    {
        var panel = Ui.Panel(parent, "Locked", Shapes.PopupSizeSmall, Centre);
        title = Ui.Text(Ui.Box(panel, "UnlockTitle", new Vector2(480, 56), new Vector2(0.5f, 1), new Vector2(0, -Spacing.XL)), string.Empty, TextStyle.Title);
        info = Ui.Text(Ui.Box(panel, "UnlockInfo", new Vector2(480, 120), Centre), string.Empty, TextStyle.Body);
        confirm = Ui.Button(panel, string.Empty, ButtonKind.Primary, null, "Confirm");
        confirm.Node.Transform.AnchorMin = confirm.Node.Transform.AnchorMax = new Vector2(0.5f, 0);
        // The anchor is the middle of the panel's bottom edge. With a centred pivot, adding half
        // the button's height leaves a gap of Spacing.XL below the button.
        confirm.Node.Transform.AnchoredPosition = new Vector2(0, Spacing.XL + Shapes.ButtonHeight / 2);
        // Relies on Ui.Button naming its text child "Label"; without such a child First throws
        // while the screen is being built.
        confirmText = Keyed(confirm.Node.Children.First(c => c.Name == "Label").GetComponent<Label>()!);
        return panel;
    }

    /// <summary>A round walnut button with a gold glyph, in a container of its own.</summary>
    private static Button Round(Node parent, string name, string glyph, Vector2 offset, out Node container)
    {
        // The returned container is also the node that carries the button, so callers with no
        // separate use for it discard it.
        container = Ui.Box(parent, name, new Vector2(72), Centre, offset);
        // The rim is the button's raycast target and its target graphic, and it fills the full 72.
        var rim = Ui.Fill(container, Palette.Gold, StyleSprites.Circle, raycast: true);
        // Inset by 4 on each side, which makes the face 64 across and leaves a gold ring 4 wide.
        // It is added after the rim and before the glyph so that it lies between them.
        Ui.Fill(Ui.Stretched(container, "Face", 4), Palette.Walnut, StyleSprites.Circle);
        Ui.Text(container, glyph, TextStyle.Heading.WithColor(Palette.Gold), name: "Glyph");
        var button = container.AddComponent<Button>();
        button.TargetGraphic = rim;
        return button;
    }

    /// <summary>The enlarged sticker: a card twice the size, taps on it close the zoom.</summary>
    private static StickerOverviewItemView ZoomedCard(Node zoom)
    {
        var holder = Ui.Box(zoom, "Zoomed", CollectionWidgetTemplates.CardSize, Centre);
        // The scale is on the holder, so the card keeps its usual size and layout inside and just
        // appears doubled.
        holder.Transform.Scale = new Vector2(2);
        // Uses the same template as the cards on the page, so the zoom can be filled from the same
        // sticker model.
        var card = CollectionWidgetTemplates.StickerCard.Build(holder);
        card.Transform.AnchorMin = card.Transform.AnchorMax = Centre;
        card.Transform.AnchoredPosition = Vector2.Zero;
        // The template must put a StickerOverviewItemView on the card's root node; the
        // null-forgiving mark hides its absence from the compiler.
        return card.GetComponent<StickerOverviewItemView>()!;
    }

    private static AnimatorController Bounce(RectTransform button)
    {
        var states = new AnimatorController("DuplicatesButton")
            .AddTrigger(CollectionWidgetTemplates.BounceTrigger)
            .AddState("Idle", 1, loop: true)
            .AddState(CollectionWidgetTemplates.BounceTrigger, 0.4f, motion: () =>
            {
                // A new trigger can cut off a bounce halfway. Resetting the scale makes the next
                // punch start from 1 and not from a swollen size.
                button.Scale = Vector2.One;
                return button.DOPunchScale(new Vector2(0.2f), 0.4f, vibrato: 4);
            });
        // Leaving from any state lets a trigger restart the bounce while one is still playing; the
        // transition below returns to Idle once the 0.4 seconds are over.
        states.AddTransitionFromAny(CollectionWidgetTemplates.BounceTrigger).WhenTrigger(CollectionWidgetTemplates.BounceTrigger);
        states.AddTransition(CollectionWidgetTemplates.BounceTrigger, "Idle").AfterExitTime();
        return states;
    }

    /// <summary>
    /// Makes a label settable by localisation key: the returned TextElement writes to this label.
    /// Callers that know the key chain WithKey, others set it later through the parts.
    /// </summary>
    private static TextElement Keyed(Label label)
    {
        label.Node.AddComponent<LocaRichTextLabel>();
        var element = label.Node.AddComponent<TextElement>();
        element.Text = label;
        return element;
    }
}
