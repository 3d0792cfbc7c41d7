/*
 * Tests the holders of feature flags, onboarding flags and game states, and the parsing of state
 * values. Lists handed to the update methods stand for the server's answers and are announced by a
 * signal; locally added onboarding flags and states take hold at once and go out through the
 * recording classes at the end. The constructor notes each signal in _fired, so tests that prepare
 * state clear it before the step they examine. Game state updates wait in Pending until a test
 * answers them.
 */
using Engine.Hosting;
using Engine.Logging;
using Engine.Signals;
using Vuzizo.App.Flags;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Tests.App.Flags;

public class FlagManagersTests
{
    private readonly HeadlessHost _host = new();
    private readonly SignalBus _bus = new();
    private readonly List<string> _fired = [];
    private readonly RecordingUpload _upload = new();
    private readonly ScriptedGameStateUpdate _update = new();

    public FlagManagersTests()
    {
        _bus.DeclareSignal<FeatureFlagManagerChangedSignal>();
        _bus.DeclareSignal<OnboardingFlagsManagerUpdatedSignal>();
        _bus.DeclareSignal<GameStateManagerChangedSignal>();
        _bus.Subscribe<FeatureFlagManagerChangedSignal>(_ => _fired.Add("flags changed"));
        _bus.Subscribe<OnboardingFlagsManagerUpdatedSignal>(_ => _fired.Add("onboarding updated"));
        _bus.Subscribe<GameStateManagerChangedSignal>(_ => _fired.Add("states changed"));
    }

    [Fact]
    public void AFlagIsOnByItsName_WithOrWithoutData_AndTheEmptyNameNever()
    {
        var flags = new FeatureFlagManager(_bus);
        Assert.False(flags.HasFeatureFlag("LEAGUES"));
        Assert.False(flags.IsSetOnce);

        // The empty name is in the list on purpose: looking it up must still answer false.
        flags.UpdateFeatures([Flag("LEAGUES"), Flag(""), Flag("BRAZE_ENABLED", ("a", "1"))]);

        Assert.True(flags.HasFeatureFlag("LEAGUES"));
        Assert.True(flags.HasFeatureFlag("BRAZE_ENABLED"));
        Assert.False(flags.HasFeatureFlag(""));
        // Names are compared with case.
        Assert.False(flags.HasFeatureFlag("leagues"));
        Assert.True(flags.IsSetOnce);
        // One signal announces the whole list, not one for each flag.
        Assert.Equal(["flags changed"], _fired);
    }

    [Fact]
    public void AnUpdate_ReplacesTheFlagsWholesale_AndARepeatedNameKeepsItsFirstEntry()
    {
        var flags = new FeatureFlagManager(_bus);
        flags.UpdateFeatures([Flag("LEAGUES")]);

        // LEAGUES is missing from this list and must go. The repeated name must not throw either:
        // the entry with "first" wins.
        flags.UpdateFeatures([Flag("TEAM_MATCHING_ENABLED_V2", ("x", "first")), Flag("TEAM_MATCHING_ENABLED_V2", ("x", "second"))]);

        Assert.False(flags.HasFeatureFlag("LEAGUES"));
        Assert.Equal("first", Assert.Single(flags.Features["TEAM_MATCHING_ENABLED_V2"]).value);
        // A null list empties the flags, whereas GameStateManager keeps its states on null.
        flags.UpdateFeatures(null);
        Assert.Empty(flags.Features);
    }

    [Fact]
    public void AGivenList_IsTestedTheSameWay()
    {
        var flags = new FeatureFlagManager(_bus);
        List<FeatureFlag> answer = [Flag("REWARDED_ADS_ANDROID")];

        // The manager has had no update, so the answer can come only from the list passed in.
        Assert.True(flags.HasFeatureFlag(answer, "REWARDED_ADS_ANDROID"));
        Assert.False(flags.HasFeatureFlag(answer, "INTERSTITIAL_ADS_ANDROID"));
        Assert.False(flags.HasFeatureFlag([Flag("")], ""));
        Assert.False(flags.HasFeatureFlag(null, "REWARDED_ADS_ANDROID"));
    }

