/*
 * Builds the node trees of the game-mode screen and of its variant tiles, and declares the screen
 * under its view id. Build runs with the screen's view and hands the widgets that the view and
 * controller need back as GameModeParts. It creates no tiles: it passes on the Tile template, from
 * which the controller instantiates one row per offered variant into the list node. The positions
 * here and the view's slide depend on each other, because both assume a panel anchored and pivoted
 * at the left edge.
 */
using System.Numerics;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby.Art;

namespace Vuzizo.Lobby.GameMode;

/// <summary>
/// The game-mode screen's template: a paper panel along the left edge over the dimmed table, its title on a walnut
/// band, one tile per variant (a round check and the variant's name, a padlock outside its hours), and the confirm,
/// rules and tutorial buttons at its foot.
/// </summary>
public static class GameModeTemplates
{
    public static readonly Vector2 PanelSize = new(520, 640);
    public static readonly Vector2 TileSize = new(440, 72);

    /// <summary>
    /// Holds the build method, not a finished tile. The controller looks for a
    /// GameModeTileUIElement on the root of what it makes and throws if there is none.
    /// </summary>
    public static readonly ViewTemplate Tile = new("lobby.gameModeTile", BuildTile);

    /// <summary>The game modes, opened by their id.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<GameModeViewModel, GameModeUIView, GameModeUIViewController>()
            .TemplateWithInstaller<GameModeParts, GameModeUIViewInstaller>(Build).OpenedBy(ViewId.GameMode);

    private static GameModeParts Build(GameModeUIView view)
    {
        var root = view.Node;
        // The scrim's image has to sit on the same node as the background button: the view finds
        // it by looking for an Image there, and takes this colour, alpha included, as the end of
        // its fade-in.
        var scrim = Ui.Fill(root, Palette.Scrim.WithAlpha(Shapes.SlideScrimAlpha), raycast: true);
        var background = root.AddComponent<Button>();
        background.TargetGraphic = scrim;
        // White tints leave the scrim's own colour unchanged while the pointer is over it or
        // pressing it.
        background.Colors = new ColorBlock { Highlighted = Engine.Geometry.Color.White, Pressed = Engine.Geometry.Color.White };
        var backgroundButton = ButtonElement.Attach<ButtonElement>(background);

        var content = Ui.Box(root, "Content", PanelSize, new Vector2(0, 0.5f));
        // With anchor and pivot both at the left edge, position zero is the open state and minus
        // the width is just outside the screen, which are the two ends of the view's slide.
        content.Transform.Pivot = new Vector2(0, 0.5f);
        content.Transform.AnchoredPosition = Vector2.Zero;
        var panel = Ui.Panel(content, "Panel", PanelSize, new Vector2(0.5f));
        // Invisible but hit by raycasts, so a pointer over the panel meets the panel and not the
        // scrim behind it.
        Ui.Fill(panel, Engine.Geometry.Color.White.WithAlpha(0), raycast: true);
        var band = Ui.TopBand(panel, "Band", Shapes.HeaderHeight);
        Ui.Fill(band, Palette.Walnut, StyleSprites.Header);
        LobbyUi.Text(band, "Title", new Vector2(PanelSize.X - 2 * Spacing.L, 56), new Vector2(0.5f), default, TextStyle.HeaderTitle).WithKey("gameMode.title");

        // The height allows for four rows of 72 with a gap each, matching the controller's four
        // variants; a fifth variant would need a larger factor here.
        var list = Ui.Box(panel, "Tiles", new Vector2(TileSize.X, 4 * (TileSize.Y + Spacing.M)), new Vector2(0.5f, 1), new Vector2(0, -Shapes.HeaderHeight - Spacing.L));
        list.Transform.Pivot = new Vector2(0.5f, 1);
        var column = Ui.Column(list, Spacing.M);
        column.ChildAlignment = TextAnchor.UpperCenter;
        column.ChildForceExpandHeight = false;
        column.ChildForceExpandWidth = false;
        var group = list.AddComponent<ToggleGroup>();
        // Clicking the chosen tile cannot turn it off, so a choice remains. Tiles join this group
        // when the controller creates them.
        group.AllowSwitchOff = false;

        var confirm = FootButton(panel, "generic.ok", ButtonKind.Primary, new Vector2(0, Spacing.L + Shapes.ButtonHeight + Spacing.S), new Vector2(PanelSize.X - 2 * Spacing.XL, Shapes.ButtonHeight));
        // The two lower buttons share the confirm button's width: each takes half of it after one
        // Spacing.M is set aside, and centres at plus and minus (half + M) / 2 leave exactly that
        // M between them.
        var half = (PanelSize.X - 2 * Spacing.XL - Spacing.M) / 2;
        var rules = FootButton(panel, "gameMode.rules", ButtonKind.Secondary, new Vector2(-(half + Spacing.M) / 2, Spacing.L), new Vector2(half, Shapes.ButtonHeightSmall));
        var tutorial = FootButton(panel, "gameMode.tutorial", ButtonKind.Secondary, new Vector2((half + Spacing.M) / 2, Spacing.L), new Vector2(half, Shapes.ButtonHeightSmall));
        return new GameModeParts
        {
            BackgroundButtonElement = backgroundButton,
            ContentRect = content.Transform,
            ContainerRect = list.Transform,
            ToggleGroup = group,
            TileTemplate = Tile,
            ConfirmButtonElement = confirm,
            RulesButtonElement = rules,
            TutorialButtonElement = tutorial,
        };
    }

