/*
 * Applies small quests to a strip and checks its bars, tiles and swap state at once, midway and
 * after the slide. Strip wires a scroll rect, a container that grows with its contents and three
 * named templates, so the order of children can be read from their names. Steps turns each step
 * number of a quest into a step carrying the quest's points, which makes a refresh visible. Slides
 * and scrolling advance while a test waits on the bed.
 */
using System.Numerics;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Interface.Tests.Widgets.Carousel;

/// <summary>The quest strip keeps a bar and a tile per step and swaps quests with a slide only when it may.</summary>
public sealed class QuestStripTests
{
    private readonly WidgetBed _bed = new();

    [Fact]
    public void TheSameQuestRefreshesItsStepsWithoutASwap()
    {
        var strip = Strip();
        strip.Apply(new Quest(7, [1, 2, 3], Points: 1));

        // A separate record with other points but the same id. It must count as the same quest, so
        // the comparison goes by id and not by record equality. Each bar then moves from 1 to 2.
        strip.Apply(new Quest(7, [1, 2, 3], Points: 2));

        Assert.False(strip.IsSwapping);
        Assert.Equal([2f, 2f, 2f], strip.GetStepProgressElements().Select(b => b.Current));
        Assert.Equal(3, strip.GetRewardTiles().Count);
        Assert.All(strip.GetRewardTiles(), t => Assert.Equal(2f, t.Step!.Points));
    }

    [Fact]
    public void BarsAndTilesAlternateInStepOrderTheFirstBarFromItsOwnTemplate()
    {
        var strip = Strip();

        strip.Apply(new Quest(1, [1, 2, 3]));

        Assert.Equal(["start", "tile", "bar", "tile", "bar", "tile"], strip.Container!.Children.Select(c => c.Name));
    }

    [Fact]
    public void AQuestWithFewerStepsLeavesNoSurplusBarsOrTiles()
    {
        var strip = Strip();
        strip.Apply(new Quest(1, [1, 2, 3, 4]));

        strip.Apply(new Quest(1, [1, 2]));
        _bed.Host.Frame();

        Assert.Equal(2, strip.GetStepProgressElements().Count);
        Assert.Equal(2, strip.GetRewardTiles().Count);
        // Two bars and two tiles remain of the former four each. Counting the container's children
        // also catches leftovers that the strip's own lists no longer hold.
        Assert.Equal(4, strip.Container!.Children.Count);
    }

    [Fact]
    public void ANewQuestWhileTheStripIsNotShownAppearsAtOnce()
    {
        var strip = Strip();
        strip.Apply(new Quest(1, [1, 2]));
        // With the strip inactive there is nothing to slide, so the differing id must replace the
        // content directly and leave no transition pending.
        strip.Node.SetActive(false);

        strip.Apply(new Quest(2, [1, 2, 3]));

        Assert.False(strip.IsSwapping);
        Assert.Null(strip.PendingTransition);
        Assert.Equal(3, strip.GetRewardTiles().Count);
    }

    [Fact]
    public void AfterTheEmptyQuestTheFirstQuestNeverSwaps()
    {
        var strip = Strip();
        // Applying null leaves the strip without a quest to slide out, so the next one must appear
        // at once even though the strip is shown.
        strip.Apply(null);

        strip.Apply(new Quest(5, [1]));

        Assert.False(strip.IsSwapping);
        Assert.Equal(5, strip.QuestModel!.Id);
        Assert.Single(strip.GetRewardTiles());
    }

    [Fact]
    public void ANewQuestSlidesTheOldOneOutAndTheNewOneInWithInputOffMeanwhile()
    {
        var strip = Strip();
        strip.Apply(new Quest(1, [1, 2]));
        _bed.Host.Frame();

        strip.Apply(new Quest(2, [1, 2, 3]));
        // Taken right after the call: the two old tiles are still there because the content
        // changes only once the old quest has left, and both tapping and dragging are off.
        var during = (strip.IsSwapping, strip.GetRewardTiles().Count, strip.Group!.BlocksRaycasts, strip.ScrollRect!.Horizontal);
        _bed.Wait(0.5f);
        // Half a second in, the container must be more than 100 to the right of its resting place.
        // The next wait brings the total to 2.5 seconds, enough for both halves of the slide.
        var leaving = strip.Container!.Transform.AnchoredPosition.X;
        _bed.Wait(2f);

        Assert.Equal((true, 2, false, false), during);
        Assert.True(leaving > 100, $"The old quest did not leave to the right: {leaving}.");
        Assert.False(strip.IsSwapping);
        Assert.Equal(3, strip.GetRewardTiles().Count);
        Assert.Null(strip.PendingTransition);
        Assert.True(strip.Group.BlocksRaycasts && strip.ScrollRect.Horizontal);
        Assert.Equal(MovementType.Elastic, strip.ScrollRect.MovementType);
        Assert.Equal(1f, strip.Group.Alpha);
    }

    [Fact]
    public void WhileTheBlockerHoldsTheOldQuestStaysUntilItIsReleasedAndAppliedAgain()
    {
        var strip = Strip();
        strip.Apply(new Quest(1, [1, 2]));
        strip.SetTransitionBlocker(true);

        strip.Apply(new Quest(2, [1, 2, 3]));
        // While blocked, the pending transition holds quest 1, the one still on display, and not
        // the quest that waits to come in.
        var held = (strip.IsSwapping, strip.GetRewardTiles().Count, strip.PendingTransition?.Id);
        strip.SetTransitionBlocker(false);
        // The strip's model is already quest 2, so applying it again after the release starts the
        // held swap, which ends with three tiles.
        strip.Apply(strip.QuestModel);
        var swapping = strip.IsSwapping;
        _bed.Wait(2.5f);

        Assert.Equal((false, 2, (int?)1), held);
        Assert.True(swapping);
        Assert.Equal(3, strip.GetRewardTiles().Count);
    }

