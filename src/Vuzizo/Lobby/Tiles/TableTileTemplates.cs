using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby.Art;
using TextAnchor = Engine.UI.Layout.TextAnchor;

namespace Vuzizo.Lobby.Tiles;

/// <summary>
/// The template of the chip and training tables' tile: a paper card with the table's name on a walnut band, its icon,
/// and below it by state the stakes (entry and win), the training line, the countdown or the packs to win; a locked
/// table shows the padlock instead of its icon, and its level on a gold seal. Rays turn behind the centred playable table.
/// </summary>
public static class TableTileTemplates
{
    public const string StandardId = "lobby.tableTile";

    public static readonly Vector2 Size = new(280, 352);

    private const float BandHeight = 64;
    private static readonly Vector2 Top = new(0.5f, 1);
    private static readonly Vector2 Centre = new(0.5f);
    private static readonly Vector2 Bottom = new(0.5f, 0);

    public static readonly ViewTemplate Standard = new(StandardId, () => Build<TableTileUIElement>().Root);

    /// <summary>The tile with <typeparamref name="TTile"/> on its root, for the tiles that add pieces of their own; also its card.</summary>
    public static (Node Root, TTile Tile, Node Card) Build<TTile>()
        where TTile : TableTileUIElement, new()
    {
        var root = new Node("TableTile");
        root.Transform.SizeDelta = Size;
        var tileGroup = root.AddComponent<CanvasGroup>();
        Ui.Fill(root, Color.White.WithAlpha(0), raycast: true);
        var button = root.AddComponent<Button>();
        var tile = root.AddComponent<TTile>();
        var buttonElement = ButtonElement.Attach<ButtonElement>(button);

        var rays = Rays(root);
        var content = Ui.Stretched(root, "Content");
        var scrollGroup = content.AddComponent<CanvasGroup>();
        var card = Ui.Panel(content, "Card", Size);
        var background = card.Children.First(c => c.Name == "Paper").GetComponent<Image>()!;
        var band = Ui.TopBand(card, "Band", BandHeight);
        Ui.Fill(band, Palette.Walnut, StyleSprites.Header);
        var title = LobbyUi.Text(band, "Title", new Vector2(Size.X - 2 * Spacing.M, BandHeight - Spacing.S), Centre, default, TextStyle.HeaderTitle.WithSize(TypeScale.Heading));

        // The four suits stand where the table's picture goes until (or unless) it arrives. A locked table shows its
        // padlock in the picture's place: both are the lock layers' own, so one never covers the other.
        var picture = Ui.Stretched(card, "Picture");
        var suits = Ui.Text(Ui.Box(picture, "Suits", new Vector2(Size.X - 2 * Spacing.L, 120), Top, new Vector2(0, -BandHeight - Spacing.M)), "♠ ♥ ♦ ♣",
            new TextStyle(TypeScale.Title, true, Palette.InkFaint));
        suits.RichText = false;
        var icon = LobbyUi.Picture(picture, "Icon", new Vector2(120), Top, new Vector2(0, -BandHeight - Spacing.M));
        icon.Node.SetActive(false);
        var iconAway = Ui.Box(card, "IconAway", new Vector2(96), Top, new Vector2(0, -BandHeight - Spacing.M - 24)).Transform;

        var details = Specification(card);
        var info = Ui.Box(card, "Info", new Vector2(Size.X - 2 * Spacing.L, 96), Bottom, new Vector2(0, Spacing.L));
        var infoText = LobbyUi.Text(info, "Line", new Vector2(Size.X - 2 * Spacing.L, 96), Centre, default, TextStyle.Body, wrap: true);
        var timer = Ui.Box(card, "Timer", new Vector2(Size.X - 2 * Spacing.L, 32), Bottom, new Vector2(0, 118));
        var timerText = LobbyUi.Text(timer, "Time", new Vector2(Size.X - 2 * Spacing.L, 32), Centre, default, TextStyle.Caption.WithColor(Palette.CardRed));
        var packs = Packs(card);
        var lockInfo = LockInfo(card);
        var state = LobbyUi.Layers(root, "State",
            (TableTileUIElement.LayerNone, []),
            (TableTileUIElement.StateInfo, [info]),
            (TableTileUIElement.StateLock, [lockInfo.Block]),
            (TableTileUIElement.StateNormal, [details.Block]),
            (TableTileUIElement.StateNormalWithTimer, [details.Block, timer]),
            (TableTileUIElement.StateNormalWithPacks, [details.Block, packs.Box]));

        var darkener = Ui.Fill(Ui.Stretched(card, "Darkener"), Color.Black.WithAlpha(0), StyleSprites.Panel);
        var padlock = LobbyUi.Picture(card, "Padlock", new Vector2(88), Top, new Vector2(0, -BandHeight - 28));
        var lockLayers = LobbyUi.Layers(root, "Lock", (TableTileUIElement.LayerNone, [picture]), (TableTileUIElement.LayerOn, [padlock.Node]));
        var lockPicture = padlock.Node.AddComponent<AtlasSprite>();
        lockPicture.SpriteName = LobbySprites.LockIcon;
        lockPicture.Atlas = SpriteAtlasId.Menu;
        lockPicture.HidesUntilSet = true;
        var unlockAnchor = Ui.Box(card, "UnlockAnchor", new Vector2(64), Bottom, new Vector2(0, 84)).Transform;
        tile.Build(new TableTileParts
        {
            TileGroup = tileGroup,
            ButtonElement = buttonElement,
            RaysImage = rays.Glow,
            RaysBeams = rays.Beams,
            ContentRect = content.Transform,
            ScrollGroup = scrollGroup,
            BackgroundImage = background,
            TitleTextElement = title,
            IconImage = icon,
            IconPlaceholder = suits.Node.Parent!,
            IconRect = icon.Transform,
            IconReferenceRect = iconAway,
            SpecificationGroup = details.Group,
            EntryTextElement = details.Entry,
            EntryValueTextElement = details.EntryValue,
            GetTextElement = details.Get,
            GetValueTextElement = details.GetValue,
            InfoTextElement = infoText,
            TimerTextElement = timerText,
            BoxDarkenerImage = packs.Darkener,
            BoxTextElement = packs.Caption,
            Pack1Images = packs.One,
            Pack2Images = packs.Two,
            Pack3Images = packs.Three,
            PackLayerComposition = packs.Layers,
            LevelImage = lockInfo.Seal,
            LevelTextElement = lockInfo.Level,
            UnlockTextElement = lockInfo.Unlock,
            UnlockHintTextElement = lockInfo.Hint,
            StateLayerComposition = state,
            DarkenerImage = darkener,
            LockLayerComposition = lockLayers,
            UnlockAnchor = unlockAnchor,
        });
        return (root, tile, card);
    }