    private static TextButtonElement FootButton(Node panel, string key, ButtonKind kind, Vector2 offset, Vector2 size)
    {
        var button = Ui.Button(panel, string.Empty, kind, size, key);
        var t = button.Node.Transform;
        // Anchor and pivot are both at the bottom centre, so the offset runs from the middle of
        // the panel's bottom edge to the middle of the button's bottom edge; a Y of Spacing.L is
        // the margin below it.
        t.AnchorMin = t.AnchorMax = new Vector2(0.5f, 0);
        t.Pivot = new Vector2(0.5f, 0);
        t.AnchoredPosition = offset;
        // The label that came with the button goes before the new one is added; afterwards this
        // search could find the replacement instead.
        button.Node.GetComponentInChildren<Label>()?.Node.Destroy();
        var element = ButtonElement.Attach<TextButtonElement>(button);
        element.TextElement = LobbyUi.Text(button.Node, "Label", size - new Vector2(Spacing.M, 8), new Vector2(0.5f), default,
            new TextStyle(TypeScale.Body, true, Ui.TextColorOf(kind))).WithKey(key);
        return element;
    }

    /// <summary>A variant's row: a pill that turns green when chosen, a round check, the name and a padlock.</summary>
    private static Node BuildTile()
    {
        var root = new Node("GameModeTile");
        root.Transform.SizeDelta = TileSize;
        Ui.Prefer(root, TileSize.X, TileSize.Y);
        var face = Ui.Fill(root, Palette.PaperShade, StyleSprites.Pill, raycast: true);
        var toggle = root.AddComponent<Toggle>();
        toggle.TargetGraphic = face;
        var check = Ui.Box(root, "Check", new Vector2(44), new Vector2(0, 0.5f), new Vector2(Spacing.M, 0));
        Ui.Fill(check, Palette.Rim, StyleSprites.Circle);
        Ui.Fill(Ui.Stretched(check, "Well", 4), Palette.Paper, StyleSprites.Circle);
        // This dot is the toggle's graphic, so it shows only while the tile is on; the rim and the
        // well beneath it stay visible in both states.
        toggle.Graphic = Ui.Fill(Ui.Stretched(check, "Mark", 10), Palette.ButtonPrimary, StyleSprites.Circle);
        var element = root.AddComponent<TextToggleElement>();
        element.Toggle = toggle;
        // The name starts after the 44-wide check and a gap on either side of it, and is 440 - 160
        // = 280 wide. It gets no key here, because the tile sets one for its variant when a model
        // is applied.
        element.TextElement = LobbyUi.Text(root, "Name", new Vector2(TileSize.X - 160, 48), new Vector2(0, 0.5f), new Vector2(Spacing.M + 44 + Spacing.M, 0),
            TextStyle.Heading.WithSize(TypeScale.Body), TextAnchor.MiddleLeft);
        var padlock = LobbyUi.Picture(root, "Lock", new Vector2(40), new Vector2(1, 0.5f), new Vector2(-Spacing.M, 0));
        var lockPicture = padlock.Node.AddComponent<AtlasSprite>();
        lockPicture.SpriteName = LobbySprites.LockIcon;
        lockPicture.Atlas = SpriteAtlasId.Menu;
        lockPicture.HidesUntilSet = true;
        var tile = root.AddComponent<GameModeTileUIElement>();
        // The parts must be set before a model is applied, since the tile reaches its toggle and
        // padlock through them.
        tile.Build(new GameModeTileParts { ToggleElement = element, LockImage = padlock });
        // Hidden until the tile's first RefreshTimer compares the server time with the variant's
        // hours.
        padlock.Node.SetActive(false);
        return root;
    }
}
