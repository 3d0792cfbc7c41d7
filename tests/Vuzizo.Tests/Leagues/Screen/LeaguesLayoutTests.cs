/*
 * Opens the leagues screen, the region selector or the season-end popup on a test bed, lets its
 * animations run for a fixed time, and compares the rectangles ScreenRects gives for the nodes. Y
 * grows downwards in these comparisons, so one part stands above another when its YMax does not
 * pass the other's Y. Rectangles are read at the moment of the call, which makes the order of
 * steps matter: click, run, then measure. The tap checks ask the input which node a point hits, so
 * a node lying over a button shows up as well.
 */
using Engine.Geometry;
using Engine.UI.Scene;
using Vuzizo.Leagues;
using Vuzizo.Tests.Leagues.RegionSelector;
using Vuzizo.Tests.Leagues.Seasons;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Leagues.Screen;

/// <summary>
/// Where the leagues' panels put their parts, laid out as the window shows them: nothing covers the text beside it,
/// the info overlay has its own ways out, and a side scroll button slid out at its end of the list is gone.
/// </summary>
public sealed class LeaguesLayoutTests
{
    /// <summary>
    /// The same group goes in twice: first as what the manager holds from the synchronisation, then
    /// as the answer to the load the opened screen makes. The 0.7 seconds after that let the board
    /// settle before a test clicks or measures.
    /// </summary>
    private static LeaguesScreenBed OpenedOnTheGroup()
    {
        var group = LeaguesScreenBed.Group();
        // Ten divisions with the ids "1" to "10" give the info overlay a list to choose from.
        group.divisionInfo = new Vuzizo.Backend.Synchronisation.LeagueDivisionInfo
        {
            leagueDivisionRewardsConfigList = [.. Enumerable.Range(1, 10).Select(i => new Vuzizo.Backend.Synchronisation.LeagueDivisionRewardsConfig { divisionId = i.ToString(System.Globalization.CultureInfo.InvariantCulture) })],
        };
        var bed = new LeaguesScreenBed().Holding(group).Open();
        bed.AnswerLoad(group);
        bed.Run(0.7f);
        return bed;
    }

    /// <summary>
    /// Measures the node where it stands now, so after a slide or a scroll it has to be called
    /// again.
    /// </summary>
    private static Rect At(LeaguesScreenBed bed, Node node) => ScreenRects.Of(bed.Popups.World, node.Transform);

    [Fact]
    public void TheChosenDivision_ShowsItsIconNameAndDescription_OneUnderTheOther()
    {
        var bed = OpenedOnTheGroup();
        bed.Popups.Click(bed.View.RegularDivisionView.InfoButton!.Node);
        // The overlay chooses a division by itself only some time after it opens; measured right
        // after the click, the container would still be hidden.
        bed.Run(2f);

        var info = bed.View.InfoView;
        Assert.True(info.DivisionInfoContainer!.ActiveInHierarchy);
        var parts = new (string Name, Rect At)[]
        {
            ("icon", At(bed, info.DivisionIcon!.Node)),
            ("name", At(bed, info.DivisionInfoHeader!.Node)),
            ("description", At(bed, info.DivisionInfo!.Node)),
        };
        for (var i = 1; i < parts.Length; i++)
        {
            // Neighbours are compared in pairs, icon with name and then name with description, and
            // half a unit of overlap is let through.
            var (above, below) = (parts[i - 1], parts[i]);
            Assert.True(above.At.YMax <= below.At.Y + 0.5f, $"The {above.Name} at {above.At} reaches into the {below.Name} at {below.At}.");
        }
    }

