/*
 * Puts the leagues screen together for tests: it fills a popup container with a leagues manager,
 * an account, feature flags and recording ports, then starts the popups. A test usually calls
 * Holding to give the manager its synchronised data, Open to show the screen, AnswerLoad to
 * complete the request the screen has made, and Run to let time pass. Loads wait in
 * Leagues.Operations until a test answers them, so the state before an answer can be checked too.
 * The recording ports keep what the screen reports in lists that the tests read afterwards.
 */
using Engine.UI.Sprites;
using Vuzizo.Accounts;
using Vuzizo.App.Flags;
using Vuzizo.App.Players;
using Vuzizo.App.Ports;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Interface.Framework;
using Vuzizo.Leagues;
using Vuzizo.Tests.Popups.Support;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Leagues.Screen;

/// <summary>
/// The leagues screen and its tour on the popup bed, over a leagues manager whose loads the test answers: a group of
/// 12 players with 3 promotion and 3 demotion places, the player 8th in region 5, three regions ranked, the season
/// ending 2 days and 3 hours after the bed's start. With a GraphQL service the region selector the tour opens saves
/// through it.
/// </summary>
internal sealed class LeaguesScreenBed
{
    /// <summary>
    /// Stands in the account, in the division info and in the player's ranking entry alike; the
    /// three have to agree for a row to count as the player's own.
    /// </summary>
    public const string OwnId = "me-1";
    public const int Players = 12;
    public const int OwnPosition = 8;
    public const int OwnRegion = 5;

    /// <summary>
    /// The bindings have to be in the container before Popups.Start. Flags, Popups and the ports
    /// are filled by their initialisers before this body runs, while Leagues is made here because
    /// it takes the GraphQL service.
    /// </summary>
    public LeaguesScreenBed(bool regional = true, bool global = true, Framework.Communication.V1.IGraphQlService? graphQl = null)
    {
        Leagues = new LeaguesBed(graphQl);
        if (regional)
        {
            Flags.Names.Add(LeaguesConstant.RegionalRankingFlag);
        }

        if (global)
        {
            Flags.Names.Add(LeaguesConstant.GlobalRankingFlag);
        }

        Account.PelorinId = OwnId;
        Account.Name = "Zoe";
        ScreenDeclaration.AddTemplates(Popups.Registry, LeaguesScreens.All);
        ScreenDeclaration.AddTemplates(Popups.Registry, Vuzizo.Leagues.Seasons.LeagueSeasonScreens.All);
        var c = Popups.Container;
        c.Bind<ILeaguesManager>().FromInstance(Leagues.Manager);
        c.Bind<Account>().FromInstance(Account);
        c.Bind<IFeatureFlags>().FromInstance(Flags);
        c.Bind<ILeaguesTracking>().FromInstance(Tracking);
        c.Bind<ILeaguesPictures>().FromInstance(Pictures);
        c.Bind<ILeaguesProfiles>().FromInstance(Profiles);
        c.Bind<ServerTiming>().FromInstance(Leagues.Timing);
        c.Bind<OnboardingFlagsManager>().FromInstance(new OnboardingFlagsManager(Popups.Bus, Uploads));
        // Without a service nothing is bound, so only a bed given one can serve a screen that asks
        // the container for it.
        if (graphQl is not null)
        {
            c.Bind<Framework.Communication.V1.IGraphQlService>().FromInstance(graphQl);
        }

        Popups.Start();
        Engine.Logging.EngineConsole.Use(Popups.Host.Console);
    }

    public PopupBed Popups { get; } = new();

    public LeaguesBed Leagues { get; }

    public Account Account { get; } = new();

    public PresentFlags Flags { get; } = new();

    public Tracked Tracking { get; } = new();

    public StandInPictures Pictures { get; } = new();

    public OpenedProfiles Profiles { get; } = new();

    public FlagUploads Uploads { get; } = new();

    /// <summary>
    /// The tour's view is a LeaguesUIView too, so it is filtered out; Single then throws when no
    /// leagues screen, or more than one, is open.
    /// </summary>
    public LeaguesUIView View => Popups.Views.OfType<LeaguesUIView>().Single(v => v is not LeaguesTutorialUIView);

    /// <summary>
    /// The controller is reached through the installer component on the view's node, and is looked
    /// up afresh on each read, so it follows the screen that is open now.
    /// </summary>
    public LeaguesUIViewController<LeaguesUIView> Controller =>
        View.Node.GetComponent<UIViewInstaller<LeaguesUIView, LeaguesUIViewController<LeaguesUIView>>>()!.UIViewController!;

    public LeaguesTutorialUIView TourView => Popups.View<LeaguesTutorialUIView>();

    public LeaguesTutorialViewController Tour =>
        TourView.Node.GetComponent<UIViewInstaller<LeaguesTutorialUIView, LeaguesTutorialViewController>>()!.UIViewController!;

