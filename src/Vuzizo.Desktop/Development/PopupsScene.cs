/*
 * Shows a chain of popups on the desktop without a backend. Start builds the interface inside the
 * scene runner's callback, adds the atlases, signals and an offline inventory to its container,
 * and only then opens the alert, because the popups may ask for them. From there each step is set
 * off by the one before: the alert's disposal opens the result, and a repeated look through the
 * view tree notices the player's result. Log lines and optional screenshots mark the moments, and
 * disposing the returned scene takes everything down.
 */
using Engine.Signals;
using Engine.Tweening;
using Engine.UI.Templates;
using Vuzizo.Accounts;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Composition;
using Vuzizo.Desktop.Rendering;
using Vuzizo.DevTools;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;
using Vuzizo.Inventory;
using Vuzizo.Popups;
using Vuzizo.Popups.Message;
using Vuzizo.Popups.Result;

namespace Vuzizo.Desktop.Development;

/// <summary>
/// The "popups" development scene, in French: an alert that the window test looks at and that the scene confirms
/// itself, then the result of a won chip game, which hands on to the player's result. It logs and, with a shots prefix,
/// saves a screenshot of the alert, of the result while its headline and players show, and of the player's result once
/// its way on shows.
/// </summary>
internal static class PopupsScene
{
    /// <summary>Seconds after the result has slid in, during its idle wait, and after the player's result has slid in, once its next-game layer shows.</summary>
    public const float ResultShotDelay = 1.2f;
    public const float PlayerShotDelay = 4.8f;

    /// <summary>
    /// Given to the inventory directly, since no load can succeed here to supply a balance.
    /// </summary>
    public const long ChipBalance = 12_500;

    public static DesktopScene Start(DesktopSceneContext context)
    {
        // Checked before anything is started, so a missing sound manager leaves nothing to dispose
        // of.
        var sounds = context.Sounds ?? throw new InvalidOperationException("The popups scene was started without the program's sounds.");
        var texts = TextSampleScreen.PublishedTexts(context.Engine, context.Services, LocalizationConstant.LanguageCodeFR);
        DevelopmentInterface? ui = null;
        BuiltInAtlasSet? atlases = null;
        // The callback fills both atlases and ui, and it has to have run by the time Start
        // returns: the lines below use them at once.
        var runner = UiSceneRunner.Start(context.Engine, context.Window, context.Input, context.Renderer, (world, sprites) =>
        {
            atlases = BuiltInAtlasSet.Start(context.Engine, sprites, SpriteAtlasId.Shared, SpriteAtlasId.Avatar);
            // Templates and openings are taken from the same list of screens, so the two stay in
            // step.
            var templates = ScreenDeclaration.AddTemplates(new TemplateRegistry(), PopupScreens.All);
            // The popups play the program's sounds and read its French texts, as in the app.
            ui = DevelopmentInterface.Start(context.Engine, world, templates, ScreenDeclaration.Openings(PopupScreens.All), container =>
            {
                container.Bind<AudioManager>().FromInstance(sounds);
                container.Bind<ILocalizationManager>().FromInstance(texts);
            });
        }, Palette.Felt);
        // The returned handle ends the ticking and is kept for the scene's disposal.
        var ticking = context.Engine.Loop.AddTickable(atlases!.Atlases);
        ui!.Container.Bind<SpriteAtlasManager>().FromInstance(atlases.Atlases);
        var bus = ui.SignalBus;
        // The menu signal gets its subscriber below. The two inventory signals have none here, so
        // they are declared to tolerate being fired unheard.
        bus.DeclareSignal<MenuShowSignal>();
        bus.DeclareSignal<InventoryManagerItemModifiedSignal>(MissingSubscriberResponse.Ignore);
        bus.DeclareSignal<InventoryManagerUpdatedSignal>(MissingSubscriberResponse.Ignore);
        // One offline object fills the three roles of loading, activating and consuming.
        var inventory = new InventoryManager(bus, Offline.Instance, Offline.Instance, Offline.Instance) { ChipBalance = ChipBalance };
        ui.Container.Bind<IInventoryManager>().FromInstance(inventory);
        // The request is only logged; no menu is opened.
        bus.Subscribe<MenuShowSignal>(_ => context.Console.Log("test: menu asked for"));
        OpenAlert(ui, context);
        // Disposed from the inside out: the atlas ticking stops first, then the interface goes,
        // and the runner it was started in goes last.
        return DesktopScene.Running(new Both(new Both(ticking, ui), runner));
    }

    private static void OpenAlert(DevelopmentInterface ui, DesktopSceneContext context)
    {
        // The result waits for the alert's disposal and not for its confirmation, so the two
        // popups follow one another.
        ui.ViewManager.Create(new AlertMessagePopupViewModel(ViewPresetId.NoInternet)
        {
            OnConfirmAction = () => context.Console.Log("test: alert confirmed"),
            OnDisposeAction = () => OpenResult(ui, context),
            OnCreateAction = alert => alert.View.OnShowDoneSignal.AddListener(() =>
            {
                context.Console.Log("test: alert shown");
                Shoot(context, "alert");
                // Keeps the alert up for another second after its screenshot is asked for, then
                // closes it without a player.
                After(1f, alert.View.Escape);
            }),
        });
    }

