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
using Vuzizo.Inventory.Widgets;

namespace Vuzizo.Collection.PackGranted;

/// <summary>
/// The pack rewards' template, over the screen below without a veil: one lane of stickers across the middle, or two
/// one above the other. A sticker is a paper card with a rim in its rarity's colour, its picture on the felt, its
/// name below and a red "x2" mark for a duplicate; it pops up from nothing when it spawns.
/// </summary>
public static class CollectionPackRewardsTemplates
{
    public const string DuplicateMarkText = "x2";

    public static readonly Vector2 StickerSize = new(150, 200);

    public static readonly ViewTemplate Sticker = new("collection.rewardSticker", BuildSticker);

    /// <summary>Opened by the packs screen once a pack has opened.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<CollectionPackRewardsViewModel, CollectionPackRewardsView, CollectionPackRewardsViewController>()
            .Template(Build)
            .WithTemplates(Sticker)
            .OpenedBy(ViewId.CollectionPackRewards);

    private static CollectionPackRewardsParts Build(CollectionPackRewardsView view)
    {
        var root = view.Node;
        var group = root.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        var top = Lane(root, "RewardLaneTop", StickerSize.Y / 2 + Spacing.M);
        var center = Lane(root, "RewardLaneCenter", 0);
        var bottom = Lane(root, "RewardLaneBottom", -(StickerSize.Y / 2 + Spacing.M));
        var layers = InventoryUi.Looks(root, "Lanes", new Layer(CollectionPackRewardsView.SingleLaneLayer, center), new Layer(CollectionPackRewardsView.DualLaneLayer, top, bottom));
        return new CollectionPackRewardsParts
        {
            CanvasGroup = group,
            RewardLaneTop = top,
            RewardLaneCenter = center,
            RewardLaneBottom = bottom,
            StickerTemplate = Sticker,
            LayoutLayers = layers,
        };
    }

    private static Node Lane(Node root, string name, float y)
    {
        var lane = Ui.Box(root, name, new Vector2(5 * (StickerSize.X + Spacing.L), StickerSize.Y), new Vector2(0.5f), new Vector2(0, y));
        var row = Ui.Row(lane, Spacing.L);
        row.ChildAlignment = Engine.UI.Layout.TextAnchor.MiddleCenter;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        return lane;
    }

    private static Node BuildSticker()
    {
        var root = new Node("RewardSticker");
        root.Transform.SizeDelta = StickerSize;
        Ui.Prefer(root, StickerSize.X, StickerSize.Y);
        var sticker = root.AddComponent<RewardStickerView>();
        var group = root.AddComponent<CanvasGroup>();
        sticker.CanvasGroup = group;
        var card = Ui.Stretched(root, "Card");
        var rarities = new[]
        {
            ("Common", Palette.Rim), ("Uncommon", Palette.FeltLight), ("Rare", Palette.ButtonPrimary), ("Epic", Palette.CardRed), ("Legendary", Palette.Gold), ("Disabled", Palette.InkFaint),
        }.Select(r =>
        {
            var rim = Ui.Stretched(card, r.Item1);
            Ui.Fill(rim, r.Item2, StyleSprites.Panel);
            return new Layer(r.Item1, rim);
        }).ToArray();
        sticker.RarityLayers = InventoryUi.Looks(root, "Rarity", rarities);
        Ui.Fill(Ui.Stretched(card, "Paper", 6), Palette.Paper, StyleSprites.Panel);
        var well = Ui.Box(card, "Well", new Vector2(StickerSize.X - 28, StickerSize.X - 28), new Vector2(0.5f, 1), new Vector2(0, -14));
        Ui.Fill(well, Palette.FeltDark, StyleSprites.Panel);
        var icon = Ui.Stretched(well, "Icon", 6).AddComponent<Image>();
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        icon.Sprite = StyleSprites.Circle;
        icon.Color = Palette.FeltLight;
        sticker.Icon = icon;
        sticker.NameText = InventoryUi.Text(card, "Name", new Vector2(StickerSize.X - 16, 40), new Vector2(0.5f, 0), new Vector2(0, 10), TextStyle.Body.WithSize(TypeScale.Caption));
        var mark = Ui.Box(root, "Duplicate", new Vector2(48, 32), new Vector2(1, 1), new Vector2(-8, -8));
        Ui.Fill(mark, Palette.CardRed, StyleSprites.Pill);
        Ui.Text(mark, DuplicateMarkText, TextStyle.Body.WithSize(TypeScale.Caption).WithColor(Palette.Chalk));
        sticker.DuplicateMark = mark;

        var states = new AnimatorController("RewardSticker")
            .AddBool(RewardStickerView.WillSpawnParameter)
            .AddTrigger(RewardStickerView.SpawnTrigger)
            .AddTrigger(RewardStickerView.FlyOverTrigger)
            .AddState("Shown", 1f, loop: true, motion: () =>
            {
                group.Alpha = 1;
                return card.Transform.DOScale(1f, 0.01f);
            })
            .AddState("Waiting", 1f, loop: true, motion: () =>
            {
                group.Alpha = 0;
                card.Transform.Scale = Vector2.Zero;
                return card.Transform.DOScale(0f, 0.01f);
            })
            .AddState(RewardStickerView.SpawningState, 0.35f, motion: () => Tween.Sequence()
                .Join(group.DOFade(1, 0.15f))
                .Join(card.Transform.DOScale(1f, 0.35f).SetEase(Ease.OutBack)))
            .AddState("FlyingOver", 0.5f, motion: () => card.Transform.DOScale(0.6f, 0.5f));
        states.AddTransition("Shown", "Waiting").WhenBool(RewardStickerView.WillSpawnParameter, true);
        states.AddTransition("Waiting", RewardStickerView.SpawningState).WhenTrigger(RewardStickerView.SpawnTrigger);
        states.AddTransitionFromAny("FlyingOver").WhenTrigger(RewardStickerView.FlyOverTrigger);
        sticker.Animator = new Animator(states, () => root.ActiveInHierarchy);
        return root;
    }
}
