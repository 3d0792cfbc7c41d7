using System.Numerics;
using Engine.Geometry;
using Engine.UI.Recycling;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Leagues.Ranks;
using Vuzizo.Popups;

namespace Vuzizo.Leagues.Seasons;

/// <summary>
/// The league season-end popup's template: a popup panel headed "The season is over" whose content shows one page at
/// a time: the finished division's badge, name and rank; the chest with its hint, then the row of reward tiles under it
/// and its continue button reading "Tap to continue"; the next season's header, badge, division and description; the regions' final ranking in a
/// clipped list. Each page has its own continue button in the panel's button band. No close button: the back key
/// closes it.
/// </summary>
public static class LeaguesSeasonEndPopupTemplates
{
    public const string TitleKey = "leagues.seasonEnd.title";
    public const string ContinueKey = "leagues.seasonEnd.continue";
    public const string TapToContinueKey = "leagues.seasonEnd.reward.continue.tap";
    public const string OpenHintKey = "leagues.seasonEnd.reward.open";
    public const string RegionalTitleKey = "leagues.seasonEnd.regional.title";

    public static readonly ViewTemplate RewardTile = new("leagues.seasonEnd.rewardTile", BuildTile);

    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<LeaguesSeasonEndPopupModel, LeaguesSeasonEndPopupUIView, LeaguesSeasonEndPopupUIViewController>()
            .Template<LeaguesSeasonEndPopupParts>(Build)
            .WithTemplates(RewardTile, SeasonEndRegionalListItemView.Template)
            .OpenedBy(ViewId.LeaguesSeasonEndPopup);

    private static LeaguesSeasonEndPopupParts Build(LeaguesSeasonEndPopupUIView view)
    {
        var frame = PopupBlocks.Frame(view);
        frame.Close.Node.SetActive(false);
        view.CloseButtonElement = null;
        PopupBlocks.Text(frame.Title).WithKey(TitleKey);
        var content = frame.Content;

        var result = Ui.Stretched(content, "Result");
        var divisionIcon = Icon(result, "DivisionIcon", 128, new Vector2(0, -Spacing.M));
        var divisionName = Line(result, "ResultDivisionName", TextStyle.Heading, -160);
        var rank = Line(result, "ResultRank", TextStyle.Body, -204);
        var resultContinue = Continue(frame.Buttons, "ResultContinue");

        // The chest stands at the top of its page; its hint, and once it has opened the row of its goods, take the room
        // under it (the hint is hidden before the goods come). The page's one instruction after the goods is its
        // continue button, "Tap to continue".
        var chestPage = Ui.Stretched(content, "ChestRewardAnimation");
        var glow = Ui.Box(chestPage, "RewardOpenContainer", new Vector2(ChestSize + 2 * Spacing.S), new Vector2(0.5f, 1));
        glow.Transform.Pivot = new Vector2(0.5f, 1);
        Ui.Fill(glow, Palette.Gold.WithAlpha(0.35f), StyleSprites.Circle);
        var chestImage = Icon(chestPage, "Chest", ChestSize, new Vector2(0, -Spacing.S));
        var chest = chestImage.Node.AddComponent<RewardChestUIElement>();
        chest.ChestImage = chestImage;
        chestImage.RaycastTarget = true;
        var tapper = chestImage.Node.AddComponent<Button>();
        tapper.TargetGraphic = chestImage;
        tapper.Interactable = false;
        var underChest = -(ChestSize + 2 * Spacing.S + Spacing.XS);
        var hint = Line(chestPage, "RewardOpenHint", TextStyle.Body, underChest);
        ((TextElement)hint).WithKey(OpenHintKey);
        var tiles = Ui.Box(chestPage, "RewardContainer", new Vector2(Shapes.PopupSize.X - 2 * Spacing.XL, TileSize), new Vector2(0.5f, 1), new Vector2(0, underChest));
        tiles.Transform.Pivot = new Vector2(0.5f, 1);
        Ui.Row(tiles, Spacing.M).ChildAlignment = Engine.UI.Layout.TextAnchor.MiddleCenter;
        var placeholder = RewardTile.Build(tiles);
        placeholder.SetActive(false);
        chest.RewardContainer = tiles;
        chest.RewardTileTemplate = RewardTile;
        chest.RewardTilePlaceholder = placeholder;
        var rewardContinue = Continue(frame.Buttons, "RewardAnimatedContinue");
        var tapToContinue = rewardContinue.TextElement!.WithKey(TapToContinueKey);
        var waypoint = Ui.Box(view.Node, "Waypoint", new Vector2(8), new Vector2(0.5f, 1), new Vector2(0, -Spacing.XXL));

        var next = Ui.Stretched(content, "NextSeason");
        var header = Line(next, "NextSeasonHeader", TextStyle.Heading, -Spacing.M);
        var nextIcon = Icon(next, "NextSeasonDivisionIcon", 112, new Vector2(0, -60));
        var nextName = Line(next, "NextSeasonDivisionName", TextStyle.Heading, -184);
        var description = Line(next, "NextSeasonDescription", TextStyle.Body, -228);
        var nextContinue = Continue(frame.Buttons, "NextSeasonContinue");

        var regions = Ui.Stretched(content, "RegionResult");
        ((TextElement)Line(regions, "RegionalTitle", TextStyle.Heading, -Spacing.XS)).WithKey(RegionalTitleKey);
        // The list fills the page from under its title down, whatever the page's height.
        var underTitle = Spacing.XS + TextStyle.Heading.Size + Spacing.M + Spacing.XS;
        var listBox = Ui.Box(regions, "Regions", new Vector2(Shapes.PopupSize.X - 2 * Spacing.XL, -(underTitle + Spacing.XS)), new Vector2(0.5f, 0), new Vector2(0, Spacing.XS));
        listBox.Transform.AnchorMax = new Vector2(0.5f, 1);
        listBox.SetActive(false);
        Ui.Fill(listBox, Palette.PaperShade, StyleSprites.Panel, raycast: true);
        listBox.AddComponent<Mask>();
        var list = listBox.AddComponent<SeasonEndRegionalList>();
        list.Parameters = new ListParams
        {
            Content = Ui.Stretched(listBox, "Rows", Spacing.S),
            ItemPrefab = SeasonEndRegionalListItemView.Template,
            DefaultItemSize = SeasonEndRegionalListItemView.Height,
            Spacing = Spacing.XS,
        };
        listBox.SetActive(true);
        var regionsContinue = Continue(frame.Buttons, "RegionalRankingsContinue");

        var layers = view.Node.AddComponent<LayerComposition>();
        layers.CompositionName = "Page";
        layers.Layers =
        [
            new Layer(LeaguesSeasonEndPopupUIView.ResultLayer, result, resultContinue.Node),
            new Layer(LeaguesSeasonEndPopupUIView.ChestLayer, chestPage, rewardContinue.Node),
            new Layer(LeaguesSeasonEndPopupUIView.NextSeasonLayer, next, nextContinue.Node),
            new Layer(LeaguesSeasonEndPopupUIView.RegionLayer, regions, regionsContinue.Node),
        ];
        foreach (var page in layers.Layers)
        {
            page.Deactivate();
        }

        return new LeaguesSeasonEndPopupParts
        {
            Layers = layers,
            ResultContinue = resultContinue,
            RewardAnimatedContinue = rewardContinue,
            NextSeasonContinue = nextContinue,
            RegionalRankingsContinue = regionsContinue,
            RewardOpenTapper = tapper,
            ResultDivisionName = divisionName,
            ResultRank = rank,
            NextSeasonHeader = header,
            NextSeasonDescription = description,
            NextSeasonDivisionName = nextName,
            TapToContinueText = tapToContinue,
            DivisionIcon = divisionIcon,
            NextSeasonDivisionIcon = nextIcon,
            RewardOpenContainer = glow,
            RewardOpenHint = hint.Node.Parent!,
            RewardChestUIElement = chest,
            AnimationWaypoints = [chestImage.Transform, waypoint.Transform],
            LeaguesRegionalList = list,
        };
    }