    public static TheoryData<string> WaysOut => new() { "close button", "beside the panel" };

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void TheInfoOverlay_ClosesByItsOwnButtonAndByATapBesideIt_AndTheScreenStays(string way)
    {
        var bed = OpenedOnTheGroup();
        bed.Popups.Click(bed.View.RegularDivisionView.InfoButton!.Node);
        bed.Run(0.1f);
        var info = bed.View.InfoView;
        var panel = info.Node.Find("Panel")!;

        // A tap on the panel itself keeps the overlay.
        bed.Popups.Click(panel.Find("Band")!);
        Assert.Equal(LeaguesUIView.OverlayInfo, bed.View.OverlayLayers.Active?.Name);

        var target = way == "close button" ? info.CloseButton!.Node : info.OutsideButton!.Node;
        // Beside the panel means half the panel's left edge, at its mid-height: a panel starting
        // at x = 200 is tapped at x = 100.
        var spot = way == "close button" ? At(bed, target).Center : new System.Numerics.Vector2(At(bed, panel).X / 2, At(bed, panel).Center.Y);
        Assert.Same(target, bed.Popups.World.Input.ClickTargetAt(spot));
        // The tap is made from raw pointer states, pressed in one frame and released in the next,
        // so hit testing at the spot decides who gets it.
        bed.Popups.Pointer(spot, pressed: true, held: true);
        bed.Popups.Host.Frame();
        bed.Popups.Pointer(spot, released: true);
        bed.Popups.Host.Frame();
        bed.Run(0.6f);

        Assert.Equal(LeaguesUIView.OverlayNone, bed.View.OverlayLayers.Active?.Name);
        Assert.False(bed.Controller.IsInfoActive);
        // Exactly one leagues view is left, so the tap closed the overlay and did not go on to
        // close the screen.
        Assert.Single(bed.Popups.Views.OfType<LeaguesUIView>());
    }

    /// <summary>
    /// Scrolled to its end, the board's down button slides out: where it went, a tap finds no button, and at rest the
    /// two buttons stand one above the other.
    /// </summary>
    [Fact]
    public void ASideButtonSlidOut_TakesNoTap_AndAtRestBothButtonsStandInOneColumn()
    {
        var bed = OpenedOnTheGroup();
        var bar = bed.View.DivisionSideScrollButtonBar;
        var (up, down) = (bar.SideScrollButtonUp!.Node, bar.SideScrollButtonDown!.Node);
        Assert.Equal(At(bed, up).Center.X, At(bed, down).Center.X, 0.5f);
        Assert.Same(down, bed.Popups.World.Input.ClickTargetAt(At(bed, down).Center));

        bed.Popups.Click(down);
        bed.Run(1f);

        // 17 is the last index of the 18 rows, 12 players and 6 bands, so the list has reached its
        // end.
        Assert.Equal(17, bed.View.DivisionList.CurrentBottomIndex);
        // The button is measured again after its slide, so the point tested is where it went and
        // not where it stood.
        Assert.NotSame(down, bed.Popups.World.Input.ClickTargetAt(At(bed, down).Center));
        Assert.Same(up, bed.Popups.World.Input.ClickTargetAt(At(bed, up).Center));
    }

    [Fact]
    public async Task TheRegionSelectorsList_StaysBetweenTheHeaderAndTheConfirmButton()
    {
        await using var bed = new RegionSelectorBed().Open(5);
        bed.Popups.Run(0.6f);
        var p = bed.View.Parts;
        var panel = bed.View.Node.Find("Panel")!;
        var list = ScreenRects.Of(bed.Popups.World, p.RegionSelectorList.Node.Transform);
        var header = ScreenRects.Of(bed.Popups.World, panel.Find("Header")!.Transform);
        var confirm = ScreenRects.Of(bed.Popups.World, p.ConfirmButton.Node.Transform);

        Assert.True(list.Y >= header.YMax, $"The list at {list} runs into the header at {header}.");
        Assert.True(list.YMax <= confirm.Y, $"The list at {list} runs into the confirm button at {confirm}.");
    }

    [Fact]
    public async Task TheSeasonEndsRegionalTitle_StandsAboveItsList()
    {
        await using var bed = new SeasonEndBed(SeasonEndBed.Reward("3", 6), "4", 5, Vuzizo.Leagues.Seasons.LeaguesSeasonEndPopupUIViewController.RegionalRankingFlag).Open();
        bed.Press(bed.View.Parts.ResultContinue);
        bed.Press(bed.View.Parts.NextSeasonContinue);
        bed.Popups.Run(1f);

        var list = bed.View.Parts.LeaguesRegionalList.Node;
        var title = list.Parent!.Find("RegionalTitle")!;
        var (titleAt, listAt) = (ScreenRects.Of(bed.Popups.World, title.Transform), ScreenRects.Of(bed.Popups.World, list.Transform));
        // A hidden title or a collapsed list could pass the position check below without being
        // seen, so both are ruled out first.
        Assert.True(title.ActiveInHierarchy && listAt.Height > 100, $"The title or the list at {listAt} is not shown.");
        Assert.True(titleAt.YMax <= listAt.Y + 0.5f, $"The title at {titleAt} lies under the list at {listAt}.");
    }
}
