/*
 * Builds the node trees of the two bidding panels in code and wires their buttons to the views.
 * Vuzizo and Coinche pair a view, its controller and a builder; the builder receives the view,
 * creates the nodes under it and returns a parts object through which the view reaches them later.
 * Both builders start with Panel, which makes the growing frame and the paper, and lay two
 * alternative states over the same area with the second one hidden. Trump buttons are not wired to
 * the view here: they raise their own ClickedEvent, which the Coinche view subscribes to when it
 * wakes.
 */
using System.Numerics;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;
using Vuzizo.Rules.Cards;
using Vuzizo.Table.Cards;

namespace Vuzizo.Table.Bidding;

/// <summary>
/// The two bidding panels as templates, in the table's look: paper panels over the felt, above the lowered hand. The
/// Vuzizo panel shows the proposed card with take and pass, or the other suits and pass; the Coinche panel the goal
/// stepper, the trump buttons, pass, take and the double, with a bar running down the player's time.
/// </summary>
public static class BiddingTemplates
{
    /// <summary>
    /// The builders use each key twice, as the button's starting text and as the key handed to its
    /// LocaText.
    /// </summary>
    public const string TakeKey = "playerView.announce_bel";
    public const string PassKey = "playerView.pass";

    public static readonly Vector2 VuzizoPanelSize = new(560, 300);
    public static readonly Vector2 CoinchePanelSize = new(760, 380);
    /// <summary>
    /// Both trump rows derive their width from this size, so a larger button must still fit the
    /// panels: six take 6 × 88 = 528 of the Coinche panel's 760 before gaps and padding.
    /// </summary>
    public static readonly Vector2 TrumpButtonSize = new(88, 88);

    /// <summary>The panels' place: centred across, above the lowered hand.</summary>
    public static readonly Vector2 PanelOffset = new(0, 40);

    public static ViewTemplate Vuzizo() => ViewTemplates.Create<VuzizoBiddingView, BiddingVuzizoViewController, VuzizoBiddingParts>(BuildVuzizo);

    public static ViewTemplate Coinche() => ViewTemplates.Create<CoincheBiddingView, BiddingCoincheViewController, CoincheBiddingParts>(BuildCoinche);

    /// <summary>
    /// The view is used only as the parent node and as the source of the click handlers; nothing is
    /// read from its parts, which do not exist until this returns.
    /// </summary>
    private static VuzizoBiddingParts BuildVuzizo(VuzizoBiddingView view)
    {
        var (bidding, panel) = Panel(view, VuzizoPanelSize);
        var round1 = Ui.Stretched(panel, "Round1", Spacing.L);
        var card = CardTemplate.Build("ProposedCard");
        card.SetParent(round1, keepWorld: false);
        var t = card.Transform;
        // Anchor and pivot share the left-middle point, so the offset below is the gap between the
        // round's left edge and the card's left edge, whatever the card's width.
        t.AnchorMin = t.AnchorMax = new Vector2(0, 0.5f);
        t.Pivot = new Vector2(0, 0.5f);
        t.AnchoredPosition = new Vector2(Spacing.M, 0);
        // Tall enough for two buttons and the one gap between them; a third button needs another
        // height and gap here.
        var actions = Ui.Box(round1, "Actions", new Vector2(Shapes.ButtonMinWidth + Spacing.L, 2 * Shapes.ButtonHeight + Spacing.L), new Vector2(1, 0.5f), new Vector2(-Spacing.M, 0));
        Ui.Column(actions, Spacing.L);
        Wire(Localized(Ui.Button(actions, TakeKey, ButtonKind.Primary), TakeKey), view.OnTakeButtonClicked);
        Wire(Localized(Ui.Button(actions, PassKey, ButtonKind.Secondary), PassKey), view.OnPassButtonClicked);

        var round2 = Ui.Stretched(panel, "Round2", Spacing.L);
        var trumps = Ui.Box(round2, "Trumps", new Vector2(3 * TrumpButtonSize.X + 2 * Spacing.L, TrumpButtonSize.Y), new Vector2(0.5f, 1), new Vector2(0, -Spacing.M));
        Ui.Row(trumps, Spacing.L);
        // ToList runs the lazy Select once, now; enumerating the bare query again would create a
        // second set of buttons. The row's width above counts these three entries.
        var buttons = new[] { TrumpType.Diamonds, TrumpType.Spades, TrumpType.Clubs }.Select(trump => TrumpButton(trumps, trump)).ToList();

        var pass = Ui.Box(round2, "Pass", new Vector2(Shapes.ButtonMinWidth, Shapes.ButtonHeight), new Vector2(0.5f, 0), new Vector2(0, Spacing.M));
        Ui.Row(pass);
        // This round needs a pass button of its own, because the other one is a child of Round1
        // and disappears with it. Both call the same handler.
        Wire(Localized(Ui.Button(pass, PassKey, ButtonKind.Secondary), PassKey), view.OnPassButtonClicked);
        round2.SetActive(false);
        return new VuzizoBiddingParts
        {
            Bidding = bidding,
            TrumpCardView = card.GetComponent<UICard>()!,
            BiddingRound1 = round1,
            BiddingRound2 = round2,
            TrumpButtons = buttons,
        };
    }