    /// <summary>
    /// Twelve thin gold beams about a soft glow: the glow is the rays' image (shown, hidden and coloured as the rays), the
    /// beams turn as one inside it. The glow is round, so it stands still: turned, its square would be painted anew
    /// each frame for the same pixels.
    /// </summary>
    private static (Image Glow, RectTransform Beams) Rays(Node root)
    {
        var glow = Ui.Fill(Ui.Box(root, "Rays", new Vector2(400), Centre), Palette.Gold.WithAlpha(0.16f), StyleSprites.Circle);
        var beams = Ui.Stretched(glow.Node, "Beams");
        for (var i = 0; i < 6; i++)
        {
            var beam = Ui.Box(beams, "Beam", new Vector2(36, 400), Centre);
            beam.Transform.Rotation = i * 30;
            Ui.Fill(beam, Palette.Gold.WithAlpha(0.14f), StyleSprites.Pill);
        }

        glow.Node.SetActive(false);
        return (glow, beams.Transform);
    }

    /// <summary>The entry and win rows along the bottom of the card.</summary>
    private static (Node Block, CanvasGroup Group, TextElement Entry, TextElement EntryValue, TextElement Get, TextElement GetValue) Specification(Node card)
    {
        var block = Ui.Box(card, "Specification", new Vector2(Size.X - 2 * Spacing.L, 96), Bottom, new Vector2(0, Spacing.L));
        var group = block.AddComponent<CanvasGroup>();
        var entry = Row(block, "Entry", 24f);
        var get = Row(block, "Get", -24f);
        return (block, group, entry.Caption, entry.Value, get.Caption, get.Value);
    }

