/*
 * Supplies the leagues tests with a LeaguesManager whose backend does nothing by itself. Each
 * request the manager makes is recorded in a list together with its callbacks, and the test plays
 * the server by invoking one of them, at the moment and in the order it chooses. Static builders
 * make the synchronisation data that are fed to the manager, and the bed counts the changed
 * signals that follow. With a GraphQL service given, the region and previous-season requests go
 * there instead, and their scripted lists stay empty.
 */
using Engine.Hosting;
using Engine.Signals;
using Engine.Timing;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Leagues;

namespace Vuzizo.Tests.Leagues;

/// <summary>
/// A leagues manager over scripted backend operations (the region and previous-season requests over a GraphQL service
/// when one is given) and a hand-moved clock, counting its changed signals.
/// </summary>
internal sealed class LeaguesBed
{
    public static readonly DateTime Start = new(2026, 1, 5, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The properties with initialisers, such as Clock, Bus and Operations, are set before this
    /// body runs. The signal is declared and subscribed to before the manager is built, so nothing
    /// the manager announces escapes the count.
    /// </summary>
    public LeaguesBed(Framework.Communication.V1.IGraphQlService? backend = null)
    {
        Clock.SetUtc(Start);
        Timing = new ServerTiming(Clock, new TimeZoneInfoUtility());
        Bus.DeclareSignal<LeaguesChangedSignal>();
        Bus.Subscribe<LeaguesChangedSignal>(_ => Changes++);
        ILeaguesSeasonRequests season = backend is null ? Operations : new LeaguesSeasonOperations(
            new Vuzizo.Backend.GraphQl.UpdateLeaguesRegionProcess(backend),
            new Vuzizo.Backend.GraphQl.LoadLeaguesPreviousRegionalRankingsProcess(backend),
            new Vuzizo.Backend.GraphQl.LoadHallOfFamePreviousRankingsProcess(backend));
        // The same recorder is passed for the four load and confirmation roles, so a test finds
        // all of those requests in one place.
        Manager = new LeaguesManager(Bus, Timing, Operations, Operations, Operations, Operations, season);
    }

    /// <summary>
    /// Tests read its Messages to see the warnings the manager logged.
    /// </summary>
    public HeadlessHost Host { get; } = new();

    public ManualClock Clock { get; } = new();

    public ServerTiming Timing { get; }

    public SignalBus Bus { get; } = new();

    /// <summary>
    /// Grows over the whole test and is not reset; to check one step, compare with the value held
    /// before it.
    /// </summary>
    public int Changes { get; private set; }

    public ScriptedLeagues Operations { get; } = new();

    public LeaguesManager Manager { get; }

    /// <summary>A season with the player in <paramref name="divisionId"/>, at <paramref name="position"/> of its group.</summary>
    public static LeagueResponse Season(string? seasonId = "s-42", string divisionId = "4", int position = 7, int regionId = 5, long endTs = 0, params LeagueUserReward[] rewards) => new()
    {
        seasonId = seasonId,
        divisionId = divisionId,
        regionId = regionId,
        regionAmount = 16,
        endTs = endTs,
        divisionInstanceInfo = new LeagueDivisionInstanceInfo { position = position, points = 1840 },
        rewards = [.. rewards],
    };

    /// <summary>
    /// Called without goods it gives an empty list, which is not the same as a reward whose list
    /// was not set: the manager counts the first as pending and the second as none.
    /// </summary>
    public static LeagueUserReward Reward(string seasonId, params (string Name, long Amount)[] goods) => new()
    {
        seasonId = seasonId,
        divisionId = "3",
        position = 2,
        rewards = [.. goods.Select(g => new LeagueReward { name = g.Name, amount = g.Amount })],
    };

    /// <summary>
    /// An argument left out stays null in the result, which stands for a synchronisation that
    /// brought nothing for that part.
    /// </summary>
    public static AllUserData Sync(LeagueResponse? leagues = null, XpData? xp = null, LeaguesClientConfigResponse? config = null) => new()
    {
        me = new PelorinUserData { leagues = leagues, xp = xp },
        configuration = new SyncGameConfigResponse { leagues_client_config = config },
    };

    /// <summary>
    /// The features keep the order they are given in, and an item may appear twice; the lock tests
    /// depend on both, as the first "leagues" entry decides.
    /// </summary>
    public static XpData Xp(long level, params (string Item, int Level)[] features) => new()
    {
        status = new XpStatus { level = level },
        requirements = new XpRequirements { features = [.. features.Select(f => new Feature { item = f.Item, level = f.Level })] },
    };

    /// <summary>
    /// The Execute overloads differ in their parameters alone, so each interface call lands in its
    /// own list. No answer comes until the test invokes Success or Error on the recorded entry, and
    /// nothing stops a test from invoking both.
    /// </summary>
    internal sealed class ScriptedLeagues : ILeaguesDataLoad, ILeaguesGlobalRankingsLoad, ILeaguesResultConfirmation, IPreviousGlobalRankingsConfirmation, ILeaguesSeasonRequests
    {
        public List<(int RegionId, string? Cause, Action<int> Success, Action<string> Error)> RegionSaves { get; } = [];

        public List<(Action<List<LeagueRegionRanking>> Success, Action<string> Error)> PreviousRegionLoads { get; } = [];

        public List<(int Limit, Action<LeagueGlobalRanking> Success, Action<string> Error)> PreviousHallOfFameLoads { get; } = [];

        /// <summary>
        /// The region's name is not recorded, so a test cannot check it here; the id, the cause and
        /// both callbacks are.
        /// </summary>
        public void UpdateRegion(int regionId, string? regionName, Action<int> onSuccess, Action<string> onError, string? updateCause) =>
            RegionSaves.Add((regionId, updateCause, onSuccess, onError));

        public void LoadPreviousRegionalRankings(Action<List<LeagueRegionRanking>> onSuccess, Action<string> onError) =>
            PreviousRegionLoads.Add((onSuccess, onError));

        public void LoadPreviousGlobalRanking(int limit, Action<LeagueGlobalRanking> onSuccess, Action<string> onError) =>
            PreviousHallOfFameLoads.Add((limit, onSuccess, onError));

        public List<(Action<LeagueResponse> Success, Action<string> Error)> Loads { get; } = [];

        public List<(int Limit, Action<LeaguesGlobalRankingRoot?> Success, Action<string> Error)> RankingLoads { get; } = [];

        public List<(string SeasonId, Action<List<TransactionShopGoodUpdate>?> Success, Action Error)> Confirmations { get; } = [];

        /// <summary>
        /// A plain count is enough, as this request takes no arguments and has no callbacks to
        /// answer.
        /// </summary>
        public int PreviousRankingsSeen { get; private set; }

        public void Execute(Action<LeagueResponse> onSuccess, Action<string> onError) => Loads.Add((onSuccess, onError));

        public void Execute(int playerLimit, Action<LeaguesGlobalRankingRoot?> onSuccess, Action<string> onError) =>
            RankingLoads.Add((playerLimit, onSuccess, onError));

        public void Execute(string seasonId, Action<List<TransactionShopGoodUpdate>?> onSuccess, Action onError) =>
            Confirmations.Add((seasonId, onSuccess, onError));

        public void Execute() => PreviousRankingsSeen++;
    }
}
