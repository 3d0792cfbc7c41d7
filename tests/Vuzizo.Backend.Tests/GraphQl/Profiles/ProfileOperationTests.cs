/*
 * Starts the processes for players' profiles, statistics, opponent history and the profile update,
 * and checks what reaches their callbacks. A test hands callbacks to a process, which collect into
 * lists or a Calls object, then pumps until enough outcomes have arrived and asserts on them.
 * Where no answer is scripted the fixture replies from its own data; Endpoint.Script sets the
 * reply for a named field beforehand. A script meant for a later request is therefore set only
 * after the earlier answer has come in. The profile update is the exception to the callbacks: its
 * outcome arrives as signals on a bus.
 */
using Engine.Signals;
using Fixtures.GraphQl;
using Fixtures.Http;
using Newtonsoft.Json.Linq;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Backend.Tests.Support;

namespace Vuzizo.Backend.Tests.GraphQl;

/// <summary>Other players' profiles, the statistics, the opponent history and the profile update against the fixture.</summary>
public sealed class ProfileOperationTests(SharedBackend backend) : FixtureTest(backend)
{
    /// <summary>
    /// Builds a new process at each access, so two loads in one test have only the service in
    /// common.
    /// </summary>
    private LoadPlayerProfileProcess Profiles => new(Service);

    [Fact]
    public void LoadingTheUserOfASeat_AnswersTheUserOfThatId_AndNullWhenTheAnswerHoldsOnlyOthers()
    {
        var users = new List<PLUser?>();

        Profiles.LoadUser("user-8", users.Add);
        PumpUntil(() => users.Count == 1);
        // Scripted after the first answer has arrived, so it meets the second load. That load asks
        // for user-8 and gets a list holding only user-9: the result is picked by id, so the
        // callback receives null and not the other user.
        Endpoint.Script("users").Then(GraphQlAnswers.Data(JObject.Parse("""{"users":[{"userId":"user-9","profile":{"name":"x"}}]}""")));
        Profiles.LoadUser("user-8", users.Add);
        PumpUntil(() => users.Count == 2);

        Assert.Equal(("user-8", "Joueur 8"), (users[0]!.userId, users[0]!.profile!.name));
        Assert.Null(users[1]);
    }

    [Fact]
    public void WithoutAnId_NothingIsSent()
    {
        var answers = new List<bool>();

        // Each callback records whether it got a value, so the expected pair of false means that
        // both were called, and with null.
        Profiles.LoadProfile("", user => answers.Add(user is not null));
        Profiles.LoadProfiles<PLUser>([], u => u, users => answers.Add(users is not null));
        // A request that is never sent gives no condition to wait for; 20 frames leave time for a
        // late one to show up in Received.
        Host.Frames(20);

        Assert.Equal([false, false], answers);
        Assert.Empty(Endpoint.Received);
    }

    [Fact]
    public void LoadingUsers_AnswersTheRecordOrTheModelsInTheAnswersOrder_AndLeavesUnknownIdsOut()
    {
        PLUser? single = null;
        string[]? names = null;

        Profiles.LoadProfile("user-5", user => single = user);
        // Three ids are asked for and one is unknown. The mapper turns each user found into a
        // name, so the array has two entries and its positions don't line up with the ids passed
        // in.
        Profiles.LoadProfiles(["user-3", "nobody", "fixture-user"], user => user.profile!.name!, models => names = models);
        PumpUntil(() => single is not null && names is not null);

        Assert.Equal(("user-5", 6L), (single!.userId, single.xp!.status!.level));
        Assert.Equal(["Joueur 3", "Camille"], names!);
    }

    [Fact]
    public void AFailedProfileLoad_AnswersNull_WithAWarning()
    {
        Endpoint.Script("users").Then(ScriptedAnswer.WithStatus(500));
        var done = false;
        // Starts as a non-null array, so the final null can only come from the callback; the done
        // flag is needed because waiting on the value could not tell null from no call.
        string[]? models = ["not called"];

        Profiles.LoadProfiles(["user-3"], user => user.userId!, m => (models, done) = (m, true));
        PumpUntil(() => done);

        Assert.Null(models);
        Assert.Contains(ConsoleLines, line => line.StartsWith("## LoadProfileProcess::OnResponse ## Error: ", StringComparison.Ordinal));
    }

