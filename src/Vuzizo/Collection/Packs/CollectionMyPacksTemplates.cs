using System.Numerics;
using Engine.Tweening;
using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Inventory.Widgets;

namespace Vuzizo.Collection.Packs;

/// <summary>
/// The packs screen's template: the felt with its walnut bar (title, back button), the title and line in chalk, and
/// a row of pack cards, each a walnut-rimmed card in its pack's colour with its count badge, darkened while none is
/// held. An opened pack flies to the middle of the row, throbs while it charges, bursts with gold fireworks.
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

    private static readonly Engine.Geometry.Color[] Faces = [Palette.Paper, Palette.Gold, Palette.CardRed];

    /// <summary>Opened by the album screen's packs button, and by its id.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<CollectionMyPacksViewModel, CollectionMyPacksView, CollectionMyPacksViewController>()
            .Template(Build)
            .OpenedBy(ViewId.CollectionMyPacks);

    private static CollectionMyPacksParts Build(CollectionMyPacksView view)
    {
        var root = view.Node;
        var group = root.AddComponent<CanvasGroup>();
        var frame = ScreenFrame.Build(root, string.Empty);
        var closeGroup = frame.Back.Node.AddComponent<CanvasGroup>();
        InventoryUi.Keyed(frame.Title).WithKey(TitleKey);

        var texts = Ui.Box(frame.Content, "Texts", new Vector2(900, 110), new Vector2(0.5f, 1));
        var textGroup = texts.AddComponent<CanvasGroup>();
        var title = InventoryUi.Text(texts, "Title", new Vector2(900, 56), new Vector2(0.5f, 1), default, TextStyle.Heading.WithColor(Palette.Gold)).WithKey(TitleKey);
        var description = InventoryUi.Text(texts, "Description", new Vector2(900, 48), new Vector2(0.5f, 0), default, TextStyle.OnFelt).WithKey(SubtextKey);

        var container = Ui.Box(frame.Content, "PackContainer", new Vector2(SlotCount * (PackSize.X + Spacing.XL), PackSize.Y + Spacing.XL), new Vector2(0.5f), new Vector2(0, -40));
        var row = Ui.Row(container, Spacing.XL);
        row.ChildAlignment = Engine.UI.Layout.TextAnchor.MiddleCenter;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        var slots = Enumerable.Range(0, SlotCount).Select(i => Slot(container, i)).ToArray();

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

    private static PackSlotView Slot(Node container, int index)
    {
        var node = new Node("Pack" + index);
        node.SetParent(container, keepWorld: false);
        node.Transform.SizeDelta = PackSize;
        Ui.Prefer(node, PackSize.X, PackSize.Y);
        var slot = node.AddComponent<PackSlotView>();
        slot.CanvasGroup = node.AddComponent<CanvasGroup>();
        var card = Ui.Stretched(node, "Card");
        Ui.Fill(card, Palette.Walnut, StyleSprites.Panel);
        Ui.Fill(Ui.Stretched(card, "Face", 8), Faces[index % Faces.Length], StyleSprites.Panel);
        Ui.Fill(Ui.Box(card, "Seal", new Vector2(72), new Vector2(0.5f)), Palette.Walnut, StyleSprites.Circle);
        Ui.Fill(Ui.Box(card, "Star", new Vector2(40), new Vector2(0.5f)), Palette.Gold, StyleSprites.Circle);
        var button = Ui.Stretched(node, "Button").AddComponent<Button>();
        Ui.Fill(button.Node, Palette.Gold.WithAlpha(0), raycast: true);
        slot.Button = button;
        var darkener = Ui.Stretched(node, "Darkener");
        Ui.Fill(darkener, Palette.Scrim.WithAlpha(0.55f), StyleSprites.Panel);
        slot.Darkener = darkener;
        slot.NotificationElement = BadgeBuilder.Build(node);

        var listener = new AnimatorListener();
        var states = new AnimatorController("PackSlot")
            .AddTrigger(PackSlotView.AvailableTrigger)
            .AddTrigger(PackSlotView.StaticTrigger)
            .AddTrigger(PackSlotView.FlyCenterTrigger)
            .AddTrigger(PackSlotView.InstantChargeTrigger)
            .AddTrigger(PackSlotView.OpenTrigger)
            .AddState(HiddenState, 1f, loop: true)
            .AddState(StaticState, 1f, loop: true, motion: () => card.Transform.DOScale(1f, 0.2f))
            .AddState(PackSlotView.FlyCenterState, 0.5f, motion: () => card.Transform.DOScale(1.15f, 0.5f))
            .AddState(ChargeState, 0.6f, loop: true, motion: () => card.Transform.DOPunchScale(new Vector2(0.06f), 0.6f, 3, 0.5f).SetLoops(-1))
            .AddState(OpenState, 0.5f, motion: () => Tween.Sequence().Join(card.Transform.DOScale(1.5f, 0.5f).SetEase(Ease.OutQuad)));
        states.AddTransitionFromAny(StaticState).WhenTrigger(PackSlotView.StaticTrigger);
        states.AddTransition(StaticState, PackSlotView.FlyCenterState).WhenTrigger(PackSlotView.FlyCenterTrigger);
        states.AddTransition(PackSlotView.FlyCenterState, ChargeState).AfterExitTime();
        states.AddTransition(StaticState, ChargeState).WhenTrigger(PackSlotView.InstantChargeTrigger);
        states.AddTransition(ChargeState, OpenState).WhenTrigger(PackSlotView.OpenTrigger);
        states.AddTransition(PackSlotView.FlyCenterState, OpenState).WhenTrigger(PackSlotView.OpenTrigger);
        slot.Animator = new Animator(states, () => node.ActiveInHierarchy);
        listener.Attach(slot.Animator, PackSlotView.FlyCenterState);
        slot.AnimatorListeners = [listener];
        return slot;
    }
}
