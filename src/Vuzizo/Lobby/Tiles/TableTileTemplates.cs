using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Atlases;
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

    public static readonly ViewTemplate Standard = new(StandardId, Build);

    private static Node Build()
    {
        var root = new Node("TableTile");
        root.Transform.SizeDelta = Size;
        var tileGroup = root.AddComponent<CanvasGroup>();
        Ui.Fill(root, Color.White.WithAlpha(0), raycast: true);
        var button = root.AddComponent<Button>();
        var tile = root.AddComponent<TableTileUIElement>();
        tile.TileGroup = tileGroup;
        tile.ButtonElement = ButtonElement.Attach<ButtonElement>(button);

        tile.RaysImage = Rays(root);
        var content = Ui.Stretched(root, "Content");
        tile.ContentRect = content.Transform;
        tile.ScrollGroup = content.AddComponent<CanvasGroup>();
        var card = Ui.Panel(content, "Card", Size);
        tile.BackgroundImage = card.Children.First(c => c.Name == "Paper").GetComponent<Image>();
        var band = Ui.TopBand(card, "Band", BandHeight);
        Ui.Fill(band, Palette.Walnut, StyleSprites.Header);
        tile.TitleTextElement = LobbyUi.Text(band, "Title", new Vector2(Size.X - 2 * Spacing.M, BandHeight - Spacing.S), Centre, default, TextStyle.HeaderTitle.WithSize(TypeScale.Heading));

        // The four suits stand where the table's picture goes until (or unless) it arrives. A locked table shows its
        // padlock in the picture's place: both are the lock layers' own, so one never covers the other.
        var picture = Ui.Stretched(card, "Picture");
        var suits = Ui.Text(Ui.Box(picture, "Suits", new Vector2(Size.X - 2 * Spacing.L, 120), Top, new Vector2(0, -BandHeight - Spacing.M)), "♠ ♥ ♦ ♣",
            new TextStyle(TypeScale.Title, true, Palette.InkFaint));
        suits.RichText = false;
        var icon = LobbyUi.Picture(picture, "Icon", new Vector2(120), Top, new Vector2(0, -BandHeight - Spacing.M));
        tile.IconImage = icon;
        tile.IconPlaceholder = suits.Node.Parent;
        icon.Node.SetActive(false);
        tile.IconRect = icon.Transform;
        tile.IconReferenceRect = Ui.Box(card, "IconAway", new Vector2(96), Top, new Vector2(0, -BandHeight - Spacing.M - 24)).Transform;

        var details = Specification(card, tile);
        var info = Ui.Box(card, "Info", new Vector2(Size.X - 2 * Spacing.L, 96), Bottom, new Vector2(0, Spacing.L));
        tile.InfoTextElement = LobbyUi.Text(info, "Line", new Vector2(Size.X - 2 * Spacing.L, 96), Centre, default, TextStyle.Body, wrap: true);
        var timer = Ui.Box(card, "Timer", new Vector2(Size.X - 2 * Spacing.L, 32), Bottom, new Vector2(0, 118));
        tile.TimerTextElement = LobbyUi.Text(timer, "Time", new Vector2(Size.X - 2 * Spacing.L, 32), Centre, default, TextStyle.Caption.WithColor(Palette.CardRed));
        var box = Packs(card, tile);
        var lockInfo = LockInfo(card, tile);
        tile.StateLayerComposition = LobbyUi.Layers(root, "State",
            (TableTileUIElement.LayerNone, []),
            (TableTileUIElement.StateInfo, [info]),
            (TableTileUIElement.StateLock, [lockInfo]),
            (TableTileUIElement.StateNormal, [details]),
            (TableTileUIElement.StateNormalWithTimer, [details, timer]),
            (TableTileUIElement.StateNormalWithPacks, [details, box]));

        var darkener = Ui.Fill(Ui.Stretched(card, "Darkener"), Color.Black.WithAlpha(0), StyleSprites.Panel);
        tile.DarkenerImage = darkener;
        var padlock = LobbyUi.Picture(card, "Padlock", new Vector2(88), Top, new Vector2(0, -BandHeight - 28));
        tile.LockLayerComposition = LobbyUi.Layers(root, "Lock", (TableTileUIElement.LayerNone, [picture]), (TableTileUIElement.LayerOn, [padlock.Node]));
        var lockPicture = padlock.Node.AddComponent<AtlasSprite>();
        lockPicture.SpriteName = LobbySprites.LockIcon;
        lockPicture.Atlas = SpriteAtlasId.Menu;
        lockPicture.HidesUntilSet = true;
        tile.UnlockAnchor = Ui.Box(card, "UnlockAnchor", new Vector2(64), Bottom, new Vector2(0, 84)).Transform;
        return root;
    }

    /// <summary>Twelve thin gold beams about a soft glow, turned as one.</summary>
    private static Image Rays(Node root)
    {
        var glow = Ui.Fill(Ui.Box(root, "Rays", new Vector2(400), Centre), Palette.Gold.WithAlpha(0.16f), StyleSprites.Circle);
        for (var i = 0; i < 6; i++)
        {
            var beam = Ui.Box(glow.Node, "Beam", new Vector2(36, 400), Centre);
            beam.Transform.Rotation = i * 30;
            Ui.Fill(beam, Palette.Gold.WithAlpha(0.14f), StyleSprites.Pill);
        }

        glow.Node.SetActive(false);
        return glow;
    }

    /// <summary>The entry and win rows along the bottom of the card.</summary>
    private static Node Specification(Node card, TableTileUIElement tile)
    {
        var block = Ui.Box(card, "Specification", new Vector2(Size.X - 2 * Spacing.L, 96), Bottom, new Vector2(0, Spacing.L));
        tile.SpecificationGroup = block.AddComponent<CanvasGroup>();
        var width = Size.X - 2 * Spacing.L;
        foreach (var (name, y) in new[] { ("Entry", 24f), ("Get", -24f) })
        {
            var row = Ui.Box(block, name, new Vector2(width, 40), Centre, new Vector2(0, y));
            Ui.Fill(row, Palette.PaperShade, StyleSprites.Pill);
            var caption = LobbyUi.Text(row, "Caption", new Vector2(width / 2 - Spacing.M, 40), new Vector2(0, 0.5f), new Vector2(Spacing.M, 0), TextStyle.BodyMuted, TextAnchor.MiddleLeft);
            var value = LobbyUi.Text(row, "Value", new Vector2(width / 2, 40), new Vector2(1, 0.5f), new Vector2(-Spacing.M, 0), TextStyle.Heading.WithSize(TypeScale.Body), TextAnchor.MiddleRight);
            if (name == "Entry")
            {
                tile.EntryTextElement = caption;
                tile.EntryValueTextElement = value;
            }
            else
            {
                tile.GetTextElement = caption;
                tile.GetValueTextElement = value;
            }
        }

        return block;
    }

    /// <summary>"Chance to get" with one, two or three pack pictures, above the stakes.</summary>
    private static Node Packs(Node card, TableTileUIElement tile)
    {
        var box = Ui.Box(card, "Packs", new Vector2(Size.X - 2 * Spacing.L, 40), Bottom, new Vector2(0, 118));
        tile.BoxDarkenerImage = Ui.Fill(box, Color.Black.WithAlpha(0), StyleSprites.Pill);
        tile.BoxTextElement = LobbyUi.Text(box, "Caption", new Vector2(140, 40), new Vector2(0, 0.5f), new Vector2(Spacing.S, 0), TextStyle.Caption, TextAnchor.MiddleLeft);
        Image[] Row(int count)
        {
            return Enumerable.Range(0, count)
                .Select(i => LobbyUi.Picture(box, "Pack" + count + "_" + i, new Vector2(28, 36), new Vector2(1, 0.5f), new Vector2(-Spacing.S - i * 32, 0)))
                .ToArray();
        }

        tile.Pack1Images = Row(1);
        tile.Pack2Images = Row(2);
        tile.Pack3Images = Row(3);
        tile.PackLayerComposition = LobbyUi.Layers(box, "Packs",
            (TableTileUIElement.LayerNone, []),
            ("1", tile.Pack1Images.Select(i => (Node?)i.Node).ToArray()),
            ("2", tile.Pack2Images.Select(i => (Node?)i.Node).ToArray()),
            ("3", tile.Pack3Images.Select(i => (Node?)i.Node).ToArray()));
        return box;
    }

    /// <summary>The level seal and "Level n" of a locked table.</summary>
    private static Node LockInfo(Node card, TableTileUIElement tile)
    {
        var block = Ui.Box(card, "LockInfo", new Vector2(Size.X - 2 * Spacing.L, 136), Bottom, new Vector2(0, Spacing.L));
        var seal = Ui.Box(block, "Seal", new Vector2(64), Top);
        tile.LevelImage = Ui.Fill(seal, Palette.Gold, StyleSprites.Circle);
        Ui.Fill(Ui.Stretched(seal, "Inner", 6), Palette.Walnut, StyleSprites.Circle);
        tile.LevelTextElement = LobbyUi.Text(seal, "Level", new Vector2(52, 40), Centre, default, new TextStyle(TypeScale.Body, true, Palette.Gold));
        tile.UnlockTextElement = LobbyUi.Text(block, "Unlock", new Vector2(Size.X - 2 * Spacing.L, 40), Bottom, new Vector2(0, Spacing.M), TextStyle.Heading);
        return block;
    }
}