    [Fact]
    public void AddingAHeldFlag_FiresAtOnce_AndSendsNothing()
    {
        var onboarding = new OnboardingFlagsManager(_bus, _upload);
        onboarding.UpdateOnboardingFlags(["MenuTutorial"]);
        // Drops the signal of the preparing update, so that what follows is AddFlag's own.
        _fired.Clear();

        onboarding.AddFlag(OnboardingFlag.MenuTutorial);

        Assert.Equal(["onboarding updated"], _fired);
        // The server holds the flag already: there is nothing to send and no answer to wait for,
        // which is why the signal comes at once.
        Assert.Empty(_upload.Sent);
    }

    [Fact]
    public void AddingANewFlag_HoldsItAtOnce_SendsIt_AndWaitsForTheServersListToFire()
    {
        var onboarding = new OnboardingFlagsManager(_bus, _upload);

        onboarding.AddFlag(OnboardingFlag.Shop);

        Assert.True(onboarding.HasFlag(OnboardingFlag.Shop));
        Assert.Equal(["Shop"], Assert.Single(_upload.Sent));
        // The flag is held before the server has answered, but listeners hear of it only with the
        // list that follows.
        Assert.Empty(_fired);
        onboarding.UpdateOnboardingFlags(["Shop", "MenuTutorial"]);
        Assert.Equal(["onboarding updated"], _fired);
    }

    [Fact]
    public void AddingSeveral_SendsOnlyTheNewOnes_InOneRequest()
    {
        var onboarding = new OnboardingFlagsManager(_bus, _upload);
        onboarding.UpdateOnboardingFlags(["ProfileEdit"]);
        _fired.Clear();

        // ProfileEdit is held already and ProfileStats is given twice, so a single name remains to
        // be sent.
        onboarding.AddFlags([OnboardingFlag.ProfileEdit, OnboardingFlag.ProfileStats, OnboardingFlag.ProfileStats]);
        // Nothing here is new, so the upload count must stay at one.
        onboarding.AddFlags([OnboardingFlag.ProfileEdit]);

        Assert.Equal(["ProfileStats"], Assert.Single(_upload.Sent));
        Assert.Equal(["onboarding updated"], _fired);
        Assert.True(onboarding.HasFlag(OnboardingFlag.ProfileStats));
    }

    [Fact]
    public void AnAbsentSynchronisedList_CountsAsEmpty()
    {
        var onboarding = new OnboardingFlagsManager(_bus, _upload);
        onboarding.UpdateOnboardingFlags(["Shop"]);

        onboarding.UpdateOnboardingFlags(null);

        Assert.False(onboarding.HasFlag(OnboardingFlag.Shop));
        // The null list fires as well: one signal for each of the two updates.
        Assert.Equal(2, _fired.Count);
    }

    [Fact]
    public void AFirstTimeUser_IsKnownOnlyOnceStatesCame_AndEndsWithTheFirstUseStateEvenWhenTheServerRefusesIt()
    {
        var states = new GameStateManager(_bus, _update);
        // Before any states have come the answer is false, so a user not yet loaded is not taken
        // for a new one.
        Assert.False(states.IsFirstTimeUser());

        // States are now known and the first-use key is not among them, which makes the user a
        // first-time one.
        states.UpdateGameStates([new GameStateResponse { key = "other", value = "1" }]);
        Assert.True(states.IsFirstTimeUser());

        GameState? done = null;
        states.SetGameState(GameStateConstant.FirstTimeUsingAppTimestamp, GameStateConstant.NowPlaceholder, s => done = s);
        Assert.False(states.IsFirstTimeUser());

        // A refusal does not roll back: the callback still gets the state, the local value stays,
        // and only a warning tells of the failure.
        _update.Pending[0].Error(new InvalidOperationException("server down"));
        Assert.Equal("$now", done?.Value);
        Assert.False(states.IsFirstTimeUser());
        Assert.Contains(_host.Messages, m => m.Type == LogType.Warning &&
            m.Text == "GameStateManager ## Failed to update game state! Key: first_time_using_app_ts, Value: $now, Error: server down");
    }

