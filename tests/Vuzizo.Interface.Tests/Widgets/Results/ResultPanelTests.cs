/*
 * Checks two parts of a result screen: the panel that compares a league rank before and after a
 * match, and the countdown of a team match. The league tests build a panel with both ranks, call
 * PlayAnimation and read the icon layer, the labels and the fade. The countdown tests start it and
 * let the bed's time run, reading the label between waits. A countdown belongs to its view for
 * good: once started it cannot be started again, whether it is running, finished or stopped, so a
 * test that needs another one builds another view.
 */
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Tests.Support;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Interface.Tests.Widgets.Results;

/// <summary>The league panel shows the rank change; the team-match countdown counts whole seconds once per view.</summary>
public sealed class ResultPanelTests
{
    // The texts' host first: the widgets' host, made last, is the one whose console the logs reach.
    private readonly TextsBed _texts = new(en: """{"leagues.currentRank":"Rank {0}","leagues.division.name.3":"Gold","countdown":"{0} s"}""", fr: "{}");
    private readonly WidgetBed _bed = new();

    /// <summary>
    /// A lower number is the better rank, so going from 12 to 9 is a rise. The log line and the
    /// rank label both give the rank after the match, and the division id "3" becomes "Gold"
    /// through its locale key.
    /// </summary>
    [Theory]
    [InlineData(12, 9, "RankUp", "RANK UP: 9")]
    [InlineData(9, 12, "RankDown", "RANK DOWN: 12")]
    [InlineData(9, 9, "SameRank", "RANK IS THE SAME: 9")]
    public void TheRankChangeIconComparesTheRankBeforeAndAfter(int previous, int current, string layer, string line)
    {
        var panel = Leagues(previous, current);

        panel.PlayAnimation(first: true);

        Assert.Equal(layer, panel.RankChangeIconLayers!.Active!.Name);
        Assert.True(_bed.Logged("## ShowLeaguesRankDifference ## " + line));
        Assert.Equal(($"Rank {current}", "Gold"), (panel.RankText!.Text, panel.DivisionName!.Text));
    }

    [Fact]
    public void TheFirstPanelShowsAtOnceAndALaterOneFadesInWhenItsSequencePlays()
    {
        var first = Leagues(3, 2);
        var later = Leagues(3, 2);

        var shown = first.PlayAnimation(first: true);
        var fading = later.PlayAnimation(first: false);
        var start = later.Group!.Alpha;
        // The later panel starts at alpha 0 and takes 0.4 s. This wait stops halfway, where the
        // wide range allows for an eased curve, and the next one goes past the end to 0.45 s.
        _bed.Wait(0.2f);
        var midway = later.Group.Alpha;
        _bed.Wait(0.25f);

        Assert.Equal(0, shown.Duration);
        Assert.Equal(1f, first.Group!.Alpha);
        Assert.Equal(0f, start);
        Assert.InRange(midway, 0.3f, 0.95f);
        Assert.Equal(1f, later.Group.Alpha);
        Assert.Equal(0.4f, fading.Duration, 3);
    }

    [Fact]
    public void ATenSecondCountdownShowsTenNineAfterASecondAndEndsEmptyBeforeItsCallback()
    {
        var view = TeamMatch();
        var seen = new List<string>();
        // The callback records the label's text at the moment it runs, which shows that the label
        // is emptied first.
        view.AnimateTeamMatchCountdown(10, () => seen.Add("done with '" + view.CountdownTextElement!.Text!.Text + "'"));
        var atStart = view.CountdownTextElement!.Text!.Text;
        _bed.Wait(1.02f);
        var afterOne = view.CountdownTextElement.Text.Text;
        _bed.Wait(8.95f);
        var atEnd = view.CountdownTextElement.Text.Text;
        _bed.Wait(0.1f);

        // The label shows the time left cut down to whole seconds: after 1.02 s 8.98 s are left,
        // which reads 8, and after 9.97 s the remaining 0.03 s reads 0.
        Assert.Equal(("10 s", "8 s", "0 s"), (atStart, afterOne, atEnd));
        Assert.Equal(["done with ''"], seen);
        Assert.True(view.CountdownTextElement.Node.ActiveSelf);
    }

    [Fact]
    public void AViewCountsDownOnceBeforeOrAfterTheEndAndAlsoAfterAStop()
    {
        var view = TeamMatch();
        var done = 0;
        view.AnimateTeamMatchCountdown(1, () => done++);
        // Ignored because the first countdown is running, and the call after the end is ignored as
        // well. The waits of this test add up to 6.9 s, so a 5 s countdown started here would also
        // have raised the count.
        view.AnimateTeamMatchCountdown(5, () => done++);
        _bed.Wait(1.2f);
        view.AnimateTeamMatchCountdown(1, () => done++);
        _bed.Wait(1.2f);

        var stopped = TeamMatch();
        stopped.AnimateTeamMatchCountdown(3, () => done++);
        _bed.Wait(0.5f);
        // Stopping drops the callback and leaves the label empty. The following 4 s would have
        // been enough for a restarted 3 s countdown to finish.
        stopped.StopCountdown();
        stopped.AnimateTeamMatchCountdown(3, () => done++);
        _bed.Wait(4f);

        Assert.Equal(1, done);
        Assert.Equal("", stopped.CountdownTextElement!.Text!.Text);
    }

    [Fact]
    public void TheCountdownIsShownAgainOnlyWhileItRuns()
    {
        var view = TeamMatch();
        view.AnimateTeamMatchCountdown(2, null);
        // Hides the label from outside, as the call below may bring it back only while time is
        // left. No callback is given, which is allowed.
        view.CountdownTextElement!.Node.SetActive(false);

        view.ShowCountdownIfRunning();
        var whileRunning = view.CountdownTextElement.Node.ActiveSelf;
        _bed.Wait(2.1f);
        view.CountdownTextElement.Node.SetActive(false);
        view.ShowCountdownIfRunning();

        Assert.True(whileRunning);
        Assert.False(view.CountdownTextElement.Node.ActiveSelf);
    }

    private UILeaguesUpdate Leagues(int previous, int current)
    {
        var panel = _bed.Add<UILeaguesUpdate>("Leagues");
        panel.Group = panel.Node.AddComponent<CanvasGroup>();
        panel.RankText = _bed.Add<Label>("Rank", parent: panel.Node);
        panel.DivisionName = _bed.Add<Label>("Division", parent: panel.Node);
        var layers = panel.Node.AddComponent<LayerComposition>();
        // The layer names are what the panel selects by, so they must match the names expected in
        // the rank test.
        layers.Layers = new[] { "RankUp", "RankDown", "SameRank" }.Select(n => new Layer(n, _bed.Add(n, parent: panel.Node))).ToArray();
        panel.RankChangeIconLayers = layers;
        panel.Localization = _texts.Manager;
        panel.LeaguesResult = new LeagueRankChange(previous, current, "3");
        return panel;
    }

    private UIResultTeamMatchView TeamMatch()
    {
        var view = _bed.Add<UIResultTeamMatchView>("TeamMatch");
        view.CountdownTextElement = _bed.AddText("Countdown", view.Node, _texts.Manager);
        view.CountdownTextElement.SetLocaleKey("countdown", 0);
        // The label starts hidden, so finding it active later shows that starting the countdown
        // turned it on.
        view.CountdownTextElement.Node.SetActive(false);
        return view;
    }
}
