/*
 * Builds the node tree of the packs screen and the animator that each pack slot runs on. Screen
 * registers Build, which lays out frame, texts, slot row and fireworks and returns them as the
 * parts the view exposes. Slot makes one hidden card and passes Flight to the card template for
 * its state machine. CollectionMyPacksViewController sets the triggers, so the state lengths here
 * and the wait constants there have to be changed together.
 */
using System.Numerics;
using Engine.Tweening;
using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Collection.Widgets;

namespace Vuzizo.Collection.Packs;

/// <summary>
/// The packs screen's template: the felt with its walnut bar (title, back button), the title and line in chalk, and
/// a row of the album's pack buttons, each its pack's picture with its count badge, darkened while none is held. An opened pack flies to the middle of the row, throbs while it charges, bursts with gold fireworks.
/// </summary>
public static class CollectionMyPacksTemplates
{
    public const string TitleKey = "collection.packs.title";
    public const string SubtextKey = "collection.packs.subtext";
    public const int SlotCount = 3;
    public const string HiddenState = "Hidden";
    public const string StaticState = "Static";
    public const string ChargeState = "Charge";
    public const string OpenState = "Open";

    public static readonly Vector2 PackSize = new(200, 270);

    /// <summary>Opened by the album screen's packs button, and by its id.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<CollectionMyPacksViewModel, CollectionMyPacksView, CollectionMyPacksViewController>()
            .Template(Build)
            .OpenedBy(ViewId.CollectionMyPacks);

    private static CollectionMyPacksParts Build(CollectionMyPacksView view)
    {
        var root = view.Node;
        // This group covers the whole screen for the view's transitions; the back button and the
        // texts get groups of their own, so an opening can fade them and leave the packs in sight.
        var group = root.AddComponent<CanvasGroup>();
        var frame = ScreenFrame.Build(root, string.Empty);
        var closeGroup = frame.Back.Node.AddComponent<CanvasGroup>();
        InventoryUi.Keyed(frame.Title).WithKey(TitleKey);

        var texts = Ui.Box(frame.Content, "Texts", new Vector2(900, 110), new Vector2(0.5f, 1));
        var textGroup = texts.AddComponent<CanvasGroup>();
        // Shares its key with the bar's title, but only this text and the description are returned
        // as parts; with no packs left the controller changes their keys and the bar keeps its
        // own.
        var title = InventoryUi.Text(texts, "Title", new Vector2(900, 56), new Vector2(0.5f, 1), default, TextStyle.Heading.WithColor(Palette.Gold)).WithKey(TitleKey);
        var description = InventoryUi.Text(texts, "Description", new Vector2(900, 48), new Vector2(0.5f, 0), default, TextStyle.OnFelt).WithKey(SubtextKey);

        // Room for three cards with one gap each, one gap more than the row needs. The controller
        // sends an opened pack to the middle of this box, so its size decides where the flight
        // ends.
        var container = Ui.Box(frame.Content, "PackContainer", new Vector2(SlotCount * (PackSize.X + Spacing.XL), PackSize.Y + Spacing.XL), new Vector2(0.5f), new Vector2(0, -40));
        var row = Ui.Row(container, Spacing.XL);
        row.ChildAlignment = Engine.UI.Layout.TextAnchor.MiddleCenter;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        var slots = Enumerable.Range(0, SlotCount).Select(i => Slot(container, i)).ToArray();

        // Has the same anchor and offset as the pack container, so the fireworks start from the
        // point the opened pack flies to. Moving one box means moving the other.
        var particles = Ui.Box(frame.Content, "ParticleContainer", new Vector2(8), new Vector2(0.5f), new Vector2(0, -40));
        var fireworks = particles.AddComponent<ParticleSystem>();
        fireworks.Burst = 80;
        fireworks.RatePerSecond = 0;
        fireworks.Duration = 0.2f;
        fireworks.Angle = new Vector2(0, 360);
        fireworks.Speed = new Vector2(200, 520);
        fireworks.Colors = [Palette.Gold, Palette.Chalk, Palette.CardRed];
        fireworks.Sprite = StyleSprites.Circle;
        fireworks.Seed = 51;

        return new CollectionMyPacksParts
        {
            CloseButton = frame.Back,
            CanvasGroup = group,
            TextContainerCanvasGroup = textGroup,
            CloseButtonCanvasGroup = closeGroup,
            PackViews = slots,
            HorizontalLayoutGroup = row,
            PackContainer = container.Transform,
            ParticleContainer = particles,
            ParticleSystem = fireworks,
            DescriptionTextElement = description,
            TitleTextElement = title,
        };
    }

    private static CollectionPackView Slot(Node container, int index)
    {
        var node = new Node("Pack" + index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        node.SetParent(container, keepWorld: false);
        var listener = new AnimatorListener();
        var pack = CollectionWidgetTemplates.PackView(node, PackSize, Flight);
        // Attached only after PackView has returned, since the listener needs the card's animator.
        // It reports entry into the fly-centre state, which is the controller's cue to move the
        // card.
        listener.Attach(pack.Animator!, CollectionPackView.FlyCenterState);
        pack.AnimatorListeners = [listener];

        // A slot shows once the screen gives it a pack type: those beyond the album's types stay away from the row.
        node.SetActive(false);
        return pack;
    }

    /// <summary>Still in the row, swelling on its flight to the centre, throbbing while it charges, bursting as it opens.</summary>
    private static AnimatorController Flight(RectTransform card)
    {
        // The motions here only scale the card; its move to the centre is a separate tween in the
        // controller. Both take 0.5 s, so the card reaches 1.15 times its size as it arrives.
        var states = new AnimatorController("PackSlot")
            .AddTrigger(CollectionPackView.AvailableTrigger)
            .AddTrigger(CollectionPackView.StaticTrigger)
            .AddTrigger(CollectionPackView.FlyCenterTrigger)
            .AddTrigger(CollectionPackView.InstantChargeTrigger)
            .AddTrigger(CollectionPackView.OpenTrigger)
            .AddState(HiddenState, 1f, loop: true)
            .AddState(StaticState, 1f, loop: true, motion: () => card.DOScale(1f, 0.2f))
            .AddState(CollectionPackView.FlyCenterState, 0.5f, motion: () => card.DOScale(1.15f, 0.5f))
            .AddState(ChargeState, 0.6f, loop: true, motion: () => card.DOPunchScale(new Vector2(0.06f), 0.6f, 3, 0.5f).SetLoops(-1))
            .AddState(OpenState, 0.5f, motion: () => Tween.Sequence().Join(card.DOScale(1.5f, 0.5f).SetEase(Ease.OutQuad)));
        states.AddTransitionFromAny(StaticState).WhenTrigger(CollectionPackView.StaticTrigger);
        // Flight and instant charge start only from Static, so the screen has to set the static
        // trigger on a slot before a tap can animate it.
        states.AddTransition(StaticState, CollectionPackView.FlyCenterState).WhenTrigger(CollectionPackView.FlyCenterTrigger);
        states.AddTransition(CollectionPackView.FlyCenterState, ChargeState).AfterExitTime();
        states.AddTransition(StaticState, ChargeState).WhenTrigger(CollectionPackView.InstantChargeTrigger);
        states.AddTransition(ChargeState, OpenState).WhenTrigger(CollectionPackView.OpenTrigger);
        // A quick answer can open the pack in mid-flight: the flight runs from about 0.1 s to 0.6
        // s after the tap, while an answer that comes at once triggers the opening at 0.5 s.
        states.AddTransition(CollectionPackView.FlyCenterState, OpenState).WhenTrigger(CollectionPackView.OpenTrigger);
        return states;
    }
}