    [Fact]
    public void SettingAState_ChangesItAtOnce_SendsIt_AndFiresNothing()
    {
        var states = new GameStateManager(_bus, _update);
        states.UpdateGameStates([new GameStateResponse { key = "level", value = "3" }]);
        _fired.Clear();

        GameState? done = null;
        states.SetGameState("level", "4", s => done = s);

        Assert.Equal(4, states.GetGameState("level")!.NumberValue);
        Assert.Equal(("level", "4"), (_update.Pending[0].Key, _update.Pending[0].Value));
        // The new value can be read already, but the callback waits for the server's success.
        Assert.Null(done);
        _update.Pending[0].Success();
        // The callback gets the very object the manager holds, not a copy.
        Assert.Same(states.GetGameState("level"), done);
        Assert.Empty(_fired);
        Assert.Null(states.GetGameState("LEVEL"));
    }

    [Fact]
    public void AnAbsentStateList_KeepsTheStates_AndFiresNothing()
    {
        var states = new GameStateManager(_bus, _update);
        states.UpdateGameStates([new GameStateResponse { key = "k", value = "v" }]);

        states.UpdateGameStates(null);

        Assert.Equal("v", states.GetGameState("k")?.Value);
        // The one signal is from the first update; the null list adds none.
        Assert.Equal(["states changed"], _fired);
    }

    /// <summary>
    /// Both numbers name the same moment on 14 November 2023, once in seconds and once in
    /// milliseconds. Text that is no number, or no text, gives the smallest DateTime, 1 January of
    /// year 1.
    /// </summary>
    [Theory]
    [InlineData("1700000000", 2023, 11, 14)]
    [InlineData("1700000000000", 2023, 11, 14)]
    [InlineData("soon", 1, 1, 1)]
    [InlineData(null, 1, 1, 1)]
    public void GetAsTimeStamp_ReadsSecondsOrMilliseconds(string? text, int year, int month, int day)
    {
        var date = GameStateUtils.GetAsTimeStamp(text);

        Assert.Equal(new DateOnly(year, month, day), DateOnly.FromDateTime(date));
    }

    /// <summary>
    /// Text that is no integer reads as 0, so a caller cannot tell it from a real zero.
    /// </summary>
    [Theory]
    [InlineData("12", 12)]
    [InlineData("-3", -3)]
    [InlineData("x", 0)]
    [InlineData(null, 0)]
    public void NumberValue_ReadsAnInteger(string? value, int expected) => Assert.Equal(expected, new GameState("k", value).NumberValue);

    /// <summary>
    /// Without pairs the data is an empty list, not null.
    /// </summary>
    private static FeatureFlag Flag(string name, params (string Name, string Value)[] data) =>
        new() { name = name, data = [.. data.Select(d => new FeatureData { name = d.Name, value = d.Value })] };

    /// <summary>
    /// Each call adds one list, whether it carries one flag or several, so the length of Sent is
    /// the number of requests.
    /// </summary>
    private sealed class RecordingUpload : IOnboardingFlagUpload
    {
        public List<List<string>> Sent { get; } = [];

        public void AddSingleFlag(OnboardingFlag flag) => Sent.Add([flag.ToString()]);

        public void AddMultipleFlags(List<OnboardingFlag> flags) => Sent.Add([.. flags.Select(f => f.ToString())]);
    }

    /// <summary>
    /// Answers nothing by itself: the callbacks are kept, and the test decides when a request
    /// succeeds or fails. A null callback is stored as null, so a test may invoke only those its
    /// manager passed.
    /// </summary>
    private sealed class ScriptedGameStateUpdate : IGameStateUpdate
    {
        public List<(string Key, string Value, Action Success, Action<Exception> Error)> Pending { get; } = [];

        public void Execute(string key, string value, Action? onSuccess, Action<Exception>? onError) =>
            Pending.Add((key, value, onSuccess!, onError!));
    }
}
