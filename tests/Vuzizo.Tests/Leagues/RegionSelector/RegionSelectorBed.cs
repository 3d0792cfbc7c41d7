using Fixtures;
using Newtonsoft.Json.Linq;
using Fixtures.Clients;
using Fixtures.GameClient;
using Fixtures.GraphQl;
using Framework.Communication.V1;
using Vuzizo.Interface.Framework;
using Vuzizo.Leagues;
using Vuzizo.Leagues.RegionSelector;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Leagues.RegionSelector;

/// <summary>
/// The region selector on the popup bed, over a leagues manager fed by hand and the backend fixture's seeded player,
/// whose league counts 16 regions and stands in region 5.
/// </summary>
internal sealed class RegionSelectorBed : IAsyncDisposable
{
    private readonly BackendFixture _backend;
    private readonly GraphQlClientBed _client;

    public RegionSelectorBed(bool withLeagueData = true)
    {
        _backend = BackendFixture.StartAsync().GetAwaiter().GetResult();
        _client = new GraphQlClientBed(_backend, new FixedAuthentication());
        Leagues = new LeaguesBed(_client.GraphQl);
        if (withLeagueData)
        {
            Leagues.Manager.OnSynchronisationDone(LeaguesBed.Sync(LeaguesBed.Season(regionId: 5)));
        }

        ScreenDeclaration.AddTemplates(Popups.Registry, Vuzizo.Leagues.Seasons.LeagueSeasonScreens.All);
        Popups.Container.Bind<ILeaguesManager>().FromInstance(Leagues.Manager);
        Popups.Container.Bind<IGraphQlService>().FromInstance(_client.GraphQl);
        Popups.Start();

        // The manager's and the client's hosts came after the popups' one: its console is the one the tests read.
        Engine.Logging.EngineConsole.Use(Popups.Host.Console);
    }

    public PopupBed Popups { get; } = new();

    public LeaguesBed Leagues { get; }

    public int Closes { get; private set; }

    /// <summary>The backend's region of the seeded player.</summary>
    public int BackendRegion => _backend.Module<GraphQlModule>().User.Me["leagues"]!.Value<int>("regionId");

    public LeaguesRegionSelectorUIView View => Popups.View<LeaguesRegionSelectorUIView>();

    public LeaguesRegionSelectorUIViewController Controller =>
        View.Node.GetComponent<UIViewInstaller<LeaguesRegionSelectorUIView, LeaguesRegionSelectorUIViewController>>()!.UIViewController!;

    public bool IsOpen => Popups.Views.OfType<LeaguesRegionSelectorUIView>().Any();

    /// <summary>Opens the selector as <paramref name="initialRegionId"/>, <paramref name="forced"/> and <paramref name="cause"/> say, counting its closes.</summary>
    public RegionSelectorBed Open(int initialRegionId, bool forced = false, string? cause = LeaguesRegionSelectorUIViewModel.UpdateCauseProfile)
    {
        Popups.Manager.Create(new LeaguesRegionSelectorUIViewModel
        {
            initialRegionId = initialRegionId,
            forceUserToConfirm = forced,
            updateCause = cause,
            onCloseAction = () => Closes++,
        });
        Popups.Run(0.1f);
        return this;
    }

    /// <summary>Taps the row of <paramref name="regionId"/> (scrolled into view first).</summary>
    public void Tap(int regionId)
    {
        var list = View.Parts.RegionSelectorList;
        list.ScrollTo(regionId);
        Popups.Host.Frame();
        Popups.Click(list.GetItemViewsHolderIfVisible(regionId)!.Root);
    }

    public void Confirm() => Popups.Click(View.Parts.ConfirmButton.Node);

    /// <summary>Runs frames until the backend's answer came back.</summary>
    public void AwaitAnswer(Func<bool> done)
    {
        _client.Pump(() =>
        {
            Popups.Host.Frame();
            return done();
        });
        Popups.Run(0.5f);
    }

    public async ValueTask DisposeAsync()
    {
        var faults = _backend.Module<GraphQlModule>().Faults;
        _client.Dispose();
        await _backend.DisposeAsync();
        Assert.Empty(faults);
    }
}