    /// <summary>The seeded group: player i at position i with 1000 − 50·i points, his region i mod 3 + 4 (the player's own is 5); rewards for the first three.</summary>
    public static LeagueResponse Group(int players = Players, int promotion = 3, int demotion = 3, bool participatedBefore = true)
    {
        // The season's end is given in Unix seconds and counted from the leagues clock's start, so
        // the remaining time in a test depends only on how far it has moved that clock.
        var league = LeaguesBed.Season(divisionId: "4", position: OwnPosition, regionId: OwnRegion, endTs: new DateTimeOffset(LeaguesBed.Start.AddDays(2).AddHours(3)).ToUnixTimeSeconds());
        league.participatedBefore = participatedBefore;
        league.divisionInstanceInfo!.userId = OwnId;
        league.divisionInstanceInfo.promotionNumberOfUsers = promotion;
        league.divisionInstanceInfo.demotionNumberOfUsers = demotion;
        // Player 1 has 950 points, player 8 has 600 and player 12 has 400; beyond 20 players the
        // points go below zero. The formula would put player 8 in region 6, so his own region is
        // set apart. With fewer than 8 players there is no own row.
        league.ranking = [.. Enumerable.Range(1, players).Select(i => new LeagueDivisionInstanceInfo
        {
            position = i,
            points = 1000 - (50 * i),
            userId = i == OwnPosition ? OwnId : "p-" + i,
            rewards = i <= 3 ? [new LeagueReward { name = "chips", amount = 1000 }] : [],
            user = new PLUser
            {
                userId = i == OwnPosition ? OwnId : "p-" + i,
                profile = new PLUserProfile { name = i == OwnPosition ? "Zoe" : "Player " + i },
                leagues = new LeagueResponse { divisionId = "4", regionId = i == OwnPosition ? OwnRegion : (i % 3) + 4 },
            },
        })];
        // Here i counts from zero, so region 7 is first with 9000 points, region 5 second with
        // 8000 and region 2 third with 7000.
        league.regionalRankings = [.. new[] { 7, OwnRegion, 2 }.Select((region, i) => new LeagueRegionRanking { regionId = region, position = i + 1, points = 9000 - (1000 * i) })];
        return league;
    }

    /// <summary>The manager holds <paramref name="league"/> from the synchronisation.</summary>
    public LeaguesScreenBed Holding(LeagueResponse league)
    {
        Leagues.Manager.OnSynchronisationDone(LeaguesBed.Sync(league));
        return this;
    }

    /// <summary>Opens the leagues screen on <paramref name="activeTab"/> and lets it slide in.</summary>
    public LeaguesScreenBed Open(string activeTab = "default")
    {
        Popups.Manager.Create(new LeaguesUIViewModel { ActiveTab = activeTab });
        // Only the popups run here and the leagues clock is not advanced, so opening takes nothing
        // off the season countdown.
        Popups.Run(0.5f);
        return this;
    }

    /// <summary>Answers the oldest open league load with <paramref name="league"/>.</summary>
    public void AnswerLoad(LeagueResponse league)
    {
        // Throws when no load is open. The load leaves the list before its callback runs, so the
        // list holds only unanswered loads, and the frame afterwards lets the screen act on the
        // data.
        var (success, _) = Leagues.Operations.Loads[0];
        Leagues.Operations.Loads.RemoveAt(0);
        success(league);
        Popups.Host.Frame();
    }

    /// <summary>Runs frames for <paramref name="seconds"/>, the leagues' clock moving with them.</summary>
    public void Run(float seconds)
    {
        // The clock jumps by the whole time first and the frames follow, so even the first of
        // these frames sees the later time.
        Leagues.Clock.AdvanceWall(TimeSpan.FromSeconds(seconds));
        Popups.Run(seconds);
    }

    /// <summary>
    /// Turns each call into one line of text in call order, so a test can compare the whole
    /// sequence; the tutorial steps end in "replay" or "regular".
    /// </summary>
    internal sealed class Tracked : ILeaguesTracking
    {
        public List<string> Events { get; } = [];

        public void TrackEnterLeagues() => Events.Add("Enter_Leagues");

        public void TrackLeaguesTabChanged(string tab) => Events.Add("tab " + tab);

        public void TrackOpenInfo(string featureName) => Events.Add("Open_Info " + featureName);

        public void TrackLeaguesTutorialStep(string step, bool isReplay) => Events.Add(step + (isReplay ? " replay" : " regular"));
    }

    internal sealed class StandInPictures : ILeaguesPictures
    {
        public Sprite? DefaultAvatar => null;

        /// <summary>
        /// The callback is never called, here or for the frame, so rows are tested as they look
        /// before a picture arrives.
        /// </summary>
        public void LoadAvatar(PLUser? user, Action<Sprite> onLoaded)
        {
        }

        public void LoadAvatarFrame(PLUser? user, bool useHighRes, Action<Sprite> onLoaded)
        {
        }
    }

    internal sealed class OpenedProfiles : ILeaguesProfiles
    {
        /// <summary>
        /// Holds the user id and league data of each opening in order; the avatar is not kept.
        /// </summary>
        public List<(string? UserId, PlayerProfileLeaguesDTO Leagues)> Opened { get; } = [];

        public void Open(PLUser user, Sprite? avatar, PlayerProfileLeaguesDTO leagues) => Opened.Add((user.userId, leagues));
    }

    internal sealed class FlagUploads : IOnboardingFlagUpload
    {
        /// <summary>
        /// Single and grouped flags end up in this one list, so a test cannot tell from it how they
        /// were sent.
        /// </summary>
        public List<OnboardingFlag> Added { get; } = [];

        public void AddSingleFlag(OnboardingFlag flag) => Added.Add(flag);

        public void AddMultipleFlags(List<OnboardingFlag> flags) => Added.AddRange(flags);
    }
}