    [Fact]
    public void TappingARewardTileAnnouncesIt()
    {
        var strip = Strip();
        strip.Apply(new Quest(1, [1, 2]));
        var tapped = new List<QuestTile>();
        strip.OnTileClickedSignal.AddListener(tapped.Add);

        // Raises the click directly, without a pointer. The second tile is used so that announcing
        // the wrong one, such as the first, would fail.
        strip.GetRewardTiles()[1].Button!.OnClick.Invoke();

        Assert.Equal([strip.GetRewardTiles()[1]], tapped);
    }

    /// <summary>Five bars of 80 and five tiles of 120 make 1000 units, of which 400 scroll: the first tile starts at 80.</summary>
    [Theory]
    [InlineData(0, 0.2f)]
    [InlineData(4, 1f)]
    [InlineData(-1, 0f)]
    public void ScrollingToATileAlignsItsLeftEdgeWithTheViewportsClampedToTheEnds(int tile, float position)
    {
        var strip = Strip();
        strip.Apply(new Quest(1, [1, 2, 3, 4, 5]));
        _bed.Host.Frame();
        // Starting halfway makes every case move. The first tile's left edge at 80 gives 80 / 400
        // = 0.2; the fifth starts at 4 * 200 + 80 = 880, beyond the 400 that scroll, and clamps to
        // 1. A null tile, passed for -1, goes to the start.
        strip.ScrollRect!.HorizontalNormalizedPosition = 0.5f;

        strip.AnimateTo(tile < 0 ? null : strip.GetRewardTiles()[tile]);
        _bed.Wait(0.6f);

        Assert.Equal(position, strip.ScrollRect.HorizontalNormalizedPosition, 3);
    }

    /// <summary>
    /// Builds the strip on an inactive node and activates it last, so it is enabled with its
    /// injector, dispatcher, layout and templates set.
    /// </summary>
    private QuestStrip Strip()
    {
        var node = _bed.Add("Strip", new Vector2(600, 200));
        node.SetActive(false);
        var scroll = node.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        var container = _bed.Add("Container", new Vector2(600, 200), node);
        container.Transform.AnchorMin = container.Transform.AnchorMax = new Vector2(0, 0.5f);
        container.Transform.Pivot = new Vector2(0, 0.5f);
        // Fits the container's width to its bars and tiles, replacing the 600 given above. Without
        // it five steps would not reach 1000 and there would be nothing to scroll.
        var fitter = container.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = FitMode.PreferredSize;
        var layout = container.AddComponent<HorizontalLayoutGroup>();
        // Children keep their own widths of 80 and 120, on which the scroll positions expected by
        // the tests depend.
        layout.ChildForceExpandWidth = false;
        scroll.Content = container;
        var strip = node.AddComponent<QuestStrip>();
        strip.Injector = _bed.Container;
        strip.Dispatcher = _bed.Host.Dispatcher;
        strip.ScrollRect = scroll;
        strip.Container = container;
        strip.LayoutGroup = layout;
        strip.Group = node.AddComponent<CanvasGroup>();
        strip.Quests = new Steps();
        strip.QuestProgressStartTemplate = Bar("start");
        strip.QuestProgressTemplate = Bar("bar");
        strip.QuestRewardTileTemplate = new ViewTemplate("tile", () =>
        {
            var root = new Node("tile");
            root.Transform.SizeDelta = new Vector2(120, 120);
            root.AddComponent<Image>();
            root.AddComponent<Button>();
            root.AddComponent<QuestTile>();
            return root;
        });
        node.SetActive(true);
        return strip;
    }

    /// <summary>
    /// The template's name becomes the node's name, which lets a test tell the starting bar from
    /// the later ones.
    /// </summary>
    private static ViewTemplate Bar(string name) => new(name, () =>
    {
        var root = new Node(name);
        root.Transform.SizeDelta = new Vector2(80, 20);
        root.AddComponent<QuestStepProgressImageElement>().Image = root.AddComponent<Image>();
        return root;
    });

    internal sealed class QuestStrip : QuestRewardScrollRectElement<Quest, Step, QuestTile>;

    internal sealed record Quest(int Id, IReadOnlyList<int> StepNumbers, float Points = 0) : IQuestStripModel;

    internal sealed record Step(int Number, float Points, float Goal) : IQuestStripStep;

    internal sealed class Steps : IQuestSteps<Quest, Step>
    {
        public Quest Empty { get; } = new(-1, []);

        /// <summary>
        /// Copies the quest's points into each step, so one changed number on the quest shows up in
        /// every bar and tile.
        /// </summary>
        public Step GetStepModel(int step, Quest quest) => new(step, quest.Points, 4);
    }

    internal sealed class QuestTile : Component, IQuestRewardTile<Step>
    {
        /// <summary>
        /// Looked up on the node at each read. The template adds a button beside the tile, so the
        /// strip finds one to listen to.
        /// </summary>
        public Button? Button => Node.GetComponent<Button>();

        public Step? Step { get; private set; }

        public void Apply(Step? step) => Step = step;
    }
}
