/*
 * Builds the node trees of the rows the leagues lists show. Each template pairs an id with a
 * builder; a list picks the template, and the row's view then works with the widget component that
 * the builder put on the "Content" node. Headings, zone bands and medals get their words or
 * numbers here, while the remaining texts are left to the row views. Root, Trigger and Label keep
 * the board rows alike, and ZoneColor is the one source for the colours of strips and bands.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.App.Players;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Style;
using Vuzizo.Leagues.Division;
using Vuzizo.Leagues.HallOfFame;
using Vuzizo.Leagues.Regional;

namespace Vuzizo.Leagues.Screen;

/// <summary>
/// The rows of the leagues boards: player rows on paper with the zone's colour strip, the own row in gold, narrow zone
/// bands in the zone's colour, region rows and the heading rows, all one board wide.
/// </summary>
public static class LeaguesRowTemplates
{
    /// <summary>
    /// The columns of the board rows are fixed offsets chosen for this width. In a player row the
    /// name runs from 168 to 588, the region badge from 600 to 672 and the medal from 700 to 740,
    /// with the points set from the right edge; a narrower row would push them together.
    /// </summary>
    public const float RowWidth = 1120;
    /// <summary>
    /// Labels and the zone strip follow this height, but the avatar (44), the name (40) and the
    /// badge (30) do not, so they must still fit if it is lowered.
    /// </summary>
    public const float RowHeight = 56;
    public const float BandHeight = 30;
    public const float HeadingHeight = 36;

    /// <summary>
    /// The template gets a delegate and not a finished node, as each row on screen needs a tree of
    /// its own; every call builds a new one.
    /// </summary>
    public static readonly ViewTemplate DivisionPlayer = new("leagues.divisionPlayer", () => DivisionRow("DivisionPlayer", own: false, legendary: false));

    public static readonly ViewTemplate DivisionMe = new("leagues.divisionMe", () => DivisionRow("DivisionMe", own: true, legendary: false));

    /// <summary>
    /// Differs from DivisionMe only in its name and in the gold, which is opaque here and at 0.55
    /// there.
    /// </summary>
    public static readonly ViewTemplate DivisionMeLegendary = new("leagues.divisionMeLegendary", () => DivisionRow("DivisionMeLegendary", own: true, legendary: true));

    public static readonly ViewTemplate ZoneBand = new("leagues.zoneBand", BuildZoneBand);

    public static readonly ViewTemplate Region = new("leagues.region", () => RegionRow("Region", own: false));

    /// <summary>
    /// Binds to the same component as Region and differs in the gold fill and the bold full name.
    /// </summary>
    public static readonly ViewTemplate RegionMe = new("leagues.regionMe", () => RegionRow("RegionMe", own: true));

    public static readonly ViewTemplate RegionHeading = new("leagues.regionHeading", () => Heading("RegionHeading", "leagues.board.heading.regional"));

    public static readonly ViewTemplate FamePlayer = new("leagues.famePlayer", () => FameRow("FamePlayer", own: false));

    public static readonly ViewTemplate FameMe = new("leagues.fameMe", () => FameRow("FameMe", own: true));

    public static readonly ViewTemplate FameHeading = new("leagues.fameHeading", () => Heading("FameHeading", "leagues.board.heading.fame"));

    public static readonly ViewTemplate DivisionInfo = new("leagues.divisionInfo", BuildDivisionInfoRow);

    /// <summary>
    /// Kept by hand: a template added above is missing here until it is listed. Each read makes a
    /// new array.
    /// </summary>
    public static ViewTemplate[] All => [DivisionPlayer, DivisionMe, DivisionMeLegendary, ZoneBand, Region, RegionMe, RegionHeading, FamePlayer, FameMe, FameHeading, DivisionInfo];

    /// <summary>The colour of a zone's strip and band.</summary>
    public static Color ZoneColor(PromotionZone zone) => zone switch
    {
        PromotionZone.Promotion => Palette.ButtonPrimary,
        PromotionZone.Demotion => Palette.ButtonDanger,
        PromotionZone.Safety => Palette.Rim,
        _ => Palette.PaperShade,
    };

    /// <summary>
    /// Makes the outer node and the filled "Content" node that callers hang their widgets on. The
    /// size is given twice, as the node's own and as the one it prefers in a layout. The fill lies
    /// on the content, which leaves the root free for a backing behind it, as the player's own row
    /// uses.
    /// </summary>
    private static Node Root(string name, float height, Color fill, out Node content)
    {
        var root = new Node(name);
        root.Transform.SizeDelta = new Vector2(RowWidth, height);
        Ui.Prefer(root, RowWidth, height);
        content = Ui.Stretched(root, "Content");
        Ui.Fill(content, fill, StyleSprites.Panel);
        return root;
    }

    /// <summary>
    /// A button needs a graphic that can be hit, so a transparent one is stretched over the whole
    /// content and the full row reacts to a tap.
    /// </summary>
    private static Button Trigger(Node content)
    {
        var image = Ui.Fill(Ui.Stretched(content, "Trigger"), Color.White.WithAlpha(0), raycast: true);
        var button = image.Node.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }

    /// <summary>
    /// Places a column by its left edge, centred on the row's height and S lower than the row.
    /// </summary>
    private static TextElement Label(Node parent, string name, float width, float x, TextStyle style, TextAnchor anchor = TextAnchor.MiddleLeft) =>
        LeaguesUi.Text(parent, name, new Vector2(width, RowHeight - Spacing.S), new Vector2(0, 0.5f), new Vector2(x, 0), style, anchor);

    private static Node DivisionRow(string name, bool own, bool legendary)
    {
        // The legendary flag counts only for the player's own row; with own false the fill is
        // paper either way.
        var root = Root(name, RowHeight, own ? Palette.Gold.WithAlpha(legendary ? 1 : 0.55f) : Palette.Paper, out var content);
        if (own)
        {
            // The see-through gold lies on the well's colour even when the tour raises the row above its backdrop.
            Ui.Fill(root, Palette.PaperShade, StyleSprites.Panel);
        }

        var views = content.AddComponent<LeaguesDivisionListItemViewInterface>();
        views.trigger = Trigger(content);
        var strip = Ui.Box(content, "Zone", new Vector2(8, RowHeight - Spacing.S), new Vector2(0, 0.5f), new Vector2(Spacing.S, 0));
        // The strips lie on top of each other in the same 8 wide box, and the layer picks the one
        // to show. "None" holds no node, so a row outside the zones shows no colour.
        views.zoneIconLayers = LeaguesUi.Layers(strip, "Zone",
            ("None", []),
            ("Promotion", [Strip(strip, "Promotion", PromotionZone.Promotion)]),
            ("Safety", [Strip(strip, "Safety", PromotionZone.Safety)]),
            ("Demotion", [Strip(strip, "Demotion", PromotionZone.Demotion)]));
        var bold = TextStyle.Heading.WithSize(TypeScale.Label);
        views.rank = Label(content, "Rank", 56, 24, bold, TextAnchor.MiddleCenter);
        views.avatar = AvatarCells.Avatar(content, 44, new Vector2(0, 0.5f), new Vector2(112, 0));
        views.playerName = LeaguesUi.Name(content, "Name", new Vector2(420, 40), new Vector2(0, 0.5f), new Vector2(168, 0), own ? bold : TextStyle.Body.WithSize(TypeScale.Label));
        // The whole badge is handed over besides its text, so the pill can be hidden together with
        // the region; a region row keeps its badge to itself.
        views.regionBadge = Ui.Box(content, "RegionBadge", new Vector2(72, 30), new Vector2(0, 0.5f), new Vector2(600, 0));
        Ui.Fill(views.regionBadge, Palette.Walnut, StyleSprites.Pill);
        views.region = LeaguesUi.Text(views.regionBadge, "Region", new Vector2(64, 26), new Vector2(0.5f), default, TextStyle.Caption with { Color = Palette.Chalk });
        views.rewardViewInterface = Medals(content);
        views.points = LeaguesUi.Text(content, "Points", new Vector2(220, 40), new Vector2(1, 0.5f), new Vector2(-Spacing.L, 0), bold, TextAnchor.MiddleRight);
        return root;
    }

    /// <summary>
    /// Takes its colour from ZoneColor, so a row's strip matches the band of its zone.
    /// </summary>
    private static Node Strip(Node parent, string name, PromotionZone zone)
    {
        var node = Ui.Stretched(parent, name);
        Ui.Fill(node, ZoneColor(zone), StyleSprites.Pill);
        return node;
    }

    /// <summary>The three medals the first places show: gold, silver and bronze discs with their number.</summary>
    private static LeaguesRewardIconViewInterface Medals(Node content)
    {
        // The three medals are stretched over this same 40 square, so they cover each other and
        // only one should be switched on.
        var holder = Ui.Box(content, "Reward", new Vector2(40), new Vector2(0, 0.5f), new Vector2(700, 0));
        var medals = holder.AddComponent<LeaguesRewardIconViewInterface>();
        medals.first = Medal(holder, "First", Palette.Gold, "1");
        medals.second = Medal(holder, "Second", new Color(0.78f, 0.78f, 0.80f), "2");
        medals.third = Medal(holder, "Third", new Color(0.80f, 0.50f, 0.25f), "3");
        return medals;
    }

    private static Node Medal(Node holder, string name, Color color, string number)
    {
        var medal = Ui.Stretched(holder, name);
        Ui.Fill(medal, Palette.Rim, StyleSprites.Circle);
        // The face lies over the rim-coloured disc and is 3 smaller on each side, which leaves a
        // ring around it.
        Ui.Fill(Ui.Stretched(medal, "Face", 3), color, StyleSprites.Circle);
        var label = Ui.Text(medal, number, new TextStyle(TypeScale.Label, true, Palette.Ink), name: "Number");
        label.RichText = false;
        // Starts hidden, so a row shows no medal until its view turns one on.
        medal.SetActive(false);
        return medal;
    }

    /// <summary>
    /// Builds its own root, as a band is lower than a player row and has no paper under it. One
    /// node tree holds the looks of all zones, and zoneLayers chooses among them.
    /// </summary>
    private static Node BuildZoneBand()
    {
        var root = new Node("ZoneBand");
        root.Transform.SizeDelta = new Vector2(RowWidth, BandHeight);
        Ui.Prefer(root, RowWidth, BandHeight);
        var content = Ui.Stretched(root, "Content");
        var views = content.AddComponent<LeaguesDivisionZoneViewInterface>();
        views.background = Ui.Fill(content, Color.White.WithAlpha(0));
        // Added before the bands, so it is drawn behind them.
        var separator = Ui.Box(content, "Separator", new Vector2(RowWidth, 2), new Vector2(0.5f, 0.5f));
        Ui.Fill(separator, Palette.Rim);
        views.separator = separator;
        var layers = new List<(string, Node?[])>();
        // Each entry gives the layer's name, its zone, the label's key and whether the band closes
        // the zone. The legendary entries use the promotion colour and differ from promotion only
        // in name and label. Closing entries have an empty key because a closing band is finished
        // before the label is reached.
        foreach (var (layer, zone, key, closing) in new[]
                 {
                     ("Promotion", PromotionZone.Promotion, "leagues.board.zone.promotion", false),
                     ("PromotionEnd", PromotionZone.Promotion, string.Empty, true),
                     ("Legendary", PromotionZone.Promotion, "leagues.board.zone.legendary", false),
                     ("LegendaryEnd", PromotionZone.Promotion, string.Empty, true),
                     ("Safety", PromotionZone.Safety, "leagues.board.zone.safety", false),
                     ("SafetyEnd", PromotionZone.Safety, string.Empty, true),
                     ("Demotion", PromotionZone.Demotion, "leagues.board.zone.demotion", false),
                     ("DemotionEnd", PromotionZone.Demotion, string.Empty, true),
                 })
        {
            // The layer's name also names the node, and each layer holds just this one band.
            layers.Add((layer, [Band(content, layer, zone, key, closing)]));
        }

        // The tour's looks: the opening band with its label, a little taller.
        foreach (var (layer, zone, key) in new[]
                 {
                     ("PromotionTutorial", PromotionZone.Promotion, "leagues.board.zone.promotion"),
                     ("SafetyTutorial", PromotionZone.Safety, "leagues.board.zone.safety"),
                     ("DemotionTutorial", PromotionZone.Demotion, "leagues.board.zone.demotion"),
                 })
        {
            var glow = Band(content, layer, zone, key, closing: false);
            // Replaces the -6 that Band has just set, so it must come after that call. In a band
            // row of 30 the normal pill is 24 high and this one 36, which lets it stand out by 3
            // above and below.
            glow.Transform.SizeDelta = new Vector2(0, 6);
            layers.Add((layer, [glow]));
        }

        // Made last because it takes the finished list: eight normal layers and three for the
        // tour.
        views.zoneLayers = LeaguesUi.Layers(content, "Band", [.. layers]);
        return root;
    }

    // An opening band is a labelled pill across the row; a closing band a thin line of the zone's colour.
    private static Node Band(Node content, string name, PromotionZone zone, string key, bool closing)
    {
        var band = Ui.Stretched(content, name);
        if (closing)
        {
            // Both anchors lie at half height, so the 4 below is the line's real height; on a
            // fully stretched node it would be added to the row's height instead.
            band.Transform.AnchorMin = new Vector2(0, 0.5f);
            band.Transform.AnchorMax = new Vector2(1, 0.5f);
            band.Transform.SizeDelta = new Vector2(0, 4);
            Ui.Fill(band, ZoneColor(zone), StyleSprites.Pill);
            return band;
        }

        // Still stretched, so -6 is taken from the row's height: 30 becomes 24, with 3 free above
        // and below.
        band.Transform.SizeDelta = new Vector2(0, -6);
        Ui.Fill(band, ZoneColor(zone), StyleSprites.Pill);
        // An opening band without a key stays a plain pill. The label is 22 high and so fits into
        // the pill's 24.
        if (key.Length > 0)
        {
            LeaguesUi.Text(band, "Label", new Vector2(RowWidth - 2 * Spacing.L, BandHeight - 8), new Vector2(0.5f), default,
                TextStyle.Caption with { Color = Palette.Chalk, Bold = true }).WithKey(key);
        }

        return band;
    }

    /// <summary>
    /// Shares the player row's rank column, gold and points, but has no strip, avatar or medal.
    /// That leaves room for a full name from 232 to 752, after the badge that ends at 212.
    /// </summary>
    private static Node RegionRow(string name, bool own)
    {
        var root = Root(name, RowHeight, own ? Palette.Gold.WithAlpha(0.55f) : Palette.Paper, out var content);
        var views = content.AddComponent<LeaguesRegionalListItemViewInterface>();
        views.trigger = Trigger(content);
        var bold = TextStyle.Heading.WithSize(TypeScale.Label);
        views.rank = Label(content, "Rank", 56, 24, bold, TextAnchor.MiddleCenter);
        var badge = Ui.Box(content, "RegionBadge", new Vector2(72, 30), new Vector2(0, 0.5f), new Vector2(140, 0));
        Ui.Fill(badge, Palette.Walnut, StyleSprites.Pill);
        views.regionShort = LeaguesUi.Text(badge, "RegionShort", new Vector2(64, 26), new Vector2(0.5f), default, TextStyle.Caption with { Color = Palette.Chalk });
        views.regionFull = LeaguesUi.Name(content, "RegionFull", new Vector2(520, 40), new Vector2(0, 0.5f), new Vector2(232, 0), own ? bold : TextStyle.Body.WithSize(TypeScale.Label));
        views.points = LeaguesUi.Text(content, "Points", new Vector2(220, 40), new Vector2(1, 0.5f), new Vector2(-Spacing.L, 0), bold, TextAnchor.MiddleRight);
        return root;
    }

    private static Node FameRow(string name, bool own)
    {
        var root = Root(name, RowHeight, own ? Palette.Gold.WithAlpha(0.55f) : Palette.Paper, out var content);
        var views = content.AddComponent<LeaguesHallOfFameListItemViewInterface>();
        views.trigger = Trigger(content);
        var bold = TextStyle.Heading.WithSize(TypeScale.Label);
        // Wider than the rank of the other boards, 72 against 56, and moved left from 24 to 16, so
        // both are centred on 52 and this one has room for longer numbers.
        views.rank = Label(content, "Rank", 72, 16, bold, TextAnchor.MiddleCenter);
        // Avatar, name and badge use the same offsets as a player row of the division board;
        // change them in both places to keep the boards alike.
        views.avatar = AvatarCells.Avatar(content, 44, new Vector2(0, 0.5f), new Vector2(112, 0));
        views.playerName = LeaguesUi.Name(content, "Name", new Vector2(420, 40), new Vector2(0, 0.5f), new Vector2(168, 0), own ? bold : TextStyle.Body.WithSize(TypeScale.Label));
        views.regionBadge = Ui.Box(content, "RegionBadge", new Vector2(72, 30), new Vector2(0, 0.5f), new Vector2(600, 0));
        Ui.Fill(views.regionBadge, Palette.Walnut, StyleSprites.Pill);
        views.regionShort = LeaguesUi.Text(views.regionBadge, "RegionShort", new Vector2(64, 26), new Vector2(0.5f), default, TextStyle.Caption with { Color = Palette.Chalk });
        views.points = LeaguesUi.Text(content, "Points", new Vector2(220, 40), new Vector2(1, 0.5f), new Vector2(-Spacing.L, 0), bold, TextAnchor.MiddleRight);
        return root;
    }

    /// <summary>
    /// A heading has only a text with a fixed key: it needs no widget component for a view to fill
    /// and has no trigger to tap.
    /// </summary>
    private static Node Heading(string name, string key)
    {
        var root = new Node(name);
        root.Transform.SizeDelta = new Vector2(RowWidth, HeadingHeight);
        Ui.Prefer(root, RowWidth, HeadingHeight);
        var content = Ui.Stretched(root, "Content");
        LeaguesUi.Text(content, "Title", new Vector2(RowWidth - 2 * Spacing.L, HeadingHeight - 4), new Vector2(0.5f), default,
            TextStyle.Heading.WithSize(TypeScale.Label) with { Color = Palette.InkMuted }).WithKey(key);
        return root;
    }

    /// <summary>
    /// Does not use Root, since this row belongs to the info panel's list, which is 316 wide, and
    /// not to the board. The height of 48 is repeated there as the default item size.
    /// </summary>
    private static Node BuildDivisionInfoRow()
    {
        var root = new Node("DivisionInfo");
        root.Transform.SizeDelta = new Vector2(300, 48);
        Ui.Prefer(root, 300, 48);
        var content = Ui.Stretched(root, "Content");
        var views = content.AddComponent<LeaguesRewardInfoListItemViewInterface>();
        // The normal and the selected look fill the same place, each with its own background and
        // name; the layers below show one of them.
        var normal = Ui.Stretched(content, "Normal");
        Ui.Fill(normal, Palette.PaperShade, StyleSprites.Panel);
        var selected = Ui.Stretched(content, "Selected");
        Ui.Fill(selected, Palette.Gold, StyleSprites.Panel);
        // Hangs on the content and not on one of the looks, so a single icon serves both.
        views.divisionIcon = LeaguesUi.Picture(content, "Icon", new Vector2(36), new Vector2(0, 0.5f), new Vector2(Spacing.S, 0));
        views.divisionName = LeaguesUi.Name(normal, "Name", new Vector2(230, 36), new Vector2(0, 0.5f), new Vector2(56, 0), TextStyle.Body.WithSize(TypeScale.Label));
        // The name exists twice because its style changes with the look, so a view has to write
        // both texts or the name is missing after a switch.
        views.divisionNameSelected = LeaguesUi.Name(selected, "Name", new Vector2(230, 36), new Vector2(0, 0.5f), new Vector2(56, 0), TextStyle.Heading.WithSize(TypeScale.Label));
        views.layers = LeaguesUi.Layers(content, "Division", ("Normal", [normal]), ("Selected", [selected]));
        // Added last, so it lies above both looks and takes the tap whichever is shown.
        views.trigger = Trigger(content);
        return root;
    }
}
