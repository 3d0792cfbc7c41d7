/*
 * Builds the duplicates screen's node tree in code and declares the screen. Screen registers
 * Build, which makes the frame, box, panel, prize area and buttons through the helpers below and
 * returns them as CollectionDuplicatesParts; BuildPack makes the separate template for a won pack.
 * Several pieces lie on the same spot, and Build does not choose between them: that is left to the
 * user of the parts. The animators react to parameter names taken from CollectionDuplicatesUIView
 * and DuplicatePackRewardView, so both sides must go on using the same constants.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.Duplicates;

/// <summary>
/// The duplicates screen's template: the felt with its walnut bar (title, back button, the chip balance that shows
/// while chips fly in); on the left the big reward box, a walnut chest under a gold lid on a soft gold halo, which
/// throbs while it can be claimed; on the right a paper panel with the points bar, the queue of the next reward
/// slots, the claim button and the waiting line or the cooldown. The opened box's prize and packs take the panel's
/// place; the new-packs button waits at the bottom left and Next at the bottom right.
/// </summary>
public static class CollectionDuplicatesTemplates
{
    /// <summary>
    /// Also heads the duplicates tutorial popup, so a change of this key changes both titles.
    /// </summary>
    public const string TitleKey = "collection.duplicates.title";
    public const string InfoKey = "collection.duplicates.info";
    public const string ClaimKey = "collection.duplicates.claim";
    public const string NextKey = "collection.duplicates.next";
    public const string NotClaimableKey = "collection.duplicates.notClaimable";
    public const string CooldownKey = "collection.duplicates.cooldown";
    public const string QueueKey = "collection.duplicates.nextRewards";
    /// <summary>
    /// Used by two separate controllers, the box's and the new-packs button's; they share the name
    /// but no state.
    /// </summary>
    public const string IdleState = "Idle";
    public const string ChargingState = "Charging";
    /// <summary>
    /// Sets the number of small boxes, the width of their row and the centring of each box, so
    /// these stay in step when it changes.
    /// </summary>
    public const int QueueLength = 4;

    public static readonly Vector2 BigBoxSize = new(260, 240);
    public static readonly Vector2 SmallBoxSize = new(96, 88);
    /// <summary>
    /// Sizes both the points panel and the prize area, which is why one can stand in for the other
    /// without a shift.
    /// </summary>
    public static readonly Vector2 PanelSize = new(520, 480);
    public static readonly Vector2 PackSize = new(96, 132);

    /// <summary>
    /// Has to stay above Screen: static initialisers run in textual order and Screen passes this
    /// field to WithTemplates, where it would still be null if it were declared further down.
    /// </summary>
    public static readonly ViewTemplate Pack = new("collection.duplicates.pack", BuildPack);

    /// <summary>Opened by the album screen, and by its id.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<CollectionDuplicatesUIViewModel, CollectionDuplicatesUIView, CollectionDuplicatesUIViewController>()
            .TemplateWithInstaller<CollectionDuplicatesParts, CollectionDuplicatesUIViewInstaller>(Build)
            .WithTemplates(Pack)
            .OpenedBy(ViewId.CollectionDuplicates);

    private static CollectionDuplicatesParts Build(CollectionDuplicatesUIView view)
    {
        var root = view.Node;
        var group = root.AddComponent<CanvasGroup>();
        var frame = ScreenFrame.Build(root, string.Empty);
        // The frame gets no title text; the label is filled through its localization key, as are
        // the other fixed texts below.
        Keyed(frame.Title).WithKey(TitleKey);
        var balance = VirtualCurrencyBuilder.Build(frame.Bar, Vector2.Zero, withAddButton: false);
        var bt = balance.Node.Transform;
        // Anchors and pivot all sit at the middle of the bar's right edge, so the negative offset
        // is the gap between that edge and the balance.
        bt.AnchorMin = bt.AnchorMax = bt.Pivot = new Vector2(1, 0.5f);
        bt.AnchoredPosition = new Vector2(-Spacing.L, 0);
        // Takes the group the builder may already have put on the node and adds one only if there
        // is none. The balance's own Group is filled only when it is still null, so a group set by
        // the builder is kept.
        var balanceGroup = balance.Node.GetComponent<CanvasGroup>() ?? balance.Node.AddComponent<CanvasGroup>();
        balance.Group ??= balanceGroup;

        // Holds the two areas that replace each other on the right. The box, the new-packs button
        // and Next hang on frame.Content instead, so fading this group leaves them visible.
        var content = Ui.Stretched(frame.Content, "Duplicates");
        var contentGroup = content.AddComponent<CanvasGroup>();

        // The holder is 80 larger than the box in both directions, 340 by 320, which leaves room
        // for the halo around it.
        var boxHolder = Ui.Box(frame.Content, "RewardBoxContent", BigBoxSize + new Vector2(80), new Vector2(0.22f, 0.5f));
        var boxGroup = boxHolder.AddComponent<CanvasGroup>();
        Ui.Fill(Ui.Stretched(boxHolder, "Halo"), Palette.Gold.WithAlpha(0.25f), StyleSprites.Circle);
        var bigBox = RewardBox(boxHolder, "RewardBoxForAnimation", BigBoxSize, animated: true);
        // An arc over the box, relative to the holder's centre: up on the left, the peak at 150,
        // down on the right. The array order is the order of the path, so keep it when adding
        // points.
        var waypoints = new[] { new Vector2(-120, 60), new Vector2(0, 150), new Vector2(120, 60) }
            .Select((p, i) => Ui.Box(boxHolder, "Waypoint" + i, new Vector2(8), new Vector2(0.5f), p).Transform).ToArray();

        var main = Ui.Panel(content, "MainContent", PanelSize, new Vector2(0.74f, 0.5f));
        var mainGroup = main.AddComponent<CanvasGroup>();
        var info = Keyed(Ui.Text(Ui.Box(main, "Info", new Vector2(PanelSize.X - 2 * Spacing.XL, 64), new Vector2(0.5f, 1), new Vector2(0, -Spacing.XL)), string.Empty, TextStyle.Body)).WithKey(InfoKey);
        info.Text!.Wrapping = Engine.UI.Text.TextWrapping.Wrap;
        // Both bars come from Bar with the same size and offset and so cover each other exactly;
        // only the colour differs. The later one lies on top if both are active.
        var active = Bar(main, "ProgressBarActive", Palette.Gold);
        var cooldownBar = Bar(main, "ProgressBarCooldown", Palette.InkMuted);

        var queueTitle = Ui.Box(main, "QueueTitle", new Vector2(PanelSize.X - 2 * Spacing.XL, 32), new Vector2(0.5f, 1), new Vector2(0, -200));
        Keyed(Ui.Text(queueTitle, string.Empty, TextStyle.Caption)).WithKey(QueueKey);
        // Each box has a cell of its width plus Spacing.M. The offset (i - 1.5) times the cell
        // centres the four: box 0 is 1.5 cells left of the middle, box 3 is 1.5 cells right, which
        // leaves half a gap at either end of the row.
        var queue = Ui.Box(main, "Queue", new Vector2(QueueLength * (SmallBoxSize.X + Spacing.M), SmallBoxSize.Y), new Vector2(0.5f, 1), new Vector2(0, -240));
        var boxes = Enumerable.Range(0, QueueLength)
            .Select(i => RewardBox(queue, "RewardBox" + i, SmallBoxSize, animated: false, offset: new Vector2((i - (QueueLength - 1) / 2f) * (SmallBoxSize.X + Spacing.M), 0)))
            .ToArray();

        // The claim button, the waiting line and the cooldown take the same place at the panel's
        // bottom edge, so showing one means hiding the other two.
        var claim = Ui.Button(main, string.Empty, ButtonKind.Primary, new Vector2(Shapes.ButtonMinWidth + 80, Shapes.ButtonHeight), "ClaimButton");
        Place(claim.Node, new Vector2(0.5f, 0), new Vector2(0, Spacing.XL));
        Keyed(claim.Node.GetComponentInChildren<Label>()!).WithKey(ClaimKey);
        var notClaimable = Ui.Box(main, "NotClaimableTextContainer", new Vector2(PanelSize.X - 2 * Spacing.XL, 64), new Vector2(0.5f, 0), new Vector2(0, Spacing.XL));
        var notClaimableText = Keyed(Ui.Text(notClaimable, string.Empty, TextStyle.BodyMuted)).WithKey(NotClaimableKey);
        notClaimableText.Text!.Wrapping = Engine.UI.Text.TextWrapping.Wrap;
        var cooldown = Ui.Box(main, "CooldownContainer", new Vector2(PanelSize.X - 2 * Spacing.XL, 64), new Vector2(0.5f, 0), new Vector2(0, Spacing.XL));
        Ui.Fill(cooldown, Palette.PaperShade, StyleSprites.Pill);
        Keyed(Ui.Text(Ui.Box(cooldown, "Label", new Vector2(220, 64), new Vector2(0, 0.5f), new Vector2(Spacing.M, 0)), string.Empty, TextStyle.BodyMuted)).WithKey(CooldownKey);
        // The time has a label of its own beside the keyed one, so it can be rewritten without
        // touching the localized text.
        var timer = Ui.Text(Ui.Box(cooldown, "Timer", new Vector2(220, 64), new Vector2(1, 0.5f), new Vector2(-Spacing.M, 0)), string.Empty, TextStyle.Heading, name: "CooldownTimerText");

        // Same size and anchor as MainContent, and inside the same fade group.
        var reward = Ui.Box(content, "RewardAnimationContent", PanelSize, new Vector2(0.74f, 0.5f));
        var prize = Ui.Box(reward, "CurrencyPrizeContainer", new Vector2(PanelSize.X, 96), new Vector2(0.5f, 1), new Vector2(0, -Spacing.XL));
        var prizeGroup = prize.AddComponent<CanvasGroup>();
        Ui.Fill(Ui.Box(prize, "Chip", new Vector2(72), new Vector2(0.5f), new Vector2(-130, 0)), Palette.Gold, StyleSprites.Circle);
        var prizeText = Ui.Text(Ui.Box(prize, "Amount", new Vector2(300, 96), new Vector2(0.5f), new Vector2(60, 0)), string.Empty, TextStyle.Display.WithColor(Palette.Gold), name: "CurrencyPrizeText");
        var packs = Ui.Box(reward, "PackRewardsContainer", new Vector2(PanelSize.X, PackSize.Y), new Vector2(0.5f), new Vector2(0, -Spacing.XL));
        var packRow = Ui.Row(packs, Spacing.L);
        // Without forced expansion the packs keep the preferred size BuildPack gives them and stay
        // together in the middle, whether one or several were won.
        packRow.ChildAlignment = Engine.UI.Layout.TextAnchor.MiddleCenter;
        packRow.ChildForceExpandWidth = false;
        packRow.ChildForceExpandHeight = false;

        var newPacks = Ui.Box(frame.Content, "NewPacksButtonContainer", new Vector2(120), new Vector2(0, 0), new Vector2(80, 60));
        var newPacksGroup = newPacks.AddComponent<CanvasGroup>();
        Ui.Fill(newPacks, Palette.Walnut, StyleSprites.Circle);
        Ui.Fill(Ui.Stretched(newPacks, "Pack", 28), Palette.Gold, StyleSprites.Panel);
        var newPacksBadge = BadgeBuilder.Build(newPacks, new Vector2(0.85f, 0.85f));
        // The button rests in Idle, punches its scale for 0.3 s on the trigger and returns by
        // itself when that time is over.
        var bounce = new AnimatorController("NewPacksButton")
            .AddTrigger(CollectionDuplicatesUIView.BounceTrigger)
            .AddState(IdleState, 1f, loop: true)
            .AddState("Bouncing", 0.3f, motion: () => newPacks.Transform.DOPunchScale(new Vector2(0.2f), 0.3f, 4, 0.5f));
        bounce.AddTransition(IdleState, "Bouncing").WhenTrigger(CollectionDuplicatesUIView.BounceTrigger);
        bounce.AddTransition("Bouncing", IdleState).AfterExitTime();
        // A trigger that comes during a bounce starts the bounce again, so packs arriving in quick
        // succession each show.
        bounce.AddTransition("Bouncing", "Bouncing").WhenTrigger(CollectionDuplicatesUIView.BounceTrigger);

        // Hangs on frame.Content at the panel's horizontal anchor, 0.74, so it lines up with the
        // prize area but does not fade with it.
        var next = Ui.Button(frame.Content, string.Empty, ButtonKind.Primary, new Vector2(Shapes.ButtonMinWidth + 40, Shapes.ButtonHeight), "NextButton");
        Place(next.Node, new Vector2(0.74f, 0), new Vector2(0, Spacing.L));
        Keyed(next.Node.GetComponentInChildren<Label>()!).WithKey(NextKey);

        return new CollectionDuplicatesParts
        {
            CurrencyUIElement = balance,
            RewardBoxUIElements = boxes,
            RewardBoxForAnimation = bigBox,
            CloseButton = frame.Back,
            ClaimButton = claim,
            NextButton = next,
            ProgressBarActive = active,
            ProgressBarCooldown = cooldownBar,
            CanvasGroup = group,
            ContentCanvasGroup = contentGroup,
            BoxAnimationCanvasGroup = boxGroup,
            CurrencyElementCanvasGroup = balanceGroup,
            MainContent = main,
            RewardBoxContent = boxHolder,
            RewardAnimationContent = reward,
            NewPacksButtonContainer = newPacks,
            NewPacksButtonAnimator = new Animator(bounce, () => newPacks.ActiveInHierarchy),
            CurrencyPrizeContainer = prize,
            CooldownContainer = cooldown,
            PackRewardsContainer = packs,
            PackTemplate = Pack,
            NotClaimableTextContainer = notClaimable,
            NewPacksButtonNotificationElement = newPacksBadge,
            MainCanvasGroup = mainGroup,
            CurrencyPrizeContainerCanvasGroup = prizeGroup,
            NewPacksButtonCanvasGroup = newPacksGroup,
            CooldownTimerText = timer,
            CurrencyPrizeText = prizeText,
            AnimationWaypoints = waypoints,
        };
    }

    /// <summary>A reward box: a walnut chest under a gold lid; the big one charges while claimable, opens its lid and resets.</summary>
    private static CollectionDuplicateRewardBoxUIElement RewardBox(Node parent, string name, Vector2 size, bool animated, Vector2 offset = default)
    {
        // The parts are measured as shares of the given size, so the same code serves the big box
        // and the queue's small ones.
        var node = Ui.Box(parent, name, size, new Vector2(0.5f), offset);
        var box = node.AddComponent<CollectionDuplicateRewardBoxUIElement>();
        // The negative inset lets the glow reach Spacing.M beyond the box on every side. Small
        // boxes get it with alpha 0, so the part exists but does not show.
        var glow = Ui.Stretched(node, "Glow", -Spacing.M);
        box.GlowContainer = glow;
        box.Glow = Ui.Fill(glow, Palette.Gold.WithAlpha(animated ? 0.3f : 0f), StyleSprites.Circle);
        // For the big box the chest is 148.8 high and the lid 81.6, out of 240. The chest is
        // pinned to the bottom edge and the lid to the top, so the lid can rise without moving the
        // chest.
        var lower = Ui.Box(node, "LowerPart", new Vector2(size.X, size.Y * 0.62f), new Vector2(0.5f, 0));
        lower.Transform.Pivot = new Vector2(0.5f, 0);
        box.LowerPart = Ui.Fill(lower, Palette.Walnut, StyleSprites.Panel);
        Ui.Fill(Ui.Box(lower, "Lock", new Vector2(size.X * 0.16f, size.Y * 0.2f), new Vector2(0.5f, 1), new Vector2(0, -size.Y * 0.04f)), Palette.Gold, StyleSprites.Panel);
        var upper = Ui.Box(node, "UpperPart", new Vector2(size.X * 1.06f, size.Y * 0.34f), new Vector2(0.5f, 1));
        upper.Transform.Pivot = new Vector2(0.5f, 1);
        box.UpperPart = Ui.Fill(upper, Palette.Gold, StyleSprites.Panel);
        Ui.Fill(Ui.Box(upper, "Band", new Vector2(size.X * 0.16f, size.Y * 0.34f), new Vector2(0.5f)), Palette.Rim, StyleSprites.White);
        var trigger = Ui.Stretched(node, "Trigger").AddComponent<Button>();
        // The fill is fully transparent and is there to catch taps over the whole box.
        Ui.Fill(trigger.Node, Palette.Gold.WithAlpha(0), raycast: true);
        box.Trigger = trigger;
        if (!animated)
        {
            // Small boxes are for show: they cannot be tapped, and they return before an animator
            // is assigned, so code that drives the animator must keep to the big box.
            trigger.Interactable = false;
            return box;
        }

        // Taken before any motion runs; both the opening and the return to Idle count from this
        // position.
        var rest = upper.Transform.AnchoredPosition;
        var states = new AnimatorController("DuplicatesBox")
            .AddBool(CollectionDuplicatesUIView.DoChargeParameter)
            .AddTrigger(CollectionDuplicatesUIView.OpenTrigger)
            .AddTrigger(CollectionDuplicatesUIView.ResetTrigger)
            .AddState(IdleState, 1f, loop: true, motion: () =>
            {
                // Opening leaves the lid raised and a charge can stop in the middle of a punch, so
                // Idle puts lid and box back at once. The glow, which opening enlarged to 1.5,
                // eases back over 0.2 s.
                upper.Transform.AnchoredPosition = rest;
                upper.Transform.Rotation = 0;
                node.Transform.Scale = Vector2.One;
                return glow.Transform.DOScale(1f, 0.2f);
            })
            .AddState(ChargingState, 0.9f, loop: true, motion: () => Tween.Sequence()
                .Join(node.Transform.DOPunchScale(new Vector2(0.06f), 0.9f, 2, 0f))
                .Join(glow.Transform.DOPunchScale(new Vector2(0.12f), 0.9f, 2, 0f))
                .SetLoops(-1))
            .AddState(CollectionDuplicatesUIView.GiftOpenState, 0.6f, motion: () => Tween.Sequence()
                .Join(upper.Transform.DOAnchorPos(rest + new Vector2(0, size.Y * 0.45f), 0.4f).SetEase(Ease.OutBack))
                .Join(glow.Transform.DOScale(1.5f, 0.6f)));
        // Charging follows the bool and not a trigger: the box throbs for as long as the value is
        // true. If it is still true after a reset, the box passes through Idle and charges again.
        states.AddTransition(IdleState, ChargingState).WhenBool(CollectionDuplicatesUIView.DoChargeParameter, true);
        states.AddTransition(ChargingState, IdleState).WhenBool(CollectionDuplicatesUIView.DoChargeParameter, false);
        // Opening may start from any state, so it does not matter whether the box was charging.
        // The lid rises by 0.45 of the height, 108 for the big box.
        states.AddTransitionFromAny(CollectionDuplicatesUIView.GiftOpenState).WhenTrigger(CollectionDuplicatesUIView.OpenTrigger);
        // Reset is the only declared way out of the open state; the charge bool has no effect
        // there, and without the trigger the lid stays up.
        states.AddTransition(CollectionDuplicatesUIView.GiftOpenState, IdleState).WhenTrigger(CollectionDuplicatesUIView.ResetTrigger);
        box.Animator = new Animator(states, () => node.ActiveInHierarchy);
        return box;
    }

    /// <summary>
    /// Makes a bar 130 below the panel's top edge: a shaded pill, the coloured fill inset by 6, and
    /// the points text added last so that it stands over the fill.
    /// </summary>
    private static ProgressBarElement Bar(Node parent, string name, Engine.Geometry.Color color)
    {
        var node = Ui.Box(parent, name, new Vector2(PanelSize.X - 2 * Spacing.XL, 44), new Vector2(0.5f, 1), new Vector2(0, -130));
        Ui.Fill(node, Palette.PaperShade, StyleSprites.Pill);
        var fill = Ui.Fill(Ui.Stretched(node, "Fill", 6), color, StyleSprites.White);
        // With a horizontal fill, FillAmount is the shown share from 0 to 1; it starts empty until
        // the bar is given a value.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        var bar = node.AddComponent<ProgressBarElement>();
        bar.ProgressBar = fill;
        bar.ProgressBarText = Ui.Text(node, string.Empty, TextStyle.Heading.WithSize(TypeScale.Body), name: "Points");
        return bar;
    }

    /// <summary>A won pack: a card in the look of its pack style that pops in and shrinks as it flies over.</summary>
    private static Node BuildPack()
    {
        var root = new Node("DuplicatePack");
        root.Transform.SizeDelta = PackSize;
        // The row does not stretch its children, so it takes the card's width and height from
        // these preferred sizes.
        Ui.Prefer(root, PackSize.X, PackSize.Y);
        var view = root.AddComponent<DuplicatePackRewardView>();
        var group = root.AddComponent<CanvasGroup>();
        // A new card is invisible until its spawn trigger, so cards can be created together and
        // revealed one after another.
        group.Alpha = 0;
        view.CanvasGroup = group;
        var body = Ui.Stretched(root, "Body");
        // The first item of each pair is both the node's name and the layer's name, which
        // SetActiveLayer uses to pick a look. A new pack style needs an entry here.
        var looks = new[] { ("standard", Palette.Paper), ("gold", Palette.Gold), ("premium", Palette.CardRed) }
            .Select(l =>
            {
                var look = Ui.Stretched(body, l.Item1);
                Ui.Fill(look, Palette.Rim, StyleSprites.Panel);
                Ui.Fill(Ui.Stretched(look, "Face", 6), l.Item2, StyleSprites.Panel);
                return new Layer(l.Item1, look);
            })
            .ToArray();
        view.TypeLayers = Vuzizo.App.Widgets.InventoryUi.Looks(root, "PackType", looks);
        // Gives the card a look even before its pack's style is set.
        view.TypeLayers.SetActiveLayer("standard");
        // Lies outside the looks, so it stays when the active layer changes.
        Ui.Fill(Ui.Box(body, "Seal", new Vector2(40), new Vector2(0.5f)), Palette.Walnut, StyleSprites.Circle);
        var states = new AnimatorController("DuplicatePack")
            .AddTrigger(DuplicatePackRewardView.SpawnTrigger)
            .AddTrigger(DuplicatePackRewardView.FlyOverTrigger)
            .AddState("Hidden", 1f, loop: true)
            .AddState("Spawned", 0.4f, motion: () =>
            {
                // Scales the body and not the root, so the pop and the later shrinking leave the
                // root's place in the row alone.
                body.Transform.Scale = Vector2.Zero;
                return Tween.Sequence().Join(group.DOFade(1, 0.2f)).Join(body.Transform.DOScale(1f, 0.4f).SetEase(Ease.OutBack));
            })
            .AddState("FlyingOver", 0.6f, motion: () => body.Transform.DOScale(0.5f, 0.6f));
        // The states run one way, from Hidden through Spawned to FlyingOver, with no transition
        // back; a card plays its life once and a fresh one is needed for the next pack.
        states.AddTransition("Hidden", "Spawned").WhenTrigger(DuplicatePackRewardView.SpawnTrigger);
        states.AddTransition("Spawned", "FlyingOver").WhenTrigger(DuplicatePackRewardView.FlyOverTrigger);
        view.Animator = new Animator(states, () => root.ActiveInHierarchy);
        return root;
    }

    /// <summary>
    /// Puts a finished button at an anchor point. The pivot's height follows the anchor's: with
    /// anchor height 0 the offset runs from the parent's bottom edge to the button's bottom edge,
    /// while sideways the button is centred on the anchor.
    /// </summary>
    private static void Place(Node node, Vector2 anchor, Vector2 offset)
    {
        var t = node.Transform;
        t.AnchorMin = t.AnchorMax = anchor;
        t.Pivot = new Vector2(0.5f, anchor.Y);
        t.AnchoredPosition = offset;
    }

    /// <summary>
    /// Returns the text element so that callers can chain WithKey or set wrapping on it.
    /// </summary>
    private static TextElement Keyed(Label label) => Vuzizo.App.Widgets.InventoryUi.Keyed(label);
}
