using System.Numerics;
using Engine.Tweening;
using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Inventory.Widgets;

namespace Vuzizo.Collection.Celebrations;

/// <summary>
/// The collection-complete celebration's template: the popups' veil over everything, the title in gold with the
/// sub-line in chalk, the finished collections' tiles in a row, the chips prize below them, the balance box at the
/// top right where the chips fly, gold confetti, and the OK button at the foot.
/// </summary>
public static class CollectionCompleteAnimationTemplates
{
    public const string TitleKey = "collection.animation.collectionFinished.title";
    public const string SubLineKey = "collection.animation.collectionFinished.subTitle";

    public static readonly Vector2 TileSize = new(180, 200);

    public static readonly ViewTemplate Tile = new("collection.finishedCollection", BuildTile);

    /// <summary>Opened by the album screen when a pack completed collections, and by its id.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<CollectionCompleteAnimationUIViewModel, CollectionCompleteAnimationUIView, CollectionCompleteAnimationUIViewController>()
            .Template(Build)
            .WithTemplates(Tile)
            .OpenedBy(ViewId.CollectionCompleteAnimation);

    private static CollectionCompleteAnimationParts Build(CollectionCompleteAnimationUIView view)
    {
        var root = view.Node;
        var group = root.AddComponent<CanvasGroup>();
        Ui.Fill(Ui.Stretched(root, "Scrim"), Palette.Scrim.WithAlpha(0.75f), raycast: true);
        InventoryUi.Text(root, "Title", new Vector2(1000, 80), new Vector2(0.5f, 1), new Vector2(0, -70), TextStyle.Display.WithColor(Palette.Gold)).WithKey(TitleKey);
        var subLine = InventoryUi.Text(root, "SubLine", new Vector2(1000, 40), new Vector2(0.5f, 1), new Vector2(0, -150), TextStyle.OnFelt).WithKey(SubLineKey);

        var tiles = Ui.Box(root, "FinishedCollectionsContainer", new Vector2(1100, TileSize.Y), new Vector2(0.5f), new Vector2(0, 40));
        var row = Ui.Row(tiles, Spacing.L);
        row.ChildAlignment = Engine.UI.Layout.TextAnchor.MiddleCenter;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;

        var reward = Ui.Box(root, "RewardContainer", new Vector2(420, 80), new Vector2(0.5f), new Vector2(0, -130));
        var rewardGroup = reward.AddComponent<CanvasGroup>();
        Ui.Fill(reward, Palette.Walnut, StyleSprites.Pill);
        Ui.Fill(Ui.Box(reward, "Chip", new Vector2(56), new Vector2(0, 0.5f), new Vector2(Spacing.M, 0)), Palette.Gold, StyleSprites.Circle);
        var prize = Ui.Text(Ui.Box(reward, "Amount", new Vector2(300, 80), new Vector2(1, 0.5f), new Vector2(-Spacing.M, 0)), string.Empty, TextStyle.Heading.WithColor(Palette.Gold), name: "CurrencyPrizeText");

        var balance = VirtualCurrencyBuilder.Build(root, new Vector2(0, -Spacing.L), withAddButton: false);
        var bt = balance.Node.Transform;
        bt.AnchorMin = bt.AnchorMax = bt.Pivot = new Vector2(1, 1);
        bt.AnchoredPosition = new Vector2(-Spacing.L, -Spacing.L);
        var balanceGroup = balance.Node.GetComponent<CanvasGroup>() ?? balance.Node.AddComponent<CanvasGroup>();
        balance.Group ??= balanceGroup;
        var waypoints = new[] { new Vector2(-120, -130), new Vector2(0, -60), new Vector2(120, -130) }
            .Select((p, i) => Ui.Box(root, "Waypoint" + i, new Vector2(8), new Vector2(0.5f), p).Transform).ToArray();

        var particles = Ui.Box(root, "ParticleContainer", new Vector2(8), new Vector2(0.5f, 1));
        var confetti = particles.AddComponent<ParticleSystem>();
        confetti.Burst = 60;
        confetti.RatePerSecond = 15;
        confetti.Duration = 3;
        confetti.Angle = new Vector2(240, 300);
        confetti.Speed = new Vector2(100, 300);
        confetti.Colors = [Palette.Gold, Palette.Chalk, Palette.CardRed];
        confetti.Sprite = StyleSprites.White;
        confetti.Seed = 143;
        confetti.Play();

        var ok = Ui.Button(root, string.Empty, ButtonKind.Primary, new Vector2(Shapes.ButtonMinWidth + 40, Shapes.ButtonHeight), "OkButton");
        var ot = ok.Node.Transform;
        ot.AnchorMin = ot.AnchorMax = ot.Pivot = new Vector2(0.5f, 0);
        ot.AnchoredPosition = new Vector2(0, Spacing.XL);
        InventoryUi.Keyed(ok.Node.GetComponentInChildren<Label>()!).WithKey("generic.ok");

        return new CollectionCompleteAnimationParts
        {
            OkButton = ok,
            CanvasGroup = group,
            CurrencyUIElement = balance,
            CurrencyElementCanvasGroup = balanceGroup,
            AnimationWaypoints = waypoints,
            TileTemplate = Tile,
            FinishedCollectionsContainer = tiles,
            RewardContainer = reward,
            RewardContainerCanvasGroup = rewardGroup,
            CurrencyPrizeText = prize,
            ParticleContainer = particles,
            SubLineTextElement = subLine,
        };
    }

    private static Node BuildTile()
    {
        var root = new Node("FinishedCollection");
        root.Transform.SizeDelta = TileSize;
        Ui.Prefer(root, TileSize.X, TileSize.Y);
        var tile = root.AddComponent<FinishedCollectionTileView>();
        tile.CanvasGroup = root.AddComponent<CanvasGroup>();
        var card = Ui.Stretched(root, "Card");
        Ui.Fill(card, Palette.Gold, StyleSprites.Panel);
        Ui.Fill(Ui.Stretched(card, "Paper", 6), Palette.Paper, StyleSprites.Panel);
        tile.Icon = InventoryUi.Picture(card, "Icon", new Vector2(110), new Vector2(0.5f, 1), Palette.FeltLight, new Vector2(0, -Spacing.M));
        tile.NameText = InventoryUi.Text(card, "Name", new Vector2(TileSize.X - 16, 36), new Vector2(0.5f, 0), new Vector2(0, 30), TextStyle.Body.WithSize(TypeScale.Label));
        var done = Ui.Box(card, "Complete", new Vector2(TileSize.X - 40, 8), new Vector2(0.5f, 0), new Vector2(0, 14));
        Ui.Fill(done, Palette.ButtonPrimary, StyleSprites.Pill);
        var states = new AnimatorController("FinishedCollection")
            .AddTrigger(FinishedCollectionTileView.SpawnTrigger)
            .AddState("Waiting", 1f, loop: true)
            .AddState("Spawned", 0.4f, motion: () =>
            {
                card.Transform.Scale = new Vector2(0.3f);
                return card.Transform.DOScale(1f, 0.4f).SetEase(Ease.OutBack);
            });
        states.AddTransition("Waiting", "Spawned").WhenTrigger(FinishedCollectionTileView.SpawnTrigger);
        tile.Animator = new Animator(states, () => root.ActiveInHierarchy);
        return root;
    }
}