    private static void OpenResult(DevelopmentInterface ui, DesktopSceneContext context)
    {
        // The figures must agree with each other and with WonGame: 820 + 120 = 940 XP stays under
        // the 1000 needed, so the level remains 6 with no reward; the fee of 500 and winnings of
        // 1000 are repeated there, and "me" is the id of one of its seats.
        ui.ViewManager.Create(new ResultPopupViewModel
        {
            GameInformation = new GameInformation { EntryFee = 500, Winnings = 1000 },
            GameResult = WonGame(),
            PlayerLocalId = "me",
            XpChanged = new XpChanged(previousLevel: 6, previousXp: 820, previousXpForLevelUp: 1000, newLevel: 6, newXp: 940,
                newXpForLevelUp: 1000, addedXp: 120, leveledUp: false, levelUpReward: 0),
            OnCreateAction = result => result.View.OnShowDoneSignal.AddListener(() =>
            {
                context.Console.Log("test: result shown");
                After(ResultShotDelay, () => Shoot(context, "result"));
            }),
        });
        // The search starts at once, while the result may still be sliding in.
        WhenPlayerResult(ui, context);
    }

    /// <summary>The player's result is opened by the result's flow; the scene looks for it every frame until it shows.</summary>
    private static void WhenPlayerResult(DevelopmentInterface ui, DesktopSceneContext context) => After(0.1f, () =>
    {
        // Looks once per 0.1 second interval. A miss schedules the next look and a hit schedules
        // none, so the listener is added a single time.
        if (ui.Root.Node.GetComponentInChildren<ResultPlayerPopupUIView>() is { } player)
        {
            player.OnShowDoneSignal.AddListener(() =>
            {
                context.Console.Log("test: player result shown");
                After(PlayerShotDelay, () => Shoot(context, "player"));
            });
        }
        else
        {
            WhenPlayerResult(ui, context);
        }
    });

    /// <summary>
    /// A win by 1012 to 786 with slots 0 to 3 filled. The names include accented letters and one
    /// with bold tags inside it, which the popups receive as they are.
    /// </summary>
    private static GameResult WonGame() => new()
    {
        gameOutcomes = new GameOutcomes
        {
            gameOutcome = new GameOutcome
            {
                win = true,
                score = 1012,
                opponentScore = 786,
                participants =
                [
                    Seat("me", 0, "Camille"), Seat("north", 1, "Léon <b>le Grand</b>"), Seat("partner", 2, "Inès"), Seat("-1", 3, "Robot"),
                ],
            },
            currencyOutcome = new CurrencyOutcome { winnings = 1000, entryFee = 500 },
        },
    };

    /// <summary>
    /// The id is what ties a seat to the local player; the slot is its place from 0 to 3.
    /// </summary>
    private static Participant Seat(string id, int slot, string name) =>
        new() { slot = slot, user = new Backend.Synchronisation.PLUser { userId = id, profile = new Backend.Synchronisation.PLUserProfile { name = name } } };

    /// <summary>
    /// Returns at once; the action runs later, when the tween engine has carried the sequence past
    /// its interval.
    /// </summary>
    private static void After(float seconds, Action action) => Tween.Sequence().AppendInterval(seconds).AppendCallback(action);

    /// <summary>
    /// The log line is written even without a prefix. With the prefix "run" the moment "alert" is
    /// saved as "run-alert.png".
    /// </summary>
    private static void Shoot(DesktopSceneContext context, string moment)
    {
        context.Console.Log("test: shot " + moment);
        if (context.ShotsPrefix is { } prefix)
        {
            context.Renderer.RequestScreenshot($"{prefix}-{moment}.png");
        }
    }

    /// <summary>The scene has no backend: every inventory request fails as offline.</summary>
    private sealed class Offline : IInventoryLoad, IItemActivation, IItemConsumption
    {
        public static readonly Offline Instance = new();

        /// <summary>
        /// The error is reported before Execute returns, and onSuccess is never called; the other
        /// two overloads do the same.
        /// </summary>
        public void Execute(Action<Backend.Synchronisation.InventoryResponse, Backend.Synchronisation.InventoryClientConfig> onSuccess, Action<Exception> onError) =>
            onError(new InvalidOperationException("The popups scene has no backend to load the inventory from."));

        public void Execute(string name, Action<Backend.Synchronisation.InventoryCategoryItem[]> onSuccess, Action<Exception> onError) =>
            onError(new InvalidOperationException($"The popups scene has no backend to activate '{name}' with."));

        public void Execute(IReadOnlyList<ItemConsumption> items, Action<ConsumeItemResponseConsumeItem[]> onSuccess, Action<Exception> onError) =>
            onError(new InvalidOperationException("The popups scene has no backend to consume items with."));
    }

    /// <summary>
    /// Disposes in the order given, so nesting one inside another orders three parts.
    /// </summary>
    private sealed class Both(IDisposable first, IDisposable second) : IDisposable
    {
        public void Dispose()
        {
            first.Dispose();
            second.Dispose();
        }
    }
}
