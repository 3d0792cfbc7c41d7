/*
 * Reads the visible row views of an opened region selector and compares their active layer, texts
 * and label with the region's state. Each test opens a RegionSelectorBed, runs frames, scrolls
 * where needed and then fetches the row through Row. A region's id doubles as its index in the
 * list, which is what lets Row and ScrollTo take the id directly.
 */
using Vuzizo.Leagues.RegionList;
using Vuzizo.Tests.Leagues.RegionSelector;

namespace Vuzizo.Tests.Leagues.RegionList;

/// <summary>The region selector's rows as the selector shows them: the chosen region in its selected look, the other regions in the normal one, and no label for region 0, which stands for no region.</summary>
public sealed class LeaguesRegionSelectorRowTests
{
    /// <summary>
    /// Only rows in sight have a view to return, so a test must scroll to a region first if it may
    /// lie outside the window; otherwise this throws and names the region.
    /// </summary>
    private static LeaguesRegionSelectorListItemView Row(RegionSelectorBed bed, int regionId) =>
        bed.View.Parts.RegionSelectorList.GetItemViewsHolderIfVisible(regionId) ?? throw new InvalidOperationException($"Region {regionId} is not in sight.");

    [Fact]
    public async Task TheChosenRegion_IsDrawnInTheSelectedSet_AndTheOthersInTheNormalOne()
    {
        await using var bed = new RegionSelectorBed().Open(1);
        bed.Popups.Run(0.6f);

        var chosen = Row(bed, 1).viewInterface!;
        Assert.Equal("Selected", chosen.layers!.Active!.Name);
        Assert.Equal(("leagues.region.short.1", "leagues.region.full.1"), (chosen.regionShortSelected!.Text!.Text, chosen.regionFullSelected!.Text!.Text));
        Assert.True(chosen.labelSelected!.ActiveSelf);

        var other = Row(bed, 2).viewInterface!;
        Assert.Equal("Normal", other.layers!.Active!.Name);
        Assert.Equal(("leagues.region.short.2", "leagues.region.full.2"), (other.regionShort!.Text!.Text, other.regionFull!.Text!.Text));
        // A row fills the texts of the look it is in, so the selected set of an unchosen row stays
        // empty.
        Assert.Equal(string.Empty, other.regionFullSelected!.Text!.Text);
    }

    [Fact]
    public async Task ATap_ChoosesTheRowsRegion_AndGivesTheRegionBeforeItsNormalLookBack()
    {
        await using var bed = new RegionSelectorBed().Open(1);
        bed.Popups.Run(0.6f);

        bed.Tap(3);

        Assert.Equal(3, bed.Controller.SelectedItem?.regionId);
        Assert.Equal("Selected", Row(bed, 3).viewInterface!.layers!.Active!.Name);
        // Tap scrolled the list to region 3, which can leave region 1 out of sight. Going back to
        // the top and running a frame gives Row a view to find.
        bed.View.Parts.RegionSelectorList.ScrollTo(0);
        bed.Popups.Host.Frame();
        Assert.Equal("Normal", Row(bed, 1).viewInterface!.layers!.Active!.Name);
        Assert.Contains(bed.Popups.Host.Messages, m => m.Text == "## OnItemSelected ## model: 3");
    }

    public static TheoryData<int, bool, bool> Labels => new()
    {
        // region, chosen, label shown
        { 0, false, false },
        { 0, true, false },
        { 4, false, true },
    };

    [Theory]
    [MemberData(nameof(Labels))]
    public async Task RegionZero_ShowsNoLabel_InEitherLook(int regionId, bool chosen, bool labelShown)
    {
        // An unchosen case opens on region 8, so that the region under test is left unselected:
        // region 4 is scrolled to while 8 holds the mark.
        await using var bed = new RegionSelectorBed().Open(chosen ? regionId : 8);
        bed.Popups.Run(0.6f);
        bed.View.Parts.RegionSelectorList.ScrollTo(regionId);
        bed.Popups.Host.Frame();

        var views = Row(bed, regionId).viewInterface!;
        // Each look has its own label object, so the one checked must belong to the look the row
        // is in.
        Assert.Equal(labelShown, (chosen ? views.labelSelected : views.label)!.ActiveSelf);
    }
}
