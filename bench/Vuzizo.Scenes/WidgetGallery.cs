/*
 * Builds a fixed scene that exercises the widgets side by side, each block placed in
 * reference-screen coordinates through the UiBuilder helpers. Build runs once from top to bottom
 * and leaves the finished nodes under the world's root, with the tutorial overlay added last. The
 * ranking differs from the rest: Build just configures a GalleryList, which creates GalleryRow
 * holders when asked for rows and refills them with the data of the item they show. Sprites come
 * by name from four atlases, so names here and in the registry must agree.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Layout;
using Engine.UI.Recycling;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using static Vuzizo.Scenes.UiBuilder;

namespace Vuzizo.Scenes;

/// <summary>
/// A test scene with one of every widget kind on a 1280 × 720 reference screen: French text with accents,
/// the four suits in red and black, cards, buttons, toggles, a dropdown, an input field, a scroll view with
/// its bar, a recycling list, masks, an inverted soft mask, a gradient, an arc, fills, the grey look and a
/// sorting override.
/// </summary>
internal static class WidgetGallery
{
    /// <summary>
    /// Public because UiBenchmark passes it to the renderer with each toolkit frame. The sound
    /// toggle's check mark repeats the same bytes on its own, so changing this leaves the mark as
    /// it is.
    /// </summary>
    public static readonly Color Table = Color.FromBytes(21, 101, 52);

    private static readonly Color Ink = Color.FromBytes(20, 20, 24);
    private static readonly Color PanelLight = Color.FromBytes(245, 240, 226);
    private static readonly Color White = Color.White;

    public static void Build(UiWorld world, SpriteRegistry sprites)
    {
        var root = world.Root;
        // The exclamation marks silence the compiler and check nothing at run time: a missing
        // atlas would surface as a null reference where it is first used.
        var card = sprites.GetAtlas("Card")!;
        var game = sprites.GetAtlas("Game")!;
        var shared = sprites.GetAtlas("Shared")!;
        var avatars = sprites.GetAtlas("Avatar")!;

        Label(root, "Title", 40, 20, 1200, 60, "Salle de jeu — Éloïse, Noël & Zoé : « À vous de jouer ! »", 40, White, bold: true);

        // The four suits in their colours, on a light panel so that black reads.
        var suits = Image(root, "SuitPanel", 40, 90, 520, 110, PanelLight, shared.GetSprite("PanelRounded"));
        suits.Type = ImageType.Sliced;
        Fill(suits.Node, "<color=#C8102E>♥ ♦</color>  <color=#141418>♠ ♣</color>  Cœur, Carreau, Pique, Trèfle", 34, Ink);

        // A fan of cards, rotated, and one card in grey.
        string[] hand = ["CardHeartsAce", "CardSpadesKing", "CardDiamondsQueen", "CardClubsJack", "CardHeartsTen", "CardSpadesSeven"];
        for (var i = 0; i < hand.Length; i++)
        {
            // Cards are 112 wide but 70 apart, so neighbours overlap by 42 before rotation.
            var c = Image(root, hand[i], 600 + i * 70, 100, 112, 160, White, card.GetSprite(hand[i]));
            // Six cards turn by 15, 9, 3, -3, -9 and -15 degrees, symmetric about the middle.
            // Another hand size needs another starting angle or step to stay balanced.
            c.Transform.Rotation = 15 - i * 6;
        }

        var grey = Image(root, "GreyCard", 1110, 100, 112, 160, White, card.GetSprite("CardDiamondsAce"));
        grey.Grey = true;

        // Buttons, a toggle group and a toggle with its check mark.
        var play = Image(root, "PlayButton", 40, 230, 220, 64, Color.FromBytes(255, 214, 90), shared.GetSprite("ButtonRounded"));
        play.Type = ImageType.Sliced;
        // The Image helper switches pointer hits off, so each clickable background in this scene
        // switches them on again.
        play.RaycastTarget = true;
        var button = play.Node.AddComponent<Button>();
        Fill(play.Node, "Jouer", 30, Ink, bold: true);
        button.OnClick.AddListener(() => Engine.Logging.EngineConsole.Log("test: clicked Jouer"));

        var group = Place(root, "Tabs", 280, 230, 300, 64).AddComponent<ToggleGroup>();
        string[] tabs = ["Coinche", "Contrée"];
        for (var i = 0; i < tabs.Length; i++)
        {
            var tab = Image(group.Node, tabs[i], i * 150, 0, 140, 64, PanelLight);
            tab.RaycastTarget = true;
            var toggle = tab.Node.AddComponent<Toggle>();
            // At y 56 with height 8, the mark ends at 64, flush with the tab's bottom edge as an
            // underline.
            var mark = Image(tab.Node, "Mark", 0, 56, 140, 8, Color.FromBytes(200, 16, 46));
            toggle.Graphic = mark;
            toggle.Group = group;
            // The first tab starts selected and the other off, which gives the group one active
            // choice without raising a change event.
            toggle.SetIsOnWithoutNotify(i == 0);
            Fill(tab.Node, tabs[i], 24, Ink);
        }

        var sound = Image(root, "SoundToggle", 600, 290, 40, 40, White, shared.GetSprite("PanelRounded"));
        sound.Type = ImageType.Sliced;
        sound.RaycastTarget = true;
        var soundToggle = sound.Node.AddComponent<Toggle>();
        soundToggle.Graphic = Image(sound.Node, "Check", 8, 8, 24, 24, Color.FromBytes(21, 101, 52));
        soundToggle.SetIsOnWithoutNotify(true);
        Label(root, "SoundLabel", 650, 290, 250, 40, "Son activé", 24, White);

        // An input field with its placeholder.
        var inputBox = Image(root, "Pseudo", 40, 310, 520, 56, White, shared.GetSprite("PanelRounded"));
        inputBox.Type = ImageType.Sliced;
        inputBox.RaycastTarget = true;
        var input = inputBox.Node.AddComponent<InputField>();
        // Placeholder and typed text fill the same box with equal size and alignment, so the text
        // appears where the placeholder stood.
        input.Placeholder = Fill(inputBox.Node, "Votre pseudo…", 24, Color.FromBytes(140, 140, 140), TextAnchor.MiddleLeft);
        input.TextComponent = Fill(inputBox.Node, "", 24, Ink, TextAnchor.MiddleLeft);
        input.CharacterLimit = 16;

        // A scroll view: a masked viewport, content in a vertical layout sized to fit.
        var view = Image(root, "ScrollView", 40, 390, 360, 300, PanelLight);
        view.RaycastTarget = true;
        // Clips the rows to the viewport. Ten rows of 34 with nine gaps of 6 take 394 before
        // padding, more than the 300 visible, so there is something to scroll.
        view.Node.AddComponent<Mask>();
        var scroll = view.Node.AddComponent<ScrollRect>();
        // The height of 10 is provisional; the size fitter below replaces it with the height of
        // the rows.
        var content = Place(view.Node, "Content", 0, 0, 360, 10);
        // With the pivot on the top edge, the content grows downwards as it is resized. Place
        // computed its position for a centred pivot, so the position must be set again: 180 is
        // half of the 360 width and 0 is the top.
        content.Transform.Pivot = new Vector2(0.5f, 1);
        content.Transform.AnchoredPosition = new Vector2(180, 0);
        var column = content.AddComponent<VerticalLayoutGroup>();
        column.Padding = new Padding(12, 12, 10, 10);
        column.Spacing = 6;
        // Rows are created without a size, so the group must assign both dimensions; the height
        // comes from each row's LayoutElement.
        column.ChildControlHeight = true;
        column.ChildControlWidth = true;
        column.ChildForceExpandHeight = false;
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        string[] lines = ["Vuzizo et rebelote", "Dix de der", "Capot !", "Atout pique", "Dernier pli", "Carré de valets", "Tierce à la dame", "Cinquante", "Cent", "Sans atout"];
        foreach (var line in lines)
        {
            var row = new Node(line);
            row.SetParent(content, keepWorld: false);
            row.AddComponent<LayoutElement>().PreferredHeight = 34;
            var l = row.AddComponent<Label>();
            l.FontSize = 24;
            l.Color = Ink;
            l.Text = line;
        }

        scroll.Content = content;
        scroll.Horizontal = false;
        // The track is a child of the root, not of the view, so the mask does not clip it. It
        // spans x 386 to 396, inside the view's right edge at 400.
        var track = Image(root, "Scrollbar", 386, 394, 10, 292, Color.FromBytes(200, 195, 180));
        var scrollbar = track.Node.AddComponent<Scrollbar>();
        scrollbar.Handle = Image(track.Node, "Handle", 0, 0, 10, 60, Color.FromBytes(120, 115, 100)).Node;
        scroll.VerticalScrollbar = scrollbar;

        // A dropdown list of the variants.
        var variantBox = Image(root, "Variant", 900, 290, 220, 40, White, shared.GetSprite("PanelRounded"));
        variantBox.Type = ImageType.Sliced;
        variantBox.RaycastTarget = true;
        var dropdown = variantBox.Node.AddComponent<Dropdown>();
        dropdown.CaptionText = Fill(variantBox.Node, "", 22, Ink);
        dropdown.AddOptions(["Vuzizo", "Coinche", "Vuzizo avec annonces", "Contrée"]);
        // The options are added first so that index 1 has an entry to select: Coinche, counting
        // from zero.
        dropdown.SetValueWithoutNotify(1);

        // A recycling list of players with avatars.
        var listView = Image(root, "Ranking", 420, 390, 360, 300, Color.FromBytes(30, 60, 40));
        listView.RaycastTarget = true;
        listView.Node.AddComponent<Mask>();
        var list = listView.Node.AddComponent<GalleryList>();
        // These settings must be in place before the list's Start runs, because Start takes the
        // item count from Names. Twelve rows of 56 with gaps of 4 need 716, against 300 visible.
        list.Avatars = avatars;
        list.Parameters.DefaultItemSize = 56;
        list.Parameters.Spacing = 4;
        list.Names = ["Zoé", "Noël", "Éloïse", "François", "Jérôme", "Maëlle", "Anaïs", "Gaëtan", "Hélène", "Léa", "Benoît", "Cécile"];

        // Chips in a horizontal layout group, and text with inline sprites and a link.
        var chips = Place(root, "Chips", 800, 380, 440, 70);
        var row2 = chips.AddComponent<HorizontalLayoutGroup>();
        row2.Spacing = 8;
        row2.ChildForceExpandWidth = false;
        for (var i = 0; i < 5; i++)
        {
            // The zero position does not matter, as the layout group places the chips. Even
            // indexes use the plain chip and odd ones the gold.
            var chip = Image(chips, $"Chip{i}", 0, 0, 64, 64, White, game.GetSprite(i % 2 == 0 ? "Chip" : "ChipGold"));
            chip.PreserveAspect = true;
        }

        var gains = Label(root, "Gains", 800, 460, 440, 44, "Gain : <b>1 250</b> <sprite=0> — <link=\"regles\"><color=#FFD65A>les règles</color></link>", 28, White);
        // The sprite tag in the text refers to this array by index, so entry 0 must exist.
        gains.InlineSprites = [game.GetSprite("Chip")!];

        // A progress bar (filled image), an arc ring and a gradient tile.
        Image(root, "BarBack", 800, 520, 300, 24, Color.FromBytes(10, 40, 20));
        // Shares the rectangle of the back image, which stays visible past the filled 0.6.
        var bar = Image(root, "Bar", 800, 520, 300, 24, Color.FromBytes(255, 214, 90));
        bar.Type = ImageType.Filled;
        bar.FillAmount = 0.6f;
        var arc = Place(root, "Arc", 1130, 500, 80, 80).AddComponent<ArcGraphic>();
        arc.Color = Color.FromBytes(255, 255, 255);
        arc.Progress = 0.75f;
        arc.Thickness = 10;
        arc.ArcRotation = 90;
        var tile = Image(root, "GradientTile", 800, 560, 200, 130, White);
        // Colours run from orange at 0 to purple at 1; both alpha keys are 1, so the tile stays
        // opaque along the gradient.
        tile.Node.AddComponent<GradientEffect>().SetKeys(
            [new GradientColorKey(Color.FromBytes(255, 120, 60), 0), new GradientColorKey(Color.FromBytes(120, 40, 160), 1)],
            [new GradientAlphaKey(1, 0), new GradientAlphaKey(1, 1)]);
        Fill(tile.Node, "Événement", 26, White, bold: true);

        // A half-transparent group with the bid buttons.
        var bids = Place(root, "Bids", 1020, 600, 240, 60);
        // One alpha on the parent fades the whole row, so the bid images keep plain white. Four of
        // 56 with gaps of 4 take 236 of the 240 available.
        bids.AddComponent<CanvasGroup>().Alpha = 0.6f;
        var bidRow = bids.AddComponent<HorizontalLayoutGroup>();
        bidRow.Spacing = 4;
        bidRow.ChildForceExpandWidth = false;
        foreach (var trump in new[] { "Hearts", "Spades", "Diamonds", "Clubs" })
        {
            // The suit is part of the sprite name, as in BidHearts, so these strings must match
            // the atlas.
            Image(bids, trump, 0, 0, 56, 56, White, game.GetSprite($"Bid{trump}"));
        }

        // A tutorial darkener with a hole cut out over the play button, drawn above everything.
        var overlay = Place(root, "Tutorial", 0, 0, 1280, 720);
        overlay.AddComponent<CanvasOverride>().SortingOrder = 10;
        // Surrounds the play button at (40, 230), sized 220 × 64, with a margin of 10 at the sides
        // and 8 above and below. Moving the button means moving this too.
        var hole = Place(overlay, "Hole", 30, 222, 240, 80);
        hole.AddComponent<SoftMask>().Inverted = true;
        var dark = new Node("Darkener");
        // The darkener must be a child of the hole for the inverted mask to act on it: it is
        // hidden inside the hole's rectangle and drawn outside.
        dark.SetParent(hole, keepWorld: false);
        dark.Transform.AnchorMin = dark.Transform.AnchorMax = new Vector2(0, 1);
        dark.Transform.Pivot = new Vector2(0, 1);
        dark.Transform.SizeDelta = new Vector2(1280, 720);
        // Cancels the hole's own offset of (30, 222), with y growing upwards, so that the darkener
        // covers the full 1280 × 720 screen. It must change whenever the hole moves.
        dark.Transform.AnchoredPosition = new Vector2(-30, 222);
        var darkImage = dark.AddComponent<Image>();
        darkImage.Color = new Color(0, 0, 0, 0.35f);
        // Lets pointer hits pass through the overlay to the widgets below.
        darkImage.RaycastTarget = false;
    }

    /// <summary>The gallery's recycling list: one row kind, an avatar and a name per row.</summary>
    private sealed class GalleryList : RecyclingListAdapter<ListParams, GalleryRow>
    {
        public SpriteAtlas Avatars { get; set; } = null!;

        public string[] Names { get; set; } = [];

        /// <summary>
        /// The count is read once here; names assigned later do not change the number of rows until
        /// ResetItems is called again.
        /// </summary>
        protected override void Start()
        {
            base.Start();
            ResetItems(Names.Length);
        }

        /// <summary>
        /// Builds a row's nodes and leaves the item's data to UpdateViewsHolder, since a holder can
        /// serve several items over its life.
        /// </summary>
        protected override GalleryRow CreateViewsHolder(int itemIndex)
        {
            var row = new GalleryRow();
            var root = new Node("Row");
            var avatar = new Node("Avatar");
            avatar.SetParent(root, keepWorld: false);
            avatar.Transform.AnchorMin = avatar.Transform.AnchorMax = new Vector2(0, 0.5f);
            avatar.Transform.SizeDelta = new Vector2(48, 48);
            // Centred 34 from the left edge, the 48-wide avatar spans 10 to 58.
            avatar.Transform.AnchoredPosition = new Vector2(34, 0);
            row.Avatar = avatar.AddComponent<Image>();
            var name = new Node("Name");
            name.SetParent(root, keepWorld: false);
            name.Transform.Stretch();
            // Stretch comes first, then these two lines adjust it. With a centred pivot, 80 less
            // width and a shift of 30 leave 70 free on the left for the avatar and 10 on the
            // right.
            name.Transform.SizeDelta = new Vector2(-80, 0);
            name.Transform.AnchoredPosition = new Vector2(30, 0);
            row.Name = name.AddComponent<Label>();
            row.Name.FontSize = 24;
            row.Name.Alignment = TextAnchor.MiddleLeft;
            row.Init(root, Parameters.Content!, itemIndex);
            return row;
        }

        /// <summary>
        /// Everything that depends on the item must be set here, or a reused row would keep the
        /// previous item's content. Item 9 shows Avatar1 and "10. Léa", as the eight avatars
        /// repeat.
        /// </summary>
        protected override void UpdateViewsHolder(GalleryRow holder)
        {
            holder.Avatar.Sprite = Avatars.GetSprite($"Avatar{holder.ItemIndex % 8}");
            // With rich text off, a name containing angle brackets appears as written instead of
            // being read as markup.
            holder.Name.RichText = false;
            holder.Name.Text = $"{holder.ItemIndex + 1}. {Names[holder.ItemIndex]}";
        }
    }

    /// <summary>
    /// Keeps the two components that change per item, so that rebinding needs no search through the
    /// row's nodes. Both are null until CreateViewsHolder assigns them.
    /// </summary>
    private sealed class GalleryRow : ViewsHolder
    {
        public Image Avatar { get; set; } = null!;

        public Label Name { get; set; } = null!;
    }
}
