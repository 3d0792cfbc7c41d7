/*
 * Runs the gain and rank elements on bare nodes in a PopupBed, without a popup around them. Each
 * test starts an animation, moves the bed's time forward in steps, and compares position, alpha
 * and text with the callbacks collected in the shared log. The log's order is what proves that one
 * animation ended before the next began.
 */
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Popups.Result;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Popups.Result;

/// <summary>The gain that floats up while it fades, and the league rank that rises into place and counts.</summary>
public sealed class GainAndRankElementTests
{
    private readonly PopupBed _bed = new PopupBed().Start();
    private readonly List<string> _log = [];

    /// <summary>
    /// Builds the least these elements need: a canvas group on the node and a child holding the
    /// label and its text element. T is added last, once the things it may look for are in place;
    /// the tests assign its fields by hand.
    /// </summary>
    private T Element<T>(string name)
        where T : Component, new()
    {
        var node = new Node(name);
        node.SetParent(_bed.World.Root, keepWorld: false);
        node.AddComponent<CanvasGroup>();
        var text = new Node("Text");
        text.SetParent(node, keepWorld: false);
        text.AddComponent<Label>();
        text.AddComponent<TextElement>();
        return node.AddComponent<T>();
    }

    [Fact]
    public void ASecondGainAnimation_CompletesTheFirstFirst_AndMovesOnAgainFromWhereItEnded()
    {
        var gain = Element<GainElement>("Gain");
        var group = gain.CanvasGroup = gain.Node.GetComponent<CanvasGroup>()!;
        gain.AnimateFadeOutMoveVertical(25, 1f, () => _log.Add("first"));
        _bed.Run(0.3f);

        // Starting again at 0.3 s forces the first run to its end: it jumps to 25 and reports
        // "first" within this call. The second run then climbs from 25 to 50.
        gain.AnimateFadeOutMoveVertical(25, 1f, () => _log.Add("second"));
        var atSecondStart = _log.ToList();
        _bed.Run(1.1f);

        Assert.Equal(["first"], atSecondStart);
        Assert.Equal(["first", "second"], _log);
        Assert.Equal(50f, gain.Transform.AnchoredPosition.Y, 0.01f);
        Assert.Equal(0f, group.Alpha);
    }

    [Fact]
    public void AGainInAndOut_ReportsTheEndOfItsRiseThenItsEnd_AndADestroyedOneReportsNothing()
    {
        var gain = Element<GainElement>("Gain");
        var group = gain.CanvasGroup = gain.Node.GetComponent<CanvasGroup>()!;
        group.Alpha = 0;
        gain.AnimateFadeInOutMoveVertical(25, 0.5f, 2f, () => _log.Add("risen"), () => _log.Add("done"));
        // Stops 0.1 s after the 0.5 s rise, so the first callback has fired and the second has
        // not.
        _bed.Run(0.6f);
        var risen = (_log.ToList(), group.Alpha);
        _bed.Run(2f);

        var destroyed = Element<GainElement>("Destroyed");
        destroyed.AnimateFadeOutMoveVertical(25, 1f, () => _log.Add("destroyed"));
        _bed.Run(0.2f);
        // Destroyed 0.2 s into a 1 s animation. The bed then runs well past its end, and the log
        // must gain no entry.
        destroyed.Node.Destroy();
        _bed.Run(1.5f);

        // Just past the rise: fully shown, and its fade-out has only begun.
        Assert.Equal(["risen"], risen.Item1);
        Assert.InRange(risen.Alpha, 0.9f, 1f);
        Assert.Equal(["risen", "done"], _log);
    }

    [Theory]
    [InlineData(12, 5)]
    [InlineData(5, 12)]
    [InlineData(7, 7)]
    public void TheRank_KeepsItsTextDuringTheDelay_ThenCountsToTheNewRank(int from, int to)
    {
        var rank = Element<RankElement>("Rank");
        rank.ValueTextElement = rank.Node.GetComponentInChildren<TextElement>();
        rank.ValueTextElement!.SetText("before");
        // Delay and count together last 1.5 s, so 0.4 s still lies in the delay and 1.6 s is past
        // the end. The 7 to 7 row must report its end too.
        rank.AnimateRank(from, to, 1f, 0.5f, () => _log.Add("counted"));
        _bed.Run(0.4f);
        var duringDelay = rank.ValueTextElement.Text!.Text;
        _bed.Run(1.2f);

        Assert.Equal("before", duringDelay);
        Assert.Equal(to.ToString(System.Globalization.CultureInfo.InvariantCulture), rank.ValueTextElement.Text.Text);
        Assert.Equal(["counted"], _log);
    }

    [Fact]
    public void TheRank_RisesIntoPlaceWhileItFadesIn()
    {
        var rank = Element<RankElement>("Rank");
        var group = rank.CanvasGroup = rank.Node.GetComponent<CanvasGroup>()!;
        group.Alpha = 0;
        rank.AnimateFadeInVertical(16, 0.5f, () => _log.Add("in"));
        // Read before any time passes: the element is dropped 16 below its place at once and then
        // rises back to 0.
        var start = rank.Transform.AnchoredPosition.Y;
        _bed.Run(0.6f);

        Assert.Equal(-16f, start);
        Assert.Equal((0f, 1f), (rank.Transform.AnchoredPosition.Y, group.Alpha));
        Assert.Equal(["in"], _log);
    }
}
