using System.Globalization;
using Engine.Injection;
using Engine.Logging;
using Engine.Signals;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI.Templates;
using Vuzizo.Accounts;
using Vuzizo.App.Manager;
using Vuzizo.App.Tables;
using Vuzizo.App.TeamMatch;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Desktop.Rendering;
using Vuzizo.DevTools;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;
using Vuzizo.Popups;
using Vuzizo.Popups.Result;
using Vuzizo.Rules.Settings;
using Vuzizo.TeamMatch;

namespace Vuzizo.Desktop.Development;

/// <summary>
/// The "rematch" development scene: the player's result after a game with a human partner offers the team re-match;
/// the scene logs where the play-together button is for the window test to press it, then plays the lobby's
/// connection and, a moment later, the partner's acceptance; once the popup has gone, the result of a tournament game
/// runs to its way on. With a shots prefix it saves "-team.png", "-accepted.png", the tournament result's players
/// ("-tournament-players.png"), its standing while the game's points drain ("-tournament-standing.png") and its way on
/// ("-tournament.png").
/// Where the partner declines ("rematch-decline"), he accepts first, before the player; his refusal comes at once
/// after the player's acceptance, while the game's start waits its second, and the scene logs where the next-game
/// button is for the test to go on alone, saving "-team.png" and "-declined.png".
/// </summary>
internal static class TeamMatchScene
{
    public const string Partner = "partner";

    /// <summary>Seconds between the player's acceptance and the partner's.</summary>
    public const float PartnerAnswerDelay = 1.5f;

    /// <summary>Seconds after the tournament result has slid in, once its way on shows.</summary>
    public const float TournamentShotDelay = 11f;

    /// <summary>Seconds after the tournament result has slid in, while its scores and players show.</summary>
    public const float TournamentPlayersShotDelay = 1f;

    /// <summary>Seconds after the tournament result has slid in, while the game's points drain into the entry's total.</summary>
    public const float TournamentStandingShotDelay = 9f;

    /// <summary>Seconds after the partner's refusal, once the delayed start has given the buttons back.</summary>
    public const float DeclinedShotDelay = 1.6f;

    public static DesktopScene Start(DesktopSceneContext context, bool partnerDeclines = false)
    {
        DevelopmentInterface? ui = null;
        BuiltInAtlasSet? atlases = null;
        TeamMatchManager? teamMatch = null;
        var texts = TextSampleScreen.PublishedTexts(context.Engine, context.Services, LocalizationConstant.LanguageCodeEN);
        var sounds = context.Sounds ?? throw new InvalidOperationException("The rematch scene was started without the program's sounds.");
        var runner = UiSceneRunner.Start(context.Engine, context.Window, context.Input, context.Renderer, (world, sprites) =>
        {
            atlases = BuiltInAtlasSet.Start(context.Engine, sprites, SpriteAtlasId.Shared, SpriteAtlasId.Avatar);
            var templates = ScreenDeclaration.AddTemplates(new TemplateRegistry(), PopupScreens.All);
            ui = DevelopmentInterface.Start(context.Engine, world, templates, ScreenDeclaration.Openings(PopupScreens.All), container =>
            {
                container.Install(new DevelopmentPopupsInstaller(sounds, atlases.Atlases, context.Input, context.Engine.Clock, texts,
                    context.Services.Resources, context.Console, PopupsScene.ChipBalance));
                container.DeclareSignal<TeamManagerOnTeamMatchAcceptedSignal>().OptionalSubscriber();
                container.DeclareSignal<TeamManagerOnTeamMatchDeclinedSignal>().OptionalSubscriber();
                container.DeclareSignal<TeamManagerOnTeammateLeftSignal>().OptionalSubscriber();
                container.DeclareSignal<LobbyConnectedSignal>().OptionalSubscriber();
                container.DeclareSignal<HighlightTournamentRetry>().OptionalSubscriber();
                // The real team match over a stand-in lobby, in place of the popups scene's switched-off one.
                // Every game started, by the team match or by the popup's own buttons, is logged in place of starting.
                var app = new LoggingApp(container.Resolve<IAppManager>(), context.Console);
                container.Rebind<IAppManager>().FromInstance(app);
                container.Rebind<ITeamMatchManager>().FromMethod(ctx => teamMatch = new TeamMatchManager(ctx.Container.Resolve<SignalBus>(),
                    app, new LoggingLobby(context.Console), new TeamMatchOn(), ctx.Container.Resolve<IClock>())).AsSingle();
            });
        }, Palette.Felt);
        var ticking = context.Engine.Loop.AddTickable(atlases!.Atlases);
        ui!.SignalBus.DeclareSignal<MenuShowSignal>();
        ui.SignalBus.Subscribe<MenuShowSignal>(_ => context.Console.Log("test: menu asked for"));
        OpenPlayerResult(ui, context, () => teamMatch, partnerDeclines);
        return DesktopScene.Running(new Both(new Both(ticking, ui), runner));
    }

