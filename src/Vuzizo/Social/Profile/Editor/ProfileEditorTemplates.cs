/*
 * Declares the profile editor's screen and builds its node tree in code. Screen ties the popup's
 * view id to Build, which lays out the sections and returns their components as
 * ProfileEditorParts; no click or value listener is attached here. The avatars are not part of
 * that tree: Build hands out an empty container and the AvatarCell template, and BuildCell makes
 * the node for a cell created from it. Shadow and Arrow make the two ends of the strip, with side
 * 0 for the left and 1 for the right.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups;
using TextAnchor = Engine.UI.Layout.TextAnchor;
using Vector2 = System.Numerics.Vector2;

namespace Vuzizo.Social.Profile.Editor;

/// <summary>
/// The profile editor's template: a popup panel with the name field on a paper well, the avatar tabs over a row of
/// round avatars that scrolls sideways between two arrows, the error lines, and Cancel and Confirm at the foot.
/// </summary>
public static class ProfileEditorTemplates
{
    public static readonly Vector2 PanelSize = new(940, 520);
    /// <summary>
    /// 112 square, which leaves 10 above and below inside the 132 high viewport.
    /// </summary>
    public static readonly Vector2 CellSize = new(112);

    private static readonly Vector2 ViewportSize = new(720, 132);

    /// <summary>
    /// Has to stay declared above Screen: static initialisers run in textual order, and Screen
    /// passes this field to WithTemplates, which would otherwise receive null.
    /// </summary>
    public static readonly ViewTemplate AvatarCell = new("profile.editor.avatar", BuildCell);

    /// <summary>The profile editor, opened by its id.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<ProfileEditorPopupViewModel, ProfileEditorPopupUIView, ProfileEditorPopupUIViewController>()
            .Template<ProfileEditorParts>(Build).WithTemplates(AvatarCell).OpenedBy(ViewId.ProfileEditorPopup);

    /// <summary>
    /// Places the sections at fixed offsets from the top edge of the frame's content, so a change
    /// to one section's height means moving those below it.
    /// </summary>
    private static ProfileEditorParts Build(ProfileEditorPopupUIView view)
    {
        var frame = PopupBlocks.Frame(view, PanelSize);
        var title = PopupBlocks.Text(frame.Title).WithKey("popup_profile.edit.title");
        var content = frame.Content;

        TemplateBlocks.FittedText(content, "NameLabel", new Vector2(240, 48), new Vector2(0, 1), Vector2.Zero, TextStyle.Body with { Bold = true }, TextAnchor.MiddleLeft)
            .WithKey("popup_profile.edit.name");
        // Starts at 250, just past the 240 wide label, and ends at 670.
        var well = Ui.Box(content, "PlayerName", new Vector2(420, 52), new Vector2(0, 1), new Vector2(250, 0));
        well.Transform.Pivot = new Vector2(0, 1);
        // The inset of -3 makes the overlay 3 larger than the well on each side. The face is added
        // after it and covers its middle, so only a red rim shows.
        var overlay = Ui.Fill(Ui.Stretched(well, "ErrorOverlay", -3), Palette.CardRed, StyleSprites.Pill);
        var face = Ui.Fill(Ui.Stretched(well, "Face"), Palette.Chalk, StyleSprites.Pill, raycast: true);
        var text = Ui.Text(well, string.Empty, TextStyle.Body, TextAnchor.MiddleLeft, inset: Spacing.M, name: "Text");
        // A typed name is shown literally, so markup in it is not interpreted.
        text.RichText = false;
        var input = well.AddComponent<InputField>();
        input.TextComponent = text;
        input.TargetGraphic = face;
        // Takes the limit from the name rules, so the field and the rules agree on 15 characters.
        input.CharacterLimit = ProfileNameRules.MaxLength;
        var invalidName = Ui.Box(content, "InvalidName", new Vector2(240, 52), new Vector2(1, 1));
        invalidName.Transform.Pivot = new Vector2(1, 1);
        PopupBlocks.Text(Ui.Text(invalidName, string.Empty, TextStyle.Caption.WithColor(Palette.CardRed), TextAnchor.MiddleLeft)).WithKey("popup_profile.edit.invalidName");

        // Top edges and heights stack with gaps of 8: the tabs run from 76 to 120, the strip from
        // 128 to 260, and the avatar message starts at 268.
        var tabs = ProfileBlocks.Tabs(content, "TabButtonsAvatars", new Vector2(600, 44), new Vector2(0.5f, 1), new Vector2(0, -76), 3);
        tabs.Node.Transform.Pivot = new Vector2(0.5f, 1);

        // The extra 2 * 64 makes the strip 848 wide, leaving 64 on each side of the centred
        // viewport for an arrow.
        var strip = Ui.Box(content, "Avatars", new Vector2(ViewportSize.X + 2 * 64, ViewportSize.Y), new Vector2(0.5f, 1), new Vector2(0, -128));
        strip.Transform.Pivot = new Vector2(0.5f, 1);
        Ui.Fill(strip, Palette.PaperShade, StyleSprites.Panel);
        var viewport = Ui.Box(strip, "Viewport", ViewportSize, new Vector2(0.5f));
        // Fully transparent but still hit by pointers, so a drag that starts between two avatars
        // reaches the scroll.
        Ui.Fill(viewport, Color.White.WithAlpha(0), raycast: true);
        viewport.AddComponent<Mask>();
        // Starts with no width; the fitter below widens it to the row's preferred width. The left
        // pivot makes it grow to the right, so the first avatar stays at the start.
        var container = Ui.Box(viewport, "Container", new Vector2(0, ViewportSize.Y), new Vector2(0, 0.5f));
        container.Transform.Pivot = new Vector2(0, 0.5f);
        var row = Ui.Row(container, Spacing.M);
        row.ChildAlignment = TextAnchor.MiddleLeft;
        // Without forced expansion the cells are not spread out to fill spare room.
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        row.Padding = new Padding(Spacing.S, Spacing.S, 0, 0);
        var fitter = container.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = FitMode.PreferredSize;
        var group = container.AddComponent<ToggleGroup>();
        // Lets the group have no avatar chosen at all. BuildCell puts its toggle in no group, so
        // the group is handed out with the parts.
        group.AllowSwitchOff = true;
        var scroll = viewport.AddComponent<ScrollRect>();
        scroll.Content = container;
        scroll.Viewport = viewport;
        scroll.Vertical = false;
        scroll.MovementType = MovementType.Clamped;
        // The shadows are children of the viewport, not of the container, so they stay at its
        // edges while the avatars scroll, and being added later they lie over them.
        var shadowLeft = Shadow(viewport, "ShadowLeft", 0);
        var shadowRight = Shadow(viewport, "ShadowRight", 1);
        var left = Arrow(strip, "ArrowLeft", "‹", 0);
        var right = Arrow(strip, "ArrowRight", "›", 1);

        var invalidAvatar = Ui.Box(content, "InvalidAvatar", new Vector2(ViewportSize.X, 32), new Vector2(0.5f, 1), new Vector2(0, -268));
        invalidAvatar.Transform.Pivot = new Vector2(0.5f, 1);
        PopupBlocks.Text(Ui.Text(invalidAvatar, string.Empty, TextStyle.Caption.WithColor(Palette.CardRed))).WithKey("popup_profile.edit.invalidAvatar");

        var cancel = PopupBlocks.TextButton(frame.Buttons, ButtonKind.Secondary, "Cancel", new Vector2(Shapes.ButtonMinWidth + Spacing.XL, Shapes.ButtonHeight));
        var confirm = PopupBlocks.TextButton(frame.Buttons, ButtonKind.Primary, "Confirm", new Vector2(Shapes.ButtonMinWidth + Spacing.XL, Shapes.ButtonHeight));
        cancel.HasAudio = false;
        confirm.HasAudio = false;
        confirm.TextElement!.WithKey("popup_profile.edit.button_confirm");
        cancel.TextElement!.WithKey("popup_profile.edit.button_cancel");

        // The three error nodes start hidden, so the popup opens without a complaint; they are
        // returned below so that they can be shown.
        overlay.Node.SetActive(false);
        invalidName.SetActive(false);
        invalidAvatar.SetActive(false);
        return new ProfileEditorParts
        {
            PlayerNameInputField = input,
            TitleTextElement = title,
            CancelButtonElement = cancel,
            ConfirmButtonElement = confirm,
            TabButtonsAvatars = tabs,
            AvatarToggleGroup = group,
            AvatarTemplate = AvatarCell,
            AvatarContainer = container.Transform,
            AvatarViewport = viewport.Transform,
            AvatarScrollRect = scroll,
            ArrowLeftButtonElement = left,
            ArrowRightButtonElement = right,
            ShadowLeftImage = shadowLeft,
            ShadowRightImage = shadowRight,
            InvalidNameMessage = invalidName,
            InvalidNameErrorOverlay = overlay.Node,
            InvalidAvatarMessage = invalidAvatar,
        };
    }

    private static Image Shadow(Node viewport, string name, float side)
    {
        // The same value serves as anchor and pivot, so the shadow lies inside the viewport
        // against its left edge for 0 and its right edge for 1.
        var node = Ui.Box(viewport, name, new Vector2(Spacing.L, ViewportSize.Y), new Vector2(side, 0.5f));
        node.Transform.Pivot = new Vector2(side, 0.5f);
        return Ui.Fill(node, Palette.Walnut.WithAlpha(0.18f));
    }

    private static ButtonElement Arrow(Node strip, string name, string glyph, float side)
    {
        // The offset changes sign with the side, so both arrows move inward from the strip's edge.
        var button = TemplateBlocks.RoundButton(strip, name, glyph, 48, new Vector2(side, 0.5f), new Vector2(side == 0 ? 32 : -32, 0), glyphScale: ProfileBlocks.RoundGlyphScale);
        var element = ButtonElement.Attach<ButtonElement>(button);
        element.HasAudio = false;
        return element;
    }

    /// <summary>One avatar: a round picture over a paper disc, ringed by a border that turns green when chosen.</summary>
    private static Node BuildCell()
    {
        var root = new Node("AvatarCell");
        root.Transform.SizeDelta = CellSize;
        // The row and the container's fitter work from preferred sizes, so the cell states its
        // size here as well as in SizeDelta.
        Ui.Prefer(root, CellSize.X, CellSize.Y);
        var border = Ui.Fill(root, Palette.Rim, StyleSprites.Circle, raycast: true);
        // Inset by 6, the disc is 100 across and leaves a 6 wide ring of the border visible.
        var background = Ui.Fill(Ui.Stretched(root, "Background", 6), Palette.Paper, StyleSprites.Circle);
        // Inset by 8, the picture is 96 across, so 2 of the paper disc show around it.
        var pictureNode = Ui.Stretched(root, "Picture", 8);
        var picture = pictureNode.AddComponent<Image>();
        picture.PreserveAspect = true;
        // A child of the picture's node, so it is drawn over the picture.
        var spinner = Ui.Box(pictureNode, "Loader", new Vector2(Spacing.XL), new Vector2(0.5f)).AddComponent<Image>();
        spinner.Sprite = StyleSprites.Circle;
        spinner.Color = Palette.Rim;
        var loader = pictureNode.AddComponent<LoaderImageElement>();
        loader.Image = picture;
        loader.LoaderImage = spinner;
        var toggle = root.AddComponent<Toggle>();
        // The border fills the whole cell and takes raycasts, so a tap anywhere on the cell
        // reaches the toggle.
        toggle.TargetGraphic = border;
        var cell = root.AddComponent<PlayerProfileEditAvatarUIElement>();
        cell.AvatarImage = picture;
        cell.Toggle = toggle;
        cell.BorderImage = border;
        cell.BackgroundImage = background;
        cell.LoaderImageElement = loader;
        cell.ActiveColor = Palette.ButtonPrimary;
        // The same colour the border was filled with, so a new cell already looks unchosen.
        cell.InactiveColor = Palette.Rim;
        return root;
    }
}
