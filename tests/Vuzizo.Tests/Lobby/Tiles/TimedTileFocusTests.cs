/*
 * Checks which tile gets the focus when an event and a tournament join the carousel in the same
 * refresh. The test binds two private fakes before the menu is created, shows the menu, then
 * supplies the tournament and the user data through RefreshTables. Whether an offer is playable or
 * only announced depends on its start time against the bed's clock. The result is read from the
 * carousel's tiles and the controller's focused tile.
 */
using Vuzizo.App.Tables;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Events;
using Vuzizo.Interface.Theming;
using Vuzizo.Events.Tiles;
using Vuzizo.Tournaments.Tiles;
using Vuzizo.Rules.Settings;
using Vuzizo.Tests.Lobby.Support;
using Vuzizo.Tournaments;

namespace Vuzizo.Tests.Lobby.Tiles;

/// <summary>The carousel's event and tournament tiles: which one takes the focus when they are added.</summary>
public sealed class TimedTileFocusTests
{
    /// <summary>
    /// Only the start times differ between the rows. In the second row the tournament begins an
    /// hour from now, so the event wins although both tiles are present.
    /// </summary>
    public static TheoryData<bool, bool, TableId?> Focuses => new()
    {
        // event running, tournament running -> the focused tile (none: the training table or a chip table keeps it)
        { true, true, TableId.Tournament },
        { true, false, TableId.SpecialEvent },
        { false, true, TableId.Tournament },
    };

    [Theory]
    [MemberData(nameof(Focuses))]
    public void A_new_playable_tournament_takes_the_focus_over_a_new_playable_event_and_a_teasing_one_takes_none(bool eventRuns, bool tournamentRuns, TableId? focused)
    {
        var bed = new MenuBed();
        // Taken from the bed's clock, not the machine's, so that the start times below lie before
        // or after the moment the menu itself sees.
        var now = new DateTimeOffset(bed.Timing.Now).ToUnixTimeSeconds();
        // A running offer began 3600 seconds ago, a teasing one begins in 3600. Both end a day
        // from now, so neither is over.
        long Start(bool runs) => runs ? now - 3600 : now + 3600;
        // The id 9001 comes back as text in the user data below, as the unlocked event table;
        // change the two together.
        var specialEvent = new SpecialEventModel(new SyncSpecialEventResponse { eventName = "winter", startTs = Start(eventRuns), endTs = now + 86400, tableConfigId = 9001 });
        var tournament = new SyncTournamentsResponse { tournamentId = 3, startTs = Start(tournamentRuns), endTs = now + 86400, matchesPerTournament = 5, variants = ["bel"] };
        var events = new Events(specialEvent);
        bed.Popups.Container.Bind<ISpecialEventManager>().FromInstance(events);
        var tournaments = new Tournaments();
        bed.Popups.Container.Bind<ITournamentManager>().FromInstance(tournaments);
        // The menu is first shown while TournamentData is still null, so HasTournament answers
        // false until the assignment below.
        bed.Create().Show();

        // Both arrive with the same synchronisation, so that both tiles are added in the same pass.
        tournaments.TournamentData = tournament;
        // The event table is unlocked and the tournament feature is granted, which leaves the
        // start times as the only thing that varies.
        bed.Controller.RefreshTables(new AllUserData
        {
            me = new PelorinUserData
            {
                tablesSelection = new TablesSelection
                {
                    specialEventTables = [new TableSelection { id = "9001", xpLockInfo = new TableSelectionLockState { locked = false } }],
                },
                xp = new XpData { unlockedFeatures = [MenuUiTournamentFeature], status = new XpStatus { level = 10 } },
            },
        });

        var tiles = bed.Controller.CarouselTiles();
        // Both tiles must exist even when one only teases; otherwise the other could win the focus
        // merely for lack of a rival.
        Assert.Single(tiles.OfType<SpecialEventTableTileUIElement>());
        Assert.Single(tiles.OfType<TournamentTableTileUIElement>());
        // A focused training or chip table is turned into null, so a row can expect "neither timed
        // tile" without naming the table that keeps the focus.
        Assert.Equal(focused, bed.Controller.FocusTableTileUIElement?.TableModel?.TableId is TableId.SpecialEvent or TableId.Tournament
            ? bed.Controller.FocusTableTileUIElement.TableModel!.TableId : null);
    }

    /// <summary>
    /// Points to the tile's own constant, so the unlocked feature keeps the name the tile uses.
    /// </summary>
    private const string MenuUiTournamentFeature = TournamentMenuTile.TournamentsFeature;

    private sealed class Events(SpecialEventModel model) : ISpecialEventManager
    {
        public IReadOnlyList<SpecialEventModel> Models { get; } = [model];

        public SpecialEventModel? Current { get; private set; }

        /// <summary>
        /// Picks the model whose Response equals the given event; an event that no model holds
        /// leaves Current null.
        /// </summary>
        public void SetCurrent(SyncSpecialEventResponse? eventData) => Current = Models.FirstOrDefault(m => m.Response == eventData);

        public string GetSpriteUrl(SpecialEventSpriteId value) => string.Empty;
    }

    private sealed class Tournaments : ITournamentManager
    {
        public SyncTournamentsResponse? TournamentData { get; set; }

        public bool HasTournament() => TournamentData is not null;

        /// <summary>
        /// Reports success before returning and leaves TournamentData as the test set it.
        /// </summary>
        public void RequestTournamentData(Action<bool>? onDone) => onDone?.Invoke(true);

        public void RequestTop3TournamentRankings(string gameVariant, Action<TournamentRankings> callback, Action<string> errorCallback) =>
            throw new NotSupportedException("The carousel asks for no ranking.");

        public void RequestTournamentReward(GameVariantId gameVariant, Action<TournamentDataRewardStatus> callback, Action<string>? onError) =>
            throw new NotSupportedException("The carousel asks for no reward.");

        public void RedeemTournamentReward(GameVariantId gameVariant, Action<TournamentRedeemReward>? callback, Action? onError) =>
            throw new NotSupportedException("The carousel redeems nothing.");
    }
}
