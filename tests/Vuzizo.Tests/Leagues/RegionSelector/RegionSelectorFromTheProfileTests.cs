/*
 * Opens the region selector through the profile's edit handler and follows it until it closes. The
 * profile's region line is overwritten with a marker text first, so the test can tell when the
 * profile writes it again: not while the selector is open, but once it has closed.
 */
using Framework.Communication.V1;
using Vuzizo.Interface.Framework;
using Vuzizo.Leagues;
using Vuzizo.Leagues.RegionSelector;
using Vuzizo.Tests.Social.Profile;

namespace Vuzizo.Tests.Leagues.RegionSelector;

/// <summary>The region selector as the player's own profile opens it: his region marked, and the profile's region line written again when it closes.</summary>
public sealed class RegionSelectorFromTheProfileTests
{
    [Fact]
    public async Task TheProfilesEditButton_OpensTheSelectorOnThePlayersRegion_AndItsCloseRefreshesTheProfile()
    {
        await using var bed = new ProfileBed(b =>
        {
            // The selector's services are bound and its screen templates registered in the
            // callback given to ProfileBed, before the profile is opened.
            b.Menu.Popups.Container.Bind<ILeaguesManager>().FromInstance(new Vuzizo.Tests.GamePlay.FakeLeagues { IsLocked = false });
            b.Menu.Popups.Container.Bind<IGraphQlService>().FromInstance(b.Seeded.GraphQl);
            ScreenDeclaration.AddTemplates(b.Menu.Popups.Registry, Vuzizo.Leagues.Seasons.LeagueSeasonScreens.All);
        });
        var profile = bed.OpenOwn();
        bed.View.Parts.RegionName.SetText("stale");

        profile.OnEditRegionClicked();
        bed.Menu.Popups.Run(0.2f);
        var selector = bed.Menu.Popups.View<LeaguesRegionSelectorUIView>();
        var controller = ProfileBed.Of<LeaguesRegionSelectorUIView, LeaguesRegionSelectorUIViewController>(selector);

        Assert.Equal(3, controller.SelectedItem?.regionId);
        Assert.True(selector.IsCloseButtonShown);
        // The marker is still there, so opening the selector alone does not refresh the line.
        Assert.Equal("stale", bed.View.Parts.RegionName.Text!.Text);

        bed.Menu.Popups.Click(selector.Parts.CloseButton.Node);
        bed.Menu.Popups.Run(0.5f);

        Assert.DoesNotContain(bed.Menu.Popups.Views, v => v is LeaguesRegionSelectorUIView);
        // Nothing was chosen or saved, so the line returns to the same region 3 that the selector
        // had marked.
        Assert.Equal("leagues.region.full.3", bed.View.Parts.RegionName.Text!.Text);
    }
}
