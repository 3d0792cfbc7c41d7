/*
 * Checks the app manager's hold on the game variant, the app state, pauses and quitting, with a
 * real preference store and signal bus and with fakes for games, platform and sprites. Calls go in
 * either directly or through the storage host's lifecycle, whose reports are followed by a frame.
 * Results are read from the manager, from the fakes' counters and from the list of fired signals,
 * which also shows their order. Pauses are heard from Initialize on, so tests about them call it
 * first.
 */
using Engine.Signals;
using Vuzizo.App.Manager;
using Vuzizo.App.Storage;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Settings;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.App.Manager;

public class AppManagerTests
{
    private readonly StorageBed _storage = new();
    private readonly LocalStorageManager _preferences;
    private readonly Games _games = new();
    private readonly FakeLifeCycle _lifeCycle = new();
    private readonly FakePlatform _platform = new();
    private readonly SignalBus _bus = new();
    private readonly Sprites _sprites = new();
    private readonly List<string> _fired = [];
    private readonly AppManager _app;

    /// <summary>
    /// Signals are declared and subscribed before the manager is built, so nothing it fires goes
    /// unrecorded. Initialize is left to the tests because some set preferences or report a pause
    /// before it.
    /// </summary>
    public AppManagerTests()
    {
        _preferences = _storage.Start();
        _bus.DeclareSignal<AppManagerGameModeChangedSignal>();
        _bus.DeclareSignal<AppPauseChangedSignal>();
        _bus.DeclareSignal<GoToTournamentView>();
        _bus.DeclareSignal<GoToTournamentTutorialView>();
        _bus.Subscribe<AppManagerGameModeChangedSignal>(_ => _fired.Add("mode"));
        _bus.Subscribe<AppPauseChangedSignal>(s => _fired.Add("pause " + s.Paused));
        _bus.Subscribe<GoToTournamentView>(_ => _fired.Add("tournament"));
        _bus.Subscribe<GoToTournamentTutorialView>(_ => _fired.Add("tournament tutorial"));
        _app = new AppManager(_preferences, _games, _lifeCycle, _platform, _bus, _sprites, _storage.Host.Lifecycle);
    }

    [Fact]
    public void Start_TakesTheStoredVariant_InTheLoadingState_AndRefreshesTheThemes()
    {
        _preferences.Preference.GameVariant = GameVariantId.Coinche;
        _preferences.Preference.BackendType = "live";

        _app.Initialize();

        Assert.Equal((GameVariantId.Coinche, AppState.Loading, 1), (_app.GameVariant, _app.State, _sprites.Refreshes));
        Assert.Contains(_storage.Host.Messages, m => m.Text == "AppManager ## Initialize. BackendType: Live");
    }

    /// <summary>
    /// Setting Contree temporarily makes the variant in use differ from the stored Vuzizo. Asking
    /// for Contree again, this time to be kept, is dropped, because the comparison is with the
    /// variant in use and not with the stored one.
    /// </summary>
    [Fact]
    public void TheVariantInUse_FiresNothingAndSavesNothing_EvenWhenTheStoredOneDiffers()
    {
        _app.Initialize();
        _app.SetGameVariant(GameVariantId.Contree, isTemporarily: true);
        _fired.Clear();
        var stored = _storage.StoredText;

        _app.SetGameVariant(GameVariantId.Contree, isTemporarily: false);

        Assert.Empty(_fired);
        Assert.Equal(stored, _storage.StoredText);
        Assert.Equal(GameVariantId.Vuzizo, _app.GameVariantStorage);
    }

    [Theory]
    [InlineData(true, GameVariantId.Vuzizo)]
    [InlineData(false, GameVariantId.VuzizoWithMelds)]
    public void ANewVariant_FiresTheSignal_AndIsStoredUnlessTemporary(bool temporarily, GameVariantId stored)
    {
        _app.Initialize();

        _app.SetGameVariant(GameVariantId.VuzizoWithMelds, temporarily);

        Assert.Equal(["mode"], _fired);
        Assert.Equal(GameVariantId.VuzizoWithMelds, _app.GameVariant);
        Assert.Equal(stored, _app.GameVariantStorage);
        // Starting the storage again reads back what was really written, which catches a variant
        // changed in memory alone.
        Assert.Equal(stored, _storage.Start().Preference.GameVariant);
    }

    [Fact]
    public void StartingAGame_EntersTheGameState_KeepsTheScreenAwake_AndHandsTheGameOn()
    {
        var game = new GameInformation { Type = GameType.Standard, Identifier = "1" };

        _app.StartGame(game);

        Assert.Equal((AppState.Game, true), (_app.State, _lifeCycle.InGamePlay));
        Assert.Equal(["sleep False"], _platform.Calls);
        Assert.Equal([game], _games.Multiplayer);
    }