    private static CoincheBiddingParts BuildCoinche(CoincheBiddingView view)
    {
        // Keeps the outer and inner nodes apart: bidding holds the frame that the transition
        // scales, while panel is the paper that the view scales to 0.8 on phones. Sharing one node
        // would let the transition overwrite the phone scale.
        var (bidding, panel) = Panel(view, CoinchePanelSize);
        var main = Ui.Stretched(panel, "Main", Spacing.L);

        var stepper = Ui.Box(main, "Goal", new Vector2(360, Shapes.ButtonHeight), new Vector2(0.5f, 1), new Vector2(0, -Spacing.S));
        Ui.Row(stepper, Spacing.M);
        // The sign is the label and the last argument names the node; the button skips Localized,
        // so the sign stays as written.
        Wire(Ui.Button(stepper, "–", ButtonKind.Secondary, new Vector2(Shapes.ButtonHeight, Shapes.ButtonHeight), "Minus"), view.OnMinButtonClicked);
        var goalBox = Ui.Box(stepper, "Value", new Vector2(180, Shapes.ButtonHeight), new Vector2(0.5f));
        Ui.Prefer(goalBox, 180, Shapes.ButtonHeight);
        Ui.Fill(goalBox, Palette.PaperShade, StyleSprites.Pill);
        // A starting text only: the view's SelectedGoalIndex replaces it once a choice brings at
        // least one goal or slam label.
        var goal = Ui.Text(goalBox, "80", TextStyle.Heading);
        Wire(Ui.Button(stepper, "+", ButtonKind.Secondary, new Vector2(Shapes.ButtonHeight, Shapes.ButtonHeight), "Plus"), view.OnPlusButtonClicked);

        var trumps = Ui.Box(main, "Trumps", new Vector2(6 * TrumpButtonSize.X + 5 * Spacing.M, TrumpButtonSize.Y), new Vector2(0.5f, 0.5f), new Vector2(0, 10));
        Ui.Row(trumps, Spacing.M);
        // The order matters: the four suits must come first, since the Contrée layer takes the
        // first four and the loop below hides what follows them.
        var all = new[] { TrumpType.Hearts, TrumpType.Diamonds, TrumpType.Spades, TrumpType.Clubs, TrumpType.All, TrumpType.None }
            .Select(trump => TrumpButton(trumps, trump))
            .ToList();
        // The view's Show picks a layer by the variant, using the same two name constants, so a
        // layer renamed here without them would not be found.
        var layers = trumps.AddComponent<LayerComposition>();
        layers.CompositionName = "TrumpButtons";
        layers.Layers =
        [
            new Layer(CoincheBiddingView.CoincheLayer, [.. all.Select(b => b.Node)]),
            new Layer(CoincheBiddingView.ContreeLayer, [.. all.Take(4).Select(b => b.Node)]),
        ];

        // Only the Coinche layer shows all-trump and no-trump: hidden until it does, so that a first Contrée layer leaves them hidden.
        foreach (var extra in all.Skip(4))
        {
            extra.Node.SetActive(false);
        }

        var actions = Ui.Box(main, "Actions", new Vector2(3 * Shapes.ButtonMinWidth + 2 * Spacing.L, Shapes.ButtonHeight), new Vector2(0.5f, 0), new Vector2(0, Spacing.L));
        Ui.Row(actions, Spacing.L);
        Wire(Localized(Ui.Button(actions, PassKey, ButtonKind.Secondary), PassKey), view.OnPassButtonClicked);
        var take = Wire(Localized(Ui.Button(actions, TakeKey, ButtonKind.Primary), TakeKey), view.OnTakeButtonClicked);
        // Left out of Localized because the word depends on the variant: Show writes it into this
        // label through CoincheButtonText, and a fixed key would compete with that.
        var coinche = Wire(Ui.Button(actions, CoincheBiddingView.DoubleKey, ButtonKind.Danger), view.OnCoincheButtonClicked);

        var reduced = Ui.Stretched(panel, "Reduced", Spacing.L);
        var word = Ui.Box(reduced, "Word", new Vector2(2 * Shapes.ButtonMinWidth + Spacing.L, Shapes.ButtonHeightLarge), new Vector2(0.5f, 0.5f), new Vector2(0, 40));
        Ui.Row(word);
        // Shares its handler with the main state's double button; the handler reads the choice's
        // options to send a double or a redouble, so only the label differs, which ShowReduced
        // writes.
        var say = Wire(Ui.Button(word, CoincheBiddingView.DoubleKey, ButtonKind.Danger, new Vector2(2 * Shapes.ButtonMinWidth, Shapes.ButtonHeightLarge), "Say"), view.OnCoincheButtonClicked);
        var pass = Ui.Box(reduced, "Pass", new Vector2(Shapes.ButtonMinWidth, Shapes.ButtonHeight), new Vector2(0.5f, 0), new Vector2(0, Spacing.L));
        Ui.Row(pass);
        Wire(Localized(Ui.Button(pass, PassKey, ButtonKind.Secondary), PassKey), view.OnPassButtonClicked);
        reduced.SetActive(false);

        // Hangs on the panel and not on Main or Reduced, so the time stays visible when the view
        // switches between them. The width leaves out one corner radius on each side.
        var bar = Ui.Box(panel, "Timer", new Vector2(CoinchePanelSize.X - 2 * Shapes.PanelRadius, 8), new Vector2(0.5f, 0), new Vector2(0, Spacing.S));
        var timer = Ui.Fill(bar, Palette.Gold, StyleSprites.Pill);
        // The view's StartTimer tweens FillAmount from 1 to 0, which shows as a shrinking bar only
        // with the filled image type.
        timer.Type = ImageType.Filled;
        timer.FillMethod = FillMethod.Horizontal;
        return new CoincheBiddingParts
        {
            Bidding = bidding,
            PanelTransform = panel.Transform,
            CoincheView = main,
            SurCoincheView = reduced,
            Goal = goal,
            TrumpButtons = all,
            TrumpButtonLayers = layers,
            TakeButton = take,
            CoincheButton = coinche,
            CoincheButtonText = LabelOf(coinche),
            CoincheTexts = [LabelOf(say)],
            TimerBar = timer,
        };
    }