    private static void OpenPlayerResult(DevelopmentInterface ui, DesktopSceneContext context, Func<TeamMatchManager?> teamMatch, bool partnerDeclines)
    {
        ui.ViewManager.Create(new ResultPlayerPopupViewModel
        {
            GameInformation = new GameInformation { EntryFee = 500, Variant = GameVariantId.Vuzizo, TeammateUserId = Partner },
            GameOutcomes = new GameOutcomes(),
            ResultPlayerModel = new ResultPlayerModel(Seat("me", 0, "Camille"), 0) { XP = new PlayerModelXP { Level = 6 } },
            TeammateModel = new ResultPlayerModel(Seat(Partner, 2, "Inès"), 0) { XP = new PlayerModelXP { Level = 9 } },
            XpChanged = new XpChanged(6, 820, 1000, 6, 940, 1000, 120, false, 0),
            OnCreateAction = created => WhenTeamLayer(ui, context, teamMatch, created, partnerDeclines),
            OnDisposeAction = () =>
            {
                context.Console.Log("test: player result closed");
                if (!partnerDeclines)
                {
                    OpenTournamentResult(ui, context);
                }
            },
        });
    }

    private static void WhenTeamLayer(DevelopmentInterface ui, DesktopSceneContext context, Func<TeamMatchManager?> teamMatch, ResultPlayerPopupUIViewController controller, bool partnerDeclines) =>
        After(0.1f, () =>
        {
            if (!controller.TeamMatchScreenReached)
            {
                WhenTeamLayer(ui, context, teamMatch, controller, partnerDeclines);
                return;
            }

            if (!partnerDeclines)
            {
                OfferPlayTogether(context, controller);
                WhenAccepted(ui, context, teamMatch);
                return;
            }

            // The partner is the first to want to play on; his bubble has faded in by the time of the picture.
            teamMatch()?.OnTeamMatchAccepted(Partner);
            After(PartnerAnswerDelay, () =>
            {
                OfferPlayTogether(context, controller);
                WhenAcceptedThenDeclined(context, teamMatch, controller);
            });
        });

    private static void OfferPlayTogether(DesktopSceneContext context, ResultPlayerPopupUIViewController controller)
    {
        Shoot(context, "team");
        LogButton(context, "play together", controller.View.TeamMatchView.ConfirmTeamMatchButtonElement!.Button!.Transform);
    }

    private static void LogButton(DesktopSceneContext context, string what, Engine.UI.Scene.RectTransform button)
    {
        var at = button.LocalToScreen(button.Rect.Center);
        context.Console.Log(string.Create(CultureInfo.InvariantCulture, $"test: {what} at {(int)at.X} {(int)at.Y}"));
    }

    private static void WhenAccepted(DevelopmentInterface ui, DesktopSceneContext context, Func<TeamMatchManager?> teamMatch) => After(0.1f, () =>
    {
        if (teamMatch() is not { IsTeamMatchAcceptedByMe: true } manager)
        {
            WhenAccepted(ui, context, teamMatch);
            return;
        }

        ui.SignalBus.Fire(new LobbyConnectedSignal());
        After(PartnerAnswerDelay, () =>
        {
            manager.OnTeamMatchAccepted(Partner);
            After(0.6f, () => Shoot(context, "accepted"));
        });
    });

    // Both have accepted and the start waits its second: the partner's refusal lands inside it.
    private static void WhenAcceptedThenDeclined(DesktopSceneContext context, Func<TeamMatchManager?> teamMatch, ResultPlayerPopupUIViewController controller) =>
        After(0.1f, () =>
        {
            if (teamMatch() is not { IsTeamMatchAcceptedByMe: true } manager)
            {
                WhenAcceptedThenDeclined(context, teamMatch, controller);
                return;
            }

            context.Console.Log("test: partner declines");
            manager.OnTeamMatchDeclined(Partner);
            After(DeclinedShotDelay, () =>
            {
                Shoot(context, "declined");
                LogButton(context, "next game", controller.View.TeamMatchView.ConfirmButtonElement!.Button!.Transform);
            });
        });