    [Fact]
    public void StartingATrainingGame_GoesTheSameWay()
    {
        _app.StartTrainingGame();

        Assert.Equal((AppState.Game, true, 1), (_app.State, _lifeCycle.InGamePlay, _games.Trainings));
        Assert.Equal(["sleep False"], _platform.Calls);
    }

    /// <summary>
    /// The answer is kept in all three states, while the call that lets the screen sleep is made
    /// just in the menu; during a game it would undo the sleep False that starting the game asked
    /// for.
    /// </summary>
    [Theory]
    [InlineData(AppState.Menu, true)]
    [InlineData(AppState.Game, false)]
    [InlineData(AppState.Loading, false)]
    public void ASynchronisation_IsKept_AndLetsTheScreenSleepOnlyInTheMenu(AppState state, bool allowsSleep)
    {
        var answer = new AllUserData { urls = new PelorinUrls { media = "https://media.example" } };
        _app.State = state;

        _app.OnSynchronizationDone(answer);

        Assert.Same(answer, _app.AllUserData);
        Assert.Equal("https://media.example", _app.GetMediaUrl());
        Assert.Equal(allowsSleep ? ["sleep True"] : [], _platform.Calls);
    }

    [Fact]
    public void WithoutAnswerOrUrls_ThereIsNoMediaUrl()
    {
        // The address lies behind two levels that may be missing: here there is no answer yet, and
        // below there is an answer without urls. Both give null instead of an exception.
        Assert.Null(_app.GetMediaUrl());
        _app.OnSynchronizationDone(new AllUserData());
        Assert.Null(_app.GetMediaUrl());
    }

    [Fact]
    public void PausesAreReportedFromStartOn()
    {
        // This pause goes through a frame before Initialize, when the manager is not yet
        // listening, so it must leave no trace in the list.
        _storage.Host.Lifecycle.ReportPause(true);
        _storage.Host.Frame();
        _app.Initialize();

        _storage.Host.Lifecycle.ReportPause(true);
        _storage.Host.Lifecycle.ReportPause(false);
        _storage.Host.Frame();

        Assert.Equal(["pause True", "pause False"], _fired);
    }

    [Fact]
    public void OnceForeground_HidesOnePauseAndItsResume_ThenReportsAgain()
    {
        _app.Initialize();
        _app.IgnoreApplicationPause = PauseIgnore.OnceForeground;

        // The first pause and its resume are both swallowed, and the mode is back at None in time
        // for the second pause, which is reported.
        Pause(true, false, true);

        Assert.Equal(["pause True"], _fired);
        Assert.Equal(PauseIgnore.None, _app.IgnoreApplicationPause);
    }

    [Fact]
    public void Persistent_HidesEveryPause_UntilSetBack()
    {
        _app.Initialize();
        _app.IgnoreApplicationPause = PauseIgnore.Persistent;

        Pause(true, false, true, false);
        Assert.Empty(_fired);

        _app.IgnoreApplicationPause = PauseIgnore.None;
        Pause(true);
        Assert.Equal(["pause True"], _fired);
    }

    [Fact]
    public void QuittingDuringAGame_SavesTheRecordFirst_ThenLeavesTheGame()
    {
        _app.Initialize();
        _app.StartTrainingGame();
        _preferences.Preference.LanguageOverride = "fr";
        // The check runs inside LeaveGame and reads the stored record: finding fr there proves
        // that saving came before leaving.
        _games.OnLeave = () => Assert.Equal("fr", _storage.Start().Preference.LanguageOverride);

        _storage.Host.Lifecycle.RequestQuit();
        _storage.Host.Frame();

        // Leaves goes up after OnLeave returns, so a failed check inside the hook keeps it at 0
        // and this line fails too, even if the exception is caught on the way.
        Assert.Equal(1, _games.Leaves);
    }

    [Fact]
    public void TheTournamentScreens_AreOpenedBySignal()
    {
        _app.StartTournamentView();
        _app.StartTournamentTutorial();

        Assert.Equal(["tournament", "tournament tutorial"], _fired);
    }

    private void Pause(params bool[] states)
    {
        foreach (var state in states)
        {
            _storage.Host.Lifecycle.ReportPause(state);
        }

        // One frame follows the whole run of reports, so the tests judge the sequence and not its
        // single states.
        _storage.Host.Frame();
    }

    private sealed class Games : IGameStarter
    {
        public List<GameInformation> Multiplayer { get; } = [];

        public int Trainings { get; private set; }

        public int Leaves { get; private set; }

        public Action? OnLeave { get; set; }

        public void StartMultiplayer(GameInformation gameInfo) => Multiplayer.Add(gameInfo);

        public void StartTraining() => Trainings++;

        public void LeaveGame()
        {
            OnLeave?.Invoke();
            Leaves++;
        }
    }

    private sealed class Sprites : IThemedSprites
    {
        public int Refreshes { get; private set; }

        public void ForceUpdate() => Refreshes++;
    }
}