    private const float TileSize = 112;

    // The chest's size: with its glow, the hint's line or the goods' row under it, it fits the popup's 272 high content.
    private const float ChestSize = 128;

    private static Image Icon(Node parent, string name, float size, Vector2 offset)
    {
        var node = Ui.Box(parent, name, new Vector2(size), new Vector2(0.5f, 1), offset);
        node.Transform.Pivot = new Vector2(0.5f, 1);
        var image = Ui.Fill(node, Color.White, raycast: false);
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>A line of text across the page, its top <paramref name="top"/> below the page's top.</summary>
    private static TextElement Line(Node parent, string name, TextStyle style, float top)
    {
        var box = Ui.Box(parent, name, new Vector2(Shapes.PopupSize.X - 2 * Spacing.XL, style.Size + Spacing.M), new Vector2(0.5f, 1), new Vector2(0, top));
        box.Transform.Pivot = new Vector2(0.5f, 1);
        return PopupBlocks.Text(box, style, "Text");
    }

    private static TextButtonElement Continue(Node buttons, string name)
    {
        var button = PopupBlocks.TextButton(buttons, ButtonKind.Primary, name);
        button.TextElement!.WithKey(ContinueKey);
        return button;
    }

    /// <summary>A reward tile: a paper square with the good's icon and, by its layer, the chips amount or the item's title.</summary>
    private static Node BuildTile()
    {
        var root = new Node("RewardTile");
        root.Transform.SizeDelta = new Vector2(TileSize);
        Ui.Prefer(root, TileSize, TileSize);
        Ui.Fill(root, Palette.Paper, StyleSprites.Panel);
        var tile = root.AddComponent<LeagueSeasonEndRewardTileUIElement>();
        var iconNode = Ui.Box(root, "Icon", new Vector2(64), new Vector2(0.5f, 1), new Vector2(0, -Spacing.S));
        iconNode.Transform.Pivot = new Vector2(0.5f, 1);
        tile.IconImage = Ui.Fill(iconNode, Color.White);
        tile.IconImage.Sprite = Vuzizo.App.Widgets.ShopSprites.Chip;
        tile.IconImage.PreserveAspect = true;
        var amount = Ui.Box(root, "Amount", new Vector2(TileSize - Spacing.S, 32), new Vector2(0.5f, 0), new Vector2(0, Spacing.S));
        tile.ChipsAmountText = PopupBlocks.Text(amount, TextStyle.Body with { Bold = true }, "Text");
        var title = Ui.Box(root, "Title", new Vector2(TileSize - Spacing.S, 32), new Vector2(0.5f, 0), new Vector2(0, Spacing.S));
        tile.ItemTitle = PopupBlocks.Text(title, TextStyle.Caption, "Text");
        var layers = root.AddComponent<LayerComposition>();
        layers.CompositionName = "Tile";
        layers.Layers =
        [
            new Layer(LeagueSeasonEndRewardTileUIElement.NormalLayer, amount),
            new Layer(LeagueSeasonEndRewardTileUIElement.AvatarLayer, title),
        ];
        title.SetActive(false);
        tile.LayerComposition = layers;
        return root;
    }
}
