/*
 * Pins down the manager's rules by calling it directly on a fresh TeamMatchBed per case. The
 * teammate's answers arrive through the On... methods, the player's own through the ...ByMe
 * methods, and each side has its own accepted and declined flags. A teammate's refusal blocks
 * later answers until Reset, and only an acceptance that counts starts the answer window.
 * Table-driven cases pass their name to the assertion, so a failure tells which row broke.
 */
using Vuzizo.App.TeamMatch;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Setup;
using Vuzizo.TeamMatch;

namespace Vuzizo.Tests.TeamMatch;

public class TeamMatchManagerTests
{
    /// <summary>
    /// Each of the first four rows breaks the chain of user data one step further down, and each
    /// must fall back to 14. A synchronised 0 is a real value and stays 0.
    /// </summary>
    public static TheoryData<string, AllUserData?, long> Windows() => new()
    {
        { "no user data", null, 14 },
        { "no player", new AllUserData(), 14 },
        { "no table selection", new AllUserData { me = new PelorinUserData() }, 14 },
        { "no time-outs", new AllUserData { me = new PelorinUserData { tablesSelection = new TablesSelection() } }, 14 },
        { "a window of 0", WithWindow(0), 0 },
        { "a window of 30", WithWindow(30), 30 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheAnswerWindow_IsTheSynchronisedOne_Or14s(string what, AllUserData? data, long expected)
    {
        var bed = new TeamMatchBed();
        bed.App.AllUserData = data;

        // Nobody has accepted yet, so the remaining time equals the whole window.
        Assert.True((expected, expected) == (bed.Manager.TeamMatchCountdown, bed.Manager.RemainingTeamMatchCountdown), what);
    }

    [Theory]
    [InlineData(0, 14)]
    [InlineData(5, 9)]
    [InlineData(14, 0)]
    [InlineData(60, 0)]
    public void TheRemainingTime_CountsFromTheTeammatesAcceptance_AndFloorsAt0(int secondsLater, long expected)
    {
        // The bed has no user data, so the window is 14 seconds: after 5 seconds 14 - 5 = 9
        // remain, and after 60 the result stops at 0 instead of going to -46.
        var bed = new TeamMatchBed();
        bed.Manager.OnTeamMatchAccepted("user-2");

        bed.Clock.AdvanceWall(TimeSpan.FromSeconds(secondsLater));

        Assert.Equal(expected, bed.Manager.RemainingTeamMatchCountdown);
    }

    /// <summary>
    /// The expected triple is teammate id, accepted by teammate, declined by teammate. After a
    /// refusal from "user-2", an answer from "user-3" changes neither id nor flags and fires
    /// nothing. A departure still fires "left" after a refusal, and after an acceptance it turns
    /// the agreement into a declined one while keeping the id.
    /// </summary>
    public static TheoryData<string, Action<ITeamMatchManager>, (string?, bool, bool), string[]> Pushes() => new()
    {
        { "an acceptance", m => m.OnTeamMatchAccepted("user-2"), ("user-2", true, false), ["accepted"] },
        { "a refusal", m => m.OnTeamMatchDeclined("user-2"), ("user-2", false, true), ["declined"] },
        { "an acceptance, then a refusal", m => { m.OnTeamMatchAccepted("user-2"); m.OnTeamMatchDeclined("user-2"); }, ("user-2", false, true), ["accepted", "declined"] },
        { "a refusal, then an acceptance", m => { m.OnTeamMatchDeclined("user-2"); m.OnTeamMatchAccepted("user-3"); }, ("user-2", false, true), ["declined"] },
        { "two refusals", m => { m.OnTeamMatchDeclined("user-2"); m.OnTeamMatchDeclined("user-3"); }, ("user-2", false, true), ["declined"] },
        { "a departure after a refusal", m => { m.OnTeamMatchDeclined("user-2"); m.OnTeammateLeft(); }, ("user-2", false, true), ["declined", "left"] },
        { "a departure after an acceptance", m => { m.OnTeamMatchAccepted("user-2"); m.OnTeammateLeft(); }, ("user-2", false, true), ["accepted", "left"] },
    };

    [Theory]
    [MemberData(nameof(Pushes))]
    public void TheTeammatesAnswers_MarkTheAgreement_AndARefusalIsFinal(string what, Action<ITeamMatchManager> answer, (string?, bool, bool) expected, string[] fired)
    {
        var bed = new TeamMatchBed();

        answer(bed.Manager);

        Assert.True(expected == (bed.Manager.TeamMateUserId, bed.Manager.IsTeamMatchAcceptedByTeamMate, bed.Manager.IsTeamMatchDeclinedByTeammate), what);
        Assert.Equal(fired, bed.Fired);
    }

    [Fact]
    public void AnAcceptanceIgnoredAfterARefusal_DoesNotStartTheWindow()
    {
        var bed = new TeamMatchBed();
        bed.Manager.OnTeamMatchDeclined("user-2");
        bed.Manager.OnTeamMatchAccepted("user-2");

        // 20 seconds exceed the 14-second window, so a window wrongly started by the ignored
        // acceptance would read 0 below.
        bed.Clock.AdvanceWall(TimeSpan.FromSeconds(20));

        Assert.Equal(14, bed.Manager.RemainingTeamMatchCountdown);
    }

    [Fact]
    public void AcceptingByMe_StartsThePartneredGame()
    {
        var bed = new TeamMatchBed();
        var game = new GameInformation { TeammateUserId = "user-2" };

        bed.Manager.RequestOrAcceptTeamMatchByMe(game);

        Assert.True(bed.Manager.IsTeamMatchAcceptedByMe);
        // The game must be the caller's own object, handed on once.
        Assert.Same(game, Assert.Single(bed.App.Started));
    }

    [Theory]
    [InlineData(null, new string[0])]
    [InlineData("", new string[0])]
    [InlineData("user-2", new[] { "decline user-2" })]
    public void DecliningByMe_SendsTheRefusalOnce_AndNeverWithoutATeammate(string? userId, string[] sent)
    {
        var bed = new TeamMatchBed();

        bed.Manager.DeclineTeamMatchByMe(userId);
        // The second call shows that a repeated refusal is not sent again. With a null or empty id
        // neither call reaches the lobby, and the declined flag stays false.
        bed.Manager.DeclineTeamMatchByMe(userId);

        Assert.Equal(sent, bed.Lobby.Calls);
        Assert.Equal(sent.Length > 0, bed.Manager.IsTeamMatchDeclinedByMe);
    }

    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "leave" })]
    public void Aborting_LeavesTheLobbyOnlyAfterMyAcceptance_AndKeepsTheRefusals(bool acceptedByMe, string[] lobby)
    {
        var bed = new TeamMatchBed();
        bed.Manager.OnTeamMatchAccepted("user-2");
        bed.Manager.DeclineTeamMatchByMe("user-2");
        // Drops the "decline user-2" just recorded, so the list shows only what the abort itself
        // causes.
        bed.Lobby.Calls.Clear();
        if (acceptedByMe)
        {
            // The earlier refusal does not stop the player from accepting, and this acceptance is
            // what makes the abort leave the lobby.
            bed.Manager.RequestOrAcceptTeamMatchByMe(new GameInformation());
        }

        bed.Manager.AbortTeamMatching();

        Assert.Equal(lobby, bed.Lobby.Calls);
        // Aborting withdraws both acceptances, whether or not the lobby was left, but the player's
        // own refusal survives it.
        Assert.Equal((false, false, true), (bed.Manager.IsTeamMatchAcceptedByMe, bed.Manager.IsTeamMatchAcceptedByTeamMate, bed.Manager.IsTeamMatchDeclinedByMe));
    }

    [Fact]
    public void Reset_ClearsEverything_SoAnAcceptanceCountsAgain()
    {
        var bed = new TeamMatchBed();
        // Sets the teammate's refusal and both of the player's own flags, so that Reset has
        // something to clear on either side.
        bed.Manager.OnTeamMatchDeclined("user-2");
        bed.Manager.DeclineTeamMatchByMe("user-2");
        bed.Manager.RequestOrAcceptTeamMatchByMe(new GameInformation());

        bed.Manager.Reset();

        Assert.Equal((null, false, false, false, false, 14L), (bed.Manager.TeamMateUserId, bed.Manager.IsTeamMatchAcceptedByTeamMate, bed.Manager.IsTeamMatchDeclinedByTeammate,
            bed.Manager.IsTeamMatchAcceptedByMe, bed.Manager.IsTeamMatchDeclinedByMe, bed.Manager.RemainingTeamMatchCountdown));
        // Without the reset this acceptance would be ignored, because the refusal from "user-2"
        // would still stand.
        bed.Manager.OnTeamMatchAccepted("user-3");
        Assert.Equal(("user-3", true), (bed.Manager.TeamMateUserId, bed.Manager.IsTeamMatchAcceptedByTeamMate));
    }

    [Fact]
    public void TheFeature_IsOnWithItsFlag()
    {
        var bed = new TeamMatchBed();
        // The bed starts without flags, so this first check shows that the feature is off by
        // default.
        Assert.False(bed.Manager.HasTeamMatchEnabled);

        bed.Flags.Names.Add(TeamMatchManager.FeatureFlag);

        Assert.True(bed.Manager.HasTeamMatchEnabled);
    }

    /// <summary>
    /// Fills every level down to the time-out, since a gap anywhere in the chain would give the
    /// default 14 instead of the given seconds.
    /// </summary>
    private static AllUserData WithWindow(int seconds) => new()
    {
        me = new PelorinUserData { tablesSelection = new TablesSelection { timeoutValues = new TablesSelectionTimeoutValues { teammateWaitingTimeoutInSec = seconds } } },
    };
}
