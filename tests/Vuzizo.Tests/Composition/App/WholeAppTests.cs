using Fixtures;
using Fixtures.Games;
using Fixtures.GraphQl;
using Fixtures.GraphQl.Users;
using Fixtures.Media;
using Framework.Core.V1;
using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.App.Manager;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Composition.Game;
using Vuzizo.Game.Servers.Local;
using Vuzizo.Game.Signals;
using Vuzizo.GamePlay;
using Vuzizo.Interface.Framework;
using Vuzizo.Lobby.Menu;
using Vuzizo.Lobby.SignIn;
using Vuzizo.Rules.Settings;
using Vuzizo.Startup.Signals;
using Vuzizo.Tests.Composition.Support;

namespace Vuzizo.Tests.Composition.App;

/// <summary>The whole app composed as the program composes it, driven headless from its start to a played game and back to the menu.</summary>
public sealed class WholeAppTests
{
    /// <summary>The seeded player's avatar, a built-in picture.</summary>
    private const string SeededAvatar = "app_img_avatar_12";

    [Fact]
    public void Offline_TheAppReachesTheMenu_PlaysATrainingGameToItsEnd_AndComesBackToTheMenu()
    {
        using var bed = new CompositionBed();
        bed.BootToMenu();
        Assert.Contains(bed.Signals, s => s is AppStartedOfflineSignal);
        Assert.DoesNotContain(bed.Signals, s => s is MenuShowSignal);

        var app = bed.Resolve<IAppManager>();
        app.SetGameVariant(GameVariantId.Coinche, isTemporarily: true);
        bed.PlayLocalSeatByComputer();
        app.StartTrainingGame();
        var manager = bed.Resolve<GameManager>();
        Assert.IsAssignableFrom<LocalGameServer>(manager.CurrentServer);
        Assert.True(bed.Resolve<ILifeCycleEventSource>().InGamePlay);
        bed.PlayUntil(() => bed.Signals.Any(s => s is TrainingGameResultReadySignal));
        Assert.Contains(bed.Signals, s => s is EndGameSignal);

        bed.Bus.Fire(new MenuShowSignal());
        bed.Pump(() => !bed.Resolve<TableViewsPlacement>().Views!.GameView.Node.ActiveInHierarchy);

        Assert.Null(manager.CurrentServer);
        Assert.False(bed.Resolve<ILifeCycleEventSource>().InGamePlay);
        Assert.Equal(AppState.Menu, app.State);
        Assert.True(bed.Resolve<ViewManager>().TryGet<MenuUIView>(out _));
    }

    [Fact]
    public async Task AgainstTheFixture_ANewPlayerSignsInAsGuest_Synchronises_PlaysATrainingGame_GetsItsResult_AndComesBackToTheMenu()
    {
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(), new LobbyModule());
        using var bed = SignInAsGuest(backend);

        var app = bed.Resolve<IAppManager>();
        bed.PlayLocalSeatByComputer();
        app.StartTrainingGame();
        var manager = bed.Resolve<GameManager>();
        Assert.NotNull(manager.CurrentServer);
        Assert.IsNotType<LocalGameServer>(manager.CurrentServer, exactMatch: false);
        // The local seat shows the seeded player's own built-in avatar, as the menu does.
        var portrait = bed.Resolve<TableViewsPlacement>().Views!.GameView.LocalPlayer.Portrait!.AvatarElement!.AvatarImage!;
        bed.Pump(() => portrait.Sprite?.Name.StartsWith(SeededAvatar, StringComparison.Ordinal) == true);
        bed.PlayUntil(() => bed.Signals.Any(s => s is TrainingGameResultReadySignal));
        Assert.Contains(bed.Signals, s => s is EndGameSignal);
        Assert.Contains(bed.Signals, s => s is GameResultAvailableSignal);
        Assert.Contains(backend.Module<GraphQlModule>().Received, r => r.Body.Contains("gameOutcomes", StringComparison.Ordinal));
        Assert.Equal(125000L, bed.Resolve<IInventoryManager>().ChipBalance);