    [Fact]
    public void Statistics_AnswerTheUsersStatisticsAlbumAndInstall()
    {
        // Count rises for successes and errors alike, so the wait also ends when the load fails
        // and the assertion then shows it.
        var calls = new Calls<LoadPlayerStatisticsResponseUser, string>();

        new LoadPlayerStatisticsProcess(Service).Execute("fixture-user", calls.OnSuccess, calls.OnError);
        PumpUntil(() => calls.Count > 0);

        var user = calls.SingleSuccess();
        Assert.Equal(("gamesPlayed", "42"), (user.statistics![0].statsList![0].name, user.statistics[0].statsList![0].value));
        Assert.Equal((7, 1766000000L), (user.collections!.currentAlbumOverview!.albumId, user.install!.installTs));
        Assert.Null(user.collections.currentAlbum);
    }

    [Fact]
    public void Statistics_WithoutAnId_FailBeforeReturning_AndAFailedExchangeNamesItsMessage()
    {
        var calls = new Calls<LoadPlayerStatisticsResponseUser, string>();

        new LoadPlayerStatisticsProcess(Service).Execute("", calls.OnSuccess, calls.OnError);
        // Checked without pumping a frame: the error for an empty id has to be delivered inside
        // Execute itself.
        Assert.Equal("UserId is null or empty.", calls.SingleError());
        Assert.Empty(Endpoint.Received);

        Endpoint.Script("user").Then(ScriptedAnswer.Text("down", 500));
        new LoadPlayerStatisticsProcess(Service).Execute("user-4", calls.OnSuccess, calls.OnError);
        // The first error is still in the collection, so the failed exchange is awaited as the
        // second outcome and read at index 1.
        PumpUntil(() => calls.Count > 1);

        Assert.StartsWith("## LoadPlayerStatisticsProcess ##: response error: HTTP/1.1 500", calls.Errors[1], StringComparison.Ordinal);
    }

    [Fact]
    public void TheOpponentHistory_ListsTeammatesAndOpponents()
    {
        var calls = new Calls<List<OpponentHistoryItem>, string>();

        new LoadOpponentHistoryProcess(Service).Execute(calls.OnSuccess, calls.OnError);
        PumpUntil(() => calls.Count > 0);

        // The leading flag is the teammate mark: user-21 played alongside the player, user-22 and
        // user-23 against. The competition type and buddy status are compared as plain strings.
        Assert.Equal(
            [(true, "CHIP_TABLE", "user-21", "NO_RELATION"), (false, "CHIP_TABLE", "user-22", "FRIEND"), (false, "TOURNAMENT", "user-23", "INVITATION_SENT")],
            calls.SingleSuccess().Select(i => (i.teammate, i.competitionType, i.user!.userId, i.user.buddyStatus)));
    }

    [Fact]
    public void TheProfileUpdate_StoresTheProfile_AndAnswersOnTheSignalBus_ErrorsIncluded()
    {
        // The bus belongs to this test, so the two subscriptions below hear just the updates
        // started here. Both signals are declared before anything subscribes or fires.
        var bus = new SignalBus();
        bus.DeclareSignal<UpdateUserProfileProcessResponseSignal>();
        bus.DeclareSignal<UpdateUserProfileProcessErrorSignal>();
        var answers = new List<string>();
        var errors = new List<Exception>();
        using var onAnswer = bus.Subscribe<UpdateUserProfileProcessResponseSignal>(s => answers.Add(s.ResponseString));
        using var onError = bus.Subscribe<UpdateUserProfileProcessErrorSignal>(s => errors.Add(s.Exception));

        new UpdateUserProfileProcess(Service, bus).Execute("app_img_avatar_3.png", "Generic_2.png", "Maëlle", "dev_set");
        PumpUntil(() => answers.Count > 0);
        // Two replies are queued for the two updates that follow. GraphQL errors still count as an
        // answer and arrive as a response string, while status 500 raises the error signal: with
        // the first update that makes two answers and one error, the three awaited below.
        Endpoint.Script("updateUserProfile").Then(GraphQlAnswers.Errors("NAME_REFUSED"), ScriptedAnswer.WithStatus(500));
        new UpdateUserProfileProcess(Service, bus).Execute(null, null, "x", "dev_set");
        new UpdateUserProfileProcess(Service, bus).Execute(null, null, "y", "dev_set");
        PumpUntil(() => answers.Count + errors.Count == 3);

        Assert.Equal("""{"data":{"updateUserProfile":{"avatarURL":"app_img_avatar_3.png","avatarUrlBackup":"Generic_2.png","name":"Maëlle"}}}""", answers[0]);
        Assert.Contains("NAME_REFUSED", answers[1], StringComparison.Ordinal);
        Assert.Single(errors);
        // The refused and failed updates asked for the names x and y; the fixture's player keeps
        // the name from the one update that was not scripted.
        Assert.Equal("Maëlle", (string?)User.Me["profile"]!["name"]);
    }
}
