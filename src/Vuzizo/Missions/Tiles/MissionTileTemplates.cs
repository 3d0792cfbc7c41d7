/*
 * Builds the node trees for the cards on the missions screen, wholly in code. The static templates
 * pair an id with a builder; each builder lays out nodes, groups the ones that come and go into
 * layer compositions, makes an animator controller, and last adds the element component and hands
 * it every part it will drive. From then on the element switches layers, sets animator parameters
 * and fills in texts, so a builder only decides the look and the starting state. Sizes are shared
 * through the constants at the top, and several child boxes are computed from them.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Layout;
using Engine.UI.Templates;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups;

namespace Vuzizo.Missions;

/// <summary>
/// The templates of the missions' tiles: a mission tile (a paper card with its description, progress bar, quest points
/// and a button corner per state), a quest step tile (its number on a walnut disc over its rewards) and a reward item.
/// </summary>
public static class MissionTileTemplates
{
    public const string IdleState = "Idle";
    public const string ReadyState = "Ready";
    public const string NewState = "New";
    public const string HiddenState = "Hidden";
    /// <summary>
    /// Serves as both the length of the swap states and the duration of their tweens, so the exit
    /// from the swap-in state falls when the card is back at full size.
    /// </summary>
    public const float SwapSeconds = 0.25f;

    public static readonly Vector2 TileSize = new(540, 150);
    public static readonly Vector2 QuestTileSize = new(200, 250);
    /// <summary>
    /// The quest tile's item column is 250 - 110 = 140 high, and two items of 68 take 136 of it,
    /// which leaves 4 for the gap between them. Making an item taller breaks that fit.
    /// </summary>
    public static readonly Vector2 ItemSize = new(180, 68);

    /// <summary>
    /// These three heights fill an item of 68 from the top: the title spans 2 to 22, the amount 23
    /// to 47, and the clock, set 1 above the bottom edge, 47 to 67. Raising one of them means
    /// lowering another or growing ItemSize.
    /// </summary>
    private const float TitleHeight = 20;
    private const float AmountHeight = 24;
    private const float ClockHeight = 20;

    public static readonly ViewTemplate MissionTile = new("missions.missionTile", () => BuildMissionTile<MissionTileElement>("MissionTile"));

    /// <summary>
    /// The builder reads QuestRewardItem, a static field declared further down and so initialised
    /// later. It must therefore not run while this class's static fields are still being set, or
    /// the tile would get a null item template.
    /// </summary>
    public static readonly ViewTemplate QuestRewardTile = new("missions.questRewardTile", BuildQuestTile);

    public static readonly ViewTemplate QuestRewardItem = new("missions.questRewardItem", BuildItem);

    /// <summary>
    /// Shares its builder with QuestProgress; the two differ only in template id and node name.
    /// </summary>
    public static readonly ViewTemplate QuestProgressStart = new("missions.questProgressStart", () => BuildStepProgress("QuestProgressStart"));

    public static readonly ViewTemplate QuestProgress = new("missions.questProgress", () => BuildStepProgress("QuestProgress"));

    /// <summary>The tile's own motion: still, pulsing while ready to collect, shrinking away and growing back on a swap.</summary>
    public static AnimatorController TileStates(RectTransform card) => TileStates(card, "MissionTile");

    /// <summary>Builds a mission tile of type <typeparamref name="T"/> (the toast's tile derives from the mission tile).</summary>
    internal static Node BuildMissionTile<T>(string name)
        where T : MissionTileElement, new()
    {
        var root = new Node(name);
        root.Transform.SizeDelta = TileSize;
        Ui.Prefer(root, TileSize.X, TileSize.Y);
        // The swap and ready motions scale this inner card and not the root, so the root keeps its
        // size in the surrounding layout while the card shrinks to nothing. The centred pivot
        // makes it shrink towards its middle.
        var card = Ui.Stretched(root, "Card");
        card.Transform.Pivot = new Vector2(0.5f);
        Ui.Fill(card, Palette.Rim, StyleSprites.Panel);
        // The margin of 3 leaves the rim colour of the card showing around the paper as a border.
        // The glow and the veil use the same margin so that they cover the paper and not the
        // border.
        Ui.Fill(Ui.Stretched(card, "Paper", 3), Palette.Paper, StyleSprites.Panel);
        var collectGlow = Ui.Fill(Ui.Stretched(card, "CollectGlow", 3), Palette.ButtonPrimary, StyleSprites.Panel).Node;
        var collectedVeil = Ui.Fill(Ui.Stretched(card, "CollectedVeil", 3), Palette.PaperShade, StyleSprites.Panel).Node;
        // Takes the place of the whole content in the None layer, for a tile with no mission to
        // show.
        var empty = MissionUi.Text(card, "Empty", new Vector2(TileSize.X - 2 * Spacing.L, TileSize.Y - 2 * Spacing.L), new Vector2(0.5f), Vector2.Zero, TextStyle.BodyMuted);
        empty.WithKey("mission.empty");

        var content = Ui.Stretched(card, "Content");
        // The width of 540 - 200 = 340 keeps the text clear of the 120 wide quest points at the
        // top right; the progress bar below has the same width and so stays clear of the 150 wide
        // button corner.
        var description = MissionUi.Text(content, "Description", new Vector2(TileSize.X - 200, 64), new Vector2(0, 1), new Vector2(Spacing.M, -Spacing.M),
            TextStyle.Heading.WithSize(TypeScale.Body), TextAnchor.UpperLeft);
        description.Node.Transform.Pivot = new Vector2(0, 1);
        var barNode = Ui.Box(content, "Progress", new Vector2(TileSize.X - 200, 30), new Vector2(0, 0), new Vector2(Spacing.M, Spacing.M));
        barNode.Transform.Pivot = Vector2.Zero;
        var (fill, count) = MissionUi.Bar(barNode, Palette.Gold);
        var progress = barNode.AddComponent<MissionProgressImageElement>();
        progress.Image = fill;
        progress.TextElement = count;
        var points = ItemBalanceBuilder.Build(content, "QuestPoints", new Vector2(1, 1), new Vector2(-Spacing.M, -Spacing.M), new Vector2(120, 40), onPaper: true);
        points.Node.Transform.Pivot = Vector2.One;

        // The corner hangs on the card beside the content, not inside it, so the button
        // composition and the state composition can be switched independently. The buttons and the
        // collected text overlap in this one box, which works because each layer shows at most one
        // of them.
        var corner = Ui.Box(card, "Buttons", new Vector2(150, Shapes.ButtonHeightSmall + 8), new Vector2(1, 0), new Vector2(-Spacing.M, Spacing.M));
        corner.Transform.Pivot = new Vector2(1, 0);
        var collect = CornerButton(corner, "Collect", ButtonKind.Primary, "mission.collect");
        var collected = MissionUi.Text(corner, "Collected", new Vector2(150, Shapes.ButtonHeightSmall), new Vector2(0.5f), Vector2.Zero, TextStyle.Heading.WithSize(TypeScale.Body).WithColor(Palette.InkMuted));
        collected.WithKey("mission.collected");
        var swap = CornerButton(corner, "Swap", ButtonKind.Secondary, "mission.swap");
        var swapDisabled = CornerButton(corner, "SwapDisabled", ButtonKind.Secondary, "mission.swap");
        // SwapDisabled has the same kind and text key as Swap, so the faint label colour is what
        // sets it apart. Inactive labels are included so that none keeps the normal colour.
        foreach (var label in swapDisabled.Node.GetComponentsInChildren<Label>(includeInactive: true))
        {
            label.Color = Palette.InkFaint;
        }

        // The loaders are children of their buttons, so one can be seen only while its button's
        // layer is active.
        var collectLoader = MissionUi.Loader(collect.Node, "Loader", 28);
        var swapLoader = MissionUi.Loader(swap.Node, "Loader", 28);

        // A child of the root, not of the card, so the ready pulse and the swap do not scale it.
        // With its pivot at the top left, the offset pushes it a little out over that corner of
        // the tile.
        var mark = Ui.Box(root, "NewMark", new Vector2(72, 28), new Vector2(0, 1), new Vector2(-Spacing.S, Spacing.S));
        mark.Transform.Pivot = new Vector2(0, 1);
        Ui.Fill(mark, Palette.CardRed, StyleSprites.Pill);
        PopupBlocks.Text(Ui.Text(mark, string.Empty, new TextStyle(TypeScale.Caption, true, Palette.Chalk), name: "Label")).WithKey("mission.new");
        // Both motions scale to a fixed end value, so running one again when its state loops
        // leaves the mark as it is.
        var markStates = new AnimatorController("MissionNewMark")
            .AddBool(MissionTileElement.IsNewParameter)
            .AddState(HiddenState, 1f, loop: true, motion: () => mark.Transform.DOScale(0f, 0.15f))
            .AddState(NewState, 1f, loop: true, motion: () => mark.Transform.DOScale(1f, 0.2f).SetEase(Ease.OutBack));
        markStates.AddTransition(HiddenState, NewState).WhenBool(MissionTileElement.IsNewParameter, true);
        markStates.AddTransition(NewState, HiddenState).WhenBool(MissionTileElement.IsNewParameter, false);
        // Matches the end of the Hidden motion, so a mission that is not new does not show the
        // mark shrinking away when the tile first appears.
        mark.Transform.Scale = Vector2.Zero;

        var buttonLayers = card.AddComponent<LayerComposition>();
        buttonLayers.CompositionName = "ButtonState";
        // One node per layer, and none in the last, which leaves the corner empty. The disabled
        // swap is a button of its own, so the tile swaps layers instead of restyling a button.
        buttonLayers.Layers =
        [
            new Layer(MissionTileElement.CollectLayer, collect.Node),
            new Layer(MissionTileElement.CollectedLayer, collected.Node),
            new Layer(MissionTileElement.SwapLayer, swap.Node),
            new Layer(MissionTileElement.SwapDisabledLayer, swapDisabled.Node),
            new Layer(MissionTileElement.NoneLayer),
        ];
        var stateLayers = content.AddComponent<LayerComposition>();
        stateLayers.CompositionName = "State";
        // A node may belong to several layers: the content is in three of them, so moving between
        // those changes only the glow or the veil. The None layer leaves the content out and shows
        // the empty text instead.
        stateLayers.Layers =
        [
            new Layer(MissionTileElement.CollectLayer, content, collectGlow),
            new Layer(MissionTileElement.CollectedLayer, content, collectedVeil),
            new Layer(MissionTileElement.DefaultLayer, content),
            new Layer(MissionTileElement.NoneLayer, empty.Node),
        ];
        // Every layered node except the content starts off, so until the tile picks its layers it
        // shows plain content without a button. A node added to a layer above belongs in this list
        // too, or it will show from the start.
        foreach (var node in new[] { collect.Node, collected.Node, swap.Node, swapDisabled.Node, collectGlow, collectedVeil, empty.Node })
        {
            node.SetActive(false);
        }

        // The element is added first and given its parts afterwards, so the constructor of T
        // cannot rely on any of them.
        var tile = root.AddComponent<T>();
        tile.Animator = new Animator(TileStates(card.Transform, name), () => root.ActiveInHierarchy);
        // This animator is gated on the mark's own node being active. The mark is therefore hidden
        // by scale and not by deactivating it, which would close the gate and keep the New motion
        // from running.
        tile.NewMarkAnimator = new Animator(markStates, () => mark.ActiveInHierarchy);
        tile.CollectButtonElement = collect;
        tile.SwapButtonElement = swap;
        tile.SwapDisabledButtonElement = swapDisabled;
        tile.QuestBalanceElement = points;
        tile.ButtonStateLayerComposition = buttonLayers;
        tile.StateLayerComposition = stateLayers;
        tile.CollectLoaderElement = collectLoader;
        tile.SwapLoaderElement = swapLoader;
        tile.ProgressImageElement = progress;
        tile.DescriptionTextElement = description;
        return root;
    }

    /// <summary>
    /// Sets up the tile's motion. The ready flag moves it between Idle and Ready, and a swap runs
    /// from any state through SwapOut and SwapIn back to Idle. A tile whose ready flag is still
    /// true then goes on from Idle to Ready.
    /// </summary>
    private static AnimatorController TileStates(RectTransform card, string name)
    {
        // The punch lasts 1.2 seconds like its state, so each loop is one whole pulse. Idle has no
        // motion of its own and keeps whatever scale it finds, which is why SwapIn has to end at
        // exactly 1.
        var states = new AnimatorController(name)
            .AddBool(MissionTileElement.IsReadyToCollectParameter)
            .AddTrigger(MissionTileElement.SwapInTrigger)
            .AddTrigger(MissionTileElement.SwapOutTrigger)
            .AddState(IdleState, 1f, loop: true)
            .AddState(ReadyState, 1.2f, loop: true, motion: () => card.DOPunchScale(new Vector2(0.03f), 1.2f, 2, 0f))
            .AddState(MissionTileElement.SwapOutState, SwapSeconds, motion: () => card.DOScale(0f, SwapSeconds).SetEase(Ease.InBack))
            .AddState(MissionTileElement.SwapInState, SwapSeconds, motion: () => card.DOScale(1f, SwapSeconds).SetEase(Ease.OutBack));
        states.AddTransition(IdleState, ReadyState).WhenBool(MissionTileElement.IsReadyToCollectParameter, true);
        states.AddTransition(ReadyState, IdleState).WhenBool(MissionTileElement.IsReadyToCollectParameter, false);
        states.AddTransitionFromAny(MissionTileElement.SwapOutState).WhenTrigger(MissionTileElement.SwapOutTrigger);
        // SwapOut has no timed exit: the card stays at scale 0 until the swap-in trigger fires,
        // however long the new mission takes. Whoever fires the swap-out trigger must also fire
        // this one, on failure as well, or the card stays invisible.
        states.AddTransition(MissionTileElement.SwapOutState, MissionTileElement.SwapInState).WhenTrigger(MissionTileElement.SwapInTrigger);
        states.AddTransition(MissionTileElement.SwapInState, IdleState).AfterExitTime();
        return states;
    }

    /// <summary>
    /// Makes a button of the corner's full width, 8 lower than the corner box. The key is skipped
    /// when the button comes without a text element.
    /// </summary>
    private static ButtonElement CornerButton(Node corner, string name, ButtonKind kind, string key)
    {
        var element = PopupBlocks.TextButton(corner, kind, name, new Vector2(150, Shapes.ButtonHeightSmall));
        element.TextElement?.WithKey(key);
        return element;
    }

    /// <summary>A quest step tile, for the templates that hold some of their own (the tutorial's pages).</summary>
    internal static Node BuildQuestTileNode() => BuildQuestTile();

    /// <summary>
    /// Builds the tile of one quest step. The reward items are not made here: the tile receives the
    /// item template and the container to put them in.
    /// </summary>
    private static Node BuildQuestTile()
    {
        var root = new Node("QuestRewardTile");
        root.Transform.SizeDelta = QuestTileSize;
        Ui.Prefer(root, QuestTileSize.X, QuestTileSize.Y);
        // The whole tile is the button, so its background takes the pointer and also serves as the
        // button's target graphic further down.
        var face = Ui.Fill(root, Palette.Rim, StyleSprites.Panel, raycast: true);
        var paper = Ui.Fill(Ui.Stretched(root, "Paper", 3), Palette.Paper, StyleSprites.Panel).Node;
        var ready = Ui.Fill(Ui.Stretched(root, "Ready", 3), Palette.Gold.WithAlpha(0.45f), StyleSprites.Panel).Node;
        var collectedVeil = Ui.Fill(Ui.Stretched(root, "Collected", 3), Palette.PaperShade, StyleSprites.Panel).Node;
        var grand = Ui.Box(root, "GrandPrize", new Vector2(QuestTileSize.X - 16, 26), new Vector2(0.5f, 0), new Vector2(0, Spacing.S));
        Ui.Fill(grand, Palette.CardRed, StyleSprites.Pill);
        PopupBlocks.Text(Ui.Text(grand, string.Empty, new TextStyle(TypeScale.Caption, true, Palette.Chalk), name: "Label")).WithKey("mission.grandPrize");

        var disc = Ui.Box(root, "Step", new Vector2(48), new Vector2(0.5f, 1), new Vector2(0, Spacing.M));
        Ui.Fill(disc, Palette.Walnut, StyleSprites.Circle);
        var step = PopupBlocks.Text(Ui.Text(disc, string.Empty, new TextStyle(TypeScale.Body, true, QuestRewardTileElement.TextStepNormalColor), name: "Number"));

        var items = Ui.Box(root, "Items", new Vector2(ItemSize.X, QuestTileSize.Y - 110), new Vector2(0.5f, 1), new Vector2(0, -40));
        // With the pivot on the top edge the box hangs from 40 below the tile's top, clear of the
        // step disc, and the rewards stack downwards from there.
        items.Transform.Pivot = new Vector2(0.5f, 1);
        var column = Ui.Column(items, Spacing.XS);
        column.ChildAlignment = TextAnchor.UpperCenter;
        // Without forced expansion each reward keeps its preferred size; a single one stays at the
        // top instead of being stretched over the column.
        column.ChildForceExpandHeight = false;
        column.ChildForceExpandWidth = false;

        var collectText = MissionUi.Text(root, "CollectText", new Vector2(QuestTileSize.X - 16, 30), new Vector2(0.5f, 0), new Vector2(0, 40),
            new TextStyle(TypeScale.Body, true, Palette.Walnut));
        collectText.WithKey("mission.quest.collect");
        // No layer holds this text, so switching layers does not touch it. It starts off here and
        // is handed to the tile separately.
        collectText.Node.SetActive(false);
        var loader = MissionUi.Loader(root, "Loader", 48);

        var stateLayers = root.AddComponent<LayerComposition>();
        stateLayers.CompositionName = "State";
        stateLayers.Layers =
        [
            new Layer(QuestRewardTileElement.DefaultLayer, paper),
            new Layer(QuestRewardTileElement.CollectLayer, paper, ready),
            new Layer(QuestRewardTileElement.CollectedLayer, paper, collectedVeil),
        ];
        // The band has a composition of its own because it is independent of the step's state:
        // three states with or without the band would otherwise need six layers.
        var grandLayers = grand.AddComponent<LayerComposition>();
        grandLayers.CompositionName = "GrandPrize";
        grandLayers.Layers = [new Layer(QuestRewardTileElement.OnLayer, grand), new Layer(QuestRewardTileElement.NoneLayer)];
        ready.SetActive(false);
        collectedVeil.SetActive(false);
        grand.SetActive(false);

        var button = root.AddComponent<Button>();
        button.TargetGraphic = face;
        // Only the step disc pulses, so the rewards and texts stay still and readable while the
        // tile waits to be collected.
        var readyStates = new AnimatorController("QuestRewardTile")
            .AddBool(QuestRewardTileElement.IsReadyToCollectParameter)
            .AddState(IdleState, 1f, loop: true)
            .AddState(ReadyState, 1.2f, loop: true, motion: () => disc.Transform.DOPunchScale(new Vector2(0.12f), 1.2f, 2, 0f));
        readyStates.AddTransition(IdleState, ReadyState).WhenBool(QuestRewardTileElement.IsReadyToCollectParameter, true);
        readyStates.AddTransition(ReadyState, IdleState).WhenBool(QuestRewardTileElement.IsReadyToCollectParameter, false);

        var tile = root.AddComponent<QuestRewardTileElement>();
        tile.Animator = new Animator(readyStates, () => root.ActiveInHierarchy);
        tile.ButtonElement = ButtonElement.Attach<ButtonElement>(button);
        tile.ItemTemplate = QuestRewardItem;
        tile.ItemContainer = items;
        tile.GrandPrizeLayerComposition = grandLayers;
        tile.StateLayerComposition = stateLayers;
        tile.CollectLoaderElement = loader;
        tile.CollectTextElement = collectText;
        tile.StepTextElement = step;
        return root;
    }

    private static Node BuildItem()
    {
        var root = new Node("QuestRewardItem");
        root.Transform.SizeDelta = ItemSize;
        Ui.Prefer(root, ItemSize.X, ItemSize.Y);
        // Fades the item as a whole: SetCollected sets its alpha to 0.5 for a collected step and
        // back to 1 otherwise.
        var group = root.AddComponent<CanvasGroup>();
        var iconNode = Ui.Box(root, "Icon", new Vector2(56), new Vector2(0, 0.5f), new Vector2(Spacing.XS, 0));
        var picture = iconNode.AddComponent<Image>();
        // Icons come from several atlases and need not be square, so they are fitted into the 56
        // box without distortion. When no sprite is found, ShowIcon disables this image and not
        // its node, which leaves the spinner and glow below it unaffected.
        picture.PreserveAspect = true;
        var spinnerNode = Ui.Box(iconNode, "Loader", new Vector2(28), new Vector2(0.5f));
        spinnerNode.Transform.Pivot = new Vector2(0.5f);
        var spinner = Ui.Fill(spinnerNode, Palette.Walnut, StyleSprites.Circle);
        spinner.Type = ImageType.Filled;
        spinner.FillMethod = FillMethod.Radial360;
        // The missing quarter makes the turning visible; a full disc would look still.
        spinner.FillAmount = 0.75f;
        spinner.Enabled = false;
        var icon = iconNode.AddComponent<LoaderImageElement>();
        icon.Image = picture;
        icon.LoaderImage = spinner;

        // Three lines one under the other, the name, the amount and the duration, so that two rewards fit a step's
        // tile above its grand prize band without the layout squeezing one line into the next.
        var title = MissionUi.Text(root, "Title", new Vector2(ItemSize.X - 68, TitleHeight), new Vector2(1, 1), new Vector2(0, -2), TextStyle.Caption, TextAnchor.MiddleLeft);
        title.Node.Transform.Pivot = Vector2.One;
        var amount = MissionUi.Text(root, "Amount", new Vector2(ItemSize.X - 68, AmountHeight), new Vector2(1, 1), new Vector2(0, -3 - TitleHeight),
            new TextStyle(TypeScale.Body, true, Palette.Ink), TextAnchor.MiddleLeft);
        amount.Node.Transform.Pivot = Vector2.One;
        if (amount.Text is { } amountLabel)
        {
            // A chips amount starts with the chip drawn inline.
            amountLabel.RichText = true;
            // Refresh writes a chips reward as "<sprite=0>" followed by the amount, for example
            // "<sprite=0>500", and the index points into this list. The chip must stay the first
            // entry.
            amountLabel.InlineSprites = [Vuzizo.App.Widgets.ShopSprites.Chip];
        }

        var clockNode = Ui.Box(root, "Clock", new Vector2(ItemSize.X - 68, ClockHeight), new Vector2(1, 0), new Vector2(0, 1));
        clockNode.Transform.Pivot = new Vector2(1, 0);
        var dial = Ui.Box(clockNode, "Dial", new Vector2(ClockHeight - 2), new Vector2(0, 0.5f));
        Ui.Fill(dial, Palette.InkMuted, StyleSprites.Circle);
        // Of the clock's width of 180 - 68 = 112 the time takes the right 84, which leaves 28 for
        // the dial of 18 and the gap between them.
        var timeNode = Ui.Box(clockNode, "Time", new Vector2(ItemSize.X - 96, ClockHeight), new Vector2(1, 0.5f));
        timeNode.Transform.Pivot = new Vector2(1, 0.5f);
        var time = PopupBlocks.Text(Ui.Text(timeNode, string.Empty, TextStyle.Caption, TextAnchor.MiddleLeft, name: "Label"));
        var clock = clockNode.AddComponent<ClockElement>();
        clock.ClockObject = dial;
        clock.TimeObject = timeNode;
        clock.TimeTextElement = time;
        // Both parts start off, while the clock node itself stays active. RefreshBoosterTime turns
        // them on only for a booster whose name yields a duration above zero.
        dial.SetActive(false);
        timeNode.SetActive(false);

        var layers = root.AddComponent<LayerComposition>();
        layers.CompositionName = "State";
        // The margin of -4 lets the glow reach past the icon on each side, 56 + 2 * 4 = 64 across.
        // As first sibling it lies beneath the loader.
        var glow = Ui.Fill(Ui.Stretched(iconNode, "Glow", -4), Palette.Gold.WithAlpha(0.4f), StyleSprites.Circle).Node;
        glow.SetAsFirstSibling();
        // The default layer holds no nodes, so choosing it simply turns the glow off. RefreshState
        // sets this layer and the animator flag from the same value, so glow and pulse go
        // together.
        layers.Layers = [new Layer(QuestRewardItemElement.DefaultLayer), new Layer(QuestRewardItemElement.CollectLayer, glow)];
        glow.SetActive(false);

        var states = new AnimatorController("QuestRewardItem")
            .AddBool(QuestRewardItemElement.IsReadyToCollectParameter)
            .AddState(IdleState, 1f, loop: true)
            .AddState(ReadyState, 1.2f, loop: true, motion: () => iconNode.Transform.DOPunchScale(new Vector2(0.1f), 1.2f, 2, 0f));
        states.AddTransition(IdleState, ReadyState).WhenBool(QuestRewardItemElement.IsReadyToCollectParameter, true);
        states.AddTransition(ReadyState, IdleState).WhenBool(QuestRewardItemElement.IsReadyToCollectParameter, false);

        var item = root.AddComponent<QuestRewardItemElement>();
        // The item's Update advances this animator by unscaled time, so the pulse ignores the time
        // scale. Without a clock it advances by 0 and stands still.
        item.Animator = new Animator(states, () => root.ActiveInHierarchy);
        item.AlphaGroup = group;
        item.ClockElement = clock;
        item.StateLayerComposition = layers;
        item.IconElement = icon;
        item.AmountTextElement = amount;
        item.TitleTextElement = title;
        return root;
    }

    /// <summary>The bar between two steps on the strip; the strip sets its fill.</summary>
    private static Node BuildStepProgress(string name)
    {
        var root = new Node(name);
        // As tall as a quest tile, so that the thin bar, centred in it, runs at the middle height
        // of the tiles beside it.
        root.Transform.SizeDelta = new Vector2(40, QuestTileSize.Y);
        Ui.Prefer(root, 40, QuestTileSize.Y);
        var bar = Ui.Box(root, "Bar", new Vector2(40, 14), new Vector2(0.5f));
        Ui.Fill(bar, Palette.PaperShade, StyleSprites.Pill);
        var fill = Ui.Fill(Ui.Stretched(bar, "Fill", 3), Palette.Gold, StyleSprites.Pill);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        var element = root.AddComponent<QuestStepProgressImageElement>();
        element.Image = fill;
        return root;
    }
}