    private static (TextElement Caption, TextElement Value) Row(Node block, string name, float y)
    {
        var width = Size.X - 2 * Spacing.L;
        var row = Ui.Box(block, name, new Vector2(width, 40), Centre, new Vector2(0, y));
        Ui.Fill(row, Palette.PaperShade, StyleSprites.Pill);
        var caption = LobbyUi.Text(row, "Caption", new Vector2(width / 2 - Spacing.M, 40), new Vector2(0, 0.5f), new Vector2(Spacing.M, 0), TextStyle.BodyMuted, TextAnchor.MiddleLeft);
        var value = LobbyUi.Text(row, "Value", new Vector2(width / 2, 40), new Vector2(1, 0.5f), new Vector2(-Spacing.M, 0), TextStyle.Heading.WithSize(TypeScale.Body), TextAnchor.MiddleRight);
        return (caption, value);
    }

    /// <summary>"Chance to get" with one, two or three pack pictures, above the stakes.</summary>
    private static (Node Box, Image Darkener, TextElement Caption, Image[] One, Image[] Two, Image[] Three, LayerComposition Layers) Packs(Node card)
    {
        var box = Ui.Box(card, "Packs", new Vector2(Size.X - 2 * Spacing.L, 40), Bottom, new Vector2(0, 118));
        var darkener = Ui.Fill(box, Color.Black.WithAlpha(0), StyleSprites.Pill);
        var caption = LobbyUi.Text(box, "Caption", new Vector2(140, 40), new Vector2(0, 0.5f), new Vector2(Spacing.S, 0), TextStyle.Caption, TextAnchor.MiddleLeft);
        Image[] Row(int count)
        {
            return Enumerable.Range(0, count)
                .Select(i => LobbyUi.Picture(box, "Pack" + count + "_" + i, new Vector2(28, 36), new Vector2(1, 0.5f), new Vector2(-Spacing.S - i * 32, 0)))
                .ToArray();
        }

        var one = Row(1);
        var two = Row(2);
        var three = Row(3);
        var layers = LobbyUi.Layers(box, "Packs",
            (TableTileUIElement.LayerNone, []),
            ("1", one.Select(i => (Node?)i.Node).ToArray()),
            ("2", two.Select(i => (Node?)i.Node).ToArray()),
            ("3", three.Select(i => (Node?)i.Node).ToArray()));
        return (box, darkener, caption, one, two, three, layers);
    }

    /// <summary>The level seal and "Level n" of a locked table; in its place after a tap, the line that says what opens the table.</summary>
    private static (Node Block, Image Seal, TextElement Level, TextElement Unlock, TextElement Hint) LockInfo(Node card)
    {
        var block = Ui.Box(card, "LockInfo", new Vector2(Size.X - 2 * Spacing.L, 136), Bottom, new Vector2(0, Spacing.L));
        var seal = Ui.Box(block, "Seal", new Vector2(64), Top);
        var sealImage = Ui.Fill(seal, Palette.Gold, StyleSprites.Circle);
        Ui.Fill(Ui.Stretched(seal, "Inner", 6), Palette.Walnut, StyleSprites.Circle);
        var level = LobbyUi.Text(seal, "Level", new Vector2(52, 40), Centre, default, new TextStyle(TypeScale.Body, true, Palette.Gold));
        var unlock = LobbyUi.Text(block, "Unlock", new Vector2(Size.X - 2 * Spacing.L, 40), Bottom, new Vector2(0, Spacing.M), TextStyle.Heading);
        var hint = LobbyUi.Text(block, "UnlockHint", new Vector2(Size.X - 2 * Spacing.L, 64), Bottom, default, TextStyle.Body, wrap: true);
        hint.Node.SetActive(false);
        return (block, sealImage, level, unlock, hint);
    }
}
