/*
 * Builds the node trees for collection tiles, sticker cards and pack buttons, and the row pages
 * that hold tiles or cards. Each builder makes a root with a transparent tap area and a button,
 * puts the visuals under a "Content" child, and hands the pieces to the view component on the
 * root, which later fills and switches them. Looks are named layers that start hidden, so nothing
 * of them shows until the view picks one. Motion comes from animator controllers that scale
 * "Content" and not the root, which leaves the size seen by the row layout alone.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.Tweening;
using Engine.UI.Animation;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Templates;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Collection.Art;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.Widgets;

/// <summary>
/// The templates of the album widgets. A collection tile is a paper card with the collection's seal, its name and a
/// gold bar of the stickers owned; complete it gets a gold rim, disabled a veil. A sticker card shows its picture in
/// a frame of its rarity's colour (commons in rim brown, uncommons green, rares walnut, epics red, legendaries gold);
/// a sticker not found sits grey on the empty slot with its rarity in stars; a shiny one carries the sparkling frame
/// of its rarity. The pages are rows of these on an album page; the pack button is the pack's picture with a count
/// badge and a darkener.
/// </summary>
public static class CollectionWidgetTemplates
{
    /// <summary>
    /// In the controllers below these strings serve both as trigger and as state name, so a rename
    /// here changes the two together.
    /// </summary>
    public const string BounceTrigger = "Bounce";
    public const string FlyOverTrigger = "FlyOver";
    public const string SpawnTrigger = "Spawn";
    public const string NewOnLayer = StickerOverviewItemView.NewOnLayer;

    public static readonly Vector2 TileSize = new(168, 216);
    public static readonly Vector2 CardSize = new(140, 200);
    public static readonly Vector2 PackSize = new(120, 160);

    /// <summary>The pack pictures drawn, "pack_1" to "pack_5".</summary>
    public const int PackTypes = 5;

    /// <summary>
    /// The three templates take their builders as method references. The builders read Centre and
    /// RarityColours, which are initialised further down, so none may run while this class is still
    /// initialising its fields.
    /// </summary>
    public static readonly ViewTemplate Tile = new("collection.tile", BuildTile);

    public static readonly ViewTemplate StickerCard = new("collection.stickerCard", BuildCard);

    public static readonly ViewTemplate PackButton = new("collection.packButton", BuildPackButton);

    private static readonly Vector2 Centre = new(0.5f);

    /// <summary>The frame colour of each rarity layer.</summary>
    public static readonly IReadOnlyDictionary<string, Color> RarityColours = new Dictionary<string, Color>
    {
        ["Common"] = Palette.Rim,
        ["Uncommon"] = Palette.FeltLight,
        ["Rare"] = Palette.Walnut,
        ["Epic"] = Palette.CardRed,
        ["Legendary"] = Palette.Gold,
        ["RareShiny"] = Palette.Walnut,
        ["EpicShiny"] = Palette.CardRed,
        ["LegendaryShiny"] = Palette.Gold,
    };

    /// <summary>
    /// An album page of <paramref name="rows"/> rows of <paramref name="perRow"/> collection tiles on <paramref name="parent"/>.
    /// </summary>
    public static CollectionOverview AlbumPage(Node parent, int rows, int perRow) =>
        Page<CollectionOverview>(parent, "CollectionView", Tile, TileSize, rows, perRow);

    /// <summary>A collection page of <paramref name="rows"/> rows of <paramref name="perRow"/> sticker cards on <paramref name="parent"/>.</summary>
    public static StickerOverview StickerPage(Node parent, int rows, int perRow) =>
        Page<StickerOverview>(parent, "StickerView", StickerCard, CardSize, rows, perRow);

    /// <summary>
    /// Lays out empty rows and gives the page component the cell template, the row nodes and the
    /// number of cells in a row. The rows and the component share one node with the canvas group.
    /// </summary>
    private static T Page<T>(Node parent, string name, ViewTemplate cell, Vector2 cellSize, int rows, int perRow)
        where T : Component, new()
    {
        // Each cell is counted with one gap, though a row of n cells has only n - 1 gaps between
        // them. Four tiles are 4 * 168 plus three gaps in a width with four, so half a gap stays
        // free at either end of the centred row.
        var size = new Vector2(perRow * (cellSize.X + Spacing.M), rows * (cellSize.Y + Spacing.M));
        var node = Ui.Box(parent, name, size, Centre);
        var group = node.AddComponent<CanvasGroup>();
        var rowNodes = new Node[rows];
        for (var r = 0; r < rows; r++)
        {
            // Each row lies one cell height plus Spacing.M below the one before; Spacing.S moves
            // the whole stack down.
            var row = Ui.Box(node, "Row" + (r + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
                new Vector2(size.X, cellSize.Y), new Vector2(0.5f, 1), new Vector2(0, -(r * (cellSize.Y + Spacing.M)) - Spacing.S));
            var layout = Ui.Row(row, Spacing.M);
            layout.ChildAlignment = TextAnchor.MiddleCenter;
            rowNodes[r] = row;
        }

        var page = node.AddComponent<T>();
        // T is only known to be a Component, so the grid's properties are set through the concrete
        // types. A new page type needs its own case here, or it comes back with no template and no
        // rows.
        switch (page)
        {
            case CollectionOverview album:
                (album.Group, album.CellTemplate, album.ItemsPerRow, album.Rows) = (group, cell, perRow, rowNodes);
                break;
            case StickerOverview stickers:
                (stickers.Group, stickers.CellTemplate, stickers.ItemsPerRow, stickers.Rows) = (group, cell, perRow, rowNodes);
                break;
        }

        return page;
    }

    private static Node BuildTile()
    {
        var root = new Node("CollectionTile");
        root.Transform.SizeDelta = TileSize;
        Ui.Prefer(root, TileSize.X, TileSize.Y);
        // Makes the whole rectangle tappable, since the pictures on top let raycasts through.
        Ui.Fill(root, Color.White.WithAlpha(0), raycast: true);
        var button = root.AddComponent<Button>();
        var view = root.AddComponent<CollectionOverviewItemView>();
        view.Group = root.AddComponent<CanvasGroup>();

        var content = Ui.Stretched(root, "Content");
        // The card is 8 units smaller than the rim both ways, 160 by 208 on 168 by 216, so the rim
        // shows as a border of 4 units.
        var rim = Ui.Panel(content, "Rim", TileSize, Centre, default, Palette.Gold);
        Ui.Panel(content, "Card", TileSize - new Vector2(8), Centre, default, Palette.Paper);
        var icon = CollectionUi.Picture(content, "Icon", new Vector2(112, 140), new Vector2(0, 24));
        var name = Ui.Text(Ui.Box(content, "Name", new Vector2(TileSize.X - Spacing.M, 28), new Vector2(0.5f, 0), new Vector2(0, 48)),
            string.Empty, TextStyle.Body.WithSize(TypeScale.Label));
        // Lies exactly over the other name and gets the same text from the view. The layers below
        // show one or the other, so the muted colour needs no restyling at run time.
        var nameDisabled = Ui.Text(Ui.Box(content, "NameDisabled", new Vector2(TileSize.X - Spacing.M, 28), new Vector2(0.5f, 0), new Vector2(0, 48)),
            string.Empty, TextStyle.Body.WithSize(TypeScale.Label).WithColor(Palette.InkMuted));
        var bar = CollectionUi.Bar(content, "Progress", new Vector2(TileSize.X - 2 * Spacing.M, 26), new Vector2(0.5f, 0), new Vector2(0, Spacing.M));
        var tick = Ui.Box(content, "Tick", new Vector2(64, 26), new Vector2(0, 1), new Vector2(Spacing.S + 32, -Spacing.S - 13));
        Ui.Fill(tick, Palette.ButtonPrimary, StyleSprites.Pill);
        Ui.Text(tick, "100%", TextStyle.Caption.WithColor(Palette.Chalk)).Bold = true;
        var veil = Ui.Panel(content, "Veil", TileSize - new Vector2(8), Centre, default, Palette.PaperShade.WithAlpha(0.6f));
        // Panel images are gathered from all depths, hidden ones included, so that no part of the
        // veil takes a tap meant for the root.
        veil.GetComponentsInChildren<Image>(includeInactive: true).ToList().ForEach(i => i.RaycastTarget = false);
        var badge = Ui.Box(content, "NewBadge", new Vector2(36), new Vector2(1, 1), new Vector2(-Spacing.S, -Spacing.S));
        Ui.Fill(badge, Palette.CardRed, StyleSprites.Circle);
        Ui.Text(badge, "!", TextStyle.Body.WithColor(Palette.Chalk)).Bold = true;
        // The rim has to be the backmost child: in front of the card it would cover it whole
        // instead of edging it.
        rim.SiblingIndex = 0;

        view.Trigger = button;
        view.CollectionName = name;
        view.CollectionNameDisabled = nameDisabled;
        view.CollectionProgressBar = bar;
        view.NewBadge = badge;
        view.LoaderImageElement = icon;
        // The name's box is in both Progress and Complete because a look shows only the objects
        // listed for it. The layers take the label's parent, the box made for it. Icon, card, bar
        // and badge are in no layer and stay through every look.
        view.ProgressLayers = CollectionUi.Looks(root, "Progress",
            new Layer(CollectionOverviewItemView.ProgressLayer, name.Node.Parent),
            new Layer(CollectionOverviewItemView.CompleteLayer, rim, tick, name.Node.Parent),
            new Layer(CollectionOverviewItemView.DisabledLayer, veil, nameDisabled.Node.Parent));
        // The destroyed check comes first, so the active state is never read from a destroyed
        // root. The view's Update drives the animator with the clock's delta time.
        view.Animator = new Animator(Bounce(content.Transform), () => !root.IsDestroyed && root.ActiveInHierarchy);
        return root;
    }

    /// <summary>
    /// Children are added from back to front: slot and rarity frames, radial shine, picture, border
    /// shine, shiny frames, stars, name and marks. Moving a block changes what covers what.
    /// </summary>
    private static Node BuildCard()
    {
        var root = new Node("StickerCard");
        root.Transform.SizeDelta = CardSize;
        Ui.Prefer(root, CardSize.X, CardSize.Y);
        Ui.Fill(root, Color.White.WithAlpha(0), raycast: true);
        var button = root.AddComponent<Button>();
        var view = root.AddComponent<StickerOverviewItemView>();
        var group = root.AddComponent<CanvasGroup>();
        view.Group = group;

        var content = Ui.Stretched(root, "Content");
        // The face is 140 by 175. Raised 18 from the centre, its lower edge is at 18 - 87.5 =
        // -69.5, which leaves 30.5 units above the card's bottom for the name of 28.
        var face = new Vector2(CardSize.X, CardSize.X * 1.25f);
        var faceOffset = new Vector2(0, 18);
        var slot = Sprite(content, "Slot", face, faceOffset, SpriteAtlasId.Collections, CollectionSprites.StickerSlot);
        var rarityLayers = new List<Layer> { new(StickerOverviewItemModel.DisabledLayer, slot.Node) };
        // One frame per rarity name, shiny names included, so each key of RarityColours is also a
        // layer name. Frames are 8 larger than the face and the picture is 8 smaller, 148 against
        // 132 in width, which leaves 8 units of colour on each side.
        foreach (var (layer, colour) in RarityColours)
        {
            var frame = Ui.Box(content, "Frame" + layer, face + new Vector2(8), Centre, faceOffset);
            Ui.Fill(frame, colour, StyleSprites.Panel);
            rarityLayers.Add(new Layer(layer, frame));
        }

        // At 168 by 210 it reaches out past the frame, and being added before the picture it
        // shines from behind it.
        var radial = Sprite(content, "RadialShine", face * 1.2f, faceOffset, SpriteAtlasId.Collections, CollectionSprites.RadialShine);
        var picture = CollectionUi.Picture(content, "Icon", face - new Vector2(8), faceOffset);
        var shine = Ui.Box(content, "BorderShine", face, Centre, faceOffset);
        // Fully transparent at rest; only the shine animator raises its alpha.
        var shineImage = Ui.Fill(shine, Palette.Chalk.WithAlpha(0), StyleSprites.Panel);
        var rare = Sprite(content, "ShinyCardRare", face + new Vector2(8), faceOffset, SpriteAtlasId.Collections, CollectionSprites.ShinyRare);
        var epic = Sprite(content, "ShinyCardEpic", face + new Vector2(8), faceOffset, SpriteAtlasId.Collections, CollectionSprites.ShinyEpic);
        var legendary = Sprite(content, "ShinyCardLegendary", face + new Vector2(8), faceOffset, SpriteAtlasId.Collections, CollectionSprites.ShinyLegendary);
        // These belong to no layer, so Looks does not hide them; they are switched off here and
        // the view gets their nodes.
        foreach (var decoration in new[] { radial, rare, epic, legendary })
        {
            decoration.Node.SetActive(false);
        }

        var stars = new Image[5];
        for (var i = 0; i < stars.Length; i++)
        {
            // The middle star is centred: x runs -44, -22, 0, 22, 44. The height is 18 - 87.5 + 24
            // = -45.5, which is 24 above the face's lower edge.
            stars[i] = Sprite(content, "Star" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(20, 25),
                new Vector2((i - 2) * 22, faceOffset.Y - face.Y / 2 + 24), SpriteAtlasId.Collections, CollectionSprites.Star);
            stars[i].Node.SetActive(false);
        }

        var name = Ui.Text(Ui.Box(content, "Name", new Vector2(CardSize.X, 28), new Vector2(0.5f, 0), new Vector2(0, 0)),
            string.Empty, TextStyle.Caption.WithColor(Palette.Chalk));
        name.Bold = true;
        // A long name stays on one line and may shrink to size 12 to fit the card's width.
        name.Wrapping = Engine.UI.Text.TextWrapping.NoWrap;
        (name.AutoSize, name.AutoSizeMin, name.AutoSizeMax) = (true, 12, TypeScale.Caption);

        var newMark = Ui.Box(content, "New", new Vector2(64, 26), new Vector2(1, 1), new Vector2(-Spacing.XS, -Spacing.XS));
        Ui.Fill(newMark, Palette.CardRed, StyleSprites.Pill);
        Ui.Text(newMark, "NEW", TextStyle.Caption.WithColor(Palette.Chalk)).Bold = true;

        var sparkle = Ui.Box(content, "ShinyMark", new Vector2(32), new Vector2(0, 1), new Vector2(Spacing.XS, -Spacing.XS));
        Ui.Fill(sparkle, Palette.Walnut.WithAlpha(0.8f), StyleSprites.Circle);
        Ui.Text(sparkle, "♦", TextStyle.Caption.WithColor(Palette.Gold));
        // The Disabled layer lists no objects, so choosing it hides the sparkle; the others all
        // share the one mark.
        var shinyLayers = new List<Layer>
        {
            new(StickerOverviewItemModel.DisabledLayer),
            new(StickerOverviewItemView.NotOwnedLayer, sparkle),
        };
        // Of the eight keys the three ending in "Shiny" drop out, which leaves Common, Uncommon,
        // Rare, Epic and Legendary. A new plain rarity in RarityColours gets its sparkle layer
        // from here without further work.
        shinyLayers.AddRange(RarityColours.Keys.Where(k => !k.EndsWith("Shiny", StringComparison.Ordinal)).Select(k => new Layer(k, sparkle)));

        view.Trigger = button;
        view.Icon = picture.Image;
        view.LoaderImageElement = picture;
        view.StarsDisabled = stars;
        view.NameFields = [name];
        view.RadialShine = radial.Node;
        view.ShinyCardRare = rare.Node;
        view.ShinyCardEpic = epic.Node;
        view.ShinyCardLegendary = legendary.Node;
        view.RarityLayers = CollectionUi.Looks(root, "Rarity", rarityLayers.ToArray());
        view.ShinyRarityLayers = CollectionUi.Looks(content, "ShinyRarity", shinyLayers.ToArray());
        // The mark's parent is the content node, which now carries two compositions told apart by
        // name. The second layer is empty, so choosing it takes the mark away.
        view.NewLayers = CollectionUi.Looks(newMark.Parent!, "New", new Layer(StickerOverviewItemView.NewOnLayer, newMark), new Layer(StickerOverviewItemView.NewNoneLayer));
        // The two animators touch different things, this one the content's scale and the group's
        // alpha, the next only the shine's alpha, so both can run at once.
        view.Animator = new Animator(Spawning(content.Transform, group), () => !root.IsDestroyed && root.ActiveInHierarchy);
        view.BorderShine = new Animator(Shining(shineImage), () => !root.IsDestroyed && root.ActiveInHierarchy);
        return root;
    }

    private static Node BuildPackButton()
    {
        var root = new Node("PackButton");
        // The returned view is not needed here, as it is already a component on the root.
        PackView(root, PackSize, PackStates);
        return root;
    }

    /// <summary>
    /// Makes <paramref name="root"/> a pack button of <paramref name="size"/>: one picture per pack type ("pack_1" to
    /// "pack_5" of the pack atlas) as its type layers, a darkener, a count badge, and an animator of
    /// <paramref name="states"/> over the pictures' holder.
    /// </summary>
    public static CollectionPackView PackView(Node root, Vector2 size, Func<RectTransform, AnimatorController> states)
    {
        // Adds components and children to the root it is given, so call it once per node. The
        // caller's function is run once with the content's transform and decides which triggers
        // the button answers to.
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(states);
        root.Transform.SizeDelta = size;
        Ui.Prefer(root, size.X, size.Y);
        Ui.Fill(root, Color.White.WithAlpha(0), raycast: true);
        var button = root.AddComponent<Button>();
        var content = Ui.Stretched(root, "Content");
        var layers = new List<Layer>();
        // Counts from 1 because the sprite names do. One string names the node, the sprite and the
        // layer, so SetLayer("pack_3") shows the third picture.
        for (var i = 1; i <= PackTypes; i++)
        {
            var type = PackLayer(i);
            var picture = Sprite(content, type, size, default, SpriteAtlasId.CollectionPack, type);
            layers.Add(new Layer(type, picture.Node));
        }

        // The pictures leave a twelfth of their width and a thirty-second of their height on each side: the darkener
        // covers the pack alone.
        var darkener = Ui.Box(content, "Darkener", size * new Vector2(5f / 6, 15f / 16), Centre);
        // For a PackSize of 120 by 160 the darkener measures 100 by 150.
        Ui.Fill(darkener, Palette.Scrim.WithAlpha(0.55f), StyleSprites.Panel);
        darkener.SetActive(false);
        // Added after the pictures and the darkener, so the count stays readable on a disabled
        // pack.
        var badge = BadgeBuilder.Build(content);
        var view = root.AddComponent<CollectionPackView>();
        view.Group = root.AddComponent<CanvasGroup>();
        // The setter hooks the press at once, so the button reports presses without waiting for
        // the view to wake.
        view.Button = button;
        view.Darkener = darkener;
        view.NotificationElement = badge;
        view.TypeLayers = CollectionUi.Looks(root, "Type", layers.ToArray());
        view.Animator = new Animator(states(content.Transform), () => !root.IsDestroyed && root.ActiveInHierarchy);
        return view;
    }

    /// <summary>The layer of the <paramref name="number"/>th pack picture, "pack_1" to "pack_5".</summary>
    public static string PackLayer(int number) => "pack_" + number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A picture of a built-in atlas, set once the atlas has loaded, letting taps through.</summary>
    private static Image Sprite(Node parent, string name, Vector2 size, Vector2 offset, SpriteAtlasId atlas, string sprite)
    {
        var node = Ui.Box(parent, name, size, Centre, offset);
        var image = node.AddComponent<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        // Keeps the picture hidden while its sprite has not arrived.
        var picture = node.AddComponent<AtlasSprite>();
        (picture.SpriteName, picture.Atlas, picture.HidesUntilSet) = (sprite, atlas, true);
        return image;
    }

    /// <summary>"Bounce" when a sticker lands on the tile; "Spawn" pops it in from small in the celebrations.</summary>
    private static AnimatorController Bounce(RectTransform content)
    {
        var states = new AnimatorController("CollectionTile")
            .AddTrigger(BounceTrigger)
            .AddTrigger(SpawnTrigger)
            .AddState("Idle", 1, loop: true)
            .AddState(BounceTrigger, 0.4f, motion: () =>
            {
                // A bounce can cut into a spawn, as both start from any state. A punch returns to
                // the scale it began at, so without this reset a tile caught at 0.5 would stay
                // half size.
                content.Scale = Vector2.One;
                return content.DOPunchScale(new Vector2(0.15f), 0.4f, vibrato: 4);
            })
            .AddState(SpawnTrigger, 0.4f, motion: () =>
            {
                content.Scale = new Vector2(0.3f);
                return content.DOScale(1f, 0.4f).SetEase(Ease.OutBack);
            });
        // Each state lasts as long as its tween, 0.4 s, so the exit to Idle comes when the motion
        // is done. Change the two numbers together.
        states.AddTransitionFromAny(BounceTrigger).WhenTrigger(BounceTrigger);
        states.AddTransition(BounceTrigger, "Idle").AfterExitTime();
        states.AddTransitionFromAny(SpawnTrigger).WhenTrigger(SpawnTrigger);
        states.AddTransition(SpawnTrigger, "Idle").AfterExitTime();
        return states;
    }

    /// <summary>A card that will spawn waits invisible; "Spawn" pops it in; "FlyOver" shrinks it a little for its flight.</summary>
    private static AnimatorController Spawning(RectTransform content, CanvasGroup group)
    {
        var states = new AnimatorController("StickerCard")
            .AddBool(StickerOverviewItemView.WillSpawnBool)
            .AddTrigger(StickerOverviewItemView.SpawnTrigger)
            .AddTrigger(FlyOverTrigger)
            .AddState("Idle", 1, loop: true)
            .AddState("Waiting", 1, loop: true, motion: () =>
            {
                // The empty sequence moves nothing: the card just stays invisible until a trigger
                // takes it out of this state.
                group.Alpha = 0;
                return Tween.Sequence();
            })
            .AddState(StickerOverviewItemView.SpawnTrigger, 0.35f, motion: () =>
            {
                // Undoes the alpha of Waiting; no other state here does, so a waiting card becomes
                // visible only through this one.
                group.Alpha = 1;
                content.Scale = new Vector2(0.4f);
                return content.DOScale(1f, 0.35f).SetEase(Ease.OutBack);
            })
            .AddState(FlyOverTrigger, 0.5f, motion: () => content.DOScale(0.7f, 0.5f).SetEase(Ease.InQuad))
            .AddState(StickerOverviewItemView.ShownState, 1, loop: true);
        // The bool is looked at from Idle alone. Clearing it later does not bring a waiting card
        // back.
        states.AddTransition("Idle", "Waiting").WhenBool(StickerOverviewItemView.WillSpawnBool, true);
        states.AddTransitionFromAny(StickerOverviewItemView.SpawnTrigger).WhenTrigger(StickerOverviewItemView.SpawnTrigger);
        // No transition leads out of FlyOver on its own, so the card keeps its scale of 0.7 until
        // it is spawned again.
        states.AddTransitionFromAny(FlyOverTrigger).WhenTrigger(FlyOverTrigger);
        // Ends in the shown state and not in Idle: from Idle a bool that is still true would send
        // the card to Waiting and hide it again.
        states.AddTransition(StickerOverviewItemView.SpawnTrigger, StickerOverviewItemView.ShownState).AfterExitTime();
        return states;
    }

    private static AnimatorController Shining(Image shine)
    {
        var states = new AnimatorController("StickerShine")
            .AddTrigger(StickerOverviewItemView.ShowShineTrigger)
            .AddState("Idle", 1, loop: true)
            .AddState("Shine", 0.6f, motion: () =>
            {
                // A shine started during another begins from transparent. It then rises to 0.45
                // and falls back in 0.3 s each, which adds up to the state's 0.6 s.
                shine.Alpha = 0;
                return Tween.Sequence().Append(shine.DOFade(0.45f, 0.3f)).Append(shine.DOFade(0, 0.3f));
            });
        states.AddTransitionFromAny("Shine").WhenTrigger(StickerOverviewItemView.ShowShineTrigger);
        states.AddTransition("Shine", "Idle").AfterExitTime();
        return states;
    }

    /// <summary>
    /// Knows only Spawn, Available and Static. A button that must also fly, charge or open has to
    /// be made through PackView with a controller that has those triggers.
    /// </summary>
    private static AnimatorController PackStates(RectTransform content)
    {
        // Static eases to full size over 0.1 s, so a pulse stopped at 1.05 settles without a jump.
        // Available swells and shrinks in 0.6 s each, filling its 1.2 s, and ends at scale 1 so
        // that the loop joins smoothly.
        var states = new AnimatorController("CollectionPack")
            .AddTrigger(CollectionPackView.SpawnTrigger)
            .AddTrigger(CollectionPackView.AvailableTrigger)
            .AddTrigger(CollectionPackView.StaticTrigger)
            .AddState(CollectionPackView.StaticTrigger, 1, loop: true, motion: () => content.DOScale(1f, 0.1f))
            .AddState(CollectionPackView.SpawnTrigger, 0.35f, motion: () =>
            {
                content.Scale = new Vector2(0.3f);
                return content.DOScale(1f, 0.35f).SetEase(Ease.OutBack);
            })
            .AddState(CollectionPackView.AvailableTrigger, 1.2f, loop: true, motion: () =>
                Tween.Sequence().Append(content.DOScale(1.05f, 0.6f)).Append(content.DOScale(1f, 0.6f)));
        states.AddTransitionFromAny(CollectionPackView.SpawnTrigger).WhenTrigger(CollectionPackView.SpawnTrigger);
        states.AddTransitionFromAny(CollectionPackView.AvailableTrigger).WhenTrigger(CollectionPackView.AvailableTrigger);
        states.AddTransitionFromAny(CollectionPackView.StaticTrigger).WhenTrigger(CollectionPackView.StaticTrigger);
        // Only Spawn ends by itself; Available pulses until another trigger comes.
        states.AddTransition(CollectionPackView.SpawnTrigger, CollectionPackView.StaticTrigger).AfterExitTime();
        return states;
    }
}