        BackToTheMenu(bed);
    }

    [Fact]
    public async Task AgainstTheFixture_AChipTableTappedInTheMenu_IsPlayedOnTheGameServer_AndItsResultBringsTheServersBalance()
    {
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(), new LobbyModule());
        using var bed = SignInAsGuest(backend);

        PlayTheCentredChipTable(bed, backend);

        // The server took the table's fee of 100 and paid its 190 to the winners; the client shows the server's balance.
        var table = Assert.Single(backend.Module<LobbyModule>().MatchedTables);
        var (local, other) = table.Game.TotalsForClient;
        Assert.Equal(125000L - 100 + (local > other ? 190 : 0), UserInventory.Chips(backend.Module<GraphQlModule>().User));
        Assert.Equal(UserInventory.Chips(backend.Module<GraphQlModule>().User), bed.Resolve<IInventoryManager>().ChipBalance);
        Assert.Equal((100L, 190L), (bed.Resolve<GameManager>().GetGameInformation()!.EntryFee, bed.Resolve<GameManager>().GetGameInformation()!.Winnings));
        bed.Pump(() => bed.Resolve<ViewManager>().TryGet<Vuzizo.Popups.Result.ResultPopupUIView>(out _));

        BackToTheMenu(bed);
    }

    [Fact]
    public async Task AgainstTheFixture_EachSynchronisation_SetsTheServerClock_ThenTellsTheAnalyticsAndTheOnboardingFlags_AndTheAppManagerLast()
    {
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(), new LobbyModule());
        (bool ServerClock, bool Analytics, AllUserData? AppData)? probe = null;
        var seen = new List<(bool ServerClock, bool Analytics, AllUserData? AppData)?>();
        var synchronised = new List<AllUserData>();
        using var bed = SignInAsGuest(backend, bed =>
        {
            var app = bed.Resolve<IAppManager>();
            // The onboarding flags come third of the four: what the first two did is done, the app manager's is not.
            bed.Bus.Subscribe<OnboardingFlagsManagerUpdatedSignal>(_ => probe = (
                Math.Abs((ServerTiming.Instance.CurrentServerTime - DateTimeOffset.FromUnixTimeSeconds(ServerTime(backend)).UtcDateTime).TotalMinutes) < 1,
                bed.Host.Messages.Count(m => m.Text.StartsWith("## SyncSuccessful ##", StringComparison.Ordinal)) == synchronised.Count + 1,
                app.AllUserData));
            // Subscribed after the routes, so told once all four have run.
            bed.Bus.Subscribe<SynchronizationDone>(done =>
            {
                synchronised.Add(done.Response);
                seen.Add(probe);
                probe = null;
            });
        });

        // After a game the menu synchronises again, through the same four routes, with the server's clock moved on.
        backend.Module<GraphQlModule>().User.State["serverUnixTime"] = ServerTime(backend) + 3600;
        PlayTheCentredChipTable(bed, backend);
        BackToTheMenu(bed);
        // Within a minute of the app's own clock, which stands still while a request is in flight: a count of pumped
        // frames would also count those spent waiting for the fixture, and run out before a slow answer came.
        var until = bed.Host.Clock.UnscaledTime + 60;
        bed.Pump(() => synchronised.Count == 2 || bed.Host.Clock.UnscaledTime > until);

        Assert.Equal(2, synchronised.Count);
        Assert.Equal([(true, true, null), (true, true, synchronised[0])], seen);
        Assert.Same(synchronised[1], bed.Resolve<IAppManager>().AllUserData);
    }

    /// <summary>Taps the menu's centred chip table, the seed's first, and plays it by the computer to its result.</summary>
    private static void PlayTheCentredChipTable(CompositionBed bed, BackendFixture backend)
    {
        backend.Module<GameTableModule>().NewTableOptions = () => new TableOptions { TargetScore = 250 };
        Assert.True(bed.Resolve<ViewManager>().TryGet<MenuUIView>(out var menu));
        var controller = menu!.Node.GetComponent<UIViewInstaller<MenuUIView, MenuUIViewController>>()!.UIViewController!;
        var tile = controller.CarouselTiles().Single(t => t.TableModel?.Id == "1");
        bed.PlayLocalSeatByComputer();
        menu.TableScrollRect!.Focus(tile);
        controller.OnTableTileClicked(tile);
        bed.PlayUntil(() => bed.Signals.Any(s => s is GameResultReadySignal));
    }

    private static long ServerTime(BackendFixture backend) => backend.Module<GraphQlModule>().User.State.Value<long>("serverUnixTime");

    /// <summary>
    /// A new player's first start against the fixture, to the menu through the guest button of the sign-in screen;
    /// <paramref name="beforeSignIn"/> sees the interface scene before the sign-in.
    /// </summary>
    internal static CompositionBed SignInAsGuest(BackendFixture backend, Action<CompositionBed>? beforeSignIn = null)
    {
        var bed = new CompositionBed(backend);
        bed.LoadInterface();
        beforeSignIn?.Invoke(bed);
        var views = bed.Resolve<ViewManager>();
        SignInUIView? signIn = null;
        bed.Pump(() => views.TryGet(out signIn));
        Assert.True(signIn!.GuestButtonElement!.Node.ActiveInHierarchy);
        Assert.False(signIn.GoogleButtonElement!.Node.ActiveInHierarchy);
        bed.Host.Dispatcher.Enqueue(() => signIn.GuestButtonElement.Button!.OnClick.Invoke());

        bed.Pump(() => bed.Signals.Any(s => s is MenuShowSignal) && views.TryGet<MenuUIView>(out _));
        Assert.Contains(bed.Signals, s => s is SynchronizationDone);
        Assert.DoesNotContain(bed.Signals, s => s is AppStartedOfflineSignal);
        Assert.True(signIn.Node.IsDestroyed);
        Assert.True(bed.Resolve<Vuzizo.Interface.AssetManagers.AppAssetManager>().IsOnlineInitialized);
        var media = backend.Module<MediaModule>();
        Assert.Equal(1, media.RequestCount(SeededMedia.Root + "/" + SeededMedia.AssetConfigPath));

        // The balance the menu's tables are paid from is the backend's, read from the synchronised inventory.
        Assert.Equal(125000L, bed.Resolve<IInventoryManager>().ChipBalance);

        // The seeded player's avatar is one of the built-in pictures, not the menu's fallback.
        Assert.Equal(SeededAvatar + ".png", bed.Resolve<Vuzizo.Accounts.Account>().AvatarUrl);
        Assert.True(views.TryGet<MenuUIView>(out var menu));
        var avatar = menu!.ProfileButtonElement!.AvatarUIElement!.AvatarImage!;
        bed.Pump(() => avatar.Sprite?.Name.StartsWith(SeededAvatar, StringComparison.Ordinal) == true);
        return bed;
    }

    private static void BackToTheMenu(CompositionBed bed)
    {
        bed.Bus.Fire(new MenuShowSignal());
        bed.Pump(() => !bed.Resolve<TableViewsPlacement>().Views!.GameView.Node.ActiveInHierarchy);
        Assert.Null(bed.Resolve<GameManager>().CurrentServer);
        Assert.Equal(AppState.Menu, bed.Resolve<IAppManager>().State);
        Assert.True(bed.Resolve<ViewManager>().TryGet<MenuUIView>(out _));
    }
}