    // The panel grows in and shrinks away on an outer node; the paper inside keeps a scale of its own (smaller on phones).
    private static (BiddingParts Parts, Node Panel) Panel(BiddingView view, Vector2 size)
    {
        var grow = Ui.Box(view.Node, "Grow", size, new Vector2(0.5f), PanelOffset);
        var group = view.Node.AddComponent<CanvasGroup>();
        // Starts at nothing because TransitionIn grows the frame from its current scale to 1;
        // OnDisable returns it to zero for the next opening.
        grow.Transform.Scale = Vector2.Zero;
        return (new BiddingParts { CanvasGroup = group, Panel = grow.Transform }, Ui.Panel(grow, "Panel", size));
    }

    /// <summary>
    /// Inactive nodes are searched too: BuildCoinche asks for the Say button's label after it has
    /// hidden the reduced state. A button without a label stops the build with an exception.
    /// </summary>
    private static Label LabelOf(Button button) =>
        button.Node.GetComponentInChildren<Label>(includeInactive: true) ?? throw new InvalidOperationException($"The button {button.Node.Name} has no label.");

    private static UITrumpChoice TrumpButton(Node row, TrumpType trump)
    {
        var node = Ui.Box(row, "Trump" + trump, TrumpButtonSize, new Vector2(0.5f));
        Ui.Prefer(node, TrumpButtonSize.X, TrumpButtonSize.Y);
        // Larger than the button by Spacing.S on each side, so a gold rim shows around the symbol.
        // UITrumpChoice hides it in Start and shows it again through IsActive.
        var mark = Ui.Box(node, "Selected", TrumpButtonSize + new Vector2(2 * Spacing.S), new Vector2(0.5f));
        Ui.Fill(mark, Palette.Gold, StyleSprites.Circle);
        var symbol = Ui.Stretched(node, "Symbol").AddComponent<Image>();
        // The symbol is the button's target graphic and covers its whole node, so it has to
        // receive the pointer.
        symbol.RaycastTarget = true;
        symbol.PreserveAspect = true;
        var button = node.AddComponent<Button>();
        button.TargetGraphic = symbol;
        var choice = node.AddComponent<UITrumpChoice>();
        // Set before Trump, whose setter refreshes the sprite and skips that while the image is
        // missing. Start refreshes again, which covers an atlas manager injected later.
        choice.TrumpSymbol = symbol;
        choice.ActiveMark = mark;
        choice.Trump = trump;
        button.OnClick.AddListener(choice.ButtonClicked);
        return choice;
    }

    /// <summary>
    /// Puts the LocaText on the label's node, not the button's, and returns the same button so that
    /// the call can be nested inside Wire.
    /// </summary>
    private static Button Localized(Button button, string key)
    {
        LabelOf(button).Node.AddComponent<LocaText>().SetLocalizationKey(key, update: false);
        return button;
    }

    /// <summary>
    /// Adds a listener without removing earlier ones, so wiring the same button twice would run its
    /// handler twice per press.
    /// </summary>
    private static Button Wire(Button button, Action onClick)
    {
        button.OnClick.AddListener(onClick);
        return button;
    }
}