    private static void OpenTournamentResult(DevelopmentInterface ui, DesktopSceneContext context)
    {
        var result = new GameResult
        {
            gameOutcomes = new GameOutcomes
            {
                gameOutcome = new GameOutcome
                {
                    win = true,
                    score = 162,
                    opponentScore = 90,
                    participants = [Seat("me", 0, "Camille"), Seat("east", 1, "<b>Léon</b>"), Seat(Partner, 2, "Inès"), Seat("-1", 3, "Robot")],
                },
            },
        };
        ui.ViewManager.Create(new ResultTournamentPopupViewModel
        {
            GameInformation = new GameInformation { Variant = GameVariantId.Vuzizo },
            GameResult = result,
            PlayerLocalId = "me",
            XpChanged = new XpChanged(6, 940, 1000, 7, 60, 1200, 120, true, 250),
            SyncTournamentsResponse = new SyncTournamentsResponse
            {
                tournamentEntries =
                [
                    new SyncTournamentsEntryResponse
                    {
                        variant = "bel",
                        scores = [Score("m1", 120), Score("m2", 98), Score("m3", 162)],
                    },
                ],
            },
            OnCreateAction = created => created.View.OnShowDoneSignal.AddListener(() =>
            {
                context.Console.Log("test: tournament result shown");
                After(TournamentPlayersShotDelay, () => Shoot(context, "tournament-players"));
                After(TournamentStandingShotDelay, () => Shoot(context, "tournament-standing"));
                After(TournamentShotDelay, () => Shoot(context, "tournament"));
            }),
        });
    }

    private static SyncTournamentsEntryScoreResponse Score(string match, int score) => new() { matchId = match, score = score };

    private static Participant Seat(string id, int slot, string name) =>
        new() { slot = slot, user = new PLUser { userId = id, profile = new PLUserProfile { name = name } } };

    private static void After(float seconds, Action action) => Tween.Sequence().AppendInterval(seconds).AppendCallback(action);

    private static void Shoot(DesktopSceneContext context, string moment)
    {
        context.Console.Log("test: shot " + moment);
        if (context.ShotsPrefix is { } prefix)
        {
            context.Renderer.RequestScreenshot($"{prefix}-{moment}.png");
        }
    }

    /// <summary>The team match is switched on in this scene.</summary>
    private sealed class TeamMatchOn : IFeatureFlags
    {
        public bool HasFeatureFlag(string name) => name == TeamMatchManager.FeatureFlag;
    }

    /// <summary>The lobby of the scene: it logs what the team match tells it.</summary>
    private sealed class LoggingLobby(IConsoleLog console) : ITeamMatchLobby
    {
        public void DeclineTeamMatch(string userId) => console.Log("test: lobby told of a refusal of " + userId);

        public void LeaveLobby() => console.Log("test: lobby left");
    }

    /// <summary>The scene's app: a game started logs its partner instead of starting; the rest is the development table's.</summary>
    private sealed class LoggingApp(IAppManager inner, IConsoleLog console) : IAppManager
    {
        public AppState State { get => inner.State; set => inner.State = value; }

        public GameVariantId GameVariant => inner.GameVariant;

        public AllUserData? AllUserData => inner.AllUserData;

        public GameVariantId GameVariantStorage => inner.GameVariantStorage;

        public PauseIgnore IgnoreApplicationPause { get => inner.IgnoreApplicationPause; set => inner.IgnoreApplicationPause = value; }

        public string? GetMediaUrl() => inner.GetMediaUrl();

        public void OnSynchronizationDone(AllUserData allUserData) => inner.OnSynchronizationDone(allUserData);

        public void SetGameVariant(GameVariantId newVariant, bool isTemporarily) => inner.SetGameVariant(newVariant, isTemporarily);

        public void StartGame(GameInformation value) =>
            console.Log($"test: game started with {value.TeammateUserId} from {value.GameStartedFrom}");

        public void StartTournamentTutorial() => inner.StartTournamentTutorial();

        public void StartTournamentView() => inner.StartTournamentView();

        public void StartTrainingGame() => inner.StartTrainingGame();
    }

    private sealed class Both(IDisposable first, IDisposable second) : IDisposable
    {
        public void Dispose()
        {
            first.Dispose();
            second.Dispose();
        }
    }
}
