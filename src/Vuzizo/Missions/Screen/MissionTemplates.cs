/*
 * Declares the missions screen and builds its node tree in code. The declaration names Build as
 * its template; Build lays out the frame and its bar, then calls one helper per block, each of
 * which creates nodes under the parent it is given and returns the element that drives them. Build
 * gathers these elements into MissionParts. No mission or quest data is read here: texts start
 * empty or take a locale key, and tiles are only named as templates. Several offsets repeat sizes
 * set elsewhere in the class, so a block's size can seldom change alone.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups;

namespace Vuzizo.Missions;

/// <summary>
/// The missions screen's template: the full-screen felt with its walnut bar (back button, title, the chips and quest
/// points balances and the tutorial button), the two-tab switch below it, and per tab its content: the two columns of
/// mission tiles over the missions' countdown, or the quest's step bar, its strip of reward tiles and its countdown.
/// </summary>
public static class MissionTemplates
{
    public const string TitleKey = "mission.title";

    /// <summary>
    /// Width and height of the whole switch. The halves, labels and badge boxes are cut from it,
    /// and both tabs start below its height, so a change here moves them too.
    /// </summary>
    public static readonly Vector2 SwitchSize = new(560, 56);

    /// <summary>The missions screen, opened by the menu and by its id.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<MissionViewModel, MissionUIView, MissionUIViewController>()
            .TemplateWithInstaller<MissionParts, MissionUIViewInstaller>(Build)
            .OpenedBy(ViewId.Mission)
            .WithTemplates(MissionTileTemplates.MissionTile, MissionTileTemplates.QuestRewardTile, MissionTileTemplates.QuestRewardItem,
                MissionTileTemplates.QuestProgressStart, MissionTileTemplates.QuestProgress);

    private static MissionParts Build(MissionUIView view)
    {
        // The bar and the content both hang under this one node, which is returned as ContentRect,
        // so moving it slides the whole screen.
        var slide = Ui.Stretched(view.Node, "Slide");
        // The frame gets an empty title because the text comes from the locale key set on the next
        // line.
        var frame = ScreenFrame.Build(slide, string.Empty);
        PopupBlocks.Text(frame.Title).WithKey(TitleKey);
        var close = ButtonElement.Attach<ButtonElement>(frame.Back);
        close.HasAudio = false;

        var tutorialButton = Ui.Button(frame.Bar, "?", ButtonKind.Secondary, new Vector2(Shapes.ButtonHeight), "Tutorial");
        var tt = tutorialButton.Node.Transform;
        // Anchors and pivot share the middle of the bar's right edge, so the offset below is the
        // gap between the two right edges.
        tt.AnchorMin = tt.AnchorMax = tt.Pivot = new Vector2(1, 0.5f);
        tt.AnchoredPosition = new Vector2(-Spacing.L, 0);
        var tutorial = ButtonElement.Attach<ButtonElement>(tutorialButton);
        tutorial.HasAudio = false;
        // The offset skips what already stands at the right: the edge gap, the square tutorial
        // button and one more gap. It counts from the balance's own right edge only because the
        // pivot is moved there next.
        var chips = ItemBalanceBuilder.Build(frame.Bar, "Chips", new Vector2(1, 0.5f), new Vector2(-(Spacing.L + Shapes.ButtonHeight + Spacing.M), 0));
        chips.Node.Transform.Pivot = new Vector2(1, 0.5f);
        // Placed like the chips balance but one step further left: the 200 is the width kept for
        // the chips and the second Spacing.M the gap between the two. A wider chips balance needs
        // a larger number here.
        var points = ItemBalanceBuilder.Build(frame.Bar, "QuestPoints", new Vector2(1, 0.5f), new Vector2(-(Spacing.L + Shapes.ButtonHeight + 2 * Spacing.M + 200), 0), new Vector2(160, 48));
        points.Node.Transform.Pivot = new Vector2(1, 0.5f);

        var content = frame.Content;
        var switchButton = BuildSwitch(content);

        var missions = Ui.Stretched(content, "Missions");
        // Cuts the switch's height plus a gap off the stretched tab. About a central pivot the cut
        // takes half from each end, so moving the tab down by half leaves its foot in place and
        // puts the whole cut at the top: 56 plus the gap.
        missions.Transform.SizeDelta = new Vector2(0, -(SwitchSize.Y + Spacing.M));
        missions.Transform.AnchoredPosition = new Vector2(0, -(SwitchSize.Y + Spacing.M) / 2);
        var grid = BuildGrid(missions);
        var missionTimer = Countdown(missions);

        var rewards = Ui.Stretched(content, "Rewards");
        // Copies the missions tab's rectangle, so both tabs fill the same area and switching does
        // not shift the content.
        rewards.Transform.SizeDelta = missions.Transform.SizeDelta;
        rewards.Transform.AnchoredPosition = missions.Transform.AnchoredPosition;
        var bar = BuildQuestBar(rewards);
        var strip = BuildStrip(rewards);
        var questTimer = Countdown(rewards);

        var tabs = content.AddComponent<LayerComposition>();
        tabs.CompositionName = "SwitchState";
        // The layer names are the controller's own constants, so that both sides refer to a tab by
        // the same name.
        tabs.Layers = [new Layer(MissionUIViewController.SwitchStateMissionsLayer, missions), new Layer(MissionUIViewController.SwitchStateRewardsLayer, rewards)];
        // The screen starts on the missions tab; without this both tabs would be active over each
        // other until a layer is chosen.
        rewards.SetActive(false);

        return new MissionParts
        {
            CloseButtonElement = close,
            TutorialButtonElement = tutorial,
            ChipItemBalanceElement = chips,
            QuestBalanceElement = points,
            SwitchStateLayerComposition = tabs,
            MissionGridElement = grid,
            ProgressImageElement = bar,
            SwitchButtonElement = switchButton,
            QuestRewardScrollRectElement = strip,
            MissionTimerTextElement = missionTimer,
            QuestTimerTextElement = questTimer,
            ContentRect = slide.Transform,
        };
    }

    /// <summary>A countdown on a paper pill at the foot of a tab; the pill shows and hides with its text.</summary>
    private static Interface.Elements.TextElement Countdown(Node tab)
    {
        // Anchor and pivot both lie at the bottom centre, so the pill stands on the tab's foot and
        // grows upwards if its height changes.
        var pill = Ui.Box(tab, "Timer", new Vector2(640, 40), new Vector2(0.5f, 0));
        pill.Transform.Pivot = new Vector2(0.5f, 0);
        Ui.Fill(pill, Palette.Paper, StyleSprites.Pill);
        // Starts empty in the normal colour; MissionCountdowns later sets the key and the
        // remaining time, and recolours only the missions' countdown.
        var label = Ui.Text(pill, string.Empty, TextStyle.Heading.WithSize(TypeScale.Body).WithColor(MissionUIViewController.MissionTextNormalColor), name: "Label");
        label.Wrapping = Engine.UI.Text.TextWrapping.NoWrap;
        label.Node.AddComponent<Interface.Localization.LocaRichTextLabel>();

        // The element sits on the pill, so that hiding the countdown hides its pill too.
        return pill.AddComponent<Interface.Elements.TextElement>();
    }

    /// <summary>Two halves on one pill; the half of the tab shown is green, each with its badge.</summary>
    private static MissionSwitchButtonElement BuildSwitch(Node content)
    {
        var node = Ui.Box(content, "Switch", SwitchSize, new Vector2(0.5f, 1));
        node.Transform.Pivot = new Vector2(0.5f, 1);
        Ui.Fill(node, Palette.Rim, StyleSprites.Pill, raycast: true);
        var button = node.AddComponent<Button>();
        // Only the green halves belong to a tab's state. The labels are children of the switch
        // itself, so both stay readable whichever half is shown.
        var missions = Half(node, "MissionsOn", 0);
        var rewards = Half(node, "RewardsOn", 1);
        Label(node, "MissionsLabel", 0, "mission.tab.missions");
        Label(node, "RewardsLabel", 1, "mission.tab.rewards");
        var element = node.AddComponent<MissionSwitchButtonElement>();
        element.Button = button;
        element.HasAudio = false;
        // Positive means the rewards tab, so the right half goes here; swapping the two would
        // light the half of the hidden tab.
        element.PositiveImage = rewards;
        element.NegativeImage = missions;
        element.MissionsNotificationElement = BadgeBuilder.Build(Ui.Box(node, "MissionsBadge", new Vector2(SwitchSize.X / 2, SwitchSize.Y), new Vector2(0, 0.5f)), Vector2.One);
        element.RewardsNotificationElement = BadgeBuilder.Build(Ui.Box(node, "RewardsBadge", new Vector2(SwitchSize.X / 2, SwitchSize.Y), new Vector2(1, 0.5f)), Vector2.One);
        return element;

        // Side is 0 for left and 1 for right, used as both anchor and pivot. Each half is 4 units
        // inside the pill's outer edge: at 560 by 56 a half is 276 by 48, the left one from 4 to
        // 280 and the right one from 280 to 556.
        static Image Half(Node parent, string name, float side)
        {
            var half = Ui.Box(parent, name, new Vector2(SwitchSize.X / 2 - 4, SwitchSize.Y - 8), new Vector2(side, 0.5f), new Vector2(side == 0 ? 4 : -4, 0));
            half.Transform.Pivot = new Vector2(side, 0.5f);
            return Ui.Fill(half, Palette.ButtonPrimary, StyleSprites.Pill, raycast: true);
        }

        static void Label(Node parent, string name, float side, string key)
        {
            // The label's box is the full 280 by 56 half without the inset.
            var box = Ui.Box(parent, name, new Vector2(SwitchSize.X / 2, SwitchSize.Y), new Vector2(side, 0.5f));
            box.Transform.Pivot = new Vector2(side, 0.5f);
            PopupBlocks.Text(Ui.Text(box, string.Empty, new TextStyle(TypeScale.Body, true, Palette.Ink), name: "Label")).WithKey(key);
        }
    }

    private static MissionGridElement BuildGrid(Node missions)
    {
        // Room for exactly two tiles each way: Spacing.L parts the columns, and Spacing.M must
        // match the spacing inside a column or two tiles no longer fit its height.
        var gridSize = new Vector2(2 * MissionTileTemplates.TileSize.X + Spacing.L, 2 * MissionTileTemplates.TileSize.Y + Spacing.M);
        var area = Ui.Box(missions, "Grid", gridSize, new Vector2(0.5f, 1), new Vector2(0, -Spacing.S));
        area.Transform.Pivot = new Vector2(0.5f, 1);
        var left = Column(area, "Left", 0);
        var right = Column(area, "Right", 1);
        var grid = area.AddComponent<MissionGridElement>();
        grid.TileTemplate = MissionTileTemplates.MissionTile;
        grid.LeftContainer = left;
        grid.RightContainer = right;
        return grid;

        static Node Column(Node parent, string name, float side)
        {
            // The parent's SizeDelta is its real height only because the grid is a box of fixed
            // size anchored at a point; under a stretched parent it would be a difference instead.
            var column = Ui.Box(parent, name, new Vector2(MissionTileTemplates.TileSize.X, parent.Transform.SizeDelta.Y), new Vector2(side, 0.5f));
            column.Transform.Pivot = new Vector2(side, 0.5f);
            var layout = Ui.Column(column, Spacing.M);
            // Tiles stack from the top and are not stretched, so a column with a single tile keeps
            // it at the top at its own size.
            layout.ChildAlignment = TextAnchor.UpperCenter;
            layout.ChildForceExpandHeight = false;
            layout.ChildForceExpandWidth = false;
            return column;
        }
    }

    /// <summary>The step being worked on: its number on a walnut disc beside a wide bar.</summary>
    private static QuestStepProgressImageElement BuildQuestBar(Node rewards)
    {
        var node = Ui.Box(rewards, "QuestBar", new Vector2(760, 48), new Vector2(0.5f, 1), new Vector2(0, -Spacing.S));
        node.Transform.Pivot = new Vector2(0.5f, 1);
        var disc = Ui.Box(node, "Step", new Vector2(48), new Vector2(0, 0.5f));
        Ui.Fill(disc, Palette.Walnut, StyleSprites.Circle);
        var step = PopupBlocks.Text(Ui.Text(disc, string.Empty, new TextStyle(TypeScale.Body, true, Palette.Gold), name: "Number"));
        // Takes what the disc leaves: 760 less 48 less the gap, held to the right edge so that the
        // gap falls between disc and bar.
        var barNode = Ui.Box(node, "Bar", new Vector2(760 - 48 - Spacing.M, 32), new Vector2(1, 0.5f));
        barNode.Transform.Pivot = new Vector2(1, 0.5f);
        var (fill, count) = MissionUi.Bar(barNode, Palette.Gold);
        var element = node.AddComponent<QuestStepProgressImageElement>();
        element.Image = fill;
        element.StepTextElement = step;
        // Both step slots share the one number on the disc, so a write to either changes the same
        // text.
        element.StepNewTextElement = step;
        element.ProgressTextElement = count;
        return element;
    }

    private static QuestRewardScrollRectElement BuildStrip(Node rewards)
    {
        var size = new Vector2(1180, MissionTileTemplates.QuestTileSize.Y + 2 * Spacing.M);
        // The 48 repeats the quest bar's height, so that the strip starts below the bar; change
        // both together.
        var (node, scroll, container, layout) = MissionUi.HorizontalScroll(rewards, "Strip", size, new Vector2(0, -(48 + Spacing.L)), MissionTileTemplates.QuestTileSize.Y);
        layout.Padding = new Padding(Spacing.M, Spacing.M, 0, 0);
        // No gap between neighbours, so the progress pieces join up with the reward tiles as one
        // line.
        layout.Spacing = 0;
        var group = node.AddComponent<CanvasGroup>();
        var strip = node.AddComponent<QuestRewardScrollRectElement>();
        strip.ScrollRect = scroll;
        strip.LayoutGroup = layout;
        strip.Container = container;
        strip.Group = group;
        // The strip receives templates rather than finished tiles, since the number of steps is
        // known only from the quest.
        strip.QuestRewardTileTemplate = MissionTileTemplates.QuestRewardTile;
        strip.QuestProgressStartTemplate = MissionTileTemplates.QuestProgressStart;
        strip.QuestProgressTemplate = MissionTileTemplates.QuestProgress;
        return strip;
    }
}
